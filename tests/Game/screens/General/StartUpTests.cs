/*
 * Checks what happens between launching the game and the first page taking input, and what a run
 * leaves for the next one. Most tests launch or resume a TestGame with a prepared platform or
 * save, step it to a certain moment and read the stage, the log and the static game state. Two of
 * them need exact frames, so they start a small page of their own, measure when it is entered and
 * when it takes input, and then repeat the start once for every frame in between. Failures are
 * injected through the save, the assets folder, the notifications or that page, and the expected
 * result is either a quit with a one-line message or a logged error with play going on.
 */
using PrismDrift.Board;
using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstRunShowsTheBarThenLevel1AndIsRemembered()
    {
        using var first = TestGame.Launch(new TestSetup { Platform = { Device = { AppVersion = "1.4.2" } } });
        // At 0.45 s the bar must be half full, give or take 0.03, and the page must follow within
        // another 0.6 s, so the whole start may take little more than a second.
        first.Run(0.45f);
        Assert.True(first.Stage.IsBusy);
        Assert.Equal(0.5f, first.Stage.Root.GetAll<Image>().Single(image => image.Node.Name == "bar_fill_gold").FillAmount, 0.03);

        Assert.Equal(1, first.AwaitPage<PlayPage>(seconds: 0.6f).currentLevel.levelNumber);
        Assert.True(Director.isFirstRun);
        Assert.False(first.Stage.IsBusy);
        Assert.Empty(first.Platform.Ads.Requested);

        // The version changes between the two runs, so installVersion can only still read 1.4.2 if
        // the first run stored it.
        first.Platform.Device.AppVersion = "2.0.0";
        using var second = first.Restart();
        second.AwaitPage<PlayPage>();
        Assert.Equal((false, "1.4.2"), (Director.isFirstRun, Director.installVersion));

        // Nothing was lost, though no level was cleared and nothing gained yet.
        Assert.DoesNotContain(first.Log.Lines.Concat(second.Log.Lines), line => line.Contains("afresh"));
    }

    [Fact]
    public void WaitingForAPopupFromTheLoadingSceneOnDisturbsNothing()
    {
        using var game = TestGame.Launch();
        // The wait is meant to time out: no such popup comes while the game loads. The same game
        // must then still reach its page and open that popup.
        Assert.Throws<PlaytestException>(() => game.AwaitPopup<QuitPopup>(seconds: 0.2f));
        game.AwaitPage<PlayPage>();
        game.OpenPopup<QuitPopup>();
    }

    /// <summary>The list of episodes as it is found, null for none at all, and what the line that ends the game says of it.</summary>
    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("{\"array\": []}", "it lists none.")]
    [InlineData("{\"array\": [{\"levels\": ", "")]
    public void WithoutEpisodesTheGameEndsWithOneLineThatNamesTheList(string? list, string fault)
    {
        using var assets = new TempFolder();
        // With null nothing is written and the assets folder stays empty, which is the case of a
        // missing list. The other rows write a list that is empty or cut short.
        if (list != null)
        {
            Directory.CreateDirectory(assets.PathOf(Path.Combine("StreamingAssets", "Data", "Packages")));
            assets.Write(Path.Combine("StreamingAssets", "Data", "Packages", PackageFiles.EpisodeList), list);
        }

        using var game = TestGame.Launch(new TestSetup { Platform = { AssetsFolder = assets.FullPath } });
        game.RunUntil(() => game.Stage.HasQuit);

        // Failure is read only once the stage has quit. The message must name the list and stay on
        // one line, whatever the cause was.
        string failure = game.Stage.Failure!;
        Assert.StartsWith($"Cannot load the episodes from {PackageFiles.EpisodeList}: ", failure);
        Assert.Contains(fault, failure);
        Assert.DoesNotContain('\n', failure);
    }

    [Fact]
    public void AStartThatFailsAnywayEndsTheGameWithOneLine()
    {
        var save = new SavedGame(1)
        {
            Prefs = prefs => prefs.SetString("Alarm", JsonHelper.ToJson([new Alarm.Entry { index = 3 }])),
        };
        // Breaks is set before the launch, so the exception strikes during the start itself. Its
        // message holds a line break, which must come out as a space: "gone\naway" is reported as
        // "gone away".
        var setup = new TestSetup { Platform = { Notifications = { Breaks = new InvalidOperationException("gone\naway") } } };
        using var game = TestGame.Launch(save, setup);
        game.RunUntil(() => game.Stage.HasQuit);

        Assert.Equal("The game could not start: InvalidOperationException: gone away", game.Stage.Failure);
    }

    [Fact]
    public void AFailureOfTheFirstPagesEntryEndsTheGameOnlyBeforeThePageTakesInput()
    {
        // The frames are measured in a run of their own, which works only as long as each start
        // takes the same number of frames. If the page is entered in frame 10 and takes input in
        // 14, the loop makes it fail in 11 to 15.
        var (entered, tookInput) = FramesOfTheEntry();
        // Distinct keeps the order of first appearance, so the final check demands that the
        // earliest failure ended the game and that a later one did not.
        List<bool> ended = [];
        for (long frame = entered + 1; frame <= tookInput + 1; frame++)
        {
            var page = new FirstPage { FailsIn = frame };
            using var game = Launch(page);
            game.Log.ExpectError("The page broke.");
            // The limit lies beyond the last frame tried, tookInput + 1, so even the latest
            // failure has time to show before the loop gives up on a quit.
            game.RunUntil(() => game.Stage.HasQuit || game.Stage.FrameCount > tookInput + 2);

            // The page itself noted whether it had input just before it threw, so the rule is
            // checked against that and not against the measured frame.
            Assert.Equal(!page.HadTakenInput, game.Stage.HasQuit);
            if (game.Stage.HasQuit)
                Assert.Equal("The game could not start: InvalidOperationException: The page broke.", game.Stage.Failure);
            else
                Assert.Single(game.Log.Lines, line => line.Contains("The page broke."));
            ended.Add(game.Stage.HasQuit);
        }

        // Both sides of the moment were tried.
        Assert.Equal([true, false], ended.Distinct());
    }

    [Fact]
    public void AHandlerThatFailsWhileTheGameStartsIsLoggedAndPlayGoesOn()
    {
        var (entered, tookInput) = FramesOfTheEntry();
        for (long frame = entered; frame <= tookInput; frame++)
        {
            var page = new FirstPage();
            using var game = Launch(page);
            game.Log.ExpectError("gone away");
            // The game is first stepped to the chosen frame with the notifications intact. They
            // break only afterwards, so the failure comes from going away or coming back and not
            // from the start.
            game.Step((int)frame);

            // Going away schedules the reminders, and coming back cancels them.
            game.Platform.Notifications.Breaks = new InvalidOperationException("gone away");
            game.Minimise(TimeSpan.FromMinutes(1));
            // Waiting for input proves that the entry still finishes after the handler has failed.
            // One more second then gives a late quit the chance to show.
            game.RunUntil(() => page.InputEnabled);
            game.Run(1);

            Assert.False(game.Stage.HasQuit, $"It ended, minimised after frame {frame}: {game.Stage.Failure}");
            Assert.Contains(game.Log.Lines, line => line.Contains("gone away"));
        }
    }

    /// <summary>The frames in which the first page is entered and in which it takes input.</summary>
    static (long Entered, long TookInput) FramesOfTheEntry()
    {
        // EnteredIn is 0 until the page is entered, so input alone is not enough to end the wait.
        // The second number is the frame count at which both conditions are first seen to hold.
        var page = new FirstPage();
        using var game = Launch(page);
        game.RunUntil(() => page.EnteredIn > 0 && page.InputEnabled);
        return (page.EnteredIn, game.Stage.FrameCount);
    }

    /// <summary>
    /// Begins the game directly at the given page instead of going through TestGame.Launch. The
    /// caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame Launch(FirstPage page)
    {
        var game = new TestGame();
        GameScenes.Begin(game.Stage, game.Services, page);
        return game;
    }

    /// <summary>A first page that notes when it is entered, and may fail in a routine of its entry.</summary>
    sealed class FirstPage : NRPageHandler
    {
        /// <summary>
        /// Null means that no failing routine is started, as when the frames are measured.
        /// </summary>
        public long? FailsIn { get; init; }

        public long EnteredIn { get; private set; }

        /// <summary>Whether it took input before it failed.</summary>
        public bool HadTakenInput { get; private set; }

        public override void OnWillEnter(object? param)
        {
            EnteredIn = Stage.FrameCount;
            if (FailsIn is { } frame)
                StartRoutine(CoFail(frame));
        }

        protected override void Layout(Node canvas) { }

        IEnumerator<Wait> CoFail(long frame)
        {
            // The wait holds until the frame is reached or passed, so the exception comes when the
            // routine is resumed and not out of OnWillEnter. HadTakenInput has to be set before
            // the throw, as nothing after it runs.
            yield return Wait.Until(() => Stage.FrameCount >= frame);
            HadTakenInput = InputEnabled;
            throw new InvalidOperationException("The page broke.");
        }
    }

    [Fact]
    public void TheLevelsAreNumberedOnceInARun()
    {
        using var game = TestGame.Resume(new SavedGame(1));
        game.AwaitPage<LevelPage>();
        // A copy is taken, because comparing Director.levels with itself would hide a change made
        // in place. The preference is then switched to "B": a second SetLevels must still succeed,
        // yet neither renumber the levels nor touch the preference.
        List<LevelData> numbered = [.. Director.levels];
        Runtime.Prefs.SetString("DataSet", "B");

        Assert.True(game.Find<Director>().SetLevels());

        Assert.Equal(numbered, Director.levels);
        Assert.Equal("B", Runtime.Prefs.GetString("DataSet"));
    }

    /// <summary>
    /// The numbers are the lower edges of the cutouts, counted upwards. On a screen 2272 high, 2192
    /// + 80 reaches the top edge and 0 lies at the bottom. The 80 pixels come out as 40, half their
    /// size.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2192 }, 40, 0)]
    [InlineData(new[] { 0 }, 0, 40)]
    [InlineData(new[] { 0, 2192 }, 40, 40)]
    public void CutoutsBecomeInsets(int[] cutoutFeet, float top, float bottom)
    {
        using var game = TestGame.Launch(new TestSetup { Screen = new Vector2(1280, 2272) });
        game.Stage.ScreenCutouts = [.. cutoutFeet.Select(y => new Rect(new Vector2(500, y), new Vector2(280, 80)))];
        game.AwaitPage<PlayPage>();

        Assert.Equal((top, bottom), (Director.notchTopHeight, Director.notchBottomHeight));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNotificationPermissionIsAskedForOnceAndFollowedWhenWithdrawn(bool grants)
    {
        var setup = new TestSetup { Platform = { Device = { ApiLevel = 33, IsPermissionGranted = false } } };
        using var first = TestGame.Launch(setup);
        // Losing the focus stands for the system's question covering the game. The answer and the
        // focus then come back together, as the game looks at the permission on its return.
        first.Stage.HasFocus = false;
        first.Run(2);
        (setup.Platform.Device.IsPermissionGranted, first.Stage.HasFocus) = (grants, true);
        first.Step(2);
        Assert.Equal(grants, NRLNManager.IsEnabled);

        // Withdrawn between the runs, the permission must switch the reminders off at the next
        // start, and the single request shows that the player is not asked again.
        setup.Platform.Device.IsPermissionGranted = false;
        using var second = first.Restart();
        second.Run(2);
        Assert.False(NRLNManager.IsEnabled);
        Assert.Single(setup.Platform.Device.PermissionRequests);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RemindersStandOnlyWhileThePlayerIsAway(bool isEnabled)
    {
        using var game = TestGame.Resume(new SavedGame(1));
        // This list is kept and read again after each step, even after the restart, so it shows
        // reminders being added and cancelled.
        var scheduled = game.Platform.Notifications.Scheduled;
        NRLNManager.IsEnabled = isEnabled;

        // Moving the clock first sets the moment of leaving apart from the start of the game.
        // pauseTime must keep that moment and not the return two hours later.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        var leftAt = Runtime.Now;

        game.Stage.SetBackground(true);
        Assert.Equal(isEnabled, scheduled.Count > 0);
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Stage.SetBackground(false);
        Assert.Empty(scheduled);
        Assert.Equal(leftAt, Director.pauseTime);

        // Quitting counts as going away too, so it must schedule reminders just as the background
        // does, and the next start must clear them.
        game.Back();
        game.AwaitPopup<QuitPopup>();
        game.Click("Quit");
        Assert.Equal((true, isEnabled), (game.Stage.HasQuit, scheduled.Count > 0));

        using var next = game.Restart();
        next.AwaitPage<LevelPage>();
        Assert.Empty(scheduled);
    }

    /// <summary>
    /// A value of the wrong kind or out of its range, and what must be read in its place. A quest date read as absent brings
    /// a new day's quests.
    /// </summary>
    public static TheoryData<string, object, Func<bool>> OddStoredValues => new()
    {
        { "Alarm", 7, () => Alarm.AlarmCount == 0 },
        { "Alarm", "", () => Alarm.AlarmCount == 0 },
        { "Alarm", "junk", () => Alarm.AlarmCount == 0 },
        { "Alarm", "{\"array\":[{\"index\":1", () => Alarm.AlarmCount == 0 },
        { "Alarm", "{\"array\":[{\"index\":\"one\"}]}", () => Alarm.AlarmCount == 0 },
        { "LOCAL_NOTIFICATION", "on", () => NRLNManager.IsEnabled },
        { "LOCAL_NOTIFICATION", 7, () => NRLNManager.IsEnabled },
        { "Sound.EnableBGM", 2, () => NRSound.EnableBGM },
        { "Sound.EnableSFX", "off", () => NRSound.EnableSFX },
        { "ACHIEVEMENT_Clear50", 3, () => Clear50State == STATE.REWARDED },
        { "ACHIEVEMENT_Clear50", int.MaxValue, () => Clear50State == STATE.REWARDED },
        { "ACHIEVEMENT_Clear50", -1, () => Clear50State == STATE.TRACKING },
        { "DAILY_BONUS_RECEIVE", 20270301, () => StoredDate.DailyBonusReceive.Read() == null },
        { "DAILY_QUEST_DATE", "yesterday", () => StoredDate.DailyQuest.DaysAgo == 0 && DailyQuestManager.DailyQuests.Count == 3 },
        { "DeviceUniqueId", 5, () => NativeInterface.AdvertiserIdentifier().Length > 0 },
        { "UNPAID_REWARDS", 5, () => InventoryData.GetItemCount(ItemId.Coin) == 0 },
    };

    [Theory]
    [MemberData(nameof(OddStoredValues))]
    public void AnOddStoredValueIsWarnedOfOnceAndItsDefaultStands(string key, object stored, Func<bool> isDefault)
    {
        // The odd value is put into the preferences before the game starts, so the start itself
        // has to cope with it.
        var save = new SavedGame(PackageData.LevelsPerPackage) { Prefs = prefs => Store(prefs, key, stored) };
        using var game = TestGame.Resume(save);
        game.AwaitPage<LevelPage>();
        game.Run(1);

        // The check is a function because it reads live static state, which has the right values
        // only once this game has started.
        Assert.True(isDefault());
        // Exactly one line may quote the key: no line would mean a silent default, two a repeated
        // warning.
        Assert.Single(game.Log.Lines, line => line.Contains($"\"{key}\""));

        using var next = game.Restart();
        next.AwaitPage<LevelPage>();
    }

    /// <summary>
    /// Single throws unless there is exactly one Clear50. In the rows above, 3 and int.MaxValue
    /// read as REWARDED and -1 reads as TRACKING.
    /// </summary>
    static STATE Clear50State => AchievementManager.Achievements.Single(each => each is Clear50).State;

    /// <summary>
    /// The type of the row's value decides the kind that is stored, which is how 7 lands as a
    /// number under a key that holds text. Anything but an int or a string fails at the cast.
    /// </summary>
    static void Store(IPreferences prefs, string key, object value)
    {
        if (value is int number)
            prefs.SetInt(key, number);
        else
            prefs.SetString(key, (string)value);
    }
}
