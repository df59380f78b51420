namespace Engine;

public abstract partial class Component
{
    internal bool HearsTriggers => (Overrides & (Hooks.TriggerEnter | Hooks.TriggerStay | Hooks.TriggerExit)) != 0;

    internal void RunTrigger(Hooks hook, Collider other)
    {
        if ((Overrides & hook) == 0 || !Enabled || !_isCreated || Object.IsDying)
        {
            return;
        }

        Log.Guard((Listener: this, Other: other), hook switch
        {
            Hooks.TriggerEnter => static contact => contact.Listener.OnTriggerEnter(contact.Other),
            Hooks.TriggerStay => static contact => contact.Listener.OnTriggerStay(contact.Other),
            _ => static contact => contact.Listener.OnTriggerExit(contact.Other),
        });
    }

    /// <summary>A collider of this object has begun to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>On every physics step after the enter.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They have parted, or one is being disabled or destroyed; it is still alive here.</summary>
    protected virtual void OnTriggerExit(Collider other) { }
}
