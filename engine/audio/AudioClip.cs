using System.Buffers;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A sound in memory: interleaved float samples, nominally within [-1, 1]. A frame is one sample of every channel. One read from
/// 16-bit samples keeps them so, in half the room, until something asks for its <see cref="Samples"/>; reading them through
/// either <c>GetData</c> leaves them so. One read from a 16-bit file lets go of its samples while nobody hears or reads it, and
/// reads them back from the file when they are wanted again. A file that holds another sound meanwhile leaves it silent; one that
/// is gone or held by another program leaves it silent until it can be read again, which is tried at each playing.
/// </summary>
public sealed class AudioClip
{
    public const int MaxChannels = 8;
    public const int MinSampleRate = 1000;
    public const int MaxSampleRate = 384_000;

    /// <summary>
    /// How long a sound read from its file may go unheard and unread before it lets go of its samples. A voice speaks now and then,
    /// at a tap or a greeting: half a minute keeps the one that the player is playing with, and bridges the pauses of a tune,
    /// while reading back half a megabyte of voice at its next playing takes about a millisecond. It is counted on real time, also
    /// while the window is minimised, unlike the pictures kept: a sound comes back whole at its next playing, where a picture would
    /// be coarse for a frame or two, so a hidden game may as well give that memory back. A sound that plays on, paused with the
    /// game as the music is, is kept.
    /// </summary>
    internal const float UnheardSeconds = 30f;

    private const long MaxFileBytes = 128L << 20;

    /// <summary>Files up to this size are read into a lent buffer; the music, read once, is not.</summary>
    private const int MostLentBytes = 1 << 20;

    /// <summary>How often the sounds are looked over: letting go a few seconds late costs nothing, and other frames pay nothing.</summary>
    private const float LookEverySeconds = 5f;

    /// <summary>Guards what decides that samples are let go or read back, since a file may be written on any thread.</summary>
    private static readonly Lock Gate = new();

    private static readonly Dictionary<string, AudioClip?> Loaded = [];

    private volatile float[] _wide;

    /// <summary>The 16-bit samples while nothing has asked to write them; read on the mixer's thread too.</summary>
    private volatile NarrowSamples? _narrow;

    /// <summary>Every clip still alive, so that the memory that sounds hold can be counted.</summary>
    private static readonly ConditionalWeakTable<AudioClip, object?> Living = [];

    /// <summary>The clips that may let go of their samples, looked over without allocating.</summary>
    private static readonly List<WeakReference<AudioClip>> FromFiles = [];

    private static double _nextLook;

    /// <summary>The file whose 16-bit samples these are exactly; none once they may differ from it, or may be written.</summary>
    private FileStamp? _file;

    /// <summary>
    /// Set while the samples of <see cref="_file"/> are not held. The mixer has a voice of such a clip only while its file cannot
    /// be read, and that voice is silent until it can.
    /// </summary>
    private bool _isLetGo;

    /// <summary>The real time at which the file could not be read back, while it still cannot; it has been told once.</summary>
    private double? _failedAt;

    /// <summary>The real time at which the samples were last wanted.</summary>
    private double _lastWanted;

    static AudioClip() => ProcessState.OnReset(() =>
    {
        ForgetMissing();
        _nextLook = 0;
    });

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

    internal AudioClip(string name, NarrowSamples samples, int channels, int sampleRate)
        : this(name, samples, channels, sampleRate, samples.Length / channels)
    {
    }

