/*
 * Plays generated tones through sources and measures what the host hears. Play makes a source that
 * starts as soon as it is added, and Listen moves time on while recording the mix, so a test can
 * compare peaks, lengths and single samples. The cases cover pitch, looping, the chain of volumes,
 * crowding, pauses and deactivation. Most expected values follow from the amplitude and length
 * given to Sounds.Tone.
 */
namespace Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A one-second tone lasts 1 / pitch seconds whatever its sample rate, and a time scale of 0
    /// does not hold it. The second half lets the clock run without listening. Its end is seen only
    /// at a frame, so the tolerance is wider there.
    /// </summary>
    [Theory]
    [InlineData(1f, 44_100, 1f)]
    [InlineData(0.5f, 44_100, 2f)]
    [InlineData(2f, 22_050, 0.5f)]
    public void PitchSetsTheDurationWhetherOrNotAnybodyListens(float pitch, int sampleRate, float seconds)
    {
        Time.Scale = 0f;
        var source = Play(Sounds.Tone(1f, sampleRate: sampleRate));
        source.Pitch = pitch;
        Assert.Equal(seconds, _host.Listen(3f).AudibleSeconds(), 0.002f);

        source.Play();
        float start = Time.Real;
        _host.RunUntil(() => !source.IsPlaying);
        Assert.Equal(seconds, Time.Real - start, 0.02f);
    }

    /// <summary>
    /// Ten whole periods of 100 Hz fit into 0.1 s, so a clean loop must match one unbroken tone
    /// sample by sample. The mix is interleaved stereo, and the even indexes are the left side.
    /// </summary>
    [Fact]
    public void ALoopHasNoSeam()
    {
        Play(Sounds.Tone(0.1f, hertz: 100f)).Loop = true;
        var heard = _host.Listen(1f);

        float[] left = [.. heard.Samples.ToArray().Where((_, i) => i % 2 == 0)];
        Assert.All(left.Zip(Sounds.Tone(1f, hertz: 100f).Samples.ToArray()), pair => Assert.Equal(pair.Second, pair.First, 0.001f));
    }

    /// <summary>
    /// 0.8 from the clip, 0.5 from the source and 0.5 from the group give 0.2. The tap leaves the
    /// group out and reads 0.4. At a distance of 4 a quarter remains, 0.05.
    /// </summary>
    [Fact]
    public void VolumeGroupAndDistanceMultiplyAndTheTapComesBeforeTheGroup()
    {
        var mixer = new AudioMixer();
        var source = Play(Sounds.Tone(5f, amplitude: 0.8f));
        (source.Volume, source.Output) = (0.5f, mixer.AddGroup("Effects"));
        Assert.True(mixer.SetFloat("Effects_Volume", AudioMixer.ToDecibels(0.5f)));
        Assert.Equal(0.2f, SettledPeak(), 0.002f);

        float[] tap = new float[256];
        source.GetOutputData(tap);
        Assert.Equal(0.4f, tap.Max(), 0.002f);

        source.SpatialBlend = 1f;
        source.Object.Place(0, 4);
        Assert.Equal(0.05f, SettledPeak(), 0.002f);

        source.Mute = true;
        Assert.Equal(0f, SettledPeak());

        source.Mute = false;
        mixer.SetFloat("Effects_Volume", AudioMixer.ToDecibels(0f));
        Assert.Equal(0f, SettledPeak());
        // A group turned down to nothing does not stop its sources.
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Thirty tones of 1.6 add up to a peak of 48. A mean square of 0.5 is that of a sine reaching
    /// 1, so the wave kept its shape, while flattened tops would push the figure towards 1. The
    /// clip with NaN and infinity must not spread into the mix.
    /// </summary>
    [Fact]
    public void ACrowdOfVoicesIsTurnedDownNotClipped()
    {
        var source = Play(null);
        for (int i = 0; i < 30; i++)
        {
            source.PlayOneShot(Sounds.Tone(1f, amplitude: 1.6f));
        }

        source.PlayOneShot(new AudioClip("Broken", [float.NaN, float.PositiveInfinity], 1, Mixdown.SampleRate));
        var heard = _host.Listen(0.5f);

        Assert.InRange(heard.Peak(), 0.9f, 1f);
        Assert.All(heard.Samples.ToArray(), sample => Assert.True(float.IsFinite(sample)));
        Assert.Equal(0.5f, heard.Samples.ToArray().Average(sample => sample * sample), 0.03f);
    }

    [Fact]
    public void EveryKindOfPauseIsSilentAndKeepsThePlace()
    {
        var source = Play(Sounds.Tone(2f));
        source.Time = 0.5f;

        source.Pause();
        Assert.False(source.IsPlaying);
        AssertHeld();
        source.Resume();

        _host.Loop.SetMinimised(true);
        AssertHeld();
        _host.Loop.SetMinimised(false);

        using (Application.Suspend())
        {
            AssertHeld();
        }

        Assert.Equal(1.5f, _host.Listen(2f).AudibleSeconds(), 0.002f);

        // The tuple is evaluated from left to right, so the time is read after a second of
        // listening and must still be 0.5. That leaves 1.5 s of the clip to hear at the end.
        void AssertHeld() => Assert.Equal((0f, 0.5f), (_host.Listen(1f).Peak(), source.Time));
    }

    [Fact]
    public void DeactivatingASourceEndsItsSoundsForGood()
    {
        var source = Play(Sounds.Tone(2f));
        source.PlayOneShot(Sounds.Tone(2f));

        // With this off, enabling the object starts nothing by itself. A sound heard later would
        // come from the earlier voices or from the Play made while inactive.
        source.PlayOnEnabled = false;
        source.Object.SetActive(false);
        source.Play();
        source.Object.SetActive(true);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, _host.Listen(0.2f).Peak());
    }

    private static AudioSource Play(AudioClip? clip) =>
        new SceneObject("Sound").Add(new AudioSource { Clip = clip, PlayOnEnabled = true });

    /// <summary>
    /// The first 0.05 s is thrown away so that the peak holds only sound from after a change has
    /// settled.
    /// </summary>
    private float SettledPeak()
    {
        _host.Listen(0.05f);
        return _host.Listen(0.2f).Peak();
    }
}
