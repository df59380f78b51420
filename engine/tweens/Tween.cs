using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made (see <see cref="Tweens"/>), is tuned through
/// <see cref="TweenOptions"/>, and ends by completing or by being killed. Routines may yield it and tasks may await it.
/// </summary>
public abstract class Tween : IWait
{
    public const int Forever = -1;

    /// <summary>Frame times are rounded, so their sum may fall this much short of a duration that they fill.</summary>
    private protected const double Tolerance = 1e-5;

    private double _elapsed;
    private int _pass;
    private TaskCompletionSource? _ended;

    private protected Tween(float duration, object? target)
    {
        Duration = duration > 0 ? duration : 0;
        Target = target;
    }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What the tween changes. When that is a destroyed object or component, the tween dies without a call.</summary>
    public object? Target { get; internal set; }

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once it has reached its end, which a killed tween never does.</summary>
    public bool IsComplete { get; private set; }

    bool IWait.IsDone => !IsActive;

    internal Ease Easing { get; set; } = Ease.OutQuad;
    internal Curve? EasingCurve { get; set; }
    internal float StartDelay { get; set; }
    internal int Passes { get; set; } = 1;
    internal LoopMode Looping { get; set; }
    internal TweenClock TimeSource { get; set; }
    internal object? Label { get; set; }
    internal SceneObject? LinkedObject { get; set; }
    internal TweenLink LinkKind { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>A tween inside a sequence is driven by it, and stays active until it ends since it may loop.</summary>
    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    internal float TotalDuration => Passes == Forever ? float.PositiveInfinity : Duration * Passes;

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    /// <summary>How many times the whole change has already been added by an incremental loop.</summary>
    private protected int Increments => Looping == LoopMode.Incremental ? _pass : 0;

    /// <summary>The place in the current pass before easing, from 0 to 1.</summary>
    private protected float Fraction { get; private set; }

    /// <summary>Stops the tween where it is, or at its end with <paramref name="complete"/>. Harmless once it has ended.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && Passes != Forever && !HasLostTarget)
        {
            MoveTo(TotalDuration);
        }

        End(quietly: HasLostTarget);
    }

    /// <summary>A task that ends when the tween completes or is killed.</summary>
    public Task AsTask() => IsActive ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(float deltaTime)
    {
        if (HasLostTarget || LinkedObject is { IsDestroyed: true })
        {
            End(quietly: true);
        }
        else if (LinkKind == TweenLink.KillOnDisable && LinkedObject is { IsActiveInHierarchy: false })
        {
            End(quietly: false);
        }
        else if (deltaTime > 0)
        {
            _elapsed += deltaTime;
            if (_elapsed + Tolerance >= StartDelay)
            {
                MoveTo(_elapsed - StartDelay);
            }
        }
    }

    /// <summary>Shows the state at a time counted from the end of the delay, over all passes.</summary>
    internal void MoveTo(double time)
    {
        var atEnd = time + Tolerance >= TotalDuration;
        if (!IsActive || (atEnd && IsComplete))
        {
            return;
        }

        try
        {
            StartOnce();
            ShowTime(Math.Max(time, 0), atEnd);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            End(quietly: true);
        }

        if (IsActive)
        {
            Report(atEnd);
        }
    }

    /// <summary>Puts the start state back without any call, for the next pass of the sequence that holds this tween.</summary>
    internal void Rewind()
    {
        if (IsActive && HasStarted)
        {
            _pass = 0;
            Fraction = 0;
            IsComplete = false;
            ShowStart();
        }
    }

    internal void End(bool quietly)
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        Release(quietly);
        if (!quietly)
        {
            Log.Guard(Killed);
        }

        _ended?.SetResult();
    }

    /// <summary>Reads the start state, once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows an eased progress, which may lie outside 0..1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    private protected virtual void Release(bool quietly)
    {
    }

    /// <summary>Prepares for a pass that does not simply turn back.</summary>
    private protected virtual void Repeat()
    {
    }

    private void StartOnce()
    {
        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
        }
    }

    private void ShowTime(double time, bool atEnd)
    {
        var pass = atEnd ? Passes - 1 : Duration > 0 ? (int)(time / Duration) : 0;

        // A long frame still visits the end of every pass, so that no call inside a sequence is skipped.
        while (_pass < pass && IsActive)
        {
            ShowFraction(1);
            _pass++;
            if (Looping != LoopMode.BackAndForth)
            {
                Repeat();
            }
        }

        _pass = pass;
        if (IsActive)
        {
            ShowFraction(atEnd || Duration == 0 ? 1 : (float)((time / Duration) - pass));
        }
    }

    private void ShowFraction(float fraction)
    {
        Fraction = Looping == LoopMode.BackAndForth && _pass % 2 == 1 ? 1 - fraction : fraction;
        Show(EasingCurve?.Evaluate(Fraction) ?? Easing.Evaluate(Fraction));
    }

    private void Report(bool atEnd)
    {
        IsComplete = atEnd;
        Log.Guard(Updated);
        if (!atEnd || !IsActive)
        {
            return;
        }

        Log.Guard(Completed);
        if (!IsNested)
        {
            End(quietly: false);
        }
    }
}