    private AudioClip(string name, NarrowSamples samples, int channels, int sampleRate, int frames)
        : this(name, Array.Empty<float>(), channels, sampleRate)
    {
        _narrow = samples;
        Frames = frames;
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

    /// <summary>
    /// Reads a WAV file. One that is missing, unreadable or damaged gives none and a warning; one held by another program is
    /// waited for as <see cref="SafeFile.ReadAllBytes"/> waits.
    /// </summary>
    public static AudioClip? FromFile(string filePath)
    {
        try
        {
            var file = new FileInfo(filePath);
            if (file.Length > MaxFileBytes)
            {
                throw new InvalidDataException("it is too large");
            }

            // Taken before the read, so that a file written meanwhile is seen as changed.
            var stamp = FileStamp.Of(file);
            var name = Path.GetFileNameWithoutExtension(filePath);
            var (bytes, length) = SafeFile.ReadHeld(filePath, () => (ReadLent(filePath, out int read), read));
            try
            {
                if (WavFile.Measure(bytes.AsSpan(0, length)) is not { IsNarrow: true } narrow)
                {
                    return WavFile.Decode(bytes.AsSpan(0, length), name);
                }

                // A voice read back at the start holds nothing until it is first heard, or read.
                var clip = new AudioClip(name, NarrowSamples.None, narrow.Channels, narrow.SampleRate, narrow.Frames) { _isLetGo = true };
                lock (Gate)
                {
                    (clip._file, clip._lastWanted) = (stamp, Time.On(Clock.Real));
                    FromFiles.Add(new WeakReference<AudioClip>(clip));
                }

                return clip;
            }
            finally
            {
                GiveBack(bytes);
            }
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
        var (start, count) = RangeFrom(firstFrame, destination.Length);
        if (_narrow is { } narrow)
        {
            var held = Held(narrow, start, count);
            WavFile.Widen(held, destination[..held.Length]);
            count = held.Length;
        }
        else
        {
            _wide.AsSpan(start, count).CopyTo(destination);
        }

        destination[count..].Clear();
    }

    /// <summary>Where the samples from a frame on start, and how many fit in a destination; they are read back first if let go.</summary>
    private (int Start, int Count) RangeFrom(int firstFrame, int length)
    {
        Want();
        var start = Math.Clamp(firstFrame, 0, Frames) * Channels;
        return (start, Math.Min((Frames * Channels) - start, length));
    }

    /// <summary>
    /// Fills <paramref name="destination"/> with the samples as 16-bit values from a frame on, and with silence past the end. A
    /// clip read from 16-bit samples gives them as they were, and stays 16-bit; float samples are clamped to [-1, 1] and scaled.
    /// </summary>
    public void GetData(Span<short> destination, int firstFrame = 0)
    {
        var (start, count) = RangeFrom(firstFrame, destination.Length);
        if (_narrow is { } narrow)
        {
            var held = Held(narrow, start, count);
            held.CopyTo(destination);
            count = held.Length;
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

    /// <summary>
    /// The sample at an index counted over all channels, on any thread. It reads no file: whoever plays the clip has called
    /// <see cref="Want"/> first. A clip left silent by its file holds no samples, and gives silence.
    /// </summary>
    internal float SampleAt(long index) => _narrow is { } narrow
        ? (ulong)index < (ulong)narrow.Length ? WavFile.Widen(narrow[index]) : 0f
        : _wide[index];

    /// <summary>
    /// Reads back the samples that were let go, and counts them as wanted now. Called on the main thread before anything reads
    /// them, and before a voice of the mixer plays them, since the mixer's thread may neither wait for a file nor miss samples.
    /// </summary>
    internal void Want()
    {
        // A clip without a file is never let go, and never gets a file again.
        if (_file is null)
        {
            return;
        }

        lock (Gate)
        {
            _lastWanted = Time.On(Clock.Real);
            if (_isLetGo && _file is { } file && !(_failedAt >= _lastWanted))
            {
                ReadBack(file);
            }
        }
    }

    /// <summary>
    /// Lets go of the samples of the clips read from their files that no voice of <paramref name="mix"/> plays and nobody has
    /// wanted for <see cref="UnheardSeconds"/>. Called on the main thread once a frame; it looks only every few seconds.
    /// </summary>
    internal static void LetGoOfUnheard(Mixdown mix)
    {
        var now = Time.On(Clock.Real);
        if (now < _nextLook)
        {
            return;
        }

        _nextLook = now + LookEverySeconds;
        lock (Gate)
        {
            FromFiles.RemoveAll(static entry => !entry.TryGetTarget(out var clip) || clip._file is null);
            foreach (var entry in FromFiles)
            {
                // A tune that goes on playing silence, since its file could not be read when it began, comes in once it can.
                if (entry.TryGetTarget(out var clip) && clip is { _isLetGo: true, _failedAt: not null, _file: { } file } && mix.Plays(clip))
                {
                    clip.ReadBack(file);
                }
                else if (clip is { _isLetGo: false })
                {
                    // Voices are added on this thread only, so none can start on the clip before it is let go.
                    clip._lastWanted = mix.Plays(clip) ? now : Math.Min(clip._lastWanted, now);
                    if (now - clip._lastWanted >= UnheardSeconds)
                    {
                        var held = clip._narrow;
                        (clip._narrow, clip._isLetGo) = (NarrowSamples.None, true);
                        held?.Dispose();
                    }
                }
            }
        }
    }

    /// <summary>
    /// A clip whose file is about to be written over keeps its samples from now on: they may no longer be what the file holds,
    /// even when it is they that are written there. One that has let go of them will find the file changed.
    /// </summary>
    internal static void WritingOver(string path)
    {
        var fullPath = Path.GetFullPath(path);
        lock (Gate)
        {
            foreach (var entry in FromFiles)
            {
                if (entry.TryGetTarget(out var clip) && clip is { _file: { } file } && FilePaths.Comparer.Equals(file.Path, fullPath))
                {
                    clip.ForgetFile();
                }
            }
        }
    }

    public override string ToString() => Name;

    /// <summary>Takes the samples back for good, if they were let go: the file may no longer be theirs. Inside the gate.</summary>
    private void ForgetFile()
    {
        if (_isLetGo && _file is { } file)
        {
            ReadBack(file, isLastTry: true);
        }

        _file = null;
    }

    private static string FileOf(string path) => AssetFiles.PathOf($"audio/{path}.wav");

    private static void ForgetMissing()
    {
        foreach (var (path, _) in Loaded.Where(entry => entry.Value is null))
        {
            Loaded.Remove(path);
        }
    }

    /// <summary>
    /// A file's bytes in a lent buffer, as long as it is the size of a voice: reading thirty of them at the start would otherwise
    /// leave their bytes behind in the large-object heap until a full collection, which may not come for a long while.
    /// </summary>
    private static byte[] ReadLent(string path, out int length)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var size = (int)Math.Min(stream.Length, MaxFileBytes);
        var bytes = size <= MostLentBytes ? ArrayPool<byte>.Shared.Rent(size) : new byte[size];
        length = stream.ReadAtLeast(bytes.AsSpan(0, size), size, throwOnEndOfStream: false);
        return bytes;
    }

    private static void GiveBack(byte[] bytes)
    {
        if (bytes.Length <= MostLentBytes)
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>The part of the 16-bit samples held from <paramref name="start"/> on: none of a clip left silent.</summary>
    private static ReadOnlySpan<short> Held(NarrowSamples narrow, int start, int count)
    {
        var rest = narrow.Span[Math.Min(start, narrow.Length)..];
        return rest[..Math.Min(rest.Length, count)];
    }

    private static AudioClip? Refuse(string source, Exception reason)
    {
        Log.Warning($"[Audio] Cannot read the sound '{source}': {reason.Message}");
        return null;
    }

    /// <summary>
    /// The samples, from the file and whole, or the silence that stands for them. A file that holds another sound now leaves the
    /// clip silent from then on. One that is gone or held by another program, as virus scanners and sync tools hold files for a
    /// moment, leaves it silent until a later try, unless this is the last. Either is told once.
    /// </summary>
    private void ReadBack(FileStamp file, bool isLastTry = false)
    {
        var (fault, mayPass) = TryReadBack(file);
        if (fault is null)
        {
            (_isLetGo, _failedAt) = (false, null);
            return;
        }

        if (mayPass && !isLastTry)
        {
            if (_failedAt is null)
            {
                Log.Warning($"[Audio] The sound '{Name}' is silent while its file '{file.Path}' cannot be read: {fault.TrimEnd('.')}. "
                    + "It is tried again when it next plays.");
            }

            _failedAt = Time.On(Clock.Real);
            return;
        }

        (_isLetGo, _failedAt, _file) = (false, null, null);
        Log.Warning($"[Audio] The sound '{Name}' is silent from now on: its file '{file.Path}' cannot be read again: {fault.TrimEnd('.')}.");
    }

    /// <summary>None once the samples are back; otherwise why not, and whether that may pass.</summary>
    private (string? Fault, bool MayPass) TryReadBack(FileStamp file)
    {
        try
        {
            var info = new FileInfo(file.Path);
            if (!info.Exists || info.Length != file.Length)
            {
                return info.Exists ? ("it has changed since it was read", false) : ("it is gone", true);
            }

            var bytes = ReadLent(file.Path, out var length);
            try
            {
                var content = WavFile.Read(bytes.AsSpan(0, length));
                if (content is { Narrow: { } narrow } && narrow.Length == Frames * Channels
                    && (content.Channels, content.SampleRate) == (Channels, SampleRate))
                {
                    _narrow = narrow;
                    return (null, false);
                }
            }
            finally
            {
                GiveBack(bytes);
            }

            return ("it holds another sound now", false);
        }
        catch (InvalidDataException error)
        {
            return (error.Message, false);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return (error.Message, true);
        }
    }

    /// <summary>The float samples, made from the 16-bit ones at the first call. They may be written, so the file is forgotten.</summary>
    private float[] Widened()
    {
        if (_file is not null)
        {
            lock (Gate)
            {
                ForgetFile();
            }
        }

        if (_narrow is { } narrow)
        {
            var wide = new float[Frames * Channels];
            var held = Math.Min(narrow.Length, wide.Length);
            WavFile.Widen(narrow.Span[..held], wide.AsSpan(0, held));
            _wide = wide;

            // Left to the collector: a voice of the mixer may still be reading them.
            _narrow = null;
        }

        return _wide;
    }

    /// <summary>
    /// A file as it was when it was read. Only its length is compared when it is read back, with the format and the number of
    /// samples that it then holds: a tool that copies the data folder or touches its files must not leave a voice silent.
    /// </summary>
    private sealed record FileStamp(string Path, long Length)
    {
        public static FileStamp Of(FileInfo file) => new(file.FullName, file.Length);
    }
}
