namespace Engine;

/// <summary>
/// What a routine yields to wait. A wait holds no progress, so one object serves any number of times. A routine may also yield
/// null (one frame), an <see cref="IEnumerator"/> (run in place), an <see cref="IWait"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait EndOfFrame { get; } = new() { Phase = FramePhase.EndOfFrame };

    internal FramePhase Phase { get; private init; }
    internal Clock Clock { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds, Clock clock = Clock.Scaled) => new() { Duration = seconds, Clock = clock };

    public static Wait RealSeconds(float seconds) => Seconds(seconds, Clock.Real);

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

internal enum FramePhase
{
    Frame,
    EndOfFrame,
}
