/*
 * Records mono sound from the default recording device through an SDL audio stream, which hands
 * out floats. Open builds and starts the stream, Read takes what has arrived, up to the span's
 * length, and SetPaused halts or resumes capture. A null _stream means closed, and then Read
 * returns 0.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// The system's default microphone, which the player picks in the system's settings. It is open only while the game records.
/// </summary>
internal sealed unsafe class DeviceMicrophone : IMicrophone, IDisposable
{
    private const string DefaultDevice = "Default microphone";

    private SDL_AudioStream* _stream;

    public IReadOnlyList<string> Devices
    {
        get
        {
            using var devices = SDL_GetAudioRecordingDevices();
            return devices is { Count: > 0 } ? [DefaultDevice] : [];
        }
    }

    public bool Open(string device, int sampleRate)
    {
        // Releases any stream from an earlier Open, which would otherwise leak when the field is
        // overwritten.
        Close();
        var captured = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = sampleRate };
        var delivered = captured with { format = SDL_AUDIO_F32 };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &captured, null, 0);
        // The null leaves the input format alone, so only the output becomes floats. SDL opens the
        // stream paused, hence the resume.
        if (_stream is null || !SDL_SetAudioStreamFormat(_stream, null, &delivered) || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Warning($"[Desktop] Cannot open the microphone: {SDL_GetError()}");
            Close();
            return false;
        }

        return true;
    }

    public int Read(Span<float> samples, double elapsedSeconds)
    {
        if (_stream is null || samples.IsEmpty)
        {
            return 0;
        }

        fixed (float* start = samples)
        {
            // SDL counts bytes and returns -1 on failure, which becomes 0. A span of 1024 samples
            // asks for 4096 bytes; if 1600 are waiting, the result is 400.
            return Math.Max(0, SDL_GetAudioStreamData(_stream, (nint)start, samples.Length * sizeof(float))) / sizeof(float);
        }
    }

    /// <summary>A minimised game must not go on listening to the room.</summary>
    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Close()
    {
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
    }

    public void Dispose() => Close();
}
