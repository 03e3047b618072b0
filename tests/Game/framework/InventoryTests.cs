/*
 * Checks how item counts change through InventoryData, and what is then announced, sent to
 * analytics, logged and saved. A test first calls Start or StartListening, because that sets up
 * the Director.dataManager whose record holds the counts. A further Start in the same test keeps
 * the same Outside, so the new run must find its counts in what the earlier one saved. Two tests
 * write bad values straight into the record and save it, to see what the next load makes of them.
 */
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Framework;

public sealed class InventoryTests : FrameworkTest
{
    readonly List<(string, int)> announced = [];

    /// <summary>
    /// Subscribes only once the run has started, so announced holds the item and count of the
    /// changes a test makes itself.
    /// </summary>
    void StartListening()
    {
        Start();
        InventoryData.OnChangedItem += (item, count) => announced.Add((item, count));
    }

    [Fact]
    public void EveryItemIsKeptInItsOwnMember()
    {
        Start();
        foreach (var (position, item) in InventoryData.itemList.Index())
        {
            // Asked before the gain of the same round. At position 6 the item is 250coins, not yet
            // gained, so the answer is still false; it turns true from position 7 on. Plain coins
            // and adsfree, gained earlier, do not count as a purchase of coins.
            Assert.Equal(position > 6, InventoryData.IsPurchaseCoin());
            // Each item gets a different count, so two items sharing or swapping a member would
            // show in the text below.
            InventoryData.Gain(item, position + 1, "gift");
        }

        Start();
        Assert.Equal(
            "coin : 1 rainbow : 2 lineBurster : 3 firecracker : 4 bomb : 5 adsfree : 6 250coins : 7 780coins : 8 1350coins : 9 "
            + "2850coins : 10 6000coins : 11 event_500coins : 12 event_1560coins : 13 event_2700coins : 14 event_5700coins : 15 "
            + "event_12000coins : 16 starterpack : 17 weekendpack : 18",
            Director.dataManager.inventoryDataRoot.ToString());
        // Compares the same record with what GetItemCount reads item by item, which catches a
        // getter wired to the wrong member. Case is ignored because the record prints coin where
        // the item id is Coin.
        Assert.Equal(
            string.Join(' ', InventoryData.itemList.Select(item => $"{item} : {InventoryData.GetItemCount(item)}")),
            Director.dataManager.inventoryDataRoot.ToString(), ignoreCase: true);
    }

    [Fact]
    public void AnOverdraftIsAnnouncedAsPositiveAndLoggedWithTheTotalsAfterIt()
    {
        // A fixed id makes the ADID entry of the event text predictable.
        Outside.Device.AskAdvertisingId = () => "id";
        StartListening();
        InventoryData.Gain(ItemId.Coin, 3, "DailyBonus");
        InventoryData.Use(ItemId.Coin, 5, "Continue_4");

        // Use announces the 5 coins asked for, without a minus sign, although only 3 were held.
        // The balance goes to 3 - 5 = -2, and that is the Coin total in the event below.
        Assert.Equal([(ItemId.Coin, 3), (ItemId.Coin, 5)], announced);
        Assert.Equal(["Gain", "Use"], Outside.Analytics.Events.Select(sent => sent.Name));
        Assert.Equal(
            "ADID=id,From=Continue_4,ItemID=Coin,Count=5,Coin=-2,Rainbow=0,LineBurster=0,Firecracker=0,Bomb=0,",
            FlurryHelper.ConvertDictionaryToString(Outside.Analytics.Events[1].Parameters));
    }

    [Fact]
    public void AnEmptyChangeOrAGrantOfAnUnknownItemDoesNothing()
    {
        StartListening();
        InventoryData.Gain(ItemId.Coin, 0, "gift");
        InventoryData.Gain(ItemId.Coin, -5, "gift");
        // ItemPack has no count of its own: GetItemCount answers -1 for it, before and after a
        // grant.
        InventoryData.Gain(ItemId.ItemPack, 1, "gift");
        InventoryData.Use(ItemId.Coin, -5, "Store");

        Assert.Equal((0, -1), (InventoryData.GetItemCount(ItemId.Coin), InventoryData.GetItemCount(ItemId.ItemPack)));
        // No announcement, no event and no file: a rejected change must stop before any of its
        // side effects.
        Assert.Equal((0, 0, 0), (announced.Count, Outside.Analytics.Events.Count, Outside.Files.Contents.Count));
    }

    [Fact]
    public void ACountNeverWrapsRound()
    {
        Start();
        // The first round brings Coin to int.MaxValue and Bomb to -int.MaxValue, both still in
        // range. The second would wrap Coin to -2 and Bomb to 2 in plain int arithmetic, so the
        // counts must stop at the limits.
        for (int i = 0; i < 2; i++)
        {
            InventoryData.Gain(ItemId.Coin, int.MaxValue, "gift");
            InventoryData.Use(ItemId.Bomb, int.MaxValue, "Store");
        }

        Assert.Equal(int.MaxValue, InventoryData.GetItemCount(ItemId.Coin));
        Assert.Equal(int.MinValue, InventoryData.GetItemCount(ItemId.Bomb));
    }

