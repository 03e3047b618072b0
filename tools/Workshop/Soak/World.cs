/*
 * Supplies the surroundings of one soaked game and drives its frames. LaunchFirst sets the
 * calendar and mostly starts from an invented save; Launch serves the restarts. Both go through
 * NextSetup, which draws new conditions and hands RunFrame to the game. Clock and platform live in
 * one setup, so the time carries over from run to run. Every choice comes from the Random that
 * SoakGame and its players also draw from, so one draw more or less changes all that follows for a
 * seed.
 */
using System.Globalization;
using System.Text.Json;
using PrismDrift.Board;
using PrismDrift.Playtest;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>What a soaked game finds around it: the save, the device, the calendar, the ad networks and the operators.</summary>
sealed class World(Random random)
{
    /// <summary>
    /// The device reports this as its advertising id, and the remote gifts and restores name it, so
    /// they are addressed to this player.
    /// </summary>
    const string PlayerId = "soak";
    const int LevelsShortened = 12;

    /// <summary>Saves that are about to meet something: a tutorial, a reward box, the quests, the event, the last level.</summary>
    static readonly int[] Thresholds = [1, 2, 4, 5, 8, 9, 16, 18, 19, 19, 20, 29, 31, 39, 39, LevelDesigner.LevelCount - 2];

    static readonly string[] Locales = ["en-NZ", "en-US", "de-DE", "fr-FR", "ko-KR", "th-TH", "ar-SA", "fa-IR", "tr-TR"];
    static readonly string[] Gifts = [ItemId.Coin, .. ItemId.Boosters, ItemId.ItemPack, "unknown"];
    static readonly Season[] Seasons = [Season.Christmas, Season.Valentine, Season.White, Season.Halloween];

    /// <summary>
    /// NextSetup copies this with other values for Seed and RunFrame; the copies share its platform
    /// and clock.
    /// </summary>
    readonly TestSetup setup = new() { Platform = { Device = { AskAdvertisingId = () => PlayerId } } };

    /// <summary>The networks report once in so many frames.</summary>
    int adLag = 1;
    int longFramePercent;
    /// <summary>
    /// Runs on across restarts.
    /// </summary>
    int frames;

    /// <summary>Whether <see cref="ShortenLevels"/> has been used in this run.</summary>
    public bool AreLevelsShort { get; private set; }

    /// <summary>The length of all frames so far.</summary>
    public TimeSpan Played { get; private set; }

    TestPlatform Platform => setup.Platform;

    DateTime Now { get => setup.Clock.Now; set => setup.Clock.Now = value; }

    public TestGame LaunchFirst()
    {
        JumpCalendar();
        Platform.IsDevelopment = random.OneIn(12);
        if (random.OneIn(6))
            return Launch();

        // Any count from 0 to LevelCount in one case of three, otherwise a threshold.
        int cleared = random.OneIn(3) ? random.Next(LevelDesigner.LevelCount + 1) : random.Pick(Thresholds);
        var save = new SavedGame(cleared)
        {
            Stars = _ => random.Next(1, LevelData.MaxStars + 1),
            Coins = random.Pick([0, 0, 150, 200, 5000]),
            Boosters = random.Pick([0, 0, 1, 9]),
            IsAdsFree = random.OneIn(8),
            HasConsented = !random.OneIn(6),
            HasSeenPopups = random.OneIn(3),
        };
        return TestGame.Launch(save, NextSetup());
    }

    public TestGame Launch() => TestGame.Launch(NextSetup());

    public string JumpCalendar()
    {
        var season = random.Pick(Seasons);
        // From 1 to 29 seconds before the moment, so that the game is running when it passes.
        var justBefore = TimeSpan.FromSeconds(-random.Next(1, 30));
        // In case 3, a Wednesday gives 6 - 3 = 3 days to Saturday; the hours then lead to Friday
        // 18:00, Saturday noon or Monday midnight, less justBefore. Case 6 sets the clock back by
        // up to 71 hours, and the last case moves it either way.
        Now = random.Next(8) switch
        {
            0 => new DateTime(Now.Year, season.Month, season.Day).AddDays(random.Pick([0, 7])) + justBefore,
            1 or 2 => new DateTime(Now.Year, season.Month, season.Day).AddHours(random.Next(7 * 24)),
            3 => Now.Date.AddDays(DayOfWeek.Saturday - Now.DayOfWeek).AddHours(random.Pick([-6, 12, 48])) + justBefore,
            4 => Now.Date.AddDays(1) + justBefore,
            5 => Now.AddDays(random.Next(1, 4)),
            6 => Now.AddHours(-random.Next(1, 72)),
            _ => Now.AddDays(random.Next(-400, 400)),
        };
        return $"the calendar jumps to {Now:s}";
    }

