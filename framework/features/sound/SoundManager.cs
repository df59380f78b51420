namespace Velk;

/// <summary>The sound module: it plays music and effects, from the table or by clip, on sources from the pool module.</summary>
public partial class SoundManager : GameFrameworkComponent
{
    public int maxCapacityMusic = 5;
    public int maxCapacitySoundEffects = 10;
    public bool IsEnableMusic = true;
    public bool IsEnableSoundSFX = true;
    public float MusicVolume = 1f;
    public float SFXVolume = 1f;

    // Settings for a game's own use; the module does not read them.
    public Transform? _cameraTransform;
    public bool _pauseWhenInBackground;

    private static readonly Template<AudioSource> SourceTemplate =
        new("AudioSource_Template", () => new SceneObject(nameof(AudioSource)).Add<AudioSource>());

    private readonly List<PlayingSound> _listSoundPlayings = [];
    private readonly List<SoundData> _pendingMusic = [];
    private readonly Dictionary<string, Tween> _playingTweens = [];
    private List<SoundData> _listSoundData = [];
    private Transform? _parentGroup;
    private AudioSource? _templateSource;

    public IReadOnlyList<SoundData> ListSoundData => _listSoundData;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PlayingSound> ListSoundPlayings => _listSoundPlayings;

    /// <summary>The rows that were asked for while music was off.</summary>
    public IReadOnlyList<SoundData> PendingMusic => _pendingMusic;

    /// <summary>The latest delayed start of each clip, by the clip's name.</summary>
    public IReadOnlyDictionary<string, Tween> PlayingTweens => _playingTweens;

    internal static SoundManager Required =>
        Main.Sound.IsAlive() ? Main.Sound : throw new InvalidOperationException("Playing needs the SoundManager module.");

    public override void OnInit()
    {
        if (Main.Instance?.configInit?.data?.listSoundSo is not { } table)
        {
            MyLogger.LogError("SoundSO is missing in ConfigInit.");
            return;
        }

        _listSoundData = table.ListSoundInfos ?? [];
        MyLogger.LogWarningIf(_listSoundData.Count == 0, "Sound data list is empty.");
        _templateSource = SourceTemplate.Instantiate(Transform);
        _listSoundPlayings.Clear();
        maxCapacityMusic = table.maxCapacityMusic;
        maxCapacitySoundEffects = table.maxCapacitySFX;
    }

    public SoundData? GetSoundInfo(string id) => _listSoundData.Find(row => row.id == id);

    public SoundData? GetSoundInfo(AudioClip? clip) => _listSoundData.Find(row => row.audioClip == clip);

    public AudioClip? GetAudioClipInSO(string id) => GetSoundInfo(id)?.audioClip;

    public AudioClip? GetAudioClipInSO(AudioClip? clip) => GetSoundInfo(clip)?.audioClip;

    /// <summary>The clip of that name, if it is playing.</summary>
    public AudioClip? GetAudioClipOnScene(string id) => _listSoundPlayings.Find(sound => sound.SoundData.id == id)?.AudioSource.Clip;

    /// <summary>Sets the parent of the sources from now on. Without one they lie in the active scene, and end with it.</summary>
    public void SetParentGroup(Transform? group, bool dontDestroy = false)
    {
        _parentGroup = group;
        if (dontDestroy && group.IsAlive() && group.Get<DontDestroy>() is null)
        {
            group.Object.Add<DontDestroy>().DontDesGOOnLoad();
        }
    }

    protected override void OnFrame() => CleanupStoppedSounds();
}
