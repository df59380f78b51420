namespace Engine;

/// <summary>
/// The one form of every collider and query in world space: a chain of points, thickened by a radius. A circle is one
/// point and a capsule two; a filled chain (box, polygon) also covers its inside, by the even-odd rule.
/// </summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> points, float radius = 0, bool isClosed = false, bool isFilled = false)
{
    public ReadOnlySpan<Vector2> Points { get; } = points;

    public float Radius => radius;

    private int SegmentCount => isClosed || Points.Length < 2 ? Points.Length : Points.Length - 1;

    private Segment this[int index] => new(Points[index], Points[index + 1 == Points.Length ? 0 : index + 1]);

    /// <summary>Writes the corners of a box centred on the origin.</summary>
    public static void BoxCorners(Vector2 size, Matrix3x2 placement, Span<Vector2> corners)
    {
        for (var i = 0; i < 4; i++)
        {
            corners[i] = Vector2.Transform(size * new Vector2(i is 1 or 2 ? 0.5f : -0.5f, i < 2 ? -0.5f : 0.5f), placement);
        }
    }

    public Extent Measure()
    {
        var extent = Points.IsEmpty ? default : new Extent(Points[0], Points[0]);
        foreach (var point in Points)
        {
            extent = extent.Including(point);
        }

        return extent.Grown(Radius);
    }

    public bool Overlaps(Shape other) =>
        !Points.IsEmpty && !other.Points.IsEmpty
        && (Encloses(other.Points[0]) || other.Encloses(Points[0]) || IsWithin(Radius + other.Radius, other, Vector2.Zero, out _));

    public bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; isFilled && i < SegmentCount; i++)
        {
            var (a, b) = this[i];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>Whether this chain, moved by an offset, is within reach of the other, and the shortest way from that to it.</summary>
    public bool IsWithin(float reach, Shape other, Vector2 offset, out Vector2 gap)
    {
        gap = new Vector2(float.PositiveInfinity);
        for (var i = 0; i < SegmentCount; i++)
        {
            var own = new Segment(this[i].Start + offset, this[i].End + offset);
            var nearby = own.Extent.Grown(reach);
            for (var j = 0; j < other.SegmentCount; j++)
            {
                if (nearby.Touches(other[j].Extent)
                    && own.GapFrom(other[j]) is var found && found.LengthSquared() < gap.LengthSquared())
                {
                    gap = found;
                }
            }
        }

        return gap.LengthSquared() <= reach * reach;
    }

    /// <summary>Where this shape first touches the other when moved along a unit direction; at infinity if it never does.</summary>
    public (float Distance, Vector2 Point, Vector2 Normal) Sweep(Vector2 direction, Shape other)
    {
        if (Overlaps(other))
        {
            return (0, Points[0], -direction);
        }

        // The first touch is a point of one chain meeting a segment of the other, so try it both ways round.
        var forward = ShootPoints(direction, other);
        var backward = other.ShootPoints(-direction, this);
        return forward.Distance <= backward.Distance
            ? (forward.Distance, forward.Origin + (direction * forward.Distance) - (forward.Normal * Radius), forward.Normal)
            : (backward.Distance, backward.Origin - (backward.Normal * other.Radius), -backward.Normal);
    }

    private (float Distance, Vector2 Origin, Vector2 Normal) ShootPoints(Vector2 direction, Shape other)
    {
        var first = (Distance: float.PositiveInfinity, Origin: Vector2.Zero, Normal: Vector2.Zero);
        foreach (var point in Points)
        {
            for (var i = 0; i < other.SegmentCount; i++)
            {
                var distance = other[i].RayDistance(point, direction, Radius + other.Radius, out var normal);
                first = distance < first.Distance ? (distance, point, normal) : first;
            }
        }

        return first;
    }
}
