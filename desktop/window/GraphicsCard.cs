namespace Desktop;

/// <summary>
/// Tells whether OpenGL has hardware behind it. Where the processor only emulates it, raster drawing needs half the time and far
/// less memory.
/// </summary>
internal static class GraphicsCard
{
    private static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>Known without asking OpenGL, whose emulator stays in memory once it has been loaded.</summary>
    public static bool IsSurelyMissing => OperatingSystem.IsLinux() && !LinuxDevices.Any(Path.Exists);

    public static bool IsEmulator(string renderer) => Emulators.Any(renderer.Contains);
}
