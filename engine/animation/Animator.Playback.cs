/*
 * Plays an animator's current state. Each frame Advance moves the playhead, shows the pose, raises
 * the events reached and then takes the first open transition. Enter switches state and restarts
 * the playhead and the fade. An event's call may itself enter a state, so _entries counts entries,
 * and a changed count tells the running frame that its state has been left.
 */
namespace Engine;

public sealed partial class Animator
{
    private Playhead _playhead;
    private float _fadeDuration;
    private float _fadeLeft;
    private float _lastExitTime;
    private int _entries;

    /// <summary>Plays one frame, and tells whether there is more to play.</summary>
    internal bool Advance()
    {
        if (_state is not { } state)
        {
            return false;
        }

        var entry = _entries;
        MovePlayhead(state, (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed);
        ShowPose(state);
        RaiseEvents(entry);
        if (entry == _entries && OpenTransition() is { } transition)
        {
            if (transition.Trigger is { } trigger)
            {
                _triggers.Remove(trigger);
            }

            Enter(transition.To, transition.Fade);
        }

        // Even a finished clip needs more frames while a fade runs or _lastExitTime has not been
        // played.
        return entry != _entries || _fadeLeft > 0 || !_playhead.IsFinished || !_playhead.HasPlayed(_lastExitTime);
    }

    private void Enter(AnimatorState state, float fade)
    {
        _state = state;
        _entries++;
        _playhead = new Playhead(state.Clip);
        _fadeDuration = _fadeLeft = Math.Max(fade, 0);
        foreach (var channel in _channels)
        {
            channel.BeginState();
        }

        Wake();
        ShowPose(state);
    }

    private void MovePlayhead(AnimatorState state, float seconds)
    {
        var before = _playhead.Elapsed;
        var speed = state.Speed * (state.SpeedFloat is null ? 1 : _floats.GetValueOrDefault(state.SpeedFloat, 1));
        var step = seconds * speed;
        // A negative or non-finite step counts as 0, so time never runs backwards here.
        _playhead.Elapsed += float.IsFinite(step) ? Math.Max(step, 0) : 0;
        _fadeLeft = Math.Max(_fadeLeft - seconds, 0);

        // A long frame must not play on past the moment at which the state is left.
        if (OpenTransition() is { } leaving)
        {
            // Exit times count in clip lengths: 0.5 of a 2 second clip is 1, so a step from 0.9 to
            // 1.3 is cut to 1. If the condition came true only later, at 1.2, the playhead stays
            // there.
            _playhead.Elapsed = Math.Max(before, leaving.ExitTime * state.Clip.Length);
        }
    }

    private void ShowPose(AnimatorState state)
    {
        var time = _playhead.ClipTime;
        // With 0.1 left of a 0.4 second fade the weight is 0.75. Without a fade the division is
        // skipped.
        var weight = _fadeLeft > 0 ? 1 - (_fadeLeft / _fadeDuration) : 1;
        foreach (var channel in _channels)
        {
            channel.Show(state.Tracks.GetValueOrDefault(channel)?.Sample(time, channel.Rest ?? default), weight);
        }

        foreach (var stepper in state.Clip.Steppers)
        {
            stepper(time);
        }
    }

    /// <summary>An event that leaves the state cancels the later ones, but not those that share its moment.</summary>
    private void RaiseEvents(int entry)
    {
        var playhead = _playhead;
        // NaN equals nothing, so no event is raised if the state changed before the first one.
        var moment = double.NaN;
        while (entry == _entries ? playhead.HasReached(playhead.NextEventAt) : playhead.NextEventAt == moment)
        {
            moment = playhead.NextEventAt;
            Log.Guard(playhead.TakeEvent());
        }

        if (entry == _entries)
        {
            _playhead = playhead;
        }
    }

    private AnimatorTransition? OpenTransition()
    {
        // The first match in list order wins. This runs twice in a frame, so a trigger is removed
        // only in Advance, when its transition is taken.
        foreach (var transition in _transitions)
        {
            if (transition.Leaves(_state) && _playhead.HasPlayed(transition.ExitTime) && ConditionsHold(transition))
            {
                return transition;
            }
        }

        return null;
    }

    private bool ConditionsHold(AnimatorTransition transition) =>
        (transition.Trigger is null || _triggers.Contains(transition.Trigger))
        && (transition.FlagOn is null || GetFlag(transition.FlagOn))
        && (transition.FlagOff is null || !GetFlag(transition.FlagOff))
        && (transition.Condition?.Invoke(this) ?? true);
}
