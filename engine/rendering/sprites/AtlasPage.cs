using SkiaSharp;

namespace Engine;

/// <summary>One shared sheet, filled shelf by shelf. On a GPU it is kept there alone, and pictures join it there.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Small, so that a page whose pictures are no longer shown is soon dropped whole.</summary>
    public const int Side = 1024;

    public const long Bytes = Side * Side * 4L;

    /// <summary>Each picture's edge is repeated this far, so that filtering never reaches a neighbour.</summary>
    private const int Gutter = 1;
    private const int ShelfStep = 16;

    private readonly SKBitmap? _pixels;
    private readonly SKSurface? _onGpu;
    private readonly List<SKRectI> _shelfRoom = [];
    private readonly ImageSheet _sheet;
    private readonly List<ImageRegion> _regions = [];
    private int _shelvesBottom;
    private bool _changed;

    /// <summary>When the last of its pictures was drawn, in real seconds.</summary>
    public float LastDrawn => _regions.Count == 0 ? float.MinValue : _regions.Max(region => region.LastDrawn);

    /// <summary>What its pictures take up.</summary>
    public long PictureBytes => BytesUnseenSince(float.PositiveInfinity);

    /// <summary>What its pictures that have not been drawn since a moment take up. Asked at every frame, so it allocates nothing.</summary>
    public long BytesUnseenSince(float since)
    {
        long bytes = 0;
        foreach (var region in _regions)
        {
            bytes += region.LastDrawn < since ? region.Bytes : 0;
        }

        return bytes;
    }

    /// <summary>Copies the pictures drawn since a moment out, to be placed again, before the page is disposed of.</summary>
    public IEnumerable<ImageRegion> TakeOutSeenSince(float since, GRContext? gpu)
    {
        var seen = _regions.Where(region => region.LastDrawn >= since).ToList();
        seen.ForEach(region => region.CopyOut(gpu));
        _regions.Clear();
        return seen;
    }

    public long LastFrame => _regions.Count == 0 ? long.MinValue : _regions.Max(region => region.LastFrame);

    public AtlasPage(GRContext? gpu)
    {
        _onGpu = gpu is null ? null : SKSurface.Create(gpu, budgeted: true, Skia.ImageInfo(Side, Side));
        if (_onGpu is not null)
        {
            _onGpu.Canvas.Clear(SKColors.Transparent);
            _sheet = new ImageSheet(_onGpu.Snapshot());
            return;
        }

        _pixels = new SKBitmap(Skia.ImageInfo(Side, Side));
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
        using var ownCanvas = _onGpu is null ? new SKCanvas(_pixels) : null;
        var canvas = ownCanvas ?? _onGpu!.Canvas;
        canvas.ResetMatrix();
        using var paint = new SKPaint { Shader = region.Sheet.Shader, BlendMode = SKBlendMode.Src };
        canvas.Translate(area.Location);
        canvas.DrawRect(SKRect.Inflate(region.Area, Gutter, Gutter), paint);
        region.MoveTo(_sheet, area);
        _regions.Add(region);
        _changed = true;
        return true;
    }

    /// <summary>Wraps the pixels in a new image, which is what makes the GPU fetch them again, or takes a new one on the GPU.</summary>
    public void Publish()
    {
        if (_changed)
        {
            _sheet.Replace(_onGpu?.Snapshot() ?? WrapPixels());
            _changed = false;
        }
    }

    public void Dispose()
    {
        _sheet.Dispose();
        _pixels?.Dispose();
        _onGpu?.Dispose();
    }

    private SKImage WrapPixels() => SKImage.FromPixels(_pixels!.Info, _pixels.GetPixels());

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
