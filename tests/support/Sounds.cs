/*
 * Synthesises test clips, records what a running host plays, and measures the result. A test
 * typically plays a Tone, captures the output with Listen, and checks it with Peak or
 * AudibleSeconds.
 */
namespace Tests.Support;

/// <summary>Makes and measures sound.</summary>
public static class Sounds
{
    private const float AudibleLevel = 0.001f;

    public static AudioClip Tone(float seconds, float amplitude = 0.5f, float hertz = 440f, int sampleRate = Mixdown.SampleRate)
    {
        // The frame count is cut to a whole number; with one channel, a frame index is also a
        // sample index.
        var clip = AudioClip.Create("Tone", (int)(seconds * sampleRate), channels: 1, sampleRate);
        for (int i = 0; i < clip.Frames; i++)
        {
            clip.Samples[i] = amplitude * (float)Math.Sin(Math.Tau * hertz * i / sampleRate);
        }

        return clip;
    }

    public static AudioClip Silence(float seconds) => Tone(seconds, amplitude: 0f);

    /// <summary>Runs the game and returns what came out of the speaker meanwhile.</summary>
    public static AudioClip Listen(this HeadlessHost host, float seconds)
    {
        host.Speaker.StartListening();
        host.Run(seconds);
        return host.Speaker.StopListening();
    }

    /// <summary>
    /// DefaultIfEmpty makes a clip without samples peak at 0 where Max would throw.
    /// </summary>
    public static float Peak(this AudioClip clip) => clip.Samples.ToArray().Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The time from the first audible sample to the last.</summary>
    public static float AudibleSeconds(this AudioClip clip)
    {
        float[] samples = clip.Samples.ToArray();
        int first = Array.FindIndex(samples, IsAudible);
        // Both ends count, and quiet gaps between them are included: samples 100 to 299 of a
        // stereo clip at 1000 Hz give 200 / 2 / 1000 = 0.1 seconds.
        return first < 0 ? 0f : (Array.FindLastIndex(samples, IsAudible) - first + 1f) / clip.Channels / clip.SampleRate;
    }

    private static bool IsAudible(float sample) => MathF.Abs(sample) > AudibleLevel;
}
