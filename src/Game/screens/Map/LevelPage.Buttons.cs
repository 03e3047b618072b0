/*
 * Keeps the buttons around the map in step with the player's progress and offers, and opens their
 * popups. The Set methods run on entering and some again when a popup closes, since a purchase or
 * a claimed reward may change what they show. Clicks go through OpenByButton, which plays the
 * sound and leaves it to Open to skip a popup that is already open. The lock picture on the daily
 * quest button doubles as the state that its click handler tests.
 */
using PrismDrift.Progression;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

// The buttons around the map, and what they show.
public sealed partial class LevelPage
{
    DateTime weekendPackSaleEndDate;
    Routine? weekendPackCountdown;

    void SetDailyQuest()
    {
        lockDailyQuest.SetActive(!Director.IsFirstEpisodeCleared);
        dailyQuestTimer.Text = Director.IsFirstEpisodeCleared ? "DailyQuest" : "Lv.21";
    }

    void SetEvent()
    {
        // The result is kept for ShowEventPopup, at the end of the chain that CheckVersion starts,
        // so SetEvent has to run before CheckVersion.
        isShowEventPopup = Season.StartEvent();
        eventObject.SetActive(Director.isCollectEvent);
        if (Season.Current is { } season)
            (eventText.Text, eventIcon.Sprite) = (season.Label, SpriteManager.GetSprite(season.Sprite));
    }

    void SetWeekendPack()
    {
        weekendPack.SetActive(Director.IsWeekEnd());
        if (!weekendPack.IsActive)
            return;
        // The end date must be stored before the timer starts, because the countdown reads it from
        // the field.
        weekendPackSaleEndDate = Director.WeekEndSaleEndTime();
        StartWeekendPackTimer();
    }

    void StartWeekendPackTimer()
    {
        // Two countdowns would write to the same label, so the running one is stopped first.
        weekendPackCountdown?.Stop();
        weekendPackCountdown = StartRoutine(CoWeekendPackTimer());
    }

    /// <summary>Counts down to the end of the weekend that the map was entered in, not to the end of a later one.</summary>
    IEnumerator<Wait> CoWeekendPackTimer() => weekendpackTimer.CoCountDownTo(weekendPackSaleEndDate);

    void SetStarterPack() => starterPack.SetActive(Director.IsStarterPackSaleTime());

    void SetAchievementNoti() => achievementNoti.SetActive(AchievementManager.IsAvailReward());

    void OnClickStore() => OpenByButton(nameof(StorePopup), SetAchievementNoti);

    void OnClickSettings() => OpenByButton(nameof(SettingsPopup));

    void OnClickDailyBonusPopup() => OpenByButton(nameof(DailyBonusPopup));

    void OnClickCollectEventPopup() => OpenByButton(nameof(EventPopup));

    void OnClickDailyQuestPopup()
    {
        if (!lockDailyQuest.IsActive)
            OpenByButton(nameof(DailyQuestPopup));
        else
            RattleLock();
    }

    /// <summary>The quests open with the second episode: a press before then rattles the lock, so that it does not seem dead.</summary>
    void RattleLock()
    {
        Sfx.Cancel();
        // A press may come while the last rattle is still running. Its tweens are dropped and the
        // angle is set back to 0, so that the swings neither mix nor start from a tilt.
        lockDailyQuest.KillTweens();
        lockDailyQuest.Rotation = 0;
        new Sequence(lockDailyQuest)
            .Append(lockDailyQuest.TweenRotation(-14, 0.06f))
            .Append(lockDailyQuest.TweenRotation(12, 0.1f))
            .Append(lockDailyQuest.TweenRotation(-6, 0.08f))
            .Append(lockDailyQuest.TweenRotation(0, 0.06f));
    }

    void OnClickStarterPackPopup() => OpenByButton(nameof(StarterPackPopup), OnOfferClosed);

    void OnClickWeekendPackPopup() => OpenByButton(nameof(WeekendPackPopup), () =>
    {
        // Counts on to the stored end date; only SetWeekendPack changes that date.
        StartWeekendPackTimer();
        OnOfferClosed();
    });

    void OnClickAchievement()
    {
        // Ignores the press during a page transition or while another popup is showing.
        if (IsUndisturbed)
            OpenByButton(nameof(AchievementPopup), SetAchievementNoti);
    }

    void OnClickIncompleteLevel()
    {
        if (IsUndisturbed)
            OpenByButton(nameof(IncompleteLevelPopup));
    }

    void OnClickGoToCurrentLevel()
    {
        Sfx.Button();
        ScrollTo(lastOpenedLevel);
    }

    void OnOfferClosed()
    {
        SetStarterPack();
        SetAchievementNoti();
    }

    void OpenByButton(string popup, Action? onClose = null)
    {
        Sfx.Button();
        Open(popup, onClose);
    }
}
