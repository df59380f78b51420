using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A speaker that mixes nothing, and so costs next to nothing, until somebody listens.</summary>
public sealed class HeadlessSpeaker : ISpeaker
{
    private List<float>? _heard;

    public void StartListening() => _heard = [];

    /// <summary>Everything played since <see cref="StartListening"/>, as a stereo clip.</summary>
    public AudioClip StopListening()
    {
        var clip = new AudioClip("Heard", [.. _heard ?? []], Mixdown.Channels, Mixdown.SampleRate);
        _heard = null;
        return clip;
    }

    void ISpeaker.Play(Mixdown mix, int elapsedFrames)
    {
        if (_heard is null)
        {
            mix.Skip(elapsedFrames);
            return;
        }

        int start = _heard.Count;
        CollectionsMarshal.SetCount(_heard, start + (elapsedFrames * Mixdown.Channels));
        mix.Render(CollectionsMarshal.AsSpan(_heard)[start..]);
    }
}
