/*
 * Checks the framework's value helpers: a node-recycling linked list, angle and curve maths,
 * random draws, weighted picking, list comparison, and the conversion of loosely typed slots, XML
 * and JSON. Most tests call a helper directly and compare its result with a worked one; random
 * helpers are sampled through Draw and judged on the whole sample. The conversion tests put a
 * value in an object array and read it back with Get or TryGet, some under a changed
 * CurrentCulture. The host starts without modules, and only the look-at test steps it.
 */
using System.Globalization;
using System.Xml.Serialization;
using Velk;

namespace Tests.Framework;

public sealed class ValueTests : IDisposable
{
    private readonly FrameworkHost _host = FrameworkHost.With(ModuleType.None);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheLinkedListReusesItsOldestReleasedNode()
    {
        var list = new GameFrameworkLinkedList<string>();
        var (a, b) = (list.AddLast("a"), list.AddLast("b"));
        list.Clear();
        // Clear keeps both nodes for reuse but empties their values, so a released node does not
        // hold on to its string.
        Assert.Equal((0, 2, null), (list.Count, list.CachedNodeCount, a.Value));
        Assert.Equal("First is invalid.", Assert.Throws<InvalidOperationException>(list.RemoveFirst).Message);

        // Nodes come back in the order they were released: a first, then b.
        Assert.Same(a, list.AddFirst("z"));
        Assert.Same(b, list.AddBefore(a, "y"));
        // Node a is in the list again at this point, and a node that is in use cannot be added a
        // second time.
        Assert.Throws<InvalidOperationException>(() => list.AddLast(a));
        Assert.Equal(["y", "z"], list);
    }

    [Fact]
    public void AnglesAndCurves()
    {
        // Only angles above 180 are brought down: 540 - 360 = 180 and 181 - 360 = -179, while -270
        // comes back unchanged.
        Assert.Equal([180f, -179f, -270f], new[] { 540f, 181f, -270f }.Select(MathUtils.WrapAngle));
        Assert.Equal(270f, MathUtils.GetAngleFromVectorFloat(-Vector3.UnitY), 0.001f);
        Assert.Equal(90f, MathUtils.GetAngle(Vector3.UnitZ, Vector3.Zero), 0.001f);
        // The points lie one unit apart along X; the result is that offset after a quarter turn,
        // with no centre added back.
        Assert.Equal(Vector2.UnitY, MathUtils.RotateAround(Vector2.One, new Vector2(2, 1), 90f));
        // At t = 2 the X coordinate stops at the end point, 4, but the height runs on: 4 * 1 * (2
        // - 2 * 2) = -8.
        Assert.Equal(new Vector2(4, -8), MathUtils.Parabola(Vector2.Zero, new Vector2(4, 0), 1f, 2f));

        Vector3[] p = [new(0, 0, 0), new(0, 8, 0), new(8, 8, 0), new(8, 0, 0)];
        // The middle point is at t = 0.5, where the weights are 1, 3, 3, 1 over 8: x = (24 + 8) /
        // 8 = 4 and y = (24 + 24) / 8 = 6.
        Assert.Equal([p[0], new(4, 6, 0), p[3]], MathUtils.GetBezierCurve(p[0], p[1], p[2], p[3], 3));
        // This curve runs from p[1] to p[2], with the outer points only shaping it: at the middle
        // y = 9 * (8 + 8) / 16 = 9.
        Assert.Equal([p[1], new(4, 9, 0), p[2]], MathUtils.GetCatmullRomCurve(p[0], p[1], p[2], p[3], 3));
    }

    [Fact]
    public void LookingAtATargetTurnsByTheFramesShare()
    {
        var (eye, target) = (new SceneObject("Eye").Transform, new SceneObject("Target").Place(3, 4).Transform);
        // The turn share is speed times this frame's 0.25 s: 2 gives 0.5, half of the turn from +Z
        // to +X, and 99 goes past 1, which counts as the full turn.
        _host.Step(1, 0.25f);

        var halfway = Vector3.Transform(Vector3.UnitZ, MathUtils.LookAtToTarget3D(eye, target, 2f));
        var upwards = Vector3.Transform(Vector3.UnitZ, MathUtils.LookAtToTarget2D(eye, target, 99f));

        Assert.Equal(0f, Vector3.Distance(new Vector3(1, 0, 1).Normalized, halfway) + Vector3.Distance(Vector3.UnitY, upwards),
            0.001f);
    }

