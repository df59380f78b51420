using System.Globalization;

namespace Velk;

/// <summary>Splitting, shuffling and shortening texts, and reading numbers out of spreadsheet cells.</summary>
public static class StringUtils
{
    public static string[] Split(string strValue, string splitValue) => strValue.Split(splitValue);

    public static string[] SplitParams(string strValue) => strValue.Split(',');

    /// <summary>One array per comma-separated piece: the number that its digits make, or nothing when they make none.</summary>
    public static List<int[]> GetNumbersFromString(string input) => [.. SplitParams(input).Select(NumberIn)];

    /// <summary>A text of the given length whose characters are each drawn from <paramref name="characters"/>.</summary>
    public static string Shuffle(string characters, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => characters[Rng.Range(0, characters.Length)]));

    public static string Shuffle(string input)
    {
        var characters = input.ToCharArray();
        for (var i = 0; i < characters.Length; i++)
        {
            var other = Rng.Range(0, characters.Length);
            (characters[i], characters[other]) = (characters[other], characters[i]);
        }

        return new string(characters);
    }

    /// <summary>Halves go to the even neighbour. A cell's decimal point is a dot, whatever the machine's number format.</summary>
    public static int ConvertExcelToInt(string input, int numFail = 0) =>
        ReadCell(input) is { } number ? (int)MathF.Round(number) : numFail;

    public static float ConvertExcelToFloat(string input, int numFail = 0) => ReadCell(input) ?? numFail;

    /// <summary>The first <paramref name="length"/> characters and three dots, when the text is longer than that.</summary>
    public static string ShortenString(string input, int length) => length < input.Length ? input[..length] + "..." : input;

    private static int[] NumberIn(string piece)
    {
        var digits = string.Concat(piece.Where(char.IsAsciiDigit));
        if (int.TryParse(digits, CultureInfo.InvariantCulture, out var number))
        {
            return [number];
        }

        Console.WriteLine($"Cannot convert '{digits}' to integer.");
        return [];
    }

    private static float? ReadCell(string cell)
    {
        var text = string.Concat(cell.Where(character => char.IsDigit(character) || character is '.' or '-'));
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        Log.Warning($"Unable to convert '{text}' to a number.");
        return null;
    }
}
