using PrismDrift.Platform;

namespace PrismDrift.Services;

public abstract class AdmobRewarded(AdFormat format, Func<AdUnits, string> unit)
    : AdmobFullScreen(format, unit(Runtime.Settings.AdUnits), unit(Runtime.Settings.SampleAdUnits))
{
    Action<AdShowCompletionState>? rewardedAdEarnedCallback;

    /// <param name="callback">Hears only of an ad that was watched to its end, and before the ad closes.</param>
    public void ShowRewardedAd(Action<AdShowCompletionState> callback, Action? closeCallback)
    {
        rewardedAdEarnedCallback = callback;
        Show(closeCallback, OnEarned);
    }

    /// <summary>Whatever the ad has yet to report reaches nobody.</summary>
    public void DisconnectCallback()
    {
        rewardedAdEarnedCallback = null;
        DropCloseCallback();
    }

    protected override void OnClosed() => LoadAd();

    protected override void OnFailedToShow() => LoadAd();

    void OnEarned()
    {
        var callback = rewardedAdEarnedCallback;
        rewardedAdEarnedCallback = null;
        callback?.Invoke(AdShowCompletionState.COMPLETED);
    }
}

public sealed class AdmobRewardedVideo() : AdmobRewarded(AdFormat.RewardedVideo, units => units.RewardedVideo)
{
    /// <summary>Also requests an ad when it holds none.</summary>
    public bool IsLoaded()
    {
        if (!HoldsAd)
            LoadAd();
        return CanShow;
    }
}

public sealed class AdmobRewardedInterstitial()
    : AdmobRewarded(AdFormat.RewardedInterstitial, units => units.RewardedInterstitial)
{
    protected override void OnClosed()
    {
        AdManagerInterface.SetLastInterstitialTime(false);
        base.OnClosed();
    }
}
