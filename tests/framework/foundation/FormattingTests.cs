/*
 * Pins the texts and numbers that the time, currency, string and colour helpers give for chosen
 * inputs, mostly as rows of input and expected output. Tests whose text depends on the culture set
 * it through the host before calling a helper, and disposing the host restores it. The count-up
 * test also needs the host's frames, because its label changes as a running routine is stepped.
 */
using Velk;

namespace Tests.Framework;

public sealed class FormattingTests : IDisposable
{
    private readonly FrameworkHost _host = FrameworkHost.With(ModuleType.None);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The rows show how each helper treats a fraction: 59.9996 is cut to 59.99 and 59s by the
    /// first two but reaches 1m 0s in the third, which still cuts 75.5 to 15s. In 363661 there are
    /// 4 days, 5 hours, 1 minute and 1 second, or 101 hours in the last form.
    /// </summary>
    [Theory]
    [InlineData(59.9996f, "00:59.99", "0m 59s", "0h 1m 0s", "00:00:59")]
    [InlineData(75.5f, "01:15.50", "1m 15s", "0h 1m 15s", "00:01:15")]
    [InlineData(3725f, "62:05.00", "1h 2m", "1h 2m 5s", "01:02:05")]
    [InlineData(363661f, "6061:01.00", "4d 5h", "4d 5h 1m 1s", "101:01:01")]
    [InlineData(-3725f, "-62:-05.00", "-2m -5s", "-1h -2m -5s", "00:00:00")]
    public void SecondsAsClockTexts(float seconds, string stopwatch, string twoUnits, string allUnits, string digits)
    {
        _host.UseInvariantCulture();
        Assert.Equal(
            (stopwatch, twoUnits, allUnits, digits),
            (TimeUtils.FormatSeconds(seconds), TimeUtils.MinutesToHours(seconds), TimeUtils.SecondsToHours(seconds),
                TimeUtils.ConvertIntToTimeHH_MM_SS((int)seconds)));
    }

