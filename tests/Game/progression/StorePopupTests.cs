/*
 * Drives the store popup through hurried clicks, sales, purchases and exits, and reads the outcome
 * from the counters, the inventory and the recorded gains. Many clicks go to a stored screen point
 * instead of a named button, so that a repeated click lands on the same spot whatever has become
 * of the button there. The store is reached from the map, from an empty booster slot and from a
 * lost level.
 */
using PrismDrift.Progression;
using PrismDrift.Screens;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Tests.Progression;

public sealed class StorePopupTests
{
    const string MapButton = "Plus";
    /// <summary>
    /// Time given to a purchase to finish and to the counters to settle before they are read or the
    /// same button is clicked again.
    /// </summary>
    const float ChangeSeconds = 1.8f;

    static int Coins => InventoryData.GetItemCount(ItemId.Coin);

    /// <summary>
    /// In the December sale each pack pays double and its recorded name gains a prefix. The totals
    /// are the sums of the rows: 250 + 780 + 1,350 + 2,850 + 6,000 = 11,230, and twice that is
    /// 22,460.
    /// </summary>
    [Theory]
    [InlineData(6, "", new[] { 250, 780, 1350, 2850, 6000 }, "11,230")]
    [InlineData(12, "event_", new[] { 500, 1560, 2700, 5700, 12000 }, "22,460")]
    public void EachCoinRowPaysItsPackOnceHoweverHurriedTheClicks(int month, string prefix, int[] amounts, string total)
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 5) { Now = new DateTime(2026, month, 22) });
        var store = game.Open<StorePopup>(MapButton);
        foreach (var button in GetButtons(game)[..5])
        {
            // Two clicks come at once and a third after 1.5 seconds, and the three together may
            // pay one pack only.
            var spot = game.ScreenPointOf(button);
            game.Click(spot);
            game.Click(spot);
            game.Run(1.5f);
            game.Click(spot);
            game.Back();
            game.Run(0.3f);
        }

        Assert.Equal(amounts.SelectMany(coins => new[] { $"{prefix}{coins}coins 1 Store", $"Coin {coins} Store" }), game.Gains());
        Assert.Equal(total, game.Find<ItemStrip>()[ItemId.Coin].Label.Text);
        Assert.Equal(prefix != "", game.Texts(store.Node).Contains("Until 12/26"));
        Assert.Equal(STATE.ACHIEVED, AchievementManager.GetAchievementWithID("PurchaseCoin")!.State);
    }

    [Fact]
    public void TheLastDayOfASaleCountsDownToZero()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 5));
        // Less than five seconds of the sale are left, so six seconds of play run past its end,
        // where the text must hold at zero.
        game.Clock.Now = new DateTime(2026, 12, 26, 23, 59, 55, 500);
        var store = game.Open<StorePopup>(MapButton);
        Assert.Contains("00:00:03", game.Texts(store.Node));
        game.Run(6);
        Assert.Contains("00:00:00", game.Texts(store.Node));
    }

    [Theory]
    [InlineData("Bomb", 200)]
    [InlineData("Rainbow", 200)]
    [InlineData("Line Burster", 300)]
    [InlineData("Firecracker", 300)]
    public void ABoosterIsChargedOnceAndNeverOnCredit(string name, int price)
    {
        string item = name.Replace(" ", "");
        // One coin short of three purchases. For a bomb, 599 falls to 399 and then 199, while the
        // count goes to 3 and then 6, and the third try is refused.
        using var game = TestGame.Resume(new SavedGame(Cleared: 5) { Coins = 3 * price - 1 });
        game.Open<StorePopup>(MapButton);
        game.Click("Boosters");
        game.Hammer("Buy " + name);
        game.Run(ChangeSeconds);
        var strip = game.Find<ItemStrip>();
        Assert.Equal(($"{2 * price - 1}", "3"), (strip[ItemId.Coin].Label.Text, strip[item].Label.Text));

        game.Click("Buy " + name);
        game.Run(ChangeSeconds);
        // The same button now brings up CoinPopup instead of charging, and its OK leads back to
        // the coin rows, whose buttons are named Get.
        game.Open<CoinPopup>("Buy " + name);
        game.Click("OK");
        game.AwaitClosed<CoinPopup>();
        Assert.Equal((price - 1, 6), (Coins, InventoryData.GetItemCount(item)));
        Assert.Contains("Get", game.Buttons());
    }

    [Fact]
    public void AdRemovalIsTakenOnceAndStaysTaken()
    {
        var first = TestGame.Resume(new SavedGame(Cleared: 25));
        first.RunUntil(first.IsShowing<TipBanner>);
        first.Open<StorePopup>(MapButton);
        // Ad removal is the lowest of the Get buttons, hence the index from the end.
        var spot = first.ScreenPointOf(GetButtons(first)[^1]);
        first.Click(spot);
        first.Click(spot);
        Assert.Equal(["adsfree 1 Store"], first.Gains());
        Assert.False(first.IsShowing<TipBanner>());

        using var game = first.RestartToMap();
        Assert.DoesNotContain("Remove Ads", game.Texts(game.Open<StorePopup>(MapButton).Node));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void OnlyLeavingEmptyHandedByTheCloseButtonBringsTheVideoOffer(bool buys, bool goesBack, bool isOffered)
    {
        // The buyer owns exactly the price of the bombs, so each case ends with 0 coins and the
        // offer cannot depend on what is left.
        using var game = TestGame.Resume(new SavedGame(Cleared: 25) { Coins = buys ? 200 : 0 });
        game.Open<StorePopup>(MapButton);
        if (buys)
        {
            game.Click("Boosters");
            game.Click("Buy Bomb");
            game.Run(ChangeSeconds);
        }

        if (goesBack)
            game.Back();
        else
            game.Click("Close");
        game.AwaitClosed<StorePopup>();
        Assert.Equal((0, isOffered), (Coins, game.IsShowing<RewardedInterstitialPopup>()));
    }

    [Fact]
    public void AnEmptyBoosterSlotLeadsThroughTheStoreToOnePurchaseAndBackToPlay()
    {
        // A coin short of the price of 200, so the first Buy leads to the store. The top coin row
        // then adds 250, which makes 449, and two clicks on Buy take 200 once and leave 249.
        using var game = TestGame.Resume(new SavedGame(Cleared: 32) { Coins = 199 });
        game.SetBoard(33, TestGame.SealedBoard, moves: 9);
        game.OpenLevel(33);
        game.AwaitTurn();
        var offer = game.Open<ItemStorePopup>("Bomb");

        game.Open<StorePopup>("Buy");
        game.Click("Close");
        game.AwaitClosed<StorePopup>();
        // Closing the store without buying must uncover the same offer popup, still open beneath
        // it.
        Assert.Equal(offer, NRPopupManager.TopPopup);

        game.Open<StorePopup>("shop");
        game.Click("Get");
        game.Run(ChangeSeconds);
        game.Back();
        game.AwaitClosed<StorePopup>();
        Assert.Contains("449", game.Texts(offer.Node));

        var buy = game.ScreenPointOf(game.Clickables().First(node => node.Name == "Buy"));
        game.Click(buy);
        game.Click(buy);
        game.AwaitTurn();
        Assert.Equal((249, "Bomb 3 ItemStore_33"), (Coins, game.Gains()[^1]));
    }

    [Fact]
    public void ASecondClickOnTheOpenerTakesNothingFromTheStoreAsItAppears()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 11));
        game.Lose(12);
        var spot = game.ScreenPointOf(game.Clickables().Single(node => node.Name == "OK")) + new Vector2(170, 0);
        game.Click(spot);
        // A quarter of a second later the store is only just appearing, and the second click must
        // not buy what comes up under the pointer.
        game.Run(0.25f);
        game.Click(spot);
        game.AwaitPopup<StorePopup>();
        Assert.Equal(0, Coins);

        // This click does pay, which shows that the spot lies on a coin button and that the check
        // for 0 above could have failed.
        game.Click(spot);
        Assert.NotEqual(0, Coins);
    }

    /// <summary>From top to bottom.</summary>
    static List<Node> GetButtons(TestGame game) => game.Clickables().FindAll(node => node.Name == "Get");
}
