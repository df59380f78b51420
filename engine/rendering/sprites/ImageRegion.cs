using SkiaSharp;

namespace Engine;

/// <summary>Where a picture's pixels are at present.</summary>
internal sealed class ImageRegion(SKImage image)
{
    public ImageSheet Sheet { get; private set; } = new(image);

    public SKRect Area { get; private set; } = SKRect.Create(image.Width, image.Height);

    public bool IsAlive => !Sheet.IsDisposed;

    /// <summary>Gives up the image that the region had to itself for a place on a shared sheet.</summary>
    public void MoveTo(ImageSheet sheet, SKRect area)
    {
        Sheet.Dispose();
        Sheet = sheet;
        Area = area;
    }

    /// <summary>The sheet's pixel at a point of the picture given from 0 to 1, y up.</summary>
    public SKPoint PixelAt(float u, float v) => new(Area.Left + (u * Area.Width), Area.Bottom - (v * Area.Height));
}
