using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Progression;

public sealed class ClaimedRewardTests
{
    const int Coins = 100;

    /// <summary>Each kind of claim, on a save where one waits, with the way to it, the button that claims it and the coins.</summary>
    static readonly Dictionary<string, Claim> Claims = new()
    {
        ["achievement"] = Claim.OnMap(new SavedGame(Cleared: 1) { Coins = Coins }, "trophy", "Get", 10),
        ["quest"] = Claim.OnMap(
            new SavedGame(Cleared: 25)
            {
                Coins = Coins,
                Prefs = prefs => prefs.SetString("DAILY_QUEST", "0,3,80,0,0/10,-1,40,0,0/7,-1,1,1,0"),
            },
            "quest_scroll", "Claim", 70),
        ["event"] = Claim.OnMap(
            new SavedGame(Cleared: 30)
            {
                Coins = Coins,
                Now = new DateTime(2026, 12, 22, 10, 0, 0),
                User = user => user.eventCollectCount = 150,
            },
            "Event", "Get", 75),

        // Claimed with the grant, so that a game ended between the two can neither lose the day nor pay it twice.
        ["daily bonus"] = Claim.OnMap(
                new SavedGame(Cleared: 8) { Coins = Coins, Prefs = prefs => prefs.DeleteKey("DAILY_BONUS_RECEIVE") },
                "calendar", "Get", 50, offer: "Claim")
            with
        { IsMadeWithGrant = true },
        ["gift"] = new(
            new SavedGame(Cleared: 8) { Coins = Coins },
            game =>
            {
                ItemInfo[] items = [new() { name = ItemId.Coin, amount = 30 }];
                NRPopupManager.Show(nameof(GiftPopup), NRPageManager.CurrentPage, new object[] { items, "7" });
                game.AwaitPopup<GiftPopup>();
            },
            "Get", 30, _ => UserData.GiftNumber != "7"),
    };

    /// <summary>
    /// How long after the tap the game is killed, and whether the background writes since the tap are still waiting then.
    /// The reward is paid 0.2 s after the tap, and its popup closes 1.7 s after that.
    /// </summary>
    static readonly (float Seconds, bool IsWriteWaiting)[] Moments =
        [(0, false), (0.08f, false), (0.3f, false), (2.5f, false), (0, true), (0.3f, true)];

    public static TheoryData<string, float, bool> Kills =>
        [.. Claims.Keys.SelectMany(kind => Moments.Select(moment => (kind, moment.Seconds, moment.IsWriteWaiting)))];

    [Theory]
    [MemberData(nameof(Kills))]
    public void AClaimIsPaidExactlyOnceWheneverTheGameIsKilled(string kind, float seconds, bool isWriteWaiting)
    {
        var claim = Claims[kind];
        var first = TestGame.Resume(claim.Save);
        claim.Open(first);
        first.Platform.Queue.IsHeld = isWriteWaiting;
        first.Click(claim.Button);
        first.Run(seconds);
        Assert.Equal(seconds > Prize.Beat, InventoryData.GetItemCount(ItemId.Coin) > Coins);

        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();

        // A claim whose write never reached the disk was never made; the grant waits for that write.
        bool isClaimed = seconds > Prize.Beat || (!isWriteWaiting && !claim.IsMadeWithGrant);
        Assert.Equal(Coins + (isClaimed ? claim.Reward : 0), InventoryData.GetItemCount(ItemId.Coin));
        Assert.Equal(!isClaimed, claim.IsOffered(game));
    }

