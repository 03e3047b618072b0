using System.Collections.Concurrent;
using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>Files that never touch the disk, and whose every step can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    readonly ConcurrentDictionary<string, byte> folders = [];

    public ConcurrentDictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Asked before each step, with its name and its path. A write that fails leaves half of its content.</summary>
    public Func<string, string, bool>? Fails { get; set; }

    /// <summary>Puts an empty folder at a path, which, as on a disk, cannot be read, written or deleted as a file.</summary>
    public void MakeFolder(string path) => folders[path] = 0;

    public bool Exists(string path) => Contents.ContainsKey(path);

    public bool IsFolder(string path) => folders.ContainsKey(path);

    public byte[]? Read(string path, int maxBytes)
    {
        Step(nameof(Read), path);
        RefuseFolder(path);
        var content = Contents.GetValueOrDefault(path);
        return content?.Length > maxBytes ? throw new IOException($"It holds more than {maxBytes} bytes.") : content;
    }

    public void Write(string path, byte[] content)
    {
        Step("Create", path);
        RefuseFolder(path);
        Contents[path] = content[..(content.Length / 2)];
        Step(nameof(Write), path);
        Contents[path] = content;
    }

    public void Append(string path, byte[] content)
    {
        Step(nameof(Append), path);
        RefuseFolder(path);
        Contents[path] = [.. Contents.GetValueOrDefault(path, []), .. content];
    }

    public void Replace(string source, string destination, string? backup)
    {
        // A file cannot be put in a folder's place, and the replacement fails before it has moved anything.
        if (IsFolder(destination) || (backup != null && Contents.ContainsKey(destination) && IsFolder(backup)))
            throw new IOException($"Is a directory : '{(IsFolder(destination) ? destination : backup)}'");

        if (backup != null && Contents.ContainsKey(destination))
        {
            Delete(backup);

            // As some systems do, the file is moved to its backup first: for a moment it is not there at all.
            Step("Back up", destination);
            Contents.TryRemove(destination, out byte[]? replaced);
            Contents[backup] = replaced!;
        }

        Step(nameof(Replace), destination);
        Contents[destination] =
            Contents.TryRemove(source, out byte[]? content) ? content : throw new FileNotFoundException(source);
    }

    public void Delete(string path)
    {
        Step(nameof(Delete), path);
        RefuseFolder(path);
        Contents.TryRemove(path, out _);
    }

    public void Move(string source, string destination)
    {
        Step(nameof(Move), source);
        if (Exists(destination) || IsFolder(destination))
            throw new IOException($"{destination} is there already.");

        if (folders.TryRemove(source, out _))
            folders[destination] = 0;
        else if (Contents.TryRemove(source, out byte[]? content))
            Contents[destination] = content;
        else
            throw new FileNotFoundException(source);
    }

    void Step(string name, string path)
    {
        if (Fails?.Invoke(name, path) == true)
            throw new IOException($"{name} of {path} failed.");
    }

    void RefuseFolder(string path)
    {
        if (IsFolder(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}
