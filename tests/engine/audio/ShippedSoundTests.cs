/*
 * Checks the sound files in the audio folder for loudness, clicks and a clean loop. Effects must
 * start and end near zero, while the music is judged on how its end runs into its beginning. Both
 * rely on FirstClick, which looks for a bend in the wave far sharper than its surroundings and has
 * a test of its own.
 */
namespace Tests.Engine;

public class ShippedSoundTests
{
    private const float LoudestPeak = 0.9f;
    private const float InaudibleStep = 0.002f;
    private const string Music = "BGM_Main";

    /// <summary>A bend of the wave this much sharper than those around it is heard as a click.</summary>
    private const float ClickRatio = 8;
    /// <summary>
    /// A bend must also exceed this, or tiny irregularities in near silence would pass the ratio.
    /// </summary>
    private const float AudibleBend = 0.01f;
    private const int AroundSamples = 220;

    [Fact]
    public void NoEffectClipsOrClicks()
    {
        var effects = Directory.GetFiles(AssetFiles.PathOf("audio"), "*.wav").Select(file => AudioClip.FromFile(file)!)
            .Where(clip => clip.Name != Music).ToList();

        Assert.NotEmpty(effects);
        Assert.All(effects, effect =>
        {
            Assert.InRange(effect.Peak(), 0.01f, LoudestPeak);
            // FirstClick cannot judge the first and last sample, which have only one neighbour, so
            // a jump from or to silence is caught here.
            Assert.Equal(0f, effect.Samples[0], InaudibleStep);
            Assert.Equal(0f, effect.Samples[^1], InaudibleStep);
            Assert.Equal(-1, FirstClick(effect.Samples));
        });
    }

    [Fact]
    public void TheMusicLoopsWithoutAStepOrAGap()
    {
        var music = AudioClip.Load(Music)!;
        int moment = music.SampleRate / 20;

        Assert.True(music.Length >= 40);
        Assert.InRange(music.Peak(), 0.01f, LoudestPeak);
        Assert.Equal(music.Samples[^1], music.Samples[0], InaudibleStep);
        Assert.Contains(music.Samples[^moment..].ToArray(), sample => MathF.Abs(sample) > InaudibleStep);
        Assert.Contains(music.Samples[..moment].ToArray(), sample => MathF.Abs(sample) > InaudibleStep);
        Assert.Equal(-1, FirstClick(music.Samples));
        // The last and first twentieth of a second are joined, which puts the seam inside the wave
        // where FirstClick can examine it.
        Assert.Equal(-1, FirstClick([.. music.Samples[^moment..], .. music.Samples[..moment]]));
    }

    /// <summary>
    /// The step begins at sample 2205, and the bend at 2204 is the first to include it. The tone's
    /// own bends stay below 0.001, so a step of 0.02 clears both limits, downwards as well as
    /// upwards.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.05f, 2204)]
    [InlineData(-0.02f, 2204)]
    public void A_step_in_a_soft_tone_is_a_click(float step, int click)
    {
        float[] tone = [.. Enumerable.Range(0, 4410).Select(i => 0.2f * MathF.Sin(i * 440 * MathF.Tau / 44_100) + (i >= 2205 ? step : 0))];

        Assert.Equal(click, FirstClick(tone));
    }

    /// <summary>The first sample where the wave bends much harder than around it, or -1.</summary>
    private static int FirstClick(ReadOnlySpan<float> samples)
    {
        var bends = new float[samples.Length];
        for (int i = 1; i < samples.Length - 1; i++)
        {
            // The second difference is 0 on a straight line and about as large as the step at a
            // jump. The two ends keep 0.
            bends[i] = MathF.Abs(samples[i + 1] - (2 * samples[i]) + samples[i - 1]);
        }

        // sums[k] is the total of the first k bends, so a window's total takes one subtraction
        // instead of a loop for each sample.
        var sums = new double[bends.Length + 1];
        for (int i = 0; i < bends.Length; i++)
        {
            sums[i + 1] = sums[i] + bends[i];
        }

        for (int i = 1; i < bends.Length - 1; i++)
        {
            int from = Math.Max(0, i - AroundSamples), to = Math.Min(bends.Length, i + AroundSamples + 1);
            // The bend under test is left out of its own average, or it would raise the bar it has
            // to clear. Away from the ends the window has 441 bends, so the other 440 are
            // averaged, and it is cut short near the ends.
            double around = (sums[to] - sums[from] - bends[i]) / (to - from - 1);
            if (bends[i] > AudibleBend && bends[i] > ClickRatio * around)
            {
                return i;
            }
        }

        return -1;
    }
}
