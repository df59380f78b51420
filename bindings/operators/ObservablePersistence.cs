namespace Velk.Bindings;

/// <summary>
/// Keeps observables in the <see cref="Preferences"/>. Load first, then save: saving writes at once and after every change.
/// Loading is silent, and leaves the observable alone when the key is not stored; the default is for an entry of another type.
/// </summary>
public static class ObservablePersistence
{
    public static IDisposable SaveToPrefs(this Observable<int> source, string key) => Save(source, key, Preferences.SetInt);

    public static IDisposable SaveToPrefs(this Observable<float> source, string key) => Save(source, key, Preferences.SetFloat);

    public static IDisposable SaveToPrefs(this Observable<string> source, string key) => Save(source, key, Preferences.SetString);

    public static IDisposable SaveToPrefs(this Observable<bool> source, string key) =>
        Save(source, key, static (name, value) => Preferences.SetInt(name, value ? 1 : 0));

    public static Observable<int> LoadFromPrefs(this Observable<int> source, string key, int defaultValue = 0) =>
        Load(source, key, Preferences.GetInt(key, defaultValue));

    public static Observable<string> LoadFromPrefs(this Observable<string> source, string key, string defaultValue = "") =>
        Load(source, key, Preferences.GetString(key, defaultValue));

    public static Observable<bool> LoadFromPrefs(this Observable<bool> source, string key, bool defaultValue = false) =>
        Load(source, key, Preferences.GetInt(key, defaultValue ? 1 : 0) == 1);

    private static Disposer Save<T>(Observable<T> source, string key, Action<string, T> saveAction)
    {
        saveAction(key, source.Value);
        return source.Listen(value => saveAction(key, value));
    }

    private static Observable<T> Load<T>(Observable<T> source, string key, T stored)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (Preferences.Has(key))
        {
            source.SetValue(stored, notify: false);
        }

        return source;
    }
}
