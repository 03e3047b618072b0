/*
 * Decides whether an interstitial or app-open ad may interrupt the player, and keeps the times
 * that hold them back. A caller's callback is either run at once or handed to the ad, so the game
 * goes on in both cases. Returning to the foreground leads from OnAppStateChanged through a
 * routine to ShowAppOpenAd.
 */
using PrismDrift.Screens;

namespace PrismDrift.Services;

// The ads that the player has not asked for, and the quiet periods between them.
public abstract partial class AdPolicy
{
    /// <summary>The least time between two full-screen ads, in seconds.</summary>
    const float intervalInterstitial = 45;

    /// <summary>
    /// The moment until which ads are skipped: SkipInterstitial(30) at 100 sets 130, and skipping
    /// ends when Now reaches 130.
    /// </summary>
    double skipTime;
    double lastInterstitialTime;

    /// <summary>The flag of the mobile-ads interstitial that is on screen.</summary>
    public bool skipRemoveAdsPopup { get; set; }

    protected virtual bool HasInterstitials => admobInterstitial != null;

    bool IsSkipping => skipTime > Now;

    /// <summary>
    /// The limit itself still counts as quiet: after an ad at 100, the time 145 is quiet and 145.1
    /// is not.
    /// </summary>
    bool IsQuietPeriod => Now - lastInterstitialTime <= intervalInterstitial;

    public void SkipInterstitial(float sec) => skipTime = Now + sec;

    public void ShowInterstitialAd(bool skipRemoveAdsPopup, Action callback)
    {
        // In these cases the banner and the reload are left out too.
        if (isFirst || !HasInterstitials || IsSkipping)
        {
            callback();
            return;
        }

        ShowBanner();
        // Reloading comes before the quiet check, so an ad can load while none may be shown.
        ReloadInterstitials();
        // False from TryShowInterstitial means the callback is untouched and must run here; after
        // true it belongs to the ad.
        if (IsQuietPeriod || !TryShowInterstitial(skipRemoveAdsPopup, callback))
            callback();
    }

    public void SetLastInterstitialTime(bool isReloadInterstitial)
    {
        MainThreadDispatcher.Dispatch(StartQuietPeriod);
        if (isReloadInterstitial)
            admobInterstitial?.LoadAd();
    }

    public virtual void DestroyInterstitial()
    {
        admobInterstitial?.Destroy();
        // With null here HasInterstitials turns false, and later requests go straight to their
        // callback.
        admobInterstitial = null;
    }

    public void ShowAppOpenAd(Action? closeCallback) => MainThreadDispatcher.Dispatch(() =>
    {
        if (admobAppOpen == null || IsSkipping || IsQuietPeriod)
        {
            closeCallback?.Invoke();
            return;
        }

        // The overlay is left on for closeCallback to hide, as AdBreak.End does.
        Director.objLoadingAd.SetActive(true);
        admobAppOpen.ShowAd(closeCallback);
    });

    protected void StartQuietPeriod() => lastInterstitialTime = Now;

    protected virtual void ReloadInterstitials()
    {
        // True only for an ad that exists and is not loaded; null is passed over.
        if (admobInterstitial?.IsLoaded() == false)
            admobInterstitial.LoadAd();
    }

    /// <summary>Answers false when nothing can be shown, and then leaves the callback alone.</summary>
    protected virtual bool TryShowInterstitial(bool skipRemoveAdsPopup, Action callback)
    {
        if (admobInterstitial?.IsLoaded() != true)
            return false;

        Director.objLoadingAd.SetActive(true);
        admobInterstitial.Show(skipRemoveAdsPopup, callback);
        return true;
    }

    void OnAppStateChanged(bool isForeground)
    {
        if (isForeground)
            MainThreadDispatcher.Dispatch(() => StartRoutine(CoShowAppOpenAd()));
    }

    IEnumerator<Wait> CoShowAppOpenAd()
    {
        yield return Wait.NextFrame;
        // End without a callback just hides the overlay, which does no harm if no ad was shown.
        ShowAppOpenAd(() => AdBreak.End());
    }
}
