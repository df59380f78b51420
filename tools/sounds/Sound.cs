namespace Chattervale.Tools.Sounds;

/// <summary>An immutable run of mono samples. Times are in seconds.</summary>
internal sealed class Sound(double[] samples)
{
    public const int SampleRate = 44_100;

    /// <summary>Uneven delays, so that the reflections blur instead of fluttering.</summary>
    private static readonly (double Delay, double Gain)[] Reflections =
        [(0.043, 0.14), (0.071, 0.11), (0.113, 0.09), (0.167, 0.07), (0.229, 0.05), (0.307, 0.035), (0.401, 0.02)];

    public ReadOnlySpan<double> Samples => samples;

    public double Seconds => (double)samples.Length / SampleRate;

    /// <summary>Samples <paramref name="wave"/> in time order, fading both ends to zero so that no sound can click.</summary>
    public static Sound Generate(double seconds, double attack, double release, Func<double, double> wave)
    {
        var result = new double[ToSamples(seconds)];
        for (var i = 0; i < result.Length; i++)
        {
            var time = (double)i / SampleRate;
            var remaining = (double)(result.Length - 1 - i) / SampleRate;
            result[i] = wave(time) * Fade(time / attack) * Fade(remaining / release);
        }

        return new Sound(result);
    }

    public static Sound Mix(params IEnumerable<Cue> cues)
    {
        var all = cues.ToList();
        return Sum(all, all.Max(cue => ToSamples(cue.Start) + cue.Sound.Samples.Length));
    }

    /// <summary>Cuts to a loop with no seam: whatever rings past the end is heard at the beginning.</summary>
    public Sound Looped(double seconds) => Sum([At(0)], ToSamples(seconds));

    public Cue At(double start, double gain = 1) => new(this, start, gain);

    public Sound InRoom() => Mix(Reflections.Select(echo => At(echo.Delay, echo.Gain)).Prepend(At(0)));

    /// <summary>Scales the sound so that its peak is <paramref name="decibels"/> from full scale.</summary>
    public Sound PeakingAt(double decibels) => Mix(At(0, Math.Pow(10, decibels / 20) / samples.Max(Math.Abs)));

    private static Sound Sum(List<Cue> cues, int length)
    {
        var result = new double[length];
        foreach (var cue in cues)
        {
            var position = ToSamples(cue.Start);
            foreach (var sample in cue.Sound.Samples)
            {
                result[position++ % length] += sample * cue.Gain;
            }
        }

        return new Sound(result);
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static double Fade(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
