/// <summary>Plays an animal's voice, the softer the further away the avatar is. It is enabled only while a voice plays.</summary>
public sealed class AnimalVoice2DController : Component
{
    private const float Inaudible = 0.01f;

    private AudioSource? _audioSource;
    private Transform? _listener;
    private AnimalVoice2DConfig? _config;
    private float _nextUpdateTime;

    // Held by whoever muted it, such as an adoption, until that one lifts it; playing a voice does not.
    private bool _isMuted;

    public float CurrentPitch => _audioSource?.Pitch ?? 1f;
    public bool IsPlaying => _audioSource is { IsPlaying: true };

    private AnimalVoice2DConfig? Config =>
        _config ??= GameDataBase.Instance.IsAlive() ? GameDataBase.Instance.AnimalVoice2DConfig : null;

    /// <param name="source">Null for the one on its own object.</param>
    /// <param name="listener">Null for the avatar.</param>
    public void Setup(AudioSource? source, Transform? listener)
    {
        _audioSource = source ?? Get<AudioSource>();
        SetListener(listener);
        RefreshConfig();
        _audioSource?.PlayOnEnabled = false;
        _audioSource?.Loop = false;
        _audioSource?.SpatialBlend = 0f;
        Enabled = false;
    }

    /// <summary>Plays a clip from its start, at the volume of the effects. False when there is nothing to hear.</summary>
    public bool PlayVoice(AudioClip? clip)
    {
        if (!_audioSource.IsAlive() || clip is null || !Player.HasInstance || Config is null)
        {
            return false;
        }

        if (!_listener.IsAlive())
        {
            SetListener(Player.Instance.Transform);
        }

        float volume = CalculateVolume();
        if (volume <= Inaudible)
        {
            return false;
        }

        _audioSource.Stop();
        _audioSource.Output = SoundManager.HasInstance ? SoundManager.Instance._sfxMixerGroup : null;
        _audioSource.Clip = clip;
        _audioSource.Volume = volume;
        _audioSource.Mute = _isMuted;
        _audioSource.Play();
        _nextUpdateTime = 0f;
        Enabled = true;
        return true;
    }

    public void StopVoice()
    {
        _audioSource?.Stop();
        Enabled = false;
    }

    public void SetPitch(float pitch) => _audioSource?.Pitch = pitch;

    public void SetMute(bool isMute)
    {
        _isMuted = isMute;
        _audioSource?.Mute = isMute;
    }

    public void SetListener(Transform? listener) => _listener = listener;

    /// <summary>Takes the hearing settings from the database again.</summary>
    public void RefreshConfig() => _config = null;

    public float CalculateVolume() =>
        Config?.VolumeAt(_listener.IsAlive() ? Vector2.Distance(Transform.Position.XY, _listener.Position.XY) : 0f) ?? 0f;

    protected override void OnFrame()
    {
        if (_audioSource is not { IsPlaying: true } source || Config is not { } config)
        {
            Enabled = false;
        }
        else if (Time.Now >= _nextUpdateTime)
        {
            _nextUpdateTime = Time.Now + config.updateInterval;
            source.Volume = CalculateVolume();
            if (config.stopWhenOutOfRange && source.Volume <= Inaudible)
            {
                StopVoice();
            }
        }
    }
}
