/*
 * Does the plane geometry under the overlap and sweep tests of Shape: nearest points, gaps and ray
 * hits. A ray test treats the segment as grown by a radius, which makes a disc at either end and
 * straight sides between, and takes the earliest hit. Ray directions must have unit length,
 * because dot products with them are used as distances.
 */
namespace Engine;

/// <summary>A straight piece of an outline; both ends may be one point.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    public Extent Extent => Extent.Of(Start, End);

    private Vector2 Span => End - Start;

    public Vector2 NearestTo(Vector2 point)
    {
        var lengthSquared = Span.LengthSquared();
        // From (0,0) to (4,0), the point (6,3) projects to 24 / 16, which is clamped to 1 and
        // gives the end (4,0). A segment of no length would divide by zero.
        return lengthSquared == 0 ? Start : Start + (Span * Math.Clamp(Vector2.Dot(point - Start, Span) / lengthSquared, 0, 1));
    }

    /// <summary>The shortest vector from the other segment to this one; zero where they cross.</summary>
    public Vector2 GapFrom(Segment other)
    {
        // Segments that merely touch give a product of 0 and fall through; an end then lies on the
        // other segment, so the gap still comes out as zero.
        if (Separates(other) && other.Separates(this))
        {
            return Vector2.Zero;
        }

        var fromOwnEnds = Shorter(Start - other.NearestTo(Start), End - other.NearestTo(End));
        var fromOtherEnds = Shorter(NearestTo(other.Start) - other.Start, NearestTo(other.End) - other.End);
        return Shorter(fromOwnEnds, fromOtherEnds);
    }

    /// <summary>How far a ray from outside goes until it comes within a radius of the segment; infinity for a miss.</summary>
    public float RayDistance(Vector2 origin, Vector2 direction, float radius, out Vector2 normal)
    {
        var toEnds = Math.Min(DiscDistance(origin - Start, direction, radius), DiscDistance(origin - End, direction, radius));
        var toSide = SideDistance(origin, direction, radius, out normal);
        // A miss of both is infinity on either side and returns here, before infinity can spoil
        // the point below.
        if (toSide <= toEnds)
        {
            return toSide;
        }

        var point = origin + (direction * toEnds);
        normal = radius > 0 ? (point - NearestTo(point)) / radius : -direction;
        return toEnds;
    }

    private static Vector2 Shorter(Vector2 a, Vector2 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static float DiscDistance(Vector2 fromCenter, Vector2 direction, float radius)
    {
        var along = -Vector2.Dot(fromCenter, direction);
        var aside = Cross(fromCenter, direction);
        // With the centre 10 ahead and 3 aside, a radius of 5 is met at 10 - √(25 - 9) = 6.
        return along < 0 || Math.Abs(aside) > radius
            ? float.PositiveInfinity
            : Math.Max(along - MathF.Sqrt((radius * radius) - (aside * aside)), 0);
    }

    private bool Separates(Segment other) => Cross(Span, other.Start - Start) * Cross(Span, other.End - Start) < 0;

    private float SideDistance(Vector2 origin, Vector2 direction, float radius, out Vector2 normal)
    {
        normal = -direction;
        if (Start == End)
        {
            return float.PositiveInfinity;
        }

        normal = Vector2.Normalize(new Vector2(-Span.Y, Span.X));
        // Turned towards the origin, so the segment can be hit from both sides.
        normal = Vector2.Dot(origin - Start, normal) < 0 ? -normal : normal;
        var approach = -Vector2.Dot(direction, normal);
        var distance = (Vector2.Dot(origin - Start, normal) - radius) / approach;
        var along = Vector2.Dot(origin + (direction * distance) - Start, Span);
        // A parallel ray has an approach of 0, and its useless distance is rejected here.
        return approach > 0 && distance >= 0 && along >= 0 && along <= Span.LengthSquared() ? distance : float.PositiveInfinity;
    }
}
