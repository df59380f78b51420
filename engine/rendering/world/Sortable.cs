namespace Engine;

/// <summary>Something with a place in the order in which the world is drawn.</summary>
public abstract class Sortable : Component
{
    private static uint _created;

    private readonly uint _serial = _created++;

    private protected Sortable()
    {
    }

    /// <summary>Higher orders are drawn in front, within the nearest group above. Of equals, the newer is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Sorts it against the whole world even when it is inside a group.</summary>
    public bool IgnoresGroups { get; set; }

    internal long SortKey => ((long)SortingOrder << 32) | _serial;

    /// <summary>The enabled group that it is sorted in.</summary>
    internal SortingGroup? FindGroup()
    {
        for (var holder = IgnoresGroups ? null : Transform; holder is not null; holder = holder.Parent)
        {
            if (holder.Object.Get<SortingGroup>() is { Enabled: true } group && group != this)
            {
                return group;
            }
        }

        return null;
    }
}
