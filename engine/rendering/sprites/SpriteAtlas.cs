using SkiaSharp;

namespace Engine;

/// <summary>
/// Keeps the rasterised pictures. A new one is drawn from its own image for the rest of its first frame and joins a page
/// before the next, so a page goes to the GPU at most once a frame. Big pictures stay on their own.
/// </summary>
internal static class SpriteAtlas
{
    private const int LargestSharedSide = 340;

    /// <summary>Beyond this many pixels everything is dropped, and what is still shown is rasterised again.</summary>
    private const long PixelBudget = 64L << 20;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly List<ImageRegion> Newcomers = [];
    private static readonly List<ImageRegion> BigPictures = [];

    private static bool _isPurgeRequested;

    public static long PixelCount { get; private set; }

    public static ImageRegion Add(SKImage image)
    {
        var region = new ImageRegion(image);
        (Math.Max(image.Width, image.Height) > LargestSharedSide ? BigPictures : Newcomers).Add(region);
        PixelCount += image.Width * image.Height;
        return region;
    }

    public static void RequestPurge() => _isPurgeRequested = true;

    /// <summary>Call between frames only: it disposes of images.</summary>
    public static void Tidy()
    {
        if (Newcomers.Count > 0)
        {
            Newcomers.ForEach(Place);
            Newcomers.Clear();
            Pages.ForEach(page => page.Publish());
        }

        if (_isPurgeRequested || PixelCount > PixelBudget)
        {
            _isPurgeRequested = false;
            Pages.ForEach(page => page.Dispose());
            Pages.Clear();
            BigPictures.ForEach(region => region.Sheet.Dispose());
            BigPictures.Clear();
            PixelCount = 0;
        }
    }

    private static void Place(ImageRegion region)
    {
        if (!Pages.Exists(page => page.TryTake(region)))
        {
            Pages.Add(new AtlasPage());
            Pages[^1].TryTake(region);
        }
    }
}
