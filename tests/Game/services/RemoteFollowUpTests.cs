/*
 * Checks what the game does with a configuration once it has arrived: it restores lost progress,
 * offers a gift and opens a special sale. Start hands the JSON straight to the platform and sets
 * up a player with the advertising id "ada", so records under another id must be passed over. A
 * restore notice comes before the gift. The tests also feed faulty records and check how far a
 * fault reaches, with the log as the witness.
 */
using PrismDrift.Progression;
using PrismDrift.Screens;
using PrismDrift.Services;
using PrismDrift.Tutorial;

namespace PrismDrift.Tests.Services;

public sealed class RemoteFollowUpTests
{
    /// <summary>
    /// A bare property without braces, to be set into the objects that the tests build.
    /// </summary>
    const string Gift = """
        "gift": [{ "adid": "ada", "giftNumber": "7", "dueDate": "20260610", "items": [{ "name": "Bomb", "amount": 3 }] }]
        """;

    [Fact]
    public void ARestoreFillsTheGapsSavesThemAndIsFollowedByTheGift()
    {
        using var game = Start($$"""
            { "restore": [{ "adid": "bob", "lastLevel": 90 }, { "adid": "ada", "lastLevel": 45, "coin": 500 }], {{Gift}} }
            """);
        var notice = game.AwaitPopup<RestorePopup>();
        Assert.Contains(
            "We apologize.\nIt was confirmed that\nit was cleared to level 45.\nIt was restored.\nWe gave you 500 coins.",
            game.Texts(notice.Node));
        Assert.Contains("46", game.Texts(game.Find<LevelPage>().Node));
        // The gift waits until the notice has been closed.
        Assert.False(game.IsShowing<GiftPopup>());
        game.Click("OK");
        game.AwaitPopup<GiftPopup>();

        using var next = game.Restart();
        next.AwaitPage<LevelPage>();
        // The gift was shown but not taken in the first run, so it is offered again; the restore
        // is not repeated, because its levels were saved.
        next.AwaitPopup<GiftPopup>();
        Assert.False(next.IsShowing<RestorePopup>());
        // Levels 1 to 11 keep their single star, the 34 levels from 12 to 45 get three each, and
        // level 46 is still open.
        Assert.Equal([.. Enumerable.Repeat(1, 11), .. Enumerable.Repeat(3, 34), 0],
            Director.levels.Take(46).Select(level => level.StarCount));
        Assert.Equal([10, 20, 30, 40], Director.levels.Where(level => level.IsGainReward).Select(level => level.levelNumber));
        Assert.Equal(500, InventoryData.GetItemCount(ItemId.Coin));
    }

