/*
 * Plays the two popups that offer an advertisement for a reward inside a running game, and checks
 * what the player gets from them: the result passed to onClose, the coins in the inventory, and
 * the ads the platform has shown or been asked for. A test starts its own game with Start, moves
 * time on with Run or RunUntil and disposes of the game at its end. Nothing waits on real time, so
 * the seconds given to Run decide which side of a deadline a click falls on.
 */
using PrismDrift.Screens;
using PrismDrift.Services;
using static PrismDrift.Tests.Services.AdGame;

namespace PrismDrift.Tests.Services;

public sealed class RewardPopupsTests
{
    /// <summary>
    /// Its own Equals is passed on as a filter, both to count the requests for this unit and to
    /// make the loading of this unit fail.
    /// </summary>
    const string RewardedInterstitial = "house/rewarded-interstitial";

    static int Coins => InventoryData.GetItemCount(ItemId.Coin);

    [Fact]
    public void OnlyAWatchedVideoBuysMoves()
    {
        using var game = Start();
        List<object?> results = [];
        game.OpenPopup<RewardedVideoPopup>(onClose: results.Add);
        // This showing brings no result, and the popup has to stay open, since Watch is clicked in
        // it again below.
        game.ShownBy(() => game.Click("Watch"));
        Assert.Empty(results);

        game.Click("Watch");
        game.WatchToTheEnd();
        game.Run(0.5f);
        game.OpenPopup<RewardedVideoPopup>(onClose: results.Add);
        game.Back();
        game.Run(0.5f);
        // The order tells the two openings apart: the first paid for a video watched to its end,
        // the second was left with Back.
        Assert.Equal([REWARDEDVIDEOPOPUP_RESULT.ADDTHREEMOVE, REWARDEDVIDEOPOPUP_RESULT.QUIT], results);
    }

    [Fact]
    public void WithAdsSwitchedOffNothingIsShownAndThePlayerIsToldSo()
    {
        using var game = Start(prepare: platform => platform.Settings = platform.Settings with { Ads = false });
        Assert.Equal("", game.Break());
        Assert.False(game.IsShowing<TipBanner>());
        Assert.False(RewardedInterstitialPopup.TryOffer());

        game.OpenPopup<RewardedVideoPopup>();
        game.Click("Watch");
        game.AwaitPopup<AlertPopup>();
        Assert.True(game.IsShowing<RewardedVideoPopup>());
    }

    /// <summary>
    /// The first row only just meets the conditions, and each row after it breaks one of them: 19
    /// levels cleared, 200 coins, ads bought off, no network.
    /// </summary>
    [Theory]
    [InlineData(20, 199, false, true, true)]
    [InlineData(19, 199, false, true, false)]
    [InlineData(20, 200, false, true, false)]
    [InlineData(20, 199, true, true, false)]
    [InlineData(20, 199, false, false, false)]
    public void CoinsAreOfferedOnlyToThoseWhoAreShort(int cleared, int coins, bool isAdsFree, bool isOnline, bool isOffered)
    {
        using var game = Start(new SavedGame(cleared) { Coins = coins, IsAdsFree = isAdsFree },
            platform => platform.Device.IsNetworkReachable = isOnline);
        Assert.Equal(isOffered, RewardedInterstitialPopup.TryOffer());
        Assert.Equal(isOffered, game.IsShowing<RewardedInterstitialPopup>());
    }

    [Fact]
    public void TheCountdownEndsInAVideoThatPaysOnceARun()
    {
        using var game = Start(Regular with { Coins = 20 });
        bool isClosed = false;
        RewardedInterstitialPopup.TryOffer(() => isClosed = true);
        var popup = game.Find<RewardedInterstitialPopup>().Node;
        game.Run(4.9f);
        Assert.Contains("Video Starting in 1...", game.Texts(popup));
        game.RunUntil(game.IsShowing<TipCard>, 0.3f);
        Assert.Contains("Video Starting in 0...", game.Texts(popup));

        // The 20 coins of the save and the 100 of the reward make 120, which the popup shows
        // before it closes.
        game.RunUntil(() => game.Texts(popup).Contains("120"));
        game.RunUntil(() => isClosed, 1);
        Assert.Equal(120, Coins);
        // With 120 coins the player is still below the 200 at which offers stop, so it is the
        // earlier offer that rules out this one.
        Assert.False(RewardedInterstitialPopup.TryOffer());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void LeavingAtTheLastMomentShowsNoVideo(bool byButton, int requests)
    {
        using var game = Start();
        RewardedInterstitialPopup.TryOffer();
        game.Run(4.9f);
        if (byButton)
            game.Click("Close");
        else
            game.Back();
        // This goes to 5.9 seconds, past the end of the countdown at 5, so a countdown that had
        // outlived its popup would have shown the video by now.
        game.Run(1);

        Assert.False(game.IsShowing<RewardedInterstitialPopup>());
        Assert.Empty(game.Platform.Ads.Shown);
        Assert.Equal(requests, game.Platform.Ads.Requested.Count(RewardedInterstitial.Equals));
    }

    [Fact]
    public void AVideoThatCannotBeShownLetsThePlayerGoAtOnce()
    {
        using var game = Start(prepare: platform => platform.Ads.FailsToLoad = RewardedInterstitial.Equals);
        RewardedInterstitialPopup.TryOffer();
        var popup = game.Find<RewardedInterstitialPopup>().Node;
        game.Run(5.5f);
        Assert.Contains("Video Starting in 0...", game.Texts(popup));
        game.Click("Close");
        game.Run(0.5f);
        Assert.False(game.IsShowing<RewardedInterstitialPopup>());
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void AVideoThatNeverReportsBackLetsThePlayerGoAfterFiveSeconds()
    {
        using var game = Start();
        (game.Platform.Ads.FailsToShow, game.Platform.Ads.Reports.IsHeld) = (_ => true, true);
        RewardedInterstitialPopup.TryOffer();
        // The countdown ends at about 5 seconds and the wait for a report at about 10. The first
        // Close comes at 9, within the wait, and the second at 10.5, after it.
        game.Run(9);
        game.Click("Close");
        game.Run(1.5f);
        game.Click("Close");
        game.Run(0.5f);
        Assert.False(game.IsShowing<RewardedInterstitialPopup>());
        Assert.Equal(0, Coins);
    }
}