    [Fact]
    public void DrawsKeepTheirEndRulesAndShapes()
    {
        Assert.Equal([1, 2, 3], Draw(() => RandomUtils.RandomInt(1, 3)).Distinct().Order());
        Assert.Equal([1, 2, 3], Draw(() => RandomUtils.RandomSystem(1, 3)).Distinct().Order());
        // MinMaxInt leaves out its upper end, unlike the two draws above, which can return 3.
        Assert.Equal([1, 2], Draw(() => new MinMaxInt(1, 3).RandomValue).Distinct().Order());
        Assert.Equal(Enum.GetValues<SaveType>(), Draw(EnumUtils.Random<SaveType>).Distinct().Order());
        Assert.All(Draw(RandomUtils.RandomRotation), rotation => Assert.Equal(1f, rotation.Length(), 0.001f));
        Assert.All(Draw(() => RandomUtils.RandomUnitSphere(2f)), point => Assert.Equal(2f, point.Length(), 0.001f));
        // A mean squared length of 0.4 matches a uniform ball flattened onto a plane (3/5 * 2/3);
        // points spread evenly over a disc would give 0.5.
        Assert.Equal(0.4f, Draw(() => RandomUtils.RandomUnitCircle(1f).LengthSquared()).Average(), 0.03f);

        int[] items = [.. Enumerable.Range(0, 20)];
        // Shuffles in place from index 2; the 99 reaches past the 20 items and is accepted. The
        // first two stay put and no item is lost or doubled.
        RandomUtils.RandomRange(items, 2, 99);
        Assert.Equal([0, 1], items[..2]);
        Assert.NotEqual(Enumerable.Range(0, 20), items);
        Assert.Equal(Enumerable.Range(0, 20), items.Order());
    }

    [Fact]
    public void ThePickerFollowsItsWeightsAsTheyChange()
    {
        var picker = new Probability<string> { { "never", 0f } };
        // With a total weight of zero there is nothing to pick, so the result is null.
        Assert.Null(picker.Get());
        picker.Add("a", 1f);
        picker.Add("b", 3f);
        // b holds 3 of the total weight of 4, hence 0.75; the tolerance is about four standard
        // errors for 2000 draws.
        Assert.Equal(0.75, Draw(() => picker.Get() == "b" ? 1 : 0).Average(), 0.04);
        Assert.Single(Draw(() => picker.Get(seed: 5)).Distinct());

        // The weight is replaced, not added to: 0 - 5 + 3 = -2. Resetting brings back the weights
        // given to Add, 0 + 1 + 3 = 4.
        picker.ModifyWeight("a", -5f);
        Assert.Equal((-2f, "a"), (picker.TotalWeight, picker.Get()));
        picker.ResetAllWeights();
        Assert.Equal(4f, picker.TotalWeight);
    }

    [Fact]
    public void ComparingListsConsumesWhatMatches()
    {
        List<int> first = [1, 2, 2], second = [2, 3, 2];
        Assert.False(ListUtils.CompareLists(first, second));
        // Matched items are removed from the caller's own lists, so only the unmatched 1 and 3
        // remain. Pass copies if the lists are needed afterwards.
        Assert.Equal([1, 3], [.. first, .. second]);
        Assert.True(ListUtils.CompareLists([1, 2, 2], [2, 1, 2]));
    }

    [Fact]
    public void SlotsConvertToWhatIsAskedForOrReportThatTheyCannot()
    {
        Converts("42", 42);
        // An enum is reached through its underlying number, whatever integer type the slot holds.
        Converts(2L, SaveType.Xml);
        Converts(new[] { 1L, 2L }, new List<int> { 1, 2 });
        Converts("[1,2]", new List<int> { 1, 2 });
        // Keys and values are converted separately: the key 1 becomes "1" and the value "2"
        // becomes 2.
        Converts(new Hashtable { [1] = "2" }, new Dictionary<string, int> { ["1"] = 2 });
        Converts("(3, 4)", new Vector2(3, 4));
        // A surplus fourth component is dropped, whereas too few components make the conversion
        // fail, as "(1, 2)" does below.
        Converts("(1.00, 2.50, -3.00, 4)", new Vector3(1, 2.5f, -3));
        Converts("#FF0000", Color.Red);
        Converts("red", Color.Red);
        Converts("1.2.3", new Version(1, 2, 3));
        Converts("file:///a", new Uri("file:///a"));
        Converts("""{"R":1,"G":2,"B":3,"A":4}""", new Color32(1, 2, 3, 4));
        Fails<int>(null);
        Fails<int>("abc");
        Fails<Vector2>("3;4");
        Fails<Vector3>("(1, 2)");
        Fails<Color>("FF0000");
        // Indexes -1 and 1 both lie outside the one-item array, so the fallback 7 is returned
        // instead of an exception.
        Assert.Equal([7, 7], new[] { -1, 1 }.Select(index => new object[] { 1 }.Get(index, 7)));

        static void Converts<T>(object slot, T expected) => Assert.Equal(expected, new[] { slot }.Get<T>(0));

        static void Fails<T>(object? slot) => Assert.False(new[] { slot }.TryGet<T>(0, out _));
    }

