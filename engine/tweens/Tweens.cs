namespace Engine;

/// <summary>Makes tweens and keeps those that are playing.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    static Tweens() => ProcessState.OnReset(Playing.Clear);

    internal static int PlayingCount => Playing.Count;

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        Play(new ValueTween<float>(get, set, end, duration, static (a, b, factor) => a + (b * factor)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Play(new ValueTween<Vector2>(get, set, end, duration, static (a, b, factor) => a + (b * factor)));

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Play(new ValueTween<Vector3>(get, set, end, duration, static (a, b, factor) => a + (b * factor)));

    /// <summary>Hands <paramref name="set"/> a number that runs from one value to another.</summary>
    public static ValueTween<float> Value(float start, float end, float duration, Action<float> set) =>
        To(() => start, set, end, duration);

    /// <summary>Hands <paramref name="set"/> a whole number that counts from one value to another.</summary>
    public static ValueTween<int> Count(int start, int end, float duration, Action<int> set) =>
        Play(new ValueTween<int>(() => start, set, end, duration, static (a, b, factor) => a + (int)Math.Round((double)b * factor)));

    /// <summary>A delayed call, which can be tagged, unscaled and killed like any tween.</summary>
    public static Tween After(float seconds, Action call) => Play(new DelayedCall(seconds)).OnComplete(call);

    public static Sequence Sequence() => Play(new Sequence());

    /// <summary>Kills every tween with this target or tag. One inside a sequence drops out, and the rest plays on.</summary>
    public static void Kill(object targetOrTag, bool complete = false) => KillWhere(tween => Matches(tween, targetOrTag), complete);

    /// <summary>Kills the tweens whose target or tag is this very component.</summary>
    public static void KillTweens(this Component target, bool complete = false) => Kill(target, complete);

    internal static T Play<T>(T tween) where T : Tween
    {
        Playing.Add(tween);
        return tween;
    }

    /// <summary>Tweens that callbacks make on the way are spared.</summary>
    internal static void KillWhere(Predicate<Tween> condition, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].IsActive && condition(Playing[i]))
            {
                Playing[i].Kill(complete);
            }
        }
    }

    internal static void RunFrame()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsActive: true, IsNested: false, TimeSource: not TweenClock.PhysicsStep } tween)
            {
                tween.Advance(tween.TimeSource == TweenClock.Scaled ? Time.Delta : Time.UnscaledDelta);
            }
        }

        Playing.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void RunPhysicsStep()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsActive: true, IsNested: false, TimeSource: TweenClock.PhysicsStep } tween)
            {
                tween.Advance(Time.PhysicsDelta);
            }
        }
    }

    private static bool Matches(Tween tween, object targetOrTag) =>
        targetOrTag.Equals(tween.Target) || targetOrTag.Equals(tween.Label);
}
