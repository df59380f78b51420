using System.Globalization;
using System.Reflection;
using Velk;

public static partial class ObjectArrayExtensions
{
    /// <summary>The narrowest first; a wider integer that one of them holds converts as that one does.</summary>
    private static readonly Type[] IntegerCounterparts = [typeof(long), typeof(ulong), typeof(Int128), typeof(UInt128)];

    /// <summary>
    /// One rule for every number, that of the general conversion: an integer of any width, or an enumeration by its value,
    /// converts as a long does (an unsigned long beyond it), and a floating number as a double does. So a fraction rounds to
    /// the nearest integer, a tie to the even one; a value out of range does not convert; only zero is false; only an integer
    /// is a character's code; and an enumeration takes what its underlying type takes. Text is read and written as it is
    /// stored, the same on every machine: a number as its own type writes it in the invariant form, an enumeration by its name.
    /// </summary>
    private static object ChangeType(object value, Type type)
    {
        if (type == typeof(string) && (value is IConvertible || IsNumber(value.GetType())))
        {
            return value is Enum member
                ? EnumUtils.InvariantText(member)
                : Convert.ToString(value, CultureInfo.InvariantCulture)!;
        }

        value = Counterpart(value);
        if (type.IsEnum)
        {
            return value is string text
                ? Enum.Parse(type, text)
                : Enum.ToObject(type, ChangeType(value, Enum.GetUnderlyingType(type)));
        }

        return value is IConvertible && type.IsAssignableTo(typeof(IConvertible))
            ? Convert.ChangeType(value, type, CultureInfo.InvariantCulture)
            : ChangeNumber(value, type);
    }

    /// <summary>
    /// Between numbers of which the general conversion does not know one (a half, a 128-bit, native or big integer), by its
    /// rules. A flag or a character is taken as the general conversion takes it.
    /// </summary>
    private static object ChangeNumber(object value, Type type)
    {
        bool isInteger = type.GetInterfaces().Any(IsIntegerInterface);
        if (!IsNumber(value.GetType()))
        {
            value = Convert.ChangeType(value, isInteger ? typeof(long) : typeof(double), CultureInfo.InvariantCulture);
        }

        var source = value.GetType();
        if (type == typeof(bool))
        {
            return Invoke(nameof(IsNonZero), [source], value)!;
        }

        if (isInteger && IsFloating(source))
        {
            value = Invoke(nameof(RoundedToEven), [source], value)!;
        }

        return Invoke(nameof(NumberAs), [source, type], value)!;
    }

    /// <summary>
    /// An enumeration's value; a number as the narrowest counterpart that holds it exactly (a half as a double, a native or
    /// big integer as a long); any other value, or a number that none holds, as it is.
    /// </summary>
    private static object Counterpart(object value)
    {
        var type = value.GetType();
        if (type.IsEnum)
        {
            return Convert.ChangeType(value, Enum.GetUnderlyingType(type), CultureInfo.InvariantCulture);
        }

        if (value is IConvertible)
        {
            return value;
        }

        Type[] counterparts = IsFloating(type) ? [typeof(double)] : IsInteger(type) ? IntegerCounterparts : [];
        return counterparts.Select(counterpart => Invoke(nameof(Exactly), [type, counterpart], value))
            .FirstOrDefault(held => held is not null) ?? value;
    }

    private static object? Invoke(string name, Type[] types, object value) =>
        typeof(ObjectArrayExtensions).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(types).Invoke(null, [value]);

    private static object? Exactly<TSource, TTarget>(TSource value)
        where TSource : INumberBase<TSource> where TTarget : INumberBase<TTarget>
    {
        var held = TTarget.CreateSaturating(value);
        return TSource.CreateSaturating(held).Equals(value) ? held : null;
    }

    private static bool IsNonZero<T>(T value) where T : INumberBase<T> => !T.IsZero(value);

    private static T RoundedToEven<T>(T value) where T : IFloatingPoint<T> => T.Round(value, MidpointRounding.ToEven);

    private static TTarget NumberAs<TSource, TTarget>(TSource value)
        where TSource : INumberBase<TSource> where TTarget : INumberBase<TTarget> => TTarget.CreateChecked(value);

    // The general conversion takes a character for no number, but for an integer's code.
    private static bool IsNumber(Type type) =>
        type != typeof(char) && type.GetInterfaces().Any(face => IsInterfaceOf(face, typeof(INumberBase<>), type));

    private static bool IsInteger(Type type) =>
        type.GetInterfaces().Any(face => IsInterfaceOf(face, typeof(IBinaryInteger<>), type));

    private static bool IsFloating(Type type) =>
        type.GetInterfaces().Any(face => IsInterfaceOf(face, typeof(IFloatingPoint<>), type));

    private static bool IsInterfaceOf(Type face, Type definition, Type type) =>
        face.IsGenericType && face.GetGenericTypeDefinition() == definition && face.GenericTypeArguments[0] == type;
}
