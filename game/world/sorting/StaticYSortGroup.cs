/// <summary>Sorts the group on its object once.</summary>
public sealed class StaticYSortGroup : YSort
{
    protected override Sortable? FindTarget() => Get<SortingGroup>();
}
