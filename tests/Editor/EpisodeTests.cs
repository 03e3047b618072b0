/*
 * Drives the level editor through its buttons, fields and board, and checks the package file that
 * results. A test writes a small package with Open, or prepares the files itself and calls
 * OpenAsItIs, then clicks, types or touches cells and compares the file, the panel and the log.
 * The panel's levelIndex counts from 1, while the num stored in the file counts from 0. Commands
 * that must fail go through AssertRefused, which also compares files and board with a snapshot.
 */
using PrismDrift.Board;
using PrismDrift.Editor;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Editor;

public sealed class EpisodeTests : EditorTest
{
    /// <summary>
    /// Read from disk on each access, so an assertion sees what the editor wrote and not what it
    /// holds in memory.
    /// </summary>
    List<LevelData> Saved => Project.ReadLevels(Episode1);

    [Fact]
    public void ALevelIsPaintedSavedTestPlayedAndThenLoadedByTheGame()
    {
        const string Picture = "R R R R R R R R R R R / . Ice:G . . Stone2x2:1";
        OpenListedEpisode();
        Game.Click("Next level");
        Game.Click("Clear board");
        Touch(0, 0, key: Key.Q);
        // Ice goes over the green bubble on cell 1 and wraps it into Ice:G instead of replacing
        // it.
        foreach (var (brush, x) in new[] { ("Green", 1), ("Ice", 1), ("Whole 2x2", 4) })
        {
            Game.Click(brush);
            Touch(x, 1);
        }
        // Key D inserts a pair of lines with the left button and removes a pair with the right, so
        // together they must leave Picture as it was.
        Touch(0, 1, key: Key.D);
        Touch(0, 1, Key.RightButton, Key.D);
        Type("Moves", "17");
        Game.Click("Save");
        Assert.Contains("Saved level 2 of Aepisode1.", Game.Texts());

        Game.Click("Test play");
        Game.AwaitPage<PlayPage>();
        Game.AwaitTurn();
        Assert.Equal((Stage.PortraitScreen, 17), (Game.Stage.ScreenSize, Game.Puzzle.RemainCount));
        var played = Game.Puzzle.Node.GetAll<BubbleGrid>().Single();
        Assert.Equal(Coordinate.sizeX, (played.Get(1, 0)!.Node.Position - played.Get(0, 0)!.Node.Position).X, 3);
        Game.Back();
        Game.AwaitPopup<PausePopup>();
        Game.Click("Quit");
        Game.AwaitPage<EditPage>();
        Assert.Equal((EditPage.Screen, 2), (Game.Stage.ScreenSize, Panel.levelIndex));
        AssertBoard(Picture);

        var platform = new TestPlatform { AssetsFolder = Project.PathOf("Assets") };
        using var player = TestGame.Resume(new SavedGame(1), new TestSetup { Platform = platform });
        var level = player.OpenLevel(2).currentLevel;
        Assert.Equal(BoardPicture.Normalize(Picture.Replace('/', '\n')), BoardPicture.Print(level.bubbles));
        Assert.Equal(17, level.boardCondition.moveCount);
    }

    /// <summary>
    /// Covers two ways in which a won test play has nothing to go on to: the level is the last one,
    /// or the next has no bubbles. Next must then lead back to the editor, still on the level that
    /// was played.
    /// </summary>
    [Theory]
    [InlineData(TestGame.EasyBoard)]
    [InlineData(TestGame.EasyBoard, "")]
    public void ATestPlayComesBackWhenNoPlayableLevelFollows(params string[] boards)
    {
        Open(boards);
        Type("Moves", "1");
        Game.Click("Test play");
        Game.AwaitPage<PlayPage>();
        Game.ShootUp();
        Game.AwaitPopup<ClearPopup>();
        Game.Run(5);
        Game.Click("Next");
        Game.AwaitPage<EditPage>();
        AssertBoard(TestGame.EasyBoard);

        Game.Click("New at the end");
        Assert.Equal(boards.Length + 1, Saved.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(90)]
    public void SavingShippedLevelsLeavesThemAsTheyWere(int episode)
    {
        string file = Project.EpisodeFile(EditPage.EpisodeName(episode));
        CopyShipped(Episode1, file);
        var shipped = Project.ReadLevels(file);
        OpenAsItIs();
        Type("Package", EditPage.EpisodeName(episode));
        for (int level = 1; level <= shipped.Count; level++)
        {
            Panel.LoadLevel(level);
            Game.Click("Save");
        }
        // A save writes levelNumber as 0, so the levels read beforehand are brought in line;
        // nothing else in the text may differ.
        shipped.ForEach(level => level.levelNumber = 0);
        Assert.Equal(JsonHelper.ToJson(shipped.ToArray()), Text(file));
    }

    /// <summary>
    /// The start is R, G, B with level 2 shown, and Y, level 2 of other, set as the source of a
    /// copy. In "Clear board,Swap,Save them" G is emptied and saved first, then changes places with
    /// R, which gives "_ R B" with R on show as level 2. Deleting the last level shows the one
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("New at the end", "R G B _", 4)]
    [InlineData("Insert before", "R _ G B", 2)]
    [InlineData("Swap", "G R B", 2)]
    [InlineData("Copy over this,Keep it", "R G B", 2)]
    [InlineData("Copy over this,Replace it", "R Y B", 2)]
    [InlineData("Clear board,Next level,Drop them", "R G B", 3)]
    [InlineData("Clear board,Swap,Save them", "_ R B", 2)]
    [InlineData("Delete,Keep it", "R G B", 2)]
    [InlineData("Delete,Delete it", "R B", 2)]
    [InlineData("Next level,Delete,Delete it", "R G", 2)]
    public void ACommandRewritesTheFileAndShowsItsLevel(string clicks, string levels, int shown)
    {
        Project.WriteLevels(Project.EpisodeFile("other"), [Level("P"), Level("Y")]);
        Open("R", "G", "B");
        Type("Level", "2");
        Type("from", "other");
        Type("Copy level", "2");
        Array.ForEach(clicks.Split(','), Game.Click);

        var written = Project.ReadRecords<LevelData>(Episode1);
        // An underscore marks an empty board. Without it "R _ G B" has two spaces in a row, and
        // the split turns the gap between them into an empty string, which is how an empty board
        // prints.
        string[] boards = levels.Replace("_", "").Split(' ');
        Assert.Equal(boards, written.Select(level => BoardPicture.Print(level.bubbles)));
        Assert.Equal(Enumerable.Range(0, boards.Length), written.Select(level => level.num));
        Assert.Equal((shown, boards.Length), (Panel.levelIndex, Panel.levelLength));
        AssertBoard(boards[shown - 1]);
    }

