/*
 * Plays sounds through the running sound module and checks them by what can be heard, by the
 * module's list of playing sounds and by its log. The constructor starts a scene and host before a
 * test reads Main.Sound, and Dispose ends that host. Tests issue play, stop, volume or switch
 * calls, let the host's clock advance with Run, Step or Listen, then look at the result. Delays,
 * fades and endings depend on that clock, so the order of calls and the seconds between them are
 * part of what is tested.
 */
using Velk;

namespace Tests.Framework;

public sealed class SoundModuleTests : IDisposable
{
    private readonly FeatureScene _scene = new();
    private readonly FrameworkHost _host;

    public SoundModuleTests() => _host = _scene.Start();

    private static SoundManager Sound => Main.Sound!;
    /// <summary>
    /// Yields the id held by the sound data, not the id passed to Play: theme appears as BGM and
    /// coin as SFX_Coin. The query is lazy, so each assertion reads the list as it stands at that
    /// moment.
    /// </summary>
    private static IEnumerable<string> Playing => Sound.ListSoundPlayings.Select(sound => sound.SoundData.id);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASoundIsHeardAtItsVolumeAndItsSourceServesAgain()
    {
        var source = Sound.Play("coin");
        // This peak is the reference for the later ratios, which frees them from the loudness of
        // the clip itself. Listening also moves time on: the coin has ended by the next line, so
        // its source is free for reuse.
        float full = _host.Listen(1f).Peak();
        Assert.Empty(Playing);
        Sound.SetAllVolume(SoundType.SFX, 0.5f);
        // The type volume and the sound's own volume multiply, 0.5 * 0.5 = 0.25 of the reference.
        // Double pitch halves the time left after the 0.1 s offset; 0.2 s heard fits a clip of
        // half a second, (0.5 - 0.1) / 2.
        new SoundBuilder().SetId("coin").SetVolume(new VolumeFade(target: 0.5f)).SetPitch(new(2f, 2f)).SetStartTime(0.1f).PlayWithID();
        Assert.Same(source, Sound.ListSoundPlayings[0].AudioSource);
        var heard = _host.Listen(1f);
        Assert.Equal(0.25f, heard.Peak() / full, 0.02f);
        Assert.Equal(0.2f, heard.AudibleSeconds(), 0.02f);

        // The effects volume is still 0.5 here. The theme comes out at 0.5 and not 0.25, so only
        // the mixer group lowers it.
        Sound.SetMixerGroupVolume(_scene.MusicGroup, 0.5f);
        Sound.Play("theme");
        Assert.Equal(0.5f, _host.Listen(1f).Peak() / full, 0.02f);
        // Ids are matched with case, so Coin is unknown although coin exists. Both bad calls
        // return null and log instead of throwing.
        Assert.Null(Sound.Play("Coin"));
        Assert.Null(Sound.PlayAudioClip(null));
        _host.AssertLogged("[Sound] No sound info with id: Coin", "[Sound] Missing AudioClip.");
    }

    [Theory]
    [InlineData("coin")]
    [InlineData("SFX_Coin")]
    public void StoppingByIdOrByClipNameAlsoCancelsTheDelayedStart(string name)
    {
        // One coin is already playing and one still waits when Stop comes. Both loop, so a
        // survivor of either kind would still be listed after the one second run.
        Sound.Play("coin", loop: true);
        Sound.Play("coin", loop: true, delay: 0.5f);
        Sound.Play("theme");
        Sound.Stop(name);
        _host.Run(1f);
        Assert.Equal(["BGM"], Playing);
    }

    [Theory]
    [InlineData("all")]
    [InlineData("clip")]
    [InlineData("id")]
    public void StoppingCancelsEveryDelayedStartOfTheClip(string how)
    {
        // Both delays end within the one second run below, and looping keeps a missed start in the
        // list, where the assertion would find it.
        Sound.Play("coin", loop: true, delay: 0.3f);
        Sound.Play("coin", loop: true, delay: 0.5f);
        Action stop = how switch
        {
            "all" => Sound.StopAll,
            "clip" => () => Sound.Stop(Sound.GetAudioClipInSO("coin")),
            _ => () => Sound.Stop("coin"),
        };
        stop();
        _host.Run(1f);
        Assert.Empty(Playing);
        Assert.Equal(0f, _host.Listen(0.2f).Peak());
    }

    [Fact]
    public void ADelayedStartObeysTheSwitchAsItIsWhenItsTimeComes()
    {
        Sound.Play("coin", delay: 0.5f);
        Sound.Play("theme", delay: 0.5f);
        // The switch goes off after both requests but before their delay ends. At 0.5 s the coin
        // is dropped, while the theme moves to the pending music.
        Sound.SetStatusAllSound(false);
        _host.Run(1f);
        Assert.Empty(Playing);
        Assert.Equal(0f, _host.Listen(0.2f).Peak());
        Assert.Equal(["theme"], Sound.PendingMusic.Select(row => row.id));

        Sound.SetStatusAllSound(true);
        // No time passes after the switch is turned on, so pending music has to start within that
        // call.
        Assert.Equal(["BGM"], Playing);
    }

