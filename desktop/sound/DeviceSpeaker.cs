using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// The system's default sound output. The device's thread draws from the mix, so a slow frame leaves no gap in the music.
/// Without a device the game is silent and sounds take just as long.
/// </summary>
internal sealed unsafe class DeviceSpeaker : ISpeaker, IDisposable
{
    private const int BlockFrames = 512;
    private const int BytesPerFrame = Mixdown.Channels * sizeof(float);

    private readonly float[] _block = new float[BlockFrames * Mixdown.Channels];
    private SDL_AudioStream* _stream;
    private GCHandle _self;
    private volatile Mixdown? _mix;

    public void Open()
    {
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = Mixdown.Channels, freq = Mixdown.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDeviceHungry, GCHandle.ToIntPtr(_self));
        }

        if (_stream is null)
        {
            Log.Warning($"[Desktop] No sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        // The device is asked for 16 bits, which every one can do; the stream converts from the mix's floats.
        format.format = SDL_AUDIO_F32;
        SDL_SetAudioStreamFormat(_stream, &format, null);
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Play(Mixdown mix, int elapsedFrames)
    {
        _mix = mix;
        if (_stream is null)
        {
            mix.Skip(elapsedFrames);
        }
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
        }

        if (_self.IsAllocated)
        {
            _self.Free();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDeviceHungry(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        ((DeviceSpeaker)GCHandle.FromIntPtr(self).Target!).Feed(stream, (neededBytes + BytesPerFrame - 1) / BytesPerFrame);

    private void Feed(SDL_AudioStream* stream, int neededFrames)
    {
        while (neededFrames > 0 && _mix is { } mix)
        {
            var frames = Math.Min(neededFrames, BlockFrames);
            mix.Render(_block.AsSpan(0, frames * Mixdown.Channels));
            fixed (float* samples = _block)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
            }

            neededFrames -= frames;
        }
    }
}
