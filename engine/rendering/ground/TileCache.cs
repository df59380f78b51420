using SkiaSharp;

namespace Engine;

/// <summary>Keeps a still painting of the world as square images at the exact scale of each camera that looks at it.</summary>
internal sealed class TileCache(Action<Painter, SKRect> paintArea)
{
    private const int Side = 256;

    /// <summary>64 MB, which is well over a screenful at 3840×2160.</summary>
    private const int MostTiles = 256;

    private static readonly Painter TilePainter = new();

    private readonly Dictionary<Key, Tile> _tiles = [];

    public void Draw(Painter painter, Rect worldBounds)
    {
        var toCanvas = painter.ToCanvas;
        var shown = SKRect.Intersect(worldBounds.Transformed(toCanvas).ToSkia(), painter.CanvasClip.ToSkia());
        shown.Offset(-toCanvas.M31, -toCanvas.M32);
        for (var row = (int)MathF.Floor(shown.Top / Side); row * Side < shown.Bottom; row++)
        {
            for (var column = (int)MathF.Floor(shown.Left / Side); column * Side < shown.Right; column++)
            {
                painter.Blit(ImageOf(new Key(toCanvas.M11, column, row)), toCanvas.M31 + (column * Side), toCanvas.M32 + (row * Side));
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
        if (_tiles.Count >= MostTiles && _tiles.MinBy(pair => pair.Value.LastShown) is var (key, tile)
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
