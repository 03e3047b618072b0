using PrismDrift.Board;
using PrismDrift.Platform;

namespace PrismDrift.Screens;

/// <summary>The root of the play scene: runs the start sequence and holds the state that every screen reads.</summary>
public sealed partial class Director : Component
{
    const float MusicVolume = 0.5f;

    public required CustomTransition transition { get; init; }

    public required LoadingAd loadingAd { get; init; }

    /// <summary>Where to start in place of level 1 or the map.</summary>
    public NRPageHandler? FirstPage { get; init; }

    /// <summary>The read-only data folder that comes with the game, without a trailing separator.</summary>
    public static string Path() => System.IO.Path.Combine(Runtime.Services.AssetsFolder, "StreamingAssets");

    /// <summary>Opens the daily quests and the offers.</summary>
    public static bool IsFirstEpisodeCleared => IsLevelCleared(PackageData.LevelsPerPackage);

    public static bool IsLevelCleared(int levelNumber) => levels.ElementAtOrDefault(levelNumber - 1)?.IsCleared == true;

    /// <summary>The level that the player has come to; the last of all once every episode is cleared.</summary>
    public static LevelData GetLastOpenedLevel() =>
        LevelManager.Packages.FirstOrDefault(package => !package.IsCleared)?.CurrentLevel ?? levels[^1];

    public static Routine PlayLevel(PackageData package, LevelData level) => NRPageManager.Change(nameof(PlayPage),
        new Dictionary<string, object> { ["isEdit"] = false, ["currentPackage"] = package, ["currentLevel"] = level });

    /// <summary>Starts a tune unless it is playing already.</summary>
    public static void PlayBGM(string clipName)
    {
        if (!NRSound.IsPlayingBGM(clipName))
            NRSound.PlayBGM(clipName, MusicVolume);
    }

    /// <summary>Loads the save files. When one is there but cannot be opened, ends the game and answers false.</summary>
    public static bool LoadData()
    {
        try
        {
            dataManager.Init();
            dataManager.LoadLevel();
            dataManager.LoadInventory();
            dataManager.LoadUser();
            return true;
        }
        catch (CannotStartException refusal)
        {
            Stage.Current.Abort(refusal.Message);
            return false;
        }
    }
}
