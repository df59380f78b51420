/*
 * Turns points into a curve that passes through them, either sampled by Smooth or as a drawable
 * path by ToPath. Both build on the Bézier pieces from Stretch, so samples from the same points
 * lie on the smooth path that is drawn.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Smooth (Catmull-Rom) curves through points, as the ground draws them and as colliders can follow them.</summary>
public static class Outline
{
    /// <summary>Points along the smooth curve through the given ones, so many to each stretch between two of them.</summary>
    public static Vector2[] Smooth(ReadOnlySpan<Vector2> points, bool closed, int steps = 8)
    {
        var curve = new List<Vector2>();
        for (var i = 0; i < StretchCount(points, closed); i++)
        {
            var (from, pull, push, to) = Stretch(points, i, closed);
            // Stops short of t = 1, since that point is the start of the next stretch and would
            // appear twice.
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var s = 1 - t;
                curve.Add((s * s * s * from) + (3 * s * s * t * pull) + (3 * s * t * t * push) + (t * t * t * to));
            }
        }

        // An open curve still lacks its last point; a closed one leads back to its first, which is
        // already there.
        if (!closed && !points.IsEmpty)
        {
            curve.Add(points[^1]);
        }

        return [.. curve];
    }

    internal static SKPath ToPath(ReadOnlySpan<Vector2> points, bool closed, bool smooth)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points.IsEmpty ? default : points[0].ToSkia());
        for (var i = 0; i < StretchCount(points, closed); i++)
        {
            var (_, pull, push, to) = Stretch(points, i, closed);
            if (smooth)
            {
                builder.CubicTo(pull.ToSkia(), push.ToSkia(), to.ToSkia());
            }
            else
            {
                builder.LineTo(to.ToSkia());
            }
        }

        return builder.Detach();
    }

    /// <summary>
    /// Four points make four stretches when closed and three when open. No points give 0 or -1, and
    /// the loops do not run.
    /// </summary>
    private static int StretchCount(ReadOnlySpan<Vector2> points, bool closed) => closed ? points.Length : points.Length - 1;

    /// <summary>The Bézier curve from one point to the next.</summary>
    private static (Vector2 From, Vector2 Pull, Vector2 Push, Vector2 To) Stretch(ReadOnlySpan<Vector2> points, int index, bool closed)
    {
        var (before, from) = (At(points, index - 1, closed), points[index]);
        var (to, after) = (At(points, index + 1, closed), At(points, index + 2, closed));
        // For points at 0, 6, 12 and 18, the stretch from 6 to 12 gets 6 + 12 / 6 = 8 and 12 - 12
        // / 6 = 10.
        return (from, from + ((to - before) / 6), to - ((after - from) / 6), to);
    }

    /// <summary>
    /// Closed outlines wrap round, with the length added so that -1 gives the last point; open ones
    /// repeat their end points.
    /// </summary>
    private static Vector2 At(ReadOnlySpan<Vector2> points, int index, bool closed) =>
        points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];
}
