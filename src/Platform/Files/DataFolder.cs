namespace PrismDrift.Platform;

/// <summary>The folder of saves and preferences, held against a second copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string Name = "PrismDriftVoyage";

    // How Linux, macOS and Windows report a file that another process has locked.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream hold;

    /// <exception cref="CannotStartException">The folder cannot be written, or another copy of the game holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;

            // The lock file of an earlier run can be opened even in a folder that takes no new files.
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

            // Opening a pipe there would wait for its other end for ever.
            string lockPath = Path.Combine(FullPath, "lock");
            PlainFile.Check(lockPath);
            hold = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw new CannotStartException($"Another copy of the game is using the data folder {path}.", error);
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            throw new CannotStartException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
    }

    /// <summary>Under the XDG data home on Linux, local AppData on Windows and Application Support on macOS.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);

    public string FullPath { get; }

    public void Dispose() => hold.Dispose();
}
