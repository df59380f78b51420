using static Engine.SystemLanguage;

namespace Velk;

/// <summary>The codes that head a table's sprite and audio columns. Tables rely on them, also where they are not ISO's.</summary>
public static class LanguageCountryCodeMapper
{
    private const string FallbackCode = "en";

    private static readonly Dictionary<SystemLanguage, string> _countryCodes = new (SystemLanguage, string)[]
    {
        (Afrikaans, "AF"), (Arabic, "AR"), (Basque, "ES"), (Belarusian, "BY"), (Bulgarian, "BG"), (Catalan, "CA"),
        (Chinese, "ZH"), (Czech, "CS"), (Danish, "DA"), (Dutch, "NL"), (English, "EN"), (Estonian, "ET"),
        (Faroese, "FO"), (Finnish, "FI"), (French, "FR"), (German, "DE"), (Greek, "EL"), (Hebrew, "HE"),
        (Hungarian, "HU"), (Icelandic, "IS"), (Indonesian, "ID"), (Italian, "IT"), (Japanese, "JA"), (Korean, "KO"),
        (Latvian, "LV"), (Lithuanian, "LT"), (Norwegian, "NO"), (Polish, "PL"), (Portuguese, "PT"), (Romanian, "RO"),
        (Russian, "RU"), (SerboCroatian, "SH"), (Slovak, "SK"), (Slovenian, "SL"), (Spanish, "ES"), (Swedish, "SV"),
        (Thai, "TH"), (Turkish, "TR"), (Ukrainian, "UA"), (Vietnamese, "VI"), (ChineseSimplified, "ZH-Hans"),
        (ChineseTraditional, "ZH-Hant"), (Hindi, "HI"), (Unknown, "XX"),
    }.ToDictionary();

    public static string GetCountryCode(SystemLanguage lang) =>
        _countryCodes.GetValueOrDefault(lang)
        ?? (lang.ToString() is { Length: >= 2 } name ? name[..2].ToLowerInvariant() : FallbackCode);

    public static string GetCountryCode(string? langName) => Parse(langName) is { } lang ? GetCountryCode(lang) : FallbackCode;

    /// <summary>By name only, in any case: the enumeration's own parser would also take "7" and "Czech, Danish".</summary>
    internal static SystemLanguage? Parse(string? name) =>
        Enum.TryParse(name, ignoreCase: true, out SystemLanguage lang) && name.Trim().All(char.IsLetter) ? lang : null;
}
