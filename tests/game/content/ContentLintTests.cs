/*
 * Checks the shipped JSON tables and the game's C# source for names that lead nowhere, and a few
 * rules of the tables themselves. FaultsIn walks the values of a table, and MissingKind decides
 * from the nearest field name or the value's shape what each should point at; MissingTextKeysIn
 * looks for text keys in source code. Both return lazy queries, so a test must enumerate them
 * while its host is alive, as the look-ups run only then. The theories feed small broken samples
 * through the same two helpers, which shows that an empty result on real content means something.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Tests.Game;

/// <summary>
/// Finds references to content that is not there. Tables are read without their records, so a new one is covered from the day it is
/// added; that they fit their records is shown by starting the game.
/// </summary>
public sealed partial class ContentLintTests
{
    /// <summary>The services' settings hold addresses and unit ids, and no content.</summary>
    private static readonly string[] NotContent = ["kit-settings.json", "remote-defaults.json", "texts.json"];

    /// <summary>
    /// xUnit builds a new instance for each test and these initialisers run first, so both tables
    /// are read before the test starts its host.
    /// </summary>
    private readonly Dictionary<string, string> _texts = AssetFiles.ReadTable<Dictionary<string, string>>("texts");
    private readonly List<AnimalScriptableObjectData> _animals =
        AssetFiles.ReadTable<AnimalDataSO>("animals").AnimalScriptableObjectList;

    [Fact]
    public void No_table_names_a_picture_sound_text_template_or_animal_that_is_missing()
    {
        using var host = GameHost.Play();

        // GetFiles without a search option reads only the top of the data folder, so a table in a
        // subfolder would not be covered.
        Assert.Empty(
            from file in Directory.GetFiles(AssetFiles.PathOf("data"), "*.json")
            where !NotContent.Contains(Path.GetFileName(file))
            from fault in FaultsIn(File.ReadAllText(file))
            select $"{Path.GetFileName(file)}: {fault}");
    }

    [Theory]
    [InlineData("""{ "IconPath": "animals/yeti" }""")]
    [InlineData("""{ "IconPath": "" }""")]
    [InlineData("""[{ "Frames": ["eggs/normal", "eggs/square"] }]""")]
    [InlineData("""{ "PrefabPath": "Animals/yeti" }""")]
    [InlineData("""{ "PrefabPath": "animals/pig" }""")]
    [InlineData("""{ "NameLocalKey": "ANIMAL_YETI_NAME" }""")]
    [InlineData("""{ "Sound": "SFX_Yodel" }""")]
    [InlineData("""{ "TickSound": "ui_spin_tock" }""")]
    [InlineData("""{ "conditionAnimalID": 10099 }""")]
    [InlineData("""{ "FirstAnimals": [10001, 10031] }""")]
    public void The_lint_finds_each_kind_of_dangling_reference(string table)
    {
        using var host = TestHost.WithScene(AnimalResources.Register);

        // Exactly one fault is expected, so a sample with a good and a bad value also proves that
        // the good one passes: 10001 is a known animal and 10031 is not, so FirstAnimals gives one
        // fault, not two.
        Assert.Single(FaultsIn(table));
    }

    [Fact]
    public void Every_picture_text_and_sound_that_the_code_names_exists()
    {
        using var host = TestHost.WithScene();
        string sources = Path.GetFullPath(TestHost.ArtifactPath("../game"));
        string code = string.Concat(Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        var artFolders = Directory.GetDirectories(AssetFiles.PathOf("art")).Select(Path.GetFileName);
        // The pattern also fits other lower-case strings with a slash. Only those whose first part
        // is a folder under art count as pictures.
        var pictures = PictureLiteral.Matches(code).Where(match => artFolders.Contains(match.Groups["folder"].Value));

        // A path may also be the stem of numbered variants.
        Assert.DoesNotContain(
            pictures.Select(match => match.Groups["path"].Value), path => !Sprite.Exists(path) && !Sprite.Exists($"{path}_1"));
        Assert.Empty(MissingTextKeysIn(code));
        // The names of the enum members serve as clip names, so a member added without its clip
        // fails here.
        Assert.All([.. Enum.GetNames<SFXType>(), .. Enum.GetNames<BGMType>()], (string name) => Assert.NotNull(AudioClip.Load(name)));
    }

    /// <summary>A key may be looked up where it is written, or kept in a constant, a list or a switch for later.</summary>
    [Theory]
    [InlineData("""Show(GameManager.Instance.GetLocaleText("SPLASH_HELLO"));""", "SPLASH_HELLO")]
    [InlineData("""private const string NoMicrophoneKey = "TOAST_NO_MICROFONE";""", "TOAST_NO_MICROFONE")]
    [InlineData("""string[] keys = ["DIALOGUE_TALK_01", "DIALOGUE_TALK_09"];""", "DIALOGUE_TALK_09")]
    [InlineData("""CostumeID.Boy => "TOAST_COSTUME_EQUIP_BOY",""", "TOAST_COSTUME_EQUIP_BOY")]
    [InlineData("""Prefs.GetInt(GAMEKEY.TUTORIAL_KEY); Save("ANIMAL_EGG_SPAWN_SAVE", "OWED_ANIMALS");""", "")]
    public void The_lint_finds_a_text_that_the_code_names_but_the_table_lacks(string code, string missing)
    {
        // In the last sample TUTORIAL_KEY is not quoted, so no pattern sees it, and the two quoted
        // names must be dropped by the family or the preference filter.
        Assert.Equal(missing.Length == 0 ? [] : [missing], MissingTextKeysIn(code));
    }

    [Fact]
    public void Each_costume_is_listed_once_and_each_kind_of_item_is_numbered_from_0()
    {
        var costumes = AssetFiles.ReadTable<CostumeDataSO>("costumes").CostumeDataList;
        var items = AssetFiles.ReadTable<SO_Inventory>("items");

        // Only the costumes are sorted, as GetValues already returns the enum in value order. A
        // costume that is missing or listed twice makes the sequences differ.
        Assert.Equal(Enum.GetValues<CostumeID>(), costumes.Select(costume => costume.CostumeID).Order());
        Assert.All([items.HatData, items.HipData], kind =>
        {
            Assert.InRange(kind.Count, 6, 99);
            // The order counts: an item's ID must equal its index in the list.
            Assert.Equal(Enumerable.Range(0, kind.Count), kind.Select(item => item.ID));
        });
    }

    [Fact]
    public void No_text_is_blank_or_given_twice()
    {
        // By default Json.NET lets the last of two equal names win in silence. With Error the
        // parse throws, so a key given twice fails the test before the assertion is reached.
        var strict = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

        var texts = JObject.Parse(File.ReadAllText(AssetFiles.PathOf("data/texts.json")), strict);

        Assert.DoesNotContain(texts.Properties(), text => string.IsNullOrWhiteSpace((string?)text.Value));
    }

    [Fact]
    public void Every_animal_has_its_own_id_slot_and_voice_file_and_can_stand_in_the_world()
    {
        int[] ids = [.. _animals.Select(animal => animal.ID)];
        using var host = GameHost.Play(gold: 0, ids);

        Assert.Equal(AnimalPrefabController.Instance.GetAnimalPosDict().Keys, ids);
        Assert.Distinct(_animals.Select(animal => animal.VoiceFileName));
        // Each land must be home to at least one animal, so a new land type needs an animal too.
        Assert.Equal(Enum.GetValues<AnimalLandType>(), _animals.Select(animal => animal.Land).Distinct().Order());
        Assert.All(_animals, animal =>
        {
            Assert.True(animal is { IncomeInterval: > 0, Income: > 0, AdoptCost: > 0 });
            Assert.Matches(@"^\w+\.wav$", animal.VoiceFileName);
            Assert.NotNull(Spawned(animal.ID));
            Assert.False(Slot(animal.ID).IsBlocked(Slot(animal.ID).Transform.Position));
        });
    }

    [GeneratedRegex("""
        "(?<path>(?<folder>[a-z]+)/[a-z0-9_/]*[a-z0-9])"
        """)]
    private static partial Regex PictureLiteral { get; }

    [GeneratedRegex("""GetLocale?Text\("(?<key>\w+)"\)""")]
    private static partial Regex TextLookUp { get; }

    /// <summary>
    /// The quotes are part of the match, so the whole literal must be capital words joined by at
    /// least one underscore. "SFX_Yodel" and a single word do not fit.
    /// </summary>
    [GeneratedRegex("\"(?<key>[A-Z][A-Z0-9]*(_[A-Z0-9]+)+)\"")]
    private static partial Regex KeyLiteral { get; }

    /// <summary>
    /// Fits FirstAnimals and conditionAnimalID, but not a field that ends in plain Animal.
    /// </summary>
    [GeneratedRegex("Animal(s|Ids?)$", RegexOptions.IgnoreCase)]
    private static partial Regex AnimalIdField { get; }

    /// <summary>
    /// The keys that the code names, in a look-up or in the form of the table's own keys, and the table lacks. The preference keys
    /// look like text keys, and are left out.
    /// </summary>
    private IEnumerable<string> MissingTextKeysIn(string code)
    {
        // A family is the first word of a key, such as TOAST. A literal whose family no key in the
        // table has is reported only if it stands directly in a look-up call.
        var families = _texts.Keys.Select(key => key.Split('_')[0]).ToHashSet();
        // GetRawConstantValue throws on a field that is not a constant, so the public fields of
        // GAMEKEY must stay string constants.
        var preferences = typeof(GAMEKEY).GetFields().Select(field => (string?)field.GetRawConstantValue()).ToHashSet();
        return TextLookUp.Matches(code).Select(match => match.Groups["key"].Value)
            .Concat(KeyLiteral.Matches(code).Select(match => match.Groups["key"].Value)
                .Where(key => families.Contains(key.Split('_')[0]) && !preferences.Contains(key)))
            .Where(key => !_texts.ContainsKey(key))
            .Distinct();
    }

    /// <summary>
    /// Ancestors runs from the inside out, so an array element takes the name of the field that
    /// holds the array: a bad second frame is reported at [0].Frames[1]. In MissingKind the first
    /// arm that fits decides alone, so their order matters: PrefabPath must be tried as a template
    /// before the Path arm would take it for a picture. An animal id of 0 and a null are no faults.
    /// A table whose root is a bare value fails the cast.
    /// </summary>
    private IEnumerable<string> FaultsIn(string table) =>
        from value in ((JContainer)JToken.Parse(table)).Descendants().OfType<JValue>()
        let kind = MissingKind(value.Ancestors().OfType<JProperty>().FirstOrDefault()?.Name ?? "", value.Value)
        where kind is not null
        select $"{value.Path}: there is no {kind} \"{value}\"";

    /// <summary>A value is known for a reference by the name of its field, or else by its shape.</summary>
    private string? MissingKind(string field, object? value) => value switch
    {
        long id and not 0 when AnimalIdField.IsMatch(field) => _animals.Exists(animal => animal.ID == id) ? null : "animal",
        string key when field.EndsWith("Key") => _texts.ContainsKey(key) ? null : "text",
        string path when field.Contains("Prefab") => Resources.Find<Template>(path) is null ? "template" : null,
        string path when field.Contains("Library") => Resources.Find<Skin>(path) is null ? "skin" : null,
        string name when field.Contains("Sound") || field.Contains("Sfx") || name.StartsWith("SFX_") || name.StartsWith("BGM_") =>
            AudioClip.Load(name) is null ? "sound" : null,
        string path when field.EndsWith("Path") || (path.Contains('/') && !path.Contains(' ')) =>
            Sprite.Exists(path) ? null : "picture",
        _ => null,
    };
}
