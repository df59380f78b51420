/*
 * Adds richer types to preferences that hold integers and strings. Flags become integers; the
 * other typed methods end in Set and Get, which convert through JSON, and lists go inside a
 * wrapper object first. The setters do not flush, so a caller that needs the value on disk at once
 * calls Preferences.Flush, as DataSdkManager.SetRemoveAd does.
 */
using Newtonsoft.Json;

/// <summary>Flags, vectors, lists and records in the preferences. All but flags are stored as JSON; a damaged text throws.</summary>
public static class SdkPrefsExtra
{
    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Just 1 counts as true; a stored 2 reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void Set<T>(string key, T value) => Preferences.SetString(key, JsonConvert.SerializeObject(value));

    /// <summary>
    /// The default makes the same trip through JSON as a stored value, so an absent key gives a new
    /// object rather than the caller's own.
    /// </summary>
    public static T? Get<T>(string key, T? defaultValue) =>
        JsonConvert.DeserializeObject<T>(Preferences.GetString(key, JsonConvert.SerializeObject(defaultValue)));

    public static void SetObject<T>(string key, T value) => Set(key, value);

    public static T? GetObject<T>(string key, T? defaultValue = default) => Get(key, defaultValue);

    public static void SetVector2(string key, Vector2 value) => Set(key, value);

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector3(string key, Vector3 value) => Set(key, value);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector4(string key, Vector4 value) => Set(key, value);

    public static Vector4 GetVector4(string key, Vector4 defaultValue = default) => Get(key, defaultValue);

    public static void SetColor(string key, Color value) => Set(key, value);

    public static Color GetColor(string key, Color defaultValue = default) => Get(key, defaultValue);

    public static void SetQuaternion(string key, Quaternion value) => Set(key, value);

    /// <summary>
    /// The parameter is nullable because a default Quaternion is all zeros, not the identity.
    /// </summary>
    public static Quaternion GetQuaternion(string key, Quaternion? defaultValue = null) =>
        Get(key, defaultValue ?? Quaternion.Identity);

    public static void SetList<T>(string key, List<T> list) => Set(key, new ListWrapper<T> { list = list });

    /// <summary>
    /// Both a stored null and a null list inside the wrapper end as an empty list. Changing the
    /// result stores nothing until SetList is called.
    /// </summary>
    public static List<T> GetList<T>(string key, List<T>? defaultValue = null) =>
        Get(key, new ListWrapper<T> { list = defaultValue ?? [] })?.list ?? [];

    public sealed class ListWrapper<T>
    {
        /// <summary>
        /// The field's name is part of the stored JSON, {"list":[...]}, so renaming it would lose
        /// the lists already saved.
        /// </summary>
        public List<T> list = [];
    }
}
