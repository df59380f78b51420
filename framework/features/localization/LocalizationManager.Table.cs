using System.Text;

namespace Velk;

public partial class LocalizationManager
{
    private const char Quote = '"';

    /// <summary>The cells of one line, by the rules of <see cref="ReadRows"/>. Nothing is trimmed.</summary>
    public static string[] ParseCsvLine(string line)
    {
        var cells = new List<string>();
        ReadRow(line, 0, cells, out _);
        return [.. cells];
    }

    /// <summary>
    /// The table's rows of cells; empty rows are dropped. A quote opens a quoted cell only as the cell's first character after
    /// blanks; any other is part of the text. In a quoted cell two quotes give one, commas and line breaks stay, and only a
    /// quote that ends the cell (before blanks at most, then a comma, a line break or the end of the table) closes it. A cell
    /// that runs over a line break is written by a spreadsheet, which doubles every quote in it, so past a line break a lone
    /// quote must close the cell, and not after a comma on its own line: there it stands in a later cell of a row of its own.
    /// A quoted cell that is not closed so, or not at all, ends with its line, with a warning, and the lines after it are read
    /// as rows of their own.
    /// </summary>
    private static List<string[]> ReadRows(string table)
    {
        var rows = new List<string[]>();
        var cells = new List<string>();
        for (int start = 0; start < table.Length;)
        {
            bool isUnclosed = !ReadRow(table, start, cells, out int end);
            if (end > start)
            {
                rows.Add([.. cells]);
            }

            if (isUnclosed)
            {
                MyLogger.LogWarning($"Unclosed quote at CSV line {rows.Count}: the cell ends with its line.");
            }

            start = end + 1;
        }

        return rows;
    }

    /// <summary>
    /// Reads the row at <paramref name="start"/> into <paramref name="cells"/>; it ends at <paramref name="end"/>. False when a
    /// quoted cell in it is not closed, and so ends with its line.
    /// </summary>
    private static bool ReadRow(string table, int start, List<string> cells, out int end)
    {
        cells.Clear();
        var cell = new StringBuilder();
        bool isClosed = true;
        int at = start;
        while (true)
        {
            int opening = SkipBlanks(table, at);
            if (opening < table.Length && table[opening] == Quote)
            {
                cell.Append(table, at, opening - at);
                int blanks = cell.Length;
                if (!ReadQuoted(table, opening + 1, mayCrossLines: true, cell, out at))
                {
                    cell.Length = blanks;
                    ReadQuoted(table, opening + 1, mayCrossLines: false, cell, out at);
                    isClosed = false;
                }
            }

            for (; at < table.Length && table[at] is not (',' or '\r' or '\n'); at++)
            {
                cell.Append(table[at]);
            }

            cells.Add(cell.ToString());
            cell.Clear();
            if (at == table.Length || table[at] != ',')
            {
                end = at;
                return isClosed;
            }

            at++;
        }
    }

    /// <summary>
    /// Reads a quoted cell's text from just after its opening quote; <paramref name="at"/> is where it stops. False when the
    /// cell is not closed.
    /// </summary>
    private static bool ReadQuoted(string table, int from, bool mayCrossLines, StringBuilder cell, out int at)
    {
        bool hasCrossed = false;
        bool hasCommaOnLine = false;
        for (at = from; at < table.Length; at++)
        {
            if (table.AsSpan(at) is [Quote, Quote, ..])
            {
                cell.Append(table[++at]);
            }
            else if (table[at] == Quote)
            {
                bool closes = EndsCell(table, at + 1) && !hasCommaOnLine;
                at += closes ? 1 : 0;
                if (closes || hasCrossed)
                {
                    return closes;
                }

                cell.Append(Quote);
            }
            else if (table[at] is '\r' or '\n')
            {
                if (!mayCrossLines)
                {
                    return false;
                }

                cell.Append(table[at]);
                (hasCrossed, hasCommaOnLine) = (true, false);
            }
            else
            {
                hasCommaOnLine |= hasCrossed && table[at] == ',';
                cell.Append(table[at]);
            }
        }

        return false;
    }

    private static int SkipBlanks(string table, int at)
    {
        while (at < table.Length && table[at] is ' ' or '\t')
        {
            at++;
        }

        return at;
    }

    private static bool EndsCell(string table, int at)
    {
        at = SkipBlanks(table, at);
        return at == table.Length || table[at] is ',' or '\r' or '\n';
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
        var rows = ReadRows(table);
        if (rows.Count == 0)
        {
            MyLogger.LogWarning($"Localization file is empty: {nameof(DataConfigs.localizationCSV)}");
            return false;
        }

        string[] headers = rows[0];
        int textColumn = FindColumn(headers, language.ToString());
        if (textColumn < 0)
        {
            MyLogger.LogError($"Language '{language}' not found in localization file headers.");
            return false;
        }

        Unload();
        StoreRows(rows, textColumn, PathReader(headers, "sprite", language), PathReader(headers, "audio", language));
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

    private void StoreRows(List<string[]> rows, int textColumn, Func<string[], string?> spritePathOf, Func<string[], string?> audioPathOf)
    {
        for (int i = 1; i < rows.Count; i++)
        {
            string[] cells = rows[i];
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
