namespace Velk;

/// <summary>Puts a request together and plays it through <see cref="Main.Sound"/>.</summary>
public sealed class SoundBuilder
{
    private readonly SoundSetup _setup = new() { volumeFade = new VolumeFade(init: 1f), pitch = new MinMaxFloat(1f, 1f) };

    public SoundBuilder SetId(string id) => Set(out _setup.id, id);

    public SoundBuilder SetClip(AudioClip? clip) => Set(out _setup.audioClip, clip);

    public SoundBuilder SetAudioType(SoundType type) => Set(out _setup.type, type);

    public SoundBuilder SetStartTime(float startTime) => Set(out _setup.startTime, startTime);

    public SoundBuilder SetLoop(bool loop) => Set(out _setup.loop, loop);

    public SoundBuilder SetPlayDelay(float delay) => Set(out _setup.playDelay, delay);

    public SoundBuilder SetPriority(int priority) => Set(out _setup.priority, priority);

    public SoundBuilder SetPitch(MinMaxFloat? range) => Set(out _setup.pitch, range);

    public SoundBuilder SetVolume(VolumeFade? volumeFade) => Set(out _setup.volumeFade, volumeFade);

    public SoundBuilder Set3D(Transform? transform,
        int minDistance = SoundSetup.DefaultMinDistance, int maxDistance = SoundSetup.DefaultMaxDistance) =>
        Set(out _setup.transform, transform).Set(out _setup.minDistance, minDistance).Set(out _setup.maxDistance, maxDistance);

    public SoundBuilder PlayWithID()
    {
        SoundManager.Required.PlayID(_setup);
        return this;
    }

    public SoundBuilder PlayWithClip()
    {
        SoundManager.Required.PlayClip(_setup);
        return this;
    }

    private SoundBuilder Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
