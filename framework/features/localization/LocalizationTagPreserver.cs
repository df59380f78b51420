/*
 * Hides each tag behind a numbered placeholder and puts it back afterwards. PreprocessCsv runs
 * PreprocessCell over the table and returns the removed tags by cell position; PostprocessCsv
 * needs that map and translated rows in the same layout. Numbering restarts at 0 in every cell, so
 * a cell can only be restored with its own entry.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Velk;

/// <summary>Swaps the mark-up tags of table cells for placeholders while the cells pass through machine translation.</summary>
public static partial class LocalizationTagPreserver
{
    /// <summary>
    /// At least one character must stand between the brackets, so an empty pair or a lone less-than
    /// sign stays text.
    /// </summary>
    [GeneratedRegex("<[^<>]+?>")]
    private static partial Regex TagRegex { get; }

    [return: NotNullIfNotNull(nameof(input))]
    public static string? PreprocessCell(string? input, out Dictionary<string, string> placeholderToTag)
    {
        var tags = placeholderToTag = [];
        return input is null ? null : TagRegex.Replace(input, tag =>
        {
            // The count before the insert is the number, so two tags give __LOC_TAG_0__ and
            // __LOC_TAG_1__, even when they are equal. The closing underscores keep number 1 from
            // matching inside number 10.
            string placeholder = $"__LOC_TAG_{tags.Count}__";
            tags[placeholder] = tag.Value;
            return placeholder;
        });
    }

    /// <summary>A placeholder that the translation lost is skipped.</summary>
    [return: NotNullIfNotNull(nameof(translated))]
    public static string? PostprocessCell(string? translated, Dictionary<string, string>? placeholderToTag) =>
        (placeholderToTag ?? []).Aggregate(translated, (text, tag) => text?.Replace(tag.Key, tag.Value, StringComparison.Ordinal));

    /// <summary>Changes the cells in place. A missing cell becomes an empty one.</summary>
    public static Dictionary<(int Row, int Column), Dictionary<string, string>> PreprocessCsv(List<string[]>? rows)
    {
        var placeholderMap = new Dictionary<(int Row, int Column), Dictionary<string, string>>();
        foreach (var (row, cells) in (rows ?? []).Index())
        {
            for (int column = 0; column < cells.Length; column++)
            {
                cells[column] = PreprocessCell(cells[column] ?? "", out var tags);
                placeholderMap[(row, column)] = tags;
            }
        }

        return placeholderMap;
    }

    /// <summary>Changes the cells in place.</summary>
    public static void PostprocessCsv(
        List<string[]>? rowsTranslated, Dictionary<(int Row, int Column), Dictionary<string, string>>? placeholderMap)
    {
        foreach (var ((row, column), tags) in placeholderMap ?? [])
        {
            // A row or column that the translation dropped is skipped.
            if (rowsTranslated?.ElementAtOrDefault(row) is { } cells && column < cells.Length)
            {
                cells[column] = PostprocessCell(cells[column], tags);
            }
        }
    }
}