    [Fact]
    public void StoredTextReadsTheSameUnderADecimalComma()
    {
        CultureInfo.CurrentCulture = Cultures.Like("de-DE");
        var written = new Vector3(1, 2.5f, -3);

        Assert.Equal(1.5f, new object[] { "1.5" }.Get<float>(0));
        // Elements of a nested array follow the same culture-independent rule as a single slot.
        Assert.Equal([0.25, 2], new object[] { new[] { "0.25", "2" } }.Get<List<double>>(0)!);
        Assert.Equal(new Vector2(1, 2.5f), new object[] { "(1.00, 2.50)" }.Get<Vector2>(0));
        Assert.Equal(written, new object[] { written.ToString(null, CultureInfo.InvariantCulture) }.Get<Vector3>(0));
        Assert.True(ObjectArrayExtensions.TryParseQuaternion("(0, 0.5, 0, 1)", out var rotation));
        Assert.Equal(new Quaternion(0, 0.5f, 0, 1), rotation);
        // The whole-number reader loses the fraction, and the other one skips the leading currency
        // sign.
        Assert.Equal((2, 2.5f), (StringUtils.ConvertExcelToInt("2.5"), StringUtils.ConvertExcelToFloat("$2.5")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    [InlineData("tr-TR")]
    [InlineData("fa-IR")]
    public void NumbersReadTheSameInEveryCultureAndVectorsReadAsTheyWereWritten(string culture)
    {
        CultureInfo.CurrentCulture = Cultures.Like(culture);
        var (flat, deep, turn) = (new Vector2(1.5f, -2), new Vector3(1.5f, -2e-7f, 1234.5f), new Quaternion(0, 0.5f, -1, 1));

        Converts("1.5", (Half)1.5);
        Converts("-1.5", -1.5f);
        Converts("1.5", 1.5);
        Converts("1.5", 1.5m);
        Converts("-7", (nint)(-7));
        Converts("7", (nuint)7);
        Converts("12345678901234567890", BigInteger.Parse("12345678901234567890", CultureInfo.InvariantCulture));
        Converts("-170141183460469231731687303715884105728", Int128.MinValue);
        // The month comes first in every culture tested, so 01/02 is 2 January.
        Converts("01/02/2026", new DateOnly(2026, 1, 2));
        Converts("1.02:03:04.5", new TimeSpan(1, 2, 3, 4, 500));
        Converts("01/02/2026 03:04:05 +02:00", new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.FromHours(2)));
        // A decimal comma is refused even where the culture uses one; it is not taken for a group
        // separator, which would give 15.
        Fails<Half>("1,5");
        Fails<double>("1,5");
        Fails<decimal>("1,5");
        Assert.Equal([(Half)1.5, (Half)(-2)], new object[] { new[] { "1.5", "-2" } }.Get<List<Half>>(0)!);
        // One element that does not convert makes the whole list null rather than shorter.
        Assert.Null(new object[] { new[] { "1,5" } }.Get<List<double>>(0));
        foreach (var writer in new[] { CultureInfo.InvariantCulture, CultureInfo.CurrentCulture })
        {
            // The culture is switched only while the text is written and put back before reading,
            // so text from both writers is read under the culture being tested.
            var reader = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = writer;
            string[] written = [flat.ToString(), deep.ToString(), turn.ToString()];
            CultureInfo.CurrentCulture = reader;
            Converts(written[0], flat);
            Converts(written[1], deep);
            Converts(written[2], turn);
        }

        Converts("(1.00, 2.50, -3.00, 4)", new Quaternion(1, 2.5f, -3, 4));
        Converts("<1.5, -2>", flat);
        Fails<Vector2>("3;4");
        Fails<Vector3>("<1, 2>");
        Fails<Quaternion>("{X:0 Y:0.5 Z:0}");

        static void Converts<T>(string slot, T expected) => Assert.Equal(expected, new object[] { slot }.Get<T>(0));

        // The slot doubles as the assertion message, so a failure shows which text was wrongly
        // accepted.
        static void Fails<T>(string slot) => Assert.False(new object[] { slot }.TryGet<T>(0, out _), slot);
    }

    /// <summary>A slot, the type asked for, and what it gives: null when it does not convert.</summary>
    public static TheoryData<object, Type, object?> NumbersOfAnotherType => new()
    {
        { 1.5, typeof(Half), (Half)1.5 },
        { 1.5f, typeof(Half), (Half)1.5 },
        { 1e300, typeof(Half), Half.PositiveInfinity },
        { 1.5, typeof(Int128), (Int128)2 },
        { 2.5, typeof(Int128), (Int128)2 },
        { 3.5m, typeof(Int128), (Int128)4 },
        { 42, typeof(Int128), (Int128)42 },
        { ulong.MaxValue, typeof(Int128), (Int128)ulong.MaxValue },
        { -1L, typeof(Int128), (Int128)(-1) },
        { 42, typeof(UInt128), (UInt128)42 },
        { (byte)7, typeof(nint), (nint)7 },
        { 7L, typeof(nuint), (nuint)7 },
        { 7.5, typeof(BigInteger), new BigInteger(8) },
        { true, typeof(Int128), (Int128)1 },
        { (Half)2.5, typeof(int), 2 },
        { (Half)2.5, typeof(double), 2.5 },
        { (Half)2.5, typeof(decimal), 2.5m },
        { (Int128)long.MaxValue + 1, typeof(double), 9223372036854775808d },
        { (Int128)long.MaxValue + 1, typeof(decimal), 9223372036854775808m },
        { (UInt128)5, typeof(Int128), (Int128)5 },
        { (nint)(-3), typeof(long), -3L },
        { new BigInteger(300), typeof(short), (short)300 },
        { (Int128)long.MaxValue + 1, typeof(long), null },
        { UInt128.MaxValue, typeof(Int128), null },
        { -1, typeof(UInt128), null },
        { -1, typeof(nuint), null },
        { 1e300, typeof(Int128), null },
        { double.NaN, typeof(Int128), null },
        { Half.NaN, typeof(int), null },
        { 'A', typeof(Int128), (Int128)65 },
        { 'A', typeof(Half), null },
    };

    /// <summary>
    /// As a boxed number of one type converts to another of the general conversion: ties to even, and nothing out of range.
    /// </summary>
    [Theory]
    [MemberData(nameof(NumbersOfAnotherType))]
    public void ABoxedNumberConvertsToEveryNumberType(object slot, Type target, object? expected)
    {
        // A null expectation means TryGet returned false. The target's own limits decide: 1e300
        // becomes infinity as a Half but has no Int128 value, so it gives null there.
        Assert.Equal(expected, TryGet(slot, target));
        // Repeats the conversion for an element of a list, where a failing element must make the
        // list itself null.
        var list = TryGet(new[] { slot }, typeof(List<>).MakeGenericType(target)) as IList;
        Assert.Equal(expected is null ? null : [expected], list?.Cast<object>());

        static object? TryGet(object slot, Type target)
        {
            object?[] arguments = [new[] { slot }, 0, null];
            // The target type is known only at run time, so the generic method is built by
            // reflection. GetMethod by name alone throws if TryGet ever gains an overload.
            var tryGet = typeof(ObjectArrayExtensions).GetMethod(nameof(ObjectArrayExtensions.TryGet))!.MakeGenericMethod(target);
            // Invoke writes the out parameter back into the argument array, so the converted value
            // is read from index 2.
            return tryGet.Invoke(null, arguments) is true ? arguments[2] : null;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void DictionariesTravelAsXmlAndBareValuesAsJson(int count)
    {
        var scores = new SerializableDictionary<string, int>();
        // The angle brackets in the keys have to be escaped in the XML for the round trip to
        // succeed.
        Enumerable.Range(0, count).ToList().ForEach(i => scores[$"<{i}>"] = i);
        var serializer = new XmlSerializer(typeof(SerializableDictionary<string, int>[]));
        var xml = new StringWriter();
        // A second dictionary follows the first, so reading the first, even when it is empty, must
        // stop exactly at its own end element.
        serializer.Serialize(xml, new[] { scores, new() { ["next"] = 1 } });

        var read = (SerializableDictionary<string, int>[])serializer.Deserialize(new StringReader(xml.ToString()))!;

        Assert.Equal([scores, new() { ["next"] = 1 }], read);
        // A bare value is wrapped in an object under "value" when written and unwrapped when read.
        Assert.Equal(($$"""{"value":{{count}}}""", count), (Json.Write(count), Json.Read<int>(Json.Write(count))));
    }

    /// <summary>
    /// With 2000 draws, missing one of a few equally likely values is practically impossible, so
    /// comparing the distinct results is dependable.
    /// </summary>
    private static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw())];
}
