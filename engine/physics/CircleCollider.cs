namespace Engine;

/// <summary>A circle. It stays round, growing with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Trace(Matrix3x2 toWorld)
    {
        var scale = ScaleOf(toWorld);
        SetWorldShape([Vector2.Zero], toWorld, Math.Abs(Radius) * Math.Max(scale.X, scale.Y));
    }
}
