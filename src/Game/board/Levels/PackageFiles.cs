using System.Text.Json;
using PrismDrift.Screens;

namespace PrismDrift.Board;

/// <summary>The files that the levels ship in.</summary>
public static class PackageFiles
{
    public const string EpisodeList = "packages.txt";
    public const string TutorialBoards = "tutorial_package.txt";

    public static string PathOf(string file) => Path.Combine(Director.Path(), "Data", "Packages", file);

    /// <summary>The records of a file; null, after one error that names it and its <paramref name="contents"/>.</summary>
    internal static T[]? Read<T>(string file, string contents)
    {
        try
        {
            return JsonHelper.FromJson<T>(File.ReadAllText(PathOf(file)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Report(file, contents, failure.Message);
            return null;
        }
    }

    internal static void Report(string file, string contents, string fault) =>
        Log.Error($"Cannot load {contents} from {file}: {fault}");
}
