namespace Engine;

/// <summary>
/// Everything that plays, as one stereo stream for the host's <see cref="ISpeaker"/>. <see cref="Render"/> and
/// <see cref="Skip"/> move all sounds on by the same amount, and may be called from the sound device's thread.
/// </summary>
public sealed class Mixdown
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>Beyond this many, the sounds of least priority keep their time unheard.</summary>
    private const int MaxAudibleVoices = 64;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    /// <summary>While set, the stream is silent and every sound keeps its place.</summary>
    internal bool IsPaused { get; set; }

    /// <summary>Overwrites <paramref name="stereo"/> with the next interleaved frames, all within [-1, 1].</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        Advance(stereo.Length / Channels, stereo);
        _limiter.Apply(stereo);
    }

    /// <summary>Lets frames pass unheard, at a cost that does not depend on their number.</summary>
    public void Skip(int frames) => Advance(frames, []);

    /// <summary>Starts a voice. On the main thread: its clip's samples are read back here if they were let go.</summary>
    internal void Add(Voice voice)
    {
        voice.Clip.Want();
        lock (_gate)
        {
            var index = _voices.Count;
            while (index > 0 && _voices[index - 1].Source.Priority > voice.Source.Priority)
            {
                index--;
            }

            _voices.Insert(index, voice);
        }
    }

    /// <summary>Measures distances, and ends the sounds of sources that were switched off before they had been enabled.</summary>
    internal void FollowSources()
    {
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].Source.CanPlay)
                {
                    _voices[i].Source.MeasureDistance();
                }
                else
                {
                    Remove(_voices[i]);
                }
            }
        }
    }

    /// <summary>Whether a sound under way, paused or not, plays the clip.</summary>
    internal bool Plays(AudioClip clip)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Clip == clip)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal void Seek(Voice voice, double frame)
    {
        lock (_gate)
        {
            voice.Seek(frame);
        }
    }

    internal void Remove(Voice voice)
    {
        lock (_gate)
        {
            voice.Finish();
            _voices.Remove(voice);
        }
    }

    private void Advance(int frames, Span<float> stereo)
    {
        if (IsPaused || frames == 0)
        {
            return;
        }

        lock (_gate)
        {
            var audible = stereo.IsEmpty ? 0 : MaxAudibleVoices;
            foreach (var voice in _voices)
            {
                if (voice.Source.IsPaused)
                {
                    continue;
                }

                if (audible-- > 0)
                {
                    voice.MixInto(stereo);
                }
                else
                {
                    voice.Skip(frames);
                }
            }

            _voices.RemoveAll(static voice => voice.IsFinished);
        }
    }
}
