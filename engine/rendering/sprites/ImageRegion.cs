using SkiaSharp;

namespace Engine;

/// <summary>Where a picture's pixels are at present.</summary>
internal sealed class ImageRegion(SKImage image)
{
    public ImageSheet Sheet { get; private set; } = new(image);

    public SKRect Area { get; private set; } = SKRect.Create(image.Width, image.Height);

    public bool IsAlive => !Sheet.IsDisposed;

    /// <summary>When it was last wanted for drawing, in seconds shown (<see cref="Time.Shown"/>).</summary>
    public float LastDrawn { get; private set; } = Time.Shown;

    /// <summary>The frame that last wanted it.</summary>
    public long LastFrame { get; private set; } = Renderer.FramesDrawn;

    /// <summary>Notes that it is wanted in the present frame.</summary>
    public ImageRegion Touch()
    {
        (LastDrawn, LastFrame) = (Time.Shown, Renderer.FramesDrawn);
        return this;
    }

    /// <summary>What its own pixels take up, wherever they are kept.</summary>
    public long Bytes => IsAlive ? (long)Area.Width * (long)Area.Height * BytesPerPixel : 0;

    private const int BytesPerPixel = 4;

    /// <summary>Gives up the image that the region had to itself for a place on a shared sheet.</summary>
    public void MoveTo(ImageSheet sheet, SKRect area)
    {
        Sheet.Dispose();
        Sheet = sheet;
        Area = area;
    }

    /// <summary>Copies its pixels out of the shared sheet, which is about to go, into an image of its own.</summary>
    public void CopyOut(GRContext? gpu)
    {
        var info = Skia.ImageInfo((int)Area.Width, (int)Area.Height);
        using var surface = (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, info)) ?? SKSurface.Create(info);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(Sheet.Image, Area, info.Rect, SKSamplingOptions.Default, paint);
        Sheet = new ImageSheet(surface.Snapshot());
        Area = info.Rect;
    }

    /// <summary>The sheet's pixel at a point of the picture given from 0 to 1, y up.</summary>
    public SKPoint PixelAt(float u, float v) => new(Area.Left + (u * Area.Width), Area.Bottom - (v * Area.Height));
}
