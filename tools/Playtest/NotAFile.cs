using System.Diagnostics;

namespace PrismDrift.Playtest;

/// <summary>What can stand on the disk where a file goes, and is none.</summary>
public static class NotAFile
{
    /// <summary>A device that never ends, and whose length reads 0.</summary>
    public const string Endless = "/dev/zero";

    /// <summary>
    /// Puts there a named pipe with no one at its other end ("pipe"), whose opening waits for ever, a link to
    /// <see cref="Endless"/> ("device") or a folder ("folder"), and answers the path.
    /// </summary>
    public static string Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var made = Process.Start("mkfifo", [path]))
                {
                    made.WaitForExit();
                    if (made.ExitCode != 0)
                        throw new IOException($"mkfifo could not make {path}.");
                }

                break;
            case "device":
                File.CreateSymbolicLink(path, Endless);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        return path;
    }
}
