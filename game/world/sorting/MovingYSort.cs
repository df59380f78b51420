/// <summary>Sorts again after every frame, for things that move.</summary>
public abstract class MovingYSort : YSort
{
    /// <summary>The point whose height counts; its own when unset.</summary>
    public Transform? sortPivot;

    protected override Transform Pivot => sortPivot.IsAlive() ? sortPivot : Transform;

    protected override void OnAfterFrame() => ApplySorting();
}
