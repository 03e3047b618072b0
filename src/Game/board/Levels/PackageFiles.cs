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
        var (records, failure) = TryRead<T>(PathOf(file));
        if (failure != null)
            Report(file, contents, failure);
        return records;
    }

    /// <summary>The records of the file at a path, or why it cannot be read. Any thread may ask, since it logs nothing.</summary>
    internal static (T[]? Records, string? Failure) TryRead<T>(string path)
    {
        try
        {
            return (JsonHelper.FromJson<T>(File.ReadAllText(path)), null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return (null, failure.Message);
        }
    }

    internal static void Report(string file, string contents, string fault) => Log.Error(Complaint(file, contents, fault));

    internal static string Complaint(string file, string contents, string fault) => $"Cannot load {contents} from {file}: {fault}";
}
