/*
 * Drives the level map as a player would, by clicks, drags, wheel turns and the back key, and
 * checks which level buttons, pictures and popups result. The map keeps just thirty Level buttons
 * and gives them new numbers as it scrolls, so the tests look a button up by its current level
 * number through the helpers at the end. Expected totals follow from the stars and cleared levels
 * given to SavedGame. Opening a level is confirmed by waiting for the PlayPage, and refusing one
 * by the absence of a page transition.
 */
using PrismDrift.Board;
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Tests.Screens;

public sealed class LevelPageTests
{
    static readonly Vector2 Middle = Stage.PortraitScreen / 2;

    /// <summary>
    /// With 57 cleared the current level is 58 and the buttons run from 44 to 73. At the ends the
    /// window stops short: 2 cleared gives 1 to 30, and both 1799 and 1800 give 1771 to 1800.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(57, 44)]
    [InlineData(1799, 1771)]
    [InlineData(1800, 1771)]
    public void OpensAtTheCurrentLevelWithThirtyButtonsAroundIt(int cleared, int firstButton)
    {
        using var game = TestGame.Resume(new SavedGame(cleared));

        Assert.Equal(Enumerable.Range(firstButton, 30), Buttons(game).Select(button => button.level.levelNumber).Order());
        // With all 1800 cleared there is no level 1801, so the last level stays the current one.
        Assert.Contains(Button(game, Math.Min(cleared + 1, 1800)).Node, game.Clickables());
    }

    [Fact]
    public void ShowsProgressAndOpensOnlyWhatIsUnlocked()
    {
        // Levels 1 to 18 have two stars and level 19 has one, which makes the 37 expected below.
        // The coins are 1200 + 34, shown as "1,234".
        using var game = TestGame.Resume(new SavedGame(19) { Stars = level => level == 19 ? 1 : 2, Coins = 1200 });
        InventoryData.Gain(ItemId.Coin, 34, "test");

        Assert.Superset(new HashSet<string> { "1,234", "37", "Lv.21" }, game.Texts().ToHashSet());
        Assert.Equal(["level_played", "star_empty", "star", "star_empty", "star_empty"], Pictures(19));
        Assert.Equal(["level_current", "reward_box"], Pictures(20));
        Assert.Equal(["level_locked"], Pictures(21));
        Assert.DoesNotContain("reward_box", Pictures(10));

        game.Click("Level 21");
        game.Click("quest_scroll");
        Assert.False(NRPageManager.IsPlayingTransition);
        Assert.Null(NRPopupManager.CurrentPopup);
        // A refused click shakes the lock, so its rotation is read while it still swings and again
        // a second later, when it must be upright.
        var questLock = game.Stage.Root.Subtree().Single(node => node.Name == "lock" && node.IsActiveInHierarchy);
        Assert.NotEqual(0, questLock.Rotation);
        game.Run(1);
        Assert.Equal(0, questLock.Rotation);

        game.Click("Level 20");
        Assert.Equal(20, game.AwaitPage<PlayPage>().currentLevel.levelNumber);

        List<string> Pictures(int level) => [.. Button(game, level).Node.GetAll<Image>().Select(image => image.Sprite!.Name)];
    }

