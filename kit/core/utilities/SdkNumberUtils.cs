/*
 * Reads booleans and numbers from text, writes numbers as text and splits seconds into units. The
 * invariant culture makes "1.5" mean the same on every machine. The four numeric readers share
 * Parse, which takes its type from the default value.
 */
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Culture-independent conversions that give a default instead of failing.</summary>
public static partial class SdkNumberUtils
{
    private const float SecondsPerDay = 86400f;
    private const float SecondsPerHour = 3600f;
    private const float SecondsPerMinute = 60f;

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex booleanTruePattern { get; }

    /// <summary>
    /// The empty alternative before the bracket makes an empty text count as false.
    /// </summary>
    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex booleanFalsePattern { get; }

    /// <summary>
    /// Null and unknown words give the default, but an empty text gives false even when the default
    /// is true. "YES" gives true, as case is ignored.
    /// </summary>
    public static bool ConvertStringToBool(string? text, bool defaultValue) =>
        text is null ? defaultValue : booleanTruePattern.IsMatch(text) || (!booleanFalsePattern.IsMatch(text) && defaultValue);

    public static long ConvertStringToLong(string? text, long defaultValue) => Parse(text, defaultValue);

    public static int ConvertStringToInt(string? text, int defaultValue) => Parse(text, defaultValue);

    public static double ConvertStringToDouble(string? text, double defaultValue) => Parse(text, defaultValue);

    public static float ConvertStringToFloat(string? text, float defaultValue) => Parse(text, defaultValue);

    public static string ConvertNumberToString<T>(T number) where T : INumber<T> =>
        number.ToString(null, CultureInfo.InvariantCulture);

    public static void GetTimeParamsFromSeconds(float seconds, out int days, out int hours, out int minutes, out int secs)
    {
        // A negative time counts as zero, so no part comes out negative.
        seconds = MathF.Max(0f, seconds);
        // Each remainder drops the larger units before the division, and the casts cut off
        // fractions: 93784 seconds give 1 day, 2 hours, 3 minutes and 4 seconds.
        days = (int)(seconds / SecondsPerDay);
        hours = (int)(seconds % SecondsPerDay / SecondsPerHour);
        minutes = (int)(seconds % SecondsPerHour / SecondsPerMinute);
        secs = (int)(seconds % SecondsPerMinute);
    }

    /// <summary>
    /// NumberStyles.Any also accepts group separators and exponents, so "1,234" gives 1234. An int
    /// out of range fails to parse, and the finite check turns "NaN" or an overflowing double into
    /// the default.
    /// </summary>
    private static T Parse<T>(string? text, T defaultValue) where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : defaultValue;
}
