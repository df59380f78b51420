using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine;

/// <summary>Reads JSON that comes from outside the game.</summary>
public static class JsonText
{
    /// <summary>
    /// How deep a value may nest. A deeper one is kept as a text that marks it, so that it costs only the entry that holds it:
    /// no record of the game nests so deep, and a reader that throws at the bound would cost the whole file.
    /// </summary>
    public const int DeepestNesting = 64;

    public const string TooDeep = "(nested too deep)";

    /// <summary>Null for an empty text. A string that looks like a date stays a string; comments are left out.</summary>
    public static JToken? Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, MaxDepth = null };
        using var tree = new JTokenWriter();
        while (reader.Read())
        {
            if (reader.TokenType == JsonToken.Comment)
            {
                continue;
            }

            if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray && reader.Depth >= DeepestNesting)
            {
                reader.Skip();
                tree.WriteValue(TooDeep);
            }
            else
            {
                tree.WriteToken(reader, writeChildren: false);
            }
        }

        // The reader stops without a word at the end of a text cut short inside a value.
        return tree.WriteState == WriteState.Start ? tree.Token : throw new JsonReaderException("The text ends inside a value.");
    }
}
