using System.Reflection;
using PrismDrift.Platform;
using PrismDrift.Screens;
using PrismDrift.Services;

namespace PrismDrift.Tests.Progression;

/// <summary>What the tests of the reward screens do again and again.</summary>
static class RewardPlay
{
    /// <summary>What has been granted so far, each as "item count source".</summary>
    public static List<string> Gains(this TestGame game) =>
        [.. game.Platform.Analytics.Named("Gain").Select(gain => $"{gain["ItemID"]} {gain["Count"]} {gain["From"]}")];

    public static T Open<T>(this TestGame game, string button) where T : NRPopupHandler
    {
        game.Click(button);
        return game.AwaitPopup<T>();
    }

    public static void AwaitClosed<T>(this TestGame game) where T : NRPopupHandler =>
        game.RunUntil(() => !game.IsShowing<T>(), 10);

    /// <summary>Clicks a button, and goes on clicking the same spot for a third of a second.</summary>
    public static void Hammer(this TestGame game, string button)
    {
        var spot = game.ScreenPointOf(game.Clickables().First(node => node.Name == button));
        for (int i = 0; i < 10; i++)
            game.Click(spot);
    }

    /// <summary>Lets a rewarded video run to its end, and no further.</summary>
    public static void WatchVideo(this TestGame game)
    {
        game.RunUntil(() => game.Stage.Modal != null, 1);
        game.RunUntil(() => game.Stage.Modal == null, 10);
        game.Step(2);
    }

    /// <summary>
    /// Lets a mobile-ads video run past ten seconds, has the network hand the screen a result, and leaves the video.
    /// The house network only ever hands over COMPLETED, so the result goes straight to the callback that its wrapper holds.
    /// </summary>
    public static void EndMobileAdsVideo(this TestGame game, AdShowCompletionState result)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        game.RunUntil(() => game.Stage.Modal != null, 1);
        game.Clock.Advance(TimeSpan.FromSeconds(10));
        game.Step();

        var wrapper = typeof(AdPolicy).GetField("admobRewardedVideo", Own)!.GetValue(game.Find<CommonAdManager>());
        var callback = typeof(AdmobRewarded).GetField("rewardedAdEarnedCallback", Own)!.GetValue(wrapper);
        ((Action<AdShowCompletionState>)callback!)(result);
        game.Click("Skip");
        game.Run(1);
    }

    public static void SkipVideo(this TestGame game)
    {
        game.Run(1);
        game.Click("Skip");
        game.Run(1);
    }

    public static TestGame RestartToMap(this TestGame game)
    {
        var next = game.Restart();
        next.AwaitPage<LevelPage>();
        return next;
    }

    /// <summary>What can be clicked on the topmost popup.</summary>
    public static List<string> Buttons(this TestGame game) =>
        [.. game.Clickables().Where(node => node.IsUnder(NRPopupManager.TopPopup!.Node)).Select(node => node.Name)];
}
