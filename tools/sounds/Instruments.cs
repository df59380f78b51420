namespace Chattervale.Tools.Sounds;

/// <summary>The voices that every effect and the music are made of. Pitches are in hertz, lengths in seconds.</summary>
internal static class Instruments
{
    private const double SoftAttack = 0.005;

    /// <summary>Overtones above this would sound sharp beside a recorded voice.</summary>
    private const double BrightestHertz = 8_000;

    /// <summary>The fundamental falls by this many nepers (about 43 dB) over a struck note's length.</summary>
    private const double Decay = 5;

    public static Sound Marimba(double pitch) => Struck(pitch, 0.7, SoftAttack, new(1, 1, 1), new(4, 0.22, 4), new(10, 0.04, 9));

    public static Sound Bell(double pitch) => Struck(pitch, 1.1, SoftAttack, new(1, 1, 1), new(2, 0.25, 1.6), new(3, 0.1, 3));

    public static Sound Chime(double pitch) => Struck(pitch, 0.28, SoftAttack, new(1, 1, 1), new(2, 0.2, 2));

    public static Sound Block(double pitch) => Struck(pitch, 0.07, 0.002, new(1, 1, 1), new(2.6, 0.3, 2));

    public static Sound Pluck(double pitch) =>
        Struck(pitch, 0.9, SoftAttack, new(1, 1, 1), new(2, 0.5, 1.7), new(3, 0.25, 2.6), new(4, 0.12, 4), new(5, 0.06, 6));

    public static Sound Bass(double pitch) => Struck(pitch, 1.6, 0.014, new(1, 1, 0.8), new(2, 0.45, 1.2), new(3, 0.16, 2));

    /// <summary>A held tone that swells and fades; a slightly detuned copy makes it shimmer.</summary>
    public static Sound Pad(double pitch, double seconds) => Sound.Generate(seconds, seconds * 0.25, seconds * 0.35, time =>
        Sine(pitch * time) + (0.4 * Sine(pitch * 1.003 * time)) + (0.15 * Sine(2 * pitch * time)));

    /// <summary>A round tone that slides between two notes as it dies away.</summary>
    public static Sound Bubble(string from, string to, double seconds)
    {
        var cycles = Glide(from, to, seconds, vibrato: 0);
        return Sound.Generate(seconds, SoftAttack, seconds / 2, time => Sine(cycles(time)) * Math.Exp(-2 * time / seconds));
    }

    /// <summary>A small creature's syllable: a wavering slide whose mouth opens in the middle.</summary>
    public static Sound Squeak(string from, string to, double seconds)
    {
        var cycles = Glide(from, to, seconds, vibrato: 0.025);
        return Sound.Generate(seconds, 0.012, seconds / 2, time =>
        {
            var phase = cycles(time);
            var open = Math.Sin(Math.PI * time / seconds);
            return Sine(phase) + (open * ((0.6 * Sine(2 * phase)) + (0.35 * Sine(3 * phase)) + (0.12 * Sine(4 * phase))));
        });
    }

    /// <summary>Breath, paper or water: noise through a band that sweeps between two pitches.</summary>
    public static Sound Air(double from, double to, double seconds, double attack)
    {
        const double Damping = 0.7;
        const double Smoothing = 0.35;
        var noise = new Noise();
        double low = 0, band = 0, smooth = 0;
        return Sound.Generate(seconds, attack, seconds - attack, time =>
        {
            var tuning = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, time / seconds) / Sound.SampleRate);
            low += tuning * band;
            band += tuning * (noise.Next() - low - (Damping * band));
            smooth += Smoothing * (band - smooth);
            return smooth;
        }).PeakingAt(0);
    }

    private static Sound Struck(double pitch, double seconds, double attack, params Partial[] partials)
    {
        var heard = partials.Where(partial => partial.Ratio * pitch < BrightestHertz).ToArray();
        return Sound.Generate(seconds, attack, seconds / 4, time => heard.Sum(partial =>
            partial.Gain * Sine(pitch * partial.Ratio * time) * Math.Exp(-Decay * partial.Damping * time / seconds)));
    }

    /// <summary>Counts the cycles of a sliding pitch. The result must be called once per sample, in order.</summary>
    private static Func<double, double> Glide(string from, string to, double seconds, double vibrato)
    {
        const double VibratoHertz = 17;
        double start = Notes.Hertz(from), ratio = Notes.Hertz(to) / start, cycles = 0;
        return time =>
            cycles += start * Math.Pow(ratio, time / seconds) * (1 + (vibrato * Sine(VibratoHertz * time))) / Sound.SampleRate;
    }

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>One overtone: its multiple of the pitch, its strength, and how many times faster than usual it dies.</summary>
    private readonly record struct Partial(double Ratio, double Gain, double Damping);
}