    /// <summary>
    /// Parts that are zero are left out, so 93605 shows no minutes, but a span under one second
    /// still gives "0 seconds". A negative span carries its sign on each part.
    /// </summary>
    [Theory]
    [InlineData(93605, "1 day, 2 hours, 5 seconds", "1d, 2h, 5s")]
    [InlineData(3600, "1 hour", "1h")]
    [InlineData(0.5, "0 seconds", "0s")]
    [InlineData(-90, "-1 minutes, -30 seconds", "-1m, -30s")]
    public void SpansInWords(double seconds, string words, string letters)
    {
        _host.UseInvariantCulture();
        Assert.Equal((words, letters),
            (TimeSpan.FromSeconds(seconds).ToReadableString(), TimeSpan.FromSeconds(seconds).ToReadableStringShortForm()));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 1000K and not 1M. The float form still
    /// writes 1250 in full where the other two shorten it.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000", "-5000", "-5000")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1000, "1K", "1000", "1.00K")]
    [InlineData(1250, "1.3K", "1250", "1.25K")]
    [InlineData(123456, "123.5K", "123.456K", "123.46K")]
    [InlineData(999999, "1000K", "999.999K", "1000.00K")]
    [InlineData(2500000, "2.5M", "2.5M", "2.50M")]
    [InlineData(2000000000, "2B", "2B", "2.00B")]
    public void TheThreeCurrencyFormatters(int amount, string asInt, string asFloat, string asAny)
    {
        _host.UseInvariantCulture();
        // The casts pick the overload, and each has its own number of decimals.
        Assert.Equal(
            (asInt, asFloat, asAny),
            (CurrencyUtils.FormatCurrency(amount), CurrencyUtils.FormatCurrency((float)amount),
                CurrencyUtils.FormatCurrency((long)amount)));
    }

    [Theory]
    [InlineData(999.5, "999.5")]
    [InlineData(1500, "1,50K")]
    [InlineData(2.5e15, "2,50Q")]
    [InlineData(1e18, "1,00E")]
    public void OnlyAmountsWithALetterFollowTheLanguage(double amount, string text)
    {
        _host.UseDecimalComma();
        Assert.Equal(text, CurrencyUtils.FormatCurrency(amount));
    }

    /// <summary>
    /// A quarter of the way is 2.5, which gives 2 in both forms, while 3.75 gives 4 as an int and 3
    /// as a long. A position outside 0 to 1 is held at the nearer end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0, 0L)]
    [InlineData(0.25f, 2, 2L)]
    [InlineData(0.375f, 4, 3L)]
    [InlineData(1.5f, 10, 10L)]
    public void IntsRoundToEvenAndLongsAreCutOff(float t, int asInt, long asLong) =>
        Assert.Equal((asInt, asLong), (CurrencyUtils.LerpValue(0, 10, t), CurrencyUtils.LerpValue(0L, 10L, t)));

    [Fact]
    public void ACountEndsOnItsTargetUnlessItsLabelGoes()
    {
        _host.UseInvariantCulture();
        var canvas = Canvas.CreateOnScreen("Canvas");
        var (label, lost) = (canvas.AddChild<Label>(), canvas.AddChild<Label>());
        var completed = new List<string>();
        // The target has more digits than a float can carry, so the last text shows that the count
        // ends on the exact number.
        Main.Instance!.StartRoutine(
            CurrencyUtils.FillCurrencyText(label, 0L, 100_000_001L, "0.000000", 0f, 0.7f, () => completed.Add("kept")));
        Main.Instance.StartRoutine(CurrencyUtils.FillCurrencyText(lost, 0, 9, onCompleted: () => completed.Add("lost")));
        // Destroyed after its routine has started, so the routine loses its label midway and its
        // callback must not run.
        lost.Object.Destroy();

        // Four steps make the count: the first shows the start, the next two show 0.25 / 0.7 and
        // 0.5 / 0.7 of the target, and the fourth passes 0.7 seconds. The fifth shows that the
        // text then stays.
        var shown = Enumerable.Range(0, 5).Select(_ =>
        {
            _host.Step(1, 0.25f);
            return label.Text;
        }).ToList();

        Assert.Equal(["0", "35.714288M", "71.428576M", "100.000001M", "100.000001M"], shown);
        Assert.Equal(["kept"], completed);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 3.5 gives 4 and -2.5 gives -2; a cell without a number
    /// gives the fallback 7.
    /// </summary>
    [Theory]
    [InlineData("$1,234.5", 1234, 1234.5f)]
    [InlineData("3.5 kg", 4, 3.5f)]
    [InlineData("-2.5", -2, -2.5f)]
    [InlineData("n/a", 7, 7f)]
    public void SpreadsheetCells(string cell, int whole, float exact) =>
        Assert.Equal((whole, exact), (StringUtils.ConvertExcelToInt(cell, 7), StringUtils.ConvertExcelToFloat(cell, 7)));

    [Fact]
    public void TextsAreSplitIntoNumbersAndShortened()
    {
        // Each piece between commas gives its own list, with its digits run together: "a1b2"
        // becomes 12. An empty piece, or one too large for an int, gives an empty list.
        Assert.Equal([[12], [3], [], []], StringUtils.GetNumbersFromString("a1b2, 3c,,99999999999"));
        Assert.Equal(("abc...", "abc"), (StringUtils.ShortenString("abcdef", 3), StringUtils.ShortenString("abc", 3)));
    }

    /// <summary>
    /// The packed form puts alpha first: "#f008" doubles each digit to FF, 00, 00, 88 and packs as
    /// 88FF0000, while ToHex leaves alpha out. Text that is not a colour gives white and logs a
    /// line.
    /// </summary>
    [Theory]
    [InlineData("8fbc8b", true, 0xFF8FBC8B, "#8FBC8B")]
    [InlineData("#f008", true, 0x88FF0000, "#FF0000")]
    [InlineData("red", false, 0xFFFFFFFF, "#FFFFFF")]
    [InlineData(" ", false, 0xFFFFFFFF, "#FFFFFF")]
    public void HexadecimalColours(string text, bool isColour, uint packed, string hex)
    {
        Assert.Equal(isColour, ColorUtils.TryGetColorFromHex(text, out var color));
        Assert.Equal((packed, hex, color), (ColorUtils.ToUInt(color), ColorUtils.ToHex(color), ColorUtils.ToColor(packed)));
        Assert.Equal(!isColour, _host.HasLogged("Hex "));
    }
}
