using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>What a data folder holds, by file name, to be damaged by hand and then laid out on the disk.</summary>
public sealed class SaveSet
{
    /// <summary>What is put in a folder that stands in a file's place, so that the folder is not empty.</summary>
    public const string FolderContent = "keepsake.txt";

    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>Names at which a folder stands.</summary>
    public HashSet<string> Folders { get; init; } = [];

    /// <summary>
    /// The one file, if any, that is there but cannot be read: a link to itself, which no one may follow, whatever the
    /// permissions.
    /// </summary>
    public string? Unreadable { get; set; }

    /// <summary>Names at which something stands that is no file, by its kind in <see cref="NotAFile.Make"/>.</summary>
    public Dictionary<string, string> NotFiles { get; init; } = [];

    public SaveSet Copy() =>
        new() { Files = new(Files), Folders = [.. Folders], Unreadable = Unreadable, NotFiles = new(NotFiles) };

    /// <summary>Takes what the data folder of a game in memory holds.</summary>
    public static SaveSet Of(TestPlatform platform) => new()
    {
        Files = platform.Files.Contents.ToDictionary(pair => Path.GetFileName(pair.Key), pair => pair.Value),
    };

    /// <summary>Writes the files into an empty folder on the disk.</summary>
    public void LayOut(string folder)
    {
        foreach (var (name, content) in Files)
            File.WriteAllBytes(Path.Combine(folder, name), content);
        foreach (string name in Folders)
        {
            string inside = Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
            File.WriteAllText(Path.Combine(inside, FolderContent), name);
        }

        if (Unreadable != null)
        {
            string path = Path.Combine(folder, Unreadable);
            File.Delete(path);
            File.CreateSymbolicLink(path, path);
        }

        foreach (var (name, kind) in NotFiles)
        {
            File.Delete(Path.Combine(folder, name));
            NotAFile.Make(kind, Path.Combine(folder, name));
        }
    }

    /// <summary>Every file under a folder on the disk that can be read, by its path within it. Links are not followed.</summary>
    public static Dictionary<string, byte[]> Read(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => new FileInfo(path).LinkTarget == null && PlainFile.KindAt(path) == null)
        .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);
}
