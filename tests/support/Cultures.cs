using System.Globalization;
using System.Text;

namespace Tests.Support;

/// <summary>
/// Cultures as players have them, built from the invariant culture so that a test needs no culture data from the machine:
/// their separators, signs, symbols, digits and date and time patterns, which is what stored text must not depend on.
/// Casing rules and calendars cannot be built; <see cref="OfMachine"/> gives those where the machine has them.
/// </summary>
public static class Cultures
{
    private static readonly Dictionary<string, Format> Formats = new()
    {
        ["de-DE"] = new(",", ".", "-", "+", "%", "NaN", "∞", "0123456789", "dd.MM.yyyy", "HH:mm:ss", ".", "AM", "PM", ";"),
        ["fr-FR"] = new(",", "\u202F", "-", "+", "%", "NaN", "∞", "0123456789", "dd/MM/yyyy", "HH:mm:ss", "/", "AM", "PM", ";"),
        ["tr-TR"] = new(",", ".", "-", "+", "%", "NaN", "∞", "0123456789", "d.MM.yyyy", "HH:mm:ss", ".", "ÖÖ", "ÖS", ";"),
        ["ar-SA"] = new(
            "\u066B", "\u066C", "\u061C-", "\u061C+", "\u066A\u061C", "ليس\u00A0رقم", "∞", "٠١٢٣٤٥٦٧٨٩",
            "d\u200F/M\u200F/yyyy", "h:mm:ss tt", "\u200F/", "ص", "م", ";"),
        ["fa-IR"] = new(
            "\u066B", "\u066C", "\u200E\u2212", "\u200E+", "\u066A", "ناعدد", "∞", "۰۱۲۳۴۵۶۷۸۹",
            "yyyy/M/d", "H:mm:ss", "/", "قبل\u200Cازظهر", "بعدازظهر", "\u061B"),
    };

    /// <summary>
    /// False where the runtime runs without culture data, which also leaves every text in the form it has: a letter composed
    /// and the same letter decomposed then stay two spellings.
    /// </summary>
    public static bool CanNormalize { get; } = !"e\u0301".IsNormalized(NormalizationForm.FormC);

    /// <summary>The culture of that name as far as it can be built; "" is the invariant culture itself.</summary>
    public static CultureInfo Like(string name)
    {
        if (name.Length == 0)
        {
            return CultureInfo.InvariantCulture;
        }

        if (!Formats.TryGetValue(name, out var format))
        {
            throw new ArgumentException($"No format is known for \"{name}\".", nameof(name));
        }

        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        format.ApplyTo(culture);
        return culture;
    }

    /// <summary>The machine's own culture of that name, for its casing rules or calendar; none where the machine lacks its data.</summary>
    public static CultureInfo? OfMachine(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private sealed record Format(
        string Decimal,
        string Group,
        string Negative,
        string Positive,
        string Percent,
        string NaN,
        string Infinity,
        string Digits,
        string ShortDate,
        string LongTime,
        string DateSeparator,
        string Am,
        string Pm,
        string ListSeparator)
    {
        public void ApplyTo(CultureInfo culture)
        {
            var numbers = culture.NumberFormat;
            numbers.NumberDecimalSeparator = numbers.CurrencyDecimalSeparator = numbers.PercentDecimalSeparator = Decimal;
            numbers.NumberGroupSeparator = numbers.CurrencyGroupSeparator = numbers.PercentGroupSeparator = Group;
            (numbers.NegativeSign, numbers.PositiveSign, numbers.PercentSymbol, numbers.NaNSymbol) = (Negative, Positive, Percent, NaN);
            (numbers.PositiveInfinitySymbol, numbers.NegativeInfinitySymbol) = (Infinity, Negative + Infinity);
            numbers.NativeDigits = [.. Digits.Select(digit => digit.ToString())];
            numbers.DigitSubstitution = Digits[0] == '0' ? DigitShapes.None : DigitShapes.Context;

            var dates = culture.DateTimeFormat;
            (dates.ShortDatePattern, dates.LongTimePattern, dates.DateSeparator) = (ShortDate, LongTime, DateSeparator);
            (dates.AMDesignator, dates.PMDesignator) = (Am, Pm);
            culture.TextInfo.ListSeparator = ListSeparator;
        }
    }
}
