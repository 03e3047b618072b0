using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>
/// Keeps X from ending the program over a window that is already gone. X tells of an error after the fact, and its own
/// answer to every error is to end the process; but a request about a window that the window manager has just taken
/// down, as when the window is closed in the middle of a resize, is a race that harms nothing.
/// </summary>
static unsafe class X11Errors
{
    const byte BadWindow = 3;

    // Where errors went before. X keeps one handler for the whole process, so it is taken over once, on the first call below.
    static readonly delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> earlier;

    static X11Errors() => earlier = TakeOver();

    /// <summary>Takes over X's errors, once video has started on X11. Errors of other kinds go where they went before.</summary>
    public static void PassOverLostWindows() => RuntimeHelpers.RunClassConstructor(typeof(X11Errors).TypeHandle);

    static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> TakeOver()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set))
            return null;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>, delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>>)set;
        return setHandler(&Handle);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Handle(nint display, XErrorEvent* error) =>
        error->ErrorCode == BadWindow || earlier == null ? 0 : earlier(display, error);

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
