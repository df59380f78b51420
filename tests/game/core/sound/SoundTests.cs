/*
 * Checks SoundManager in a scene built by SoundRig: which clip belongs to which effect, how the
 * pool of sources serves many effects at once, and how mute and volume act on each other. Results
 * are read from the AudioSources that are playing and from the decibels of the mixer groups.
 */
namespace Tests.Game;

public sealed class SoundTests
{
    [Fact]
    public void EveryEffectHasAClipAndThePoolGrowsRatherThanRefuses()
    {
        using var host = TestHost.WithScene(() => SoundRig.Build());
        SoundManager.Instance.Init();
        var effects = Enum.GetValues<SFXType>();
        Array.ForEach(effects, effect => SoundManager.Play(effect));

        Assert.Equal(Enum.GetNames<SFXType>(), Playing().Select(source => source.Clip!.Name));
        // Waits until the effects have ended and their sources are no longer found, so that the
        // second round starts with a pool at rest.
        host.RunUntil(() => Scenes.FindAll<AudioSource>().Count == 1, 6f);
        Array.ForEach(effects, effect => SoundManager.Play(effect));
        Assert.Equal(effects.Length, Playing().Count);
        Assert.Equal(40, SoundManager.Instance._sfxSourcePoolParent.ChildCount);

        static List<AudioSource> Playing() => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
    }

    /// <summary>
    /// Enum.Parse would accept the last three names, as it trims blanks, reads numbers and combines
    /// lists, so a lookup built on it alone would fail here.
    /// </summary>
    [Theory]
    [InlineData("SFX_Buy", true)]
    [InlineData("sfx_buy", false)]
    [InlineData(" SFX_Buy", false)]
    [InlineData("3", false)]
    [InlineData("SFX_Buy, SFX_PaperShow", false)]
    public void AnEffectIsFoundOnlyByItsVeryName(string clipName, bool isPlayed)
    {
        using var host = TestHost.WithScene(() => SoundRig.Build());
        var sound = SoundManager.Instance;
        sound._sfxClipList = [new AudioClip(clipName, new float[44100], 1, 44100)];
        sound.Init();
        // Plays each effect, so that a clip filed under a wrong one would be heard too.
        Array.ForEach(Enum.GetValues<SFXType>(), effect => sound.PlaySFX(effect));

        Assert.Equal(isPlayed ? 1 : 0, Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void AMuteRemembersTheVolumeAndEndsWhenOneIsSet()
    {
        using var host = TestHost.WithScene(() => SoundRig.Build());
        var sound = SoundManager.Instance;
        sound.SetSFXVolume(0.1f);
        sound.MuteSFX(true);
        sound.MuteBGM(true);
        Assert.Equal((-80f, -80f), (sound._bgmMixerGroup.Decibels, sound._sfxMixerGroup.Decibels));

        sound.MuteSFX(false);
        sound.SetBGMVolume(0.5f);
        // Decibels are 20 * log10(volume): 0.1 gives -20, the volume set before the mute, and 0.5
        // gives -6.02. The music is never unmuted here; setting its volume is enough.
        Assert.Equal(-20f, sound._sfxMixerGroup.Decibels, 0.01f);
        Assert.Equal(-6.02f, sound._bgmMixerGroup.Decibels, 0.01f);
    }
}
