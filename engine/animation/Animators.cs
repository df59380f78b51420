namespace Engine;

/// <summary>Drives the animators that have something to play.</summary>
internal static class Animators
{
    private static readonly List<Animator> Awake = [];

    static Animators() => ProcessState.OnReset(Awake.Clear);

    public static void Wake(Animator animator)
    {
        if (!animator.IsAwake)
        {
            animator.IsAwake = true;
            Awake.Add(animator);
        }
    }

    public static void RunFrame()
    {
        var count = Awake.Count;
        for (var i = 0; i < count; i++)
        {
            // It rejoins at the list's end if it has more to play, or if one of its own events wakes it.
            var animator = Awake[i];
            animator.IsAwake = false;
            if (Advance(animator))
            {
                Wake(animator);
            }
        }

        Awake.RemoveRange(0, count);
    }

    private static bool Advance(Animator animator)
    {
        try
        {
            return animator.Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
