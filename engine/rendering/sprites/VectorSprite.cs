using System.Collections;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A sprite drawn from an SVG file, rasterised once for each level of detail at which it is shown.</summary>
internal sealed class VectorSprite : Sprite
{
    private const int LargestSide = 4096;
    private const float DraftScale = 0.25f;
    private const float HalfOpaque = 0.5f;

    /// <summary>How much smaller than its pixels a picture may be drawn, smoothly filtered, before its thin lines start to shimmer.</summary>
    private const float MostShrinking = 1.5f;

    private static readonly List<VectorSprite> Unread = [];

    private readonly ImageRegion?[] _levels = new ImageRegion?[DetailLevels.Count];
    private readonly Lazy<(SKPicture? Picture, string Fault)> _shapes;
    private volatile ImageRegion? _draft;
    private (int Level, Task<SKImage> Image)? _ordered;
    private Task? _urgentReading;
    private Ink? _ink;
    private bool _isDamaged;

    private VectorSprite(string path, byte[] source, Vector2 size, Vector2 pivot, SliceBorder border)
        : base(path, size, pivot, border)
    {
        _shapes = new(() => ReadShapes(source));
        Unread.Add(this);
    }

    public override Rect InkBounds => MeasuredInk()?.Bounds ?? Bounds;

    /// <summary>A soft picture, such as a glow, looks the same stretched, so it is never rasterised above its own size.</summary>
    private bool IsSoft { get; init; }

    /// <summary>What its shapes take up once read, as the drawing library estimates it.</summary>
    internal long ShapeBytes => _shapes is { IsValueCreated: true, Value.Picture: { } picture } ? picture.ApproximateBytesUsed : 0;

    internal long DraftBytes => _draft?.Bytes ?? 0;

    internal long BytesAt(int level) => _levels[level]?.Bytes ?? 0;

    public static string FileOf(string path) => $"art/{path}.svg";

