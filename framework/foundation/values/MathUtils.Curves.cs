namespace Velk;

public static partial class MathUtils
{
    /// <summary>
    /// A point of the arc that peaks <paramref name="height"/> above the straight way. Beyond 0..1 only the lift goes on.
    /// </summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        float lift = 4f * height * t - 4f * height * t * t;
        return Vector3.Lerp(start, end, Maths.Clamp01(t)) + Vector3.UnitY * lift;
    }

    /// <inheritdoc cref="Parabola(Vector3, Vector3, float, float)"/>
    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(start.WithZ(), end.WithZ(), height, t).XY;

    public static Vector3 CalculateBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1f - t;
        return p0 * (u * u * u) + p1 * (3f * u * u * t) + p2 * (3f * u * t * t) + p3 * (t * t * t);
    }

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        CalculateBezier(p0, p1, p2, p3, t);

    public static Vector3 CalculateQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1f - t;
        return p0 * (u * u) + p1 * (2f * u * t) + p2 * (t * t);
    }

    /// <summary>The uniform segment from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector3 CalculateCatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (t * t) + (3f * p1 - p0 - 3f * p2 + p3) * (t * t * t));

    /// <summary>As many points as <paramref name="segments"/>, from the curve's start to its end.</summary>
    public static Vector3[] GetBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segments) =>
        Sample(segments, t => CalculateBezier(p0, p1, p2, p3, t));

    /// <inheritdoc cref="GetBezierCurve"/>
    public static Vector3[] GetCatmullRomCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segments) =>
        Sample(segments, t => CalculateCatmullRom(p0, p1, p2, p3, t));

    private static Vector3[] Sample(int count, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(i => curve(i / (float)Math.Max(count - 1, 1)))];
}
