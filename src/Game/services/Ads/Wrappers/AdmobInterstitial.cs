/*
 * Shows the mobile-ads interstitial and, once it has closed, calls Director.ShowInterstitial
 * unless the caller asked to skip that. OnClosed does not call LoadAd itself.
 */
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Services;

public sealed class AdmobInterstitial()
    : AdmobFullScreen(AdFormat.Interstitial, Runtime.Settings.AdUnits.Interstitial, Runtime.Settings.SampleAdUnits.Interstitial)
{
    public bool IsLoaded() => CanShow;

    public void Show(bool skipRemoveAdsPopup, Action callback)
    {
        // Stored before the show, since OnClosed reads it back only after the ad is gone.
        AdManagerInterface.SetSkipRemoveAdsPopup(skipRemoveAdsPopup);
        Show(callback);
    }

    protected override void OnClosed()
    {
        AdManagerInterface.SetLastInterstitialTime(true);
        MainThreadDispatcher.Dispatch(() =>
        {
            if (!AdManagerInterface.GetSkipRemoveAdsPopup())
                Director.ShowInterstitial();
        });
    }
}
