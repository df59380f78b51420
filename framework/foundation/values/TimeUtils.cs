namespace Velk;

/// <summary>Clock readings and texts for durations.</summary>
public static class TimeUtils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;
    private const int MonthsPerYear = 12;

    static TimeUtils() => ProcessState.OnReset(() => secPerYear = 0f);

    /// <summary>The length of a game year. It is 0 until set, so set it before converting.</summary>
    public static float secPerYear { get; private set; }

    public static double SystemTimeInMilliseconds => (Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    private static TimeSpan LocalSinceEpoch => Time.LocalNow - DateTime.UnixEpoch;

    /// <summary>Seconds since 1970 by the local wall clock, so the zone's offset is included.</summary>
    public static double GetCurrentTime() => LocalSinceEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => LocalSinceEpoch.TotalDays;

    public static double GetCurrentTimeInMills() => LocalSinceEpoch.TotalMilliseconds;

    /// <summary>Only the seconds component of the time since a local date, not the total.</summary>
    public static int GetSecondElapsed(DateTime prevDate) => (Time.LocalNow - prevDate).Seconds;

    public static void SetSecPerYear(float value) => secPerYear = value;

    public static float YearsToSec(float years) => secPerYear * years;

    public static float SecToYears(float value) => value / secPerYear;

    public static float SecToMos(float value) => SecToYears(value) * MonthsPerYear;

    public static float HoursToSeconds(float value) => value * SecondsPerHour;

    /// <summary>A stopwatch reading such as "01:15.50". Minutes are not folded into hours.</summary>
    public static string FormatSeconds(float elapsed)
    {
        var (seconds, hundredths) = Math.DivRem((int)(elapsed * 100f), 100);
        return $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}.{hundredths:00}";
    }

    /// <summary>The two largest units of a number of seconds (not minutes), such as "1h 2m".</summary>
    public static string MinutesToHours(float value)
    {
        var total = (int)value;
        var hours = (int)(value % SecondsPerDay) / SecondsPerHour;
        var minutes = (int)(value % SecondsPerHour) / SecondsPerMinute;
        if (total >= SecondsPerDay)
        {
            return $"{total / SecondsPerDay}d {hours}h";
        }

        return hours > 0 ? $"{hours}h {minutes}m" : $"{minutes}m {total % SecondsPerMinute}s";
    }

    /// <summary>"1h 2m 5s", led by the days when there are any.</summary>
    public static string SecondsToHours(float value)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(value * 1000d, MidpointRounding.AwayFromZero));
        var days = span.Days == 0 ? "" : $"{span.Days}d ";
        return $"{days}{span.Hours}h {span.Minutes}m {span.Seconds}s";
    }

    /// <summary>"1 day, 2 hours, 5 seconds".</summary>
    public static string ToReadableString(this TimeSpan span) =>
        JoinUnits(span, (count, unit) => $"{count} {unit}{(count == 1 ? "" : "s")}");

    /// <summary>"1d, 2h, 5s".</summary>
    public static string ToReadableStringShortForm(this TimeSpan span) => JoinUnits(span, (count, unit) => $"{count}{unit[0]}");

    /// <summary>"01:02:05"; a negative duration reads as zero.</summary>
    public static string ConvertIntToTimeHH_MM_SS(int duration)
    {
        var (hours, rest) = Math.DivRem(Math.Max(duration, 0), SecondsPerHour);
        return $"{hours:00}:{rest / SecondsPerMinute:00}:{rest % SecondsPerMinute:00}";
    }

    private static string JoinUnits(TimeSpan span, Func<int, string, string> describe)
    {
        (int Count, string Unit)[] units = [(span.Days, "day"), (span.Hours, "hour"), (span.Minutes, "minute"),
            (span.Seconds, "second")];
        var parts = units.Where(part => part.Count != 0).DefaultIfEmpty(units[^1]);
        return string.Join(", ", parts.Select(part => describe(part.Count, part.Unit)));
    }
}
