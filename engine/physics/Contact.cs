namespace Engine;

/// <summary>One overlap of two colliders. An object gets an exit only if it got an enter.</summary>
internal sealed class Contact
{
    private bool _firstEntered;
    private bool _secondEntered;

    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    public bool Overlaps { get; set; }

    public bool HasEnded { get; private set; }

    public void Begin(Collider first, Collider second)
    {
        (First, Second) = (first, second);
        (_firstEntered, _secondEntered, HasEnded) = (false, false, false);
        first.ContactCount++;
        second.ContactCount++;
    }

    public void RaiseEnterOrStay()
    {
        RaiseEnterOrStay(ref _firstEntered, First, Second);
        RaiseEnterOrStay(ref _secondEntered, Second, First);
    }

    public void End()
    {
        HasEnded = true;
        First.ContactCount--;
        Second.ContactCount--;
        if (_firstEntered)
        {
            Raise(Hooks.TriggerExit, First, Second);
        }

        if (_secondEntered)
        {
            Raise(Hooks.TriggerExit, Second, First);
        }
    }

    /// <summary>A spare contact that still knew its colliders would keep their whole scene in memory.</summary>
    public void Forget() => (First, Second) = (null!, null!);

    private void RaiseEnterOrStay(ref bool hasEntered, Collider own, Collider other)
    {
        if (!HasEnded)
        {
            var hook = hasEntered ? Hooks.TriggerStay : Hooks.TriggerEnter;
            hasEntered = true;
            Raise(hook, own, other);
        }
    }

    private void Raise(Hooks hook, Collider own, Collider other)
    {
        foreach (var component in own.Object.Components)
        {
            // An earlier handler may have ended the contact, and an enter must not come after its exit.
            if (hook == Hooks.TriggerExit || !HasEnded)
            {
                component.RunTrigger(hook, other);
            }
        }
    }
}
