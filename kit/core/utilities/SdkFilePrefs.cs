/// <summary>Texts kept as one file each in the data folder. Every error gives the default, or false.</summary>
public static class SdkFilePrefs
{
    public static string NewKey(string key) => "am_" + key;

    public static string GetString(string key, string defaultValue = "")
    {
        try
        {
            return File.ReadAllText(PathOf(key));
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    public static bool SetString(string key, string value)
    {
        try
        {
            SafeFile.WriteText(PathOf(key), value);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static string PathOf(string key) => key.AsSpan().ContainsAny('/', '\\')
        ? throw new ArgumentException("A key cannot name a folder.", nameof(key))
        : Path.Combine(Application.DataFolder, NewKey(key));
}
