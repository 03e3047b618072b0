using System.Diagnostics;

namespace PrismDrift.Tests;

/// <summary>A real, empty folder that is deleted afterwards.</summary>
sealed class TempFolder : IDisposable
{
    /// <summary>A file that never ends, and whose length reads 0.</summary>
    public const string Endless = "/dev/zero";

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
        string path = PathOf(name);
        using (var made = Process.Start("mkfifo", [path]))
        {
            made.WaitForExit();
            Assert.Equal(0, made.ExitCode);
        }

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

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
