using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Reads RIFF WAVE files: 8, 16, 24 and 32-bit PCM and 32-bit float. No size in the file is trusted.</summary>
internal static class WavFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int PlainFormatSize = 16;
    private const int SubFormatOffset = 24;
    private const int PcmTag = 1;
    private const int FloatTag = 3;
    private const int ExtensibleTag = 0xFFFE;

    /// <exception cref="InvalidDataException">The bytes are no WAV file that can be played; the message says why.</exception>
    public static AudioClip Decode(ReadOnlySpan<byte> file, string name)
    {
        var content = Read(file);
        return content.Narrow is { } narrow
            ? new AudioClip(name, narrow, content.Channels, content.SampleRate)
            : new AudioClip(name, content.Wide!, content.Channels, content.SampleRate);
    }

    /// <summary>The samples of a file: 16-bit ones as they are, any others as floats.</summary>
    /// <exception cref="InvalidDataException">The bytes are no WAV file that can be played; the message says why.</exception>
    public static Content Read(ReadOnlySpan<byte> file)
    {
        var format = Parse(file, out var data);
        var sampleSize = format.Bits / 8;
        var count = data.Length / (sampleSize * format.Channels) * format.Channels;
        if (format.Bits == 16 && BitConverter.IsLittleEndian)
        {
            return new Content(format.Channels, format.SampleRate, new NarrowSamples(MemoryMarshal.Cast<byte, short>(data)[..count]), null);
        }

        var samples = new float[count];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = ReadSample(data.Slice(i * sampleSize, sampleSize), format);
        }

        return new Content(format.Channels, format.SampleRate, null, samples);
    }

    /// <summary>What a file holds, without reading its samples: whether they are 16-bit, and how many frames.</summary>
    /// <exception cref="InvalidDataException">The bytes are no WAV file that can be played; the message says why.</exception>
    public static (int Channels, int SampleRate, int Frames, bool IsNarrow) Measure(ReadOnlySpan<byte> file)
    {
        var format = Parse(file, out var data);
        return (format.Channels, format.SampleRate, data.Length / (format.Bits / 8 * format.Channels),
            format.Bits == 16 && BitConverter.IsLittleEndian);
    }

    public static void Widen(ReadOnlySpan<short> source, Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Widen(source[i]);
        }
    }

    public static float Widen(short sample) => sample == short.MinValue ? -1f : sample / 32767f;

    private static Format Parse(ReadOnlySpan<byte> file, out ReadOnlySpan<byte> data)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("it is not a WAV file");
        }

        var format = ReadFormat(FindChunk(file, "fmt "u8, "format"));
        data = FindChunk(file, "data"u8, "data");
        return format;
    }

    /// <summary>A chunk that claims more than the file holds is cut to what is there, as a recording cut short would be.</summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id, string description)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), (uint)body.Length);
            if (rest.StartsWith(id))
            {
                return body[..size];
            }

            rest = body[Math.Min(size + (size % 2), body.Length)..];
        }

        throw new InvalidDataException($"it has no {description} chunk");
    }

    private static Format ReadFormat(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < PlainFormatSize)
        {
            throw new InvalidDataException("its format chunk is cut short");
        }

        int tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        if (tag == ExtensibleTag && chunk.Length >= SubFormatOffset + sizeof(ushort))
        {
            tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[SubFormatOffset..]);
        }

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        if ((tag, bits) is not ((PcmTag, 8 or 16 or 24 or 32) or (FloatTag, 32)))
        {
            throw new InvalidDataException($"its encoding ({tag}, {bits} bits) is not supported");
        }

        if (channels is < 1 or > AudioClip.MaxChannels || sampleRate is < AudioClip.MinSampleRate or > AudioClip.MaxSampleRate)
        {
            throw new InvalidDataException($"it claims {channels} channels at {sampleRate} Hz");
        }

        return new Format(channels, sampleRate, bits, tag == FloatTag);
    }

    /// <summary>The quick way for the usual format: the music and the voices are millions of samples, read at every start.</summary>
    // Dividing by the largest positive value undoes exactly what a writer's multiplication did.
    private static float ReadSample(ReadOnlySpan<byte> bytes, Format format)
    {
        var sample = format switch
        {
            { IsFloat: true } => BinaryPrimitives.ReadSingleLittleEndian(bytes),
            { Bits: 8 } => (bytes[0] - 128) / 127f,
            { Bits: 16 } => BinaryPrimitives.ReadInt16LittleEndian(bytes) / 32767f,
            { Bits: 24 } => (((sbyte)bytes[2] << 16) | (bytes[1] << 8) | bytes[0]) / 8388607f,
            _ => BinaryPrimitives.ReadInt32LittleEndian(bytes) / (float)int.MaxValue,
        };
        return float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
    }

    /// <summary>Either <see cref="Narrow"/> or <see cref="Wide"/> is set.</summary>
    public readonly record struct Content(int Channels, int SampleRate, NarrowSamples? Narrow, float[]? Wide);

    private readonly record struct Format(int Channels, int SampleRate, int Bits, bool IsFloat);
}
