namespace Engine;

/// <summary>Makes everything drawn on and below its object sort as one thing. Groups nest.</summary>
public sealed class SortingGroup : Sortable
{
    /// <summary>The members in view. It is filled and emptied again while a <see cref="DrawOrder"/> is worked out.</summary>
    internal List<Sortable> Members { get; } = [];
}
