/*
 * Checks what callers hear when an ad is missing, fails to show, is skipped or is watched to its
 * end, on either network. A test prepares the fake platform before the game starts, asks for ads
 * through the game's own entry points and collects the callbacks in a list. Comparing that whole
 * list catches a callback that is lost, doubled or out of place. Game time moves just when a test
 * passes or runs it, so a skip can be placed on either side of ten seconds.
 */
using PrismDrift.Platform;
using PrismDrift.Screens;
using PrismDrift.Services;
using static PrismDrift.Tests.Services.AdGame;

namespace PrismDrift.Tests.Services;

public sealed class AdOutcomeTests
{
    /// <summary>
    /// The order counts: the theory below expects a card for each value greater than FailsToShow,
    /// so an outcome without a card belongs before Skipped.
    /// </summary>
    public enum Outcome
    {
        NotLoaded,
        FailsToShow,
        Skipped,
        SkippedAfterTenSeconds,
        Watched,
    }

    public static MatrixTheoryData<Outcome, bool, bool> Combinations =>
        new(Enum.GetValues<Outcome>(), [false, true], [false, true]);

    [Theory]
    [MemberData(nameof(Combinations))]
    public void EveryCallerHearsBackOnceOnTheMainThread(Outcome outcome, bool isVideoNetwork, bool isFromAnotherThread)
    {
        using var game = Start(prepare: platform =>
        {
            platform.RemoteConfig = isVideoNetwork ? Rates(0, 1) : Rates(1, 0);
            platform.Ads.FailsToLoad = _ => outcome == Outcome.NotLoaded;
            platform.Ads.FailsToShow = _ => outcome == Outcome.FailsToShow;
            platform.Ads.ReportsFromAnotherThread = isFromAnotherThread;
        });
        int mainThread = Environment.CurrentManagedThreadId;
        List<string> heard = [];
        // A skip after ten seconds pays on the video network but not on the other; a full watch
        // pays on both.
        bool pays = outcome == Outcome.Watched || (outcome == Outcome.SkippedAfterTenSeconds && isVideoNetwork);
        // A video that did not load gives the caller no callback at all, not even the end, while
        // one that fails on showing still blocks, frees and ends.
        string[] video = outcome == Outcome.NotLoaded ? [] : pays ? ["block", "free", "pay", "end"] : ["block", "free", "end"];

        // Twice, since the second round runs on what the first has reloaded.
        for (int round = 0; round < 2; round++)
        {
            Play("Continue", () => AdBreak.Take(skipRemoveAdsPopup: true, () => Hear("go on")), "go on");
            Play("Continue", () => game.Minimise(TimeSpan.Zero));
            Play("Skip",
                () => RewardedVideo.TryShow(() => Hear("pay"), isOn => Hear(isOn ? "free" : "block"), () => Hear("end")), video);
        }

        // A callback on the wrong thread is recorded under another text, so the comparison of the
        // lists fails on it too.
        void Hear(string what) => heard.Add(Environment.CurrentManagedThreadId == mainThread ? what : "another thread");

        void Play(string leaveButton, Action begin, params string[] expected)
        {
            heard.Clear();
            game.Pass(46);
            begin();
            game.Run(0.5f);
            Assert.Equal(outcome > Outcome.FailsToShow, game.IsShowing<TipCard>());
            if (outcome is Outcome.Skipped or Outcome.SkippedAfterTenSeconds)
            {
                // With the half second before and the card's fade, this makes about 9.9 or 10.1 seconds.
                game.Pass(outcome == Outcome.Skipped ? 9.15 : 9.35);
                game.Click(leaveButton);
            }

            // Runs for the outcomes without a card as well, which leaves time for a second,
            // unwanted callback to turn up in the list.
            game.WatchToTheEnd();
            Assert.Equal(expected, heard);
            Assert.False(Director.objLoadingAd.IsActive);
            Assert.Null(game.Stage.Modal);
        }
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void BreaksThatOverlapAllGoOn(int admob, int videoNetwork, bool failsToShow)
    {
        // Only one network has ads, so that every break asks the same wrapper.
        string other = admob > 0 ? Video : Interstitial;
        using var game = Start(prepare: platform => (platform.RemoteConfig, platform.Ads.FailsToShow, platform.Ads.FailsToLoad)
            = (Rates(admob, videoNetwork), _ => failsToShow, other.Equals));
        List<int> heard = [];
        game.Pass(46);
        // ShownBy throws if its action brought more than one ad, so this also checks that the
        // three breaks together show one at most.
        game.ShownBy(() =>
        {
            // The second asks for a new ad, which the third may find.
            foreach (int caller in new[] { 1, 2, 3 })
            {
                AdBreak.Take(skipRemoveAdsPopup: true, () => heard.Add(caller));
                game.Step(2);
            }
        });
        Assert.Equal([1, 2, 3], heard.Order());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void OfVideosThatOverlapOnlyTheOneOnScreenPays(int admob, int videoNetwork)
    {
        using var game = Start(prepare: platform => platform.RemoteConfig = Rates(admob, videoNetwork));
        List<string> heard = [];
        foreach (int caller in new[] { 1, 2, 3 })
        {
            RewardedVideo.TryShow(() => heard.Add($"pay {caller}"), onEnd: () => heard.Add($"end {caller}"));
            game.Step(2);
        }

        game.WatchToTheEnd();
        game.Run(1);
        // Callers 2 and 3 end unpaid while the first video still plays, in either order; caller 1
        // is then paid before its end is reported.
        Assert.Equal(["end 2", "end 3"], heard[..2].Order());
        Assert.Equal(["pay 1", "end 1"], heard[2..]);
    }

    [Fact]
    public void AVideoAskedForBeforeTheNextHasLoadedFailsAndSaysSo()
    {
        using var game = Start();
        var placement = game.Find<VideoNetworkRewardedVideo>();
        var reports = game.Platform.Ads.Reports;
        List<AdShowCompletionState> heard = [];
        placement.ShowRewardedAd(heard.Add);
        // Held from here on, the reports of the show wait for the drain, and the load that it asks
        // for stays unanswered.
        reports.IsHeld = true;
        game.WatchToTheEnd();
        reports.Drain();
        game.Step();
        Assert.True(placement.isLoaded);

        // The show has asked for the next video, which the network has not yet reported.
        placement.ShowRewardedAd(heard.Add);
        reports.Drain();
        game.Step();
        Assert.Equal([AdShowCompletionState.COMPLETED, AdShowCompletionState.UNKNOWN], heard);
        Assert.False(placement.isLoaded);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void AnInterstitialCountsTowardsTheRemoveAdsOfferUnlessToldNotTo(int admob, int videoNetwork)
    {
        using var game = Start(prepare: platform => platform.RemoteConfig = Rates(admob, videoNetwork));
        game.Break();
        game.Pass(46);
        // Break skips the offer, so its ad is not counted; this one is, which makes two ads shown
        // and a count of 1.
        game.ShownBy(() => AdBreak.Take(skipRemoveAdsPopup: false));
        Assert.Equal((2, 1), (game.Platform.Ads.Shown.Count, Director.interstitialCount));
    }

    [Fact]
    public void ACardHoldsTheGameStillAndKeepsItsBackKeyAndAReturnToItself()
    {
        using var game = Start();
        game.OpenPopup<RewardedVideoPopup>();
        game.Click("Watch");
        double time = game.Stage.Time;
        game.Run(1);
        Assert.Equal(time, game.Stage.Time);
        Assert.Equal(["Skip"], game.Clickables().Select(node => node.Name));

        game.Back();
        game.Run(1);
        Assert.False(game.IsShowing<TipCard>());
        Assert.True(game.IsShowing<RewardedVideoPopup>());

        game.Pass(46);
        AdManagerInterface.SetRewardedVideoRate(1, 0);
        game.Click("Watch");
        // A minute away, on top of the 46 seconds above, would make an app-open ad due if the card
        // did not keep the return to itself.
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Back();
        game.Run(1);
        Assert.DoesNotContain(AppOpen, game.Platform.Ads.Shown);
    }

    [Fact]
    public void TheBannerTurnsThroughTipsAboutWhatThePlayerHasMet()
    {
        using var game = Start(new SavedGame(Cleared: 3));
        // Three cleared levels put the player on level 4, so a tip from level 5 or later must not
        // turn up.
        var due = Tips.All.Where(tip => tip.FromLevel <= 4).Select(tip => tip.Text).ToHashSet();
        HashSet<string> seen = [];
        // Looks once a second for 30 seconds per due tip, within which the banner has to come
        // round to them all.
        for (int second = 0; second < 30 * due.Count; second++)
        {
            seen.Add(game.Texts(game.Find<TipBanner>().Node)[^1]);
            game.Run(1);
        }

        Assert.Equal(due, seen);
        Assert.All(Tips.All, tip => Assert.NotNull(SpriteManager.GetSprite(tip.Sprite)));
    }
}
