namespace Engine;

/// <summary>Records one channel into a clip. There is one recording at a time.</summary>
public static class Microphone
{
    private static AudioClip? _clip;
    private static IMicrophone? _openDevice;

    static Microphone() => ProcessState.OnReset(End);

    /// <summary>The names of the microphones, the system's default first. Empty when there is none.</summary>
    public static IReadOnlyList<string> Devices => Application.Host.Microphone.Devices;

    /// <summary>True from <see cref="Start"/> until <see cref="End"/>, or until the clip is full.</summary>
    public static bool IsRecording => _openDevice is not null;

    /// <summary>The frames recorded so far: the clip's whole length once it has filled up, and 0 after <see cref="End"/>.</summary>
    public static int Position { get; private set; }

    /// <summary>Starts to record into a new, silent clip. None when the device cannot be opened.</summary>
    /// <param name="device">One of <see cref="Devices"/>, or null for the first.</param>
    public static AudioClip? Start(string? device, int seconds, int sampleRate)
    {
        End();
        var clip = AudioClip.Create("Microphone", seconds * sampleRate, channels: 1, sampleRate);
        var input = Application.Host.Microphone;
        device ??= input.Devices.FirstOrDefault();
        if (device is not null && input.Open(device, sampleRate))
        {
            (_clip, _openDevice) = (clip, input);
        }

        return _clip;
    }

    /// <summary>Stops recording; the clip keeps what it has. Harmless when nothing is being recorded.</summary>
    public static void End()
    {
        CloseDevice();
        _clip = null;
        Position = 0;
    }

    internal static void Advance(float elapsed)
    {
        if (_openDevice is not null && _clip is not null)
        {
            Position += _openDevice.Read(_clip.Samples[Position..], elapsed);
            if (Position == _clip.Frames)
            {
                CloseDevice();
            }
        }
    }

    private static void CloseDevice()
    {
        _openDevice?.Close();
        _openDevice = null;
    }
}
