using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Makes the C library give memory back as soon as it is freed. By itself it keeps a heap for each thread that ever allocated and
/// raises its threshold for mapping blocks apart to the largest block freed, so that a picture, once dropped, is never returned
/// to the system: the game's resident memory would only ever grow.
/// </summary>
internal static partial class NativeMemory
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>A picture of 128×256 pixels or more is mapped on its own, and unmapped when it is dropped.</summary>
    private const int MmapThresholdBytes = 128 << 10;

    /// <summary>Threads that rasterise pictures share these heaps.</summary>
    private const int MostHeaps = 2;

    /// <summary>Call before other threads start to allocate. Does nothing outside the GNU C library.</summary>
    public static void GiveBackWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThresholdOption, MmapThresholdBytes);
            _ = SetOption(ArenaMaxOption, MostHeaps);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
