namespace Velk;

/// <summary>The sound table. The module reads the two caps and the rows; the rest is for tools.</summary>
public sealed class ListSoundSO
{
    public bool showSoundSettings = true;
    public string filePathSoundID = "Assets";
    public int maxCapacityMusic = 5;
    public int maxCapacitySFX = 25;
    public List<SoundData>? _listSoundInfos = [];
    public AudioMixer? mainMixer;
    public bool showMixerSettings = true;
    public List<AudioMixerGroup> availableMixerGroups = [];
    public List<string> groupNames = ["Music", "UI", "Default"];

    public List<SoundData>? ListSoundInfos => _listSoundInfos;
}
