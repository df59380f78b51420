/// <summary>A scene's mixer, music source and effects. Whoever starts the scene calls <see cref="SoundManager.Init"/>.</summary>
public static class SoundRig
{
    /// <summary>
    /// Music and effects get separate groups of one mixer, so that each can be set through its own
    /// parameter. The initialiser creates the child objects before the manager itself is added.
    /// </summary>
    public static SoundManager Build()
    {
        var root = new SceneObject(nameof(SoundManager));
        var mixer = new AudioMixer();
        return root.Add(new SoundManager
        {
            _baseMixer = mixer,
            _bgmMixerGroup = mixer.AddGroup("BGM", SoundManager.MusicParameter),
            _bgmSource = root.AddChild("Music").Add(new AudioSource { Priority = 0 }),
            _bgmClipList = Clips<BGMType>(),
            _sfxMixerGroup = mixer.AddGroup("SFX", SoundManager.EffectsParameter),
            _sfxSource = new Template<AudioSource>("Effect", () => new SceneObject("Effect").Add(new AudioSource())),
            _sfxSourcePoolParent = root.AddChild("Effects").Transform,
            _sfxClipList = Clips<SFXType>(),
        });
    }

    /// <summary>
    /// Enum member names double as clip paths. OfType drops nulls, so a clip that is not found
    /// shortens the list: from A, B, C without B, C moves to index 1.
    /// </summary>
    private static List<AudioClip> Clips<T>() where T : struct, Enum =>
        [.. Enum.GetNames<T>().Select(AudioClip.Load).OfType<AudioClip>()];
}
