namespace Velk;

/// <summary>A request to play a sound, by its id or by its clip.</summary>
public sealed class SoundSetup
{
    internal const int DefaultMinDistance = 1;
    internal const int DefaultMaxDistance = 500;

    public string id = "";
    public AudioClip? audioClip;
    public SoundType type = SoundType.SFX;

    /// <summary>Seconds into the clip.</summary>
    public float startTime;

    public bool loop;
    public VolumeFade? volumeFade;
    public int priority = AudioSource.DefaultPriority;
    public MinMaxFloat? pitch;

    /// <summary>In scaled seconds.</summary>
    public float playDelay;

    /// <summary>The sound comes from where this stands when it starts.</summary>
    public Transform? transform;

    public int minDistance = DefaultMinDistance;
    public int maxDistance = DefaultMaxDistance;

    public SoundSetup()
    {
    }

    public SoundSetup(string id = "", AudioClip? audioClip = null, SoundType type = SoundType.SFX, float startTime = 0f,
        bool loop = false, VolumeFade? volume = null, float playDelay = 0f, int priority = AudioSource.DefaultPriority,
        MinMaxFloat? pitch = null, Transform? transform = null,
        int minDistance = DefaultMinDistance, int maxDistance = DefaultMaxDistance)
    {
        (this.id, this.audioClip, this.type, this.startTime, this.loop) = (id, audioClip, type, startTime, loop);
        (volumeFade, this.playDelay, this.priority, this.pitch) = (volume ?? new VolumeFade(), playDelay, priority, pitch);
        (this.transform, this.minDistance, this.maxDistance) = (transform, minDistance, maxDistance);
    }

    /// <summary>A copy, which later changes to this request do not reach.</summary>
    internal SoundSetup Copy() => (SoundSetup)MemberwiseClone();
}