    public static TheoryData<bool, string> DamagedEntries =>
    [
        (false, "2147483647,Coin,5,Achievement_1"),
        (false, $"{InventoryData.MaxStoredClaimNumber + 1},Coin,5,gift"),
        (false, "-4,Coin,5,gift"),
        (false, "3,Coin,-5,gift"),
        (false, "3,Coin,five,gift"),
        (true, "2147483647,Coin,5,Event_1"),
    ];

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void AnUnpaidEntryThatCannotBeRightIsDroppedWithAWarningAndLaterClaimsArePaid(bool isInUserRecord, string entry)
    {
        var claim = Claims["achievement"];
        var save = isInUserRecord
            ? claim.Save with { User = user => user.unpaidRewards = entry }
            : claim.Save with { Prefs = prefs => prefs.SetString("UNPAID_REWARDS", entry) };
        var first = TestGame.Resume(save);
        Assert.Single(first.Log.Lines, line => line.Contains(entry));
        Assert.Equal(Coins, InventoryData.GetItemCount(ItemId.Coin));

        claim.Open(first);
        first.Click(claim.Button);
        first.Run(2.5f);

        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();
        Assert.Equal(Coins + claim.Reward, InventoryData.GetItemCount(ItemId.Coin));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(entry));
        Assert.False(claim.IsOffered(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnpaidEntryAtTheLargestStoredNumberIsPaidAndSoAreTheClaimsAfterIt(bool isInUserRecord)
    {
        string entry = $"{InventoryData.MaxClaimNumber},Coin,5,gift";
        var claim = Claims["achievement"];
        var save = isInUserRecord
            ? claim.Save with { User = user => user.unpaidRewards = entry }
            : claim.Save with { Prefs = prefs => prefs.SetString("UNPAID_REWARDS", entry) };
        var first = TestGame.Resume(save);
        Assert.Equal(Coins + 5, InventoryData.GetItemCount(ItemId.Coin));

        claim.Open(first);
        first.Click(claim.Button);
        first.Run(2.5f);

        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();
        Assert.Equal(Coins + 5 + claim.Reward, InventoryData.GetItemCount(ItemId.Coin));
        Assert.False(claim.IsOffered(game));
    }

    /// <summary>
    /// A gift of two items, numbered on either side of the number that claims count up to, and the game killed once both are
    /// paid but before they are struck off its list.
    /// </summary>
    [Fact]
    public void ClaimsThatPassTheNumberClaimsCountUpToAreNeitherPaidAgainNorTakenForDamage()
    {
        var first = TestGame.Resume(new SavedGame(Cleared: 8)
        {
            Coins = Coins,
            Inventory = inventory => inventory.lastPaidClaim = InventoryData.MaxClaimNumber - 1,
        });
        ItemInfo[] items = [new() { name = ItemId.Coin, amount = 30 }, new() { name = ItemId.Bomb, amount = 2 }];
        NRPopupManager.Show(nameof(GiftPopup), NRPageManager.CurrentPage, new object[] { items, "7" });
        first.AwaitPopup<GiftPopup>();
        int bombs = InventoryData.GetItemCount(ItemId.Bomb);
        first.Platform.Queue.IsHeld = true;
        first.Click("Get");
        first.Run(0.3f);

        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();

        // The start that struck them off numbers claims afresh.
        Assert.Equal(
            (Coins + 30, bombs + 2, 0),
            (InventoryData.GetItemCount(ItemId.Coin), InventoryData.GetItemCount(ItemId.Bomb), InventoryData.LastPaidClaim));
        Assert.DoesNotContain(game.Log.Warnings, line => line.Contains("claim"));
    }

    /// <summary>Claim numbers that a start finds far along: the last one paid, or one listed unpaid in the user record.</summary>
    static readonly (int LastPaid, int Listed)[] FarNumbers =
        [(InventoryData.MaxClaimNumber, 0), (InventoryData.MaxStoredClaimNumber, 0), (0, InventoryData.MaxStoredClaimNumber)];

    public static TheoryData<int, int, float, bool> FarKills =>
        [.. FarNumbers.SelectMany(far => Moments.Select(moment => (far.LastPaid, far.Listed, moment.Seconds, moment.IsWriteWaiting)))];

    /// <summary>
    /// A claim made after a start that found numbers far along, and the game killed at each of its writes and those of its
    /// payment: the number of the claim must neither be taken for damage at the next start nor leave one that the start after
    /// would take so.
    /// </summary>
    [Theory]
    [MemberData(nameof(FarKills))]
    public void ClaimsFromFarNumbersArePaidExactlyOnceAndLeaveNumbersThatAreNotDamage(
        int lastPaid, int listed, float seconds, bool isWriteWaiting)
    {
        var claim = Claims["achievement"];
        int gift = listed > 0 ? 5 : 0;
        var first = TestGame.Resume(claim.Save with
        {
            Inventory = inventory => inventory.lastPaidClaim = lastPaid,
            User = user => user.unpaidRewards = listed > 0 ? $"{listed},Coin,{gift},gift" : "",
        });
        Assert.Equal(Coins + gift, InventoryData.GetItemCount(ItemId.Coin));
        claim.Open(first);
        first.Platform.Queue.IsHeld = isWriteWaiting;
        first.Click(claim.Button);
        first.Run(seconds);

        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();
        bool isClaimed = seconds > Prize.Beat || !isWriteWaiting;
        Assert.Equal(Coins + gift + (isClaimed ? claim.Reward : 0), InventoryData.GetItemCount(ItemId.Coin));
        Assert.Equal(!isClaimed, claim.IsOffered(game));
        Assert.InRange(InventoryData.LastPaidClaim, 0, InventoryData.MaxClaimNumber);
        Assert.DoesNotContain(game.Log.Warnings, line => line.Contains("claim"));

        using var last = game.RestartAfterKill();
        last.AwaitPage<LevelPage>();
        Assert.Equal(Coins + gift + (isClaimed ? claim.Reward : 0), InventoryData.GetItemCount(ItemId.Coin));
        Assert.DoesNotContain(last.Log.Warnings, line => line.Contains("claim"));
    }

    /// <summary>
    /// A claim paid but not struck off, numbered past the number that claims count up to, in a file that cannot be written
    /// at the next start: its number must be kept until the file holds the list without it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaidClaimThatCannotBeStruckOffKeepsTheNumbersPaid(bool isInUserRecord)
    {
        string entry = $"{InventoryData.MaxClaimNumber + 1},Coin,5,gift";
        var first = TestGame.Launch(new SavedGame(Cleared: 8)
        {
            Coins = Coins,
            Inventory = inventory => inventory.lastPaidClaim = InventoryData.MaxClaimNumber + 1,
            User = user => user.unpaidRewards = isInUserRecord ? entry : "",
            Prefs = prefs => prefs.SetString("UNPAID_REWARDS", isInUserRecord ? "" : entry),
        });
        string file = isInUserRecord ? DataManager.UserFileName : PreferenceStore.FileName;
        first.Log.ExpectError("Could not save");
        first.Platform.Files.Fails = (step, path) => step != "Read" && path.Contains(file);
        first.AwaitPage<LevelPage>();

        first.Platform.Files.Fails = null;
        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();
        Assert.Equal(Coins, InventoryData.GetItemCount(ItemId.Coin));
        Assert.Equal(0, InventoryData.LastPaidClaim);
    }

    /// <summary>A start that cannot write the claims' new numbering must number this run's claims on from the old.</summary>
    [Fact]
    public void AClaimAfterTheNewNumberingCannotBeWrittenIsPaidOnce()
    {
        var claim = Claims["achievement"];
        var first = TestGame.Launch(claim.Save with
        {
            Inventory = inventory => inventory.lastPaidClaim = InventoryData.MaxClaimNumber + 1,
        });
        first.Log.ExpectError("Could not save");
        first.Platform.Files.Fails = (step, path) => step != "Read" && path.Contains(DataManager.InventoryFileName);
        first.AwaitPage<LevelPage>();
        claim.Open(first);
        first.Click(claim.Button);
        first.Run(2.5f);

        first.Platform.Files.Fails = null;
        using var game = first.RestartAfterKill();
        game.AwaitPage<LevelPage>();
        Assert.Equal(Coins + claim.Reward, InventoryData.GetItemCount(ItemId.Coin));
        Assert.False(claim.IsOffered(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaymentThatCannotBeWrittenStaysInPlayAndIsKeptUntilItIs(bool isKilled)
    {
        var claim = Claims["achievement"];
        var first = TestGame.Resume(claim.Save);
        claim.Open(first);
        first.Log.ExpectError("Could not save");
        first.Platform.Files.Fails = (_, path) => path.Contains(DataManager.InventoryFileName);
        first.Click(claim.Button);
        first.Run(2.5f);
        Assert.Equal(Coins + claim.Reward, InventoryData.GetItemCount(ItemId.Coin));

        first.Platform.Files.Fails = null;
        if (!isKilled)
            InventoryData.Gain(ItemId.Bomb, 1, "gift");
        using var game = isKilled ? first.RestartAfterKill() : first.Restart();
        game.AwaitPage<LevelPage>();

        Assert.Equal(Coins + claim.Reward, InventoryData.GetItemCount(ItemId.Coin));
        Assert.Equal("", Runtime.Prefs.GetString("UNPAID_REWARDS"));
    }

    /// <param name="Open">Brings up the button that claims, ready to take a click.</param>
    /// <param name="IsOffered">Whether a game that has just started still offers the claim.</param>
    sealed record Claim(SavedGame Save, Action<TestGame> Open, string Button, int Reward, Func<TestGame, bool> IsOffered)
    {
        /// <summary>Whether the claim is made a beat after the tap, with the grant, rather than at the tap.</summary>
        public bool IsMadeWithGrant { get; init; }

        /// <param name="offer">A button that leads from the popup to the one that claims, and is there while it is offered.</param>
        public static Claim OnMap(SavedGame save, string mapButton, string button, int reward, string? offer = null) => new(
            save,
            game =>
            {
                game.Click(mapButton);
                game.RunUntil(() => game.Buttons().Contains(offer ?? button), 5);
                if (offer is null)
                    return;
                game.Click(offer);
                game.Run(0.5f);
            },
            button,
            reward,
            game =>
            {
                game.Click(mapButton);
                game.Run(1);
                return game.Buttons().Contains(offer ?? button);
            });
    }
}
