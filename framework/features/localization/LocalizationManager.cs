namespace Velk;

/// <summary>
/// The localisation module: the texts, sprites and clips of one language, by key in any case, out of
/// <see cref="DataConfigs.localizationCSV"/>. No language is loaded until one is set.
/// </summary>
public partial class LocalizationManager : GameFrameworkComponent
{
    private readonly Dictionary<string, string> k_LocalizedText = new(StringComparer.OrdinalIgnoreCase);
    private readonly LocalizedAssets<Sprite> spriteCache = new(Sprite.Exists, Sprite.Load);
    private readonly LocalizedAssets<AudioClip> audioCache = new(AudioClip.Exists, AudioClip.Load);
    private readonly List<SystemLanguage> _listLanguagesCvs = [];
    private SystemLanguage _currentLanguage = SystemLanguage.English;
    private bool _isSetDefaultLanguage;

    /// <summary>Whether a language has been set at least once.</summary>
    public bool IsSetDefaultLanguage => _isSetDefaultLanguage;

    public SystemLanguage GetCurrentLanguage => _currentLanguage;

    /// <summary>The languages that the table's header names, once one has been loaded.</summary>
    public SystemLanguage[] GetAllLanguages => [.. _listLanguagesCvs];

    public override void OnInit()
    {
    }

    /// <summary>False when the table lacks the language: the old one then stays, with its texts.</summary>
    public bool SetLanguage(SystemLanguage languageCode)
    {
        if (Main.Instance?.configInit?.data?.localizationCSV is not { } table)
        {
            MyLogger.LogError("Localization CSV file is not assigned in ConfigInit.");
        }
        else if (!LoadLocalizationData(table, languageCode))
        {
            return false;
        }

        (_isSetDefaultLanguage, _currentLanguage) = (true, languageCode);
        MyLogger.Log($"Set language to: {languageCode}");
        return true;
    }

    /// <summary>As <see cref="SetLanguage"/>, and every display component follows.</summary>
    public bool SwitchLanguage(SystemLanguage language)
    {
        bool isSet = SetLanguage(language);
        if (isSet && Main.Observer.IsAlive())
        {
            Main.Observer.Notify(KEY_OBSERVER.KEY_UPDATE_LANGUAGE);
        }

        return isSet;
    }

    /// <summary>The key's text. A miss is logged and gives an empty one.</summary>
    public string GetKey(string key)
    {
        if (k_LocalizedText.TryGetValue(key, out string? text))
        {
            return text;
        }

        MyLogger.LogError(IsSetDefaultLanguage
            ? $"Key '{key}' not found in localization data."
            : $"Please set default language first. Key: {key}");
        return "";
    }

    public Sprite? GetSprite(string? key) => spriteCache.Get(key);

    public AudioClip? GetAudioClip(string? key) => audioCache.Get(key);

    /// <summary>Loads every sprite and clip now. Those that are missing are passed over in silence.</summary>
    public void PreloadAssets()
    {
        spriteCache.Preload();
        audioCache.Preload();
    }
}
