using System.Globalization;

public static partial class ObjectArrayExtensions
{
    private const char Minus = '-';
    private const char Infinity = '∞';

    /// <summary>
    /// Takes a boxed vector, colour or rotation as it is, or reads one from text. A colour's digits need their "#".
    /// </summary>
    public static bool TryParseEngineType<T>(object? value, out T? result)
    {
        result = default;
        object? parsed = (result, value) switch
        {
            (Vector2 or Vector3 or Color or Quaternion, T) => value,
            (Vector2, string text) when TryParseVector2(text, out var vector) => vector,
            (Vector3, string text) when TryParseVector3(text, out var vector) => vector,
            (Color, string text) when Color.TryParse(text, out var color) => color,
            (Quaternion, string text) when TryParseQuaternion(text, out var rotation) => rotation,
            _ => null,
        };
        result = parsed is T typed ? typed : default;
        return parsed is not null;
    }

    /// <summary>
    /// Reads "(x, y)", "x,y", or "&lt;x, y&gt;" as a vector writes itself in any culture ("&lt;1,5. 2&gt;" under a decimal
    /// comma), and "{X:x Y:y Z:z W:w}" as a rotation does. Further pieces are ignored; a failure leaves zeros.
    /// </summary>
    public static bool TryParseVector2(string? s, out Vector2 result) => TryParsePieces(s, 2, n => new Vector2(n), out result);

    public static bool TryParseVector3(string? s, out Vector3 result) => TryParsePieces(s, 3, n => new Vector3(n), out result);

    public static bool TryParseQuaternion(string? s, out Quaternion result) =>
        TryParsePieces(s, 4, n => new Quaternion(n[0], n[1], n[2], n[3]), out result);

    private static bool TryParsePieces<T>(string? text, int count, Func<float[], T> build, out T result) where T : struct
    {
        result = default;
        string[] pieces = text is null ? [] : PiecesOf(text.Trim().Trim('(', ')', '<', '>', '{', '}'));
        float[] numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (i >= pieces.Length
                || !float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return false;
            }
        }

        result = build(numbers);
        return true;
    }

    /// <summary>
    /// Pieces that stand apart by blanks end in their culture's separator, and a comma in one can only be a decimal comma: no
    /// culture groups the digits of a vector. Pieces without blanks between them are split at commas.
    /// </summary>
    private static string[] PiecesOf(string text)
    {
        string[] spaced = [.. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => WithoutSeparator(WithoutLabel(piece))).Where(piece => piece.Length > 0)];
        return spaced.Length > 1
            ? [.. spaced.Select(piece => Invariant(piece.Replace(',', '.')))]
            : [.. text.Split(',').Select(Invariant)];
    }

    private static string WithoutLabel(string piece) =>
        piece is [var name, ':', ..] && char.IsAsciiLetter(name) ? piece[2..] : piece;

    /// <summary>What a culture writes after a piece, before the space, is its group separator: a mark, not a number.</summary>
    private static string WithoutSeparator(string piece) =>
        piece is [.., var last] && !char.IsLetterOrDigit(last) && last != Infinity ? piece[..^1] : piece;

    /// <summary>A number as a culture writes it without grouping, in the invariant form: bidirectional marks dropped.</summary>
    private static string Invariant(string number) =>
        string.Concat(number.Where(c => c is not ('\u061C' or '\u200E' or '\u200F')))
            .Replace('\u2212', Minus).Replace('\u066B', '.').Replace(Infinity.ToString(), "Infinity", StringComparison.Ordinal);
}
