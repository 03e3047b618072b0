using PrismDrift.Screens;
using PrismDrift.Services;
using static PrismDrift.Tests.Services.AdGame;

namespace PrismDrift.Tests.Services;

public sealed class AdOutcomeTests
{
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
        bool pays = outcome == Outcome.Watched || (outcome == Outcome.SkippedAfterTenSeconds && isVideoNetwork);
        string[] video = outcome == Outcome.NotLoaded ? [] : pays ? ["block", "free", "pay", "end"] : ["block", "free", "end"];

        // Twice, since the second round runs on what the first has reloaded.
        for (int round = 0; round < 2; round++)
        {
            Play("Continue", () => AdBreak.Take(skipRemoveAdsPopup: true, () => Hear("go on")), "go on");
            Play("Continue", () => game.Minimise(TimeSpan.Zero));
            Play("Skip",
                () => RewardedVideo.TryShow(() => Hear("pay"), isOn => Hear(isOn ? "free" : "block"), () => Hear("end")), video);
        }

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

            game.WatchToTheEnd();
            Assert.Equal(expected, heard);
            Assert.False(Director.objLoadingAd.IsActive);
            Assert.Null(game.Stage.Modal);
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void TwoBreaksThatOverlapBothGoOn(int admob, int videoNetwork)
    {
        using var game = Start(prepare: platform =>
            (platform.RemoteConfig, platform.Ads.FailsToShow) = (Rates(admob, videoNetwork), _ => true));
        List<int> heard = [];
        game.Pass(46);
        game.ShownBy(() =>
        {
            AdBreak.Take(skipRemoveAdsPopup: true, () => heard.Add(1));
            AdBreak.Take(skipRemoveAdsPopup: true, () => heard.Add(2));
        });
        Assert.Equal([1, 2], heard.Order());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void AnInterstitialCountsTowardsTheRemoveAdsOfferUnlessToldNotTo(int admob, int videoNetwork)
    {
        using var game = Start(prepare: platform => platform.RemoteConfig = Rates(admob, videoNetwork));
        game.Break();
        game.Pass(46);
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
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Back();
        game.Run(1);
        Assert.DoesNotContain(AppOpen, game.Platform.Ads.Shown);
    }

    [Fact]
    public void TheBannerTurnsThroughTipsAboutWhatThePlayerHasMet()
    {
        using var game = Start(new SavedGame(Cleared: 3));
        var due = Tips.All.Where(tip => tip.FromLevel <= 4).Select(tip => tip.Text).ToHashSet();
        HashSet<string> seen = [];
        for (int second = 0; second < 30 * due.Count; second++)
        {
            seen.Add(game.Texts(game.Find<TipBanner>().Node)[^1]);
            game.Run(1);
        }

        Assert.Equal(due, seen);
        Assert.All(Tips.All, tip => Assert.NotNull(SpriteManager.GetSprite(tip.Sprite)));
    }
}
