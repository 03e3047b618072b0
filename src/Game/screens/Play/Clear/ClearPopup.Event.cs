/*
 * Adds a level's treats to the seasonal collection and then shows the gain. SetEvent runs as the
 * popup opens and saves the new count at once. CoEventReward comes after the stars and relies on
 * eventGain and isEventReward, which SetEvent left behind.
 */
using PrismDrift.Progression;
using PrismDrift.Puzzle;

namespace PrismDrift.Screens;

// The seasonal event's row.
public sealed partial class ClearPopup
{
    const float EventBarSeconds = 0.6f;

    /// <summary>What this clear added to the collection.</summary>
    int eventGain;
    bool isEventReward;

    static bool IsCollecting => SeasonalTreats.IsEventOpen && UserData.EventCollectStep < EventStep.All.Count;

    /// <summary>The bar moves only from the level after the one that opens the event.</summary>
    static bool ShowsEventProgress => IsCollecting && Director.IsLevelCleared(SeasonalTreats.OpeningLevel + 1);

    void SetEvent()
    {
        (eventGain, isEventReward) = (0, false);
        if (!yesEvent.SetActive(IsCollecting).IsActive)
            return;

        collectIcon.Sprite = SeasonalTreats.Picture ?? collectIcon.Sprite;
        eventProgress.SetData();
        // At the goal nothing more is added, so eventGain stays 0 and the bar does not move.
        if (UserData.EventCollectCount < EventStep.Goal)
        {
            eventGain = SeasonalTreats.CountOn(level);
            UserData.EventCollectCount += eventGain;
            Director.dataManager.SaveUser();
        }

        isEventReward = EventProgress.IsReward(UserData.EventCollectCount);
    }

    IEnumerator<Wait> CoEventReward()
    {
        if (eventGain > 0)
            StartRoutine(eventProgress.CoProgress(0, UserData.EventCollectCount - eventGain, UserData.EventCollectCount));
        if (!isEventReward)
            yield break;

        yield return Wait.Seconds(EventBarSeconds);
        // The daily quest popup may have been opened meanwhile, so this waits until the result is
        // on top again.
        yield return Wait.Until(() => NRPopupManager.TopPopup == this);
        NRPopupManager.Show(nameof(EventPopup), NRPageManager.CurrentPage, _ =>
        {
            eventProgress.SetData();
            CountCoins();
        });
        // CoStarAnimation waits for this routine, so the reward bar starts only after EventPopup
        // has gone.
        yield return Wait.Until(() => !NRPopupManager.IsOpenedPopup(nameof(EventPopup)));
    }
}
