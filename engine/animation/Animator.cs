namespace Engine;

/// <summary>
/// Plays clips as named states, moved between by name or by transitions on triggers, flags and floats (which need no
/// declaring). It starts over from its first state whenever it is enabled, and costs nothing once a clip has run out.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly List<Channel> _channels = [];
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, bool> _flags = [];
    private readonly Dictionary<string, float> _floats = [];
    private AnimatorState? _state;
    private AnimatorState? _requestedWhileOff;

    /// <summary>Whether it goes on whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The state being played or faded to; null while disabled.</summary>
    public string? CurrentState => _state?.Name;

    /// <summary>The state that it starts in; null when it has none.</summary>
    public string? FirstState => _states.FirstOrDefault()?.Name;

    internal bool IsAwake { get; set; }

    /// <summary>
    /// Adds a state; the first is the one it starts in. Without a clip everything rests. The float named by
    /// <paramref name="speedFloat"/>, once set, multiplies the speed.
    /// </summary>
    public Animator State(string name, AnimationClip? clip = null, float speed = 1, string? speedFloat = null)
    {
        clip ??= new AnimationClip(0);
        _states.Add(new AnimatorState(name, clip, speed, speedFloat, clip.Tracks.ToDictionary(track => Share(track.Channel))));
        if (IsActiveAndEnabled && _state is null)
        {
            Enter(_states[0], fade: 0);
        }

        return this;
    }

    /// <summary>
    /// Adds a way between two states; a null <paramref name="from"/> is any state. It is taken when the trigger is set,
    /// the flag <paramref name="when"/> is on, the flag <paramref name="unless"/> is off, <paramref name="exitTime"/> passes
    /// have played and the condition holds, as far as these are given. With none of them it is taken at the clip's end.
    /// </summary>
    public Animator Transition(
        string? from,
        string to,
        string? trigger = null,
        string? when = null,
        string? unless = null,
        float? exitTime = null,
        float fade = 0,
        Func<Animator, bool>? condition = null)
    {
        var exit = exitTime ?? ((trigger ?? when ?? unless) is null && condition is null ? 1 : 0);
        _transitions.Add(new AnimatorTransition(from is null ? null : Require(from), Require(to), fade, exit)
        {
            Trigger = trigger,
            FlagOn = when,
            FlagOff = unless,
            Condition = condition,
        });
        _lastExitTime = Math.Max(_lastExitTime, exit);
        Wake();
        return this;
    }

    /// <summary>Lets a trigger start a state over from any state.</summary>
    public Animator OnTrigger(string trigger, string to, float fade = 0) => Transition(from: null, to, trigger, fade: fade);

    public bool HasState(string name) => Find(name) is not null;

    /// <summary>The seconds of one pass of a state's clip.</summary>
    public float LengthOf(string state) => Require(state).Clip.Length;

    /// <summary>Starts a state from its beginning. A disabled animator will start there when it is next enabled.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Starts a state from its beginning, blending to it from the present pose.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (Find(state) is not { } found)
        {
            Log.Error($"The animator of '{Object.Name}' has no state '{state}'.");
        }
        else if (IsActiveAndEnabled)
        {
            Enter(found, seconds);
        }
        else
        {
            _requestedWhileOff = found;
        }
    }

    /// <summary>A trigger stays set until a transition uses it, it is reset, or the animator is disabled.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        Wake();
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetFlag(string name, bool value)
    {
        _flags[name] = value;
        Wake();
    }

    public bool GetFlag(string name) => _flags.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Wake();
    }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    protected override void OnEnabled()
    {
        if (_states.Count > 0)
        {
            var first = _requestedWhileOff ?? _states[0];
            _requestedWhileOff = null;
            Enter(first, fade: 0);
        }
    }

    protected override void OnDisabled()
    {
        _state = null;
        _entries++;
        _triggers.Clear();
    }

    private void Wake()
    {
        if (IsActiveAndEnabled)
        {
            Animators.Wake(this);
        }
    }

    private AnimatorState? Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    private AnimatorState Require(string name) => Find(name) ?? throw new ArgumentException($"No state '{name}' has been added.");

    private Channel Share(Channel channel)
    {
        if (_channels.Find(known => known.Identity.Equals(channel.Identity)) is { } shared)
        {
            return shared;
        }

        _channels.Add(channel);
        return channel;
    }
}
