/*
 * Checks when an ad may come and which network gives it. The tests lean on AdGame: Break asks for
 * an interstitial after 46 seconds unless told otherwise, ComeBack minimises the game and returns,
 * and AskForVideo wants a rewarded video; each answers the unit that was shown. All three close a
 * card with the back key and run 0.3 seconds more, so the waits of successive calls add up.
 * Weights and failing loads are mostly set before the start, because the first loads happen there.
 */
using PrismDrift.Platform;
using PrismDrift.Screens;
using PrismDrift.Services;
using static PrismDrift.Tests.Services.AdGame;

namespace PrismDrift.Tests.Services;

public sealed class AdPolicyTests
{
    [Fact]
    public void NothingInterruptsWithin45SecondsOfTheStartOrOfAnotherAd()
    {
        using var game = Start();
        // The decision falls at 44.99 seconds of real time. The 0.3 seconds that ShownBy runs
        // afterwards carry the clock past 45, so the next break needs no wait.
        Assert.Equal("", game.Break(44.99 - game.Stage.RealTime));
        Assert.NotEqual("", game.Break(0));

        // Here 44 seconds and a few runs of 0.3 stay under 45, and one second more is enough. The
        // app-open ad then starts the wait anew.
        Assert.Equal("", game.Break(44));
        Assert.Equal("", game.ComeBack(0));
        Assert.Equal(AppOpen, game.ComeBack(1));
        Assert.Equal("", game.Break(44));

        // ShownBy leaves this video by the back key, which does not restart the wait; the video
        // watched to its end below does.
        game.AskForVideo();
        Assert.NotEqual("", game.Break(1));

        game.Pass(46);
        RewardedVideo.TryShow(() => { });
        game.WatchToTheEnd();
        Assert.Equal("", game.Break(44));

        // Without a restart by this ad, two waits of 44 seconds would make 88 since the video, and
        // the break would show something.
        game.ShownBy(() => AdManagerInterface.ShowRewardedInterstitialAd(_ => { }, null));
        Assert.Equal("", game.Break(44));
    }

    [Fact]
    public void NothingLoadsBeforeConsentAndAFirstRunThenHasAMinuteOfPeace()
    {
        using var game = Start(Regular with { HasConsented = false, User = user => user.isFirstRun = true });
        Assert.Equal("", game.Break());
        Assert.False(AdManagerInterface.IsLoadedRewardedVideoAd());
        Assert.Empty(game.Platform.Ads.Requested);

        UserData.IsAgreePrivacyPolicy = true;
        Director.AdsInit();
        // The minute counts from this AdsInit, not from the start of the game, which by now lies
        // more than 100 seconds back.
        Assert.Equal("", game.Break(58));
        Assert.Equal("", game.ComeBack(0));
        Assert.NotEqual("", game.Break(2));
        Assert.True(game.IsShowing<TipBanner>());

        game.Platform.Ads.Requested.Clear();
        Director.AdsInit();
        game.Step();
        Assert.Empty(game.Platform.Ads.Requested);
    }

    /// <summary>
    /// The first entry of a list counts: weights 1 and 4 give the video network 8 ads in ten, and
    /// with both weights missing admob takes all ten. If one list is unusable, being empty, no list
    /// at all or holding too large a weight, both kinds of ad fall back to 3 in ten.
    /// </summary>
    [Theory]
    [InlineData("{}", 3, 3)]
    [InlineData("""
        { "interstitial_unit_rate": [{ "admob": 1, "videoNetwork": 4 }, {}], "rewardedVideo_unit_rate": [{ "admob": 2 }] }
        """, 8, 0)]
    [InlineData("""{ "interstitial_unit_rate": [{}], "rewardedVideo_unit_rate": [{ "admob": -1 }] }""", 0, 10)]
    [InlineData("""{ "interstitial_unit_rate": [{ "admob": 1 }], "rewardedVideo_unit_rate": [] }""", 3, 3)]
    [InlineData("""{ "interstitial_unit_rate": "[{", "rewardedVideo_unit_rate": [{ "admob": 1 }] }""", 3, 3)]
    [InlineData("""{ "interstitial_unit_rate": [{ "admob": 2000000000 }], "rewardedVideo_unit_rate": [{ "admob": 1 }] }""", 3, 3)]
    public void TheNetworksShareTenAdsByTheirWeights(string config, int videos, int rewardedVideos)
    {
        using var game = Start(prepare: platform => platform.RemoteConfig = config);
        for (int i = 0; i < 10; i++)
        {
            game.Break();
            game.AskForVideo();
        }

        string[] units = [Video, Interstitial, RewardedPlacement, Rewarded];
        var counts = units.Select(unit => game.Platform.Ads.Shown.Count(unit.Equals));
        Assert.Equal([videos, 10 - videos, rewardedVideos, 10 - rewardedVideos], counts);
    }

    /// <summary>
    /// With 19 levels cleared a video turn passes to the interstitial, yet a failed interstitial
    /// may still fall to the video, as the fifth case shows. With both weights zero there is no
    /// such second chance.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 1, "", Video)]
    [InlineData(19, 0, 1, "", Interstitial)]
    [InlineData(19, 0, 1, Interstitial, "")]
    [InlineData(20, 0, 1, Video, Interstitial)]
    [InlineData(19, 1, 0, Interstitial, Video)]
    [InlineData(20, 0, 0, Interstitial, "")]
    public void ATurnThatANetworkCannotTakeFallsToTheOther(int cleared, int admob, int videoNetwork, string missing, string shown)
    {
        using var game = Start(new SavedGame(cleared),
            platform => (platform.RemoteConfig, platform.Ads.FailsToLoad) = (Rates(admob, videoNetwork), missing.Equals));
        Assert.Equal(shown, game.Break());
    }

