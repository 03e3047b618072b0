using PrismDrift.Screens;

namespace PrismDrift.Board;

// Reading makes no entry in the save, and writing does not save: that is left to the caller.
public sealed partial class LevelData
{
    public int StarCount
    {
        get => Math.Clamp(Saved?.starCount ?? 0, 0, MaxStars);
        set => Entry().starCount = Math.Clamp(value, 0, MaxStars);
    }

    public int BestScore
    {
        get => Math.Max(Saved?.bestScore ?? 0, 0);
        set => Entry().bestScore = Math.Max(value, 0);
    }

    public int FailCount
    {
        get => Math.Max(Saved?.failCount ?? 0, 0);
        set => Entry().failCount = Math.Max(value, 0);
    }

    public bool IsGainReward
    {
        get => Saved?.isGainReward ?? false;
        set => Entry().isGainReward = value;
    }

    public bool IsCleared => StarCount > 0;

    /// <summary>Every tenth level has one.</summary>
    public bool HasRewardBox => levelNumber % 10 == 0;

    /// <summary>Gives a level that has no star all three, and counts its reward box as taken.</summary>
    public void ClearUnplayed()
    {
        if (IsCleared)
            return;
        StarCount = MaxStars;
        IsGainReward |= HasRewardBox;
    }

    DataManager.UserLevelData? Saved => Director.dataManager.levels.GetValueOrDefault(levelNumber);

    DataManager.UserLevelData Entry()
    {
        if (Saved is null)
            Director.dataManager.AddNewLevel(levelNumber);
        return Saved!;
    }
}
