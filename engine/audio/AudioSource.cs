namespace Engine;

/// <summary>
/// Plays clips, on real time: the time scale does not touch it. It plays only while active and enabled, and stops when it no
/// longer is.
/// </summary>
public sealed class AudioSource : Component
{
    public const int DefaultPriority = 128;

    private const float MaxPitch = 16f;

    private readonly List<Voice> _oneShots = [];
    private Voice? _voice;
    private double _startSeconds;
    private float _distanceGain = 1f;

    /// <summary>What <see cref="Play"/> plays. Giving the source another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    }

    /// <summary>The mixer group that the sound goes through, if any.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>Linear, from 0 to 1.</summary>
    public float Volume { get; set => field = Within(value, 1f); } = 1f;

    /// <summary>The speed of playback: at 0.5 a clip sounds an octave lower and lasts twice as long.</summary>
    public float Pitch { get; set => field = Within(value, MaxPitch); } = 1f;

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnabled { get; set; }

    /// <summary>When more sounds play than can be mixed, those started with the lowest numbers are heard.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>From 0, heard alike everywhere, to 1, fading with the distance from <see cref="Audio.Listener"/>.</summary>
    public float SpatialBlend { get; set => field = Within(value, 1f); }

    /// <summary>A spatial sound is at full volume up to here, and halves with each doubling of the distance beyond.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>A spatial sound gets no quieter beyond this distance.</summary>
    public float MaxDistance { get; set; } = 500f;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is under way. False while paused.</summary>
    public bool IsPlaying => !IsPaused && (Current is not null || _oneShots.Exists(static voice => !voice.IsFinished));

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => (float)(Current is { } voice ? voice.Position / voice.Clip.SampleRate : _startSeconds);
        set
        {
            float seconds = Within(value, Clip?.Length ?? 0f);
            if (Current is { } voice)
            {
                Audio.Mix.Seek(voice, (double)seconds * voice.Clip.SampleRate);
            }
            else
            {
                _startSeconds = seconds;
            }
        }
    }

    internal float Gain => Mute ? 0f : Volume * _distanceGain;

    // Not IsActiveAndEnabled: a neighbour that is created first may already play on this source.
    internal bool CanPlay => Enabled && !IsDestroyed && !Object.IsDying && Object.IsActiveInHierarchy;

    private Voice? Current => _voice is { IsFinished: false } ? _voice : null;

    /// <summary>Starts the clip anew. Without a clip, or on a source that is not active and enabled, nothing happens.</summary>
    public void Play()
    {
        if (Clip is { } clip && CanPlay)
        {
            var voice = new Voice(this, clip, _startSeconds * clip.SampleRate, volumeScale: 1f);
            StopClip();
            Begin(_voice = voice);
        }
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null && CanPlay)
        {
            _oneShots.RemoveAll(static voice => voice.IsFinished);
            _oneShots.Add(new Voice(this, clip, startFrame: 0, volumeScale) { IsOneShot = true });
            Begin(_oneShots[^1]);
        }
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(Audio.Mix.Remove);
        _oneShots.Clear();
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>The newest samples of one channel, oldest first: after the source's volume, before its group's.</summary>
    public void GetOutputData(Span<float> samples, int channel = 0)
    {
        samples.Clear();
        if (IsPaused)
        {
            return;
        }

        Current?.AddRecentOutput(samples, channel);
        foreach (var voice in _oneShots)
        {
            if (!voice.IsFinished)
            {
                voice.AddRecentOutput(samples, channel);
            }
        }
    }

    internal void MeasureDistance()
    {
        float falloff = 1f;
        if (SpatialBlend > 0f)
        {
            var offset = Transform.Position - Audio.ListenerPosition;
            float distance = MathF.Min(float.Hypot(offset.X, offset.Y), MaxDistance);
            falloff = distance > MinDistance ? MinDistance / distance : 1f;
        }

        _distanceGain = float.Lerp(1f, falloff, SpatialBlend);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private static float Within(float value, float max) => value > 0f ? MathF.Min(value, max) : 0f;

    private void Begin(Voice voice)
    {
        IsPaused = false;
        MeasureDistance();
        Audio.Mix.Add(voice);
    }

    private void StopClip()
    {
        if (_voice is not null)
        {
            Audio.Mix.Remove(_voice);
        }

        _voice = null;
        _startSeconds = 0;
    }
}
