using SkiaSharp;

namespace Engine;

/// <summary>Keeps a still painting of the world as square images at the exact scale of each camera that looks at it.</summary>
internal sealed class TileCache(Action<Painter, SKRect> paintArea)
{
    private const int Side = 256;

    /// <summary>As many tiles are kept as fill the largest view and its surroundings this many times.</summary>
    private const float ViewsKept = 1.5f;

    private static readonly Painter TilePainter = new();

    private readonly Dictionary<Key, Tile> _tiles = [];
    private int _mostTiles;

    public void Draw(Painter painter, Rect worldBounds)
    {
        var toCanvas = painter.ToCanvas;
        var shown = TilesIn(painter.CanvasClip, worldBounds, toCanvas);
        var near = TilesIn(painter.CanvasClip.Grown(Side), worldBounds, toCanvas);
        _mostTiles = Math.Max(_mostTiles, (int)(near.Width * near.Height * ViewsKept));

        // One tile a frame is painted ahead, which keeps well in front of a walk; a whole column at once would be a hitch.
        var paintsAhead = painter.IsLive;
        for (var row = near.Top; row < near.Bottom; row++)
        {
            for (var column = near.Left; column < near.Right; column++)
            {
                var key = new Key(toCanvas.M11, column, row);
                if (shown.Contains(column, row))
                {
                    painter.Blit(ImageOf(key), toCanvas.M31 + (column * Side), toCanvas.M32 + (row * Side));
                }
                else if (paintsAhead)
                {
                    paintsAhead = _tiles.ContainsKey(key);
                    ImageOf(key);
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

    private SKImage ImageOf(Key key)
    {
        if (!_tiles.TryGetValue(key, out var tile))
        {
            MakeRoom();
            tile = new Tile(Paint(key), 0);
        }

        _tiles[key] = tile with { LastShown = Renderer.FramesDrawn };
        return tile.Image;
    }

    /// <summary>Drops the tile that has been out of sight longest. A screen that needs more than the limit gets them.</summary>
    private void MakeRoom()
    {
        if (_tiles.Count >= _mostTiles && _tiles.MinBy(pair => pair.Value.LastShown) is var (key, tile)
            && tile.LastShown < Renderer.FramesDrawn - 1)
        {
            _tiles.Remove(key);
            tile.Image.Dispose();
        }
    }

    private SKImage Paint(Key key)
    {
        // Rows count downwards from the world's origin, and the painter counts upwards from the tile's bottom.
        var corner = new Vector2(key.Column, -key.Row - 1) * Side;
        using var surface = SKSurface.Create(Skia.ImageInfo(Side, Side));
        TilePainter.Begin(surface.Canvas, Side, Side);
        TilePainter.SetView(new Matrix3x2(key.Scale, 0, 0, key.Scale, -corner.X, -corner.Y));
        paintArea(TilePainter, SKRect.Create(corner.X / key.Scale, corner.Y / key.Scale, Side / key.Scale, Side / key.Scale));
        TilePainter.End();
        return surface.Snapshot();
    }

    private readonly record struct Key(float Scale, int Column, int Row);

    private readonly record struct Tile(SKImage Image, long LastShown);
}
