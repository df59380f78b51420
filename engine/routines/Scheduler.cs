/*
 * Holds the running routines in one list, which Start appends to and Resume walks once per phase.
 */
namespace Engine;

/// <summary>Resumes every running routine, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Running = [];

    public static int Count => Running.Count;

    public static Routine Start(IEnumerator body, Component? owner, bool needsActiveOwner)
    {
        var routine = new Routine(body, owner, needsActiveOwner);
        Running.Add(routine);
        owner?.Own(routine);
        // Runs the body up to its first wait before Start returns.
        routine.Resume(FramePhase.Frame);
        return routine;
    }

    public static void Resume(FramePhase phase)
    {
        // The count is taken beforehand, so routines started during this pass, already run by
        // Start, are left for the next.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(phase);
        }

        if (phase == FramePhase.EndOfFrame)
        {
            Running.RemoveAll(static routine => routine.IsDone);
        }
    }

    public static void Reset() => Running.Clear();
}
