namespace PrismDrift.Tests;

/// <summary>A real, empty folder that is deleted afterwards.</summary>
sealed class TempFolder : IDisposable
{
    public const string Endless = PrismDrift.Playtest.NotAFile.Endless;

    public string FullPath { get; } = Directory.CreateTempSubdirectory("prism-drift-").FullName;

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public string Write(string name, string text)
    {
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    /// <summary>
    /// A named pipe whose length reads 0, through which the returned task sends as many spaces as asked once a reader has
    /// opened it, or until the reader hangs up.
    /// </summary>
    public (string Path, Task Writer) Pipe(string name, int bytes)
    {
        string path = NotAFile("pipe", name);
        var writer = Task.Run(() =>
        {
            try
            {
                using var pipe = new FileStream(path, FileMode.Open, FileAccess.Write);
                pipe.Write(Enumerable.Repeat((byte)' ', bytes).ToArray());
            }
            catch (IOException)
            {
                // The reader had read enough.
            }
        });
        return (path, writer);
    }

    /// <inheritdoc cref="PrismDrift.Playtest.NotAFile.Make"/>
    public string NotAFile(string kind, string name) => PrismDrift.Playtest.NotAFile.Make(kind, PathOf(name));

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
