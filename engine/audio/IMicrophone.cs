namespace Engine;

/// <summary>A host's sound input. One device is open at a time, and gives one channel.</summary>
public interface IMicrophone
{
    /// <summary>The names of the devices, the system's default first. Empty when there is none.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>Starts to listen. False when the device cannot be opened.</summary>
    bool Open(string device, int sampleRate);

    /// <summary>Takes what was heard since the last call, <paramref name="elapsedSeconds"/> ago, and returns its length.</summary>
    int Read(Span<float> samples, double elapsedSeconds);

    void Close();
}
