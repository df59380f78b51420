using System.Globalization;

public static partial class ObjectArrayExtensions
{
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
    /// Reads "(x, y)", or "&lt;x, y&gt;" as the vectors write themselves, with culture-independent numbers. Further pieces are
    /// ignored; a failure leaves zeros.
    /// </summary>
    public static bool TryParseVector2(string? s, out Vector2 result) => TryParsePieces(s, 2, n => new Vector2(n), out result);

    public static bool TryParseVector3(string? s, out Vector3 result) => TryParsePieces(s, 3, n => new Vector3(n), out result);

    public static bool TryParseQuaternion(string? s, out Quaternion result) =>
        TryParsePieces(s, 4, n => new Quaternion(n[0], n[1], n[2], n[3]), out result);

    private static bool TryParsePieces<T>(string? text, int count, Func<float[], T> build, out T result) where T : struct
    {
        result = default;
        string[] pieces = text?.Trim('(', ')', '<', '>').Split(',') ?? [];
        float[] numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (i >= pieces.Length || !float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return false;
            }
        }

        result = build(numbers);
        return true;
    }
}
