using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// The markup of texts: <c>b</c>, <c>i</c>, <c>color=#rrggbb</c> (or a name) and <c>size=40</c> (or <c>150%</c>), each in angle
/// brackets and ended by its closing tag. Anything else in angle brackets is text.
/// </summary>
public static partial class RichText
{
    private const string LessThan = "<lt>";

    [GeneratedRegex(
        """
        <(?: lt
           | /(?<close>b|i|color|size)
           | (?<open>b|i)
           | (?<open>color)="?(?<value>\#?\w+)"?
           | (?<open>size)=(?<value>[0-9]{1,3}(?:\.[0-9]+)?%?)
        )>
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag { get; }

    /// <summary>Makes a player's words safe to put inside rich text: they show exactly as typed.</summary>
    public static string Escape(string? words) => words?.Replace("<", LessThan, StringComparison.Ordinal) ?? "";

    /// <summary>The characters that a rich text shows.</summary>
    public static string Strip(string? text) => Tag.Replace(text ?? "", tag => tag.Value == LessThan ? "<" : "");

    /// <summary>Cuts a rich text into stretches of one style, each given by its place in the text.</summary>
    internal static IEnumerable<(int Start, int End, TextStyle Style)> Spans(string text, TextStyle plain)
    {
        var open = new List<(string Name, string Value)>();
        var start = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            // An escaped bracket shows the first character of its tag.
            yield return (start, tag.Value == LessThan ? tag.Index + 1 : tag.Index, open.Aggregate(plain, Apply));
            start = tag.Index + tag.Length;
            if (tag.Groups["open"].Success)
            {
                open.Add((tag.Groups["open"].Value, tag.Groups["value"].Value));
            }
            else if (open.FindLastIndex(other => other.Name == tag.Groups["close"].Value) is >= 0 and var index)
            {
                open.RemoveAt(index);
            }
        }

        yield return (start, text.Length, open.Aggregate(plain, Apply));
    }

    private static TextStyle Apply(TextStyle style, (string Name, string Value) tag) => tag switch
    {
        ("b", _) => style with { Weight = FontWeight.ExtraBold },
        ("i", _) => style with { Italic = true },
        ("size", [.. var percent, '%']) => style with { Size = style.Size * float.Parse(percent, CultureInfo.InvariantCulture) / 100 },
        ("size", var size) => style with { Size = float.Parse(size, CultureInfo.InvariantCulture) },
        (_, var name) when Color.TryParse(name, out var color) => style with { Color = color },
        _ => style,
    };
}
