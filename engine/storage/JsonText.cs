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
            Copy(reader, tree);
        }

        return Whole(tree);
    }

    /// <summary>
    /// Reads the value at which <paramref name="reader"/> stands, as <see cref="Parse"/> reads a text, and leaves the reader on
    /// its last token. The reader is told from here on to keep dates as strings and not to bound the nesting itself.
    /// </summary>
    public static JToken ReadValue(JsonReader reader)
    {
        (reader.DateParseHandling, reader.MaxDepth) = (DateParseHandling.None, null);
        using var tree = new JTokenWriter();
        do
        {
            Copy(reader, tree);
        }
        while ((tree.Token is null || tree.WriteState != WriteState.Start) && reader.Read());

        return Whole(tree) ?? throw new JsonReaderException("There is no value.");
    }

    private static void Copy(JsonReader reader, JTokenWriter tree)
    {
        if (reader.TokenType is JsonToken.Comment or JsonToken.None)
        {
            return;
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
    private static JToken? Whole(JTokenWriter tree) =>
        tree.WriteState == WriteState.Start ? tree.Token : throw new JsonReaderException("The text ends inside a value.");
}
