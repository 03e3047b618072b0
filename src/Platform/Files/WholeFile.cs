using System.Text;

namespace PrismDrift.Platform;

/// <summary>
/// Writes a file that is wholly old or wholly new, whatever stops the writer: it is made beside its place, put on the disk
/// and only then moved in, so that neither a full disk, a killed writer nor a power cut leaves it half made. An attempt
/// that fails removes its draft, and the file that was there stays as it was.
/// </summary>
/// <remarks>
/// Every draft reaches the disk before its move, since the game's records, which go through here, must outlast a power
/// cut: a move can reach the disk before the content that it names, and leave an empty file where the old one was.
/// </remarks>
public static class WholeFile
{
    static readonly DiskFileSystem Disk = new();

    /// <summary>Where a file is made before it is moved into place.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>
    /// Writes the file through the steps of <paramref name="files"/>, keeping the one that it replaces as
    /// <paramref name="backup"/> when that is named.
    /// </summary>
    public static void Write(IFileSystem files, string path, byte[] content, string? backup = null) =>
        Make(files, path, draft => files.Write(draft, content), backup);

    public static void Write(string path, byte[] content) => Write(Disk, path, content);

    /// <summary>Writes the text in UTF-8, without a byte order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Has <paramref name="make"/> write the whole file at the path that it is handed, then moves that into place.</summary>
    /// <remarks>Whatever <paramref name="make"/> raises is raised again once the draft is gone.</remarks>
    public static void Make(string path, Action<string> make) => Make(Disk, path, draft =>
    {
        make(draft);
        using var made = new FileStream(draft, FileMode.Open, FileAccess.Write);
        Settle(made);
    }, backup: null);

    /// <summary>Opens the draft of a file that is written bit by bit, and moved in by <see cref="MoveIn"/>.</summary>
    public static FileStream Open(string path)
    {
        Clear(Disk, DraftOf(path));
        return new(DraftOf(path), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    /// <summary>Puts what was written to a draft on the disk; it is then ready to be moved in.</summary>
    public static void Settle(FileStream draft) => draft.Flush(flushToDisk: true);

    /// <summary>Moves the settled draft of the file into its place.</summary>
    public static void MoveIn(string path) => Disk.Replace(DraftOf(path), path, backup: null);

    /// <summary>Removes the draft of a file that is not to be moved in.</summary>
    public static void Discard(string path) => Discard(Disk, DraftOf(path));

    static void Make(IFileSystem files, string path, Action<string> make, string? backup)
    {
        string draft = DraftOf(path);
        try
        {
            Clear(files, draft);
            make(draft);
            files.Replace(draft, path, backup);
        }
        catch
        {
            Discard(files, draft);
            throw;
        }
    }

    /// <summary>
    /// The draft's place is the writer's own, so whatever stands there goes: a draft that a stopped writer left, or a pipe,
    /// whose opening would wait for a reader for ever, or a link, which would be written through to what it leads to and
    /// then be moved into the file's place. A folder cannot be removed as a file, and is left for the caller to see to.
    /// </summary>
    static void Clear(IFileSystem files, string draft)
    {
        try
        {
            files.Delete(draft);
        }
        catch (Exception error) when (error.IsFileError() && files.IsFolder(draft))
        {
        }
    }

    /// <summary>The error that stopped the write is the one worth reporting, so a draft that cannot be removed is left.</summary>
    static void Discard(IFileSystem files, string draft)
    {
        try
        {
            files.Delete(draft);
        }
        catch (Exception error) when (error.IsFileError())
        {
        }
    }
}