    [Theory]
    [InlineData("id")]
    [InlineData("clip name")]
    [InlineData("clip")]
    [InlineData("type")]
    [InlineData("all")]
    public void MusicStoppedWhileItWaitsForTheSwitchNeverStarts(string how)
    {
        Sound.SetStatusSoundType(SoundType.MUSIC, false);
        // Play returns null while the switch is off, yet the request is kept. The stop below must
        // remove that waiting request, or turning the switch on would start it.
        Assert.Null(Sound.Play("theme"));
        Action stop = how switch
        {
            "id" => () => Sound.Stop("theme"),
            "clip name" => () => Sound.Stop("BGM"),
            "clip" => () => Sound.Stop(Sound.GetAudioClipInSO("theme")),
            "type" => () => Sound.Stop(SoundType.MUSIC),
            _ => Sound.StopAll,
        };
        stop();
        Sound.SetStatusSoundType(SoundType.MUSIC, true);
        _host.Run(0.5f);
        Assert.Empty(Playing);
        Assert.Empty(Sound.PendingMusic);
    }

    [Fact]
    public void EachFadeRunsToItsOwnEnd()
    {
        var theme = Sound.Play("theme", new VolumeFade(0f, 1f, 1f))!;
        _host.Run(0.5f);
        // The second fade begins halfway through the first and ends 0.4 s later. After 1.25 s in
        // all both are done; a fade that replaced the other would leave the theme near 0.5.
        var coin = Sound.Play("coin", new VolumeFade(0f, 0.8f, 0.4f), loop: true)!;
        _host.Run(0.75f);
        Assert.Equal((1f, 0.8f), (theme.Volume, coin.Volume));
    }

