namespace Engine;

/// <summary>
/// Keeps the pairs of colliders that overlap and raises their enter, stay and exit. A pair is only kept when one of its
/// objects has a trigger hook, so a heap of coins costs nothing. Handlers may change or remove anything.
/// </summary>
internal sealed class TriggerContacts(PhysicsWorld world)
{
    private const int InitialCapacity = 256;

    private readonly List<Contact> _contacts = new(InitialCapacity);
    private readonly Dictionary<(Collider, Collider), Contact> _byPair = new(InitialCapacity);
    private readonly Stack<Contact> _spare = new(InitialCapacity);
    private readonly List<Collider> _toSearch = [];
    private readonly List<Collider> _nearby = [];

    public void SearchAgain(Collider collider)
    {
        if (!collider.NeedsSearch)
        {
            collider.NeedsSearch = true;
            _toSearch.Add(collider);
        }
    }

    public void Step()
    {
        world.Refresh();
        FindOverlaps();

        // Exits go first, so that whoever crosses from one trigger to the next ends up in the new one.
        foreach (var contact in _contacts)
        {
            if (!contact.Overlaps)
            {
                End(contact);
            }
        }

        foreach (var contact in _contacts)
        {
            contact.RaiseEnterOrStay();
        }

        RecycleEnded();
    }

    /// <summary>Raises the exits of a collider at once, while both objects can still be asked about.</summary>
    public void EndAllOf(Collider collider)
    {
        for (var i = 0; i < _contacts.Count && collider.ContactCount > 0; i++)
        {
            if (_contacts[i].First == collider || _contacts[i].Second == collider)
            {
                End(_contacts[i]);
            }
        }
    }

    private static bool CanTrigger(Collider a, Collider b) =>
        (a.HasListener || b.HasListener) && (a.IsTrigger || b.IsTrigger) && Notices(a, b) && Notices(b, a) && a.CanMeet(b);

    private static bool Notices(Collider collider, Collider other) => other.RaisesTriggers && (collider.HasBody || !other.IsScenery);

    private void FindOverlaps()
    {
        foreach (var contact in _contacts)
        {
            contact.Overlaps &= !contact.HasEnded && !contact.First.NeedsSearch && !contact.Second.NeedsSearch;
        }

        foreach (var collider in _toSearch)
        {
            collider.NeedsSearch = false;
            if (collider.IsActiveAndEnabled)
            {
                FindOverlapsOf(collider);
            }
        }

        _toSearch.Clear();
    }

    private void FindOverlapsOf(Collider collider)
    {
        world.Collect(collider.Extent, collider.Meets, _nearby);
        foreach (var other in _nearby)
        {
            // One that is still to be searched will find this pair itself.
            if (!other.NeedsSearch && CanTrigger(collider, other) && collider.Shape.Overlaps(other.Shape))
            {
                var known = _byPair.GetValueOrDefault((collider, other)) ?? _byPair.GetValueOrDefault((other, collider));
                (known ?? Begin(collider, other)).Overlaps = true;
            }
        }
    }

    private Contact Begin(Collider first, Collider second)
    {
        var contact = _spare.TryPop(out var spare) ? spare : new Contact();
        contact.Begin(first, second);
        _contacts.Add(contact);
        _byPair.Add((first, second), contact);
        return contact;
    }

    private void End(Contact contact)
    {
        if (!contact.HasEnded)
        {
            _byPair.Remove((contact.First, contact.Second));
            contact.End();
        }
    }

    private void RecycleEnded()
    {
        foreach (var contact in _contacts)
        {
            if (contact.HasEnded)
            {
                contact.Forget();
                _spare.Push(contact);
            }
        }

        _contacts.RemoveAll(static contact => contact.HasEnded);
    }
}
