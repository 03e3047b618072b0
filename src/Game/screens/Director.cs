using PrismDrift.Platform;

namespace PrismDrift.Screens;

/// <summary>The root of the play scene: runs the start sequence and holds the state that every screen reads.</summary>
public sealed partial class Director : Component
{
    /// <summary>The read-only data folder that comes with the game, without a trailing separator.</summary>
    public static string Path => System.IO.Path.Combine(Runtime.Services.AssetsFolder, "StreamingAssets");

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
