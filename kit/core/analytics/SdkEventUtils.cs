/*
 * Renders events for the debug lines and, through ToText, supplies the culture-independent text
 * that the back ends send as values.
 */
using System.Globalization;

/// <summary>Analytics events as text.</summary>
public static class SdkEventUtils
{
    public static string ConvertEventToString(string eventName, IReadOnlyDictionary<string, object?>? paramValues) =>
        paramValues is { Count: > 0 } ? $"{eventName} {{{ConvertDicParamsToString(paramValues)}}}" : eventName;

    /// <summary>
    /// Numbers stand bare and everything else is quoted: an id of 3 and a mode of hard give "id":
    /// 3, "mode": "hard".
    /// </summary>
    public static string ConvertDicParamsToString(IReadOnlyDictionary<string, object?> paramValues) =>
        string.Join(", ", paramValues.Select(entry =>
            entry.Value is double or float or long or int
                ? $"\"{entry.Key}\": {ToText(entry.Value)}"
                : $"\"{entry.Key}\": \"{ToText(entry.Value)}\""));

    /// <summary>Culture-independent; empty for null.</summary>
    internal static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
