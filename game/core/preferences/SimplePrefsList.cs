/*
 * Keeps small lists and start times as text under preference keys. A list is changed by reading it
 * whole, altering the copy and saving it whole again, so nothing is held in memory between calls.
 * Integer lists and string lists share one text format, split in GetStringArray and joined in the
 * two save methods. A time lives under a key derived from the list's, so both can use the same
 * base key. The waiting-time methods all rest on CheckTime, which treats a missing time as a
 * finished wait.
 */
using System.Globalization;

/// <summary>Lists, stored as comma-separated text, and timestamps in the preferences. Every write flushes them.</summary>
public static class SimplePrefsList
{
    /// <summary>
    /// Part of the stored format: with another character, lists already saved would no longer split
    /// into their items.
    /// </summary>
    public const char Separator = ',';

    /// <summary>
    /// Null is saved as empty text, which reads back as an empty list; the key itself is not
    /// deleted. The invariant culture keeps the digits and the minus sign readable under any system
    /// language: 3 and -1 become "3,-1".
    /// </summary>
    public static void SaveInts(string key, IEnumerable<int>? values) =>
        Store(key, string.Join(Separator, (values ?? []).Select(value => value.ToString(CultureInfo.InvariantCulture))));

    /// <summary>Pieces that are not numbers are skipped.</summary>
    public static List<int> GetInts(string key) =>
        [.. GetStringArray(key).Select(ParseInt).OfType<int>()];

    public static int[] GetIntArray(string key) => [.. GetInts(key)];

    public static bool ContainsInt(string key, int value) => GetInts(key).Contains(value);

    /// <summary>
    /// Adding 5 to "3,5" writes nothing; with allowDuplicate it stores "3,5,5".
    /// </summary>
    public static void AddInt(string key, int value, bool allowDuplicate = false)
    {
        if (allowDuplicate || !ContainsInt(key, value))
        {
            SaveInts(key, GetInts(key).Append(value));
        }
    }

    /// <summary>
    /// Writes even when nothing matched, and since it saves what GetInts read, pieces that are not
    /// numbers vanish from the text. With removeAll false only the first match goes: taking 2 from
    /// "2,5,2" leaves "5,2".
    /// </summary>
    public static void RemoveInt(string key, int value, bool removeAll = true) =>
        SaveInts(key, Without(GetInts(key), stored => stored == value, removeAll));

    /// <summary>Empty values, and those that hold the separator, are dropped.</summary>
    public static void SaveStrings(string key, IEnumerable<string?>? values) =>
        Store(key, string.Join(Separator, (values ?? []).Where(value => IsStorable(value, "bỏ qua"))));

    public static List<string> GetStrings(string key) => [.. GetStringArray(key)];

    /// <summary>
    /// Items are trimmed and empty ones dropped, so "a, ,b" yields "a" and "b", and empty text
    /// yields no items.
    /// </summary>
    public static string[] GetStringArray(string key) =>
        Preferences.GetString(key).Split(Separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static bool ContainsString(string key, string? value, bool ignoreCase = false) =>
        GetStrings(key).Exists(Matches(value, ignoreCase));

    /// <summary>
    /// The value is checked before the list is read, so one that cannot be stored leaves the list
    /// unwritten. ignoreCase affects only the search for a duplicate; the value is stored in its
    /// own case.
    /// </summary>
    public static void AddString(string key, string? value, bool allowDuplicate = false, bool ignoreCase = false)
    {
        if (IsStorable(value, "không thể lưu") && (allowDuplicate || !ContainsString(key, value, ignoreCase)))
        {
            SaveStrings(key, [.. GetStringArray(key), value]);
        }
    }

    public static void RemoveString(string key, string? value, bool removeAll = true, bool ignoreCase = false)
    {
        if (!string.IsNullOrEmpty(value))
        {
            SaveStrings(key, Without(GetStrings(key), Matches(value, ignoreCase), removeAll));
        }
    }

    public static string GetTimeKey(string key) => key + "_TIME";

    public static void SaveTime(string key) => Store(GetTimeKey(key), StoredDate.Pack(Time.UtcNow));

    public static bool HasTimeKey(string key) => Preferences.Has(GetTimeKey(key));

    /// <summary>The earliest date when none is stored.</summary>
    public static DateTime GetSavedTime(string key) => StoredDate.Unpack(Preferences.GetString(GetTimeKey(key))) ?? DateTime.MinValue;

    /// <summary>How a wait that began at the stored time stands. False, and done, when no time is stored.</summary>
    public static bool CheckTime(string key, float durationSeconds, out float remainingTime, out bool isDone)
    {
        // DateTime.MinValue is how GetSavedTime reports that no readable time is stored.
        var start = GetSavedTime(key);
        bool isStored = start != DateTime.MinValue;
        double elapsed = (Time.UtcNow - start).TotalSeconds;
        // For a wait of 60 seconds, 45 elapsed leave 15 and it is not done; at exactly 60 it is
        // done and 0 remain.
        isDone = !isStored || elapsed >= durationSeconds;
        remainingTime = isDone ? 0f : (float)(durationSeconds - elapsed);
        return isStored;
    }

    /// <summary>
    /// Gives 0 both for a finished wait and for one that never began; the return value of CheckTime
    /// tells them apart.
    /// </summary>
    public static float GetRemainingTime(string key, float durationSeconds)
    {
        CheckTime(key, durationSeconds, out float remainingTime, out _);
        return remainingTime;
    }

    public static bool IsTimeDone(string key, float durationSeconds)
    {
        CheckTime(key, durationSeconds, out _, out bool isDone);
        return isDone;
    }

    /// <summary>
    /// Afterwards the wait counts as done, as if it had never begun.
    /// </summary>
    public static void DeleteTime(string key)
    {
        Preferences.Delete(GetTimeKey(key));
        Preferences.Flush();
    }

    /// <summary>
    /// Null rather than 0 for a bad piece, because OfType in GetInts drops nulls, while a 0 would
    /// pass as a real item.
    /// </summary>
    private static int? ParseInt(string piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out int value) ? value : null;

    private static void Store(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Flush();
    }

    /// <summary>
    /// Only a separator is logged, with the caller's wording of the consequence; null and empty
    /// values are refused silently.
    /// </summary>
    private static bool IsStorable(string? value, string consequence)
    {
        if (value?.Contains(Separator) == true)
        {
            Log.Warning($"String \"{value}\" contains separator '{Separator}', {consequence}.");
            return false;
        }

        return !string.IsNullOrEmpty(value);
    }

    /// <summary>
    /// A null value matches nothing, as no stored item equals null.
    /// </summary>
    private static Predicate<string> Matches(string? value, bool ignoreCase) =>
        stored => stored.Equals(value, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    /// <summary>
    /// Alters the list it is given and returns that same one. The callers pass lists freshly read
    /// from the preferences, so nobody else sees the change.
    /// </summary>
    private static List<T> Without<T>(List<T> list, Predicate<T> matches, bool removeAll)
    {
        if (removeAll)
        {
            list.RemoveAll(matches);
        }
        else if (list.FindIndex(matches) is >= 0 and var first)
        {
            list.RemoveAt(first);
        }

        return list;
    }
}