    public string ChangeAds()
    {
        var (loadsFailing, showsFailing) = (random.Pick([0, 0, 0, 50, 100]), random.Pick([0, 0, 0, 50, 100]));
        Platform.Ads.FailsToLoad = _ => random.Next(100) < loadsFailing;
        Platform.Ads.FailsToShow = _ => random.Next(100) < showsFailing;
        Platform.Ads.ReportsFromAnotherThread = random.OneIn(3);
        Platform.Device.IsNetworkReachable = !random.OneIn(8);
        adLag = random.Pick([1, 1, 3, 40]);
        // With a lag of 1 nothing is held back. Otherwise reports pile up until RunFrame drains
        // them.
        Platform.Ads.Reports.IsHeld = adLag > 1;
        return $"{loadsFailing} % of ads fail to load and {showsFailing} % to show, reporting every {adLag} frames";
    }

    /// <summary>Makes the levels ahead end within a few shots, so that what follows a level is reached far more often.</summary>
    public string ShortenLevels(TestGame game)
    {
        // AreLevelsShort stays false here, so a rushing SoakGame tries again once a page is there.
        if (game.Page() is not { } page)
            return "waits";
        AreLevelsShort = true;
        int reached = Director.GetLastOpenedLevel().levelNumber;
        // Takes the list to be in order from level 1: with level 5 reached, it skips 4 and takes 5
        // to 16, or fewer near the end.
        foreach (var level in Director.levels.Skip(reached - 1).Take(LevelsShortened))
        {
            // The level on the open page keeps its board.
            if (level != (page as PlayPage)?.currentLevel)
                game.SetBoard(level.levelNumber, random.OneIn(10) ? TestGame.SealedBoard : TestGame.EasyBoard, random.Next(1, 8));
        }

        return $"the levels from {reached} are shortened";
    }

    public override string ToString() =>
        $"in {Platform.Culture.Name} on {Now:s} with {longFramePercent} % long frames, "
        + $"to hear after {Platform.RemoteConfigDelay} {Platform.RemoteConfig}";

    /// <summary>Some frames are long, as on a computer that cannot keep up.</summary>
    void RunFrame(Stage stage)
    {
        float seconds = Stage.FrameSeconds;
        if (random.Next(100) < longFramePercent)
            seconds = float.Lerp(seconds, Stage.LongestFrameSeconds, random.NextSingle());
        // Only the excess over a normal frame is added here, which is zero for a normal one. It
        // comes before the step, so that the step already sees the later time.
        setup.Clock.Advance(TimeSpan.FromSeconds(seconds - Stage.FrameSeconds));
        Played += TimeSpan.FromSeconds(seconds);
        stage.Step(seconds);
        // With a lag of 40, a report waits for up to 40 frames.
        if (++frames % adLag == 0)
            Platform.Ads.Reports.Drain();
    }

    TestSetup NextSetup()
    {
        // What the networks still had to say went with the last run.
        Platform.Ads.Reports.Clear();
        AreLevelsShort = false;
        longFramePercent = random.Pick([0, 0, 2, 10, 60]);
        ChangeAds();
        // The last two letters serve as the country: "en-NZ" gives "NZ".
        string locale = random.Pick(Locales);
        (Platform.Culture, Platform.Device.Country) = (CultureInfo.GetCultureInfo(locale), locale[^2..]);
        Platform.Device.ApiLevel = random.Pick([0, 0, 33]);
        (Platform.Device.IsPermissionGranted, Platform.Device.GrantsOnRequest) = (random.OneIn(2), random.OneIn(2));
        // Each value is left out three times in four, so the game also meets missing keys.
        Platform.RemoteConfig = JsonSerializer.Serialize(RemoteValues().Where(_ => random.OneIn(4)).ToDictionary());
        Platform.RemoteConfigDelay = TimeSpan.FromSeconds(random.OneIn(2) ? 0 : random.Next(12));
        return setup with { Seed = random.Next(), RunFrame = RunFrame };
    }

    Dictionary<string, object> RemoteValues()
    {
        // The query is lazy: names and amounts are drawn only while the JSON is written, and only
        // if the gift was kept. Listing them here would shift the later draws of a seed.
        var items = Enumerable.Range(0, random.Next(8))
            .Select(_ => new { name = random.OneIn(30) ? ItemId.AdsFree : random.Pick(Gifts), amount = random.Next(4) });
        int lastLevel = random.Pick([3, 20, 45, random.Next(LevelDesigner.LevelCount)]);
        // The sale ends 0 to 299 seconds after the present time, so it can run out while the game
        // is on.
        return new()
        {
            ["version"] = "1.1.0",
            ["release_version"] = "1.2.0",
            ["special_sale"] = new[] { new { start = "20000101000000", end = Stamp(Now.AddSeconds(random.Next(300))) } },
            ["restore"] = new[] { new { adid = PlayerId, lastLevel, coin = random.Pick([0, 500]) } },
            ["gift"] = new[] { new { adid = PlayerId, giftNumber = $"{random.Next(3)}", dueDate = "20991231", items } },
            ["interstitial_unit_rate"] = new[] { new { admob = random.Next(3), videoNetwork = random.Next(3) } },
            ["rewardedVideo_unit_rate"] = new[] { new { admob = random.Next(3), videoNetwork = random.Next(3) } },
        };

        // The invariant culture keeps the Gregorian year, where a Thai one would write a year 543
        // higher.
        static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
    }
}