    [Fact]
    public void NoControlDropsUnsavedEditsWithoutAsking()
    {
        Open("R", "G");
        Type("Moves", "7");
        string[] files = Files;
        string[] buttons = ["Next level", "Next package", "New at the end", "Insert before", "Swap", "Generate board"];
        Action[] controls =
        [
            () => Type("Level", "2"), () => Type("Package", "other"),
            .. buttons.Select<string, Action>(button => () => Game.Click(button)),
        ];
        foreach (var control in controls)
        {
            control();
            Game.Click("Keep editing");
        }
        Assert.Equal(files, Files);

        // Two star scores cannot be saved, so "Save them" must also stop the move to the next
        // level, or the edits would be lost.
        Type("Star scores", "100, 200");
        Game.Click("Next level");
        AssertRefused("three star scores", () => Game.Click("Save them"));
        Assert.Equal(7, Panel.move);
    }

    [Fact]
    public void BackTurnsBetweenTheLastTwoPackages()
    {
        Project.WriteLevels(Project.EpisodeFile("other"), [Level("P"), Level("Y")]);
        Open("R");
        Game.Click("Back to the last package");
        Assert.Equal("No other package has been open.", LastLine);

        Type("Package", "other");
        Game.Click("Next level");
        Assert.Equal("Showing level 2 of other.", LastLine);
        Game.Click("Back to the last package");
        Assert.Equal(("Aepisode1", "other"), (Panel.packageName, Panel.prevPackageName));
        // Each step back trades packageName and prevPackageName. The package opens at its level 1,
        // P, although level 2 was on show when it was left.
        Game.Click("Back to the last package");
        Assert.Equal(("other", "Opened other, which holds 2 levels."), (Panel.packageName, LastLine));
        AssertBoard("P");
    }

    [Fact]
    public void TheFirstBoardOfANewPackageCanBeTestPlayedAtOnce()
    {
        OpenAsItIs("Could not find " + Episode1);
        Touch(0, 0);
        Game.Click("Test play");
        Game.AwaitPage<PlayPage>();
        Assert.Single(Assert.Single(Saved).bubbles);
    }

    [Fact]
    public void AMissingFileIsAnEmptyPackageThatANewLevelCreates()
    {
        OpenAsItIs("Could not find " + Episode1);
        Game.Click("New at the end");
        Assert.Equal(1, Panel.levelIndex);
        Assert.Equal(
            """{"array":[{"levelNumber":0,"num":0,"bubbles":[],"boardCondition":"""
            + """{"color":[0,1,2,3],"startColor":[],"starScore":[0,0,0],"moveCount":40,"mission":0}}]}""",
            Text(Episode1));
        AssertRefused("cannot be played: it has no bubbles", () => Game.Click("Test play"));
    }

    [Fact]
    public void TheControlsSetTheConditions()
    {
        Open("R");
        // The palette starts as Red alone and holds a colour once: the second Blue changes
        // nothing, and clicking Red takes it out. First shots are a sequence, so Blue twice is
        // kept as 2, 2.
        foreach (string control in new[]
        {
            "Mission", "Tiger", "Palette: add Blue", "Palette: add Blue", "Palette: add SkyBlue", "Palette: Red",
            "First shots: add Blue", "First shots: add Blue", "Moves",
        })
            Game.Click(control);
        Game.Stage.Input.Type("259");
        Game.Step();
        Game.Tap(Key.Backspace);
        Game.Click("Save");

        var rules = Saved[0].boardCondition;
        Assert.Equal((MissionType.Tiger, 25), (rules.mission, rules.moveCount));
        Assert.Equal([2, 5], rules.color);
        Assert.Equal([2, 2], rules.startColor);
    }

