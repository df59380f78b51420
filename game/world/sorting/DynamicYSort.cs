/// <summary>Keeps the sprite on its object sorted.</summary>
public sealed class DynamicYSort : MovingYSort
{
    protected override Sortable? FindTarget() => Get<SpriteRenderer>();
}
