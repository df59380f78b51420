using System.Globalization;

/// <summary>How an egg's age is stored, and what it leaves of its lifetime.</summary>
public static class EggClock
{
    private const string RoundTrip = "O";

    public static string Now => Time.UtcNow.ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>The form in which the tutorial's egg is stamped. It is never read back.</summary>
    public static string LocalNow => Time.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static bool IsEndless(float lifeTime) => Maths.Approximately(lifeTime, AnimalEggConfig.NeverExpires);

    /// <summary>A stamp that cannot be read leaves the whole lifetime.</summary>
    public static float GetRemainTime(string? initTime, float lifeTime)
    {
        if (lifeTime < 0f)
        {
            return AnimalEggConfig.NeverExpires;
        }

        return DateTime.TryParseExact(initTime, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var placed)
            ? MathF.Max(0f, lifeTime - (float)(Time.UtcNow - placed.ToUniversalTime()).TotalSeconds)
            : lifeTime;
    }
}
