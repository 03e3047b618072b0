using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Playtest;

public sealed partial class TestGame
{
    /// <summary>Launches on a prepared save. No frame has run yet.</summary>
    public static TestGame Launch(SavedGame save, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        save.WriteInto(game);
        GameScenes.Begin(game.Stage, game.Services);
        return game;
    }

    /// <summary>Launches on a prepared save and runs until the first page takes input.</summary>
    public static TestGame Resume(SavedGame save, TestSetup? setup = null)
    {
        var game = Launch(save, setup);
        game.AwaitPage<NRPageHandler>();
        return game;
    }

    /// <summary>Goes to a level as a click on the map does, locked or not, and runs until the play screen takes input.</summary>
    public PlayPage OpenLevel(int levelNumber)
    {
        int index = levelNumber - 1;
        Director.PlayLevel(LevelManager.Packages[index / PackageData.LevelsPerPackage], Director.levels[index]);
        return AwaitPage<PlayPage>();
    }

    /// <summary>Opens a popup over the current page, and runs until it has appeared.</summary>
    public T OpenPopup<T>(object? param = null, Action<object?>? onClose = null) where T : NRPopupHandler
    {
        NRPopupManager.Show(typeof(T).Name, NRPageManager.CurrentPage, param, onClose);
        return AwaitPopup<T>();
    }
}
