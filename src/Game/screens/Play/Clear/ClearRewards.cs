using PrismDrift.Board;

namespace PrismDrift.Screens;

/// <summary>The coins that every tenth cleared level pays.</summary>
public static class ClearRewards
{
    public const int Interval = 10;

    /// <summary>An episode counts in full once its last level is cleared, and the count ends in the first that is not.</summary>
    public static int GetClearLevelCount()
    {
        int count = 0;
        foreach (var package in LevelManager.Packages)
        {
            if (!package.IsCleared)
                return count + package.Levels.Count(level => level.IsCleared);
            count += package.Levels.Count;
        }

        return count;
    }

    public static int CoinsFor(int clearLevelCount) => clearLevelCount switch
    {
        < 30 => 20,
        < 50 => 25,
        < 100 => 30,
        < 150 => 35,
        < 200 => 40,
        < 400 => 45,
        _ => 50,
    };
}
