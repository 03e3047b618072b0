/*
 * Checks how levels are read from the episode files and how faults in them are told, then how
 * progress leads through the episodes. Each test writes its own files into a temporary assets
 * folder, starts a BoardBench on it and loads through LevelManager and PackageData. Start and
 * WithoutFiles set up the folder, Episode makes the text of an episode, and LoadSecondWithOneError
 * loads it where one error is due. An episode may be prepared ahead with PrepareLevels, but its
 * levels count as loaded only after LoadLevels.
 */
using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Board;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// The letter of the data set, "A", then the name that the episode list gives, then the
    /// extension.
    /// </summary>
    const string SecondFile = "Aepisode2_package.txt";

    /// <summary>
    /// The key is a part of the message that the fault must give, and the action spoils a sound
    /// level to cause it. The level starts as "R G", two bubbles in cells 0,0 and 1,0, so moving
    /// the second to x = 0 fills one cell twice.
    /// </summary>
    static readonly Dictionary<string, Action<LevelData>> faults = new()
    {
        ["cell (10, 1) is off the grid"] = level => level.bubbles = [new(10, 1, 0, BubbleType.Normal)],
        ["cell (0, 100) is off the grid"] = level => level.bubbles[0].y = 100,
        ["unknown type 6"] = level => level.bubbles[0].t = (BubbleType)6,
        ["unknown colour code -1"] = level => level.bubbles[0].c = -1,
        ["two colours under a cover"] = level => level.bubbles = [new(0, 0, 21, BubbleType.Ice)],
        ["filled twice"] = level => level.bubbles[1].x = 0,
        ["lacks one of its cells"] = level => level.bubbles[0].t = BubbleType.Stone2x1,
        ["belongs to no block"] = level => level.bubbles[1].t = BubbleType.Child,
        ["cells is null"] = level => level.bubbles[1] = null!,
        ["no bubbles"] = level => level.bubbles = [],
        ["palette is empty"] = level => level.boardCondition.color = [],
        ["three star scores"] = level => level.boardCondition.starScore = [1],
        ["has no moves"] = level => level.boardCondition.moveCount = -5,
        ["more than 99 moves"] = level => level.boardCondition.moveCount = int.MaxValue,
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the files of another.
    /// </summary>
    readonly TempFolder assets = new();

    /// <summary>Every other one read ahead, on another thread.</summary>
    public static TheoryData<string, bool> Faults => [.. faults.Keys.Select((fault, i) => (fault, i % 2 == 1))];

    /// <summary>
    /// Looked up anew at each use, because the packages belong to the game that is running. A bench
    /// must have been started before.
    /// </summary>
    static PackageData Second => LevelManager.Packages[1];

    public void Dispose() => assets.Dispose();

    /// <param name="preparedFor">The data set for which the file was read ahead, on another thread; null if it was not.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("A")]
    [InlineData("B")]
    public void An_episode_fills_its_numbered_levels_by_position(string? preparedFor)
    {
        using var bench = Start(Episode());
        var level = Second.Levels[4];
        if (preparedFor != null)
            Second.PrepareLevels(preparedFor);
        // Reading ahead must not fill the levels yet. Data prepared for "B" must not end up in
        // them either, since "A" is what gets loaded.
        Assert.False(level.IsLoaded);

        Second.LoadLevels("A");
        // The fifth entry has five moves and lands at index 4. The second episode follows 20
        // levels, so its number is 20 + 5 = 25.
        Assert.Equal((25, 4, 5), (level.levelNumber, level.num, level.boardCondition.moveCount));
        Assert.Same(Second.Levels[5], LevelManager.Instance.NextLevel(Second, level));
        // The search for the next level stops at the end of an episode and does not run on into
        // another.
        Assert.Null(LevelManager.Instance.NextLevel(Second, Second.Levels[19]));
        Assert.Null(LevelManager.Instance.NextPackage(Second));
        Assert.Null(LevelManager.Instance.PrevPackage(LevelManager.Instance.PrevPackage(Second)!));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_level_that_cannot_be_built_gives_one_error_and_spares_the_others(string fault, bool isPrepared)
    {
        using var bench = Start(Episode(faults[fault]));
        if (isPrepared)
            Second.PrepareLevels("A");
        var error = LoadSecondWithOneError(bench);
        Assert.Contains("level 23", error);
        Assert.Contains(fault, error);
        // Only the spoiled level stays empty. It still has its number and index, which do not come
        // from the file.
        Assert.Equal([(23, 2)], Second.Levels.Where(level => !level.IsLoaded).Select(level => (level.levelNumber, level.num)));
    }

    // An episode read ahead tells of its faults only when it is loaded, on the game's own thread.
    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData("{\"array\":[{\"bubbles\":", false)]
    [InlineData("{\"array\":[{\"bubbles\":", true)]
    [InlineData("{\"array\":[{\"bubbles\":null}]}", true)]
    [InlineData("{\"array\":[]}", false)]
    public void A_missing_or_malformed_episode_gives_one_error_and_no_board(string? text, bool isPrepared)
    {
        // A null text leaves the episode without a file, which is the missing case.
        using var bench = Start(text);
        if (isPrepared)
            Second.PrepareLevels("A");
        Assert.Contains("levels 21 to 40", LoadSecondWithOneError(bench));
        Assert.DoesNotContain(Second.Levels, level => level.IsLoaded);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"array\":[]}")]
    [InlineData("{\"array\":[{\"levels\":7}]}")]
    public void A_missing_or_malformed_episode_list_gives_no_episodes_and_a_fault_that_names_it(string? text)
    {
        // The list is written before LevelManager is asked for its packages, so that the first
        // question here already meets the faulty file.
        using var bench = WithoutFiles();
        if (text != null)
            File.WriteAllText(PackageFiles.PathOf(PackageFiles.EpisodeList), text);
        Assert.Empty(LevelManager.Packages);
        Assert.Null(LevelManager.CurrentPackage);
        Assert.StartsWith($"Cannot load the episodes from {PackageFiles.EpisodeList}: ", LevelManager.PackagesFault);

        // The start ends on the fault, in its one line.
        Assert.DoesNotContain(bench.Game.Log.Lines, line => line.Contains(PackageFiles.EpisodeList));
    }

    [Fact]
    public void A_demonstration_board_that_cannot_be_built_gives_one_error_and_keeps_its_place_empty()
    {
        using var bench = Start(null);
        LevelData[] boards = [.. Enumerable.Range(0, 3).Select(_ => new LevelData
        {
            bubbles = BoardPicture.Parse("R G"),
            boardCondition = new() { color = [0, 1] },
        })];
        // A block of two by two needs cells that this board does not give it.
        boards[1].bubbles[0].t = BubbleType.Stone2x2;
        File.WriteAllText(PackageFiles.PathOf(PackageFiles.TutorialBoards), JsonHelper.ToJson(boards));
        bench.Game.Log.ExpectError(PackageFiles.TutorialBoards);

        // The spoiled board keeps its place in the list, so the boards after it do not move up.
        // The error counts from 0 and calls the second one "board 1".
        Assert.Equal([true, false, true], LevelManager.TutorialLevels.Select(board => board.IsLoaded));
        var error = Assert.Single(bench.Game.Log.Lines, line => line.Contains(PackageFiles.TutorialBoards));
        Assert.Contains("board 1", error);
        Assert.Contains("lacks one of its cells", error);
    }

    [Fact]
    public void Progress_is_kept_within_bounds_and_leads_through_the_episodes()
    {
        using var bench = Start(null);
        var (first, level) = (LevelManager.Packages[0], LevelManager.Packages[0].Levels[0]);
        // Reading the stars of a level that was never played gives 0 and must not create an entry
        // for it.
        Assert.Equal((0, 0), (level.StarCount, Director.dataManager.levels.Count));

        (level.StarCount, level.BestScore) = (5, -10);
        // Stars are held to at most 3 and the score to at least 0. The entry is found by level
        // number, which starts at 1.
        Assert.Equal((3, 0), (Director.dataManager.levels[1].starCount, Director.dataManager.levels[1].bestScore));
        Assert.Equal((2, 3, false), (first.CurrentLevel!.levelNumber, first.TotalStarCount, first.IsCleared));

        // The current package is the first that is not cleared. Once both are, it is the first
        // again, not null.
        first.Levels.ForEach(each => each.StarCount = 1);
        Assert.Same(Second, LevelManager.CurrentPackage);
        Second.Levels.ForEach(each => each.StarCount = 1);
        Assert.Same(first, LevelManager.CurrentPackage);
    }

    /// <summary>
    /// The error is announced to the log before the load that causes it. Single then proves that
    /// the file is named in one line only, however many levels it holds.
    /// </summary>
    static string LoadSecondWithOneError(BoardBench bench)
    {
        bench.Game.Log.ExpectError(SecondFile);
        Second.LoadLevels("A");
        return Assert.Single(bench.Game.Log.Lines, line => line.Contains(SecondFile));
    }

    /// <summary>
    /// Each level has as many moves as its position, counted from 1, so that a test can tell which
    /// entry landed where. The spoiler gets the third, which becomes level 23 in the second
    /// episode.
    /// </summary>
    static string Episode(Action<LevelData>? spoilThird = null)
    {
        LevelData[] levels =
        [
            .. Enumerable.Range(1, PackageData.LevelsPerPackage).Select(moves => new LevelData
            {
                bubbles = BoardPicture.Parse("R G"),
                boardCondition = new() { color = [0, 1], starScore = [1, 2, 3], moveCount = moves },
            }),
        ];
        spoilThird?.Invoke(levels[2]);
        return JsonHelper.ToJson(levels);
    }

    /// <summary>A game whose list names two episodes, of which only the second has a file.</summary>
    BoardBench Start(string? secondEpisode)
    {
        // The order matters: the bench sets the assets folder that PathOf builds on, the files
        // come next, and only then are the packages read and their levels set up.
        var bench = WithoutFiles();
        PackageData[] list = [new() { levels = "episode1_package" }, new() { levels = "episode2_package", index = 1 }];
        File.WriteAllText(PackageFiles.PathOf(PackageFiles.EpisodeList), JsonHelper.ToJson(list));
        if (secondEpisode != null)
            File.WriteAllText(PackageFiles.PathOf(SecondFile), secondEpisode);
        foreach (var package in LevelManager.Packages)
            package.InitLevelDatas();
        return bench;
    }

    BoardBench WithoutFiles()
    {
        var bench = new BoardBench(setup: new() { Platform = new() { AssetsFolder = assets.FullPath } });
        // File.WriteAllText does not create folders, so the one for the package files has to exist
        // before a test writes into it.
        Directory.CreateDirectory(PackageFiles.PathOf(""));
        return bench;
    }
}
