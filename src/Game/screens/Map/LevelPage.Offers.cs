/*
 * Runs the chain of popups shown on entering the map: update notice, starter pack, weekend pack,
 * event. Each step passes the next to Open as the action to run on closing. The update and starter
 * pack steps call the next one directly when they have nothing to show. The daily quest popup
 * stands outside the chain, as it opens with no action to follow it.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Services;

namespace PrismDrift.Screens;

// The popups that open by themselves on entering. From the update notice on, each waits for the one before it to close.
public sealed partial class LevelPage
{
    bool isShowEventPopup;

    void ShowDailyQuestPopup()
    {
        if (Director.IsFirstEpisodeCleared && DailyQuestManager.IsShowDailyQuestPopup())
            Open(nameof(DailyQuestPopup));
    }

    void CheckVersion()
    {
        // Once the remote settings have been awaited, later entries go straight to the starter
        // pack and the update notice is not considered again.
        if (Director.isCheckVersion)
            ShowStarterPackPopup();
        else
            StartRoutine(CoWaitRemoteSync());
    }

    IEnumerator<Wait> CoWaitRemoteSync() => RemoteConfigCustom.CoAfterSync(() =>
    {
        Director.isCheckVersion = true;
        if (VersionToAnnounce() is { } version)
        {
            ShowUpdatePopup(version);
        }
        else
        {
            // With no version to announce, the stored date is cleared, so an earlier notice does
            // not count against the next one.
            StoredDate.UpdateImpression.Delete();
            ShowStarterPackPopup();
        }
    });

    /// <summary>The version that everybody should have, or else the latest for a player who is running out of levels.</summary>
    string? VersionToAnnounce()
    {
        int own = Director.GetVersionScore(NativeInterface.GetBundleVersion());
        var (wanted, latest) = (RemoteConfigCustom.GetVersion(), RemoteConfigCustom.GetReleaseVersion());
        if (own < Director.GetVersionScore(wanted))
            return wanted;
        // With 20 levels to a package and 400 levels, this holds from last opened level 381 on:
        // 400 < 381 + 20.
        bool isNearTheEnd = Director.levels.Count < lastOpenedLevel + PackageData.LevelsPerPackage;
        return isNearTheEnd && own < Director.GetVersionScore(latest) ? latest : null;
    }

    void ShowUpdatePopup(string version)
    {
        if (StoredDate.UpdateImpression.TakeToday())
            Open(nameof(UpdatePopup), ShowStarterPackPopup, version);
        else
            ShowStarterPackPopup();
    }

    void ShowStarterPackPopup()
    {
        // A starter pack popup that is already open ends this chain here, so the next offer does
        // not appear on top of it.
        if (NRPopupManager.IsOpenedPopup(nameof(StarterPackPopup)))
            return;
        if (Director.TakeStarterPackImpression())
            Open(nameof(StarterPackPopup), GoOn);
        else
            GoOn();

        void GoOn()
        {
            // Runs after the popup closes or is skipped, and brings the offer buttons up to date
            // before the next offer.
            OnOfferClosed();
            ShowWeekendPopup();
        }
    }

    void ShowWeekendPopup()
    {
        if (!Director.IsWeekEnd())
        {
            StoredDate.WeekendPackImpression.Delete();
            ShowEventPopup();
        }
        else if (StoredDate.WeekendPackImpression.TakeToday())
        {
            Open(nameof(WeekendPackPopup), ShowEventPopup);
        }
    }

    void ShowEventPopup()
    {
        if (isShowEventPopup)
            Open(nameof(EventPopup));
    }
}
