/*
 * Rewards progress through the levels, either for clearing a given level or for filling the star
 * count of the first levels. Two abstract classes work out the wording, the target and the
 * progress from one milestone number, and the sealed classes supply that number and the reward.
 * Progress is read from Director on demand, so nothing is stored here.
 */
using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Progression;

public abstract class ClearLevels(int level, string itemName, int rewardCount, string? title = null)
    : Achievement(title ?? $"Clear {level} level.", $"Clear {level} level.", itemName, rewardCount)
{
    public override int Target => level;

    public override bool IsEarnedBySave => Director.IsLevelCleared(level);

    /// <summary>
    /// The last opened level counts once it is cleared. Until then progress is one less: with level
    /// 31 open but not cleared, Count is 30.
    /// </summary>
    protected override int Count => Director.GetLastOpenedLevel() switch
    {
        { IsCleared: true } last => last.levelNumber,
        var open => open.levelNumber - 1,
    };
}

public sealed class Clear1() : ClearLevels(1, ItemId.Coin, 10, "Welcome to Prism Drift Voyage");
public sealed class Clear10() : ClearLevels(10, ItemId.Coin, 10, "First Reward");
/// <summary>
/// With no title passed, the title falls back to the description, here "Clear 50 level."
/// </summary>
public sealed class Clear50() : ClearLevels(50, ItemId.Bomb, 1);
public sealed class Clear100() : ClearLevels(100, ItemId.Bomb, 1);
public sealed class Clear150() : ClearLevels(150, ItemId.LineBurster, 1);
public sealed class Clear200() : ClearLevels(200, ItemId.LineBurster, 1);
public sealed class Clear300() : ClearLevels(300, ItemId.Rainbow, 1);
public sealed class Clear400() : ClearLevels(400, ItemId.Rainbow, 1);
public sealed class Clear500() : ClearLevels(500, ItemId.Firecracker, 1);
public sealed class Clear600() : ClearLevels(600, ItemId.Firecracker, 1);

/// <summary>Three stars on every level up to a milestone.</summary>
public abstract class PerfectLevels(int levels, string itemName, int rewardCount) : Achievement(
    $"Perfect Clear {levels} levels.", $"Get {levels * LevelData.MaxStars} stars in {levels} levels.", itemName, rewardCount)
{
    public override int Target => levels * LevelData.MaxStars;

    /// <summary>
    /// Equality is enough as long as no level holds more than MaxStars, since Count then cannot
    /// pass Target.
    /// </summary>
    public override bool IsEarnedBySave => Count == Target;

    /// <summary>
    /// Stars from levels beyond the milestone are left out. Take accepts a shorter list, so with
    /// fewer levels than the milestone the sum just stays lower.
    /// </summary>
    protected override int Count => Director.levels.Take(levels).Sum(level => level.StarCount);
}

public sealed class PerfectClear50() : PerfectLevels(50, ItemId.Rainbow, 1);
public sealed class PerfectClear100() : PerfectLevels(100, ItemId.LineBurster, 1);
public sealed class PerfectClear150() : PerfectLevels(150, ItemId.Bomb, 1);
public sealed class PerfectClear200() : PerfectLevels(200, ItemId.Firecracker, 1);
public sealed class PerfectClear300() : PerfectLevels(300, ItemId.Rainbow, 2);
public sealed class PerfectClear400() : PerfectLevels(400, ItemId.LineBurster, 2);
public sealed class PerfectClear500() : PerfectLevels(500, ItemId.Bomb, 2);
public sealed class PerfectClear600() : PerfectLevels(600, ItemId.Firecracker, 2);
