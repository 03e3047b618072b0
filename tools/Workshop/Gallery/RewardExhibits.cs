/*
 * Shows popups and banners that hand something to the player, by putting the saved state into the
 * condition wanted and then opening them. State is prepared in two ways: through the SavedGame
 * before the game resumes, or by writing dates and raising events while it runs. Most popups go
 * through Open, which also lets them settle; rewards are paid through RewardPopup, and quest
 * banners are shown inside a level. The games are separate, so one exhibit's claims do not carry
 * over to the next.
 */
using PrismDrift.Playtest;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>The daily bonus, the quests, the seasonal event, rewards and gifts.</summary>
static class RewardExhibits
{
    static readonly SavedGame Player = new(Cleared: 35) { Coins = 12_450, Boosters = 12 };

    public static IEnumerable<Exhibit> All =>
    [
        new("popups/daily-bonus", ShowDailyBonus),
        new("popups/daily-quest", ShowQuests),
        new("pages/quest-banner", ShowQuestBanner),
        new("popups/event", ShowEvents),
        new("popups/reward", ShowRewards),
        new("popups/gift", ShowGifts),
    ];

    static void ShowDailyBonus(Frame frame)
    {
        using var game = TestGame.Resume(Player);
        // The bonus began four days ago and was last received two days ago, so yesterday was
        // skipped. That gap gives the first picture its missed day.
        StoredDate.DailyBonusStart.Write(Runtime.Today.AddDays(-4));
        StoredDate.DailyBonusReceive.Write(Runtime.Today.AddDays(-2));
        Open<DailyBonusPopup>(game);
        frame.Shoot(game, "missed");
        game.Click("Continue");
        game.Run(7);
        frame.Shoot(game, "claim");
        game.Click("Claim");
        game.Run(1);
        frame.Shoot(game, "reward");
        game.Click("Get");
        game.Run(3);
        // Opened again in the same game, after the reward has been taken, to show the state that
        // the claim left behind.
        Open<DailyBonusPopup>(game);
        frame.Shoot(game, "claimed");
    }

    static void ShowQuests(Frame frame)
    {
        // Three quests separated by slashes, with five numbers each separated by commas. They are
        // stored as a preference before the game reads them.
        const string Quests = "0,5,80,80,1/4,-1,80,80,0/12,-1,5,2,0";
        using var game = TestGame.Resume(Player with { Prefs = prefs => prefs.SetString("DAILY_QUEST", Quests) });
        Open<DailyQuestPopup>(game);
        frame.Shoot(game);
    }

    static void ShowQuestBanner(Frame frame)
    {
        const string Quests = "0,0,80,20,0/10,-1,40,0,0/8,-1,2,2,1";
        using var game = TestGame.Resume(Player with { Prefs = prefs => prefs.SetString("DAILY_QUEST", Quests) });
        game.OpenLevel(Player.Cleared + 1);
        // The answer turns true only once the level has been set up, so it is awaited before
        // banners are shown.
        game.RunUntil(DailyQuestManager.IsQuestLevel);
        game.Run(1);
        // Both banners are requested without game time between them, so the game has to deal with
        // two at once.
        DailyQuestManager.ShowDailyQuestBanner(0, 12);
        DailyQuestManager.ShowDailyQuestBanner(1, 3);
        game.Run(1.5f);
        frame.Shoot(game);
        game.Press(game.Stage.ScreenSize / 2);
        game.Run(0.2f);
        frame.Shoot(game, "aiming");
        // Raises the event directly, so that no shots have to be played for the achievement.
        Runtime.Events.Broadcast("REQUEST_SHOOT100");
        game.Run(1);
        frame.Shoot(game, "achievement");
    }

    static void ShowEvents(Frame frame)
    {
        Show("locked", Season.Valentine, cleared: 12, count: 0, step: 0);
        Show("collecting", Season.Halloween, cleared: 35, count: 96, step: 0);
        Show("due", Season.Christmas, cleared: 35, count: 312, step: 1);
        Show("complete", Season.White, cleared: 35, count: 504, step: 3);

        // Each state gets a game of its own, set to ten in the morning on the season's day. Count
        // and step go into the user data together: "due" has 312 collected with step 1.
        void Show(string state, Season season, int cleared, int count, int step)
        {
            using var game = TestGame.Resume(new SavedGame(cleared)
            {
                Now = new DateTime(2026, season.Month, season.Day, 10, 0, 0),
                User = user => (user.eventCollectCount, user.eventCollectStep) = (count, step),
            });
            Open<EventPopup>(game);
            frame.Shoot(game, state);
        }
    }

    static void ShowRewards(Frame frame)
    {
        using var game = TestGame.Resume(Player);
        // One reward of coins and one of a pack. The last second of each round lets the first
        // finish before the second is paid.
        foreach (var (item, count) in new[] { (ItemId.Coin, 150), (ItemId.ItemPack, 2) })
        {
            RewardPopup.Pay(item, count, "Gallery", () => { });
            game.Run(0.55f);
            frame.Strip(game, count: 3, secondsApart: 0.45f, state: item.ToLowerInvariant());
            game.Run(1);
        }
    }

    static void ShowGifts(Frame frame)
    {
        using var game = TestGame.Resume(Player);
        // The coin stands first, so taking one item gives a gift of 2500 coins alone. Taking them
        // all adds the other items, one of each.
        string[] items = [ItemId.Coin, ItemId.AdsFree, .. ItemId.Boosters];
        foreach (int count in new[] { 1, items.Length })
        {
            var gift = items.Take(count).Select(item => new ItemInfo { name = item, amount = item == ItemId.Coin ? 2500 : 1 });
            Open<GiftPopup>(game, new object[] { gift.ToArray(), "1" });
            frame.Shoot(game, count == 1 ? "one" : "many");
            game.Click("Get");
            game.Run(4);
        }
    }

    /// <summary>
    /// The popup is looked up by the name of its type, so that name must be the one it is known by
    /// to the manager. The 1.5 seconds let it finish opening before it is photographed or clicked.
    /// </summary>
    static void Open<T>(TestGame game, object? param = null) where T : NRPopupHandler
    {
        NRPopupManager.Show(typeof(T).Name, NRPageManager.CurrentPage, param);
        game.Run(1.5f);
    }
}
