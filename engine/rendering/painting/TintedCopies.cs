using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures with their tint multiplied in, for drawing without a GPU: the processor copies a plain picture several times faster
/// than it filters one.
/// </summary>
internal static class TintedCopies
{
    private const long PixelBudget = 4 << 20;

    /// <summary>A copy is quickly made again, so one that has not been drawn for this long goes.</summary>
    private const float UnseenSeconds = 20;

    /// <summary>
    /// A larger picture, such as a backdrop's rays or a spotlight, has its tint multiplied in as it is drawn: its copy would take
    /// as much room as the picture itself, and multiplying is a small part of what drawing so many pixels costs.
    /// </summary>
    private const int MostPixelsCopied = 256 * 256;

    /// <summary>Every copy counts as at least this many pixels, which bounds their number.</summary>
    private const int LeastPixels = 64 * 64;

    /// <summary>Each tint asked for, with its copy once it has held for two frames, and the frame that last asked.</summary>
    private static readonly Dictionary<(ImageRegion Region, SKColor Tint), (ImageRegion? Copy, long Frame)> Copies = [];

    private static long _pixels;
    private static long _frameOfLastPurge = -1;

    /// <summary>A game that starts again starts its clock again, under which the last game's copies would seem drawn of late.</summary>
    static TintedCopies() => ProcessState.OnReset(() =>
    {
        LetGoOfAll();
        _frameOfLastPurge = -1;
    });

    public static long Bytes => Copies.Values.Sum(entry => entry.Copy?.Bytes ?? 0);

    /// <summary>
    /// The region itself for white, and none for a large picture or a tint not asked for in an earlier frame, which the caller
    /// multiplies in as it draws: a fade, whose tint changes in every frame, would otherwise leave a copy behind at each step.
    /// The tint's alpha is left to the paint.
    /// </summary>
    public static ImageRegion? Of(ImageRegion region, SKColor tint)
    {
        tint = tint.WithAlpha(byte.MaxValue);
        if (tint == SKColors.White)
        {
            return region;
        }

        if (region.Area.Width * region.Area.Height > MostPixelsCopied)
        {
            return null;
        }

        if (!Copies.TryGetValue((region, tint), out var entry))
        {
            Copies[(region, tint)] = (null, Renderer.FramesDrawn);
            return null;
        }

        if (entry.Copy is null && entry.Frame < Renderer.FramesDrawn)
        {
            MakeRoom();
            entry.Copy = new ImageRegion(Multiply(region, tint));
            _pixels += Counted(entry.Copy);
        }

        Copies[(region, tint)] = entry with { Frame = Renderer.FramesDrawn };
        return entry.Copy?.Touch();
    }

    /// <summary>Call between frames: lets go of the copies not drawn for a while, and of those whose picture has gone.</summary>
    public static void Tidy()
    {
        var seenSince = Time.Shown - UnseenSeconds;
        foreach (var (key, (copy, frame)) in Copies)
        {
            if (copy is null ? frame < Renderer.FramesDrawn - 1 : copy.LastDrawn < seenSince || !key.Region.IsAlive)
            {
                copy?.Sheet.Dispose();
                Copies.Remove(key);
                _pixels -= copy is null ? 0 : Counted(copy);
            }
        }
    }

    private static long Counted(ImageRegion copy) => Math.Max(LeastPixels, (long)(copy.Area.Width * copy.Area.Height));

    /// <summary>Never in two frames running, so that a screen that needs more than the budget keeps what it has made.</summary>
    private static void MakeRoom()
    {
        if (_pixels > PixelBudget && _frameOfLastPurge < Renderer.FramesDrawn - 1)
        {
            LetGoOfAll();
            _frameOfLastPurge = Renderer.FramesDrawn;
        }
    }

    private static void LetGoOfAll()
    {
        foreach (var (copy, _) in Copies.Values)
        {
            copy?.Sheet.Dispose();
        }

        Copies.Clear();
        _pixels = 0;
    }

    private static SKImage Multiply(ImageRegion region, SKColor tint)
    {
        using var surface = SKSurface.Create(Skia.ImageInfo((int)region.Area.Width, (int)region.Area.Height));
        surface.Canvas.DrawImage(region.Sheet.Image, -region.Area.Left, -region.Area.Top, SKSamplingOptions.Default);
        surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }
}
