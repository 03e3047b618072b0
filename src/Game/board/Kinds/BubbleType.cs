namespace PrismDrift.Board;

/// <summary>The kinds of bubble. The numbers are stored in the level files, so they never change.</summary>
public enum BubbleType
{
    Normal = 0,
    Metal = 1,
    White = 2,
    Spike = 3,
    Shining = 4,
    LineBurster = 5,
    Bomb = 7,
    Rainbow = 8,
    Chain = 9,
    Stone = 10,

    /// <summary>Only in level files: the board makes a <see cref="Normal"/> bubble of two colours.</summary>
    Duo = 11,
    Firecracker = 12,
    Ice = 13,
    Stone2x1 = 14,
    Stone2x2 = 15,
    Stone2x3 = 16,
    Stone3x3 = 17,
    Stone2x2_R = 18,
    Cloud = 19,
    Unlock = 20,
    Lock = 21,
    Sun = 22,
    Iron2x1 = 23,
    Iron2x2 = 24,
    Chocolate = 25,
    Candy = 26,
    Pumpkin = 27,
    Tree = 28,
    Spinner = 29,
    ShurikenEnable = 30,
    ShurikenDisable = 31,
    Waterballoon = 32,
    Whitehole = 33,

    /// <summary>A further cell of a block that covers several.</summary>
    Child = 34,
    Penguin = 35,
    Pig = 36,
    Tiger = 37,
    Bear = 38,

    /// <summary>Only in level files: the board draws a blocker in its place.</summary>
    RandomBlocker = 39,
    Flowerpot = 40,
    Flower = 41,
    OctopusBalloon = 42,
    Ink = 43,
    Honey = 44,
    RotationFirecracker = 45,
    Plus = 60,
    Minus = 61,
    Paint = 62,
}
