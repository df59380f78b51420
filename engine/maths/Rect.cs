/*
 * Stores a corner and a size and works out the edges, corners and centre from them on each read,
 * so they cannot disagree.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle from its lower left corner; Y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    /// <summary>
    /// Takes opposite corners in either order, so the size is never negative.
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    /// <summary>
    /// Left and bottom edges are inside, right and top are not, so a point on the edge shared by
    /// two neighbours belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The smallest axis-aligned rectangle around this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Width and height become vectors along the turned axes, and their absolute parts add up:
        // 4 by 2 turned by 90 degrees gives (0, 4) + (2, 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return FromCenter(Vector2.Transform(Center, matrix), size);
    }
}
