/*
 * Offers the list of language names and runs a language change, which comes down to a save one
 * frame after the request, with further requests ignored until it is done.
 */
using System.Collections;

// The game has one text table so far, so the dialog offers no choice of language and a change switches nothing.
public sealed partial class SettingView
{
    /// <summary>
    /// OnLanguageChanged takes a position in this list, and LanguageNames keeps the same order.
    /// </summary>
    private static readonly (string Name, string Code)[] Languages =
    [
        ("English", "en"), ("한국어", "ko"), ("简体中文", "zh-Hans"), ("繁體中文", "zh-Hant"), ("日本語", "ja"),
        ("Русский", "ru"), ("Deutsch", "de"), ("Français", "fr"), ("Italiano", "it"),
        ("Español (España)", "es-ES"), ("Español (México)", "es-MX"),
        ("Português (Portugal)", "pt-PT"), ("Português (Brasil)", "pt-BR"),
        ("Thai", "th"), ("Bahasa Indonesia", "id"),
    ];

    /// <summary>
    /// Shared with OnDisabled, which clears it when the dialog closes before the routine can.
    /// </summary>
    private bool _isChanging;

    public IReadOnlyList<string> LanguageNames { get; private set; } = [];

    public void InitLanguageDropdown() => LanguageNames = [.. Languages.Select(language => language.Name)];

    public void OnLanguageChanged(int index)
    {
        if (index >= 0 && index < Languages.Length)
        {
            ChangeLocale(Languages[index].Code);
        }
    }

    public void ChangeLocale(string code)
    {
        if (!_isChanging)
        {
            StartRoutine(RunLocaleChange());
        }
    }

    private IEnumerator RunLocaleChange()
    {
        _isChanging = true;
        yield return null;
        GameManager.Instance.SaveGame(true);
        _isChanging = false;
    }
}
