/*
 * Chooses between the mobile-ads wrappers of the base class and two video-network components on
 * its own node. Two rounds of turns, one for interstitials and one for rewarded videos, say which
 * network comes next, and a show moves its round on. Awake must come before Init, since it fetches
 * the components that VideoNetworkInit uses.
 */
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Services;

/// <summary>The policy in force: it shares interstitials and rewarded videos between the two networks by weight.</summary>
public sealed class CommonAdManager : AdPolicy
{
    readonly NetworkTurns interstitialList = new();
    readonly NetworkTurns rewardedVideoList = new();
    VideoNetworkVideo? videoNetworkVideo;
    VideoNetworkRewardedVideo videoNetworkRewardedVideo = null!;

    protected override bool HasInterstitials => videoNetworkVideo != null || base.HasInterstitials;

    public override void LoadVideoNetworkAds()
    {
        videoNetworkVideo?.LoadAd();
        videoNetworkRewardedVideo.LoadAd();
    }

    public override void SetInterstitialRate(int admob, int videoNetwork) => interstitialList.SetRates(admob, videoNetwork);

    public override void SetRewardedVideoRate(int admob, int videoNetwork) => rewardedVideoList.SetRates(admob, videoNetwork);

    /// <summary>The video network's interstitial does not come back in this run, even if the service restarts.</summary>
    public override void DestroyInterstitial()
    {
        videoNetworkVideo = null;
        base.DestroyInterstitial();
    }

    public override bool IsLoadedRewardedVideoAd()
    {
        bool hasVideo = videoNetworkRewardedVideo.isLoaded;
        if (!hasVideo)
            videoNetworkRewardedVideo.LoadAd();
        // The base is asked first, because its check also requests a mobile ad, which a ready
        // video would otherwise short-circuit.
        return base.IsLoadedRewardedVideoAd() || hasVideo;
    }

    /// <summary>
    /// A video turn stays with the video network only if its video is loaded; a mobile-ads turn
    /// passes to it only if no mobile ad is ready. An empty round answers true.
    /// </summary>
    public override bool IsVideoNetworkRewardedVideoAd() => rewardedVideoList.Current switch
    {
        AdNetwork.Video => videoNetworkRewardedVideo.isLoaded,
        AdNetwork.MobileAds => !IsAdmobRewardedVideoLoaded,
        _ => true,
    };

    public override void ShowRewardedVideoAd(Action<AdShowCompletionState> callback)
    {
        // The base only stamps the clock here; in the overload with a close callback it shows the
        // mobile ad itself.
        base.ShowRewardedVideoAd(callback);
        videoNetworkRewardedVideo.ShowRewardedAd(callback);
        rewardedVideoList.Advance();
    }

    public override void ShowRewardedVideoAd(Action<AdShowCompletionState> callback, Action? closeCallback)
    {
        base.ShowRewardedVideoAd(callback, closeCallback);
        rewardedVideoList.Advance();
    }

    protected override void Awake()
    {
        videoNetworkVideo = Node.Get<VideoNetworkVideo>();
        videoNetworkRewardedVideo = Node.Get<VideoNetworkRewardedVideo>()!;
        base.Awake();
    }

    protected override void VideoNetworkInit(bool isChild)
    {
        if (isChild)
        {
            // Weights 1 and 0 make a round of a single mobile-ads turn.
            SetInterstitialRate(1, 0);
            SetRewardedVideoRate(1, 0);
        }
        else
        {
            interstitialList.Shuffle();
        }

        videoNetworkRewardedVideo.InitAd();
    }

    protected override void ReloadInterstitials()
    {
        // LoadAd clears isLoaded first, so a video that is ready must be left alone.
        if (videoNetworkVideo is { isLoaded: false })
            videoNetworkVideo.LoadAd();
        base.ReloadInterstitials();
    }

    protected override bool TryShowInterstitial(bool skipRemoveAdsPopup, Action callback)
    {
        // The turn is spent even if nothing shows. A video turn tries the video and then the
        // mobile ad, a mobile-ads turn the reverse, and an empty round only the mobile ad.
        var turn = interstitialList.Current;
        interstitialList.Advance();
        return (turn == AdNetwork.Video && Director.IsFirstEpisodeCleared && TryShowVideo(skipRemoveAdsPopup, callback))
            || base.TryShowInterstitial(skipRemoveAdsPopup, callback)
            || (turn == AdNetwork.MobileAds && TryShowVideo(skipRemoveAdsPopup, callback));
    }

    bool TryShowVideo(bool skipRemoveAdsPopup, Action callback)
    {
        if (videoNetworkVideo is not { isLoaded: true })
            return false;

        Director.objLoadingAd.SetActive(true);
        // The result is ignored: a failed or skipped video also starts the quiet period and runs
        // the callback, so the caller can go on.
        videoNetworkVideo.ShowVideoAd(_ =>
        {
            StartQuietPeriod();
            if (!skipRemoveAdsPopup)
                Director.ShowInterstitial();
            callback();
        });
        return true;
    }
}
