/*
 * Runs hostile JSON through StoredRecord.Read and compares the record that comes out, the isWhole
 * flag and the logged warning with what each case expects. AnEntryIsReadAsItIsOrCostsOnlyItself
 * sets a decimal-comma culture and leaves the work to ReadOne, which adds a healthy entry behind
 * the hostile one and reads the text twice, once parsed whole and once through HandedOver. The
 * round-trip test instead feeds a record's own output back in. Both fill Fixture, whose field
 * defaults are the values expected wherever an entry is refused, so changing a default changes the
 * expected results.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests.Engine;

/// <summary>A stored record read entry by entry, from the text as a store reads it.</summary>
public sealed class StoredRecordTests
{
    private const string FileName = "record.json";
    /// <summary>
    /// Differs from the 0 that Fixture.Kept starts with, so finding 3 proves that the entry was
    /// read and not left at its default.
    /// </summary>
    private const int KeptValue = 3;

    /// <summary>
    /// Each hostile entry is read exactly when it is what its member holds, and otherwise costs only itself, with a warning that
    /// names it; a fraction in a whole member is the nearest whole, halves to even. Null for the warning: read whole.
    /// </summary>
    [Theory]
    [InlineData("""{ "List": null }""", "List", "[1,2]", "List")]
    [InlineData("""{ "Map": null }""", "Map", """{"a":1}""", "Map")]
    [InlineData("""{ "Array": null }""", "Array", "[1,2]", "Array")]
    [InlineData("""{ "Part": null }""", "Part", """{"List":[1,2]}""", "Part")]
    [InlineData("""{ "Parts": [null, { "List": [5] }] }""", "Parts", """[{"List":[5]}]""", "Parts[0]")]
    [InlineData("""{ "Map": { "b": null, "c": 3 } }""", "Map", """{"c":3}""", "Map.b")]
    [InlineData("""{ "Word": null }""", "Word", "\"word\"", "Word")]
    [InlineData("""{ "Name": null }""", "Name", "null", null)]
    [InlineData("""{ "Word": 5 }""", "Word", "\"word\"", "Word")]
    [InlineData("""{ "Word": "2026-01-02T03:04:05Z" }""", "Word", "\"2026-01-02T03:04:05Z\"", null)]
    [InlineData("""{ "Int": null }""", "Int", "7", "Int")]
    [InlineData("""{ "MaybeDouble": null }""", "MaybeDouble", "null", null)]
    [InlineData("""{ "Kind": 99 }""", "Kind", "1", "Kind")]
    [InlineData("""{ "Kind": "99" }""", "Kind", "1", "Kind")]
    [InlineData("""{ "Kind": 2.0 }""", "Kind", "1", "Kind")]
    [InlineData("""{ "Kind": null }""", "Kind", "1", "Kind")]
    [InlineData("""{ "Kind": "First, Third" }""", "Kind", "1", "Kind")]
    [InlineData("""{ "ByKind": { "99": 1, "third": 2 } }""", "ByKind", """{"Third":2}""", "ByKind.99")]
    [InlineData("""{ "ByKind": { "First, Third": 1 } }""", "ByKind", "{}", "ByKind['First, Third']")]
    [InlineData("""{ "ByKind": { "1": 1 } }""", "ByKind", """{"Second":1}""", null)]
    [InlineData("""{ "ByKind": { "Second": 1, "1": 2 } }""", "ByKind", """{"Second":2}""", "ByKind.Second")]
    [InlineData("""{ "ById": { "01": 1, "1": 2, "2": 3 } }""", "ById", """{"1":2,"2":3}""", "ById.01")]
    [InlineData("""{ "ById": { " 5": 1, "5": 2 } }""", "ById", """{"5":2}""", "ById[' 5']")]
    [InlineData("""{ "ById": { "-0": 1 } }""", "ById", """{"0":1}""", null)]
    [InlineData("""{ "Kind": 2 }""", "Kind", "2", null)]
    [InlineData("""{ "Kind": "third" }""", "Kind", "2", null)]
    [InlineData("""{ "Int": true }""", "Int", "7", "Int")]
    [InlineData("""{ "Double": false }""", "Double", "0.25", "Double")]
    [InlineData("""{ "Bool": 0 }""", "Bool", "true", "Bool")]
    [InlineData("""{ "Bool": "false" }""", "Bool", "true", "Bool")]
    [InlineData("""{ "Bool": null }""", "Bool", "true", "Bool")]
    [InlineData("""{ "Int": 1.5 }""", "Int", "2", "Int")]
    [InlineData("""{ "Int": 2.5 }""", "Int", "2", "Int")]
    [InlineData("""{ "Int": -2.5 }""", "Int", "-2", "Int")]
    [InlineData("""{ "Long": 70000.5 }""", "Long", "70000", "Long")]
    [InlineData("""{ "Int": 2.0 }""", "Int", "2", null)]
    [InlineData("""{ "Int": NaN }""", "Int", "7", "Int")]
    [InlineData("""{ "Byte": 300 }""", "Byte", "255", "Byte")]
    [InlineData("""{ "Long": 1e400 }""", "Long", "9223372036854775807", "Long")]
    [InlineData("""{ "Long": -1e400 }""", "Long", "-9223372036854775808", "Long")]
    [InlineData("""{ "Long": Infinity }""", "Long", "9223372036854775807", "Long")]
    [InlineData("""{ "Long": "Infinity" }""", "Long", "9223372036854775807", "Long")]
    [InlineData("""{ "Long": "NaN" }""", "Long", "0", "Long")]
    [InlineData("""{ "Decimal": 1e400 }""", "Decimal", "79228162514264337593543950335.0", "Decimal")]
    [InlineData("""{ "ULong": -1 }""", "ULong", "0", "ULong")]
    [InlineData("""{ "Short": "-40000" }""", "Short", "-32768", "Short")]
    [InlineData("""{ "Double": "0,5" }""", "Double", "0.25", "Double")]
    [InlineData("""{ "Double": "0.5" }""", "Double", "0.5", null)]
    [InlineData("""{ "MaybeDouble": "0,5" }""", "MaybeDouble", "null", "MaybeDouble")]
    [InlineData("""{ "Decimal": "0,5" }""", "Decimal", "1.5", "Decimal")]
    [InlineData("""{ "Decimal": "1,000" }""", "Decimal", "1.5", "Decimal")]
    [InlineData("""{ "Decimal": "-1.5e-3" }""", "Decimal", "-0.0015", null)]
    [InlineData("""{ "Float": "1,5" }""", "Float", "0.0", "Float")]
    [InlineData("""{ "*": 1 }""", "Int", "7", "*")]
    [InlineData("""{ "Part": { "*": [1] } }""", "Part", """{"List":[1,2]}""", "Part.*")]
    [InlineData("{ \"\u2028\": 1 }", "Int", "7", "['\\u2028']")]
    [InlineData("""{ "Map": { "b": DEEP, "c": 3 } }""", "Map", """{"c":3}""", "Map.b")]
    [InlineData("""{ "Deep": DEEP }""", "Int", "7", "Deep")]
    public void AnEntryIsReadAsItIsOrCostsOnlyItself(string stored, string member, string read, string? warned)
    {
        using var host = TestHost.WithScene();
        var usual = CultureInfo.CurrentCulture;
        // Under this culture "0,5" would parse as a half, so the cases that refuse it, and those
        // that take "0.5", show that stored numbers are read without regard to the player's
        // culture.
        CultureInfo.CurrentCulture = DecimalComma();
        try
        {
            ReadOne(host, stored, member, read, warned);
        }
        finally
        {
            // Restored even when an assertion throws, since the changed culture would otherwise
            // remain for whatever runs next in this context.
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>What the constructor starts a collection or a record with is a default, never a part of what is stored.</summary>
    [Fact]
    public void AStoredCollectionReplacesTheConstructorsOverRoundsOfReadingAndWriting()
    {
        using var host = TestHost.WithScene();
        const string Stored = """
            {"List":[5],"Map":{"b":2},"Array":[5],"Set":["b"],"Part":{"List":[5]},"Parts":[{"List":[5]}]}
            """;
        string text = Stored;
        // Each round reads what the round before wrote. A reader that added to the constructor's
        // list would give [1,2,5] instead of [5].
        for (int round = 0; round < 3; round++)
        {
            var record = StoredRecord.Read<Fixture>(JsonText.Parse(text)!, FileName, out bool isWhole)!;
            Assert.True(isWhole);
            text = JsonConvert.SerializeObject(record);
            var written = JObject.Parse(text);
            // Goes through the stored properties only, because the written text also holds the
            // members that were not stored, such as Int with its default 7.
            Assert.All(JObject.Parse(Stored).Properties(), stored => Assert.Equal(stored.Value, written[stored.Name]));
        }

        // With nothing stored, the constructor gets no values and each collection keeps its
        // default, the other half of the rule.
        var untold = StoredRecord.Read<Fixture>(JsonText.Parse("{}")!, FileName, out _)!;
        Assert.StartsWith("""{"List":[1,2],"Map":{"a":1},"Array":[1,2],"Set":["a"],"Part":{"List":[1,2]},"Parts":[],""",
            JsonConvert.SerializeObject(untold));
    }

    private static void ReadOne(TestHost host, string stored, string member, string read, string? warned)
    {
        string file = stored.Replace("DEEP", Deep);
        // Cuts the text at its last closing brace and puts Kept behind the hostile entry: { "Int":
        // true } becomes { "Int": true , "Kept": 3 }. Kept comes last so that it is reached only
        // if reading goes on past the bad entry. The stored text needs at least one entry, or the
        // comma would have nothing before it.
        file = file[..file.LastIndexOf('}')] + $", \"Kept\": {KeptValue} }}";

        foreach (var root in new[] { JsonText.Parse(file)!, HandedOver(file) })
        {
            var record = StoredRecord.Read<Fixture>(root, FileName, out bool isWhole);

            Assert.Equal(KeptValue, record!.Kept);
            // Compares compact JSON, so an enum value shows as its number and a whole decimal ends
            // in .0. Where the hostile entry has no field in Fixture, as with "*" or "Deep", the
            // case names Int and expects its untouched 7.
            Assert.Equal(read, JObject.FromObject(record)[member]!.ToString(Formatting.None));
            Assert.Equal(warned is null, isWhole);
            Assert.Equal(warned is not null, host.HasLogged($"\"{FileName}\" holds {warned} as"));
        }
    }

    /// <summary>
    /// Read from a reader that a store hands over at the start of the text, set as a reader is by default: to take a text for a
    /// date and to refuse a deep nesting. The reader is left on the last token of the record.
    /// </summary>
    private static JToken HandedOver(string file)
    {
        using var reader = new JsonTextReader(new StringReader(file));
        // Moves onto the opening brace, so that ReadValue starts on a token already read.
        reader.Read();
        var root = JsonText.ReadValue(reader);
        Assert.Equal(JsonToken.EndObject, reader.TokenType);
        // Nothing follows the record's closing brace, so a further read finds the end of the text.
        Assert.False(reader.Read());
        return root;
    }

    /// <summary>A culture that writes a decimal comma and a point between thousands.</summary>
    private static CultureInfo DecimalComma()
    {
        // The invariant culture is read-only; its clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        return culture;
    }

    /// <summary>
    /// Brackets that match but go ten levels past the limit, so the value is well formed and can be
    /// refused only for its depth.
    /// </summary>
    private static string Deep => new string('[', JsonText.DeepestNesting + 10) + new string(']', JsonText.DeepestNesting + 10);

    /// <summary>
    /// The order counts: the cases store and expect the numbers 0 to 2, where 1 is Second and 2 is
    /// Third, and 99 has no name.
    /// </summary>
    private enum Kind
    {
        First,
        Second,
        Third,
    }

    /// <summary>
    /// A null argument selects the default collection, while a stored one takes its place. The
    /// expected text for an empty record lists List to Parts in the order declared here.
    /// </summary>
    private sealed class Fixture(List<int>? list, Dictionary<string, int>? map, int[]? array, HashSet<string>? set, Part? part)
    {
        public List<int> List = list ?? [1, 2];
        public Dictionary<string, int> Map = map ?? new() { ["a"] = 1 };
        public int[] Array = array ?? [1, 2];
        public HashSet<string> Set = set ?? ["a"];
        public Part Part = part ?? new(null);
        public List<Part?> Parts = [];
        public string Word = "word";
        public string? Name = null;
        public int Int = 7;
        public long Long = 0;
        public short Short = 0;
        /// <summary>
        /// A number beyond the type's range becomes the nearest one it holds: 300 is read as 255,
        /// and -1 in ULong as 0.
        /// </summary>
        public byte Byte = 0;
        public ulong ULong = 0;
        public float Float = 0f;
        public double Double = 0.25;
        public double? MaybeDouble = null;
        public decimal Decimal = 1.5m;
        public bool Bool = true;
        public Kind Kind = Kind.Second;
        public int Kept = 0;
        /// <summary>
        /// A key may be stored as a name or a number. "Second": 1 followed by "1": 2 are the same
        /// key, so the later value 2 stays and the warning names ByKind.Second.
        /// </summary>
        public Dictionary<Kind, int> ByKind = [];
        /// <summary>
        /// Of "01": 1 and "1": 2 the value 2 is kept, with a warning for "01", while "-0" is read
        /// as the key 0 without one.
        /// </summary>
        public Dictionary<int, int> ById = [];
    }

    private sealed class Part(List<int>? list)
    {
        /// <summary>
        /// Has a default of its own, so a refused entry inside a part, such as "*", can be seen to
        /// leave [1,2] in place.
        /// </summary>
        public List<int> List = list ?? [1, 2];
    }
}
