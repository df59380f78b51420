/*
 * Keeps colliders findable by place and moves bodies against them. A change only queues a collider
 * through MarkStale; the next Refresh updates its shape, places it in the grid and asks Contacts
 * to search it again. Collect refreshes first, so a query sees current shapes, and WallSlide
 * relies on that when MoveBodies hands it a body's travel.
 */
namespace Engine;

/// <summary>The enabled colliders and bodies. Only colliders that have changed are ever looked at again.</summary>
internal sealed class PhysicsWorld
{
    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _stale = [];
    private readonly WallSlide _slide;

    public PhysicsWorld()
    {
        _slide = new WallSlide(this);
        Contacts = new TriggerContacts(this);
    }

    public List<Body> Bodies { get; } = [];

    public TriggerContacts Contacts { get; }

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            _stale.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        ColliderGrid.Remove(collider);
        Contacts.EndAllOf(collider);
    }

    /// <summary>Brings the shapes up to date with their transforms and settings.</summary>
    public void Refresh()
    {
        foreach (var collider in _stale)
        {
            // Cleared for disabled colliders too: they leave the list here, and with the flag
            // still set MarkStale would not queue them again.
            collider.IsStale = false;
            if (collider.IsActiveAndEnabled)
            {
                collider.Refresh();
                _grid.Place(collider);
                Contacts.SearchAgain(collider);
            }
        }

        _stale.Clear();
    }

    public void Collect(Extent area, LayerMask layers, List<Collider> found)
    {
        Refresh();
        _grid.Collect(area, layers, found);
    }

    public void MoveBodies(float seconds)
    {
        foreach (var body in Bodies)
        {
            var travel = body.Velocity * seconds;
            // Zero, infinite and NaN lengths all fail this range, so none of them reaches a
            // position.
            if (travel.Length() is > 0 and < float.PositiveInfinity)
            {
                body.Transform.Position += new Vector3(_slide.Resolve(body, travel), 0);
            }
        }
    }
}