    [Fact]
    public void SavingWorksOutTheStarScoresThatAreNotSet()
    {
        Open("");
        for (int line = 1; line < 10; line += 2)
            Touch(0, line, key: Key.Q);
        Game.Click("Save");
        Assert.Equal([500, 6800, 8840], Saved[0].boardCondition.starScore);

        Touch(0, 11, key: Key.Q);
        Game.Click("Save");
        Assert.Equal([600, 6800, 8840], Saved[0].boardCondition.starScore);
    }

    [Fact]
    public void TheStarCheckNamesTheUnfitLevels()
    {
        // Level 1 has scores that fit and level 3 has none at all, so neither is named. Level 2
        // has zeros and level 4 only two scores.
        Project.WriteLevels(Episode1, [Level("R", 500, 6800, 8840), Level("R", 0, 0, 0), Level("R"), Level("R", 100, 200)]);
        OpenAsItIs();
        Game.Click("Check star scores");
        Assert.Equal("NotValid Level : 2, 4, ", LastLine);
    }

    [Fact]
    public void BadInputIsRefusedAndChangesNothing()
    {
        Open("R", "G");
        AssertRefused("There is no level 0", () => Game.Click("Previous level"));
        AssertRefused("is no package name", () => Type("Package", "../../escape"));
        // This unsaved bubble makes the board differ from the file, so a refused command that
        // reloaded the level would be noticed.
        Touch(4, 4);
        // LoadLevel counts from 1 and the other methods from 0, so both 4 and 3 mean level 4.
        Action[] outside =
        [
            () => Panel.LoadLevel(4), () => Panel.SaveLevel(3), () => Panel.Add(3), () => Panel.DeleteLevel(3),
            () => Panel.ChangeLevel(0, 3), () => Panel.CopyLevel("", 3, 0), () => Panel.CopyLevel("", 0, 3),
        ];
        Array.ForEach(outside, command => AssertRefused("There is no level 4 in Aepisode1, which holds 2.", command));
        AssertRefused("is no package name", () => Panel.CopyLevel("a/b", 0, 0));
        AssertRefused("is no advertising id", () => Panel.MakeUserItem("../x"));
        AssertRefused("not a whole number", () => Type("Moves", "many"));
        AssertRefused("with 0 moves: it has no moves", () => Type("Moves", "0"));
        AssertRefused("with 100 moves: it has more than 99 moves", () => Type("Moves", "100"));
        Type("Star scores", "100, 200");
        AssertRefused("three star scores, not 2", () => Game.Click("Save"));
        Assert.Equal(("Aepisode1", 40), (Panel.packageName, Panel.move));
    }

    [Theory]
    [InlineData("""{"array":[{"bubbles":[""")]
    [InlineData("""{"array":[{"bubbles":[{"x":40}]}]}""")]
    public void AnUnreadableFileIsNeverWrittenOver(string text)
    {
        Open("R");
        // The file is spoiled after opening, so each command has to read it again before it
        // writes. One text is cut off; the other is whole JSON with a bubble at x 40, off the
        // board.
        Project.Write(Episode1, text);
        foreach (string command in new[] { "Save", "New at the end", "Insert before", "Swap", "Test play" })
            AssertRefused("Cannot read", () => Game.Click(command));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheFileAndTheBoardWhole()
    {
        Open("R");
        // A folder under this name blocks the write, because the new text goes there before the
        // package file is touched.
        Directory.CreateDirectory(Project.PathOf(Episode1 + ".new"));
        AssertRefused("Aepisode1_package.txt", () => Game.Click("New at the end"));
        Touch(1, 0);
        AssertRefused("Aepisode1_package.txt", () => Game.Click("Save"));
    }

    [Fact]
    public void OnlyAListedEpisodeThatDoesNotHoldTwentyLevelsIsWarnedOf()
    {
        Project.WriteLevels(Project.EpisodeFile("sketches"), [Level("R")]);
        OpenListedEpisode();
        // Deleting one of 20 levels gives the single warning. New brings the count back to 20, and
        // sketches is not a listed episode.
        Panel.DeleteLevel(0);
        Panel.New(0);
        Panel.OpenPackage("sketches");
        Assert.Equal(["Aepisode1 holds 19 levels, but the game needs 20 in every episode."],
            Game.Log.Lines.Where(line => line.Contains("the game needs")));
    }

    void OpenListedEpisode()
    {
        CopyShipped(Project.EpisodeList);
        Open([.. Enumerable.Repeat("G", PackageData.LevelsPerPackage)]);
    }
}
