/*
 * Keeps a resizable list of points and draws a separate straight segment between each neighbouring
 * pair, using only their x and y.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A line through points given in the world. A see-through line is darker at its joints.</summary>
public sealed class LineRenderer : WorldRenderer, ITinted
{
    private readonly List<Vector3> _points = [];

    /// <summary>In units.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    public int PointCount
    {
        get => _points.Count;
        // Growing the list does not initialise the new points, so give each one a value with
        // SetPoint before the line is measured or drawn.
        set => CollectionsMarshal.SetCount(_points, value);
    }

    public override Rect Bounds
    {
        get
        {
            var min = _points.Count > 0 ? _points[0] : default;
            var max = min;
            foreach (var point in _points)
            {
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }

            // The stroke reaches half its width to either side: 0.025 for a width of 0.05.
            return Rect.FromCorners(min.XY, max.XY).Grown(Width / 2);
        }
    }

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    protected internal override void Draw(Painter painter)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            painter.DrawLine(_points[i - 1].XY, _points[i].XY, Width, Matrix3x2.Identity, Color);
        }
    }
}
