/// <summary>Orders something by its height in the world: what stands lower is drawn in front.</summary>
public abstract class YSort : Component
{
    public int offset;
    public int orderMultiplier = SortOrder.StepsPerUnit;

    private Sortable? _target;

    protected virtual Transform Pivot => Transform;

    /// <summary>Sorts at once, as a still thing needs after code has moved it.</summary>
    public void ApplySorting()
    {
        _target ??= FindTarget();
        if (_target.IsAlive())
        {
            _target.SortingOrder = offset - (int)(Pivot.Position.Y * orderMultiplier);
        }
    }

    protected abstract Sortable? FindTarget();

    protected override void OnCreated() => ApplySorting();
}
