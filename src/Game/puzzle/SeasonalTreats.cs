using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Puzzle;

/// <summary>The treats that take the place of a few plain bubbles while a seasonal collect event runs.</summary>
public static class SeasonalTreats
{
    /// <summary>Events are for those who have cleared this level.</summary>
    public const int OpeningLevel = 30;

    const int FewestPerLevel = 3, MostPerLevel = 10;

    public static bool IsEventOpen => Director.isCollectEvent && Director.levels[OpeningLevel - 1].IsCleared;

    public static bool AreWanted => IsEventOpen && UserData.EventCollectCount < EventStep.Goal;

    /// <summary>The picture of this season's treat; null when no season is set.</summary>
    public static Sprite? Picture =>
        (BubbleType)UserData.EventCollectType is var treat && treat.IsEventBubble()
            ? SpriteManager.GetSprite(BubbleSprites.Of(treat))
            : null;

    /// <summary>What clearing a level adds to the collection: one more with every episode.</summary>
    public static int CountOn(LevelData level) =>
        Math.Min((level.levelNumber - 1) / PackageData.LevelsPerPackage + FewestPerLevel, MostPerLevel);

    /// <summary>The records that become treats: as many as the level is worth, and fewer on a board of mostly blockers.</summary>
    public static HashSet<BubbleData> Scatter(LevelData level, Random random)
    {
        var wanted = CountOn(level);
        HashSet<BubbleData> picked = [];
        for (var tries = 0; tries < level.bubbles.Length && picked.Count < wanted; tries++)
        {
            if (random.Pick(level.bubbles) is { t: BubbleType.Normal } record)
                picked.Add(record);
        }
        return picked;
    }
}
