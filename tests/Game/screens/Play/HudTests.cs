/*
 * Checks the play screen around the board: where its parts sit, whether the buttons can be reached
 * on several screen sizes, what the booster slots show and do, and the words of praise. Most tests
 * start a level from a save and read the state back from the controller, the stage or the popup on
 * top. Slot finds a booster's button by its node name, and Marks turns the pictures and number on
 * it into plain names that can be compared.
 */
using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Puzzle;
using PrismDrift.Screens;
using PrismDrift.Services;

namespace PrismDrift.Tests.Screens;

public sealed class HudTests : PlayTest
{
    [Fact]
    public void The_standard_screen_keeps_its_measures_after_a_retry()
    {
        Resume(new SavedGame(11));
        StartSealed(12);
        Game.Back();
        Game.AwaitPopup<PausePopup>();
        Game.Click("Retry");
        Game.AwaitTurn();
        Game.Step(2);

        Node[] parts = [Game.Puzzle.grid.Get(5, 0)!.Node, Game.Puzzle.shooter!.Node, Slot(ItemId.Bomb)];
        // Subtracting from the height of 1136 turns points measured from the bottom into distances
        // from the top edge. They are rounded so that small fractions do not matter.
        Assert.Equal([159, 850, 976], parts.Select(part => MathF.Round(1136 - Game.ScreenPointOf(part).Y)));
    }

    [Theory]
    [InlineData(852, 1136, false)]
    [InlineData(640, 1422, false)]
    [InlineData(640, 1136, true)]
    public void Every_button_can_be_reached_and_a_shot_fired_on_any_screen(int width, int height, bool isAdsFree)
    {
        var setup = new TestSetup { Screen = new Vector2(width, height) };
        Game = TestGame.Resume(new SavedGame(24) { IsAdsFree = isAdsFree }, setup);
        StartSealed(25, moves: 6);
        Game.ShootUp();
        Game.AwaitTurn();
        // The rectangle starts 30 in from each edge and is 60 smaller than the screen both ways,
        // so a button fails if its place lies in that border.
        foreach (string button in ItemId.Boosters.Concat(["Pause", "WatchAds", "BallChange"]))
            Assert.True(new Rect(new Vector2(30), setup.Screen - new Vector2(60)).Contains(PlaceOf(button)), button);
    }

    [Theory]
    [InlineData(8, ItemId.Bomb, 3, "lock", "")]
    [InlineData(9, ItemId.Bomb, 0, "glyph_infinity", "store")]
    [InlineData(17, ItemId.LineBurster, 0, "glyph_infinity", "LineBurster")]
    [InlineData(18, ItemId.LineBurster, 0, "glyph_plus", "store")]
    [InlineData(6, ItemId.Firecracker, 0, "glyph_plus", "store")]
    [InlineData(25, ItemId.Rainbow, 3, "3", "Rainbow")]
    public void A_slot_shows_what_a_press_will_do(int level, string item, int stock, string mark, string outcome)
    {
        Resume(new SavedGame(24) { Boosters = stock });
        StartSealed(level);
        // Some levels begin with a booster already loaded. It is unloaded first, or the type read
        // after the press would not show what the press did.
        if (Game.Puzzle.btnCancel.IsActive)
        {
            Game.Click(Game.Puzzle.btnCancel);
            Game.AwaitTurn();
        }

        Assert.Equal([mark], Marks(item));
        Game.Click(item);
        string armed = Game.Puzzle.CurrentItemType() is var type and not BubbleType.Normal ? $"{type}" : "";
        // An empty outcome means that the press neither opened the store nor loaded a booster, as
        // with the locked slot at level 8, even with three in stock.
        Assert.Equal(outcome, Game.IsShowing<ItemStorePopup>() ? "store" : armed);
    }

    [Fact]
    public void A_bought_booster_is_loaded_and_a_refused_one_brings_the_offer_of_coins()
    {
        Resume(new SavedGame(24));
        StartSealed(25);
        Hammer(ItemId.Bomb);
        Game.AwaitPopup<ItemStorePopup>();
        Game.Back();
        Game.AwaitPopup<RewardedInterstitialPopup>();
        // Closing the store without buying brings the coin offer, and the shooter stays blocked
        // until that is closed as well.
        Assert.False(Game.Puzzle.CanAim);
        Game.Back();
        Game.AwaitTurn();

        InventoryData.Gain(ItemId.Coin, 5000, "test");
        Game.Click(ItemId.Bomb);
        Game.AwaitPopup<ItemStorePopup>();
        Hammer("Buy");
        Game.AwaitTurn();
        Assert.Equal(BubbleType.Bomb, Game.Puzzle.CurrentItemType());
        Game.ShootUp();
        Game.AwaitTurn();
        // The shot uses up one of the boosters just bought, so the slot shows one fewer than the
        // offer contains.
        Assert.Equal([$"{BoosterOffer.Count - 1}"], Marks(ItemId.Bomb));
    }

    [Fact]
    public void A_charged_firecracker_needs_no_stock_and_its_arrow_does_not_outstay_it()
    {
        Resume(new SavedGame(24));
        Game.SetBoard(25, "B . . . R R R\n . . . G", moves: 20);
        Game.OpenLevel(25);
        Game.AwaitTurn();
        // The drop count is set to the threshold by hand, which saves playing up to it. The next
        // shot then makes the controller grant the firecracker.
        Game.Puzzle.scoreInfo.dropCount = PuzzleCtrl.boosterDropCount;
        Game.ShootUp();
        Game.RunUntil(() => Game.Puzzle.hasFirecrackerBubble);
        Game.AwaitTurn();
        Assert.Equal(["arrow_down"], Marks(ItemId.Firecracker));

        Game.Click(ItemId.Firecracker);
        Game.AwaitTurn();
        // A charged firecracker cannot be unloaded, unlike one taken from stock. Once it is fired,
        // the slot goes back to the plus, because the stock was empty throughout.
        Assert.False(Game.Puzzle.btnCancel.IsActive);
        Game.ShootUp();
        Game.AwaitTurn();
        Assert.Equal(["glyph_plus"], Marks(ItemId.Firecracker));
    }

    [Fact]
    public void Larger_drops_earn_larger_words_one_at_a_time()
    {
        Resume(new SavedGame(11));
        StartSealed(12);
        var announcer = Game.Find<Announcer>();
        (int, string?)[] praises = [(4, null), (5, "Nice!"), (7, "Great!"), (12, "Awesome!"), (18, "Amazing!")];
        foreach (var (drops, word) in praises)
        {
            announcer.OnPraise(drops);
            Game.Run(0.6f);
            // Distinct merges copies of one word, and SingleOrDefault throws if two different
            // words are on screen. The previous word must therefore be gone 0.6 seconds after the
            // next praise. Four drops earn no word, which gives null.
            Assert.Equal(word, Game.Texts(announcer.Node).Distinct().SingleOrDefault());
        }

        Game.Run(0.4f);
        Assert.Empty(Game.Texts(announcer.Node));
    }

    Node Slot(string item) => Game.Stage.Root.GetAll<Item>().Single(slot => slot.Node.Name == item).Node;

    /// <summary>The signs and the count that a slot shows.</summary>
    IEnumerable<string> Marks(string item) => Slot(item).GetAll<Image>().Select(image => image.Sprite!.Name)
        .Intersect(["lock", "glyph_infinity", "glyph_plus", "arrow_down"])
        .Concat(Game.Texts(Slot(item)).Where(text => text is [>= '0' and <= '9', ..]));
}
