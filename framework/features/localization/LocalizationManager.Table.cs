using System.Text;

namespace Velk;

public partial class LocalizationManager
{
    private const char Quote = '"';

    /// <summary>Quotes keep commas in a cell, and inside them two quotes give one. Nothing is trimmed.</summary>
    public static string[] ParseCsvLine(string line)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        bool isQuoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (isQuoted && line.AsSpan(i) is [Quote, Quote, ..])
            {
                cell.Append(line[++i]);
            }
            else if (line[i] == Quote)
            {
                isQuoted = !isQuoted;
            }
            else if (line[i] == ',' && !isQuoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else
            {
                cell.Append(line[i]);
            }
        }

        return [.. cells, cell.ToString()];
    }

    /// <summary>Adds the languages that the header cells name to <see cref="GetAllLanguages"/>, once each.</summary>
    public void GetListLanguageCsv(string[] headers) => _listLanguagesCvs.AddRange(
        [.. headers.Select(LanguageCountryCodeMapper.Parse).OfType<SystemLanguage>().Except(_listLanguagesCvs)]);

    private static int FindColumn(string[] headers, string name) =>
        Array.FindIndex(headers, header => header.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static string? CellAt(string[] cells, int column) => cells.ElementAtOrDefault(column)?.Trim();

    /// <summary>The language's own column counts whenever a line reaches it, even with an empty cell.</summary>
    private static Func<string[], string?> PathReader(string[] headers, string kind, SystemLanguage language)
    {
        int ownColumn = FindColumn(headers, $"{kind}_{LanguageCountryCodeMapper.GetCountryCode(language)}");
        int defaultColumn = FindColumn(headers, kind);
        return cells => CellAt(cells, ownColumn) ?? CellAt(cells, defaultColumn);
    }

    /// <summary>False, with what was loaded before untouched, when the table has no column for the language.</summary>
    private bool LoadLocalizationData(string table, SystemLanguage language)
    {
        string[] lines = table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
        {
            MyLogger.LogWarning($"Localization file is empty: {nameof(DataConfigs.localizationCSV)}");
            return false;
        }

        string[] headers = ParseCsvLine(lines[0]);
        int textColumn = FindColumn(headers, language.ToString());
        if (textColumn < 0)
        {
            MyLogger.LogError($"Language '{language}' not found in localization file headers.");
            return false;
        }

        Unload();
        ReadRows(lines, textColumn, PathReader(headers, "sprite", language), PathReader(headers, "audio", language));
        GetListLanguageCsv(headers);
        MyLogger.Log($"Load localization data for language: {language}. "
            + $"Keys: {k_LocalizedText.Count}, Sprites: {spriteCache.PathCount}, Audios: {audioCache.PathCount}");
        return true;
    }

    private void Unload()
    {
        k_LocalizedText.Clear();
        spriteCache.Clear();
        audioCache.Clear();
        _listLanguagesCvs.Clear();
    }

    private void ReadRows(string[] lines, int textColumn, Func<string[], string?> spritePathOf, Func<string[], string?> audioPathOf)
    {
        for (int i = 1; i < lines.Length; i++)
        {
            string[] cells = ParseCsvLine(lines[i]);
            string key = cells[0].Trim();
            if (key.Length == 0)
            {
                MyLogger.LogWarning($"Invalid or missing key at CSV line {i + 1}.");
                continue;
            }

            k_LocalizedText[key] = CellAt(cells, textColumn) ?? "";
            spriteCache.SetPath(key, spritePathOf(cells));
            audioCache.SetPath(key, audioPathOf(cells));
        }
    }
}
