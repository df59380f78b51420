/// <summary>Thin outlines, in world units.</summary>
public readonly struct Gizmos(Painter painter)
{
    public static readonly Color Yellow = Color.Hex(0xffe030), Cyan = Color.Hex(0x30e0ff);

    private const float Width = 0.05f;
    /// <summary>
    /// Each side of the drawn circle spans 10 degrees.
    /// </summary>
    private const int CircleSides = 36;

    /// <summary>
    /// Goes round the box, so neighbours in the array share a side and Chain can join them. Size
    /// (4, 2) around zero starts at (-2, -1). The turn is about the centre.
    /// </summary>
    public static Vector2[] Corners(Vector2 centre, Vector2 size, float degrees = 0)
    {
        Vector2[] signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        return [.. signs.Select(sign => centre + (sign * size / 2).Rotated(degrees))];
    }

    public void Chain(IEnumerable<Vector2> points, Color color, bool closed = false)
    {
        // A closed line repeats its first point at the end, which reads the sequence twice, so it
        // has to be repeatable. An empty sequence draws nothing.
        Vector2[] line = closed ? [.. points, .. points.Take(1)] : [.. points];
        for (int i = 1; i < line.Length; i++)
        {
            painter.DrawLine(line[i - 1], line[i], Width, Matrix3x2.Identity, color);
        }
    }

    public void Box(Vector2 centre, Vector2 size, Color color, float degrees = 0) =>
        Chain(Corners(centre, size, degrees), color, closed: true);

    public void Circle(Vector2 centre, float radius, Color color)
    {
        var rim = Enumerable.Range(0, CircleSides).Select(side => centre + new Vector2(radius, 0).Rotated(side * 360f / CircleSides));
        Chain(rim, color, closed: true);
    }
}
