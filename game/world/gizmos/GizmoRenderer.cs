/// <summary>Draws the outlines that the components on its object offer, over the whole world. For developers only.</summary>
public sealed class GizmoRenderer : WorldRenderer
{
    private const float WorldSize = 10_000;

    public GizmoRenderer() => SortingOrder = SortOrder.Effects + 1;

    public override Rect Bounds => Rect.FromCenter(Vector2.Zero, new Vector2(WorldSize));

    protected override void Draw(Painter painter)
    {
        foreach (var component in Object.Components)
        {
            (component as IDrawsGizmos)?.DrawGizmos(new Gizmos(painter));
        }
    }
}
