namespace Engine;

/// <summary>A set of groups that sources are routed to, whose volumes are exposed as named parameters in decibels.</summary>
public sealed class AudioMixer
{
    /// <summary>A group at or below this level is silent.</summary>
    public const float SilenceDecibels = -80f;

    private readonly Dictionary<string, AudioMixerGroup> _byParameter = [];

    /// <summary>The level of a linear volume: 0 dB at 1, about -6 dB at one half, silence at 0.</summary>
    public static float ToDecibels(float volume) => volume > 0f ? 20f * MathF.Log10(volume) : SilenceDecibels;

    /// <summary>Adds a group at 0 dB whose volume answers to <paramref name="volumeParameter"/>, by default "name_Volume".</summary>
    public AudioMixerGroup AddGroup(string name, string? volumeParameter = null)
    {
        var group = new AudioMixerGroup(this, name);
        _byParameter.Add(volumeParameter ?? $"{name}_Volume", group);
        return group;
    }

    /// <summary>Sets an exposed volume. False when no group has that parameter.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        var group = _byParameter.GetValueOrDefault(parameter);
        group?.Decibels = decibels;
        return group is not null;
    }
}
