/// <summary>Sorts the group on its object, or else the sprite, once.</summary>
public sealed class StaticYSort : YSort
{
    protected override Sortable? FindTarget() => (Sortable?)Get<SortingGroup>() ?? Get<SpriteRenderer>();
}
