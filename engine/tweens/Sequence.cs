/*
 * Show turns the sequence's own progress into a position in seconds, compares it with the last
 * one, and plays the steps forward or backward to match. Nested tweens are skipped by the frame
 * loop and move only through here. They stay active after completing, so that a loop can rewind
 * them, until Release ends them with the sequence.
 */
namespace Engine;

/// <summary>
/// Tweens, pauses and calls laid out on one timeline. The sequence's clock drives them all, and each tween reads its
/// start value when its turn comes. Set a tween's delay and loops before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Sorted by start, delay included; equal starts keep the order in which they were added.
    /// </summary>
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _position;

    internal Sequence()
        : base(duration: 0, target: null)
    {
        // The base default, OutQuad, would warp the whole timeline.
        Easing = Ease.Linear;
    }

    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.Tween is { IsActive: true, HasLostTarget: true });

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        // Taken before Insert extends Duration, so that Join finds this tween's start and not its
        // end.
        _lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Plays a tween together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Passes == Forever || tween.IsNested || tween.HasStarted)
        {
            throw new ArgumentException("A sequence takes only fresh tweens that come to an end.", nameof(tween));
        }

        // The delay becomes part of the start because MoveTo counts from the end of the delay.
        var start = time + tween.StartDelay;
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after an interval therefore starts together with the interval.
        _lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0, callback));

    private protected override void Show(float progress)
    {
        var previous = _position;
        // An overshooting ease may pass a progress outside 0..1.
        _position = Math.Clamp(progress, 0, 1) * Duration;
        if (_position >= previous)
        {
            PlayForward();
        }
        else
        {
            PlayBackward(previous);
        }
    }

    /// <summary>
    /// Rewinds the last step first, so that where steps change the same value the earliest start
    /// state is written last. Without the reset of the position, the next pass would look like
    /// playing backward.
    /// </summary>
    private protected override void ShowStart()
    {
        _position = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Rewind();
        }
    }

    private protected override void Repeat() => ShowStart();

    private protected override void Release(bool quietly)
    {
        foreach (var (_, tween) in _steps)
        {
            tween.End(quietly || tween.HasLostTarget);
        }
    }

    private void PlayForward()
    {
        // Finished steps are visited again, but MoveTo ignores a completed tween, so a callback
        // runs once a pass.
        for (var i = 0; i < _steps.Count && _steps[i].Start <= _position + Tolerance; i++)
        {
            var (start, tween) = _steps[i];
            tween.MoveTo(_position >= start + tween.TotalDuration ? tween.TotalDuration : _position - start);
        }
    }

    /// <summary>
    /// Going from 3 to 1 with steps at 0, 1, 2 and 4 leaves 4 alone, rewinds 2 and 1, and moves the
    /// first to its time 1.
    /// </summary>
    private void PlayBackward(float previous)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _steps[i];
            if (start < _position)
            {
                tween.MoveTo(_position - start);
            }
            else if (start <= previous + Tolerance)
            {
                tween.Rewind();
            }
        }
    }
}
