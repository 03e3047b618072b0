using PrismDrift.Board;
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Editor;

/// <summary>The level editor: ties the grid, the palette and the condition panel to the files of a project.</summary>
public sealed partial class EditPage(Project project, LogHistory history) : NRPageHandler
{
    public static readonly Vector2 Screen = new(1600, 1000);

    BrushPalette palette = null!;

    /// <summary>The package as it was last read; none before that.</summary>
    PackageData? editPackage;

    /// <summary>The snapshot of the level as it was when it was shown.</summary>
    string unedited = "";

    public EditCtrl editCtrl { get; private set; } = null!;
    public EditLevelConditions conditions { get; private set; } = null!;

    protected override float ReferenceWidth => Screen.X;

    PlayLogTools LogTools => new(project, Stage.Log);

    /// <summary>The package name of one of the game's episodes, counted from 1.</summary>
    public static string EpisodeName(int episode) => $"{PackageData.DefaultDataSet}episode{episode}";

    /// <summary>Starts the game on this page. It is built for its own screen, so that a test play is the real thing.</summary>
    public void Begin(Stage stage, GameServices services)
    {
        stage.ScreenSize = Stage.PortraitScreen;
        GameScenes.Begin(stage, services, this);
    }

    public override void OnWillEnter(object? param)
    {
        Stage.ScreenSize = Screen;
        AttachHandlers();
        LoadLevel(BlankLevel());
        Refusal.Attempt(() =>
        {
            if (editPackage == null)
                OnOpenPackage(conditions.packageName);
            else
                ShowPosition(conditions.levelIndex - 1);
        });
    }

    public override void OnWillLeave()
    {
        DetachHandlers();
        editCtrl.Delete();
    }

    public override void OnDidLeave() => Stage.ScreenSize = Stage.PortraitScreen;

    public void OnClickClear()
    {
        editCtrl.Init();
        palette.Refresh();
    }

    /// <summary>Saves the level and plays it.</summary>
    public void OnClickPlay() => Refusal.Attempt(() =>
    {
        OnSaveLevel(conditions.levelIndex - 1);
        var level = editPackage!.Levels[conditions.levelIndex - 1];
        if (LevelValidator.FindFault(level) is { } fault)
            throw new Refusal($"The level cannot be played: {fault}.");
        Log.Info($"Test-playing level {conditions.levelIndex} of {conditions.packageName}.");
        NRPageManager.Change(nameof(PlayPage), new Dictionary<string, object>
        {
            ["isEdit"] = true,
            ["currentPackage"] = editPackage,
            ["currentLevel"] = level,
            ["backgroundIndex"] = conditions.backgroundIndex,
        });
    });

    void LoadLevel(LevelData level)
    {
        OnClickClear();
        editCtrl.LevelLoad(level);
        conditions.Take(level.boardCondition);
        unedited = Snapshot();
    }

    string Snapshot() => FieldJson.Write(editCtrl.GetBubbles()) + FieldJson.Write(conditions.ToBoardCondition());

    static LevelData BlankLevel() => new() { boardCondition = EditLevelConditions.BlankRules };

    /// <summary>The panel's settings and the grid's cells as a level, its star scores completed.</summary>
    LevelData GetLevel(LevelData? stored = null)
    {
        var (cells, rules) = (editCtrl.GetBubbles(), conditions.ToBoardCondition());
        rules.starScore = StarScores.Complete(rules.starScore, cells.Length, rules.moveCount, stored);
        return new LevelData { bubbles = cells, boardCondition = rules };
    }
}
