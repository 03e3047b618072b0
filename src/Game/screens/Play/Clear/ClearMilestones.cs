/*
 * Broadcasts a request when a cleared level is itself a milestone, then checks whether the stretch
 * of levels around it is complete with full stars.
 */
using PrismDrift.Board;
using PrismDrift.Progression;

namespace PrismDrift.Screens;

/// <summary>Tells the achievements what a clear has reached.</summary>
public static class ClearMilestones
{
    static readonly int[] perfectMilestones = [50, 100, 150, 200, 300, 400, 500, 600];
    static readonly int[] clearMilestones = [1, 10, .. perfectMilestones];

    public static void Announce(int levelNumber)
    {
        if (clearMilestones.Contains(levelNumber))
            Runtime.Events.Broadcast($"REQUEST_CLEAR{levelNumber}");
        PerfectClearAchievement(levelNumber);
    }

    /// <summary>Looks only at the levels since the milestone before, whose achievement vouches for the rest.</summary>
    static void PerfectClearAchievement(int levelNumber)
    {
        // Level 120 gives next = 2, so proven is 100 and goal is 150, and levels 101 to 150 are
        // checked.
        int next = Math.Max(Array.FindIndex(perfectMilestones, milestone => levelNumber <= milestone), 0);
        int proven = next == 0 ? 0 : perfectMilestones[next - 1];
        if (proven > 0 && AchievementManager.GetAchievementWithID($"PerfectClear{proven}")!.State == STATE.TRACKING)
            return;

        int goal = perfectMilestones[next];
        // If fewer levels exist than the goal asks for, the count falls short and nothing is
        // broadcast.
        if (Director.levels.Take(proven..goal).Count(level => level.StarCount == LevelData.MaxStars) == goal - proven)
            Runtime.Events.Broadcast($"REQUEST_PERFECTCLEAR{goal}");
    }
}
