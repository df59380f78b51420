/*
 * Checks that a boxed number read from an object array converts to each target type as the plain
 * long, wider integer or double of the same value does. Reflection finds the number types; for
 * each source, ValuesOf makes the values it can hold, Expected works out the wanted result, and
 * both TryGet and ConvertElement are set against it. Expected itself asks TryGet about the
 * counterpart, so the large theory shows agreement between types, while the fixed rows of
 * FaultsOnceFound pin actual results. Types are known only at run time, so the generic helpers are
 * reached through Call.
 */
using System.Globalization;
using System.Reflection;
using Velk;

namespace Tests.Framework;

/// <summary>
/// A boxed number converts to every type as its counterpart does: an integer of any width, or an enumeration by its value, as
/// the narrowest of long, unsigned long and the 128-bit integers that holds it; a floating number as a double. An enumeration,
/// as a target, takes what its underlying type takes.
/// </summary>
public sealed class BoxedNumberTests : IDisposable
{
    /// <summary>
    /// Scans the two assemblies that declare int and BigInteger, so a number type added to either
    /// of them joins the tests without an edit here.
    /// </summary>
    private static readonly Type[] NumberTypes = [.. new[] { typeof(int), typeof(BigInteger) }
        .SelectMany(type => type.Assembly.GetExportedTypes())
        .Where(type => type.IsValueType && Implements(type, typeof(INumberBase<>)))];

    /// <summary>
    /// One enumeration for each signed and unsigned width from 8 to 64 bits, because conversion
    /// goes through the underlying type.
    /// </summary>
    private static readonly Type[] EnumTypes =
    [
        typeof(Signed8), typeof(Unsigned8), typeof(Signed16), typeof(Unsigned16),
        typeof(Signed32), typeof(Unsigned32), typeof(Signed64), typeof(Unsigned64),
    ];

    /// <summary>
    /// Complex stays in this list through NumberTypes, although Sources leaves it out: it is
    /// converted to, not from.
    /// </summary>
    private static readonly Type[] TargetTypes =
        [.. NumberTypes, typeof(bool), typeof(string), typeof(DateTime), typeof(TimeSpan), .. EnumTypes];

    /// <summary>
    /// Values sit on or just past the limits of the widths: -129 is one below sbyte, 40000 fits
    /// ushort but not short, 1L &lt;&lt; 31 is one above int, and the last fits BigInteger alone.
    /// The 101-bit value with its lowest bit set is one that a double cannot hold exactly.
    /// </summary>
    private static readonly BigInteger[] Integers =
    [
        0, 1, -1, 65, 300, -129, 40000, -40000, 70000, 1L << 31, -(1L << 31) - 1, long.MinValue, long.MaxValue,
        (BigInteger)long.MaxValue + 1, ulong.MaxValue, (BigInteger)ulong.MaxValue + 1, -(BigInteger)ulong.MaxValue,
        ((BigInteger)1 << 100) + 1, Int128.MaxValue, UInt128.MaxValue, (BigInteger)UInt128.MaxValue + 1,
    ];

    /// <summary>
    /// 3e9 fits uint but not int, 1e20 is beyond ulong, and -1e-300 shrinks to zero in a float, so
    /// ValuesOf leaves it out for the narrower types.
    /// </summary>
    private static readonly double[] Fractions =
        [0, 1, -1, 0.5, 2.5, -2.5, 65, 300, 40000, -40000.25, 3e9, 1e20, 1e300, double.NaN, double.PositiveInfinity, -1e-300];

    /// <summary>
    /// Field initialisers run before the constructor body, so the host notes the outer culture
    /// before the constructor replaces it, and disposing the host puts it back.
    /// </summary>
    private readonly FrameworkHost _host = FrameworkHost.With(ModuleType.None);

