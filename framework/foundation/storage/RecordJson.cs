using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Velk;

/// <summary>The JSON of stored records: the same text on every system and in every language. A text never names a type.</summary>
internal static class RecordJson
{
    private static readonly RecordContracts AllMembers = new(stateOnly: false);
    private static readonly RecordContracts StateMembers = new(stateOnly: true);

    public static string Compact(object? record) => Write(record, AllMembers, Formatting.None, ReferenceLoopHandling.Error);

    public static string Indented(object? record, bool skipLoops = false) =>
        Write(record, AllMembers, Formatting.Indented, skipLoops ? ReferenceLoopHandling.Ignore : ReferenceLoopHandling.Error);

    /// <summary>Leaves out the members that are only computed from the others.</summary>
    public static string StateOf(object? record, Formatting formatting = Formatting.None) =>
        Write(record, StateMembers, formatting, ReferenceLoopHandling.Error);

    public static T? Read<T>(string json) => Read(json, typeof(T)) is T record ? record : default;

    /// <summary>Null for the literal null. A blank text is an error.</summary>
    public static object? Read(string json, Type type)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            throw new InvalidDataException("File empty or corrupt");
        }

        if (json.AsSpan().Trim() is "null")
        {
            return null;
        }

        using var reader = new JsonTextReader(new StringReader(json));
        return new JsonSerializer { ContractResolver = AllMembers, CheckAdditionalContent = true }.Deserialize(reader, type);
    }

    private static string Write(object? record, IContractResolver members, Formatting formatting, ReferenceLoopHandling loops)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        new JsonSerializer
        {
            ContractResolver = members,
            Formatting = formatting,
            ReferenceLoopHandling = loops
        }.Serialize(text, record);
        return text.ToString();
    }
}
