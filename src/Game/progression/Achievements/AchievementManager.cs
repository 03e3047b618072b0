/*
 * Follows each achievement from registration to its banner. Register subscribes to its state
 * changes and, while it is still TRACKING, starts it listening for its event. That event moves it
 * to ACHIEVED, which brings control back to OnChangeState; this ends the listening and queues a
 * banner. One routine empties the queue, so banners appear one after another.
 */
namespace PrismDrift.Progression;

/// <summary>Knows every achievement, keeps the open ones listening, and announces each as it is reached.</summary>
public sealed partial class AchievementManager : Singleton<AchievementManager>
{
    readonly List<Achievement> achievements = [];
    /// <summary>
    /// Holds just those with a live subscription, so that each EndTracking answers one
    /// BeginTracking.
    /// </summary>
    readonly HashSet<Achievement> listening = [];
    readonly Queue<Achievement> displayQueue = [];
    bool isDisplayingBanner;

    public NotificationBanner banner { get; private set; } = null!;

    /// <summary>In the order of registration.</summary>
    public static IReadOnlyList<Achievement> Achievements => Instance.achievements;

    public static void Register(Achievement achievement) => Instance._Register(achievement);

    /// <summary>Stops it listening and being announced, for good. It is still listed, counted and found.</summary>
    public static void Unregister(Achievement achievement) => Instance._Unregister(achievement);

    public static Achievement? GetAchievementWithID(string id) => Instance._GetAchievementWithID(id);

    public static int AchievedCount() => Achievements.Count(achievement => achievement.State is STATE.ACHIEVED or STATE.REWARDED);

    /// <summary>Whether a reward waits to be claimed.</summary>
    public static bool IsAvailReward() => Achievements.Any(achievement => achievement.State == STATE.ACHIEVED);

    void _Register(Achievement achievement)
    {
        // An achievement registers whenever it is enabled. A second pass would attach the handler
        // twice and announce it twice; one that was unregistered is still in the list, so it stays
        // silent.
        if (achievements.Contains(achievement))
            return;
        achievement.OnChangeState += OnChangeState;
        if (achievement.State == STATE.TRACKING && listening.Add(achievement))
            achievement.BeginTracking();
        achievements.Add(achievement);
    }

    void _Unregister(Achievement achievement)
    {
        achievement.OnChangeState -= OnChangeState;
        StopListening(achievement);
    }

    Achievement? _GetAchievementWithID(string id) => achievements.Find(achievement => achievement.ID == id);

    void StopListening(Achievement achievement)
    {
        if (listening.Remove(achievement))
            achievement.EndTracking();
    }

    void OnChangeState(Achievement achievement, STATE state)
    {
        // Claiming raises this event as well, with REWARDED, and needs no banner.
        if (state != STATE.ACHIEVED)
            return;
        StopListening(achievement);
        ShowNotifiactionBanner(achievement);
    }

    void ShowNotifiactionBanner(Achievement achievement)
    {
        displayQueue.Enqueue(achievement);
        // A routine already at work picks up the new entry in its own loop.
        if (!isDisplayingBanner)
            StartRoutine(CoShowNotifiactionBanner());
    }

    IEnumerator<Wait> CoShowNotifiactionBanner()
    {
        isDisplayingBanner = true;
        while (displayQueue.TryDequeue(out var achievement))
        {
            banner.SetData(achievement);
            // Waits for this banner to finish before the next one takes over its contents.
            yield return Wait.For(banner.CoShowBanner());
        }

        isDisplayingBanner = false;
    }
}
