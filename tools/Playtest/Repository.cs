/*
 * Finds the working copy by walking up from the program's own folder to the nearest one that holds
 * the marker file.
 */
namespace PrismDrift.Playtest;

/// <summary>The working copy that this program was built in.</summary>
public static class Repository
{
    const string Marker = "PrismDriftVoyage.slnx";

    public static string Root { get; } = FindRoot();

    /// <summary>
    /// Static initializers run in textual order, so this must stay below Root.
    /// </summary>
    public static string Assets { get; } = Path.Combine(Root, "Assets");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds {Marker}.");
    }
}
