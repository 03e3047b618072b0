namespace PrismDrift.Platform;

/// <summary>The player's data folder, and the means to write to it.</summary>
public sealed record Storage(string Folder, IFileSystem Files, IWorkQueue Queue, ILog Log)
{
    public SafeFile File(string name) => new(Path.Combine(Folder, name), this);
}
