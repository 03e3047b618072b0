/*
 * Owns the mobile-ads wrappers from Init to Stop, and has hooks that do nothing here for a policy
 * with a second network. Init sets consent and the child flag, then requests the ads, lets the
 * subclass start its network, and last dispatches the start of the mobile-ads service. isFirst
 * lets this run once, until Stop sets it again.
 */
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Services;

/// <summary>When which ad is shown, as far as that does not depend on a second network. Main thread only.</summary>
public abstract partial class AdPolicy : Component
{
    const int OldestChildInEU = 16;
    const int OldestChildInUS = 13;
    const float UsualBannerHeight = 100;

    static readonly PartnerConsent Consent = new(IsOptedIn: true, MessageVersion: "1.0.0", AllowsBehaviouralAds: false);

    AdmobAppOpen? admobAppOpen;
    AdmobBanner? admobBanner;
    AdmobInterstitial? admobInterstitial;
    AdmobRewardedVideo? admobRewardedVideo;
    AdmobRewardedInterstitial? admobRewardedInterstitial;
    bool isFirst = true;

    static IMobileAds MobileAds => Runtime.Services.MobileAds;

    double Now => Stage.RealTime;

    /// <summary>Does nothing while the service is running.</summary>
    public void Init()
    {
        if (!isFirst)
            return;

        MobileAds.Consent = Consent;
        isFirst = false;
        // Both limits are inclusive: in the EU a player of 16 still counts as a child and one of
        // 17 does not. Outside both regions age plays no part.
        bool isChild = (Director.IsEU() && UserData.Age <= OldestChildInEU)
            || (Director.IsUS() && UserData.Age <= OldestChildInUS);
        if (isChild)
            MobileAds.IsChildDirected = true;

        AdmobInit(Runtime.IsDevelopment);
        VideoNetworkInit(isChild);
        MainThreadDispatcher.Dispatch(() =>
        {
            MobileAds.Initialize();
            MobileAds.IsMuted = true;
        });
    }

    /// <summary>
    /// The rewarded wrappers stay in place until the next Init replaces them.
    /// </summary>
    public void Stop()
    {
        isFirst = true;
        admobAppOpen?.DestroyAd();
        admobAppOpen = null;
        DestroyBanner();
        DestroyInterstitial();
    }

    public void DestroyBanner()
    {
        admobBanner?.Destroy();
        admobBanner = null;
    }

    /// <summary>
    /// Scales the height by the factor that makes the banner as wide as the portrait screen: 320 by
    /// 50 on a width of 640 would give 100. With no banner, or a size of zero, it falls back to
    /// UsualBannerHeight.
    /// </summary>
    public float GetBannerHeightInPixel() => admobBanner?.GetBannerWidth() > 0 && admobBanner.GetBannerHeight() > 0
        ? admobBanner.GetBannerHeight() * Stage.PortraitScreen.X / admobBanner.GetBannerWidth()
        : UsualBannerHeight;

    public virtual void LoadVideoNetworkAds() { }

    public virtual void SetInterstitialRate(int admob, int videoNetwork) { }

    public virtual void SetRewardedVideoRate(int admob, int videoNetwork) { }

    protected virtual void VideoNetworkInit(bool isChild) { }

    protected override void Awake() => MobileAds.AppStateChanged += OnAppStateChanged;

    protected override void OnDestroy() => MobileAds.AppStateChanged -= OnAppStateChanged;

    void AdmobInit(bool isDebugBuild)
    {
        // Rewarded ads are requested even for a player who is free of ads, since they come only in
        // return for something.
        if (!InventoryData.IsAdsFree)
        {
            (admobAppOpen = new()).Request(isDebugBuild);
            (admobBanner = new()).Request(isDebugBuild);
            (admobInterstitial = new()).Request(isDebugBuild);
        }

        (admobRewardedVideo = new()).Request(isDebugBuild);
        (admobRewardedInterstitial = new()).Request(isDebugBuild);
    }

    void ShowBanner()
    {
        if (admobBanner is { isLoaded: false })
            admobBanner.Show();
    }
}