    [Fact]
    public void AFailedWriteIsLoggedWhileTheChangeStandsInPlayAndTheNextWriteSavesIt()
    {
        StartListening();
        // From here each save fails, yet the count, the announcement and the event must go ahead
        // as usual.
        Outside.Files.Fails = (_, _) => true;
        InventoryData.Gain(ItemId.Coin, 5, "gift");

        Assert.Equal((5, 1, 1), (InventoryData.GetItemCount(ItemId.Coin), announced.Count, Outside.Analytics.Events.Count));
        Assert.Single(Logged, line => line.Level == LogLevel.Error && line.Message.Contains(DataManager.InventoryFileName));

        Outside.Files.Fails = null;
        // This save succeeds and must carry the earlier gain as well: 5 - 1 = 4 after the restart.
        // Had the failed gain been dropped, the count would not be 4.
        InventoryData.Use(ItemId.Coin, 1, "Store");
        Start();
        Assert.Equal(4, InventoryData.GetItemCount(ItemId.Coin));
    }

    [Fact]
    public void ACountBelowZeroOrAClaimNumberThatCannotBeIsReadAsZeroAndTheRestIsKept()
    {
        Start();
        // Sets the members directly, past the checks in InventoryData, to put a damaged record on
        // file. The valid 250 and 7 must survive beside the bad values.
        var record = Director.dataManager.inventoryDataRoot;
        (record.coin, record.firecracker, record.bomb, record.weekendpack) = (250, -1_404_511_486, 7, -1);
        record.lastPaidClaim = int.MaxValue;
        Director.dataManager.SaveInventory();

        Start();

        Assert.Equal(
            "coin : 250 rainbow : 0 lineBurster : 0 firecracker : 0 bomb : 7 adsfree : 0 250coins : 0 780coins : 0 1350coins : 0 "
            + "2850coins : 0 6000coins : 0 event_500coins : 0 event_1560coins : 0 event_2700coins : 0 event_5700coins : 0 "
            + "event_12000coins : 0 starterpack : 0 weekendpack : 0",
            Director.dataManager.inventoryDataRoot.ToString());
        Assert.Equal(0, InventoryData.LastPaidClaim);
        // One warning covers the whole load and names each value that was reset, rather than one
        // line per value.
        string warning = Assert.Single(Logged, line => line.Message.Contains(DataManager.InventoryFileName)).Message;
        Assert.All(["Firecracker -1404511486", "weekendpack -1", "claim"], told => Assert.Contains(told, warning));
    }

    /// <summary>
    /// The cases lie far above the highest claim number that may be stored, just above it, exactly
    /// on it, and below zero.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(InventoryData.MaxStoredClaimNumber + 1)]
    [InlineData(InventoryData.MaxStoredClaimNumber)]
    [InlineData(-7)]
    public void ADamagedLastPaidClaimSwallowsNoLaterClaim(int damaged)
    {
        Start();
        Director.dataManager.inventoryDataRoot.lastPaidClaim = damaged;
        Director.dataManager.SaveInventory();

        for (int claims = 1; claims <= 2; claims++)
        {
            // Each claim is made and paid in a run of its own, so the last paid number is loaded
            // from the save in between. Two payments of 5 must give 10; a claim mistaken for one
            // already paid would leave less.
            Start();
            ClaimedRewards.Pay(ClaimedRewards.Claim(RewardShelf.Preferences, new Reward(ItemId.Coin, 5, "gift"), () => { }));
        }
        Start();

        Assert.Equal(10, InventoryData.GetItemCount(ItemId.Coin));
    }

    [Fact]
    public void ADevelopmentBuildReportsOnlyBugs()
    {
        Outside.IsDevelopment = true;
        Outside.Device.AskAdvertisingId = () => "id";
        var stage = Start();
        InventoryData.Gain(ItemId.Coin, 5, "gift");
        Director.flurryHelper.LogBug(12, "CoShoot", "moveShooter is null", ("Move", "3"));
        stage.Step();

        // Single also proves that the gain above sent no event in a development build, while
        // LogBug still did.
        var bug = Assert.Single(Outside.Analytics.Events);
        Assert.Equal("BUG", bug.Name);
        // The extra Move pair given to LogBug stands between the level and the From and E entries.
        Assert.Equal(
            "ADID=id,Level=12,Move=3,From=CoShoot,E=moveShooter is null,",
            FlurryHelper.ConvertDictionaryToString(bug.Parameters));
        Assert.Matches("^[A-Z0-9]{20}$", Assert.Single(Outside.Analytics.Sessions).ApiKey);
    }
}
