using SkiaSharp;

namespace Engine;

/// <summary>Draws a frame. Both hosts call it, and nothing is rasterised until one does.</summary>
public static class Renderer
{
    /// <summary>Room in the GPU's cache, beyond what is kept, for this many surfaces of the screen's size.</summary>
    private const int GpuScratchScreens = 4;

    private static readonly Painter Painter = new();
    private static readonly Stamps Stamps = new();

    /// <summary>Counts the frames drawn, which in a headless run are far fewer than the frames stepped.</summary>
    internal static long FramesDrawn { get; private set; }

    /// <summary>The GPU that the last frame was drawn on, if any.</summary>
    internal static GRContext? Gpu { get; private set; }

    internal static long StampBytes => Stamps.Bytes;

    /// <summary>Counts the frames drawn live in which a coarser picture stood in for one still being rasterised.</summary>
    internal static long FramesWithStandIns { get; private set; }

    /// <summary>Draws the world and then the screen canvases on a canvas of the screen's size in pixels.</summary>
    public static void Draw(SKCanvas canvas) => Draw(canvas, isLive: false);

    /// <summary>
    /// Draws for a window, where being on time comes first: a picture at a new size, unless it is small, is coarse for the frame
    /// or two that another thread needs to rasterise it, and the ground just outside the view is painted ahead.
    /// </summary>
    public static void DrawLive(SKCanvas canvas) => Draw(canvas, isLive: true);

    /// <summary>Draws the present frame without a display.</summary>
    public static Texture Capture()
    {
        using var surface = SKSurface.Create(Skia.ImageInfo(Screen.Width, Screen.Height));
        Draw(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    private static void Draw(SKCanvas canvas, bool isLive)
    {
        FramesDrawn++;
        Gpu = canvas.Context as GRContext;
        SpriteAtlas.Tidy(Gpu);
        Stamps.Tidy();
        TintedCopies.Tidy();
        TileCache.Tidy();
        BoundGpuCache();
        VectorSprite.ReadAhead(makesDrafts: isLive);
        Canvases.FitToScreen();
        Painter.Begin(canvas, Screen.Width, Screen.Height);
        (Painter.IsLive, Painter.Stamps) = (isLive, isLive ? Stamps : null);
        try
        {
            Painter.SkipUntil(Canvases.FindCover());
            DrawWorld();
            Canvases.DrawOnScreen(Painter);
        }
        finally
        {
            FramesWithStandIns += isLive && Painter.ShowedStandIn ? 1 : 0;
            Painter.End();
        }
    }

    /// <summary>
    /// The GPU's cache holds the pictures and tiles that are kept, which the atlas and the tile cache bound, and what a frame
    /// needs for a moment: scratch surfaces, and pictures sent for a frame or two. It is left room only for the latter, a few
    /// screens' worth, so that what they drop goes from the GPU too, and not only once the cache has filled with leftovers.
    /// </summary>
    private static void BoundGpuCache()
    {
        if (Gpu is { } gpu)
        {
            var (pages, bigPictures) = SpriteAtlas.Bytes;
            gpu.SetResourceCacheLimit(pages + bigPictures + TileCache.Bytes + (GpuScratchScreens * 4L * Screen.Width * Screen.Height));
        }
    }

    private static void DrawWorld()
    {
        if (Camera.Main is { } camera)
        {
            camera.Draw(Painter, Screen.Width, Screen.Height);
        }
        else
        {
            Painter.Clear(Color.Black);
        }
    }
}
