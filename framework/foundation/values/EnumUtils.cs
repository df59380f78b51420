using System.Globalization;

namespace Velk;

/// <summary>Listing, parsing and drawing the members of an enumeration.</summary>
public static class EnumUtils
{
    private static readonly System.Random m_random = new();

    public static int GetLength<T>() where T : struct, Enum => GetValues<T>().Length;

    /// <summary>In ascending order of the values taken as unsigned.</summary>
    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static string? GetName<T>(T value) where T : struct, Enum => Enum.GetName(value);

    public static T ToObject<T>(int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    public static T Parse<T>(string value, bool ignoreCase = false) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase);

    public static bool TryParse<T>(string? value, bool ignoreCase, out T result) where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase, out result);

    /// <summary>Ignores case.</summary>
    public static bool TryParse<T>(string? value, out T result) where T : struct, Enum => TryParse(value, true, out result);

    /// <summary>Ignores case, and is true for any numeric text.</summary>
    public static bool IsEnum<T>(string? value) where T : struct, Enum => TryParse<T>(value, out _);

    /// <summary>
    /// The value's name, or its flags' names; a value that has none as its number in the invariant form, where the platform
    /// writes it in the current culture ("−2" in Swedish), which no parse reads back.
    /// </summary>
    internal static string InvariantText(Enum value)
    {
        string text = value.ToString();
        object number = Convert.ChangeType(value, value.GetTypeCode(), CultureInfo.InvariantCulture);
        return text == Convert.ToString(number, CultureInfo.CurrentCulture)
            ? Convert.ToString(number, CultureInfo.InvariantCulture)!
            : text;
    }

    public static T Random<T>() where T : struct, Enum => RandomAt(GetValues<T>());

    /// <summary>The zero value when there is nothing to choose from.</summary>
    public static T RandomAt<T>(params T[] collection) where T : struct, Enum =>
        collection.OrderBy(_ => m_random.Next()).FirstOrDefault();
}
