using SkiaSharp;

namespace Engine;

/// <summary>One shared sheet, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Small, since a GPU fetches the whole page again whenever a picture joins it.</summary>
    public const int Side = 1024;

    /// <summary>Each picture's edge is repeated this far, so that filtering never reaches a neighbour.</summary>
    private const int Gutter = 1;
    private const int ShelfStep = 16;

    private readonly SKBitmap _pixels = new(Skia.ImageInfo(Side, Side));
    private readonly List<SKRectI> _shelfRoom = [];
    private readonly ImageSheet _sheet;
    private int _shelvesBottom;
    private bool _changed;

    public AtlasPage()
    {
        _pixels.Erase(SKColors.Transparent);
        _sheet = new ImageSheet(WrapPixels());
    }

    public bool TryTake(ImageRegion region)
    {
        var image = region.Sheet.Image;
        if (Reserve(image.Width + (2 * Gutter), image.Height + (2 * Gutter)) is not { } corner)
        {
            return false;
        }

        var area = SKRect.Create(corner.X + Gutter, corner.Y + Gutter, image.Width, image.Height);
        using var canvas = new SKCanvas(_pixels);
        using var paint = new SKPaint { Shader = region.Sheet.Shader, BlendMode = SKBlendMode.Src };
        canvas.Translate(area.Location);
        canvas.DrawRect(SKRect.Inflate(region.Area, Gutter, Gutter), paint);
        region.MoveTo(_sheet, area);
        _changed = true;
        return true;
    }

    /// <summary>Wraps the pixels in a new image, which is what makes the GPU fetch them again.</summary>
    public void Publish()
    {
        if (_changed)
        {
            _sheet.Replace(WrapPixels());
            _changed = false;
        }
    }

    public void Dispose()
    {
        _sheet.Dispose();
        _pixels.Dispose();
    }

    private SKImage WrapPixels() => SKImage.FromPixels(_pixels.Info, _pixels.GetPixels());

    private SKPointI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelfRoom.FindIndex(room => room.Width >= width && room.Height >= height && room.Height <= shelfHeight * 3 / 2);
        if (index < 0)
        {
            if (_shelvesBottom + shelfHeight > Side)
            {
                return null;
            }

            index = _shelfRoom.Count;
            _shelfRoom.Add(SKRectI.Create(0, _shelvesBottom, Side, shelfHeight));
            _shelvesBottom += shelfHeight;
        }

        var shelf = _shelfRoom[index];
        _shelfRoom[index] = shelf with { Left = shelf.Left + width };
        return shelf.Location;
    }
}
