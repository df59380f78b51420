namespace Velk;

/// <summary>
/// A component that is in the root's registry from its creation to its destruction. Overrides of those two hooks call the base,
/// and the destruction hook must bear running twice: a root that is destroyed runs it for everything registered.
/// </summary>
public abstract class GameFrameworkComponent : Component
{
    /// <summary>A newer root has taken over; the registry entry of this class is no longer this component's to remove.</summary>
    internal bool IsSuperseded { get; set; }

    /// <summary>Called by the root once every module exists, and before the start-up configuration is applied.</summary>
    public abstract void OnInit();

    internal void RunDestructionHook() => Log.Guard(OnDestroyed);

    protected override void OnCreated() => Main.Register(this);

    protected override void OnDestroyed()
    {
        if (!IsSuperseded)
        {
            Main.UnRegister(this);
        }
    }
}
