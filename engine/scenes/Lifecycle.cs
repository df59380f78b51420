/*
 * Enabled components enter through Enlist, which queues them for their start and offers them to
 * the hook lists. HookList.Run passes over a component until IsStarted is set, so
 * StartNewComponents has to reach it before its first frame hook can run. Destruction requests
 * wait in a queue until DestroyDoomed drains it.
 */
namespace Engine;

/// <summary>What the game loop owes to components: starts, recurring hooks and destruction at the end of the frame.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Unstarted = [];
    private static readonly Queue<IDestroyable> Doomed = new();

    public static HookList Frame { get; } = new(Hooks.Frame);
    public static HookList AfterFrame { get; } = new(Hooks.AfterFrame);
    public static HookList PhysicsStep { get; } = new(Hooks.PhysicsStep);

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            Unstarted.Add(component);
        }

        Frame.Add(component);
        AfterFrame.Add(component);
        PhysicsStep.Add(component);
    }

    public static void StartNewComponents()
    {
        // Count is read anew on each turn, so a component that an OnStarted hook enables is
        // started in this same pass.
        for (int i = 0; i < Unstarted.Count; i++)
        {
            var component = Unstarted[i];
            if (IsWaitingToStart(component) && (!Application.IsSuspended || component.RunsWhileSuspended))
            {
                component.Start();
            }
        }

        // Those held back by a suspension stay; disabled ones leave, and Enlist adds them again
        // when they are enabled.
        Unstarted.RemoveAll(static component => !IsWaitingToStart(component));
    }

    public static void DestroyLater(IDestroyable thing) => Doomed.Enqueue(thing);

    public static void DestroyDoomed()
    {
        // What a destruction hook dooms in turn goes in this same drain.
        while (Doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }

    /// <summary>Tells every component of every active object, enabled or not.</summary>
    public static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // The list was collected beforehand, and an earlier callback may have destroyed this
            // component since.
            if (component.IsAlive())
            {
                Log.Guard(component, notify);
            }
        }
    }

    public static void Reset()
    {
        Unstarted.Clear();
        Doomed.Clear();
        Frame.Clear();
        AfterFrame.Clear();
        PhysicsStep.Clear();
    }

    private static bool IsWaitingToStart(Component component) => component is { IsStarted: false, IsActiveAndEnabled: true };
}
