using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A sound in memory: interleaved float samples, nominally within [-1, 1]. A frame is one sample of every channel. One read from
/// 16-bit samples keeps them so, in half the room, until something asks for its <see cref="Samples"/>; reading them through
/// either <c>GetData</c> leaves them so.
/// </summary>
public sealed class AudioClip
{
    public const int MaxChannels = 8;
    public const int MinSampleRate = 1000;
    public const int MaxSampleRate = 384_000;

    private const long MaxFileBytes = 128L << 20;

    private static readonly Dictionary<string, AudioClip?> Loaded = [];

    private volatile float[] _wide;

    /// <summary>The 16-bit samples while nothing has asked to write them; read on the mixer's thread too.</summary>
    private volatile short[]? _narrow;

    /// <summary>Every clip still alive, so that the memory that sounds hold can be counted.</summary>
    private static readonly ConditionalWeakTable<AudioClip, object?> Living = [];

    static AudioClip() => ProcessState.OnReset(ForgetMissing);

    /// <summary>Makes a clip that owns <paramref name="samples"/>. Samples beyond the last whole frame are left out.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        _wide = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
        Living.AddOrUpdate(this, null);
    }

    internal AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, Array.Empty<float>(), channels, sampleRate)
    {
        _narrow = samples;
        Frames = samples.Length / channels;
    }

    public string Name { get; set; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>The duration in seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The clip's own samples, to read or to write.</summary>
    public Span<float> Samples => Widened().AsSpan(0, Frames * Channels);

    /// <summary>What the samples of every clip still alive take up.</summary>
    internal static long BytesHeld => Living.Sum(entry => entry.Key.Bytes);

    internal long Bytes => _narrow is { } narrow ? (long)narrow.Length * sizeof(short) : (long)_wide.Length * sizeof(float);

    /// <summary>Makes a silent clip.</summary>
    public static AudioClip Create(string name, int frames, int channels, int sampleRate) =>
        new(name, new float[frames * channels], channels, sampleRate);

    /// <summary>
    /// The shipped sound at a path under <c>assets/audio</c>, without its extension, named after its file. It is read once and
    /// shared. A missing or damaged one gives none and is logged once.
    /// </summary>
    public static AudioClip? Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var clip))
        {
            clip = Loaded[path] = FromFile(FileOf(path));
        }

        return clip;
    }

    /// <summary>Whether a sound is shipped at the path, for one that is optional.</summary>
    public static bool Exists(string path) => File.Exists(FileOf(path));

    /// <summary>Reads a WAV file. One that is missing, unreadable or damaged gives none and a warning.</summary>
    public static AudioClip? FromFile(string filePath)
    {
        try
        {
            if (new FileInfo(filePath).Length > MaxFileBytes)
            {
                throw new InvalidDataException("it is too large");
            }

            return WavFile.Decode(File.ReadAllBytes(filePath), Path.GetFileNameWithoutExtension(filePath));
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException || SafeFile.IsFileError(error))
        {
            return Refuse(filePath, error);
        }
    }

    /// <summary>Decodes the bytes of a WAV file. Damaged ones give none and a warning.</summary>
    public static AudioClip? FromWav(ReadOnlySpan<byte> bytes, string name)
    {
        try
        {
            return WavFile.Decode(bytes, name);
        }
        catch (InvalidDataException error)
        {
            return Refuse(name, error);
        }
    }

    /// <summary>Fills <paramref name="destination"/> with the samples from a frame on, and with silence past the end.</summary>
    public void GetData(Span<float> destination, int firstFrame = 0)
    {
        var start = Math.Clamp(firstFrame, 0, Frames) * Channels;
        var count = Math.Min((Frames * Channels) - start, destination.Length);
        if (_narrow is { } narrow)
        {
            WavFile.Widen(narrow.AsSpan(start, count), destination[..count]);
        }
        else
        {
            _wide.AsSpan(start, count).CopyTo(destination);
        }

        destination[count..].Clear();
    }

    /// <summary>
    /// Fills <paramref name="destination"/> with the samples as 16-bit values from a frame on, and with silence past the end. A
    /// clip read from 16-bit samples gives them as they were, and stays 16-bit; float samples are clamped to [-1, 1] and scaled.
    /// </summary>
    public void GetData(Span<short> destination, int firstFrame = 0)
    {
        var start = Math.Clamp(firstFrame, 0, Frames) * Channels;
        var count = Math.Min((Frames * Channels) - start, destination.Length);
        if (_narrow is { } narrow)
        {
            narrow.AsSpan(start, count).CopyTo(destination);
        }
        else
        {
            var wide = _wide.AsSpan(start, count);
            for (int i = 0; i < count; i++)
            {
                destination[i] = (short)(Math.Clamp(wide[i], -1f, 1f) * short.MaxValue);
            }
        }

        destination[count..].Clear();
    }

    /// <summary>The sample at an index counted over all channels, on any thread.</summary>
    internal float SampleAt(long index) => _narrow is { } narrow ? WavFile.Widen(narrow[index]) : _wide[index];

    public override string ToString() => Name;

    private static string FileOf(string path) => AssetFiles.PathOf($"audio/{path}.wav");

    private static void ForgetMissing()
    {
        foreach (var (path, _) in Loaded.Where(entry => entry.Value is null))
        {
            Loaded.Remove(path);
        }
    }

    private static AudioClip? Refuse(string source, Exception reason)
    {
        Log.Warning($"[Audio] Cannot read the sound '{source}': {reason.Message}");
        return null;
    }

    /// <summary>The float samples, made from the 16-bit ones at the first call.</summary>
    private float[] Widened()
    {
        if (_narrow is { } narrow)
        {
            var wide = new float[narrow.Length];
            WavFile.Widen(narrow, wide);
            _wide = wide;
            _narrow = null;
        }

        return _wide;
    }
}
