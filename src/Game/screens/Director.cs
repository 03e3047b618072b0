namespace PrismDrift.Screens;

/// <summary>The root of the play scene: runs the start sequence and holds the state that every screen reads.</summary>
public sealed partial class Director : Component
{
    /// <summary>The read-only data folder that comes with the game, without a trailing separator.</summary>
    public static string Path => System.IO.Path.Combine(Runtime.Services.AssetsFolder, "StreamingAssets");

    /// <exception cref="Platform.CannotStartException">A save file is there but cannot be opened.</exception>
    public static void LoadData()
    {
        dataManager.Init();
        dataManager.LoadLevel();
        dataManager.LoadInventory();
        dataManager.LoadUser();
    }
}
