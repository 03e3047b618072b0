namespace PrismDrift.Editor;

/// <summary>The outputs of one command. Each is written beside its file, and none takes its place until all are whole.</summary>
sealed class Drafts(Project project) : IDisposable
{
    const string Ending = ".new";
    const int BufferSize = 1 << 16;

    readonly List<(string Path, FileStream Stream, StreamWriter Writer)> drafts = [];

    /// <param name="appends">Whether the draft begins with what the file holds now.</param>
    public TextWriter Open(string file, bool appends = false)
    {
        string path = project.PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var stream = new FileStream(path + Ending, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var writer = new StreamWriter(stream, bufferSize: BufferSize) { NewLine = "\n" };
        drafts.Add((path, stream, writer));
        if (appends && File.Exists(path))
        {
            using var earlier = File.OpenRead(path);
            earlier.CopyTo(stream);
        }
        return writer;
    }

    public void Commit()
    {
        foreach (var (_, stream, writer) in drafts)
        {
            writer.Flush();
            stream.Flush(flushToDisk: true);
            stream.Dispose();
        }
        foreach (var (path, _, _) in drafts)
            File.Move(path + Ending, path, overwrite: true);
    }

    public void Dispose()
    {
        foreach (var (path, stream, _) in drafts)
        {
            stream.Dispose();
            File.Delete(path + Ending);
        }
    }
}
