using System.Collections.Concurrent;
using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>Files that never touch the disk, and whose every step can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public ConcurrentDictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Asked before each step, with its name and its path. A write that fails leaves half of its content.</summary>
    public Func<string, string, bool>? Fails { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[]? Read(string path)
    {
        Step(nameof(Read), path);
        return Contents.GetValueOrDefault(path);
    }

    public void Write(string path, byte[] content)
    {
        Step("Create", path);
        Contents[path] = content[..(content.Length / 2)];
        Step(nameof(Write), path);
        Contents[path] = content;
    }

    public void Append(string path, byte[] content)
    {
        Step(nameof(Append), path);
        Contents[path] = [.. Contents.GetValueOrDefault(path, []), .. content];
    }

    public void Replace(string source, string destination, string? backup)
    {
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
        Contents.TryRemove(path, out _);
    }

    void Step(string name, string path)
    {
        if (Fails?.Invoke(name, path) == true)
            throw new IOException($"{name} of {path} failed.");
    }
}
