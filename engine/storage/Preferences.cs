using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine;

/// <summary>
/// Small values that outlast a run. A key holds one value of one type; asking for another type gives the fallback. Changes reach
/// the disk on <see cref="Flush"/>, focus loss, pause and quit.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Entries _entries = new();
    private static string? _path;

    /// <summary>Counts the changes, so that a write that reaches the disk late clears only those it holds.</summary>
    private static long _changes;

    private static long _writtenChanges;

    private static bool _isUnreadUntold;

    /// <summary>
    /// False when the file could be neither read whole nor copied aside, or once <see cref="StopWriting"/> was called: it is then
    /// never written in this run.
    /// </summary>
    public static bool IsWritable => _path is not null;

    /// <summary>
    /// Keeps every later change in memory only, until the game starts again: for a run that cannot save the rest of its
    /// progress, since the preferences alone would take a part of each action to the disk.
    /// </summary>
    public static void StopWriting() => _path = null;

    /// <summary>
    /// Gives true once after a start that could not read all of the file, so that the player is told of it once; the file was
    /// then copied aside.
    /// </summary>
    public static bool TakeWhetherAnyWasUnread()
    {
        bool isUnread = _isUnreadUntold;
        _isUnreadUntold = false;
        return isUnread;
    }

    /// <summary>A copy of the keys, of every type.</summary>
    public static IReadOnlyList<string> Keys => [.. _entries.Ints.Keys, .. _entries.Floats.Keys, .. _entries.Strings.Keys];

    public static int GetInt(string key, int fallback = 0) => _entries.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => _entries.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _entries.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(_entries.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_entries.Floats, key, value);

    public static void SetString(string key, string value) => Set(_entries.Strings, key, value);

    public static bool Has(string key) =>
        _entries.Ints.ContainsKey(key) || _entries.Floats.ContainsKey(key) || _entries.Strings.ContainsKey(key);

    public static void Delete(string key)
    {
        if (_entries.Ints.Remove(key) | _entries.Floats.Remove(key) | _entries.Strings.Remove(key))
        {
            _changes++;
        }
    }

    public static void DeleteAll()
    {
        _entries = new Entries();
        _changes++;
    }

    /// <summary>
    /// Writes the changes. A failure is logged, and they stay for the next attempt. Inside a <see cref="StorageAction"/> they
    /// count as written once the action has reached the disk.
    /// </summary>
    public static void Flush()
    {
        if (_changes == _writtenChanges || _path is null)
        {
            return;
        }

        long changes = _changes;
        try
        {
            SafeFile.WriteText(
                _path, JsonConvert.SerializeObject(_entries, Formatting.Indented),
                () => _writtenChanges = Math.Max(_writtenChanges, changes));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not write the preferences: {exception.Message}");
        }
    }

    internal static void Load(string folder)
    {
        _entries = new Entries();
        (_changes, _writtenChanges) = (0, 0);
        _path = Path.Combine(folder, FileName);
        _isUnreadUntold = false;
        if (!File.Exists(_path))
        {
            return;
        }

        // A file of which anything could not be read is copied aside before it is overwritten, or never overwritten; a held one
        // is whole, and is left for the next start to read.
        bool isUnread = !TryRead(_path, out var entries, out bool isWhole) || !isWhole;
        if (isUnread)
        {
            _path = !SafeFile.IsHeld(_path) && SafeFile.KeepAside(_path) ? _path : null;
        }

        _isUnreadUntold = isUnread && IsWritable;

        _entries = entries ?? new Entries();
    }

    private static bool TryRead(string path, out Entries? entries, out bool isWhole)
    {
        (entries, isWhole) = (null, false);
        try
        {
            var root = JsonText.Parse(SafeFile.ReadAllText(path, isAtTheStart: true)) as JObject ?? throw new JsonException("It holds no record.");
            entries = StoredRecord.Read<Entries>(root, path, out isWhole) ?? throw new JsonException("It holds no record.");
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not read the preferences: {exception.Message}");
            return false;
        }
    }

    private static void Set<T>(SortedDictionary<string, T> values, string key, T value)
    {
        if (!values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            Delete(key);
            values[key] = value;
            _changes++;
        }
    }

    /// <summary>
    /// The file's format. A map is filled where it stands, keeping its comparer; one that is no map, or nothing, is left out.
    /// </summary>
    private sealed class Entries
    {
        [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Reuse)]
        public SortedDictionary<string, int> Ints { get; private set; } = new(StringComparer.Ordinal);

        [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Reuse)]
        public SortedDictionary<string, float> Floats { get; private set; } = new(StringComparer.Ordinal);

        [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Reuse)]
        public SortedDictionary<string, string> Strings { get; private set; } = new(StringComparer.Ordinal);
    }
}
