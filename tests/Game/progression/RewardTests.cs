/*
 * Checks that rewards and gifts are paid once, shown on the counters and kept through a restart.
 * The tests and helpers share the game field, which a restart replaces, so Dispose ends whichever
 * game is current. ShowGift puts up a gift of two of each named item under the number 7, and
 * Counts and FlyingIcons read the screen while a reward is being paid.
 */
using PrismDrift.Progression;
using PrismDrift.Services;
using PrismDrift.Theme;

namespace PrismDrift.Tests.Progression;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each starts from this save. With 990 coins, a
    /// reward of 70 also crosses into the thousands separator.
    /// </summary>
    TestGame game = TestGame.Resume(new SavedGame(Cleared: 8) { Coins = 990, Boosters = 1 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An item pack of 2 adds two of each booster, so four icons fly and each 1 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Coin, 70, 1, "1,060 1 1 1 1")]
    [InlineData(ItemId.LineBurster, 3, 1, "990 1 1 4 1")]
    [InlineData(ItemId.ItemPack, 2, 4, "990 3 3 3 3")]
    public void ARewardFliesToItsCountersAndClosesByItself(string item, int count, int flying, string countsAfter)
    {
        bool isClosed = false;
        RewardPopup.Pay(item, count, "Test", () => isClosed = true);
        // At 0.7 seconds the icons are still flying and Back must not cut them short. At 1.6 the
        // counters have risen but the callback has not run, and by 2.1 it has.
        game.Run(0.7f);
        game.Back();
        Assert.Equal("990 1 1 1 1", Counts());
        Assert.Equal(flying, FlyingIcons());

        game.Run(0.9f);
        Assert.Equal((countsAfter, 0, false), (Counts(), FlyingIcons(), isClosed));
        game.Run(0.5f);
        Assert.True(isClosed);
    }

    /// <summary>
    /// An empty gift must still close and store its number, and repeated names must each be
    /// recorded.
    /// </summary>
    [Theory]
    [InlineData("Get", "Coin")]
    [InlineData("Close", "adsfree Coin")]
    [InlineData("Get", "")]
    [InlineData("Get", "adsfree adsfree")]
    [InlineData("Get", "Coin Bomb Rainbow LineBurster Firecracker Coin starterpack Bomb")]
    public void EitherButtonGrantsAllOfAGiftOnceAndRecordsIt(string button, string items)
    {
        string[] names = items.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        ShowGift(names);
        // Back must leave the gift open, or the lookup of the button on the next line would fail.
        game.Back();
        var taken = game.Clickables().First(node => node.Name == button);
        game.Click(taken);
        game.Click(taken);
        game.AwaitClosed<GiftPopup>();

        Assert.Equal(names.Select(name => name + " 2 gift"), game.Gains());
        Assert.NotEqual(names.Contains(ItemId.AdsFree), game.IsShowing<TipBanner>());
        game = game.RestartToMap();
        Assert.Equal("7", UserData.GiftNumber);
    }

    [Fact]
    public void AGiftOutlastsQuittingJustAfterItWasTaken()
    {
        ShowGift([ItemId.Coin]);
        game.Click("Get");
        // Nothing waits for the popup to close, so the number and the coins, 990 + 2, must already
        // be saved.
        game = game.RestartToMap();

        Assert.Equal(("7", 992), (UserData.GiftNumber, InventoryData.GetItemCount(ItemId.Coin)));
    }

    void ShowGift(string[] names)
    {
        var items = Array.ConvertAll(names, name => new ItemInfo { name = name, amount = 2 });
        NRPopupManager.Show(nameof(GiftPopup), NRPageManager.CurrentPage, new object[] { items, "7" });
        game.AwaitPopup<GiftPopup>();
    }

    string Counts() => string.Join(' ', game.Texts(game.Find<ItemStrip>().Node));

    int FlyingIcons() =>
        game.Find<RewardPopup>().Node.Children.Count(node => node.Name.StartsWith("Flying", StringComparison.Ordinal));
}
