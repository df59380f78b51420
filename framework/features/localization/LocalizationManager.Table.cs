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
    /// Splits the table into rows at its line breaks, and drops empty rows. A line break stays in its row only inside a quoted
    /// cell: one whose quote opens the cell (after blanks at most) and whose closing quote ends it (before blanks at most, then
    /// a comma, a line break or the end of the table). A quote within a cell's text never carries its row past the line. A
    /// quoted cell that is not closed so ends with its line, with a warning, and the lines after it are read as their own.
    /// </summary>
    private static List<string> SplitRows(string table)
    {
        var rows = new List<string>();
        for (int start = 0; start < table.Length;)
        {
            int end = RowEnd(table, start, out bool isUnclosed);
            AddRow(rows, table[start..end]);
            if (isUnclosed)
            {
                MyLogger.LogWarning($"Unclosed quote at CSV line {rows.Count}: the cell ends with its line.");
            }

            start = end + 1;
        }

        return rows;
    }

    /// <summary>The line break that ends the row found at <paramref name="start"/>, or the end of the table.</summary>
    private static int RowEnd(string table, int start, out bool isUnclosed)
    {
        isUnclosed = false;
        bool isQuoted = false;
        bool opensCell = false;
        int cellStart = start;
        for (int i = start; i < table.Length; i++)
        {
            if (isQuoted && table.AsSpan(i) is [Quote, Quote, ..])
            {
                i++;
            }
            else if (table[i] == Quote)
            {
                opensCell = !isQuoted && table.AsSpan(cellStart, i - cellStart).IsWhiteSpace();
                isQuoted = !isQuoted;
            }
            else if (table[i] == ',' && !isQuoted)
            {
                cellStart = i + 1;
            }
            else if (table[i] is '\r' or '\n')
            {
                if (!isQuoted || !opensCell)
                {
                    return i;
                }

                int close = ClosingQuote(table, i);
                if (close < 0 || !EndsCell(table, close + 1))
                {
                    isUnclosed = true;
                    return i;
                }

                i = close;
                isQuoted = false;
            }
        }

        isUnclosed = isQuoted && opensCell;
        return table.Length;
    }

    /// <summary>The quote that closes a quoted cell, looking from <paramref name="from"/> on; -1 where there is none.</summary>
    private static int ClosingQuote(string table, int from)
    {
        for (int i = from; i < table.Length; i++)
        {
            if (table.AsSpan(i) is [Quote, Quote, ..])
            {
                i++;
            }
            else if (table[i] == Quote)
            {
                return i;
            }
        }

        return -1;
    }

    private static bool EndsCell(string table, int at)
    {
        while (at < table.Length && table[at] is ' ' or '\t')
        {
            at++;
        }

        return at == table.Length || table[at] is ',' or '\r' or '\n';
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
