using SkiaSharp;

namespace Engine;

/// <summary>
/// A large still painting of shapes and flat decals, each over the ones added before. It is rasterised in tiles as they come
/// into view, so a frame costs a few copies however much it holds; a view no larger than a tile is painted afresh instead.
/// Points are in the world: the object's transform is not used.
/// </summary>
public sealed class GroundRenderer : WorldRenderer
{
    private readonly List<(SKRect Bounds, Action<Painter> Paint)> _marks = [];
    private readonly List<SKPath> _paths = [];
    private readonly TileCache _tiles;
    private SKRect _bounds;

    public GroundRenderer() => _tiles = new TileCache(PaintArea);

    public override Rect Bounds => _bounds.ToRect();

    /// <summary>Fills the closed shape through the points. A margin grows it on all sides, which makes shores and rims.</summary>
    public void AddShape(ReadOnlySpan<Vector2> points, Color color, float margin = 0, bool smooth = true)
    {
        var path = MakePath(points, closed: true, smooth);
        Add(path.Bounds, painter => painter.FillPath(path, Matrix3x2.Identity, color));
        if (margin > 0)
        {
            AddStroke(path, 2 * margin, color);
        }
    }

    /// <summary>Draws a band with round ends along the points: a path, a river or, when closed, a shape's edge.</summary>
    public void AddStroke(ReadOnlySpan<Vector2> points, float width, Color color, bool closed = false, bool smooth = true) =>
        AddStroke(MakePath(points, closed, smooth), width, color);

    /// <summary>Lays a sprite flat on the ground. The rotation is in degrees.</summary>
    public void AddDecal(Sprite? sprite, Vector2 position, float scale = 1, bool flipX = false, float rotation = 0, Color? tint = null)
    {
        if (sprite is null)
        {
            return;
        }

        var matrix = Matrix3x2.CreateScale(flipX ? -scale : scale, scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        matrix.Translation = position;
        var bounds = sprite.Bounds.Transformed(matrix);
        Add(bounds.ToSkia(), painter => painter.DrawSprite(sprite, sprite.Bounds, matrix, tint ?? Color.White));
    }

    protected internal override void Draw(Painter painter) => _tiles.Draw(painter, Bounds);

    protected override void OnDestroyed()
    {
        _tiles.Clear();
        _paths.ForEach(path => path.Dispose());
    }

    private SKPath MakePath(ReadOnlySpan<Vector2> points, bool closed, bool smooth)
    {
        _paths.Add(Outline.ToPath(points, closed, smooth));
        return _paths[^1];
    }

    private void AddStroke(SKPath path, float width, Color color) =>
        Add(SKRect.Inflate(path.Bounds, width / 2, width / 2), painter => painter.StrokePath(path, width, Matrix3x2.Identity, color));

    private void Add(SKRect bounds, Action<Painter> paint)
    {
        _bounds = _marks.Count == 0 ? bounds : SKRect.Union(_bounds, bounds);
        _marks.Add((bounds, paint));
        _tiles.Clear();
    }

    private void PaintArea(Painter painter, SKRect area)
    {
        foreach (var (bounds, paint) in _marks)
        {
            if (bounds.IntersectsWith(area))
            {
                paint(painter);
            }
        }
    }
}
