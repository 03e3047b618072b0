/*
 * Shows rewarded ads of the mobile-ads network and keeps the clock that goes with them. Callers
 * ask IsLoadedRewardedVideoAd, then show, then hand the result to TrackVideoAd, as RewardedVideo
 * does. Showing stamps rewardedRuntime, from which GetRewardedRunTime measures.
 */
using PrismDrift.Platform;

namespace PrismDrift.Services;

public abstract partial class AdPolicy
{
    double rewardedRuntime;

    protected bool IsAdmobRewardedVideoLoaded => admobRewardedVideo?.IsLoaded() == true;

    public virtual bool IsLoadedRewardedVideoAd()
    {
        if (IsAdmobRewardedVideoLoaded)
            return true;
        admobRewardedVideo?.LoadAd();
        return false;
    }

    public virtual bool IsVideoNetworkRewardedVideoAd() => false;

    public virtual void ShowRewardedVideoAd(Action<AdShowCompletionState> callback) => rewardedRuntime = Now;

    public virtual void ShowRewardedVideoAd(Action<AdShowCompletionState> callback, Action? closeCallback) =>
        ShowRewarded(admobRewardedVideo, callback, closeCallback);

    public void ShowRewardedInterstitialAd(Action<AdShowCompletionState> callback, Action? closeCallback) =>
        ShowRewarded(admobRewardedInterstitial, callback, closeCallback);

    public void DestroyRewardedInterstitialAd()
    {
        // The callbacks go first, so that nothing the old ad still reports reaches its caller;
        // LoadAd then destroys that ad and requests another.
        admobRewardedInterstitial?.DisconnectCallback();
        admobRewardedInterstitial?.LoadAd();
    }

    public void TrackVideoAd(AdShowCompletionState showCompletionState)
    {
        if (showCompletionState == AdShowCompletionState.COMPLETED)
            StartQuietPeriod();
    }

    /// <summary>Seconds since the last rewarded ad began.</summary>
    public float GetRewardedRunTime() => (float)(Now - rewardedRuntime);

    void ShowRewarded(AdmobRewarded? wrapper, Action<AdShowCompletionState> callback, Action? closeCallback)
    {
        rewardedRuntime = Now;
        // Before Init there is no wrapper: the close callback still runs, but the reward callback
        // hears nothing.
        if (wrapper == null)
            closeCallback?.Invoke();
        else
            wrapper.ShowRewardedAd(callback, closeCallback);
    }
}
