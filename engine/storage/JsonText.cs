using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine;

/// <summary>Reads JSON that comes from outside the game.</summary>
public static class JsonText
{
    private static readonly JsonSerializerSettings TextStaysText = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>Null for an empty text. A string that looks like a date stays a string.</summary>
    public static JToken? Parse(string json) => JsonConvert.DeserializeObject<JToken>(json, TextStaysText);
}
