namespace Engine;

/// <summary>
/// Finds how far a body gets. It goes in strides too short to cross a wall, and after each is pushed back out of whatever
/// it has sunk into, which leaves the part of the motion that runs along the wall.
/// </summary>
internal sealed class WallSlide(PhysicsWorld world)
{
    /// <summary>The least gap between two chains, which gives boxes and polygons a margin to be pushed out of.</summary>
    private const float Skin = 0.02f;

    /// <summary>How far a body may stay sunk in: above the rounding of a position, and far below a pixel.</summary>
    private const float Slack = 0.001f;

    private const int MaxPushes = 8;
    private const int MaxStrides = 512;

    private readonly List<Collider> _nearby = [];
    private readonly List<(Collider Own, Collider Wall)> _pairs = [];

    public Vector2 Resolve(Body body, Vector2 travel)
    {
        FindPairs(body, travel.Length());
        if (_pairs.Count == 0)
        {
            return travel;
        }

        var longestStride = float.MaxValue;
        var moved = Vector2.Zero;
        foreach (var (own, wall) in _pairs)
        {
            longestStride = Math.Min(longestStride, Clearance(own, wall) / 2);
            moved += WayOut(own, wall, moved);
        }

        var strides = Math.Ceiling(travel.Length() / longestStride);
        var isFree = PushFree(ref moved, longestStride);
        for (var i = 0; i < Math.Min(strides, MaxStrides); i++)
        {
            var next = moved + (travel / (float)strides);
            var staysFree = PushFree(ref next, longestStride);
            if (isFree && !staysFree)
            {
                break;
            }

            (moved, isFree) = (next, staysFree);
        }

        return moved;
    }

    private static float Clearance(Collider own, Collider wall) => Math.Max(own.Shape.Radius + wall.Shape.Radius, Skin);

    /// <summary>Takes a body that was put inside a filled shape out by the nearest side.</summary>
    private static Vector2 WayOut(Collider own, Collider wall, Vector2 moved)
    {
        var center = own.Extent.Center + moved;
        if (!wall.Shape.Encloses(center) || !wall.Shape.IsWithin(float.MaxValue, new Shape([center]), Vector2.Zero, out var toSide))
        {
            return Vector2.Zero;
        }

        var outward = toSide.Normalized;
        return toSide + (outward * (Vector2.Dot(Vector2.Abs(outward), own.Extent.Size / 2) + Skin));
    }

    /// <summary>The shortest push onto a side that also clears the earlier ones: one push each would rattle in corners.</summary>
    private static Vector2? PushOnto(Side side, ReadOnlySpan<Side> earlier, float reach)
    {
        var straight = side.Normal * side.Depth;
        var tangent = new Vector2(-side.Normal.Y, side.Normal.X);
        var (least, most) = (-reach, reach);
        foreach (var other in earlier)
        {
            var gain = Vector2.Dot(tangent, other.Normal);
            var needed = other.Depth - Vector2.Dot(straight, other.Normal);
            least = gain > 0 ? Math.Max(least, needed / gain) : least;
            most = gain < 0 ? Math.Min(most, needed / gain) : most;
        }

        return least <= most ? straight + (tangent * Math.Clamp(0, least, most)) : null;
    }

    private void FindPairs(Body body, float distance)
    {
        _pairs.Clear();
        foreach (var component in body.Object.Components)
        {
            if (component is not Collider { IsActiveAndEnabled: true, IsTrigger: false } own)
            {
                continue;
            }

            world.Refresh();
            world.Collect(own.Extent.Grown(distance + Skin), own.Meets, _nearby);
            foreach (var wall in _nearby)
            {
                if (!wall.IsTrigger && own.CanMeet(wall) && !wall.Transform.IsChildOf(body.Transform))
                {
                    _pairs.Add((own, wall));
                }
            }
        }
    }

    /// <summary>Finds the nearest free place, one touched side at a time. False when there is none, as in too narrow a gap.</summary>
    private bool PushFree(ref Vector2 moved, float reach)
    {
        Span<Side> sides = stackalloc Side[MaxPushes];
        var wanted = moved;
        for (var i = 0; i < MaxPushes; i++)
        {
            var push = DeepestPush(moved);
            if (push.LengthSquared() < Slack * Slack)
            {
                moved += push;
                return true;
            }

            var normal = Vector2.Normalize(push);
            sides[i] = new Side(normal, Vector2.Dot(moved + push - wanted, normal));
            if (PushOnto(sides[i], sides[..i], reach) is not { } wholePush)
            {
                return false;
            }

            moved = wanted + wholePush;
        }

        return false;
    }

    private Vector2 DeepestPush(Vector2 moved)
    {
        var deepest = Vector2.Zero;
        foreach (var (own, wall) in _pairs)
        {
            var clearance = Clearance(own, wall);
            if (own.Shape.IsWithin(clearance, wall.Shape, moved, out var gap) && gap.Length() is > 0 and var length)
            {
                var push = gap * ((clearance - length) / length);
                deepest = push.LengthSquared() > deepest.LengthSquared() ? push : deepest;
            }
        }

        return deepest;
    }

    /// <summary>A side of a wall: the way out of it, and how deep in it the wanted place lies.</summary>
    private readonly record struct Side(Vector2 Normal, float Depth);
}
