namespace Velk;

/// <summary>Layer tests and shape casts.</summary>
public static class PhysicsUtils
{
    private const int MaxHits = 10;

    public static bool IsInLayerMask(this SceneObject gameObject, LayerMask layerMask) => layerMask.Contains(gameObject.Layer);

    /// <summary>The nearest ten things, triggers included, that the collider would meet on its way.</summary>
    public static List<RayHit> CheckCollisions(Collider collider, Vector2 direction, float distance)
    {
        var hits = new List<RayHit>();
        Physics.Cast(collider, direction, distance, hits);
        return [.. hits.Take(MaxHits)];
    }
}
