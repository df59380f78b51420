public sealed partial class VoiceRecorder
{
    private const float SilentClipSeconds = 0.2f;
    private const float FadeMilliseconds = 8f;

    /// <summary>
    /// Cuts the silence off both ends, then boosts and fades what is left. A recording without sound gives a short piece of itself.
    /// </summary>
    public static AudioClip? TrimSilence(AudioClip? src, int recordedFrames, float threshold, float padSec)
    {
        if (src is null || recordedFrames <= 0)
        {
            return src;
        }

        // Samples are interleaved, one per channel in each frame, so a frame count becomes an
        // array index only when multiplied by the channels.
        var samples = new float[recordedFrames * src.Channels];
        src.GetData(samples);
        int first = Array.FindIndex(samples, IsSound);
        int last = Array.FindLastIndex(samples, IsSound);
        // Without sound both searches give -1, and a single loud sample gives two equal indexes;
        // either way there is no stretch to keep.
        if (last <= first)
        {
            // At 44100 Hz this is 8820 frames, or the whole recording when that is shorter.
            int frames = Math.Min(Maths.FloorToInt(SilentClipSeconds * src.SampleRate), recordedFrames);
            return new AudioClip("Voice_Trimmed_Silent", samples[..(frames * src.Channels)], src.Channels, src.SampleRate);
        }

        // At 44100 Hz mono, 0.1 s of padding is 4410 samples on each side, cut off where the
        // recording itself begins or ends.
        int margin = Maths.FloorToInt(src.SampleRate * padSec) * src.Channels;
        var kept = samples[Math.Max(0, first - margin)..Math.Min(samples.Length, last + margin + 1)];
        foreach (ref float sample in kept.AsSpan())
        {
            sample *= VOLUME_BOOST;
        }

        return ApplyFadeInOut(new AudioClip("Voice_Trimmed", kept, src.Channels, src.SampleRate), FadeMilliseconds, FadeMilliseconds);

        bool IsSound(float sample) => MathF.Abs(sample) >= threshold;
    }

    /// <summary>A copy that starts and ends on silence, so that it plays without a click.</summary>
    public static AudioClip? ApplyFadeInOut(AudioClip? src, float fadeInMs, float fadeOutMs)
    {
        if (src is null)
        {
            return null;
        }

        var samples = src.Samples.ToArray();
        // 8 ms at 44100 Hz mono is 352.8, rounded to 353 samples, whose factors climb from 0 to
        // 352/353.
        int fadeIn = SamplesIn(fadeInMs);
        for (int i = 0; i < fadeIn; i++)
        {
            samples[i] *= (float)i / fadeIn;
        }

        int fadeOut = SamplesIn(fadeOutMs);
        for (int i = 0; i < fadeOut; i++)
        {
            samples[^(i + 1)] *= (float)i / fadeOut;
        }

        return new AudioClip($"{src.Name}_faded", samples, src.Channels, src.SampleRate);

        // The clamp keeps both loops inside a clip shorter than the fade. A length of 0 skips its
        // loop, and with it the division.
        int SamplesIn(float milliseconds) =>
            Math.Clamp(Maths.RoundToInt(milliseconds * 0.001f * src.SampleRate) * src.Channels, 0, samples.Length);
    }

    /// <summary>
    /// Needs at least one sample, as an empty span would give NaN.
    /// </summary>
    public static float RootMeanSquare(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
        {
            sum += (double)sample * sample;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }
}
