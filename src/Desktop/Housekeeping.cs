using System.Runtime.InteropServices;

namespace PrismDrift.Desktop;

/// <summary>Keeps the program's memory close to what it really uses.</summary>
static unsafe class Housekeeping
{
    const int MmapThresholdOption = -3, ArenaMaxOption = -8;
    const int LargeBlockBytes = 128 << 10, Arenas = 2;

    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)FindInCLibrary("malloc_trim");

    /// <summary>Left alone, the C library keeps a heap for each thread, and never gives the room of a freed picture back.</summary>
    public static void TuneAllocator()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FindInCLibrary("mallopt");
        if (setOption == null)
            return;
        setOption(MmapThresholdOption, LargeBlockBytes);
        setOption(ArenaMaxOption, Arenas);
    }

    /// <summary>Gives back what loading has left behind. It takes a few frames' time.</summary>
    public static void TidyUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreePages();
    }

    public static void ReturnFreePages()
    {
        if (Trim != null)
            Trim(0);
    }

    static nint FindInCLibrary(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint address) ? address : 0;
}
