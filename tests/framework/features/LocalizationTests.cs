/*
 * Checks how a CSV table becomes texts, sprites and sounds for the chosen language, and how
 * display components follow a change of language. The tests share _data with the running manager,
 * so they can replace the table and then call SetLanguage or SwitchLanguage to have it read.
 * Several expectations rest on the log, since a missing text gives an empty string and a missing
 * asset gives null. The last tests cover the language code mapper and the tag preserver, which
 * work without the manager.
 */
using Velk;
using static Engine.SystemLanguage;

namespace Tests.Framework;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The irregularities are deliberate: header names vary in case and spacing, "7" is no
    /// language, and some rows end early. "sprite" and "audio" are the fallback columns, used when
    /// the column with the language suffix is absent or blank.
    /// </summary>
    private const string Table = """
        key,english,Vietnamese, French,7,sprite,sprite_EN,audio,audio_VI
        hello,"Hello, you",Xin chào,,,icons/close,icons/check,SFXJump,voice/vi
        blank,Blank,Trống,,,icons/close,
        short,Short,Ngắn,,,icons/close
        lost,Lost,Mất,,,,no/such,no/sound
        """;

    private readonly DataConfigs _data = new() { localizationCSV = Table };
    private readonly FrameworkHost _host;

    public LocalizationTests() => _host = FrameworkHost.With(
        ModuleType.LocalizationManager | ModuleType.ObserverManager, config: new ConfigInit { data = _data });

    private static LocalizationManager Texts => Main.Localization!;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each case gives the rows after the header and the text expected for key "a". For example, in
    /// a,x"y,z"w,other the quotes sit inside cells and stay literal, so the comma still splits and
    /// the text is x"y.
    /// </summary>
    [Theory]
    [InlineData("a,\"x, \"\"y\"\"\"", "x, \"y\"")]
    [InlineData("a,x\"y,z\"w,other", "x\"y")]
    [InlineData("a,\"never closed, at all", "never closed, at all")]
    [InlineData("a,\"two\nlines\"", "two\nlines")]
    [InlineData("a,\"\"", "")]
    [InlineData("a,\"\"\"\"", "\"")]
    [InlineData("a,", "")]
    [InlineData("a", "")]
    [InlineData("  a  ,  padded  ,,,,,", "padded")]
    [InlineData("a,first\r\n\r\nA,second", "second")]
    [InlineData("a,{0} \0 =1+1 <b>", "{0} \0 =1+1 <b>")]
    public void OddRowsGiveATextAndNoFailure(string rows, string text)
    {
        _data.localizationCSV = "\uFEFFkey,English\r\n\r\n ,no key\n" + rows;
        Assert.True(Texts.SetLanguage(English));
        // The lookup uses "A" while most rows define "a", so keys ignore case. That is also why
        // "A,second" replaces "a,first".
        Assert.Equal(text, Texts.GetKey("A"));
        _host.AssertLogged("Invalid or missing key at CSV line 2.");
        // An empty text counts as found, so it must not log a miss.
        Assert.False(_host.HasLogged("not found in localization data"));
    }

    /// <summary>
    /// A null warning means that the quotes are acceptable. In the second case the quote before
    /// Open never closes, so that cell ends with its line, b and d still load, and the properly
    /// closed cell of c keeps its line break.
    /// </summary>
    [Theory]
    [InlineData("a,5\" screen\nb,Bee\nc,12\" pizza\nd,Dee", "5\" screen|Bee|12\" pizza|Dee", null)]
    [InlineData("a,\"Open\nb,Bee\nc,\"Cee\nmore\"\nd,Dee", "Open|Bee|Cee\nmore|Dee", "Unclosed quote at CSV line 2:")]
    [InlineData("a, \"two\nlines\" ,\nb,Bee\nc,\"\"\nd,\"Dee\"", "two\nlines|Bee||Dee", null)]
    [InlineData("a,A\nb,Bee\nc,Cee\nd,\"Dee", "A|Bee|Cee|Dee", "Unclosed quote at CSV line 5:")]
    public void AStrayQuoteLosesNoRowsAfterIt(string rows, string texts, string? warning)
    {
        _data.localizationCSV = "key,English\n" + rows;
        Assert.True(Texts.SetLanguage(English));
        Assert.Equal(texts.Split('|'), new[] { "a", "b", "c", "d" }.Select(Texts.GetKey));
        _host.AssertLogged(warning is null ? ["Keys: 4,"] : [warning, "Keys: 4,"]);
        // AssertLogged only covers expected messages, so this line also proves that no quote
        // warning appears when none is due.
        Assert.Equal(warning is not null, _host.HasLogged("Unclosed quote"));
    }

    /// <summary>
    /// A quote opens a cell only at its start and closes it only at its end. Thus "ab"cd" reads as
    /// ab"cd, because the middle quote is followed by more text.
    /// </summary>
    [Theory]
    [InlineData("a,5\" tv,\"x\ny\"\nb,Bee", "5\" tv|Bee", null)]
    [InlineData("a,\"Open,x\nb,12\",x\n", "Open,x|12\"", "Unclosed quote at CSV line 2:")]
    [InlineData("a,x\"y,z\"w\nb,\"ab\"cd\",x", "x\"y|ab\"cd", null)]
    [InlineData("a,\"two,\r\nlines\"\r\nb,Bee\r\n", "two,\r\nlines|Bee", null)]
    [InlineData("a,\"\"\r\nb,\"say \"\"hi\"\"\"", "|say \"hi\"", null)]
    [InlineData("a,Open\"\nb,\"", "Open\"|", "Unclosed quote at CSV line 3:")]
    [InlineData("a,\"x\ny\",\"Open\nb,Bee", "x\ny|Bee", "Unclosed quote at CSV line 2:")]
    public void OnlyAQuoteThatOpensACellQuotesItAndOnlyOneThatEndsItClosesIt(string rows, string texts, string? warning)
    {
        new FeatureScene(data => data.localizationCSV = "key,English,Notes\n" + rows).Start(_host);
        Assert.True(Texts.SetLanguage(English));
        Assert.Equal(texts.Split('|'), new[] { "a", "b" }.Select(Texts.GetKey));
        _host.AssertLogged(warning is null ? ["Keys: 2,"] : [warning, "Keys: 2,"]);
        Assert.Equal(warning is not null, _host.HasLogged("Unclosed quote"));
        // A single line given directly to the parser follows the same rules: the unclosed last
        // cell keeps its comma and stays one value.
        Assert.Equal(["a", "5\" tv", "x\ny", "Open, x"], LocalizationManager.ParseCsvLine("a,5\" tv,\"x\ny\",\"Open, x"));
    }

    [Fact]
    public void TextsAndAssetsComeFromTheLanguagesOwnColumnsAndMissesAreLogged()
    {
        // No language has been set yet, so the lookup returns an empty string and logs a request
        // to choose one first.
        Assert.Equal("", Texts.GetKey("hello"));
        Texts.SetLanguage(English);
        Texts.PreloadAssets();
        // "no/s" matches both missing paths, no/such and no/sound. Preloading stays silent about
        // them, and the warnings come only when the assets are requested below.
        Assert.False(_host.HasLogged("no/s"));

        Assert.Equal([English, Vietnamese, French], Texts.GetAllLanguages);
        Assert.Equal(("Hello, you", ""), (Texts.GetKey("HELLO"), Texts.GetKey("bye")));
        // For English, "hello" takes sprite_EN. "blank" has an empty sprite_EN cell and "short"
        // has none, so both fall back to the sprite column. "lost" names a missing asset, and the
        // last two keys are empty and null.
        string?[] keys = ["hello", "blank", "short", "lost", "", null];
        Assert.Equal(
            ["icons/check", "icons/close", "icons/close", null, null, null], keys.Select(key => Texts.GetSprite(key)?.Name));
        Assert.Null(Texts.GetAudioClip("lost"));
        _host.AssertLogged(
            "Please set default language first. Key: hello",
            "Load localization data for language: English. Keys: 4, Sprites: 4, Audios: 2",
            "Set language to: English",
            "Key 'bye' not found in localization data.",
            "Sprite at Resources path 'no/such' for key 'lost' not found.",
            "AudioClip at Resources path 'no/sound' for key 'lost' not found.");
    }

    /// <summary>
    /// The first case keeps the normal table, whose French cells are all blank, and the second has
    /// nothing but a line break. Both must be refused, each with its own complaint.
    /// </summary>
    [Theory]
    [InlineData(Table, "Language 'French' not found in localization file headers.")]
    [InlineData("\r\n", "Localization file is empty: ")]
    public void ALanguageThatTheTableLacksIsRefusedAndTheOldOneStays(string table, string complaint)
    {
        Texts.SetLanguage(Vietnamese);
        // The observer is added after Vietnamese is set, so an announcement can only come from the
        // refused switch, and it fails the test.
        Main.Observer!.Add("UpdateLanguage", _ => Assert.Fail("A switch was announced"));
        _data.localizationCSV = table;

        Assert.False(Texts.SwitchLanguage(French));

        Assert.Equal((Vietnamese, "Xin chào"), (Texts.GetCurrentLanguage, Texts.GetKey("hello")));
        Assert.NotNull(Texts.GetSprite("hello"));
        _host.AssertLogged(complaint);
        Assert.False(_host.HasLogged("Set language to: French"));
    }

    [Fact]
    public void DisplayComponentsFollowASwitchAndCatchUpWhenTheyAreShownAgain()
    {
        var voice = AudioClip.Create("vi", frames: 44100, channels: 1, sampleRate: 44100);
        // Vietnamese audio resolves to voice/vi through the audio_VI column. Registering the clip
        // there lets the later check compare the very same instance.
        Resources.Register("voice/vi", () => voice);
        Texts.SetLanguage(English);
        var canvas = Canvas.CreateOnScreen("Screen");
        var label = canvas.AddUiChild("Title").Add(new Label { Rich = true });
        var image = canvas.AddUiChild("Icon").Add(new Image());
        var sign = new SceneObject("Sign").Add(new SpriteRenderer());
        var source = sign.Object.Add(new AudioSource());
        var text = label.Object.Add(new LocalizedText { key = "hello" });
        image.Object.Add(new LocalizedSprite { key = "hello" });
        sign.Object.Add(new LocalizedSprite { key = "hello" });
        sign.Object.Add(new LocalizedAudio { key = "hello", playOnUpdate = true });
        _host.Step();
        Assert.Equal(("Hello, you", "icons/check", "SFXJump"), (label.Text, image.Sprite?.Name, source.Clip?.Name));

        // SetLanguage changes the data without telling the components. The hidden label catches up
        // when it is activated again, while the image, active all along, still shows the English
        // sprite.
        label.Object.SetActive(false);
        Texts.SetLanguage(Vietnamese);
        label.Object.SetActive(true);
        Assert.Equal(("Xin chào", "icons/check"), (label.Text, image.Sprite?.Name));

        // SwitchLanguage announces even when the language is already current. The sprites then
        // fall back to icons/close, as the table has no sprite_VI column, and the audio source
        // starts playing.
        Texts.SwitchLanguage(Vietnamese);
        Assert.Equal(("icons/close", "icons/close"), (image.Sprite?.Name, sign.Sprite?.Name));
        Assert.True(source.IsPlaying && source.Clip == voice);

        // SetKey refreshes the label at once in Vietnamese. Once the component is destroyed, the
        // switch to English must leave that text alone.
        text.SetKey("short");
        text.DestroyNow();
        Texts.SwitchLanguage(English);
        Assert.Equal("Ngắn", label.Text);
    }

    /// <summary>
    /// Names match in lower case too, and an unknown or null name falls back to "en".
    /// </summary>
    [Theory]
    [InlineData("basque", "ES")]
    [InlineData("ChineseTraditional", "ZH-Hant")]
    [InlineData("Elvish", "en")]
    [InlineData(null, "en")]
    public void LanguageNamesMapToTheirCodes(string? name, string code) =>
        Assert.Equal(code, LanguageCountryCodeMapper.GetCountryCode(name));

    [Fact]
    public void TagsSurviveATranslationThatMovesOrLosesThem()
    {
        // The rows are edited in place: tags become numbered tokens, with numbering restarting in
        // the second row, and a null cell becomes empty. "< 2 >" also counts as a tag, so it turns
        // into a token.
        List<string[]> rows = [["<b>Big</b> <i>pig</i>", null!], ["1 < 2 > 0"]];
        var tags = LocalizationTagPreserver.PreprocessCsv(rows);
        Assert.Equal([["__LOC_TAG_0__Big__LOC_TAG_1__ __LOC_TAG_2__pig__LOC_TAG_3__", ""], ["1 __LOC_TAG_0__ 0"]], rows);

        List<string[]> translated = [["__LOC_TAG_2__Lợn__LOC_TAG_3__ __LOC_TAG_0__to"]];
        // Tokens are restored by number rather than by position, so swapped tags return correctly
        // and the lost __LOC_TAG_1__ is simply absent.
        LocalizationTagPreserver.PostprocessCsv(translated, tags);
        Assert.Equal([["<i>Lợn</i> <b>to"]], translated);
    }
}
