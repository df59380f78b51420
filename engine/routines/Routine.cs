namespace Engine;

/// <summary>A running timed procedure. Yield it from another routine to wait for its end.</summary>
public sealed class Routine : IWait
{
    // Frame times summed in floating point fall a hair short of round durations; without this a wait would last a frame more.
    private const double TimeTolerance = 1e-6;

    private readonly Stack<IEnumerator> _calls = new();
    private object? _wait;
    private double _deadline;
    private int _waitingSinceFrame;

    internal Routine(IEnumerator body, Component? owner, bool needsActiveOwner)
    {
        _calls.Push(body);
        NeedsActiveOwner = needsActiveOwner;
    }

    public bool IsDone { get; private set; }

    internal bool NeedsActiveOwner { get; }

    public void Stop() => IsDone = true;

    /// <summary>Runs the routine to its next wait, if its present one is over.</summary>
    internal void Resume(FramePhase phase)
    {
        try
        {
            if (!IsDone && IsWaitOver(phase))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    private bool IsWaitOver(FramePhase phase)
    {
        if (_waitingSinceFrame == 0)
        {
            return true;
        }

        var dueIn = (_wait as Wait)?.Phase ?? FramePhase.Frame;
        if (phase != dueIn || (phase == FramePhase.Frame && _waitingSinceFrame > Time.FrameCount))
        {
            return false;
        }

        return _wait switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => Time.On(wait.Clock) >= _deadline,
            IWait wait => wait.IsDone,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        while (!IsDone && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else
            {
                _wait = call.Current;
                _waitingSinceFrame = Time.FrameCount + 1;
                _deadline = _wait is Wait wait ? Time.On(wait.Clock) + wait.Duration - TimeTolerance : 0;
                return;
            }
        }

        IsDone = true;
    }
}
