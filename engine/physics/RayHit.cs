namespace Engine;

/// <summary>Where a ray or a moved shape met a collider. One that starts inside it hits at distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
