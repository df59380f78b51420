using SkiaSharp;

namespace Engine;

/// <summary>
/// Keeps the rasterised pictures. A new one is drawn from its own image for the rest of its first frame and joins a page
/// before the next, so a page goes to the GPU at most once a frame. Big pictures stay on their own, and on a GPU only there.
/// What has not been drawn for a while on screen (<see cref="Time.Shown"/>) is dropped, as is the longest unseen when all together
/// pass their budget.
/// </summary>
internal static class SpriteAtlas
{
    private const int LargestSharedSide = 340;

    /// <summary>
    /// Longer than a player spends in another screen or another part of the island before coming back, since what comes back
    /// after it is coarse for a frame or two. The budget in bytes still bounds what is kept.
    /// </summary>
    private const float UnseenSeconds = 180;

    /// <summary>Enough for the busiest view and a screen over it at 2160 lines.</summary>
    private const long ByteBudget = 96L << 20;

    /// <summary>
    /// What may be rasterised into the shared sheets, or sent to the GPU, for one frame. Beyond it a picture waits for the next
    /// frame, and its coarser stand-in is shown meanwhile. One picture always gets in, however large.
    /// </summary>
    private const long BytesPerFrame = 6L << 20;

    /// <summary>What a window may rasterise inside one frame, where a stand-in would show otherwise: a small picture or two.</summary>
    private const long PixelsRasterisedPerFrame = 128 * 128;

    private const int PicturesRasterisedPerFrame = 2;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly List<ImageRegion> Newcomers = [];
    private static readonly List<ImageRegion> BigPictures = [];

    /// <summary>What a scene left behind had shown this long ago is let go at the load.</summary>
    private const float LeftBehindSeconds = 20;

    private static bool _isPurgeRequested;
    private static float _unseenSince = float.MinValue;
    private static long _bytesThisFrame;
    private static long _pixelsRasterisedThisFrame;
    private static int _picturesRasterisedThisFrame;

    /// <summary>A new run counts its time from nought again, so what an earlier one kept goes.</summary>
    static SpriteAtlas() => ProcessState.OnReset(static () => (_unseenSince, _isPurgeRequested) = (float.MinValue, true));

    /// <summary>The pixels kept now.</summary>
    public static long PixelCount => (Pages.Count * (long)AtlasPage.Side * AtlasPage.Side) + (BigPictures.Sum(region => region.Bytes) / 4);

    /// <summary>What the shared pages and the pictures kept on their own take up.</summary>
    public static (long Pages, long BigPictures) Bytes =>
        (Pages.Count * AtlasPage.Bytes, BigPictures.Sum(region => region.Bytes));

    /// <summary>Whether a picture of this many pixels may join in the present frame.</summary>
    public static bool HasRoomThisFrame(int width, int height) => _bytesThisFrame == 0 || _bytesThisFrame + (4L * width * height) <= BytesPerFrame;

    /// <summary>Whether a picture of this size may be rasterised inside the present frame; if so, it is counted.</summary>
    public static bool MayRasteriseNow(SKSizeI pixels)
    {
        var count = (long)pixels.Width * pixels.Height;
        if (_picturesRasterisedThisFrame == PicturesRasterisedPerFrame || _pixelsRasterisedThisFrame + count > PixelsRasterisedPerFrame
            || !HasRoomThisFrame(pixels.Width, pixels.Height))
        {
            return false;
        }

        _pixelsRasterisedThisFrame += count;
        _picturesRasterisedThisFrame++;
        return true;
    }

    /// <summary>On a GPU, a big picture is sent there at once, and the image given is disposed of.</summary>
    public static ImageRegion Add(SKImage image, GRContext? gpu)
    {
        _bytesThisFrame += 4L * image.Width * image.Height;
        if (Math.Max(image.Width, image.Height) <= LargestSharedSide)
        {
            var newcomer = new ImageRegion(image);
            Newcomers.Add(newcomer);
            return newcomer;
        }

        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        var region = new ImageRegion(image);
        BigPictures.Add(region);
        return region;
    }

