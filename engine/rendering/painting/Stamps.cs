using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures resampled to the very size at which they are shown, for drawing without a GPU: copying one is several times faster than
/// resampling it in every frame. Only a size that has held for two frames gets one, so whatever swells or breathes stays smooth.
/// </summary>
internal sealed class Stamps
{
    private const float LargestSide = 4096;

    /// <summary>Sizes are told apart in this many steps a pixel: enough to notice slow swelling, but no rounding error.</summary>
    private const float Steps = 64;

    private readonly Dictionary<Key, (SKImage? Image, long Frame)> _stamps = [];

    public long Bytes => _stamps.Values.Sum(stamp => stamp.Image is { } image ? (long)image.Width * image.Height * 4 : 0);

    /// <summary>Call between frames: it disposes of the stamps that the last one did not use.</summary>
    public void Tidy()
    {
        foreach (var (key, (image, frame)) in _stamps)
        {
            if (frame < Renderer.FramesDrawn - 1)
            {
                image?.Dispose();
                _stamps.Remove(key);
            }
        }
    }

    /// <param name="size">In pixels; negative along an axis that is mirrored.</param>
    /// <returns>None until the same has been asked in an earlier frame.</returns>
    public SKImage? Find(ImageRegion region, Vector2 size)
    {
        if (!(MathF.Abs(size.X) is >= 1 and <= LargestSide && MathF.Abs(size.Y) is >= 1 and <= LargestSide))
        {
            return null;
        }

        var key = new Key(region, Vector2.Round(size * Steps));
        ref var stamp = ref CollectionsMarshal.GetValueRefOrAddDefault(_stamps, key, out var isKnown);
        if (isKnown && stamp.Frame < Renderer.FramesDrawn)
        {
            stamp.Image ??= Resample(region, Vector2.Round(size));
        }

        stamp.Frame = Renderer.FramesDrawn;
        return stamp.Image;
    }

    private static SKImage Resample(ImageRegion region, Vector2 size)
    {
        var info = Skia.ImageInfo((int)MathF.Abs(size.X), (int)MathF.Abs(size.Y));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(MathF.Sign(size.X), MathF.Sign(size.Y), info.Width / 2f, info.Height / 2f);
        surface.Canvas.DrawImage(region.Sheet.Image, region.Area, info.Rect, Skia.Smooth);
        return surface.Snapshot();
    }

    private readonly record struct Key(ImageRegion Region, Vector2 Size);
}
