using System.Globalization;

/// <summary>Dates as the preferences hold them. Text that is no number, or no date, counts as absent.</summary>
public static class StoredDate
{
    private const long UtcMark = 1L << 62;

    /// <summary>The ticks of a UTC date plus 2 to the 62nd, in decimal.</summary>
    public static string Pack(DateTime utc) => (utc.Ticks | UtcMark).ToString(CultureInfo.InvariantCulture);

    public static DateTime? Unpack(string text) =>
        Parse(text) is >= 0 and { } packed ? InRange(packed & ~UtcMark, DateTimeKind.Utc) : null;

    public static string ToTicks(DateTime date) => date.Ticks.ToString(CultureInfo.InvariantCulture);

    public static DateTime? FromTicks(string text) => Parse(text) is { } ticks ? InRange(ticks, DateTimeKind.Unspecified) : null;

    private static long? Parse(string text) => long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : null;

    private static DateTime? InRange(long ticks, DateTimeKind kind) =>
        ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, kind) : null;
}
