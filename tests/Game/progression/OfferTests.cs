/*
 * Checks the offer popups: what each one grants, how a countdown runs, and how an offer is taken
 * or turned down for good. Take accepts the open offer and waits for it to close, and Grants
 * spells out the gains that a pack must leave. Where a choice has to last, the game is restarted
 * from its save and looked at again.
 */
using PrismDrift.Progression;
using PrismDrift.Services;

namespace PrismDrift.Tests.Progression;

public sealed class OfferTests
{
    const string DontShow = "Don't show again";

    [Fact]
    public void TheStarterPackIsTakenOnceAndForGood()
    {
        var first = TestGame.Resume(new SavedGame(Cleared: 25));
        first.Open<StarterPackPopup>("starter_pack");
        Take<StarterPackPopup>(first);
        Assert.Equal(Grants("starterpack", coins: 500, boosters: 3), first.Gains());
        Assert.Contains("Rich man", first.Texts());
        Assert.Contains("500", first.Texts());
        Assert.DoesNotContain("Starter", first.Texts());

        using var game = first.RestartToMap();
        Assert.DoesNotContain("Starter", game.Texts());
    }

    [Fact]
    public void TheWeekendPackCountsDownToMonday()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 25) { Now = new DateTime(2026, 6, 13, 9, 0, 0) });
        // The clock stands at 9:59:59.5 on a Saturday: 14 hours to midnight and 24 of Sunday leave
        // just over 38, and one second of play then brings 37:59:59.
        game.Clock.Now = new DateTime(2026, 6, 13, 9, 59, 59, 500);
        var popup = game.Open<WeekendPackPopup>("weekend_pack");
        Assert.Contains("38:00:00", game.Texts(popup.Node));
        game.Run(1);
        Assert.Contains("37:59:59", game.Texts(popup.Node));

        Take<WeekendPackPopup>(game);
        Assert.Equal(Grants("weekendpack", coins: 800, boosters: 2), game.Gains());
    }

    [Fact]
    public void TheAdOfferCanBeTurnedDownForGoodFromItsThirdShowing()
    {
        // One showing already lies behind this save, so the first popup below is the second, and
        // the next one the third.
        var first = TestGame.Resume(new SavedGame(Cleared: 25) { User = user => user.showRemoveAdsCount = 1 });
        first.OpenPopup<RemoveAdsPopup>();
        Assert.DoesNotContain(DontShow, first.Buttons());
        first.Back();
        first.AwaitClosed<RemoveAdsPopup>();

        first.OpenPopup<RemoveAdsPopup>();
        // Three clicks try the tick in both directions and leave it set for the check after the
        // restart.
        foreach (bool isTicked in new[] { true, false, true })
        {
            first.Click(DontShow);
            Assert.Equal(isTicked, UserData.DontShowRemoveAds);
        }

        using var game = first.RestartToMap();
        Assert.True(UserData.DontShowRemoveAds);
    }

    [Fact]
    public void TakingTheAdOfferEndsTheAds()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 25));
        // The banner has to be up first, or its absence at the end would prove nothing.
        game.RunUntil(game.IsShowing<TipBanner>);
        game.OpenPopup<RemoveAdsPopup>();
        Take<RemoveAdsPopup>(game);

        Assert.Equal(["adsfree 1 Offer"], game.Gains());
        Assert.False(game.IsShowing<TipBanner>());
        Assert.Contains("Ad killer", game.Texts());
    }

    /// <summary>
    /// The spot is worked out before the first click, so the second lands there even if the button
    /// has gone by then.
    /// </summary>
    static void Take<T>(TestGame game) where T : OfferPopup
    {
        var spot = game.ScreenPointOf(game.Clickables().First(node => node.Name == "Get"));
        game.Click(spot);
        game.Click(spot);
        game.AwaitClosed<T>();
        game.Run(1.5f);
    }

    /// <summary>
    /// The pack's own entry comes first, then its coins, then the boosters in this order, because
    /// the tests compare the lists entry by entry.
    /// </summary>
    static string[] Grants(string pack, int coins, int boosters) =>
    [
        $"{pack} 1 Offer", $"Coin {coins} Offer",
        .. new[] { "Firecracker", "Bomb", "LineBurster", "Rainbow" }.Select(booster => $"{booster} {boosters} Offer"),
    ];
}
