/*
 * Turns Size into the four world corners of a filled shape.
 */
namespace Engine;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override bool IsFilled => true;

    private protected override void Trace(Matrix3x2 toWorld)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        // The corners stay local, because SetWorldShape applies the whole matrix, offset included.
        Shape.BoxCorners(Size, Matrix3x2.Identity, corners);
        SetWorldShape(corners, toWorld);
    }
}
