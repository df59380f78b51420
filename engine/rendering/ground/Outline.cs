using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Smooth curves through points, as the ground draws them and as colliders can follow them.</summary>
public static class Outline
{
    /// <summary>Points along the smooth curve through the given ones, so many to each stretch between two of them.</summary>
    public static Vector2[] Smooth(ReadOnlySpan<Vector2> points, bool closed, int steps = 8)
    {
        var curve = new List<Vector2>();
        for (var i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            var (before, from) = (At(points, i - 1, closed), points[i]);
            var (to, after) = (At(points, i + 1, closed), At(points, i + 2, closed));
            for (var step = 0; step < steps; step++)
            {
                curve.Add(CatmullRom(before, from, to, after, (float)step / steps));
            }
        }

        if (!closed && points.Length > 0)
        {
            curve.Add(points[^1]);
        }

        return [.. curve];
    }

    internal static SKPath ToPath(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        return builder.Detach();
    }

    private static Vector2 At(ReadOnlySpan<Vector2> points, int index, bool closed) =>
        points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];

    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + (t / 2 * (to - before + (t * ((2 * before) - (5 * from) + (4 * to) - after + (t * ((3 * (from - to)) + after - before))))));
}
