namespace Engine;

/// <summary>A sound in memory: interleaved float samples, nominally within [-1, 1]. A frame is one sample of every channel.</summary>
public sealed class AudioClip
{
    public const int MaxChannels = 8;
    public const int MinSampleRate = 1000;
    public const int MaxSampleRate = 384_000;

    private const long MaxFileBytes = 128L << 20;

    private static readonly Dictionary<string, AudioClip?> Loaded = [];

    static AudioClip() => ProcessState.OnReset(ForgetMissing);

    /// <summary>Makes a clip that owns <paramref name="samples"/>. Samples beyond the last whole frame are left out.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        Data = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public string Name { get; set; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>The duration in seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The clip's own samples, to read or to write.</summary>
    public Span<float> Samples => Data.AsSpan(0, Frames * Channels);

    internal float[] Data { get; }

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
        var source = From(firstFrame, destination.Length);
        source.CopyTo(destination);
        destination[source.Length..].Clear();
    }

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

    private Span<float> From(int firstFrame, int maxSamples)
    {
        var rest = Samples[(Math.Clamp(firstFrame, 0, Frames) * Channels)..];
        return rest[..Math.Min(rest.Length, maxSamples)];
    }
}
