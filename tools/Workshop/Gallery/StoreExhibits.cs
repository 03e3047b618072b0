/*
 * Photographs store popups with two kinds of customer, a modest one and one with very large
 * numbers. Scene joins a name, a save and a drawing method into an exhibit, and owns the game for
 * as long as the drawing runs. Draw is the plain case of opening a popup and taking one picture;
 * the other methods add clicks or events, and DrawStore and DrawAchievements call it as one of
 * their steps.
 */
using PrismDrift.Playtest;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>The store, the offers and the achievements.</summary>
static class StoreExhibits
{
    static readonly SavedGame Shopper = new(25) { Coins = 1234, Boosters = 2, User = user => user.shootCount = 250 };
    /// <summary>
    /// Copies everything not named here, including the action that sets 250 shots.
    /// </summary>
    static readonly SavedGame Hoarder = Shopper with { Coins = 9_999_999, Boosters = 999, IsAdsFree = true };

    public static IEnumerable<Exhibit> All =>
    [
        Scene("coins", Shopper, DrawStore),
        Scene("sale", Hoarder with { Now = new DateTime(2026, 12, 23, 9, 0, 0) }, Draw<StorePopup>),
        Scene("booster-offer", Shopper, DrawBoosterOffers),
        Scene("starter-pack", Shopper, Draw<StarterPackPopup>),
        Scene("weekend-pack", Shopper with { Now = new DateTime(2026, 6, 13, 10, 0, 0) }, Draw<WeekendPackPopup>),
        Scene("remove-ads", Shopper, Draw<RemoveAdsPopup>),
        Scene("remove-ads-third", Shopper with { User = user => user.showRemoveAdsCount = 2 }, DrawTickedBox),
        Scene("achievements", Shopper, DrawAchievements),
    ];

    /// <summary>
    /// The game is resumed inside the lambda, so building the list of exhibits starts none. It is
    /// disposed when the drawing returns.
    /// </summary>
    static Exhibit Scene(string name, SavedGame save, Action<TestGame, Frame> draw) => new("store/" + name, frame =>
    {
        using var game = TestGame.Resume(save);
        draw(game, frame);
    });

    static void Draw<T>(TestGame game, Frame frame) where T : NRPopupHandler
    {
        game.OpenPopup<T>();
        game.Run(0.5f);
        frame.Shoot(game);
    }

    /// <summary>
    /// Goes on with the popup that Draw leaves open. The purchase is photographed 0.55 seconds
    /// after the click, while it is under way.
    /// </summary>
    static void DrawStore(TestGame game, Frame frame)
    {
        Draw<StorePopup>(game, frame);
        game.Click("Boosters");
        game.Run(0.5f);
        frame.Shoot(game, "boosters");
        game.Click("Buy Line Burster");
        game.Run(0.55f);
        frame.Shoot(game, "buying");
    }

    static void DrawBoosterOffers(TestGame game, Frame frame)
    {
        // None is a member of the enumeration but no booster, so it is left out. A newly added
        // booster is included without a change here.
        foreach (var booster in Enum.GetValues<BubbleItems>().Where(booster => booster != BubbleItems.None))
        {
            game.OpenPopup<ItemStorePopup>(new object[] { booster, Director.levels[25] });
            frame.Shoot(game, $"{booster}".ToLowerInvariant());
            // Closes this offer and gives it time to go before the next one is opened.
            game.Back();
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// The save says that the popup has been shown twice, so this is the third time. The box is
    /// ticked before the picture, which is why Draw is not used.
    /// </summary>
    static void DrawTickedBox(TestGame game, Frame frame)
    {
        game.OpenPopup<RemoveAdsPopup>();
        game.Click("Don't show again");
        game.Run(0.5f);
        frame.Shoot(game);
    }

    static void DrawAchievements(TestGame game, Frame frame)
    {
        Runtime.Events.Broadcast("REQUEST_SHOOT100");
        game.Run(1);
        frame.Shoot(game, "banner");
        // Gives the banner time to pass before the achievements open over the same screen.
        game.Run(2);
        Draw<AchievementPopup>(game, frame);
        game.Click("Get");
        game.Run(3);
        // Turns the wheel over the middle of the screen to scroll the list after the claim.
        game.TurnWheel(game.Stage.ScreenSize / 2, -50);
        game.Run(1);
        frame.Shoot(game, "claimed");
    }
}
