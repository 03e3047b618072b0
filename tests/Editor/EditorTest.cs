using PrismDrift.Board;
using PrismDrift.Editor;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Editor;

/// <summary>Base of the tests that drive the editor, on a project of their own.</summary>
public abstract class EditorTest : IDisposable
{
    protected static readonly string Episode1 = Project.EpisodeFile("Aepisode1");

    readonly TempFolder folder = new();

    protected EditorTest() => Project = new Project(folder.FullPath);

    protected Project Project { get; }
    protected TestGame Game { get; private set; } = null!;
    protected EditCtrl Grid => Game.Find<EditCtrl>();
    protected EditLevelConditions Panel => Game.Find<EditLevelConditions>();
    protected string LastLine => Game.Log.Lines[^1];

    /// <summary>Every file of the project with its text.</summary>
    protected string[] Files => [.. Directory.GetFiles(folder.FullPath, "*", SearchOption.AllDirectories).Order()
        .Select(file => $"{file}: {File.ReadAllText(file)}")];

    public void Dispose()
    {
        Game?.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LevelData Level(string picture, params int[] stars) =>
        new() { bubbles = BoardPicture.Parse(picture), boardCondition = { color = [0], starScore = stars } };

    /// <summary>Opens the editor on an episode of these boards.</summary>
    protected void Open(params string[] pictures)
    {
        Project.WriteLevels(Episode1, [.. pictures.Select(picture => Level(picture, 0, 0, 0))]);
        OpenAsItIs();
    }

    protected void OpenAsItIs(string? expectedError = null) => Game = EditorExhibits.OpenEditor(folder.FullPath, expectedError);

    protected void CopyShipped(params string[] files) =>
        Array.ForEach(files, file => Project.Write(file, File.ReadAllText(Path.Combine(Repository.Root, file))));

    protected string Text(string file) => File.ReadAllText(Project.PathOf(file));

    protected Vector2 PointOf(int x, int y) =>
        Game.Stage.Camera.WorldToScreen(Grid.board.ToWorld(Grid.Geometry.PuzzleToWorld(new Point(x, y))));

    /// <summary>Holds a button on a cell for a few frames, perhaps with a key.</summary>
    protected void Touch(int x, int y, Key button = Key.Pointer, Key? key = null)
    {
        if (key is { } held)
            Game.Stage.Input.Press(held);
        Game.Press(PointOf(x, y), button);
        Game.Step(3);
        Game.Release(button);
        Game.Release(key ?? button);
    }

    protected void Type(string field, string text)
    {
        Game.Click(field);
        Game.Stage.Input.Type(text);
        Game.Tap(Key.Enter);
    }

    protected void AssertBoard(string picture) =>
        Assert.Equal(BoardPicture.Normalize(picture.Replace('/', '\n')), BoardPicture.Print(Grid.GetBubbles()));

    /// <summary>The command logs the message as an error, and leaves the files and the board as they were.</summary>
    protected void AssertRefused(string message, Action command)
    {
        var (files, board, level) = (Files, BoardPicture.Print(Grid.GetBubbles()), Panel.levelIndex);
        Game.Log.ExpectError(message);
        command();
        Assert.Contains(message, LastLine);
        Assert.Equal(files, Files);
        Assert.Equal((board, level), (BoardPicture.Print(Grid.GetBubbles()), Panel.levelIndex));
    }
}
