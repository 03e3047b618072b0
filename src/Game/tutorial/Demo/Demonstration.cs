using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Tutorial;

/// <summary>One shot of a demonstration: the hand appears at a spot, aims, and lets go.</summary>
/// <param name="Aim">The seconds from the start of the aim to the shot.</param>
/// <param name="Settle">The seconds from the shot to whatever comes next.</param>
/// <param name="Shooter">A booster, or a plain bubble of the board's next start colour.</param>
public sealed record DemoShot(float X, float Y, float Aim = 0.5f, float Settle = 2, BubbleType Shooter = Normal)
{
    /// <summary>Where the hand goes while it aims, and how long it takes.</summary>
    public (float X, float Y, float Seconds)? Slide { get; init; }
}

/// <summary>The script of a tutorial: the shots of one cycle, which is played over and over on a fresh board.</summary>
public sealed record Demonstration(string Name, params DemoShot[] Shots)
{
    /// <summary>In the order of their boards in <see cref="LevelManager.TutorialLevels"/>.</summary>
    public static readonly IReadOnlyList<Demonstration> All =
    [
        new("CoHowToPlay", Sweep(Normal)),
        new("CoBomb", Sweep(Bomb)),
        new("CoBounce", new DemoShot(-2.4f, -1.5f, Aim: 2) { Slide = (-2.4f, -0.15f, 1.5f) }),
        new("CoFirecracker", Boost(0, -1, Firecracker)),
        new("CoMetal", Shot(-0.5f, 0), new(0.3f, 0, Aim: 1, Shooter: Bomb)),
        new("CoSun", Shot(0.4f, -1)),
        new("CoRainbow", Boost(0, 0, Rainbow)),
        new("CoLineBurster", Boost(0, 0, LineBurster)),
        new("CoWhite", Shot(0, 0)),
        new("CoSpike", Shot(0.3f, 0), new(0.3f, 0, Aim: 1, Shooter: Bomb)),
        new("CoIce", Quick(0.48f, 0), Shot(0.48f, 0)),
        new("CoShining", Shot(-0.5f, 0)),
        new("CoWaterBalloon", Shot(-0.5f, 0)),
        new("CoCloud", Quick(0.4f, -1), Shot(-0.5f, -1)),
        new("CoDuo", Quick(0.3f, -0.7f), Shot(0.3f, -0.7f)),
        new("CoLock", Quick(-0.3f, -0.7f), Shot(0.3f, -0.7f)),
        new("CoStone", Quick(-0.3f, -0.7f), Shot(0.3f, -0.7f)),
        new("CoChain", Shot(-1, -0.7f)),
        new("CoShuriken", Quick(-0.3f, -0.7f), Shot(0.3f, -0.7f)),
        new("CoPlus", Shot(0.3f, -0.7f)),
        new("CoMinus", Shot(0.3f, -0.7f)),
        new("CoWhitehole", Shot(0.3f, -0.7f)),
        new("CoSpinner", Shot(0.3f, -0.7f)),
        new("CoFlowerpot", Quick(-0.45f, -0.7f), Shot(0, -0.7f)),
        new("CoOctopusBalloon", Quick(0.3f, -0.7f), Shot(0, -0.7f)),
        new("CoFlower", Quick(0.4f, -1), Shot(-0.5f, -1)),
        new("CoRotationFirecracker", Shot(0, -1)),
        new("CoPropagateHoney", Quick(-0.2f, -1), Quick(-0.8f, -1), Shot(0.4f, -1)),
    ];

    public static int IndexOf(string name) => All.Index().First(entry => entry.Item.Name == name).Index;

    static DemoShot Shot(float x, float y) => new(x, y);

    static DemoShot Quick(float x, float y) => new(x, y, Settle: 1);

    static DemoShot Boost(float x, float y, BubbleType booster) => new(x, y, Aim: 1, Settle: 3.5f, booster);

    static DemoShot Sweep(BubbleType shooter) => new(1.5f, 0, Aim: 1, Shooter: shooter) { Slide = (-0.1f, 0, 1) };
}
