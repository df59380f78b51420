/*
 * Damages one of the two files that keep the live eggs, starts the game on it, and checks which
 * eggs survive, that the player is told, and that the damaged file is kept as a copy. Eggs builds
 * a sound file with two eggs, the tests spoil its tree or its text, and Points lists the spawn
 * points of the eggs that live after the start. The files must be written after SeedProgress and
 * before StartGame, which reads them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static AnimalEggConfig;

namespace Tests.Game;

/// <summary>A live-egg file of which one entry cannot be read as it stands.</summary>
public sealed class DamagedEggFileTests
{
    private const string PartKept = "Some of your progress could not be read, so a copy of it is kept safe.";
    private const string AnimalFile = GAMEKEY.ANIMAL_EGG_SPAWN_SAVE + ".json";
    private const string GoldFile = GAMEKEY.COIN_EGG_SPAWN_SAVE + ".json";
    /// <summary>
    /// A marker put into the tree and exchanged for deeply nested brackets once the tree has become
    /// text.
    /// </summary>
    private const string Deep = "DEEP";
    /// <summary>
    /// A marker for the reward of the other file's second egg: a gold reward in the animal file, or
    /// an animal's in the gold file.
    /// </summary>
    private const string OtherKind = "OTHER";

    // The record that holds the entry, below the list of eggs; the entry; what it holds instead; the spawn points of the eggs
    // that stand after the start in the animal file and in the gold file. Each file holds two eggs, at points 0 and 1.
    private static readonly (string Record, string Entry, string Damaged, string Animals, string Gold)[] Damages =
    [
        ("", "LIST", "null", "", ""),
        ("LIST", "[1]", "null", "0", "0"),
        ("LIST[1]", "rewardData", "null", "0", "0"),
        ("LIST[1]", "rewardData", OtherKind, "0", "0 1"),
        ("LIST[1]", "rewardData", "[]", "0", "0"),
        ("LIST[1].rewardData", "EggType", "7", "0 1", "0 1"),
        ("LIST[1].rewardData", "IsSaleOff", "1", "0 1", "0 1"),
        ("LIST[1].rewardData", "TimeDisappear", "true", "0", "0"),
        ("LIST[1].rewardData", "AnimalId", "7", "0", "0 1"),
        ("LIST[1]", "posSpawn", "1.5", "0 2", "0 2"),
        ("LIST[1]", "posSpawn", "null", "0 0", "0 0"),
        ("LIST[1]", "cost", Deep, "0 1", "0 1"),
        ("LIST[1]", "*", "1", "0 1", "0 1"),
        ("LIST[1]", "line\u2028separator", "1", "0 1", "0 1"),
        ("LIST[1]", "initTime", "2", "0 1", "0 1"),
    ];

    /// <summary>
    /// Each damage is tried on both files. Only the index is passed on, and the test looks the row
    /// up.
    /// </summary>
    public static TheoryData<string, int> Cases => [.. Damages.SelectMany((_, i) => new[] { (AnimalFile, i), (GoldFile, i) })];

    /// <summary>
    /// Take posSpawn 1.5: the second egg is read at point 2, so "0 2" is expected, while null puts
    /// it at point 0 and gives "0 0". An entry that the egg cannot do without costs that egg and
    /// leaves "0". The other file must still give "0 1", whatever the damage.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AnEntryThatCannotBeReadCostsOnlyItselfIsToldAndKeepsItsFile(string damagedFile, int damage)
    {
        var (record, entry, damaged, animals, gold) = Damages[damage];
        using var host = new GameHost();
        host.SeedProgress();
        var files = new Dictionary<string, JObject> { [AnimalFile] = Eggs(Animal()), [GoldFile] = Eggs(Gold()) };
        var file = files[damagedFile];
        // The root holds a single property, whose name differs between the two files; LIST stands
        // for it in the table.
        string list = file.Properties().Single().Name;
        var value = damaged switch
        {
            Deep => Deep,
            OtherKind => files[damagedFile == AnimalFile ? GoldFile : AnimalFile].SelectToken("$.*[1].rewardData")!.DeepClone(),
            _ => JToken.Parse(damaged),
        };
        // An empty record means the root itself, so the first row replaces the whole list with
        // null.
        var container = record.Length == 0 ? file : file.SelectToken(record.Replace("LIST", list))!;
        string at = entry.Replace("LIST", list);
        if (container is JArray items)
        {
            // An entry such as "[1]" is an index into the list, so its brackets are cut off before
            // it is parsed.
            items[int.Parse(at.Trim('[', ']'))] = value;
        }
        else
        {
            ((JObject)container)[at] = value;
        }

        // One level more than DeepestNesting, so just past the limit.
        string deep = new string('[', JsonText.DeepestNesting + 1) + new string(']', JsonText.DeepestNesting + 1);
        foreach (var (name, eggs) in files)
        {
            File.WriteAllText(host.DataPath(name), eggs.ToString().Replace($"\"{Deep}\"", deep));
        }

        // Read before the start, because the game later writes over this file and the copy must
        // match it byte for byte.
        byte[] original = File.ReadAllBytes(host.DataPath(damagedFile));
        host.StartGame();

        Assert.Equal(
            (damagedFile == AnimalFile ? animals : "0 1", damagedFile == GoldFile ? gold : "0 1"),
            (Points<EggRewardData>(), Points<CoinRewardData>()));
        Assert.True(host.HasLogged($"\"{host.DataPath(damagedFile)}\""), "The damaged entry is not told.");
        Assert.Equal(original, File.ReadAllBytes(host.DataPath(damagedFile + SafeFile.KeptSuffix)));
        // The pattern also finds copies with something added after the suffix, so a second copy
        // under another name would be counted.
        Assert.Single(Directory.GetFiles(host.DataFolder, "*" + SafeFile.KeptSuffix + "*"));
        host.Run(0.5f);
        Assert.Contains(PartKept, host.VisibleTexts);

        // The eggs that stand are written over the damaged file, which is not copied again when it is read whole.
        host.Quit();
        // The second run must show the same eggs from the rewritten file, with no further copy and
        // no further message.
        host.StartGame();
        Assert.Equal(
            (damagedFile == AnimalFile ? animals : "0 1", damagedFile == GoldFile ? gold : "0 1"),
            (Points<EggRewardData>(), Points<CoinRewardData>()));
        Assert.Single(Directory.GetFiles(host.DataFolder, "*" + SafeFile.KeptSuffix + "*"));
        host.Run(0.5f);
        Assert.DoesNotContain(PartKept, host.VisibleTexts);
    }

    /// <summary>Whether the storage module or the game finds that a file holds no eggs at all, the player hears of it.</summary>
    [Theory]
    [InlineData(AnimalFile, "")]
    [InlineData(GoldFile, "{")]
    [InlineData(AnimalFile, "null")]
    [InlineData(GoldFile, "[]")]
    [InlineData(AnimalFile, "7")]
    public void AFileThatCannotBeReadAtAllIsKeptAsideAndTold(string damagedFile, string text)
    {
        using var host = new GameHost();
        host.SeedProgress();
        File.WriteAllText(host.DataPath(AnimalFile), damagedFile == AnimalFile ? text : Eggs(Animal()).ToString());
        File.WriteAllText(host.DataPath(GoldFile), damagedFile == GoldFile ? text : Eggs(Gold()).ToString());
        host.StartGame();
        host.ExpectError(damagedFile);

        // The damaged file yields no eggs at all, and the sound one keeps both of its own.
        Assert.Equal(
            (damagedFile == AnimalFile ? "" : "0 1", damagedFile == GoldFile ? "" : "0 1"),
            (Points<EggRewardData>(), Points<CoinRewardData>()));
        Assert.Equal(text, File.ReadAllText(host.DataPath(damagedFile + SafeFile.KeptSuffix)));
        host.Run(0.5f);
        Assert.Contains(PartKept, host.VisibleTexts);
    }

    /// <summary>Both files damaged at once, on a disk too full for their copies: neither is written over until it has one.</summary>
    [Fact]
    public void AFileThatCannotBeCopiedAsideIsNotWrittenOver()
    {
        using var host = new GameHost();
        host.SeedProgress();
        // The replaced text matches only the second egg, as the first has point 0. It relies on
        // the space that the indented output puts after the colon.
        var damaged = new Dictionary<string, string>
        {
            [AnimalFile] = Eggs(Animal()).ToString().Replace("\"posSpawn\": 1", "\"posSpawn\": 1.5"),
            [GoldFile] = Eggs(Gold()).ToString().Replace("\"posSpawn\": 1", "\"posSpawn\": null"),
        };
        foreach (var (name, eggs) in damaged)
        {
            File.WriteAllText(host.DataPath(name), eggs);
        }

        // Only writes to a kept copy fail, so an ordinary save would still succeed and could
        // destroy the damaged file.
        host.InterceptWrites((_, path) =>
        {
            if (path.Contains(SafeFile.KeptSuffix))
            {
                throw new IOException("There is not enough space on the disk.");
            }
        });
        host.StartGame();
        Assert.Equal(("0 2", "0 0"), (Points<EggRewardData>(), Points<CoinRewardData>()));
        // With no live eggs left, a save on quitting would empty both files. They must still hold
        // the damaged text, since no copy of it exists yet.
        AnimalEgeGenarate.Instance.ClearAllAliveEgg();
        host.Quit();
        Assert.True(host.ExcuseErrors("Could not keep a copy") > 0);
        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllText(host.DataPath(file.Key))));
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*" + SafeFile.KeptSuffix + "*"));

        host.InterceptWrites(null);
        host.StartGame();
        // The same eggs return because the files were left alone, and now that writing works each
        // file gets its copy.
        Assert.Equal(("0 2", "0 0"), (Points<EggRewardData>(), Points<CoinRewardData>()));
        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllText(host.DataPath(file.Key + SafeFile.KeptSuffix))));
    }

    /// <summary>
    /// Sorted, so the order in which eggs are spawned does not matter; with no egg of the kind the
    /// result is an empty string.
    /// </summary>
    private static string Points<T>() where T : RewardData =>
        string.Join(' ', AnimalEgeGenarate.Instance.AliveEggs.Where(egg => egg.rewardData is T).Select(egg => egg.posSpawn).Order());

    /// <summary>
    /// Both eggs share one reward and differ only in their point, 0 or 1. The kind of reward
    /// decides the name of the list, and the property names of the anonymous type become the
    /// entries that the table of damages refers to.
    /// </summary>
    private static JObject Eggs(RewardData reward)
    {
        string list = reward is CoinRewardData ? nameof(CoinEggSaveData.CoinEggRewardData) : nameof(AnimalEggSaveData.AnimalEggRewardData);
        var eggs = Enumerable.Range(0, 2).Select(point => new { rewardData = reward, posSpawn = point, cost = 10, initTime = "some day" });
        return new JObject { [list] = JArray.Parse(JsonConvert.SerializeObject(eggs)) };
    }

    private static EggRewardData Animal() => new() { AnimalId = Duck, EggType = EggType.Normal, TimeDisappear = 60 };

    private static CoinRewardData Gold() => new() { CoinAmount = 50, EggType = EggType.Normal, TimeDisappear = 60 };
}
