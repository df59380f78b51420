/// <summary>The voice files: 16-bit PCM WAV with the plain 44-byte header.</summary>
public static class WavSaveLoadManager
{
    private const int HeaderSize = 44;
    private const int RiffPreambleSize = 8;
    private const int FormatChunkSize = 16;
    private const short PcmFormat = 1;
    private const short BytesPerSample = sizeof(short);

    /// <summary>Replaces the file whole or not at all. File errors reach the caller.</summary>
    /// <param name="onWritten">Runs once the file holds the clip, which inside a storage action is when the action ends.</param>
    public static void Save(AudioClip clip, string filePath, Action? onWritten = null) =>
        SafeFile.Write(filePath, Encode(clip), onWritten);

    /// <summary>Gives no clip when the file cannot be read or decoded.</summary>
    public static async Task<AudioClip?> Load(string filePath)
    {
        await Async.NextFrame();

        // A backslash is an ordinary character in a file name on some systems, so the path as given comes first.
        return AudioClip.FromFile(File.Exists(filePath) ? filePath : filePath.Replace('\\', '/'));
    }

    private static byte[] Encode(AudioClip clip)
    {
        // Read as 16-bit, so that a voice read from its file is not widened to floats by being written.
        var samples = new short[clip.Frames * clip.Channels];
        clip.GetData(samples);
        int dataSize = samples.Length * BytesPerSample;
        var file = new byte[HeaderSize + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - RiffPreambleSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * BytesPerSample);
        writer.Write((short)(clip.Channels * BytesPerSample));
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (short sample in samples)
        {
            writer.Write(sample);
        }

        return file;
    }
}
