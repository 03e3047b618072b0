/*
 * Photographs what depends on outside services: rewarded videos, interstitials, tips and the
 * restoring of progress from remote configuration. Each exhibit resumes a game from the same small
 * save and waits for the service's effect. The tips bypass the game's flow: one card is filled
 * with each tip in turn and the photographs are joined into a sheet.
 */
using PrismDrift.Playtest;
using PrismDrift.Services;
using SkiaSharp;

namespace PrismDrift.Workshop;

static class ServiceExhibits
{
    static readonly SavedGame Player = new(Cleared: 25) { Coins = 150 };

    public static IEnumerable<Exhibit> All =>
    [
        new("ads/extra-moves", DrawExtraMoves),
        new("ads/free-coins", DrawFreeCoins),
        new("ads/tips", DrawTips),
        new("popups/restore", DrawRestore),
    ];

    static void DrawExtraMoves(Frame frame)
    {
        using var game = TestGame.Resume(Player);
        game.OpenPopup<RewardedVideoPopup>();
        frame.Shoot(game);
        game.Click("Watch");
        game.Run(2);
        frame.Shoot(game, "video");
    }

    static void DrawFreeCoins(Frame frame)
    {
        using var game = TestGame.Resume(Player);
        game.OpenPopup<RewardedInterstitialPopup>();
        frame.Shoot(game);
        // Waits for the coins to rise above the 150 of the save, however long the advertisement
        // lasts. The payment is thus certain before the picture named "paid" is taken.
        game.RunUntil(() => InventoryData.GetItemCount(ItemId.Coin) > Player.Coins);
        game.Run(0.55f);
        frame.Shoot(game, "paid");
    }

    static void DrawTips(Frame frame)
    {
        using var game = TestGame.Resume(Player);
        // The node is created inactive, and the same card is then reused for all the tips.
        var card = game.Stage.Root.Child("Card", active: false).Add<TipCard>();
        var pictures = new List<SKBitmap>();
        foreach (var tip in Tips.All)
        {
            card.Show(tip, rewarded: false, _ => { });
            game.Run(1);
            pictures.Add(game.Stage.Photograph(0.4f));
        }

        // The card still holds the last tip of the loop, which is therefore the one shown at full
        // size.
        frame.Shoot(game, "card");
        using var sheet = Pictures.Sheet(pictures, columns: 10);
        frame.Save(sheet);
        // The list owns its bitmaps, and they are released only after the sheet made from them has
        // been saved.
        pictures.ForEach(picture => picture.Dispose());
    }

    static void DrawRestore(Frame frame)
    {
        var platform = new TestPlatform();
        // The entry applies because its adid equals the one that the device reports below. It
        // offers level 1045 and 12500 coins against the save's 25 levels and 150 coins.
        platform.RemoteConfig = """{ "restore": [{ "adid": "ada", "lastLevel": 1045, "coin": 12500 }] }""";
        platform.Device.AskAdvertisingId = () => "ada";
        using var game = TestGame.Resume(Player, new TestSetup { Platform = platform });
        // Nothing here opens the popup: resuming with a matching entry is enough.
        game.AwaitPopup<RestorePopup>();
        frame.Shoot(game);
    }
}
