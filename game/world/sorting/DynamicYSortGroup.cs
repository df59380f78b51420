/// <summary>Keeps the sorting group on its object sorted.</summary>
public sealed class DynamicYSortGroup : MovingYSort
{
    protected override Sortable? FindTarget() => Get<SortingGroup>();
}
