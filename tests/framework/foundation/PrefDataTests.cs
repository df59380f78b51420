/*
 * Checks that values written through PrefData read back unchanged, and that what lands in
 * Preferences is exactly the expected text or typed entry, both plain and encrypted. The
 * constructor sets a fixed cipher, which makes ciphertext repeatable, and a culture with a decimal
 * comma, which would expose number formatting that follows the culture. Encryption flag and cipher
 * are static state of PrefData, so within a test the order of switching, writing and reading
 * decides the result.
 */
using System.Globalization;
using Velk;

namespace Tests.Framework;

public sealed class PrefDataTests : IDisposable
{
    private readonly FrameworkHost _host = FrameworkHost.With(ModuleType.None);

    public PrefDataTests()
    {
        PrefData.SetCipher("1111222233334444", "5555666677778888");
        _host.UseDecimalComma();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryKindOfValueReadsBackFromItsStoredText(bool isEncrypt)
    {
        PrefData.IsEncrypt = isEncrypt;

        Check(new Vector2(0.5f, 1f), PrefData.SetVector2, key => PrefData.GetVector2(key), """{"x":0.5,"y":1.0}""");
        Check(Quaternion.Identity, PrefData.SetQuaternion, key => PrefData.GetQuaternion(key),
            """{"x":0.0,"y":0.0,"z":0.0,"w":1.0}""");
        Check(new Color(1f, 0f, 0f, 0.5f), PrefData.SetColor, key => PrefData.GetColor(key), """{"r":1.0,"g":0.0,"b":0.0,"a":0.5}""");
        Check(new() { ["a"] = 1, ["b"] = 2 }, PrefData.SetDictionary, PrefData.GetDictionary,
            """{"keys":["a","b"],"values":[1,2]}""");
        Check([Vector3.UnitZ], PrefData.SetList, PrefData.GetList<Vector3>, """{"list":[{"x":0.0,"y":0.0,"z":1.0}]}""");
        Check(SaveType.Xml, PrefData.Set, key => PrefData.Load<SaveType>(key), "Xml");
        Check(0.1f, PrefData.Set, key => PrefData.Load<float>(key), "0.1");
        Check(5L, PrefData.Set, key => PrefData.Load<long>(key), """{"data":5}""");
        Check("", PrefData.SetString, key => PrefData.GetString(key, "fallback"), "");

        void Check<T>(T value, Action<string, T> set, Func<string, T> get, string text)
        {
            set("key", value);
            // Reads the raw entry past PrefData. The fallback "missing" tells an absent entry from
            // the empty text that the last check stores.
            string stored = Preferences.GetString("key", "missing");
            Assert.Equal(text, isEncrypt ? PrefData.Decrypt(stored) : stored);
            Assert.Equal(value, get("key"));
        }
    }

    [Fact]
    public void AnEnumerationValueWithoutANameIsStoredAsAnInvariantNumber()
    {
        // U+2212 is not the ASCII hyphen, so formatting -2 with the current culture would not give
        // the expected "-2".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "\u2212" } };
        PrefData.IsEncrypt = false;

        foreach (var (value, text) in new[] { ((SaveType)(-2), "-2"), ((SaveType)7, "7"), (SaveType.Xml, "Xml") })
        {
            PrefData.Set("key", value);
            // The fallback, Json, differs from all three stored values, so a failed parse cannot
            // pass for a successful read.
            Assert.Equal((text, value), (Preferences.GetString("key", "missing"), PrefData.Load("key", SaveType.Json)));
        }
    }

    [Fact]
    public void ScalarsAreTypedEntriesOrCiphertextThatMatchesOpenSsl()
    {
        SetScalars();
        Assert.Equal((1, 0.5f, -42), (Preferences.GetInt("flag"), Preferences.GetFloat("float"), Preferences.GetInt("int")));

        PrefData.IsEncrypt = true;
        // The plain typed entries are still there, but with encryption on they do not count as
        // readable, so each getter returns its default until the values are written again.
        Assert.Equal((false, 0f, 0), GetScalars());
        SetScalars();
        Assert.Equal(["+4CIyXoJgJfwWqPO4ZFzUQ==", "Qn6F56xljbUhxQ3TF1hB0g==", "da2oZb+asfVJI8EcagxZpQ=="],
            new[] { "flag", "float", "int" }.Select(key => Preferences.GetString(key)));
        Assert.Equal((true, 0.5f, -42), GetScalars());

        static void SetScalars()
        {
            PrefData.SetBool("flag", true);
            PrefData.SetFloat("float", 0.5f);
            PrefData.SetInt("int", -42);
        }

        static (bool, float, int) GetScalars() => (PrefData.GetBool("flag"), PrefData.GetFloat("float"), PrefData.GetInt("int"));
    }

    /// <summary>A number is read in the invariant form only: a comma is neither a decimal point nor a thousands' separator.</summary>
    [Theory]
    [InlineData("0,5", 0.5f)]
    [InlineData("1,000.5", 0.5f)]
    [InlineData("1,000", 0.5f)]
    [InlineData("۵", 0.5f)]
    [InlineData("1e3", 1000f)]
    [InlineData("-0.25", -0.25f)]
    public void AFloatIsReadInTheInvariantFormOnly(string stored, float read)
    {
        Preferences.SetString("key", stored);
        Assert.Equal(read, PrefData.Load("key", 0.5f));
        // Under a decimal comma "0,5" would also give 0.5, the same as the fallback, so the value
        // alone proves nothing. The logged parse error shows that the text was refused; the two
        // rows with other results must log none.
        Assert.Equal(read == 0.5f, _host.HasLogged("[PrefData] Parse error for key type Single: "));
    }

    [Fact]
    public void UnreadableEntriesFallBackAndAFailedEncryptionLeavesTheEntry()
    {
        // One key without a value: the lengths disagree, so the whole dictionary reads as empty
        // instead of partly filled.
        PrefData.SetString("key", """{"keys":["a"],"values":[]}""");
        Assert.Empty(PrefData.GetDictionary("key"));
        Assert.Equal(3, PrefData.Load("key", 3));
        _host.AssertLogged("[PrefData] Parse error for key type Int32: ");

        PrefData.IsEncrypt = true;
        Assert.Equal("fallback", PrefData.GetString("key", "fallback"));

        PrefData.SetCipher("", "");
        PrefData.SetString("key", "secret");
        // The plain JSON from the first step is still in place, since a failed encryption must
        // neither write the new value in plain text nor clear the entry. The log may not reveal
        // the value either.
        Assert.StartsWith("{", Preferences.GetString("key"));
        _host.AssertLogged("could not be encrypted");
        Assert.False(_host.HasLogged("secret"));
    }
}
