using SkiaSharp;

namespace Desktop;

/// <summary>A way to get drawn frames into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Description { get; }

    /// <summary>The canvas for a frame of this size in pixels, or none when nothing can be drawn just now.</summary>
    SKCanvas? BeginFrame(int width, int height);

    void Present();

    /// <summary>Asks that <see cref="Present"/> wait for the display, where that can be had.</summary>
    void SetVerticalSync(bool enabled);
}
