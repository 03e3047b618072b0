using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>What a composed level is to be, settled before anything is drawn.</summary>
sealed class LevelPlan(int number, int variant)
{
    const double EasePerVariant = 0.06, FewestShots = 12;

    /// <summary>The course of an episode: four climbs, each followed by a rest, the last the highest.</summary>
    static readonly double[] course = [0.1, 0.2, 0.35, 0.45, 0.65, 0.1, 0.3, 0.45, 0.6, 0.8, 0, 0.3, 0.5, 0.7, 0.9, 0.2, 0.4, 0.6, 0.8, 1];

    /// <summary>From 0, a rest, to 1, an episode's finale.</summary>
    public double Heat { get; } = Math.Max(0, course[(number - 1) % course.Length] - 2 * EasePerVariant * variant);

    /// <summary>The estimated length that the designer aims for.</summary>
    public double Shots => Math.Max(FewestShots, (15 + 5 * Experience) * (1 + 0.55 * Heat) * (1 - EasePerVariant * variant));

    public int ColorCount => (Heat + Experience) switch
    {
        < 0.25 => 3,
        < 1.4 => 4,
        < 1.85 => 5,
        _ => 6,
    };

    public MissionType Mission { get; } = Schedule.MissionOf(number);

    /// <summary>From the third variant on, a level keeps only its two main kinds.</summary>
    public BubbleType[] Kinds => [.. Schedule.KindsOf(number, isEasy: Heat < 0.25).Take(variant < 3 ? 3 : 2)];

    /// <summary>Pictures and abstract boards alternate, and swap places from one episode to the next.</summary>
    public bool HasMotif => (number + (number - 1) / PackageData.LevelsPerPackage) % 2 == 0;

    /// <summary>The place in the rounds of motifs, silhouettes and patterns. A variant jumps well past the neighbours' places.</summary>
    public int Turn { get; } = (number - 1) / 2 + 13 * variant;

    /// <summary>From 0 at the start of the game to 1 at level 400.</summary>
    double Experience => Math.Min(1, number / 400.0);
}
