/*
 * Checks how LocalTextController and its LocaleData table look up a text by key and fill its
 * placeholders, and what they return when the key or the text is unusable.
 */
namespace Tests.Game;

public sealed class TextTests
{
    [Theory]
    [InlineData("HI", "Hi {0}", "Hi {0}")]
    [InlineData(" ", "blank", " ")]
    [InlineData("NONE", null, "")]
    [InlineData("GONE", "GONE", "GONE")]
    [InlineData(null, "", "")]
    public void TextsAreFoundByKey(string? key, string? inTheScene, string inTheTable)
    {
        using var host = TestHost.WithScene();
        // The table holds a null entry, a repeated key and a null text on purpose. The null entry
        // must be skipped and the first HI must win over "later".
        var table = new LocaleData { entries = [null, new("HI", "Hi {0}"), new("HI", "later"), new(" ", "blank"), new("NONE", null)] };
        var texts = new LocalTextController { _data = table };

        Assert.Equal((inTheScene, inTheTable), (texts.GetLocalText(key), table.GetText(key)));
        Assert.Equal(key == "GONE", host.HasLogged($"Localization key not found: {key}"));
        // Without arguments the text is returned as it stands, with {0} still in it.
        Assert.Equal(("Hi 1.5", "Hi {0}"), (texts.BuildLocalText("HI", 1.5), texts.BuildLocalText("HI")));
    }

    /// <summary>
    /// An index without an argument, an unclosed brace and a stray one: string.Format throws a
    /// FormatException for each.
    /// </summary>
    [Theory]
    [InlineData("Hi {1}")]
    [InlineData("Hi {0")]
    [InlineData("Hi }")]
    public void AMalformedTextIsGivenUnformattedAndLogged(string text)
    {
        using var host = TestHost.WithScene();
        var texts = new LocalTextController { _data = new LocaleData { entries = [new("HI", text)] } };

        Assert.Equal(text, texts.BuildLocalText("HI", "Robin"));
        Assert.True(host.HasLogged("The text of HI cannot be filled"));
    }
}
