using PrismDrift.Screens;

namespace PrismDrift.Services;

/// <summary>The pause between two levels, in which the policy may show an interstitial.</summary>
public static class AdBreak
{
    /// <summary>Shows an interstitial if one is due. Either way <paramref name="then"/> runs once, on the main thread.</summary>
    /// <param name="skipRemoveAdsPopup">Keeps the ad from counting towards the offer to remove ads.</param>
    public static void Take(bool skipRemoveAdsPopup, Action? then = null) =>
        AdManagerInterface.ShowInterstitialAd(skipRemoveAdsPopup, () => End(then));

    internal static void End(Action? then = null) => MainThreadDispatcher.Dispatch(() =>
    {
        Director.objLoadingAd.SetActive(false);
        then?.Invoke();
    });
}
