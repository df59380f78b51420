/// <summary>Plays the music, and effects on a pool of sources. A clip is found by its name; a sound without one is ignored.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    public const string MusicParameter = "BGMVolume";
    public const string EffectsParameter = "SFXVolume";

    public required AudioMixer _baseMixer;
    public required AudioMixerGroup _bgmMixerGroup;
    public required AudioSource _bgmSource;
    public required List<AudioClip> _bgmClipList;

    /// <summary>The animals' voices go through it too.</summary>
    public required AudioMixerGroup _sfxMixerGroup;

    public required Template<AudioSource> _sfxSource;
    public required Transform _sfxSourcePoolParent;
    public required List<AudioClip> _sfxClipList;
    public int _poolCount = 20;

    private readonly Queue<AudioSource> _sfxSourcePool = [];
    private Dictionary<BGMType, AudioClip> _bgmClipDict = [];
    private Dictionary<SFXType, AudioClip> _sfxClipDict = [];

    /// <summary>The linear volume last set, which returns when a mute ends.</summary>
    public float CurrentBGMVolume { get; set; } = 1f;

    /// <inheritdoc cref="CurrentBGMVolume"/>
    public float CurrentSFXVolume { get; set; } = 1f;

    /// <summary>Plays an effect if the scene has sound.</summary>
    public static void Play(SFXType sfxType, float pitch = 1f)
    {
        if (HasInstance)
        {
            Instance.PlaySFX(sfxType, pitch);
        }
    }

    public void Init()
    {
        _bgmClipDict = ByName<BGMType>(_bgmClipList);
        _sfxClipDict = ByName<SFXType>(_sfxClipList);
        FillPool();
    }

    /// <summary>The effect lasts as long as its clip does at pitch 1, so a lower pitch cuts it short.</summary>
    public void PlaySFX(SFXType sfxType, float pitch = 1f)
    {
        if (!_sfxClipDict.TryGetValue(sfxType, out var clip))
        {
            return;
        }

        if (_sfxSourcePool.Count == 0)
        {
            FillPool();
        }

        var source = _sfxSourcePool.Dequeue();
        source.Clip = clip;
        source.Pitch = pitch;
        source.Object.SetActive(true);
        source.Play();
        CallAfter(clip.Length, () => ReturnToPool(source));
    }

    public void PlayBGM(BGMType bgmType)
    {
        if (_bgmClipDict.TryGetValue(bgmType, out var clip))
        {
            _bgmSource.Output = _bgmMixerGroup;
            _bgmSource.Clip = clip;
            _bgmSource.Loop = true;
            _bgmSource.Play();
        }
    }

    /// <summary>Also ends a mute.</summary>
    public void SetBGMVolume(float volume) => SetLevel(MusicParameter, CurrentBGMVolume = volume);

    /// <inheritdoc cref="SetBGMVolume"/>
    public void SetSFXVolume(float volume) => SetLevel(EffectsParameter, CurrentSFXVolume = volume);

    public void MuteBGM(bool mute) => SetLevel(MusicParameter, mute ? 0f : CurrentBGMVolume);

    public void MuteSFX(bool mute) => SetLevel(EffectsParameter, mute ? 0f : CurrentSFXVolume);

    private static Dictionary<T, AudioClip> ByName<T>(List<AudioClip> clips) where T : struct, Enum
    {
        var named = new Dictionary<T, AudioClip>();
        foreach (var clip in clips)
        {
            // Only the very name: a number, a list of names or a padded name would also parse.
            if (Enum.TryParse(clip.Name, out T type) && Enum.GetName(type) == clip.Name)
            {
                named[type] = clip;
            }
        }

        return named;
    }

    private void SetLevel(string parameter, float volume) => _baseMixer.SetFloat(parameter, AudioMixer.ToDecibels(volume));

    private void FillPool()
    {
        for (int i = 0; i < _poolCount; i++)
        {
            var source = _sfxSource.Instantiate(_sfxSourcePoolParent);
            source.Output = _sfxMixerGroup;
            ReturnToPool(source);
        }
    }

    private void ReturnToPool(AudioSource source)
    {
        source.Object.SetActive(false);
        _sfxSourcePool.Enqueue(source);
    }
}
