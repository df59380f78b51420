/// <summary>Plane geometry for laying out the island and finding one's place on it.</summary>
internal static class Polygons
{
    /// <summary>Points from pairs of numbers.</summary>
    public static Vector2[] Points(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    public static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)];

    public static Rect BoundsOf(Vector2[] points) => Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, int corners = 16) =>
        [.. Enumerable.Range(0, corners).Select(i => center + Vector2.UnitX.Rotated(360f * i / corners) * radii)];

    /// <summary>The even-odd rule: a ray to the right of a point inside crosses the outline an odd number of times.</summary>
    public static bool Contains(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        bool isInside = false;
        int count = polygon.Count;
        var previous = count > 0 ? polygon[count - 1] : default;
        for (int i = 0; i < count; i++)
        {
            var (a, b) = (polygon[i], previous);
            isInside ^= (point.Y < a.Y) != (point.Y < b.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            previous = a;
        }

        return isInside;
    }

    /// <summary>The distance to the nearest point of a finely drawn curve.</summary>
    public static float Distance(Vector2[] curve, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var corner in curve)
        {
            // Spelt out, since laying out an island comes here millions of times, and a debug build inlines nothing.
            float x = corner.X - point.X, y = corner.Y - point.Y, squared = (x * x) + (y * y);
            nearest = squared < nearest ? squared : nearest;
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>A smooth clockwise outline, moved outwards.</summary>
    public static Vector2[] Grown(Vector2[] outline, float margin) => [.. outline.Select((point, i) =>
    {
        var tangent = outline[(i + 1) % outline.Length] - outline[(i + outline.Length - 1) % outline.Length];
        return point + tangent.Normalized.Rotated(90f) * margin;
    })];

    /// <summary>Points along a closed outline, at most <paramref name="step"/> apart, ending where they began.</summary>
    public static IEnumerable<Vector2> Walk(Vector2[] outline, float step) => outline.SelectMany((from, i) =>
    {
        var to = outline[(i + 1) % outline.Length];
        int parts = Math.Max(1, Maths.CeilToInt(Vector2.Distance(from, to) / step));
        return Enumerable.Range(0, parts).Select(part => Vector2.Lerp(from, to, (float)part / parts));
    }).Append(outline[0]);
}
