using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Services;

/// <summary>The road to the ad policy. Screens go through <see cref="AdBreak"/> and <see cref="RewardedVideo"/>.</summary>
public sealed class AdManagerInterface : Component
{
    /// <summary>The coins that one video pays on the continue screen.</summary>
    public const int watchVideoPrice = 100;

    Node objCommonAdManager = null!;
    Node objAmazonAdManager = null!;

    static CommonAdManager Policy => Stage.Current.Service<CommonAdManager>();

    public static void Init() => Policy.Init();

    /// <summary>Ends every format but the rewarded ones.</summary>
    public static void Stop()
    {
        // There is no overlay yet when the game gives up during its start.
        Director.objLoadingAd?.SetActive(false);
        Policy.Stop();
    }

    public static void LoadVideoNetworkAds() => Policy.LoadVideoNetworkAds();

    public static void SetInterstitialRate(int admob, int videoNetwork) => Policy.SetInterstitialRate(admob, videoNetwork);

    public static void SetRewardedVideoRate(int admob, int videoNetwork) => Policy.SetRewardedVideoRate(admob, videoNetwork);

    public static void ShowAppOpenAd(Action? closeCallback) => Policy.ShowAppOpenAd(closeCallback);

    public static void ShowRewardedInterstitialAd(Action<AdShowCompletionState> callback, Action? closeCallback) =>
        Policy.ShowRewardedInterstitialAd(callback, closeCallback);

    public static void DestroyRewardedInterstitialAd() => Policy.DestroyRewardedInterstitialAd();

    /// <summary>Also asks each network that has no video to load one.</summary>
    public static bool IsLoadedRewardedVideoAd() => Policy.IsLoadedRewardedVideoAd();

    public static bool IsVideoNetworkRewardedVideoAd() => Policy.IsVideoNetworkRewardedVideoAd();

    /// <summary>Shows the video network's rewarded video.</summary>
    public static void ShowRewardedVideoAd(Action<AdShowCompletionState> callback) => Policy.ShowRewardedVideoAd(callback);

    /// <summary>Shows the mobile-ads network's rewarded video.</summary>
    public static void ShowRewardedVideoAd(Action<AdShowCompletionState> callback, Action? closeCallback) =>
        Policy.ShowRewardedVideoAd(callback, closeCallback);

    public static void TrackVideoAd(AdShowCompletionState showCompletionState) => Policy.TrackVideoAd(showCompletionState);

    public static float GetRewardedRunTime() => Policy.GetRewardedRunTime();

    /// <summary>Runs the callback exactly once, ad or no ad. The loading overlay is the caller's to hide.</summary>
    public static void ShowInterstitialAd(bool skipRemoveAdsPopup, Action callback) =>
        Policy.ShowInterstitialAd(skipRemoveAdsPopup, callback);

    public static void SkipInterstitial(float sec) => Policy.SkipInterstitial(sec);

    public static void DestroyInterstitial() => Policy.DestroyInterstitial();

    public static void SetLastInterstitialTime(bool isReloadInterstitial) => Policy.SetLastInterstitialTime(isReloadInterstitial);

    public static void SetSkipRemoveAdsPopup(bool skip) => Policy.skipRemoveAdsPopup = skip;

    public static bool GetSkipRemoveAdsPopup() => Policy.skipRemoveAdsPopup;

    public static void DestroyBanner() => Policy.DestroyBanner();

    /// <summary>On a canvas 640 wide; 100 when there is no banner to measure.</summary>
    public static float GetBannerHeightInPixel() => Policy.GetBannerHeightInPixel();

    protected override void Build()
    {
        Node.Child("House ads").Add<HouseAdScreen>();
        objCommonAdManager = Node.Child(nameof(CommonAdManager), active: false);
        objCommonAdManager.Add<VideoNetworkVideo>();
        objCommonAdManager.Add<VideoNetworkRewardedVideo>();
        Stage.Provide(objCommonAdManager.Add<CommonAdManager>());
        objAmazonAdManager = Node.Child(nameof(AmazonAdManager), active: false).Add<AmazonAdManager>().Node;
    }

    protected override void Awake()
    {
        objCommonAdManager.SetActive(true);
        objAmazonAdManager.SetActive(false);
    }
}
