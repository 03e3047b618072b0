namespace PrismDrift.Platform;

/// <summary>The steps that the game's own files are read and written with. May be called from any thread.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>
    /// The whole file, or null when there is none. A file that is there but cannot be read raises, and so does one of more
    /// than <paramref name="maxBytes"/>, or a pipe, a device or a folder in a file's place.
    /// </summary>
    byte[]? Read(string path, int maxBytes);

    /// <summary>At most the first <paramref name="count"/> bytes, or null when there is no file.</summary>
    byte[]? ReadStart(string path, int count) =>
        Read(path, int.MaxValue) is { } content ? content[..Math.Min(count, content.Length)] : null;

    /// <summary>Creates or overwrites a file, and returns once the content is on the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Adds to the end of a file, which is made if there is none. A pipe, a device or a folder there raises.</summary>
    void Append(string path, byte[] content);

    /// <summary>Puts one file in another's place in a single step, and keeps the one replaced if a backup is named.</summary>
    void Replace(string source, string destination, string? backup);

    void Delete(string path);

    /// <summary>Whether a folder, rather than a file, stands at the path. A folder there takes no file.</summary>
    bool IsFolder(string path);

    /// <summary>Moves a file or a folder to a path where nothing stands.</summary>
    void Move(string source, string destination);
}

public static class FileErrors
{
    /// <summary>Whether the operating system refused a file operation, as opposed to a mistake in the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