    [Fact]
    public void ADevelopmentBuildOpensALockedLevelAndClearsTheWayToIt()
    {
        var setup = new TestSetup { Platform = { IsDevelopment = true } };
        using var first = TestGame.Resume(new SavedGame(8) { Stars = _ => 1 }, setup);
        first.Click("Level 12");
        Assert.Equal(12, first.AwaitPage<PlayPage>().currentLevel.levelNumber);

        using var game = first.Restart();
        game.AwaitPage<LevelPage>();
        // The range covers levels 8 to 12. Level 8 keeps its one star, the skipped levels 9 to 11
        // are cleared with three each, and level 12 itself stays uncleared.
        Assert.Equal([1, 3, 3, 3, 0], Director.levels[7..12].Select(level => level.StarCount));
        Assert.Equal([10], Director.levels.Where(level => level.IsGainReward).Select(level => level.levelNumber));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScrollsFromTheFirstLevelToTheLastWithoutAGap(bool byWheel)
    {
        using var game = TestGame.Resume(new SavedGame(1));
        var buttons = Buttons(game);
        var pictures = game.Find<LevelPage>().Node.GetAll<Image>().FindAll(image => image.Sprite!.Name.StartsWith("map_bg"));
        var seen = new HashSet<int>();

        // The cap of 1000 turns keeps a map that has stopped moving from looping for ever; the
        // count after the loop then fails.
        for (int turn = 0; turn < 1000 && !seen.Contains(1800); turn++)
        {
            // Only buttons within the height of the screen count, so a level enters the set only
            // if the player could have seen it.
            foreach (var button in buttons.Where(button => game.ScreenPointOf(button.Node).Y is > 0 and < 1136))
            {
                seen.Add(button.level.levelNumber);
                // Single demands exactly one background under the button, so both a gap and an
                // overlap fail. The six pictures take turns, one per package: level 1 gives 0 and
                // so map_bg_0.
                var under = pictures.Single(image => image.Node.Rect.Contains(image.Node.ToLocal(button.Node.Position).XY()));
                Assert.Equal($"map_bg_{(button.level.levelNumber - 1) / PackageData.LevelsPerPackage % 6}", under.Sprite!.Name);
            }

            if (byWheel)
                game.TurnWheel(Middle, 4);
            else
                game.Drag(new Vector2(320, 900), new Vector2(320, 300));
        }

        Assert.Equal(1800, seen.Count);
        // The same button objects must still be there in the same order, which shows that
        // scrolling reuses them and creates none.
        Assert.Equal(buttons, Buttons(game));

        game.Click("glyph_down");
        game.Run(1);
        Assert.Contains(Button(game, 2).Node, game.Clickables());
        Assert.DoesNotContain(game.Clickables(), node => node.Name is "glyph_up" or "glyph_down");
    }

    [Fact]
    public void NeitherADragNorAPressOnTheMovingMapOpensALevel()
    {
        using var game = TestGame.Resume(new SavedGame(57));
        var start = game.ScreenPointOf(Button(game, 57).Node);
        // The drag starts on level 57, which is cleared and would open at a plain tap.
        game.Drag(start, start + new Vector2(0, 30));
        game.Run(2);

        // The button's place is looked up again because the drag has moved the map. The wheel then
        // moves the map under the held finger, so the release must not count as a click.
        game.Press(game.ScreenPointOf(Button(game, 57).Node));
        game.Stage.Input.TurnWheel(0.45f);
        game.Run(0.5f);
        game.Release();

        Assert.False(NRPageManager.IsPlayingTransition);
    }

    [Fact]
    public void TheBarsKeepClearOfTheBannerAndTheNotches()
    {
        using var withAds = TestGame.Resume(new SavedGame(5));
        withAds.Run(2);
        Assert.InRange(HeightOf(withAds, "glyph_gear"), 144, 180);
        // Measured without notches; the second game must show the same button lower by exactly the
        // 40 of its top notch.
        float top = HeightOf(withAds, "Plus");

        using var game = TestGame.Resume(new SavedGame(5) { IsAdsFree = true });
        (Director.notchTopHeight, Director.notchBottomHeight) = (40, 10);
        // The heights were set after the map was built, so the page is changed to itself to be
        // laid out with them.
        NRPageManager.Change(nameof(LevelPage), 3);
        game.AwaitPage<LevelPage>();
        Assert.InRange(HeightOf(game, "glyph_gear"), 60, 80);
        Assert.Equal(top - 40, HeightOf(game, "Plus"), 0.1);

        static float HeightOf(TestGame game, string button) =>
            game.ScreenPointOf(game.Clickables().Single(node => node.Name == button)).Y;
    }

    [Fact]
    public void RefreshMovesThePinAndUnlocksTheQuestsAfterARestore()
    {
        using var game = TestGame.Resume(new SavedGame(5));
        // The levels are cleared behind the page's back, as a restore does, so the map knows
        // nothing of them until Refresh is called.
        Director.levels[..45].ForEach(level => level.ClearUnplayed());
        game.Find<LevelPage>().Refresh(45);
        game.Step();

        var pin = game.Find<LevelPage>().Node.Subtree().Single(node => node.Name == "map_pin");
        Assert.InRange(Vector2.Distance(game.ScreenPointOf(pin), game.ScreenPointOf(Button(game, 46).Node)), 89, 105);
        Assert.Contains("DailyQuest", game.Texts());
    }

    [Fact]
    public void ListsTheLevelsThatLackAStarAndOpensOne()
    {
        // Levels 2, 5, 8 and so on up to 125 get three stars. That is 42 of 125, which leaves the
        // 83 the popup must show.
        using var game = TestGame.Resume(new SavedGame(125) { Stars = level => level % 3 + 1 });
        game.Click("star");
        var popup = game.AwaitPopup<IncompleteLevelPopup>();
        Assert.Contains("83", game.Texts(popup.Node));
        Assert.Equal([1, 3, 4, 6, 7], Listed().Take(5));

        // The list turns the opposite way from the map: a negative turn leads to the later levels
        // here.
        game.TurnWheel(Middle, -30);
        game.Run(1);
        Assert.Equal([120, 121, 123, 124], Listed().TakeLast(4));

        game.Click(popup.Node.GetAll<IncompleteLevel>().Single(entry => entry.level.levelNumber == 124).Node);
        Assert.Equal(124, game.AwaitPage<PlayPage>().currentLevel.levelNumber);
        Assert.False(game.IsShowing<IncompleteLevelPopup>());

        IEnumerable<int> Listed() => popup.Node.GetAll<IncompleteLevel>().Select(entry => entry.level.levelNumber).Order();
    }

    [Theory]
    [InlineData("Plus", "StorePopup")]
    [InlineData("glyph_gear", "SettingsPopup")]
    [InlineData("calendar", "DailyBonusPopup")]
    [InlineData("Event", "EventPopup")]
    [InlineData("quest_scroll", "DailyQuestPopup")]
    [InlineData("starter_pack", "StarterPackPopup")]
    [InlineData("weekend_pack", "WeekendPackPopup")]
    [InlineData("trophy", "AchievementPopup")]
    public void AButtonOpensItsPopupAndTheBackKeyClosesOnlyThat(string button, string popup)
    {
        // The clock is set to a Saturday, as one row needs the weekend pack to be on offer.
        using var game = TestGame.Resume(new SavedGame(25) { Now = new DateTime(2026, 12, 26, 9, 0, 0) });
        game.Click(button);
        Assert.Equal(popup, NRPopupManager.CurrentPopup?.Node.Name);

        game.Run(1);
        game.Back();
        game.Run(1);
        Assert.Null(NRPopupManager.CurrentPopup);
    }

    [Fact]
    public void TheWeekendPackButtonCountsDownAfreshOnceItsPopupClosesButOnlyToTheEndOfItsWeekend()
    {
        var monday = new DateTime(2026, 6, 15);
        // 39 hours before Monday begins is Saturday at nine, well inside the weekend.
        using var game = TestGame.Resume(new SavedGame(25) { Now = monday.AddHours(-39) });
        var button = game.Find<LevelPage>().Node.Subtree().First(node => node.Name == "weekend_pack");

        // Closed between two ticks of the countdown that began with the map.
        game.Click("weekend_pack");
        game.Run(2.5f);
        game.Back();
        game.RunUntil(() => NRPopupManager.CurrentPopup == null);
        Assert.Equal([Readable.Countdown(monday - Runtime.Now)], game.Texts(button));
        game.Run(1);
        Assert.Equal([Readable.Countdown(monday - Runtime.Now)], game.Texts(button));

        game.Click("weekend_pack");
        // The weekend ends while the popup is open. Closing it must not start a new countdown, so
        // the text read before must still stand two seconds later.
        game.Clock.Now = monday.AddSeconds(1);
        game.Run(2);
        string last = game.Texts(button)[0];
        game.Back();
        game.RunUntil(() => NRPopupManager.CurrentPopup == null);
        game.Run(2);
        Assert.Equal([last], game.Texts(button));
    }

    static List<Level> Buttons(TestGame game) => game.Stage.Root.GetAll<Level>();

    /// <summary>
    /// Only thirty levels have a button at a time, so asking for one outside that window throws.
    /// </summary>
    static Level Button(TestGame game, int number) => Buttons(game).Single(button => button.level.levelNumber == number);
}