    [Fact]
    public void EveryFadeFollowsTheVolumeOfItsTypeAsItIsNow()
    {
        var theme = Sound.Play("theme", new VolumeFade(0f, 1f, 1f), loop: true)!;
        var coin = Sound.Play("coin", new VolumeFade(0f, 0.8f, 0.4f), loop: true)!;
        // The three second tone outlasts the 2.2 s of this test, so its volume can still be read
        // at the end of its two second fade.
        var bell = Sound.PlayAudioClip(Sounds.Tone(3f), volume: new VolumeFade(1f, 0.5f, 2f))!;
        _host.Run(0.2f);
        Sound.SetAllVolume(SoundType.MUSIC, 0f);
        Sound.SetAllVolume(SoundType.SFX, 0.5f);
        _host.Run(0.5f);
        // The coin's fade ended at 0.4 s with target 0.8, and the type volume set during the fade
        // scales it: 0.8 * 0.5 = 0.4. Restoring the type volume later brings back 0.8, so the
        // scaling must not be stored in the target.
        Assert.Equal((0f, 0.4f), (theme.Volume, coin.Volume));
        Sound.SetAllVolume(SoundType.SFX, 1f);
        _host.Run(1.5f);
        Assert.Equal((0f, 0.8f, 0.5f), (theme.Volume, coin.Volume, bell.Volume));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0f, false)]
    [InlineData(0.5f, false)]
    public void MusicHeldByTheSwitchAndAskedForAgainPlaysOnceWhenTheSwitchIsOn(float delay, bool isAllSound)
    {
        Action<bool> turn = isAllSound ? Sound.SetStatusAllSound : isOn => Sound.SetStatusSoundType(SoundType.MUSIC, isOn);
        Sound.Play("theme", loop: true);
        turn(false);
        // Two more requests join the music already held. With a delay of 0.5 they come due during
        // the run below, while the switch is still off; both ways must end in a single playback.
        Sound.Play("theme", delay: delay);
        Sound.Play("theme", loop: true, delay: delay);
        _host.Run(1f);
        turn(true);
        // Turning the switch off again at once, asking once more and turning it on checks that
        // repeated holding does not pile up copies.
        turn(false);
        Sound.Play("theme");
        turn(true);
        _host.Run(3f);
        Assert.Equal(["BGM"], Playing);
        Assert.Empty(Sound.PendingMusic);
    }

    [Fact]
    public void MusicHeldByTheSwitchThatWouldEndStillGivesWayToTheLoopAskedForWhileOff()
    {
        Sound.Play("theme");
        Sound.SetStatusSoundType(SoundType.MUSIC, false);
        // Neither call asks for a loop, but a request made while the switch is off starts looped.
        // It has to replace the held playback, which is why one BGM is still playing 3.5 s later.
        Sound.Play("theme");
        Sound.SetStatusSoundType(SoundType.MUSIC, true);
        _host.Run(0.5f);
        Assert.Equal(["BGM"], Playing);
        _host.Run(3f);
        Assert.True(Assert.Single(Sound.ListSoundPlayings).IsPlaying);
    }

    [Fact]
    public void TheCapStopsTheOldestOfItsTypeOnly()
    {
        Sound.Play("theme");
        foreach (string name in new[] { "1", "2", "3", "4" })
        {
            // Each clip is one second of silence, 8000 samples at 8000 per second. No time passes
            // between the calls, so clip 1 is missing because of the cap of three and not because
            // it ended. The theme is older but of another type, so it stays.
            Sound.PlayAudioClip(new AudioClip(name, new float[8000], 1, 8000));
        }

        Assert.Equal(["BGM", "2", "3", "4"], Playing);
        Sound.DestroyAll();
        // The step lets the destruction take effect before the output is measured.
        _host.Step();
        Assert.Equal(0f, _host.Listen(0.2f).Peak(), 0.01f);
        Assert.True(Sound.Play("coin")!.IsPlaying);
    }

    [Fact]
    public void MusicAskedForWhileOffStartsLoopedWhenSwitchedOnAndEffectsAreDropped()
    {
        var paused = Sound.Play("coin")!;
        Sound.SetStatusAllSound(false);
        // With everything off each call returns null, but the two theme requests are remembered as
        // one. Effects are dropped, even the looped one.
        Assert.All(
            [Sound.Play("theme"), Sound.Play("theme"), Sound.Play("coin"), Sound.PlayAudioClip(Sounds.Tone(1f), loop: true)],
            Assert.Null);
        Assert.Equal(0f, _host.Listen(1f).Peak());
        Sound.SetStatusSoundType(SoundType.MUSIC, true);
        _host.Run(5f);
        // The coin that was playing is held, not ended: it stays listed through five seconds and
        // resumes once effects are switched on.
        Assert.Equal(["SFX_Coin", "BGM"], Playing);
        Assert.Empty(Sound.PendingMusic);
        Sound.SetStatusSoundType(SoundType.SFX, true);
        Assert.True(paused.IsPlaying);
    }

    [Fact]
    public void AFadeAndADelayedDespawnSpareTheSourcesNextPlayback()
    {
        var source = Sound.Play("theme", new VolumeFade(0f, 0.5f, 1f))!;
        Sound.Despawn(source, 0.5f);
        // A quarter of the way to 0.5 gives about 0.125, which shows that the fade is running
        // before it is cut off.
        _host.Run(0.25f);
        Assert.InRange(source.Volume, 0.1f, 0.3f);
        Sound.Stop(SoundType.MUSIC);
        Assert.Same(source, Sound.Play("theme"));
        // One second passes both the old despawn at 0.5 s and the end of the old fade. If either
        // still held the reused source, it would be stopped or left at 0.5 instead of 1.
        _host.Run(1f);
        Assert.Equal((true, 1f), (source.IsPlaying, source.Volume));

        Sound.DespawnMusicID("BGM", 0.2f);
        _host.Run(0.1f);
        // The playback leaves the list at once, while its source sounds on until the 0.2 s are
        // over.
        Assert.Equal((true, 0), (source.IsPlaying, Playing.Count()));
        _host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MusicOutlivesASceneOnlyInAKeptGroupAndPlayingGoesOnEitherWay(bool isKept)
    {
        Array.ForEach(["coin", "coin", "coin"], id => Sound.Play(id));
        // The coins finish here and leave idle sources behind, so the change of group also has to
        // deal with sources made earlier.
        _host.Run(1f);
        Sound.SetParentGroup(new SceneObject("Speakers").Transform, dontDestroy: isKept);
        Sound.Play("theme", loop: true);
        Sound.Play("coin");
        _host.Run(1f);
        Scenes.Load("A");
        _host.Step(2);
        Assert.Equal(isKept, _host.Listen(0.2f).Peak() > 0.1f);
        Assert.All(["coin", "coin", "coin"], id => Assert.True(Sound.Play(id) is { IsPlaying: true }));
        // Three new coins play in both cases; the theme adds a fourth entry if its group was kept.
        Assert.Equal(isKept ? 4 : 3, Playing.Count());
    }

    [Fact]
    public void ASoundEventAnswersItsTopicUntilItIsDestroyed()
    {
        var bell = new SceneObject("Bell").Place(4, 2);
        // The null entry must be skipped without losing the coin after it, which plays fully
        // spatial at the bell's position.
        var trigger = bell.Add(new SoundEvent { soundSetupInfo = [null, new SoundSetup("coin", transform: bell.Transform)] });
        Main.Observer!.Notify(KEY_OBSERVER.KEY_SOUND_EVENT);
        var source = Assert.Single(Sound.ListSoundPlayings).AudioSource;
        Assert.Equal((1f, bell.Transform.Position), (source.SpatialBlend, source.Transform.Position));
        // The first playback is stopped by hand, so an empty list after the second notice proves
        // that the destroyed object no longer answers.
        trigger.Stop();
        bell.DestroyNow();
        Main.Observer.Notify(KEY_OBSERVER.KEY_SOUND_EVENT);
        Assert.Empty(Playing);
    }
}
