namespace Engine;

/// <summary>One volume control shared by all the sources routed to it. Made by <see cref="AudioMixer.AddGroup"/>.</summary>
public sealed class AudioMixerGroup
{
    private const float MaxDecibels = 20f;

    internal AudioMixerGroup(AudioMixer mixer, string name)
    {
        Mixer = mixer;
        Name = name;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public float Decibels
    {
        get;
        set
        {
            field = value;
            Gain = value > AudioMixer.SilenceDecibels ? MathF.Pow(10f, Math.Min(value, MaxDecibels) / 20f) : 0f;
        }
    }

    internal float Gain { get; private set; } = 1f;
}
