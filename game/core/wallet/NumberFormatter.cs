using System.Globalization;

/// <summary>Amounts of gold as text.</summary>
public static class NumberFormatter
{
    private const double Thousand = 1000;
    private const string Suffixes = "KMBT";

    /// <summary>100000 gives "100,000", and 1234.5 gives "1,234.5".</summary>
    public static string FormatWithComma(double number) => double.IsInteger(number)
        ? ((long)number).ToString("N0", CultureInfo.InvariantCulture)
        : number.ToString("N1", CultureInfo.InvariantCulture);

    /// <summary>999 gives "999", 1500 gives "1.5K", and so on up to "MAX".</summary>
    public static string FormatNumber(double number)
    {
        if (number < Thousand)
        {
            return number.ToString("F0", CultureInfo.InvariantCulture);
        }

        double unit = Thousand;
        foreach (char suffix in Suffixes)
        {
            if (number < unit * Thousand)
            {
                return (number / unit).ToString("F1", CultureInfo.InvariantCulture) + suffix;
            }

            unit *= Thousand;
        }

        return "MAX";
    }
}
