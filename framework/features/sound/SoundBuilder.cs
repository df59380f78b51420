/*
 * Gathers the options of one sound in chained setters, which return the same builder, and hands
 * them to the sound module as a new SoundSetup at each play call. The options stay afterwards, so
 * a second play call repeats the request. The source that the module returns is dropped, so a
 * caller who needs it must ask the module directly.
 */
namespace Velk;

/// <summary>Puts a request together and plays it through <see cref="Main.Sound"/>.</summary>
public sealed class SoundBuilder
{
    private string _id = "";
    private AudioClip? _audioClip;
    private SoundType _audioType = SoundType.SFX;
    private float _startTime;
    private bool _loop;
    private float _playDelay;
    private Transform? _transform;
    private VolumeFade? _volume = new(init: 1f);
    private int _priority = AudioSource.DefaultPriority;
    private MinMaxFloat? _pitch = new(1f, 1f);
    private int _minDistance = SoundSetup.DefaultMinDistance;
    private int _maxDistance = SoundSetup.DefaultMaxDistance;

    public SoundBuilder SetId(string id) => Set(out _id, id);

    public SoundBuilder SetClip(AudioClip? clip) => Set(out _audioClip, clip);

    public SoundBuilder SetAudioType(SoundType type) => Set(out _audioType, type);

    public SoundBuilder SetStartTime(float startTime) => Set(out _startTime, startTime);

    /// <summary>
    /// A loop obeys the music switch, even when its type is SFX.
    /// </summary>
    public SoundBuilder SetLoop(bool loop) => Set(out _loop, loop);

    public SoundBuilder SetPlayDelay(float delay) => Set(out _playDelay, delay);

    public SoundBuilder SetPriority(int priority) => Set(out _priority, priority);

    public SoundBuilder SetPitch(MinMaxFloat? range) => Set(out _pitch, range);

    /// <summary>
    /// With a fade duration of zero only the target counts, and init is not heard.
    /// </summary>
    public SoundBuilder SetVolume(VolumeFade? volumeFade) => Set(out _volume, volumeFade);

    /// <summary>
    /// The position is read once, when the sound starts after any delay, so the sound does not
    /// follow a moving transform.
    /// </summary>
    public SoundBuilder Set3D(Transform? transform,
        int minDistance = SoundSetup.DefaultMinDistance, int maxDistance = SoundSetup.DefaultMaxDistance) =>
        Set(out _transform, transform).Set(out _minDistance, minDistance).Set(out _maxDistance, maxDistance);

    /// <summary>
    /// The clip and the type come from the table row, so those set here are ignored.
    /// </summary>
    public SoundBuilder PlayWithID()
    {
        SoundManager.Required.PlayID(ToSetup());
        return this;
    }

    public SoundBuilder PlayWithClip()
    {
        SoundManager.Required.PlayClip(ToSetup());
        return this;
    }

    private SoundSetup ToSetup() => new()
    {
        id = _id,
        audioClip = _audioClip,
        type = _audioType,
        startTime = _startTime,
        loop = _loop,
        playDelay = _playDelay,
        transform = _transform,
        volumeFade = _volume,
        priority = _priority,
        pitch = _pitch,
        minDistance = _minDistance,
        maxDistance = _maxDistance,
    };

    private SoundBuilder Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
