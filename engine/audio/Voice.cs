namespace Engine;

/// <summary>One playing of one clip. The main thread sets its controls; only <see cref="Mixdown"/> moves it on.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, double startFrame, float volumeScale)
{
    private float? _lastGain;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    /// <summary>The place in the clip, in its own frames.</summary>
    public double Position { get; private set; } = startFrame;

    public bool IsOneShot { get; init; }

    public bool IsFinished { get; private set; }

    private bool Loops => Source.Loop && !IsOneShot && Clip.Frames > 0;

    private float Gain => Source.Gain * volumeScale;

    private double Step => (double)Source.Pitch * Clip.SampleRate / Mixdown.SampleRate;

    public void Seek(double frame) => Position = frame;

    public void Finish() => IsFinished = true;

    public void Skip(int frames)
    {
        Position += Step * frames;
        if (Loops)
        {
            Position %= Clip.Frames;
        }

        IsFinished |= Position >= Clip.Frames;
    }

    /// <summary>
    /// Adds the next frames to a stereo buffer. A change of volume is spread over the buffer, so that it does not click.
    /// </summary>
    public void MixInto(Span<float> stereo)
    {
        var frames = stereo.Length / Mixdown.Channels;
        var target = Gain * (Source.Output?.Gain ?? 1f);
        var gain = _lastGain ?? target;
        _lastGain = target;
        if (gain > 0f || target > 0f)
        {
            var (step, loops, slope) = (Step, Loops, (target - gain) / frames);
            for (var i = 0; i < frames; i++, gain += slope)
            {
                var (left, right) = FrameAt(Position + (step * i), loops);
                stereo[i * Mixdown.Channels] += left * gain;
                stereo[(i * Mixdown.Channels) + 1] += right * gain;
            }
        }

        Skip(frames);
    }

    /// <summary>Adds what one channel has just played, newest last. It is worked out from the clip, so it needs no device.</summary>
    public void AddRecentOutput(Span<float> samples, int channel)
    {
        var (step, loops, gain) = (Step, Loops, Gain);
        for (var i = 0; i < samples.Length; i++)
        {
            var (left, right) = FrameAt(Position - (step * (samples.Length - i)), loops);
            samples[i] += (channel == 0 ? left : right) * gain;
        }
    }

    private (float Left, float Right) FrameAt(double position, bool loops)
    {
        var frames = Clip.Frames;
        if (position < 0 || (position >= frames && !loops))
        {
            return default;
        }

        var whole = (long)position;
        var blend = (float)(position - whole);
        var current = (int)(whole < frames ? whole : whole % frames);
        var next = current + 1 < frames ? current + 1 : loops ? 0 : current;
        var (clip, channels) = (Clip, (long)Clip.Channels);
        var left = float.Lerp(clip.SampleAt(current * channels), clip.SampleAt(next * channels), blend);
        return (left, channels == 1 ? left
            : float.Lerp(clip.SampleAt((current * channels) + 1), clip.SampleAt((next * channels) + 1), blend));
    }
}
