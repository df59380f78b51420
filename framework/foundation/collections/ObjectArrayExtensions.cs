using System.Globalization;
using System.Reflection;
using Velk;

/// <summary>Reads typed values out of an array of loose ones, converting what it finds. Failures are silent.</summary>
public static partial class ObjectArrayExtensions
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    /// <summary>The slot as a <typeparamref name="T"/>, or the default when it is missing or does not convert.</summary>
    public static T? Get<T>(this object?[]? data, int index, T? defaultValue = default) =>
        data.TryGet<T>(index, out var value) ? value : defaultValue;

    /// <summary>False when the slot is missing or does not convert.</summary>
    public static bool TryGet<T>(this object?[]? data, int index, out T? value)
    {
        object? converted = data?.ElementAtOrDefault(index) is { } slot ? OrNull(() => ConvertSlot<T>(slot)) : null;
        value = converted is T typed ? typed : default;
        return converted is T;
    }

    public static bool IsSimpleType(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime);

    /// <summary>Null when the value is missing or does not convert.</summary>
    public static object? ConvertElement(object? value, Type targetType) => value is null || value.GetType() == targetType
        ? value
        : OrNull(() => value is string text && NumberParser(targetType) is { } parse
            ? ParseNumber(parse, text, targetType)
            : IsSimpleType(targetType) || IsNumber(targetType) ? ChangeType(value, targetType) : ThroughJson(value, targetType));

    private static object? ConvertSlot<T>(object slot)
    {
        var type = typeof(T);
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        bool isList = definition == typeof(List<>);
        bool isDictionary = definition == typeof(Dictionary<,>);
        return slot switch
        {
            T => slot,
            IList items when isList => ConvertList(items, type),
            IDictionary pairs when isDictionary => ConvertDictionary(pairs, type),
            string json when isList || isDictionary => RecordJson.Read(json, type),
            string text when NumberParser(type) is { } parse => ParseNumber(parse, text, type),
            _ when IsSimpleType(type) || IsNumber(type) => ChangeType(slot, type),
            _ when TryParseEngineType<T>(slot, out var engineValue) => engineValue,
            string text => ParseText(text, type),
            _ => null,
        };
    }

    private static IList ConvertList(IList items, Type listType)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (object? item in items)
        {
            list.Add(ConvertElement(item, listType.GenericTypeArguments[0]));
        }

        return list;
    }

    private static IDictionary ConvertDictionary(IDictionary pairs, Type dictionaryType)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(dictionaryType)!;
        var (keyType, valueType) = (dictionaryType.GenericTypeArguments[0], dictionaryType.GenericTypeArguments[1]);
        foreach (DictionaryEntry pair in pairs)
        {
            dictionary[ConvertElement(pair.Key, keyType)!] = ConvertElement(pair.Value, valueType);
        }

        return dictionary;
    }

    /// <summary>
    /// Tries what the type offers, in order: TryParse, Parse, a constructor from text, JSON. A type that parses with a format
    /// reads the invariant one, whatever the device's language; only one that has no such parse reads by the current culture.
    /// </summary>
    private static object? ParseText(string text, Type type)
    {
        Type[] invariant = [typeof(string), typeof(IFormatProvider)];
        object?[] arguments = [text, CultureInfo.InvariantCulture, null];
        if (type.GetMethod("TryParse", PublicStatic, [.. invariant, type.MakeByRefType()]) is { } tryParse)
        {
            if (tryParse.Invoke(null, arguments) is true)
            {
                return arguments[2];
            }
        }
        else if (type.GetMethod("TryParse", PublicStatic, [typeof(string), type.MakeByRefType()]) is { } tryParseCurrent)
        {
            arguments = [text, null];
            if (tryParseCurrent.Invoke(null, arguments) is true)
            {
                return arguments[1];
            }
        }

        if (type.GetMethod("Parse", PublicStatic, invariant) is { } parse)
        {
            return parse.Invoke(null, [text, CultureInfo.InvariantCulture]);
        }

        if (type.GetMethod("Parse", PublicStatic, [typeof(string)]) is { } parseCurrent)
        {
            return parseCurrent.Invoke(null, [text]);
        }

        return type.GetConstructor([typeof(string)]) is { } constructor ? constructor.Invoke([text]) : RecordJson.Read(text, type);
    }

    /// <summary>The parse with a style and a format that every number type has; none for a type that is no number.</summary>
    private static MethodInfo? NumberParser(Type type) => type.GetMethod(
        "TryParse", PublicStatic, [typeof(string), typeof(NumberStyles), typeof(IFormatProvider), type.MakeByRefType()]);

    /// <summary>
    /// The invariant form, with no group separators, so that a decimal comma is never taken for one: "1,5" is no number,
    /// rather than 15.
    /// </summary>
    private static object? ParseNumber(MethodInfo tryParse, string text, Type type)
    {
        var style = type.GetInterfaces().Any(IsIntegerInterface) ? NumberStyles.Integer : NumberStyles.Float;
        object?[] arguments = [text, style, CultureInfo.InvariantCulture, null];
        return tryParse.Invoke(null, arguments) is true ? arguments[3] : null;
    }

    private static bool IsIntegerInterface(Type face) =>
        face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IBinaryInteger<>);

    // A number travels as its counterpart, which JSON writes as a number: a half or a 128-bit integer would go as a text, which
    // a time span reads as days, and a native integer as a record.
    private static object? ThroughJson(object value, Type type) => RecordJson.Read(RecordJson.Compact(Counterpart(value)), type);

    private static object? OrNull(Func<object?> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
