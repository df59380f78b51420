namespace Engine;

/// <summary>The game's window, in pixels.</summary>
public static class Screen
{
    private static readonly Resolution[] UsualSizes =
        [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    public static IWindow Window => Application.Host.Window;
    public static int Width => Window.Size.Width;
    public static int Height => Window.Size.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi => Window.Dpi;

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The usual window sizes that fit the display, and the display's own, which may repeat one of them.</summary>
    public static IEnumerable<Resolution> Resolutions =>
        UsualSizes.Where(size => size.Width <= Window.DisplaySize.Width && size.Height <= Window.DisplaySize.Height)
            .Append(Window.DisplaySize);
}
