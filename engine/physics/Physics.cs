namespace Engine;

/// <summary>
/// Questions about the enabled colliders, triggers included, as they stand at this moment. Without a mask every layer
/// counts. The forms that take a list empty it, fill it and return the count.
/// </summary>
public static class Physics
{
    /// <summary>Stands in for a ray without end; no world comes near it.</summary>
    private const float LongestRay = 100_000;

    private static readonly List<Collider> Nearby = [];
    private static readonly List<RayHit> Hits = [];

    /// <summary>How far into the coming step the bodies have already been moved.</summary>
    private static float _movedAhead;

    static Physics() => ProcessState.OnReset(Reset);

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Some collider that covers a point, or null.</summary>
    public static Collider? OverlapPoint(Vector2 point, LayerMask? layers = null) => OverlapCircle(point, 0, layers);

    public static int OverlapPoint(Vector2 point, List<Collider> results, LayerMask? layers = null) =>
        OverlapCircle(point, 0, results, layers);

    public static Collider? OverlapCircle(Vector2 center, float radius, LayerMask? layers = null) =>
        OverlapCircle(center, radius, Nearby, layers) > 0 ? Nearby[0] : null;

    public static int OverlapCircle(Vector2 center, float radius, List<Collider> results, LayerMask? layers = null) =>
        Overlap(new Shape([center], radius), results, layers);

    public static Collider? OverlapBox(Vector2 center, Vector2 size, float degrees = 0, LayerMask? layers = null) =>
        OverlapBox(center, size, degrees, Nearby, layers) > 0 ? Nearby[0] : null;

    public static int OverlapBox(Vector2 center, Vector2 size, float degrees, List<Collider> results, LayerMask? layers = null)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        Shape.BoxCorners(size, turn * Matrix3x2.CreateTranslation(center), corners);
        return Overlap(new Shape(corners, isClosed: true, isFilled: true), results, layers);
    }

    /// <summary>The first thing that a ray meets, or null.</summary>
    public static RayHit? Raycast(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? layers = null) =>
        Raycast(origin, direction, distance, Hits, layers) > 0 ? Hits[0] : null;

    /// <summary>Every collider that a ray meets, nearest first.</summary>
    public static int Raycast(Vector2 origin, Vector2 direction, float distance, List<RayHit> hits, LayerMask? layers = null) =>
        Sweep(new Shape([origin]), direction, distance, hits, layers ?? LayerMask.All, ignored: null);

    /// <summary>What a collider would meet if it were moved, nearest first; by default on the layers that it meets.</summary>
    public static int Cast(Collider collider, Vector2 direction, float distance, List<RayHit> hits, LayerMask? layers = null)
    {
        collider.Refresh();
        return Sweep(collider.Shape, direction, distance, hits, layers ?? collider.Meets, collider.Object);
    }

    /// <summary>
    /// Moves the bodies on to a moment after the last step, at most to the next. They move between steps too, so that
    /// motion is even at any frame rate, and still stand exactly where each step expects them.
    /// </summary>
    internal static void MoveBodies(double sinceLastStep)
    {
        var moment = Math.Min((float)sinceLastStep, Time.PhysicsDelta);
        World.MoveBodies(moment - _movedAhead);
        _movedAhead = moment;
    }

    internal static void Step()
    {
        _movedAhead -= Time.PhysicsDelta;
        World.Contacts.Step();
    }

    private static void Reset()
    {
        World = new PhysicsWorld();
        _movedAhead = 0;
        Nearby.Clear();
        Hits.Clear();
    }

    private static int Overlap(Shape shape, List<Collider> results, LayerMask? layers)
    {
        World.Collect(shape.Measure(), layers ?? LayerMask.All, results);
        for (var i = results.Count - 1; i >= 0; i--)
        {
            if (!shape.Overlaps(results[i].Shape))
            {
                results.RemoveAt(i);
            }
        }

        return results.Count;
    }

    private static int Sweep(Shape shape, Vector2 direction, float distance, List<RayHit> hits, LayerMask layers, SceneObject? ignored)
    {
        hits.Clear();
        distance = Math.Min(distance, LongestRay);
        direction = direction.Normalized;
        World.Collect(shape.Measure().Swept(direction * distance), layers, Nearby);
        foreach (var collider in Nearby)
        {
            if (collider.Object != ignored && shape.Sweep(direction, collider.Shape) is var touch && touch.Distance <= distance)
            {
                hits.Add(new RayHit(collider, touch.Point, touch.Normal, touch.Distance));
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }
}