    public static VectorSprite? Read(string path)
    {
        try
        {
            return Parse(path, File.ReadAllBytes(AssetFiles.PathOf(FileOf(path))));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"The picture {FileOf(path)} is missing or cannot be read.");
            return null;
        }
    }

    /// <summary>Reads only the root element; the shapes wait until something is drawn.</summary>
    public static VectorSprite? Parse(string path, byte[] source)
    {
        try
        {
            using var root = XmlReader.Create(new MemoryStream(source), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            root.MoveToContent();
            if (Numbers(root, "width", 1) is not [> 0 and var width] || Numbers(root, "height", 1) is not [> 0 and var height])
            {
                throw new FormatException("the root needs a width and a height");
            }

            var size = new Vector2(width, height);
            var pivot = Numbers(root, "data-pivot", 2) is [var x, var y] ? new Vector2(x, height - y) : size / 2;
            var border = Numbers(root, "data-slice", 4) is [var left, var top, var right, var bottom]
                ? new SliceBorder(left, top, right, bottom)
                : default;
            return new VectorSprite(path, source, size, pivot, border) { IsSoft = root.GetAttribute("data-soft") == "true" };
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            LogDamage(path, exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Reads the shapes of newly loaded sprites on another thread. That is most of a picture's cost, and would otherwise make
    /// the frame in which it first comes into view stutter.
    /// </summary>
    /// <param name="makesDrafts">Also makes a coarse picture of each, to show while the right one is being made.</param>
    public static void ReadAhead(bool makesDrafts)
    {
        if (Unread.Count > 0)
        {
            ThreadPool.QueueUserWorkItem(
                static job => Array.ForEach(job.Sprites, sprite => sprite.Prepare(job.makesDrafts)),
                (Sprites: Unread.ToArray(), makesDrafts),
                preferLocal: false);
            Unread.Clear();
        }
    }

    internal override ImageRegion? Resolve(float scale, Painter painter)
    {
        scale = IsSoft ? MathF.Min(scale, 1) : scale;
        var level = DetailLevels.For(scale);

        // A level rasterised in the background is kept once it is ready, even if another is drawn meanwhile.
        if (_ordered is var (orderedLevel, image) && (!painter.IsLive || IsReady(image)))
        {
            _ordered = null;
            _levels[orderedLevel] = SpriteAtlas.Add(image.Result, painter.Gpu as GRContext);
        }

        if (FinerStandIn(level, scale) is { } finer)
        {
            return finer.Touch();
        }

        if (_levels[level] is { IsAlive: true } region)
        {
            return region.Touch();
        }

        if (painter.IsLive && !_shapes.IsValueCreated)
        {
            // Wanted before its turn to be read has come, as at the start: it jumps the queue, and the frame goes on without it.
            _urgentReading ??= Task.Run(() => Prepare(makesDraft: true));
            painter.ShowedStandIn = true;
            return null;
        }

        if (Picture() is not { } picture)
        {
            return null;
        }

        // A small picture is rasterised at once, a few in a frame; a larger one in the background, behind what there is already.
        if (painter.IsLive && StandIn() is { } standIn
            && (_ordered is not null || !SpriteAtlas.MayRasteriseNow(PixelsAt(DetailLevels.ScaleOf(level)))))
        {
            _ordered ??= (level, RasteriseInBackground(picture, DetailLevels.ScaleOf(level)));
            painter.ShowedStandIn = true;
            return standIn.Touch();
        }

        return _levels[level] = SpriteAtlas.Add(Rasterise(picture, DetailLevels.ScaleOf(level)), painter.Gpu as GRContext);
    }

    /// <summary>
    /// The next finer level, where it is kept already and would be shrunk no more than the eye can tell: one copy then serves
    /// both sizes, and the coarser one, no longer drawn, is soon let go.
    /// </summary>
    private ImageRegion? FinerStandIn(int level, float scale) =>
        level + 1 < DetailLevels.Count && _levels[level + 1] is { IsAlive: true } finer
            && DetailLevels.ScaleOf(level + 1) <= scale * MostShrinking
            ? finer
            : null;

    /// <summary>Rasterised, and within what the present frame may still take.</summary>
    private static bool IsReady(Task<SKImage> image) =>
        image.IsCompleted && (image.IsFaulted || SpriteAtlas.HasRoomThisFrame(image.Result.Width, image.Result.Height));

    private static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
        {
            return null;
        }

        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} needs {count} numbers");
    }

    private static void LogDamage(string path, string fault) => Log.Error($"The picture {FileOf(path)} is damaged: {fault}");

    private static (SKPicture? Picture, string Fault) ReadShapes(byte[] source)
    {
        try
        {
            // The document is not disposed of, since its picture would go with it.
            return (new SKSvg().Load(new MemoryStream(source)), "it has nothing to draw");
        }
        catch (Exception exception)
        {
            // The parser has no exception type of its own.
            return (null, exception.Message);
        }
    }

    private void Prepare(bool makesDraft)
    {
        if (_shapes.Value.Picture is { } picture && makesDraft)
        {
            _draft ??= new ImageRegion(Rasterise(picture, DraftScale));
        }
    }

    /// <summary>The finest pixels that there are already.</summary>
    private ImageRegion? StandIn() => Array.FindLast(_levels, static level => level is { IsAlive: true }) ?? _draft;

    private SKPicture? Picture()
    {
        var (picture, fault) = _shapes.Value;
        if (picture is null && !_isDamaged)
        {
            _isDamaged = true;
            LogDamage(Name, fault);
        }

        return picture;
    }

    public override bool IsOpaqueAt(Vector2 point)
    {
        if (IsSoft)
        {
            return false;
        }

        if (MeasuredInk() is not { } ink)
        {
            return Bounds.Contains(point);
        }

        var cell = (point - Bounds.Min) / Bounds.Size * new Vector2(ink.Width, ink.Height);
        return Bounds.Contains(point)
            && ink.Cells[(Math.Min((int)cell.Y, ink.Height - 1) * ink.Width) + Math.Min((int)cell.X, ink.Width - 1)];
    }

    private Ink? MeasuredInk() => _ink ??= Picture() is { } picture ? MeasureInk(picture) : null;

    private Ink MeasureInk(SKPicture picture)
    {
        using var image = Rasterise(picture, DraftScale);
        using var pixels = image.PeekPixels();
        var grid = new Vector2(image.Width, image.Height);
        var (min, max) = (grid, Vector2.Zero);
        var cells = new BitArray(image.Width * image.Height);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                float alpha = pixels.GetPixelAlpha(x, y);
                if (alpha > 0)
                {
                    var corner = new Vector2(x, image.Height - 1 - y);
                    (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + Vector2.One));
                    cells[((image.Height - 1 - y) * image.Width) + x] = alpha >= HalfOpaque;
                }
            }
        }

        var bounds = Rect.FromCorners(Bounds.Min + Bounds.Size * min / grid, Bounds.Min + Bounds.Size * max / grid);
        return new Ink(bounds, cells, image.Width);
    }

    /// <summary>The bounds of what a coarse drawing does not leave clear, and which of its pixels are opaque, bottom row first.</summary>
    private sealed record Ink(Rect Bounds, BitArray Cells, int Width)
    {
        public int Height => Cells.Length / Width;
    }

    private Task<SKImage> RasteriseInBackground(SKPicture picture, float scale) => Task.Run(() => Rasterise(picture, scale));

    private SKSizeI PixelsAt(float scale)
    {
        var pixels = Size * MathF.Min(scale, LargestSide / MathF.Max(Size.X, Size.Y));
        return new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }

    private SKImage Rasterise(SKPicture picture, float scale)
    {
        var pixels = PixelsAt(scale);
        var info = Skia.ImageInfo(pixels.Width, pixels.Height);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
