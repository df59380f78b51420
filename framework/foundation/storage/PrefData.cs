/*
 * Stores typed values through two routes. Strings, JSON values and anything given to Set pass
 * through SetString and GetString, where encryption happens; bools, ints and floats use the native
 * preference types while IsEncrypt is off and join the string route while it is on. The mode is
 * not recorded with an entry, so read a key under the same IsEncrypt setting and cipher texts it
 * was written with, and call SetCipher before using encrypted entries.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velk;

/// <summary>
/// Typed values in the preferences, kept as encrypted strings while <see cref="IsEncrypt"/> is on. No setter writes to the disk:
/// call <see cref="Save"/> when a value must get there at once.
/// </summary>
public static partial class PrefData
{
    public static bool HasKey(string key) => Preferences.Has(key);

    public static void Delete(string key) => Preferences.Delete(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Flush();

    /// <summary>A value that cannot be encrypted is logged and leaves the entry as it was.</summary>
    public static void SetString(string key, string? value)
    {
        // Encrypt returns null only on failure, which skips the write. A null value is stored as
        // an empty string in both modes.
        if ((IsEncrypt ? Encrypt(value) : value ?? "") is { } stored)
        {
            Preferences.SetString(key, stored);
        }
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "")
    {
        string? raw = Preferences.GetString(key, defaultValue!);
        // A missing key hands back the default, which is not ciphertext and must not be decrypted.
        if (!IsEncrypt || raw == defaultValue)
        {
            return raw;
        }

        string plain = Decrypt(raw);
        // Decrypt gives an empty text both for an empty entry and for a failure. The raw length
        // tells them apart: an empty entry stays empty, while an undecryptable one yields the
        // default.
        return plain.Length > 0 || raw.Length == 0 ? plain : defaultValue;
    }

    /// <summary>
    /// Stored as 1 or 0 when plain, but as the text True or False when encrypted.
    /// </summary>
    public static void SetBool(string key, bool value) =>
        SetScalar(key, value, static (k, flag) => Preferences.SetInt(k, flag ? 1 : 0));

    /// <summary>
    /// In plain mode any stored number other than 1 reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        IsEncrypt ? GetParsed(key, defaultValue) : Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => SetScalar(key, value, Preferences.SetInt);

    public static int GetInt(string key, int defaultValue = 0) =>
        IsEncrypt ? GetParsed(key, defaultValue) : Preferences.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => SetScalar(key, value, Preferences.SetFloat);

    public static float GetFloat(string key, float defaultValue = 0f) =>
        IsEncrypt ? GetParsed(key, defaultValue) : Preferences.GetFloat(key, defaultValue);

    public static void SetVector2(string key, Vector2 v) => SetJson(key, v);

    /// <summary>Like the other readers of JSON values and lists, throws when the stored text is not that JSON.</summary>
    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) => GetJson(key, defaultValue);

    public static void SetVector3(string key, Vector3 v) => SetJson(key, v);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => GetJson(key, defaultValue);

    public static void SetQuaternion(string key, Quaternion v) => SetJson(key, v);

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue = default) => GetJson(key, defaultValue);

    public static void SetColor(string key, Color v) => SetJson(key, v);

    public static Color GetColor(string key, Color defaultValue = default) => GetJson(key, defaultValue);

    /// <summary>
    /// Keys and Values enumerate in the same order, which lets GetDictionary pair the two lists by
    /// index.
    /// </summary>
    public static void SetDictionary(string key, Dictionary<string, int> map) =>
        SetJson(key, new DictWrapper { keys = [.. map.Keys], values = [.. map.Values] });

    /// <summary>Empty when the entry is missing or damaged.</summary>
    public static Dictionary<string, int> GetDictionary(string key)
    {
        try
        {
            var stored = GetJson(key, new DictWrapper());
            var map = new Dictionary<string, int>();
            for (int i = 0; i < stored.keys.Count; i++)
            {
                // With two keys but one value, the second pass throws and the catch returns an
                // empty map, dropping the first pair too. A repeated key keeps its last value.
                map[stored.keys[i]] = stored.values[i];
            }

            return map;
        }
        catch (Exception)
        {
            return [];
        }
    }

    public static void SetList<T>(string key, List<T> list) => SetJson(key, new ListWrapper<T> { list = list });

    /// <summary>
    /// A missing entry and a stored null list both come back as a new empty list.
    /// </summary>
    public static List<T> GetList<T>(string key) => GetJson(key, new ListWrapper<T>()).list ?? [];

    /// <summary>Stores any value as the text of <see cref="Serialize"/>; read it with <see cref="Load"/>.</summary>
    public static void Set<T>(string key, T value) => SetString(key, Serialize(value));

    /// <summary>
    /// Deserialize treats empty text as absent, so a string saved as "" loads as defaultValue,
    /// unlike with GetString.
    /// </summary>
    public static T? Load<T>(string key, T? defaultValue = default) => Deserialize(GetString(key), defaultValue);

    private static void SetScalar<T>(string key, T value, Action<string, T> setPlain)
    {
        if (IsEncrypt)
        {
            Set(key, value);
        }
        else
        {
            setPlain(key, value);
        }
    }

    /// <summary>
    /// A missing or undecryptable entry arrives as "", fails to parse and so gives the default.
    /// </summary>
    private static T GetParsed<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private static void SetJson(string key, object record) => SetString(key, RecordJson.StateOf(record));

    /// <summary>
    /// Empty text and a JSON null give the default; other text that does not parse throws to the
    /// caller.
    /// </summary>
    private static T GetJson<T>(string key, T defaultValue) =>
        GetString(key) is { Length: > 0 } json && RecordJson.Read(json, typeof(T)) is T value ? value : defaultValue;
}
