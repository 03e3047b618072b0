/*
 * Connects the condition panel's events to the page's methods and runs the commands that check,
 * generate or report without storing a level. OnWillEnter attaches the handlers and OnWillLeave
 * detaches them, so the two lists must name the same pairs. The star check reads the package in
 * memory, the generator puts a level on the board, and the reports are handed on to LevelReport
 * and PlayLogTools.
 */
using PrismDrift.Board;

namespace PrismDrift.Editor;

// The page answers the panel only while it is the current one.
public sealed partial class EditPage
{
    /// <summary>
    /// Runs on every entry to the page, and a test play leaves and may return. A handler missing
    /// from DetachHandlers would then be attached twice and run twice for one click.
    /// </summary>
    void AttachHandlers()
    {
        conditions.OnLevelLoad += OnLevelLoad;
        conditions.OnNew += OnNew;
        conditions.OnAdd += OnAdd;
        conditions.OnSaveLevel += OnSaveLevel;
        conditions.OnCopyLevel += OnCopyLevel;
        conditions.OnChangeLevel += OnChangeLevel;
        conditions.OnDeleteLevel += OnDeleteLevel;
        conditions.OnStarCheck += OnClickStarCheck;
        conditions.OnMakeLevelInfo += OnMakeLevelInfo;
        conditions.OnRandomGenerator += OnRandomGenerator;
        conditions.OnMakeUserLevelDataAndItemData += OnMakeUserLevelDataAndItemData;
        conditions.OnMakeUserItem += OnMakeUserItem;
        conditions.OnMakeUserLastLevelAndRetention += OnMakeUserLastLevelAndRetention;
        conditions.OnMakeUserLevelStarCount += OnMakeUserLevelStarCount;
        conditions.OnMakeUserLevelDifficulty += OnMakeUserLevelDifficulty;
        conditions.OnOpenPackage += OnOpenPackage;
    }

    void DetachHandlers()
    {
        conditions.OnLevelLoad -= OnLevelLoad;
        conditions.OnNew -= OnNew;
        conditions.OnAdd -= OnAdd;
        conditions.OnSaveLevel -= OnSaveLevel;
        conditions.OnCopyLevel -= OnCopyLevel;
        conditions.OnChangeLevel -= OnChangeLevel;
        conditions.OnDeleteLevel -= OnDeleteLevel;
        conditions.OnStarCheck -= OnClickStarCheck;
        conditions.OnMakeLevelInfo -= OnMakeLevelInfo;
        conditions.OnRandomGenerator -= OnRandomGenerator;
        conditions.OnMakeUserLevelDataAndItemData -= OnMakeUserLevelDataAndItemData;
        conditions.OnMakeUserItem -= OnMakeUserItem;
        conditions.OnMakeUserLastLevelAndRetention -= OnMakeUserLastLevelAndRetention;
        conditions.OnMakeUserLevelStarCount -= OnMakeUserLevelStarCount;
        conditions.OnMakeUserLevelDifficulty -= OnMakeUserLevelDifficulty;
        conditions.OnOpenPackage -= OnOpenPackage;
    }

    void OnClickStarCheck()
    {
        // Looks at the levels as last read, not at the board on the screen; before any package is
        // read the list is empty. Numbers are shown from 1, so unfit levels with num 2 and 6 give
        // "3, 7, ".
        var unfit = (editPackage?.Levels ?? []).Where(level => !StarScores.AreFit(level.boardCondition.starScore));
        Log.Info("NotValid Level : " + string.Concat(unfit.Select(level => $"{level.num + 1}, ")));
    }

    /// <summary>Shows a new board, which is not saved until the designer says so.</summary>
    void OnRandomGenerator(string patternName)
    {
        Log.Info("OnRandomGenerator : " + patternName);
        var pieces = new List<LevelData>();
        // All the pattern files are read before the board is touched, so a read that throws leaves
        // the shown level as it was.
        foreach (string file in LevelGenerator.NamesIn(patternName).Select(Project.PatternFile))
        {
            Log.Info("OnRandomGenerator - " + file);
            pieces.AddRange(project.ReadLevels(file));
        }
        var generated = LevelGenerator.GetPatternLevel(pieces, Stage.Random);
        // LoadLevel is called directly, not through ShowPosition, because the generated level has
        // no position in the package: editPackage and the episode file stay unchanged.
        LoadLevel(generated);
        // LoadLevel does not scroll by itself, so a board scrolled far down would otherwise stay
        // there.
        editCtrl.ScrollToTop();
        Log.Info($"Generated {generated.bubbles.Length} bubbles on {LevelReport.BubbleRows(generated)} lines: save them to keep them.");
    }

    /// <summary>
    /// Receives only the project, so edits still on the screen are not passed to the report.
    /// </summary>
    void OnMakeLevelInfo() => LevelReport.Write(project);

    /// <summary>
    /// LogTools makes a new PlayLogTools at each use, so nothing kept in an instance carries over
    /// from one of these commands to the next.
    /// </summary>
    void OnMakeUserLevelDataAndItemData() => LogTools.MakeUserLevelDataAndItemData();

    void OnMakeUserItem(string adid) => LogTools.MakeUserItem(adid);

    void OnMakeUserLastLevelAndRetention(bool isMakeRetention, string[] installVersion) =>
        LogTools.MakeUserLastLevelAndRetention(isMakeRetention, installVersion);

    void OnMakeUserLevelStarCount() => LogTools.MakeUserLevelStarCount();

    void OnMakeUserLevelDifficulty() => LogTools.MakeUserLevelDifficulty();
}
