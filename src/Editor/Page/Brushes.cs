/*
 * Holds the table from which the palette builds its tiles, in the order in which they are laid
 * out. What a code means depends on the type beside it: a colour for a plain bubble, the extra
 * hits for a stone. Type and code together identify a tile, so two entries with the same pair
 * would both be highlighted.
 */
using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Editor;

/// <summary>A button of the palette.</summary>
/// <param name="Code">None for a cover, which keeps the colour of the brush before it.</param>
public sealed record Brush(string Name, BubbleType Type, int? Code = 0);

public static class Brushes
{
    public static IReadOnlyList<(string Heading, Brush[] Brushes)> Groups { get; } =
    [
        ("Colours", [
            new("Red", Normal), new("Green", Normal, 1), new("Blue", Normal, 2), new("Yellow", Normal, 3),
            new("Purple", Normal, 4), new("Sky blue", Normal, 5), new("Group 1", Normal, 6), new("Group 2", Normal, 7),
            new("Group 3", Normal, 8), new("Group 4", Normal, 9), new("Any colour", Normal, ColorCode.Any),
            new("Any two", Duo, ColorCode.Any)]),
        ("Covers, on the last colour", [
            Cover("Open lock", Unlock), Cover("Shut lock", BubbleType.Lock), Cover("Chain", Chain), Cover("Spinner", Spinner),
            Cover("Ice", Ice), Cover("Cloud", Cloud), Cover("Flower", Flower), Cover("Plus", Plus), Cover("Minus", Minus),
            Cover("Paint", Paint)]),
        ("Stones: whole take two hits, cracked take one", [.. Stones("Whole", extraHits: 1), .. Stones("Cracked", extraHits: 0)]),
        ("Blockers", [
            new("Metal", Metal), new("Iron 2x1", Iron2x1), new("Iron 2x2", Iron2x2), new("Spike", Spike),
            new("Shuriken on", ShurikenEnable), new("Shuriken off", ShurikenDisable), new("White", White),
            new("White hole", Whitehole), new("Flowerpot", Flowerpot, Bubble.ClosedFlowerpot), new("Octopus", OctopusBalloon),
            new("Honey", Honey), new("Any blocker", RandomBlocker)]),
        ("Specials, animals and treats", [
            new("Shining", Shining), new("Sun", Sun), new("Water", Waterballoon), new("Line burster", LineBurster),
            new("Bomb", Bomb), new("Rainbow", Rainbow), new("Firecracker", RotationFirecracker), new("Penguin", Penguin),
            new("Pig", Pig), new("Tiger", Tiger), new("Bear", Bear), new("Chocolate", Chocolate), new("Candy", Candy),
            new("Pumpkin", Pumpkin), new("Tree", Tree)]),
    ];

    /// <summary>
    /// Choosing Blue and then Ice leaves code 2 with type Ice, because a null code lets the palette
    /// keep the brush's code. Whether a brush may go over an existing bubble is decided by IsCover,
    /// not here.
    /// </summary>
    static Brush Cover(string name, BubbleType type) => new(name, type, Code: null);

    /// <summary>
    /// Both calls use the same six types, so only the code, 1 or 0, tells whole from cracked. Six
    /// stones fill one palette row, which puts each cracked stone under its whole one.
    /// </summary>
    static Brush[] Stones(string state, int extraHits) =>
    [
        new(state, Stone, extraHits), new($"{state} 2x1", Stone2x1, extraHits), new($"{state} 2x2", Stone2x2, extraHits),
        new($"{state} 2x2R", Stone2x2_R, extraHits), new($"{state} 2x3", Stone2x3, extraHits),
        new($"{state} 3x3", Stone3x3, extraHits),
    ];
}
