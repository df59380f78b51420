namespace Engine;

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);

public interface IWindow
{
    /// <summary>The size of the drawing surface.</summary>
    Resolution Size { get; }

    /// <summary>The size of the display that the window is on.</summary>
    Resolution DisplaySize { get; }

    float Dpi { get; }
    bool IsFullScreen { get; set; }

    void Resize(Resolution size);
}
