/*
 * Keeps the lowest and highest corners, which the collider grid uses to choose cells and skip
 * distant shapes.
 */
namespace Engine;

/// <summary>An upright box round something, for ruling it out cheaply.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Extent Of(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public Extent Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Extent Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Covers start, end and the path between: (0, 0)..(1, 1) moved by (3, -2) gives (0, -2)..(4,
    /// 1).
    /// </summary>
    public Extent Swept(Vector2 travel) => Including(Min + travel).Including(Max + travel);

    /// <summary>
    /// Shared edges count, so an extent without size can still touch.
    /// </summary>
    public bool Touches(Extent other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
