using System.Runtime.InteropServices;

namespace PrismDrift.Platform;

/// <summary>
/// Tells a file from what only stands at a path like one: a named pipe, whose opening waits for its other end, a device,
/// which may never end, a socket or a folder. The system is asked without the path being opened; a link counts as what it
/// leads to.
/// </summary>
public static class PlainFile
{
    // Of the kernel's status record, whose layout is the same on every architecture, only the type is asked for.
    const int CurrentFolder = -100;
    const uint TypeWanted = 0x1;
    const int StatusBytes = 256;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;

    /// <summary>Passes a file, a link to one, and a path where nothing can be found, which opening it will report.</summary>
    /// <exception cref="NotAFileException">Something else stands at the path.</exception>
    public static void Check(string path)
    {
        if (KindAt(path) is { } kind)
            throw new NotAFileException(path, kind);
    }

    /// <summary>
    /// What stands at the path, such as "a named pipe"; null for a file, or wherever the system cannot tell. Elsewhere than
    /// on Linux, only a folder is told apart.
    /// </summary>
    public static string? KindAt(string path) => TypeAt(path) switch
    {
        null => Directory.Exists(path) ? "a folder" : null,
        0x1000 => "a named pipe",
        0x2000 or 0x6000 => "a device",
        0x4000 => "a folder",
        0xC000 => "a socket",
        _ => null,
    };

    /// <summary>The type bits of the path's mode, or null where they cannot be asked for.</summary>
    static int? TypeAt(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var status = new byte[StatusBytes];
        try
        {
            return Status(CurrentFolder, path, 0, TypeWanted, status) == 0
                ? BitConverter.ToUInt16(status, ModeOffset) & TypeBits
                : null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library older than the call, as only a system from before 2018 has, or one that goes by another name.
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "statx")]
    static extern int Status(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, byte[] status);
}

/// <summary>A pipe, a device, a socket or a folder stands where a file was to be read or added to.</summary>
public sealed class NotAFileException(string path, string kind) : IOException($"{Path.GetFileName(path)} is {kind}, not a file.")
{
    /// <summary>What stands there, such as "a named pipe".</summary>
    public string Kind => kind;
}
