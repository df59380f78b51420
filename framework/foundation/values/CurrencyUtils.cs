using System.Globalization;

/// <summary>Short texts for large amounts, and labels that count from one amount to another.</summary>
public static class CurrencyUtils
{
    private const string DefaultFormat = "0.00";

    /// <summary>Index i names 1000 to the power i. The formatters here use letters of their own.</summary>
    public static readonly string[] Suffixes =
    [
        "", "k", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No",
        "Dc", "Ud", "Dd", "Td", "Qad", "Qid", "Sxd", "Spd", "Od", "Nd",
        "V", "Uv", "Dv", "Tv", "Qav", "Qiv", "Sxv", "Spv", "Ov", "Nv",
        "Tg", "Utg", "Dtg", "Ttg", "Qatg", "Qitg", "Sxtg", "Sptg", "Otg", "Ntg",
    ];

    private static readonly (double Unit, string Letter)[] Magnitudes =
        [(1e18, "E"), (1e15, "Q"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    /// <summary>At most one decimal from 1000 on: "1.3K".</summary>
    public static string FormatCurrency(int number) => number switch
    {
        >= 1_000_000_000 => $"{number / 1e9f:0.#}B",
        >= 1_000_000 => $"{number / 1e6f:0.#}M",
        >= 1_000 => $"{number / 1e3f:0.#}K",
        _ => $"{number}",
    };

    /// <summary>Keeps all digits, and takes a letter only from 100000 on: "123.456K".</summary>
    public static string FormatCurrency(float number) => number switch
    {
        >= 1e9f => $"{number / 1e9f}B",
        >= 1e6f => $"{number / 1e6f}M",
        >= 1e5f => $"{number / 1e3f}K",
        _ => $"{number}",
    };

    /// <summary>
    /// From 1000 on in <paramref name="format"/> with a letter: "1.50K". Below that, plain and culture-independent.
    /// </summary>
    public static string FormatCurrency<T>(T number, string format = DefaultFormat) where T : INumber<T>
    {
        double amount = double.CreateChecked(number);
        foreach (var (unit, letter) in Magnitudes)
        {
            if (amount >= unit)
            {
                return (amount / unit).ToString(format, CultureInfo.CurrentCulture) + letter;
            }
        }

        return amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// For int, float and long. The way between runs in single precision, but the end is exactly <paramref name="b"/>.
    /// </summary>
    public static T LerpValue<T>(T a, T b, float t) where T : INumber<T>
    {
        if (a is not (int or float or long))
        {
            throw new NotSupportedException("Unsupported type for LerpValue");
        }

        if (t >= 1f)
        {
            return b;
        }

        float between = Maths.Lerp(float.CreateChecked(a), float.CreateChecked(b), t);
        return T.CreateSaturating(a is int ? MathF.Round(between) : between);
    }

    /// <summary>
    /// After the delay, reports the elapsed scaled time once a frame, from 0 to the first value at or past
    /// <paramref name="time"/>.
    /// </summary>
    public static IEnumerator FillTextTo(Action<float> updateText, float delay, float time, Action? onCompleted = null)
    {
        yield return Wait.Seconds(delay);
        float elapsed = 0f;
        updateText(elapsed);
        while (elapsed < time)
        {
            elapsed += Time.Delta;
            yield return null;
            updateText(elapsed);
        }

        onCompleted?.Invoke();
    }

    /// <summary>A routine that counts a label from one amount to another. If the label goes, it ends without completing.</summary>
    public static IEnumerator FillCurrencyText<T>(Label? text, T current, T target,
        string format = DefaultFormat, float delay = 0f, float time = 1f, Action? onCompleted = null) where T : INumber<T>
    {
        var count = FillTextTo(Show, delay, time, null);
        while (text.IsAlive() && count.MoveNext())
        {
            yield return count.Current;
        }

        if (text.IsAlive())
        {
            onCompleted?.Invoke();
        }

        void Show(float elapsed) => text!.Text = FormatCurrency(LerpValue(current, target, time > 0f ? elapsed / time : 1f), format);
    }
}
