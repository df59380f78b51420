namespace Engine;

/// <summary>A collider drawn through a list of points.</summary>
public abstract class ChainCollider : Collider
{
    private Vector2[] _points = [];

    private protected ChainCollider()
    {
    }

    /// <summary>The points in the object's own space; setting them takes a copy.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set => Change(ref _points, [.. value]);
    }

    private protected override void Trace(Matrix3x2 toWorld) => SetWorldShape(_points, toWorld);
}
