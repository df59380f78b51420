using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Makes an X server's complaint a log line. Left alone, the X library ends the process with code 1 on any error, and a window
/// manager that tears down a closing window's frame while it is still being asked about it causes one now and then.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const string Library = "libX11.so.6";

    /// <summary>Call before the window system starts, which passes on to this whatever errors it does not handle itself.</summary>
    public static void KeepFromEndingTheGame()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = XSetErrorHandler(&OnError);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library there is no X server to complain.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        Log.Warning(
            $"[Desktop] The X server refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode} "
            + $"about resource 0x{error->ResourceId:x}.");
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    /// <summary>The X library's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
