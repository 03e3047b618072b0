/*
 * Carries out the steps of IFileSystem on the real disk and holds no state. Reading and appending
 * first have PlainFile refuse whatever is not a file, since opening a pipe could block. Write
 * makes no such check; WholeFile clears the draft's place before calling it.
 */
namespace PrismDrift.Platform;

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[]? Read(string path, int maxBytes)
    {
        PlainFile.Check(path);
        try
        {
            return CappedFile.ReadAllBytes(path, maxBytes);
        }
        catch (FileNotFoundException)
        {
            // Only a missing file gives null; a missing folder raises another exception, which
            // passes through.
            return null;
        }
    }

    /// <summary>Reads no more than it is asked for, so that even a file that never ends can be looked into.</summary>
    public byte[]? ReadStart(string path, int count)
    {
        PlainFile.Check(path);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var start = new byte[count];
            // One read may return fewer bytes than asked for, so this repeats until the count or
            // the end: 16 asked of a 10-byte file gives 10.
            int length = file.ReadAtLeast(start, count, throwOnEndOfStream: false);
            return start[..length];
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string path, byte[] content)
    {
        PlainFile.Check(path);
        File.AppendAllBytes(path, content);
    }

    public void Replace(string source, string destination, string? backup)
    {
        // File.Replace needs an existing destination, so the first save of a file goes through
        // Move even when a backup is named.
        if (backup != null && File.Exists(destination))
            File.Replace(source, destination, backup);
        else
            File.Move(source, destination, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    /// <remarks>Moves a file as well, on every system.</remarks>
    public void Move(string source, string destination) => Directory.Move(source, destination);
}
