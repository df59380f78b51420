namespace Engine;

/// <summary>
/// A shape that follows its object's transform. A solid one stops bodies; a trigger reports what overlaps it through the
/// trigger hooks of both objects. It belongs to its own object alone, never to a parent.
/// </summary>
public abstract class Collider : Component
{
    private Vector2[] _worldPoints = [];
    private float _worldRadius;

    private protected Collider()
    {
        GridNode = new LinkedListNode<Collider>(this);
    }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Where the shape lies in the object's own space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The layers that it meets. Two colliders block or trigger each other only if each meets the other's layer.</summary>
    public LayerMask Meets { get; set => Change(ref field, value); } = LayerMask.All;

    internal LinkedListNode<Collider> GridNode { get; }

    internal Extent Extent { get; private set; }

    internal LayerMask OwnLayer { get; private set; }

    internal Shape Shape => new(_worldPoints, _worldRadius, IsClosed, IsFilled);

    /// <summary>Whether it waits in the world's list of colliders whose shape is out of date.</summary>
    internal bool IsStale { get; set; }

    /// <summary>Whether it waits in the list of colliders whose contacts must be looked for again.</summary>
    internal bool NeedsSearch { get; set; }

    internal int ContactCount { get; set; }

    /// <summary>An object that has a trigger is felt through its triggers only, so that one visit raises one enter.</summary>
    internal bool RaisesTriggers { get; private set; }

    /// <summary>A solid collider without a body, of which only bodies take notice.</summary>
    internal bool IsScenery { get; private set; }

    internal bool HasBody { get; private set; }

    internal bool HasListener { get; private set; }

    private protected virtual bool IsClosed => IsFilled;

    private protected virtual bool IsFilled => false;

    /// <summary>Whether a point of the world lies in the shape, enabled or not.</summary>
    public bool Contains(Vector2 point)
    {
        Trace();
        return Shape.Overlaps(new Shape([point]));
    }

    internal bool CanMeet(Collider other) =>
        Object != other.Object && Meets.Intersects(other.OwnLayer) && other.Meets.Intersects(OwnLayer);

    internal void Refresh()
    {
        Trace();
        Extent = Shape.Measure();
        OwnLayer = LayerMask.Of(Object.Layer);
        (RaisesTriggers, HasBody, HasListener) = (true, false, false);
        foreach (var component in Object.Components)
        {
            RaisesTriggers &= IsTrigger || component is not Collider { IsTrigger: true };
            HasBody |= component is Body;
            HasListener |= component.HearsTriggers;
        }

        IsScenery = !IsTrigger && !HasBody;
    }

    protected override void OnEnabled() => MarkStale();

    protected override void OnDisabled() => Physics.World.Remove(this);

    protected override void OnMoved() => MarkStale();

    private protected override void OnReconfigured() => MarkStale();

    /// <summary>Works out the shape in the world from a matrix that includes the offset.</summary>
    private protected abstract void Trace(Matrix3x2 toWorld);

    private protected void SetWorldShape(ReadOnlySpan<Vector2> localPoints, Matrix3x2 toWorld, float worldRadius = 0)
    {
        Array.Resize(ref _worldPoints, localPoints.Length);
        _worldRadius = worldRadius;
        for (var i = 0; i < localPoints.Length; i++)
        {
            _worldPoints[i] = Vector2.Transform(localPoints[i], toWorld);
        }
    }

    private protected static Vector2 ScaleOf(Matrix3x2 toWorld) =>
        new(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsAttached)
        {
            Object.Notify(Hooks.Reconfigured);
        }
    }

    private void Trace() => Trace(Matrix3x2.CreateTranslation(Offset) * Transform.LocalToWorld2D);

    private void MarkStale() => Physics.World.MarkStale(this);
}
