namespace Engine;

/// <summary>
/// The one place where process-wide state is forgotten, so that a test can quit a game and start another. A type with mutable
/// static state registers its reset from its static constructor.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets =
        [Time.Reset, Input.Reset, Scheduler.Reset, Lifecycle.Reset, Scenes.Reset, Resources.Reset, Application.Reset, Log.Reset];

    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which then registers its own.
        for (int i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