    [Fact]
    public void ATurnThatShowsNothingIsUsedUpAllTheSame()
    {
        // Before level 20 a turn of the video network falls to the other, which here has nothing to show.
        using var game = Start(new SavedGame(19),
            platform => (platform.RemoteConfig, platform.Ads.FailsToLoad) = (Rates(1, 1), Interstitial.Equals));
        var shown = Enumerable.Range(0, 10).Select(_ => game.Break()).ToArray();
        // Each pair holds one turn that shows nothing and one that falls to the video. Were the
        // empty turn not used up, it would come again at the next break. Which network begins is
        // left open.
        Assert.All(shown.Chunk(2), pair => Assert.Equal(["", Video], pair.Order()));
    }

    [Fact]
    public void AShorterRoundOfTurnsKeepsThePositionInsideIt()
    {
        using var game = Start();
        for (int i = 0; i < 5; i++)
            _ = (game.Break(), game.AskForVideo());

        // Five turns of each kind lie beyond a round of two. All turns of the new round go to one
        // network, so any position inside it gives the same answer.
        AdManagerInterface.SetInterstitialRate(0, 2);
        AdManagerInterface.SetRewardedVideoRate(2, 0);
        Assert.Equal((Video, Rewarded), (game.Break(), game.AskForVideo()));
    }

    [Theory]
    [InlineData("DE", 16, true)]
    [InlineData("DE", 17, false)]
    [InlineData("US", 13, true)]
    [InlineData("US", 14, false)]
    [InlineData("NZ", 8, false)]
    public void AChildGetsChildDirectedAdsFromOneNetwork(string country, int age, bool isChild)
    {
        // Consent is withheld at the start so that the age is set before AdsInit starts the
        // network.
        using var game = Start(Regular with { Country = country, HasConsented = false },
            platform => platform.RemoteConfig = Rates(0, 1));
        (UserData.Age, UserData.IsAgreePrivacyPolicy) = (age, true);
        Director.AdsInit();

        Assert.Equal(isChild ? (Interstitial, Rewarded) : (Video, RewardedPlacement), (game.Break(), game.AskForVideo()));
        var network = game.Services.MobileAds;
        Assert.Equal((isChild, true, false), (network.IsChildDirected, network.IsMuted, network.Consent!.AllowsBehaviouralAds));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AdsFreeLeavesOnlyTheRewardedVideos(bool isOwnedAtStart)
    {
        // The networks are slow, so the loads of the start are answered only after the service has stopped.
        using var game = Start(Regular with { IsAdsFree = isOwnedAtStart }, platform => platform.Ads.Reports.IsHeld = true);
        Assert.Equal(!isOwnedAtStart, game.IsShowing<TipBanner>());
        if (!isOwnedAtStart)
            InventoryData.Gain(ItemId.AdsFree, 1, "Store");
        game.Platform.Ads.Reports.IsHeld = false;
        // Answers that come this late must not bring back the banner or an interstitial.
        game.Platform.Ads.Reports.Drain();

        Assert.Equal(("", ""), (game.Break(), game.ComeBack(60)));
        Assert.False(game.IsShowing<TipBanner>());
        Assert.Equal(100, AdManagerInterface.GetBannerHeightInPixel());
        Assert.NotEqual("", game.AskForVideo());
    }

    [Fact]
    public void AFailedLoadIsMadeGoodByTheNextDecisionAndAnOldAppOpenAdIsNotShown()
    {
        using var game = Start(prepare: platform => platform.Ads.FailsToLoad = unit => unit != AppOpen);
        game.Platform.Ads.FailsToLoad = _ => false;
        Assert.Equal(("", ""), (game.Break(), game.AskForVideo()));
        Assert.NotEqual("", game.Break());
        Assert.NotEqual("", game.AskForVideo());

        // The two breaks before make the ad about 3.93 hours old, which is still fresh enough; its
        // successor has passed four hours by the next return.
        Assert.Equal(AppOpen, game.ComeBack(TimeSpan.FromHours(3.9).TotalSeconds));
        Assert.Equal("", game.ComeBack(TimeSpan.FromHours(4).TotalSeconds));
    }

    [Fact]
    public void ADevelopmentBuildAsksForSampleUnits()
    {
        using var game = Start(prepare: platform => platform.IsDevelopment = true);
        // The filter drops the placements of the video network, whose names hold no slash.
        Assert.Equal(
            [AppOpen, "sample/banner", "sample/interstitial", "sample/rewarded-video", "sample/rewarded-interstitial"],
            game.Platform.Ads.Requested.Where(unit => unit.Contains('/')));
    }

    [Fact]
    public void TheTwinRunsThePolicyWithoutTheVideoNetwork()
    {
        // Without consent the game's own service loads nothing, so the requests seen here are the
        // twin's.
        using var game = Start(Regular with { HasConsented = false });
        var twin = new Node("Twin").Add<AmazonAdManager>();
        twin.Init();
        twin.SetInterstitialRate(0, 1);
        game.Pass(46);

        // The callback has to put the loading overlay away, since ShownBy asserts at its end that
        // it is gone.
        Assert.Equal(Interstitial,
            game.ShownBy(() => twin.ShowInterstitialAd(true, () => Director.objLoadingAd.SetActive(false))));
        Assert.Equal((true, false), (twin.IsLoadedRewardedVideoAd(), twin.IsVideoNetworkRewardedVideoAd()));
        Assert.DoesNotContain(IVideoNetwork.VideoPlacement, game.Platform.Ads.Requested);
    }
}
