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

    /// <summary>
    /// Splits the table into rows at the line breaks outside quotes, and drops empty rows. A quote that is never closed ends
    /// with its line, so that it cannot swallow the rows after it.
    /// </summary>
    private static List<string> SplitRows(string table)
    {
        var rows = new List<string>();
        bool isQuoted = false;
        int start = 0;
        for (int i = 0; i < table.Length; i++)
        {
            if (table[i] == Quote)
            {
                isQuoted = !isQuoted;
            }
            else if (!isQuoted && table[i] is '\r' or '\n')
            {
                AddRow(rows, table[start..i]);
                start = i + 1;
            }
        }

        if (isQuoted)
        {
            MyLogger.LogWarning($"Unclosed quote at CSV line {rows.Count + 1}: the cell ends with its line.");
            rows.AddRange(table[start..].Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
        }
        else
        {
            AddRow(rows, table[start..]);
        }

        return rows;
    }

    private static void AddRow(List<string> rows, string row)
    {
        if (row.Length > 0)
        {
            rows.Add(row);
        }
    }

    /// <summary>Adds the languages that the header cells name to <see cref="GetAllLanguages"/>, once each.</summary>
    public void GetListLanguageCsv(string[] headers) => _listLanguagesCvs.AddRange(
        [.. headers.Select(LanguageCountryCodeMapper.Parse).OfType<SystemLanguage>().Except(_listLanguagesCvs)]);

    private static int FindColumn(string[] headers, string name) =>
        Array.FindIndex(headers, header => header.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static string? CellAt(string[] cells, int column) => cells.ElementAtOrDefault(column)?.Trim();

    /// <summary>The language's own column, where the line has a path in it; else the default column.</summary>
    private static Func<string[], string?> PathReader(string[] headers, string kind, SystemLanguage language)
    {
        int ownColumn = FindColumn(headers, $"{kind}_{LanguageCountryCodeMapper.GetCountryCode(language)}");
        int defaultColumn = FindColumn(headers, kind);
        return cells => CellAt(cells, ownColumn) is { Length: > 0 } own ? own : CellAt(cells, defaultColumn);
    }

    /// <summary>False, with what was loaded before untouched, when the table has no column for the language.</summary>
    private bool LoadLocalizationData(string table, SystemLanguage language)
    {
        var lines = SplitRows(table);
        if (lines.Count == 0)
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

    private void ReadRows(List<string> lines, int textColumn, Func<string[], string?> spritePathOf, Func<string[], string?> audioPathOf)
    {
        for (int i = 1; i < lines.Count; i++)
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
