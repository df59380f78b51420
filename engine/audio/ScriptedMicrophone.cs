namespace Engine;

/// <summary>A microphone that hears what it is told to, in step with the host's clock, and silence otherwise.</summary>
public sealed class ScriptedMicrophone : IMicrophone
{
    private readonly Queue<AudioClip> _script = new();
    private long _samplesIntoClip;
    private double _owedSamples;
    private int _sampleRate;

    /// <summary>False stands for a machine without a microphone.</summary>
    public bool IsPluggedIn { get; set; } = true;

    /// <summary>True stands for a microphone that is listed but will not open.</summary>
    public bool IsBroken { get; set; }

    public bool IsOpen { get; private set; }

    IReadOnlyList<string> IMicrophone.Devices => IsPluggedIn ? ["Scripted microphone"] : [];

    /// <summary>Queues a sound. It waits for the microphone to open, and what is left of it when that closes is lost.</summary>
    public void Say(AudioClip sound) => _script.Enqueue(sound);

    bool IMicrophone.Open(string device, int sampleRate)
    {
        (_sampleRate, _owedSamples) = (sampleRate, 0);
        return IsOpen = IsPluggedIn && !IsBroken;
    }

    int IMicrophone.Read(Span<float> samples, double elapsedSeconds)
    {
        _owedSamples += elapsedSeconds * _sampleRate;
        int count = (int)Math.Min(_owedSamples, samples.Length);
        _owedSamples -= count;
        for (int i = 0; i < count; i++)
        {
            samples[i] = NextSample();
        }

        return count;
    }

    void IMicrophone.Close()
    {
        IsOpen = false;
        _script.Clear();
        _samplesIntoClip = 0;
    }

    private float NextSample()
    {
        while (_script.TryPeek(out var clip))
        {
            clip.Want();
            long frame = _samplesIntoClip++ * clip.SampleRate / _sampleRate;
            if (frame < clip.Frames)
            {
                return clip.SampleAt(frame * clip.Channels);
            }

            _script.Dequeue();
            _samplesIntoClip = 0;
        }

        return 0f;
    }
}
