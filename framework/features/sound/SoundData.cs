namespace Velk;

/// <summary>A row of the sound table. Playback does not read its group, volume or pitch: those come with each request.</summary>
public sealed class SoundData
{
    public string group = "Default";
    public string id = "";
    public AudioClip? audioClip;
    public SoundType type = SoundType.SFX;
    public AudioMixerGroup? mixerGroup;
    public float volume = 1f;
    public MinMaxFloat pitch = new(1f, 1f);
}
