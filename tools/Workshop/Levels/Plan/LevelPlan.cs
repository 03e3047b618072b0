using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>What a composed level is to be, settled before anything is drawn.</summary>
sealed record LevelPlan(int Number, int Variant)
{
    public const int FewestColors = 4;

    const double EasePerVariant = 0.06, FewestShots = 12;

    /// <summary>The course of an episode: four climbs, each from a rest, the last the highest.</summary>
    static readonly double[] course =
    [
        0.1, 0.2, 0.35, 0.45, 0.65,
        0.1, 0.3, 0.45, 0.6, 0.8,
        0, 0.3, 0.5, 0.7, 0.9,
        0.2, 0.4, 0.6, 0.8, 1,
    ];

    /// <summary>From 0, a rest, to 1, an episode's finale.</summary>
    public double Heat { get; } = Math.Clamp(course[(Number - 1) % course.Length] - 2 * EasePerVariant * Variant, 0, 1);

    /// <summary>The estimated length that the designer aims for.</summary>
    public double Shots =>
        Math.Max(FewestShots, (14 + 4 * Experience) * (1 + 0.65 * Heat) * (1 - EasePerVariant * Variant));

    /// <summary>The bounds on the lines that are abstract. The rests are short boards, and the peaks scroll a long way.</summary>
    public (int Fewest, int Most) Lines => (Heat, HasMotif) switch
    {
        ( < 0.4, false) => (9, 11),
        ( < 0.75, false) => (11, 20),
        (_, false) => (16, 30),
        ( < 0.4, true) => (5, 7),
        ( < 0.75, true) => (5, 11),
        (_, true) => (9, 19),
    };

    public int ColorCount => (Heat + Experience) switch
    {
        < 1.4 => FewestColors,
        < 1.85 => 5,
        _ => 6,
    };

    public MissionType Mission { get; } = Schedule.MissionOf(Number);

    /// <summary>From the third variant on, a level keeps only its two main kinds.</summary>
    public BubbleType[] Kinds => [.. Schedule.KindsOf(Number, isEasy: Heat < 0.25).Take(Variant < 3 ? 3 : 2)];

    /// <summary>Pictures and abstract boards alternate, and swap places from one episode to the next.</summary>
    public bool HasMotif => (Number + (Number - 1) / PackageData.LevelsPerPackage) % 2 == 0;

    /// <summary>The place in the rounds of motifs, silhouettes and patterns. A variant jumps past its neighbours'.</summary>
    public int Turn { get; init; } = (Number - 1) / 2 + 13 * EditionOf(Variant);

    /// <summary>From 0 at the start of the game to 1 at level 400.</summary>
    public double Experience => Math.Min(1, Number / 400.0);

    /// <summary>A number from 0 up that no other variant of the level has.</summary>
    public int Edition => EditionOf(Variant);

    static int EditionOf(int variant) => variant < 0 ? -2 * variant - 1 : 2 * variant;
}
