namespace Engine;

/// <summary>
/// A filled polygon, convex or not, in either winding. A solid one keeps bodies out; to keep them in, use a closed
/// <see cref="EdgeCollider"/>.
/// </summary>
public sealed class PolygonCollider : ChainCollider
{
    private protected override bool IsFilled => true;
}
