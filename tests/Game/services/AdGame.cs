using PrismDrift.Screens;
using PrismDrift.Services;

namespace PrismDrift.Tests.Services;

/// <summary>Steps that the tests of the ad service share.</summary>
static class AdGame
{
    public const string Interstitial = "house/interstitial";
    public const string AppOpen = "house/app-open";
    public const string Rewarded = "house/rewarded-video";
    public const string Video = "video";
    public const string RewardedPlacement = "rewardedVideo";

    public static readonly SavedGame Regular = new(Cleared: 25);

    /// <summary>A game on the map, whose remote configuration has been applied.</summary>
    public static TestGame Start(SavedGame? save = null, Action<TestPlatform>? prepare = null)
    {
        var setup = new TestSetup();
        prepare?.Invoke(setup.Platform);
        var game = TestGame.Resume(save ?? Regular, setup);
        game.Run(0.2f);
        return game;
    }

    public static string Rates(int admob, int videoNetwork)
    {
        string rate = $$"""[{ "admob": {{admob}}, "videoNetwork": {{videoNetwork}} }]""";
        return $$"""{ "interstitial_unit_rate": {{rate}}, "rewardedVideo_unit_rate": {{rate}} }""";
    }

    /// <summary>Moves the clock on, with only one frame.</summary>
    public static void Pass(this TestGame game, double seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Stage.Step();
    }

    /// <summary>Does something, leaves any card that it brings, and answers the unit that was shown, or "".</summary>
    public static string ShownBy(this TestGame game, Action action)
    {
        int before = game.Platform.Ads.Shown.Count;
        action();
        game.Step(3);
        if (game.IsShowing<TipCard>())
            game.Back();
        game.Run(0.3f);
        Assert.False(Director.objLoadingAd.IsActive);
        return game.Platform.Ads.Shown.Skip(before).SingleOrDefault("");
    }

    public static string Break(this TestGame game, double afterSeconds = 46)
    {
        game.Pass(afterSeconds);
        return game.ShownBy(() => AdBreak.Take(skipRemoveAdsPopup: true));
    }

    public static string ComeBack(this TestGame game, double afterSeconds) =>
        game.ShownBy(() => game.Minimise(TimeSpan.FromSeconds(afterSeconds)));

    public static string AskForVideo(this TestGame game) => game.ShownBy(() => RewardedVideo.TryShow(() => { }));

    public static void WatchToTheEnd(this TestGame game) => game.Run(TipCard.Seconds + 0.4f);
}
