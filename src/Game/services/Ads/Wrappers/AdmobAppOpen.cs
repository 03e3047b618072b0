/*
 * Shows the app-open ad and loads the next when one closes. OnLoaded stamps an expiry; once that
 * has passed CanShow is false, and ShowAd just runs its callback at once.
 */
using PrismDrift.Platform;

namespace PrismDrift.Services;

public sealed class AdmobAppOpen()
    : AdmobFullScreen(AdFormat.AppOpen, Runtime.Settings.AppOpenAdUnit, Runtime.Settings.AppOpenAdUnit)
{
    const int MostReloadsAfterFailure = 3;

    static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    DateTime _expireTime;
    int loadFailCount;

    protected override bool CanShow => base.CanShow && Runtime.Now < _expireTime;

    public void ShowAd(Action? callback) => Show(callback);

    public void DestroyAd() => Destroy();

    /// <summary>
    /// An ad loaded at 10:00 can be shown until just before 14:00.
    /// </summary>
    protected override void OnLoaded() => (_expireTime, loadFailCount) = (Runtime.Now + TIMEOUT, 0);

    protected override void OnClosed()
    {
        AdManagerInterface.SetLastInterstitialTime(false);
        LoadAd();
    }

    protected override void OnFailedToShow()
    {
        if (loadFailCount++ < MostReloadsAfterFailure)
            LoadAd();
    }
}