    public static void RequestPurge() => _isPurgeRequested = true;

    /// <summary>Before the next frame, lets go of what has not been drawn for a short while, as at a change of scene.</summary>
    public static void LetGoOfUnseen() => _unseenSince = Time.Shown - LeftBehindSeconds;

    /// <summary>Call between frames only: it disposes of images.</summary>
    public static void Tidy(GRContext? gpu)
    {
        (_bytesThisFrame, _pixelsRasterisedThisFrame, _picturesRasterisedThisFrame) = (0, 0, 0);
        if (Newcomers.Count > 0)
        {
            Newcomers.ForEach(region => Place(region, gpu));
            Newcomers.Clear();
            Pages.ForEach(page => page.Publish());
        }

        if (_isPurgeRequested)
        {
            _isPurgeRequested = false;
            Pages.ForEach(page => page.Dispose());
            Pages.Clear();
            BigPictures.ForEach(region => region.Sheet.Dispose());
            BigPictures.Clear();
            return;
        }

        DropUnseen(gpu);
    }

    private static void DropUnseen(GRContext? gpu)
    {
        var seenSince = MathF.Max(Time.Shown - UnseenSeconds, _unseenSince);
        GatherSparsePages(seenSince, gpu);
        var bytes = Bytes.Pages + Bytes.BigPictures;
        while (true)
        {
            var oldestPage = Pages.Count == 0 ? null : Pages.MinBy(page => page.LastDrawn);
            var oldestPicture = BigPictures.Count == 0 ? null : BigPictures.MinBy(region => region.LastDrawn);
            var pageIsOlder = oldestPage is not null && (oldestPicture is null || oldestPage.LastDrawn <= oldestPicture.LastDrawn);
            var (lastDrawn, lastFrame) = pageIsOlder ? (oldestPage!.LastDrawn, oldestPage.LastFrame)
                : oldestPicture is not null ? (oldestPicture.LastDrawn, oldestPicture.LastFrame) : (float.MaxValue, long.MaxValue);

            // What the last frame drew is kept, over the budget if need be.
            var isDue = lastDrawn < seenSince || (bytes > ByteBudget && lastFrame < Renderer.FramesDrawn - 1);
            if (!isDue)
            {
                return;
            }

            if (pageIsOlder)
            {
                bytes -= AtlasPage.Bytes;
                oldestPage!.Dispose();
                Pages.Remove(oldestPage);
            }
            else
            {
                bytes -= oldestPicture!.Bytes;
                oldestPicture.Sheet.Dispose();
                BigPictures.Remove(oldestPicture);
            }
        }
    }

    /// <summary>
    /// A page that holds more of pictures not drawn lately than of those still drawn, and at least a quarter of a page, is let
    /// go, and those still drawn are copied onto the pages that have room in the next frame: a few icons in use no longer keep a
    /// page of pictures that are not. The copy is a frame's work at most, and at a change of scene, where most of it happens,
    /// the player expects a pause.
    /// </summary>
    private static void GatherSparsePages(float seenSince, GRContext? gpu)
    {
        for (var i = Pages.Count - 1; i >= 0; i--)
        {
            if (IsSparse(Pages[i], seenSince))
            {
                Newcomers.AddRange(Pages[i].TakeOutSeenSince(seenSince, gpu));
                Pages[i].Dispose();
                Pages.RemoveAt(i);
            }
        }
    }

    private static bool IsSparse(AtlasPage page, float seenSince)
    {
        var unseen = page.BytesUnseenSince(seenSince);
        return unseen >= AtlasPage.Bytes / 4 && unseen > page.PictureBytes - unseen;
    }

    private static void Place(ImageRegion region, GRContext? gpu)
    {
        if (!Pages.Exists(page => page.TryTake(region)))
        {
            Pages.Add(new AtlasPage(gpu));
            Pages[^1].TryTake(region);
        }
    }
}
