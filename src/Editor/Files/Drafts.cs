using PrismDrift.Platform;

namespace PrismDrift.Editor;

/// <summary>
/// The outputs of one command. Each is written beside its file, and none takes its place until all are whole; a draft
/// that is not committed is removed, so a command that fails leaves the files as they were.
/// </summary>
sealed class Drafts(Project project) : IDisposable
{
    const int BufferSize = 1 << 16;

    sealed record Draft(string File, string Path, FileStream Stream, StreamWriter Writer);

    readonly List<Draft> drafts = [];

    /// <param name="appends">Whether the draft begins with what the file holds now.</param>
    public TextWriter Open(string file, bool appends = false)
    {
        string path = project.PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var stream = WholeFile.Open(path);
        var writer = new StreamWriter(stream, bufferSize: BufferSize) { NewLine = "\n" };
        drafts.Add(new(file, path, stream, writer));
        if (appends && File.Exists(path))
        {
            using var earlier = File.OpenRead(path);
            earlier.CopyTo(stream);
        }
        return writer;
    }

    /// <summary>Whether the file is there, or will be once these drafts are committed.</summary>
    public bool Has(string file) => drafts.Exists(draft => draft.File == file) || project.Has(file);

    /// <summary>Where the file can be read now: its draft when it has one, which is then written no more.</summary>
    public string PathToRead(string file)
    {
        if (drafts.Find(draft => draft.File == file) is not { } draft)
            return project.PathOf(file);
        Finish(draft);
        return WholeFile.DraftOf(draft.Path);
    }

    /// <exception cref="Refusal">A folder stands where an output goes, and none is moved into place.</exception>
    public void Commit()
    {
        drafts.ForEach(Finish);

        // Found before the first move, since a move that failed half-way through would leave some tables new and some old.
        if (drafts.Find(draft => Directory.Exists(draft.Path)) is { } blocked)
            throw new Refusal($"{blocked.File} is a folder, so none of the tables was written.");
        foreach (var draft in drafts)
            WholeFile.MoveIn(draft.Path);
        drafts.Clear();
    }

    public void Dispose()
    {
        foreach (var draft in drafts)
        {
            draft.Stream.Dispose();
            WholeFile.Discard(draft.Path);
        }
    }

    static void Finish(Draft draft)
    {
        if (!draft.Stream.CanWrite)
            return;
        draft.Writer.Flush();
        WholeFile.Settle(draft.Stream);
        draft.Stream.Dispose();
    }
}
