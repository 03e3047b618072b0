using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Services;

/// <summary>One rewarded video, from the choice of its network to its reward, for every screen that offers one.</summary>
public static class RewardedVideo
{
    /// <summary>A video of the video network that is skipped this late pays all the same.</summary>
    const float EnoughSeconds = 10;

    /// <summary>Answers false, having done nothing, when there is no video. Every callback runs on the main thread.</summary>
    /// <param name="onReward">Runs at most once.</param>
    /// <param name="setClickable">Hears false now, and true once: just before the reward, or at the end if there is none.</param>
    /// <param name="onEnd">Runs last, however the video ended.</param>
    public static bool TryShow(Action onReward, Action<bool>? setClickable = null, Action? onEnd = null)
    {
        if (!AdManagerInterface.IsLoadedRewardedVideoAd())
            return false;

        bool isSettled = false;
        setClickable?.Invoke(false);
        if (AdManagerInterface.IsVideoNetworkRewardedVideoAd())
        {
            AdManagerInterface.ShowRewardedVideoAd(result =>
            {
                Settle(result, isVideoNetwork: true);
                onEnd?.Invoke();
            });
        }
        else
        {
            AdManagerInterface.ShowRewardedVideoAd(result => Settle(result, isVideoNetwork: false), () =>
            {
                Settle(AdShowCompletionState.UNKNOWN, isVideoNetwork: false);
                onEnd?.Invoke();
            });
        }

        return true;

        void Settle(AdShowCompletionState result, bool isVideoNetwork)
        {
            if (isSettled)
                return;
            isSettled = true;
            setClickable?.Invoke(true);
            if (Pays(result, isVideoNetwork))
                onReward();
            AdManagerInterface.TrackVideoAd(result);
        }
    }

    /// <summary>As <see cref="TryShow"/>, but tells the player when there is no video.</summary>
    public static void ShowOrAlert(Action onReward, Action<bool>? setClickable = null)
    {
        if (!TryShow(onReward, setClickable) && !NRPopupManager.IsOpenedPopup(nameof(AlertPopup)))
            NRPopupManager.Show(nameof(AlertPopup), NRPageManager.CurrentPage);
    }

    /// <summary>Only the video network pays for a video skipped late; the mobile-ads network, only for one watched.</summary>
    static bool Pays(AdShowCompletionState result, bool isVideoNetwork) => result == AdShowCompletionState.COMPLETED
        || (isVideoNetwork && result == AdShowCompletionState.SKIPPED
            && AdManagerInterface.GetRewardedRunTime() >= EnoughSeconds);
}
