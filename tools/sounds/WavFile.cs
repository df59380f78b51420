/*
 * Writes a RIFF header and then the samples, with sizes computed beforehand so that the stream is
 * written once from start to end.
 */
namespace Chattervale.Tools.Sounds;

/// <summary>Writes sounds as 16-bit mono PCM.</summary>
internal static class WavFile
{
    /// <summary>
    /// Counts "WAVE" (4), the format chunk (8 + 16) and the data chunk's header (8). With 1,000
    /// samples the size field is 36 + 2,000 = 2,036.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const short BitsPerSample = BytesPerSample * 8;

    public static void Write(string path, Sound sound)
    {
        var dataBytes = sound.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in sound.Samples)
        {
            // A sample of 1 becomes 32767. A louder one throws OverflowException instead of
            // wrapping into a loud click.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }
    }
}
