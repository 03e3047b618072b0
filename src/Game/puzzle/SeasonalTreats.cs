using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Puzzle;

/// <summary>The treats that take the place of a few plain bubbles while a seasonal collect event runs.</summary>
public static class SeasonalTreats
{
    const int OpeningLevel = 30, Goal = 500;
    const int FewestPerLevel = 3, MostPerLevel = 10;

    public static bool AreWanted =>
        Director.isCollectEvent && Director.levels[OpeningLevel - 1].IsCleared && UserData.EventCollectCount < Goal;

    /// <summary>The picture of this season's treat; null when no season is set.</summary>
    public static Sprite? Picture =>
        (BubbleType)UserData.EventCollectType is var treat && treat.IsEventBubble() ? SpriteManager.GetSprite(BubbleSprites.Of(treat)) : null;

    /// <summary>The records that become treats: one more with every episode, and fewer on a board of mostly blockers.</summary>
    public static HashSet<BubbleData> Scatter(LevelData level, Random random)
    {
        var wanted = Math.Min((level.levelNumber - 1) / PackageData.LevelsPerPackage + FewestPerLevel, MostPerLevel);
        HashSet<BubbleData> picked = [];
        for (var tries = 0; tries < level.bubbles.Length && picked.Count < wanted; tries++)
        {
            if (random.Pick(level.bubbles) is { t: BubbleType.Normal } record)
                picked.Add(record);
        }
        return picked;
    }
}
