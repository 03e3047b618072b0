/*
 * Opens the level editor inside a test game and photographs it through a session of clicks.
 * OpenEditor builds the game and the page and hands back a game that is ready for input, which the
 * caller must dispose. Window drives that one game from picture to picture, so each state rests on
 * all the clicks before it.
 */
using PrismDrift.Editor;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

static class EditorExhibits
{
    public static IEnumerable<Exhibit> All => [new("editor/window", Window)];

    /// <summary>Starts the editor as its program does, but with no window, and runs until it takes input.</summary>
    public static TestGame OpenEditor(string projectFolder, string? expectedError = null)
    {
        var game = new TestGame(new TestSetup { Platform = { IsDevelopment = true }, Screen = EditPage.Screen });
        var history = new LogHistory();
        game.Log.Echo = history;
        if (expectedError != null)
            game.Log.ExpectError(expectedError);
        // The log's echo and the expected error are set before this, so that what the page logs
        // while it begins is already caught.
        new EditPage(new Project(projectFolder), history).Begin(game.Stage, game.Services);
        game.AwaitPage<EditPage>();
        game.Step();
        return game;
    }

    /// <summary>It works on the real files, so nothing here may save.</summary>
    static void Window(Frame frame)
    {
        using var game = OpenEditor(Repository.Root);
        frame.Shoot(game);

        var panel = game.Find<EditLevelConditions>();
        panel.OpenPackage(EditPage.EpisodeName(64));
        panel.LoadLevel(20);
        game.Click("Check star scores");
        game.Click("Whole 2x3");
        game.Click("Moves");
        frame.Shoot(game, "late-level");

        // Moving or dropping a step changes the later pictures too. Back closes what Patterns and
        // Delete opened before the next click, and the board is cleared before the level is left
        // so that there is a change to lose.
        game.Click("Generate board");
        game.Click("Ice");
        game.Stage.Input.Press(Key.Left);
        game.Step(5);
        frame.Shoot(game, "generated");

        game.Click("Patterns");
        frame.Shoot(game, "patterns");
        game.Back();
        game.Click("Delete");
        frame.Shoot(game, "delete");
        game.Back();
        game.Click("Clear board");
        game.Click("Previous level");
        frame.Shoot(game, "unsaved");
    }
}
