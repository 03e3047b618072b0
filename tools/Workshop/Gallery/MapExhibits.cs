/*
 * Pictures the loading scene, the map in several states of progress, and the popups that open over
 * it. Most entries of All go through Map or Popup, which resume a saved game, let it run for a
 * moment and take one picture; the Draw methods handle scenes that need more steps. Traveller and
 * Veteran are the shared saves, and entries vary them by copying with changes. Each drawing opens
 * its own game and disposes it.
 */
using PrismDrift.Board;
using PrismDrift.Playtest;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>The loading scene, the map and the general popups.</summary>
static class MapExhibits
{
    static readonly DateTime ChristmasSaturday = new(2026, 12, 26, 9, 0, 0);
    /// <summary>
    /// Stars run 2, 3, 1 over levels 1, 2, 3 and so on, which puts every rating on the map.
    /// </summary>
    static readonly SavedGame Traveller = new(25) { Stars = level => level % 3 + 1, Coins = 1234 };
    /// <summary>
    /// Keeps Traveller's stars. Static fields are set in the order they are written, so this must
    /// stay below the two it reads; above them, Traveller would still be null and the copy would
    /// throw.
    /// </summary>
    static readonly SavedGame Veteran = Traveller with { Cleared = 1799, Coins = 9_999_999, Now = ChristmasSaturday };

    /// <summary>
    /// For the popup of incomplete levels, only levels past 1700 can have fewer than three stars:
    /// 1701 has one, 1702 two, 1703 three. The map sizes match their names: 852 / 1136 is 3:4, and
    /// 640 / 1422 is 9:20.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
    [
        new("pages/loading", DrawLoading),
        new("pages/transition", DrawTransition),
        Map("start", new SavedGame(1)),
        Map("level-26", Traveller),
        Map("level-1800", Veteran),
        Map("ads-free", Traveller with { Cleared = 69, IsAdsFree = true }),
        Map("3x4", Veteran with { Cleared = 47 }, new Vector2(852, 1136)),
        Map("9x20", Veteran with { Cleared = 107 }, new Vector2(640, 1422)),
        new("pages/map-scrolled", DrawScrolledMap),
        Popup<IncompleteLevelPopup>("incomplete-levels", Veteran with { Stars = level => level > 1700 ? level % 3 + 1 : 3 }),
        Popup<IncompleteLevelPopup>("incomplete-levels-none", new SavedGame(25)),
        new("popups/settings", DrawShippedSettings),
        Popup<SettingsPopup>("settings-links"),
        Popup<SettingsPopup>("settings-changed", Traveller with { Country = "DE" },
            clicks: ["Music", "Reminders", "Colour-blind mode"]),
        Popup<EnableNotificationsPopup>("enable-notifications"),
        Popup<QuitPopup>("quit"),
        Popup<HavingFunPopup>("having-fun"),
        Popup<RatePopup>("rate"),
        Popup<FeedBackPopup>("feedback"),
        Popup<PrivacyPolicyPopup>("privacy"),
        Popup<CoppaPopup>("age"),
        Popup<CoppaPopup>("age-typed", clicks: ["4", "2"]),
        Popup<AllowTrackingPopup>("allow-tracking", param: 1800),
        Popup<UpdatePopup>("update", param: "10.20.30"),
        Popup<CoinPopup>("not-enough-coins"),
        new("popups/no-video", DrawAlerts),
    ];

    static void DrawLoading(Frame frame)
    {
        using var game = TestGame.Launch();
        // Stops partway through loading; a longer run could reach the next page and miss the
        // scene.
        game.Run(0.55f);
        frame.Shoot(game);
        game.AwaitPage<NRPageHandler>();
        // The ad's object is switched on by hand, once a page has come up, so no real ad is
        // needed.
        Director.objLoadingAd.SetActive(true);
        frame.Shoot(game, "ad");
    }

    static void DrawTransition(Frame frame)
    {
        using var game = TestGame.Resume(Traveller);
        Director.PlayLevel(LevelManager.Packages[0], Director.levels[0]);
        // The first picture is taken before the game runs on, so the strip starts at the very
        // beginning and spans 7 * 0.08 = 0.56 s.
        frame.Strip(game, 8, 0.08f, scale: 0.5f, columns: 4);
    }

    static Exhibit Map(string state, SavedGame save, Vector2? screen = null) => new("pages/map-" + state, frame =>
    {
        using var game = TestGame.Resume(save, new TestSetup { Screen = screen ?? Stage.PortraitScreen });
        game.Run(1);
        frame.Shoot(game);
    });

    static void DrawScrolledMap(Frame frame)
    {
        // Both turns of the wheel happen in one game, so the second starts where the first ended:
        // 42 notches ahead and then 60 back come to 18 behind the start, if the map has room.
        using var game = TestGame.Resume(Traveller);
        foreach (var (state, notches) in new[] { ("ahead", 42), ("behind", -60) })
        {
            game.TurnWheel(game.Stage.ScreenSize / 2, notches);
            game.Run(1);
            frame.Shoot(game, state);
        }
    }

    /// <summary>
    /// The clicks are made in order after the popup opens, and the half second comes after the last
    /// of them, so the picture shows their result. Without a save it opens over Traveller's map.
    /// </summary>
    static Exhibit Popup<T>(string name, SavedGame? save = null, object? param = null, string[]? clicks = null)
        where T : NRPopupHandler => new("popups/" + name, frame =>
    {
        using var game = TestGame.Resume(save ?? Traveller);
        game.OpenPopup<T>(param);
        foreach (string button in clicks ?? [])
            game.Click(button);
        game.Run(0.5f);
        frame.Shoot(game);
    });

    static void DrawShippedSettings(Frame frame)
    {
        // Differs from the settings-links picture in the platform's settings, which are the
        // shipped ones here.
        using var game = TestGame.Resume(Traveller, new TestSetup { Platform = { Settings = TestPlatform.ShippedSettings } });
        game.OpenPopup<SettingsPopup>();
        frame.Shoot(game);
    }

    static void DrawAlerts(Frame frame)
    {
        foreach (bool isOnline in new[] { true, false })
        {
            using var game = TestGame.Resume(Traveller);
            // Set before the popup opens, so that it opens under the right condition. Online, the
            // state is null and the file is popups/no-video.png; offline it is
            // popups/no-video-offline.png.
            game.Platform.Device.IsNetworkReachable = isOnline;
            game.OpenPopup<AlertPopup>();
            frame.Shoot(game, isOnline ? null : "offline");
        }
    }
}
