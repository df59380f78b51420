using SkiaSharp;

namespace Engine;

/// <summary>
/// Keeps a still painting of the world as square images at the exact scale of each camera that looks at it, unless its view is
/// no larger than a tile. All caches share one budget in bytes, and a tile that has not been shown for a while on screen
/// (<see cref="Time.Shown"/>) is dropped.
/// </summary>
internal sealed class TileCache(Action<Painter, SKRect> paintArea)
{
    public const int Side = 256;

    private const long TileBytes = Side * Side * 4L;

    /// <summary>
    /// As many tiles are kept as fill the largest view and the ring of tiles around it, which is painted ahead: a walk that turns
    /// back finds the ring there again before it comes into view.
    /// </summary>
    private const float ViewsKept = 1;

    private const float UnseenSeconds = 20;

    private static readonly Painter TilePainter = new();

    /// <summary>The caches that hold tiles.</summary>
    private static readonly List<TileCache> Holding = [];

    private static long _budget;

    private readonly Dictionary<Key, Tile> _tiles = [];

    /// <summary>The tiles kept by all caches together.</summary>
    public static int TileCount => Holding.Sum(cache => cache._tiles.Count);

    /// <summary>What they take up, on a GPU there alone.</summary>
    public static long Bytes => TileCount * TileBytes;

    /// <summary>Call between frames: drops the tiles that have been out of sight too long, and those over the budget.</summary>
    public static void Tidy()
    {
        var seenSince = Time.Shown - UnseenSeconds;
        foreach (var cache in Holding.ToArray())
        {
            foreach (var (key, tile) in cache._tiles)
            {
                if (tile.LastSeen < seenSince)
                {
                    cache.Drop(key);
                }
            }
        }

        var count = TileCount;
        while (count * TileBytes > _budget && FindOldest() is var (cache, key, tile) && tile.LastShown < Renderer.FramesDrawn - 1)
        {
            cache.Drop(key);
            count--;
        }
    }

    public void Draw(Painter painter, Rect worldBounds)
    {
        var toCanvas = painter.ToCanvas;

        // A view no larger than a tile, such as a camera's small picture, is painted afresh onto its canvas in each frame: through
        // tiles it would paint several at once, many times its own size, in the frame that first shows it.
        if (painter.CanvasClip.Width <= Side && painter.CanvasClip.Height <= Side && Matrix3x2.Invert(toCanvas, out var toWorld))
        {
            paintArea(painter, painter.CanvasClip.Transformed(toWorld).ToSkia());
            return;
        }

        var shown = TilesIn(painter.CanvasClip, worldBounds, toCanvas);
        var near = TilesIn(painter.CanvasClip.Grown(Side), worldBounds, toCanvas);
        _budget = Math.Max(_budget, (long)(near.Width * near.Height * ViewsKept) * TileBytes);

        // One tile a frame is painted ahead, which keeps well in front of a walk; a whole column at once would be a hitch. A tile
        // painted with a coarse stand-in for a picture still being rasterised is painted again, one a frame; a frame that shows it
        // as it is counts as coarse.
        var paintsAhead = painter.IsLive;
        var repaints = painter.IsLive;
        for (var row = near.Top; row < near.Bottom; row++)
        {
            for (var column = near.Left; column < near.Right; column++)
            {
                var key = new Key(toCanvas.M11, column, row);
                if (shown.Contains(column, row))
                {
                    var mayRepaint = repaints && _tiles.TryGetValue(key, out var known) && known.IsProvisional;
                    repaints &= !mayRepaint;
                    painter.Blit(ImageOf(key, painter, mayRepaint), toCanvas.M31 + (column * Side), toCanvas.M32 + (row * Side));
                    painter.ShowedStandIn |= _tiles[key].IsProvisional;
                }
                else if (_tiles.ContainsKey(key))
                {
                    // Kept in step with the view, so that the budget drops what the view has left before the ring around it.
                    ImageOf(key, painter, repaint: false);
                }
                else if (paintsAhead)
                {
                    paintsAhead = false;
                    ImageOf(key, painter, repaint: false);
                }
            }
        }
    }

    public void Clear()
    {
        foreach (var tile in _tiles.Values)
        {
            tile.Image.Dispose();
        }

        _tiles.Clear();
        Holding.Remove(this);
    }

    /// <summary>The columns and rows of the tiles that hold something of the painting within an area of the canvas.</summary>
    private static SKRectI TilesIn(Rect canvasArea, Rect worldBounds, in Matrix3x2 toCanvas)
    {
        var area = SKRect.Intersect(worldBounds.Transformed(toCanvas).ToSkia(), canvasArea.ToSkia());
        if (area.IsEmpty)
        {
            return SKRectI.Empty;
        }

        area.Offset(-toCanvas.M31, -toCanvas.M32);
        return SKRectI.Ceiling(new SKRect(area.Left / Side, area.Top / Side, area.Right / Side, area.Bottom / Side), outwards: true);
    }

    private static (TileCache Cache, Key Key, Tile Tile)? FindOldest()
    {
        (TileCache, Key, Tile)? oldest = null;
        foreach (var cache in Holding)
        {
            foreach (var (key, tile) in cache._tiles)
            {
                if (oldest is not (_, _, var other) || tile.LastShown < other.LastShown)
                {
                    oldest = (cache, key, tile);
                }
            }
        }

        return oldest;
    }

    private SKImage ImageOf(Key key, Painter painter, bool repaint)
    {
        if (!_tiles.TryGetValue(key, out var tile) || repaint)
        {
            tile.Image?.Dispose();
            tile = Paint(key, painter);
            if (_tiles.Count == 0)
            {
                Holding.Add(this);
            }
        }

        _tiles[key] = tile with { LastShown = Renderer.FramesDrawn, LastSeen = Time.Shown };
        return tile.Image;
    }

    private void Drop(Key key)
    {
        _tiles.Remove(key, out var tile);
        tile.Image.Dispose();
        if (_tiles.Count == 0)
        {
            Holding.Remove(this);
        }
    }

    /// <summary>On a GPU the tile is painted there, and kept only there.</summary>
    private Tile Paint(Key key, Painter painter)
    {
        // Rows count downwards from the world's origin, and the painter counts upwards from the tile's bottom.
        var corner = new Vector2(key.Column, -key.Row - 1) * Side;
        var info = Skia.ImageInfo(Side, Side);
        using var surface = (painter.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : null) ?? SKSurface.Create(info);
        TilePainter.Begin(surface.Canvas, Side, Side);
        TilePainter.IsLive = painter.IsLive;
        TilePainter.SetView(new Matrix3x2(key.Scale, 0, 0, key.Scale, -corner.X, -corner.Y));
        paintArea(TilePainter, SKRect.Create(corner.X / key.Scale, corner.Y / key.Scale, Side / key.Scale, Side / key.Scale));
        var isProvisional = TilePainter.ShowedStandIn;
        TilePainter.End();
        return new Tile(surface.Snapshot(), 0, 0, isProvisional);
    }

    private readonly record struct Key(float Scale, int Column, int Row);

    private readonly record struct Tile(SKImage Image, long LastShown, float LastSeen, bool IsProvisional);
}
