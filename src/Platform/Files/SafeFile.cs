namespace PrismDrift.Platform;

/// <summary>
/// A file that is always wholly old or wholly new, whenever the power fails: it is written beside itself and then swapped
/// in, and the version it replaces stays as a backup.
/// </summary>
public sealed class SafeFile(string path, Storage storage)
{
    const string DamagedSuffix = ".damaged";

    /// <summary>
    /// The largest record there is, the levels of a player who has cleared all 1,800, takes 81 KB. A file of more is not
    /// one of ours, nor one of ours damaged, so it is not set aside as one: it is refused and left for whoever put it there.
    /// </summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    readonly IFileSystem files = storage.Files;
    readonly Lock writing = new();
    byte[]? pending;
    bool isUnreadable;

    string BackupPath => path + ".bak";

    public string Name => Path.GetFileName(path);

    /// <summary>Whether anything of the file is in the folder: the file itself or its backup, there or set aside.</summary>
    public bool HasTraces =>
        new[] { path, BackupPath, path + DamagedSuffix, BackupPath + DamagedSuffix }.Any(files.Exists);

    /// <summary>
    /// Reads the file, or answers null when there is nothing to read. When <paramref name="parse"/> raises an
    /// <see cref="InvalidDataException"/>, or a folder stands in the file's place, that is set aside and the backup takes
    /// its place.
    /// </summary>
    /// <exception cref="CannotStartException">
    /// The file cannot be opened, holds more than <see cref="MaxBytes"/>, or is a pipe or a device. It may be sound, so it
    /// is never replaced.
    /// </exception>
    public T? Load<T>(Func<byte[], T> parse) where T : class
    {
        try
        {
            isUnreadable = false;

            // A folder is never a file of ours, though it may hold something that someone wants back.
            SetAsideFolder(path);
            if (files.Read(path, MaxBytes) is { } content)
                return TryParse(path, content, parse) ?? Recover(parse);

            // A replacement cut short may have moved the file to its backup and left nothing in its place.
            return files.Exists(BackupPath) ? Recover(parse) : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            isUnreadable = true;
            throw new CannotStartException($"Cannot open {path}: {error.Message}", error);
        }
    }

    /// <summary>Writes on the calling thread, and answers whether that was done. A failure is logged, never raised.</summary>
    public bool Write(byte[] content)
    {
        lock (writing)
        {
            pending = null;
            return TryCommit(content);
        }
    }

    /// <summary>Writes in the background, and logs when that fails. Of several writes waiting, only the newest is made.</summary>
    public void WriteLater(byte[] content)
    {
        Volatile.Write(ref pending, content);
        storage.Queue.Post(WritePending);
    }

    public void Delete()
    {
        lock (writing)
        {
            pending = null;
            files.Delete(path);
            files.Delete(BackupPath);
        }
    }

    void WritePending()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref pending, null) is { } content)
                TryCommit(content);
        }
    }

    bool TryCommit(byte[] content)
    {
        try
        {
            Commit(content, BackupPath);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            storage.Log.Error($"Could not save {path}: {error.Message}");
            return false;
        }
    }

    void Commit(byte[] content, string? backup)
    {
        if (isUnreadable)
            throw new IOException($"{path} could not be read, so it is not replaced.");

        SetAsideFolder(WholeFile.DraftOf(path));
        if (backup != null)
            SetAsideFolder(backup);
        WholeFile.Write(files, path, content, backup);
    }

    /// <summary>A folder where a file of ours goes would make every write fail, in this run and every later one.</summary>
    void SetAsideFolder(string place)
    {
        if (!files.IsFolder(place))
            return;

        string aside = AsideName(place);
        files.Move(place, aside);
        storage.Log.Warning($"A folder stood at {place} and was set aside as {Path.GetFileName(aside)}.");
    }

    /// <summary>The first free name of "name.damaged", "name.damaged2" and so on.</summary>
    string AsideName(string source)
    {
        string aside = source + DamagedSuffix;
        for (int number = 2; files.Exists(aside) || files.IsFolder(aside); number++)
            aside = $"{source}{DamagedSuffix}{number}";
        return aside;
    }

    /// <summary>The bad file stays until the last step, so a recovery cut short is tried again at the next start.</summary>
    T? Recover<T>(Func<byte[], T> parse) where T : class
    {
        SetAsideFolder(BackupPath);
        if (files.Read(BackupPath, MaxBytes) is { } content && TryParse(BackupPath, content, parse) is { } record)
        {
            Commit(content, backup: null);
            storage.Log.Warning($"Restored {path} from its backup.");
            return record;
        }

        Delete();
        return null;
    }

    T? TryParse<T>(string source, byte[] content, Func<byte[], T> parse) where T : class
    {
        try
        {
            return content.Length > 0 ? parse(content) : null;
        }
        catch (InvalidDataException error)
        {
            string aside = AsideName(source);
            files.Write(aside, content);
            storage.Log.Warning($"{source} is damaged and was set aside as {Path.GetFileName(aside)}. {error.Message}");
            return null;
        }
    }
}
