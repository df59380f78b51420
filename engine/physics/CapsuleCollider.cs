/*
 * Traces a capsule as a segment with a radius in world units.
 */
namespace Engine;

/// <summary>A box with half circles for its two short sides.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = new(0.5f, 1);

    private protected override void Trace(Matrix3x2 toWorld)
    {
        // The floor keeps the division below from dividing by zero.
        var scale = Vector2.Max(ScaleOf(toWorld), new Vector2(float.Epsilon));
        var half = Vector2.Abs(Size) * scale / 2;
        var radius = Math.Min(half.X, half.Y);
        // Divided by the scale because toWorld multiplies it back; the default size at scale 1
        // gives radius 0.25 and ends at (0, ±0.25).
        var end = (half - new Vector2(radius)) / scale;
        SetWorldShape([-end, end], toWorld, radius);
    }
}
