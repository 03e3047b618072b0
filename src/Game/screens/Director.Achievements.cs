using PrismDrift.Progression;

namespace PrismDrift.Screens;

public sealed partial class Director
{
    /// <summary>Marks, without a banner, every achievement that the saved levels and inventory have earned already.</summary>
    public static void AchievementMigration()
    {
        foreach (var achievement in AchievementManager.Achievements.Where(achievement => achievement.IsEarnedBySave))
        {
            AchievementManager.Unregister(achievement);
            achievement.State = STATE.ACHIEVED;
        }
    }
}
