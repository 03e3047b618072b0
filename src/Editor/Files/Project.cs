using System.Text.Json;
using System.Text.RegularExpressions;
using PrismDrift.Board;
using PrismDrift.Platform;

namespace PrismDrift.Editor;

/// <summary>The folder whose Assets the editor works on. Its files go by their paths within it.</summary>
public sealed partial class Project(string root)
{
    public const string EpisodeList = Packages + PackageFiles.EpisodeList;

    const string Packages = "Assets/StreamingAssets/Data/Packages/";
    const string Solution = "PrismDriftVoyage.slnx";

    /// <summary>The project in a folder; with none given, the working copy that this program was built in.</summary>
    public static Project Open(string? folder)
    {
        string root = folder ?? FindWorkingCopy(new DirectoryInfo(AppContext.BaseDirectory));
        return Directory.Exists(Path.Combine(root, "Assets"))
            ? new Project(Path.GetFullPath(root))
            : throw new CannotStartException($"There is no Assets folder in {root}.");
    }

    public static string EpisodeFile(string packageName) => $"{Packages}{PlainName(packageName, "package name")}_package.txt";

    public static string PatternFile(string patternName) => $"Assets/Data/text/pattern_{patternName}_package.txt";

    /// <summary>Lets through only what can be part of a file's name and cannot lead to another folder.</summary>
    public static string PlainName(string text, string meaning) => Plain().IsMatch(text)
        ? text
        : throw new Refusal($"\"{text}\" is no {meaning}: use letters, digits, - and _ only.");

    public static string NotFound(string file) => $"Could not find {file}.";

    public string PathOf(string file) => Path.Combine(root, file);

    public bool Has(string file) => Path.Exists(PathOf(file));

    public T[] ReadRecords<T>(string file)
    {
        try
        {
            return Has(file) ? JsonHelper.FromJson<T>(File.ReadAllText(PathOf(file))) : throw new Refusal(NotFound(file));
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileError())
        {
            throw new Refusal($"Cannot read {file}: {failure.Message}");
        }
    }

    /// <summary>Reads a package whose levels may be unfinished, but whose cells must make sense.</summary>
    public List<LevelData> ReadLevels(string file)
    {
        var levels = ReadRecords<LevelData>(file);
        foreach (var (position, level) in levels.Index())
        {
            if (EditCtrl.FindFault(level.bubbles) is { } fault)
                throw new Refusal($"Cannot read level {position + 1} of {file}: {fault}.");
            level.num = position;
        }
        return [.. levels];
    }

    public void WriteLevels(string file, List<LevelData> levels)
    {
        foreach (var (position, level) in levels.Index())
            level.num = position;
        Write(file, JsonHelper.ToJson(levels.ToArray()));
    }

    /// <summary>Replaces a file in one step.</summary>
    public void Write(string file, string text)
    {
        using var drafts = new Drafts(this);
        drafts.Open(file).Write(text);
        drafts.Commit();
    }

    static string FindWorkingCopy(DirectoryInfo? folder) =>
        folder == null ? throw new CannotStartException("This is not a working copy of the game: name one with --project-dir.")
        : File.Exists(Path.Combine(folder.FullName, Solution)) ? folder.FullName
        : FindWorkingCopy(folder.Parent);

    [GeneratedRegex(@"\A[\w-]+\z")]
    private static partial Regex Plain();
}