    /// <summary>
    /// With 11 levels cleared, a record that is just one level ahead is not due, which is no fault.
    /// A level beyond the last, or one that is no number, is a fault.
    /// </summary>
    [Theory]
    [InlineData("""[{ "adid": "ada", "lastLevel": 12, "coin": 5 }]""", false)]
    [InlineData("""[{ "adid": "ada", "lastLevel": 99999, "coin": 5 }]""", true)]
    [InlineData("""[{ "adid": "ada", "lastLevel": "many" }]""", true)]
    public void ARestoreThatIsNotDueOrIsFaultyChangesNothing(string restore, bool isFaulty)
    {
        using var game = Start($$"""
            { "restore": {{restore}}, {{Gift}}, "special_sale": [{ "start": "20260101000000", "end": "20270101000000" }] }
            """);
        Assert.Equal((11, 0), (Director.levels.Sum(level => level.StarCount), InventoryData.GetItemCount(ItemId.Coin)));
        Assert.Equal(isFaulty, game.Log.Lines.Any(line => line.Contains(" Exception : ")));
        // When the restore fails as a whole the gift is held back too, but the sale below still
        // opens.
        Assert.Equal(!isFaulty, game.IsShowing<GiftPopup>());
        Assert.True(Director.isSpecialSale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestoreBeyondTheLastLevelIsRefusedAloneAndLogged(bool isRefusedFirst)
    {
        string[] records = ["""{ "adid": "ada", "lastLevel": 99999, "coin": 7 }""", """{ "adid": "ada", "lastLevel": 45 }"""];
        // Both orders are tried, since a refused record must not stop the search before or after
        // the good one.
        if (!isRefusedFirst)
            Array.Reverse(records);
        using var game = Start($$"""{ "restore": [{{string.Join(',', records)}}], {{Gift}} }""");

        var notice = game.AwaitPopup<RestorePopup>();
        Assert.Contains("We apologize.\nIt was confirmed that\nit was cleared to level 45.\nIt was restored.",
            game.Texts(notice.Node));
        Assert.Single(game.Log.Lines, line => line.Contains(" Exception : Level 99999 cannot be restored"));
        // 11 levels with one star and 34 with three make 113 stars. The 7 coins belong to the
        // refused record and must not be paid.
        Assert.Equal((11 + 34 * 3, 0), (Director.levels.Sum(level => level.StarCount), InventoryData.GetItemCount(ItemId.Coin)));
        game.Click("OK");
        game.AwaitPopup<GiftPopup>();
    }

    [Fact]
    public void TheBackKeyClosesARestoreNoticeAndOnlyThenTheTutorialUnderIt()
    {
        using var game = Start("{}", cleared: 0);
        game.RunUntil(game.IsShowing<TutorialPopup>);
        game.Run(1);
        game.OpenPopup<RestorePopup>("A notice that came late.");

        // The first press closes the notice and leaves the tutorial; the second closes the
        // tutorial.
        foreach (bool isTutorialLeft in new[] { true, false })
        {
            game.Back();
            game.Run(1);
            Assert.Equal((false, isTutorialLeft), (game.IsShowing<RestorePopup>(), game.IsShowing<TutorialPopup>()));
        }
    }

    /// <summary>
    /// The first record has another id, the second ran out the day before and the third carries the
    /// number already taken. The fourth is due on the current day, which still counts, and wins
    /// over the fifth, which is due as well.
    /// </summary>
    [Fact]
    public void TheFirstGiftThatIsDueIsGiven()
    {
        (string Adid, string Number, string Due)[] gifts =
        [
            ("bob", "1", "20260610"), ("ada", "2", "20260609"), ("ada", "taken", "20260610"),
            ("ada", "4", "20260610"), ("ada", "5", "20270101"),
        ];
        var records = gifts.Select(gift => $$"""
            { "adid": "{{gift.Adid}}", "giftNumber": "{{gift.Number}}", "dueDate": "{{gift.Due}}",
              "items": [{ "name": "Bomb", "amount": 3 }] }
            """);
        using var game = Start($$"""{ "gift": [{{string.Join(',', records)}}] }""");
        game.AwaitPopup<GiftPopup>();
        game.Click("Get");
        game.Run(5);
        Assert.Equal(("4", 3), (UserData.GiftNumber, InventoryData.GetItemCount(ItemId.Bomb)));
        // Gift 5 is not offered straight after gift 4, even though it is still due.
        Assert.False(game.IsShowing<GiftPopup>());
    }

    [Theory]
    [InlineData("""{ "adid": "ada", "giftNumber": "8", "dueDate": "20260610", "items": [null] }""")]
    [InlineData("""{ "adid": "ada", "giftNumber": "8", "dueDate": null, "items": [] }""")]
    [InlineData("""{ "adid": "ada", "giftNumber": "8", "dueDate": "soon", "items": [] }""")]
    public void AFaultyGiftIsLoggedAndLeavesTheRestAlone(string gift)
    {
        using var game = Start($$"""
            { "gift": [{{gift}}], "special_sale": [{ "start": "20260101000000", "end": "20270101000000" }] }
            """);
        game.Run(1);
        Assert.False(game.IsShowing<GiftPopup>());
        Assert.Contains(game.Log.Lines, line => line.Contains(" Exception : "));
        // The sale stands beside the gift in the configuration and must open in spite of the
        // fault.
        Assert.True(Director.isSpecialSale);
    }

    /// <summary>An item that cannot be paid is left out, so that the player is never shown what will not come.</summary>
    [Theory]
    [InlineData("""[{ "name": "Coin", "amount": 500 }, { "name": "Bomb", "amount": -500 }, { "name": "Gem", "amount": 3 }]""",
        new[] { "x500" }, new[] { "Bomb", "Gem" })]
    [InlineData("""[{ "name": "ItemPack", "amount": 2 }, { "name": "Rainbow", "amount": 0 }]""",
        new[] { "x2" }, new[] { "Rainbow" })]
    [InlineData("""[{ "name": "Coin", "amount": 0 }, { "name": "", "amount": 1 }]""", new string[0], new[] { "Coin", "" })]
    [InlineData("[]", new string[0], new string[0])]
    public void AGiftShowsOnlyWhatItPaysAndNamesWhatItRefuses(string items, string[] shown, string[] refused)
    {
        using var game = Start($$"""
            { "gift": [{ "adid": "ada", "giftNumber": "8", "dueDate": "20260610", "items": {{items}} }] }
            """);
        game.Run(1);

        // The text between the first pair of quotation marks in such a line is the item's name, so
        // the refused items are compared by name and in order.
        Assert.Equal(refused, game.Log.Lines.Where(line => line.StartsWith("The gift 8 ", StringComparison.Ordinal))
            .Select(line => line.Split('"')[1]));
        // With nothing left to pay, no popup may open at all.
        Assert.Equal(shown.Length > 0, game.IsShowing<GiftPopup>());
        if (shown.Length == 0)
            return;

        var popup = game.Find<GiftPopup>().Node;
        Assert.Equal(shown, game.Texts(popup).Where(text => text.StartsWith('x')));
        game.Click("Get");
        game.Run(5);
        Assert.Equal(("8", false), (UserData.GiftNumber, game.IsShowing<GiftPopup>()));
    }

    /// <summary>
    /// The cases place the clock between ten and eleven o'clock: a sale that starts at ten is on,
    /// one that ends at ten is over, and one that starts at eleven is still to come. A start that
    /// is no date keeps the sale off.
    /// </summary>
    [Theory]
    [InlineData("20260610100000", "20260611000000", true)]
    [InlineData("20260601000000", "20260610100000", false)]
    [InlineData("20260610110000", "20260611000000", false)]
    [InlineData("today", "20260611000000", false)]
    public void ASaleIsOnOnlyInsideItsWindow(string start, string end, bool isOn)
    {
        using var game = Start($$"""{ "special_sale": [{ "start": "{{start}}", "end": "{{end}}" }] }""");
        // The end date is set just for a running sale; otherwise it stays at its default, even if
        // the record holds a readable end.
        Assert.Equal((isOn, isOn ? new DateTime(2026, 6, 11) : default), (Director.IsHoliday(), Director.specialSaleEndDate));
    }

    /// <summary>
    /// One star per cleared level tells played levels from restored ones, which get three.
    /// </summary>
    static TestGame Start(string config, int cleared = 11) => AdGame.Start(
        new SavedGame(cleared) { Stars = _ => 1, User = user => user.giftNumber = "taken" },
        platform => (platform.RemoteConfig, platform.Device.AskAdvertisingId) = (config, () => "ada"));
}
