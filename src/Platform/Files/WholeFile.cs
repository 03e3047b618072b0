namespace PrismDrift.Platform;

/// <summary>
/// Writes an output file that appears whole or not at all: it is made beside its place and moved in only once complete,
/// so the file that was there stays as it was until then, and an attempt that fails leaves nothing behind. This guards
/// against a writer that fails or is stopped part-way, such as on a full disk; the game's own records, which must also
/// outlast a power cut, go through <see cref="SafeFile"/>.
/// </summary>
public static class WholeFile
{
    /// <summary>Where a file is made before it is moved into place.</summary>
    public static string DraftOf(string path) => path + ".part";

    /// <summary>Has <paramref name="make"/> write the whole file at the path that it is handed, then moves that into place.</summary>
    /// <remarks>Whatever <paramref name="make"/> raises is raised again once the draft is gone.</remarks>
    public static void Make(string path, Action<string> make)
    {
        string draft = DraftOf(path);
        try
        {
            make(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>Writes the file through a stream that <paramref name="write"/> fills.</summary>
    public static void Write(string path, Action<Stream> write) => Make(path, draft =>
    {
        // Disposing flushes what is still buffered, so a disk that fills at the last block raises here too.
        using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
        write(stream);
    });

    /// <summary>The error that stopped the write is the one worth reporting, so a draft that cannot be removed is left.</summary>
    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error.IsFileError())
        {
        }
    }
}
