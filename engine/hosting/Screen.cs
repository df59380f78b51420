namespace Engine;

/// <summary>The game's window, in pixels.</summary>
public static class Screen
{
    public static IWindow Window => Application.Host.Window;
    public static int Width => Window.Size.Width;
    public static int Height => Window.Size.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi => Window.Dpi;

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