    // A current culture that writes every part of a number unlike the invariant one, so that a text written by it shows.
    public BoxedNumberTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~", NaNSymbol = "nan", PositiveInfinitySymbol = "inf" },
    };

    /// <summary>
    /// Only the value 1 has a name, so the same enumeration covers both texts: 1 is written "One"
    /// and -1 is written "-1".
    /// </summary>
    public enum Signed8 : sbyte { One = 1 }

    public enum Unsigned8 : byte { One = 1 }

    public enum Signed16 : short { One = 1 }

    public enum Unsigned16 : ushort { One = 1 }

    public enum Signed32 { One = 1 }

    public enum Unsigned32 : uint { One = 1 }

    public enum Signed64 : long { One = 1 }

    /// <summary>
    /// Top gives a name to a value above long.MaxValue, which must go through unsigned long and
    /// must not turn into -1.
    /// </summary>
    public enum Unsigned64 : ulong { One = 1, Top = ulong.MaxValue }

    public static TheoryData<Type> SourceTypes => [.. Sources];

    /// <summary>A slot, the type asked for, and what it gives: null when it does not convert.</summary>
    public static TheoryData<object, Type, object?> FaultsOnceFound => new()
    {
        { (Int128)(-5), typeof(string), "-5" },
        { new BigInteger(-5), typeof(string), "-5" },
        { (Half)(-2.5), typeof(string), "-2.5" },
        { (Signed8)(-1), typeof(string), "-1" },
        { new BigInteger(7), typeof(bool), true },
        { (nint)0, typeof(bool), false },
        { Half.NaN, typeof(bool), true },
        { (Int128)65, typeof(char), 'A' },
        { (Half)65, typeof(char), null },
        { Unsigned64.Top, typeof(UInt128), (UInt128)ulong.MaxValue },
        { Unsigned64.Top, typeof(BigInteger), (BigInteger)ulong.MaxValue },
        { Unsigned64.Top, typeof(Signed64), null },
        { (Signed8)(-1), typeof(Signed16), (Signed16)(-1) },
        { 2.5, typeof(Signed32), (Signed32)2 },
        { (BigInteger)long.MaxValue, typeof(double), 9223372036854775807d },
    };

    /// <summary>
    /// Complex is neither a binary integer nor a floating point type, so ValuesOf and Counterpart
    /// have no path for it.
    /// </summary>
    private static Type[] Sources => [.. NumberTypes.Where(type => type != typeof(Complex)), .. EnumTypes];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(FaultsOnceFound))]
    public void ANumberConvertsByOneRuleAndWritesTheInvariantText(object slot, Type target, object? expected)
    {
        Assert.Equal(expected, Get(slot, target));
        Assert.Equal(expected, ObjectArrayExtensions.ConvertElement(slot, target));
    }

    [Fact]
    public void OnlyANumberOrAPlainValueBecomesText()
    {
        Assert.Equal(["12/30/2026 00:00:00", "True", "A"],
            new object[] { new DateTime(2026, 12, 30), true, 'A' }.Select(slot => Get(slot, typeof(string))));
        // Each of these has a ToString of its own, yet asking for a string must give nothing.
        Assert.All(new object[] { new Vector2(1, 2), new List<int> { 1 }, new Version(1, 2) },
            slot => Assert.Null(Get(slot, typeof(string))));
    }

    [Fact]
    public void EveryNumberTypeOfThePlatformIsASource()
    {
        // A fixed list guards the reflection scan: if the scan found too little, the theory would
        // run on fewer types and still pass.
        Type[] known =
        [
            typeof(sbyte), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong),
            typeof(nint), typeof(nuint), typeof(Int128), typeof(UInt128), typeof(BigInteger), typeof(char),
            typeof(Half), typeof(float), typeof(double), typeof(decimal), typeof(System.Runtime.InteropServices.NFloat),
        ];
        Assert.Subset(Sources.ToHashSet(), known.ToHashSet());
        // ValuesOf and Counterpart treat whatever is not floating as an integer, so a type that is
        // neither would be tested with the wrong values.
        Assert.All(NumberTypes.Where(type => type != typeof(Complex)), type => Assert.True(IsInteger(type) || IsFloating(type)));
    }

    [Theory]
    [MemberData(nameof(SourceTypes))]
    public void ABoxedNumberConvertsAsItsCounterpartToEveryType(Type source)
    {
        // Mismatches are gathered and reported together, so one run shows every failing pair of
        // this source type instead of the first.
        List<string> unlike = [];
        foreach (var value in ValuesOf(source))
        {
            foreach (var target in TargetTypes)
            {
                var expected = Expected(value, target);
                Compare("slot", Get(value, target));
                Compare("element", ObjectArrayExtensions.ConvertElement(value, target));

                void Compare(string way, object? actual)
                {
                    if (!Alike(source, expected, actual))
                    {
                        unlike.Add($"{way} {Show(value)} to {target.Name}: {Show(actual)}, its counterpart {Show(expected)}");
                    }
                }
            }
        }

        Assert.True(unlike.Count == 0, string.Join('\n', unlike));
    }

    /// <summary>
    /// What the counterpart of the value gives: a character is taken as a number only by the integers, as the general
    /// conversion takes it; an enumeration writes itself as text by its name.
    /// </summary>
    private static object? Expected(object value, Type target)
    {
        var source = value.GetType();
        // Goes by way of the underlying type: 2.5 becomes the int 2 and then (Signed32)2, and a
        // refusal by the underlying type stays null.
        if (target.IsEnum)
        {
            return Get(value, Enum.GetUnderlyingType(target)) is { } underlying ? Enum.ToObject(target, underlying) : null;
        }

        if (source.IsEnum && target == typeof(string))
        {
            // GetName gives null for a value without a name, and the text is then that of the
            // number.
            return Enum.GetName(source, value) ?? Get(Counterpart(value), target);
        }

        if (source == typeof(char))
        {
            // For these targets the character's own TryGet result is the reference, so the
            // comparison is with ConvertElement.
            if (target.IsAssignableTo(typeof(IConvertible)))
            {
                return Get(value, target);
            }

            // Other targets are reached in two steps: 'A' becomes the long 65 and then an Int128.
            // A target that is not an integer, such as Half, goes through double, and a refusal
            // there makes the whole result null.
            var proxy = IsInteger(target) ? typeof(long) : typeof(double);
            return Get(value, proxy) is { } number ? Get(number, target) : null;
        }

        return Get(Counterpart(value), target);
    }

    private static object Counterpart(object value)
    {
        var source = value.GetType();
        if (source.IsEnum)
        {
            // Call needs a number type as its type argument, which an enumeration is not, so the
            // value is first unwrapped: Unsigned64.Top becomes a ulong.
            value = Convert.ChangeType(value, Enum.GetUnderlyingType(source), CultureInfo.InvariantCulture);
            source = value.GetType();
        }

        // Decimal counts as floating here too, so its counterpart is also a double.
        if (IsFloating(source))
        {
            return Call(nameof(ToDouble), [source], value)!;
        }

        var integer = (BigInteger)Call(nameof(ToBigInteger), [source], value)!;
        // The order decides the result, as the first type that holds the value wins: 65 stays a
        // long, ulong.MaxValue fails long and becomes ulong, its negative needs Int128, and
        // UInt128.MaxValue + 1 fits none and stays a BigInteger.
        return new[] { typeof(long), typeof(ulong), typeof(Int128), typeof(UInt128) }
            .Select(counterpart => Call(nameof(FromBigInteger), [counterpart], integer))
            .FirstOrDefault(held => held is not null) ?? integer;
    }

    /// <summary>Every test value that the type holds exactly.</summary>
    private static IEnumerable<object> ValuesOf(Type source)
    {
        var number = source.IsEnum ? Enum.GetUnderlyingType(source) : source;
        IEnumerable<object?> values = IsFloating(number)
            ? Fractions.Select(value => Call(nameof(FromDouble), [number], value))
            : Integers.Select(value => Call(nameof(FromBigInteger), [number], value));
        // OfType drops the nulls that stand for values the type cannot hold; of Integers, an sbyte
        // keeps just 0, 1, -1 and 65.
        return values.OfType<object>().Select(value => source.IsEnum ? Enum.ToObject(source, value) : value);
    }

    /// <summary>
    /// Alike, and so are a floating number's texts that read back as the same number: each type writes its own shortest
    /// text, and 65500 names the same half as 65504 does.
    /// </summary>
    private static bool Alike(Type source, object? expected, object? actual) =>
        Equals(expected, actual) || (IsFloating(source) && expected is string written && actual is string text
            && Equals(Call(nameof(Parse), [source], written), Call(nameof(Parse), [source], text)));

    /// <summary>
    /// Invoke writes the out value back into the last place of the argument array. The returned
    /// flag decides, because after a refusal a value type would still leave its default there.
    /// </summary>
    private static object? Get(object slot, Type target)
    {
        object?[] arguments = [new[] { slot }, 0, null];
        var tryGet = typeof(ObjectArrayExtensions).GetMethod(nameof(ObjectArrayExtensions.TryGet))!.MakeGenericMethod(target);
        return tryGet.Invoke(null, arguments) is true ? arguments[2] : null;
    }

    /// <summary>
    /// The type name is part of the text because Equals tells a boxed int 1 from a boxed long 1,
    /// and the numbers alone would look the same.
    /// </summary>
    private static string Show(object? value) =>
        value is null ? "nothing" : $"{value.GetType().Name} {Convert.ToString(value, CultureInfo.InvariantCulture)}";

    /// <summary>
    /// Char implements this interface as well, so it is given integer test values.
    /// </summary>
    private static bool IsInteger(Type type) => Implements(type, typeof(IBinaryInteger<>));

    private static bool IsFloating(Type type) => Implements(type, typeof(IFloatingPoint<>));

    /// <summary>
    /// The type argument must be the type itself, which is the form that the generic helpers'
    /// constraints ask for.
    /// </summary>
    private static bool Implements(Type type, Type definition) => type.GetInterfaces().Any(face =>
        face.IsGenericType && face.GetGenericTypeDefinition() == definition && face.GenericTypeArguments[0] == type);

    /// <summary>
    /// GetMethod finds the helper by name alone, so a helper called this way must not be
    /// overloaded.
    /// </summary>
    private static object? Call(string name, Type[] types, object value) =>
        typeof(BoxedNumberTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(types)
            .Invoke(null, [value]);

    private static object? FromBigInteger<T>(BigInteger value) where T : INumberBase<T> =>
        Exactly(() => T.CreateChecked(value), result => BigInteger.CreateChecked(result) == value);

    /// <summary>
    /// Equals is used instead of == so that NaN matches itself. A rounded value is refused: as a
    /// Half, -40000.25 becomes -40000, which does not equal the input.
    /// </summary>
    private static object? FromDouble<T>(double value) where T : INumberBase<T> =>
        Exactly(() => T.CreateChecked(value), result => double.CreateChecked(result).Equals(value));

    /// <summary>
    /// The overflow has to be caught in here, since Invoke would pass it to the caller of Call
    /// wrapped in a TargetInvocationException.
    /// </summary>
    private static object? Exactly<T>(Func<T> create, Func<T, bool> holds) where T : INumberBase<T>
    {
        try
        {
            var result = create();
            return holds(result) ? result : null;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static BigInteger ToBigInteger<T>(T value) where T : INumberBase<T> => BigInteger.CreateChecked(value);

    private static double ToDouble<T>(T value) where T : INumberBase<T> => double.CreateChecked(value);

    /// <summary>
    /// Reads by the invariant culture, so a text written with the test culture's comma, such as
    /// "2,5", gives null and cannot match "2.5".
    /// </summary>
    private static object? Parse<T>(string text) where T : INumberBase<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var result) ? result : null;
}
