/*
 * Checks how blackboards accept writes, tell subscribers, clear themselves and pass through JSON
 * files. The file tests save the boards, put other values in place and load again, so a saved
 * value seen afterwards must have come from disk. The host holds the data folder and the log that
 * the assertions read. A later run is a new scene on the same host, and its boards must be created
 * and given their keys before LoadAll, because loading fills only keys that a board already holds.
 */
using Velk;
using static Velk.BlackboardData;

namespace Tests.Framework;

public sealed class BlackboardTests : IDisposable
{
    private const ModuleType Modules = ModuleType.BlackboardManager | ModuleType.DataManager;

    private readonly FrameworkHost _host = FrameworkHost.With(Modules);

    private static BlackboardManager Boards => Main.Blackboard!;

    /// <summary>
    /// Create returns the existing board when the name is taken, so repeated use gives one board
    /// within a run and the new run's board after a restart.
    /// </summary>
    private static Blackboard Board => Boards.Create("main", new BlackboardData());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SubscribersHearOfTheAcceptedWritesOnly()
    {
        var heard = new List<object>();
        Board.Subscribe<int>("a", value => heard.Add(value));
        Board.Subscribe("a", () => heard.Add("any"));

        // Both subscribers hear 1, and 2 is refused because priority 3 is below 5. An equal
        // priority is enough for "text", which reaches only the untyped subscriber since it is no
        // int. That write also locks the key, so neither priority 9 nor RemoveKey gets through.
        Board.SetValue("a", 1, priority: 5);
        Board.SetValue("a", 2, priority: 3);
        Board.SetValue("a", "text", priority: 5, isReadOnly: true);
        Board.SetValue("a", 3, priority: 9);
        Board.RemoveKey("a");

        Assert.Equal([1, "any", "any"], heard);
        // A value of the wrong type and a missing key both read as 0 for int, while the priority
        // of a missing key reads as -1.
        Assert.Equal(("text", 0, 0), (Board.GetValue<string>("a"), Board.GetValue<int>("a"), Board.GetValue<int>("b")));
        Assert.Equal((5, -1), (Board.GetPriority("a"), Board.GetPriority("b")));
        _host.AssertLogged(
            "Cannot override value for key: a with lower priority", "Cannot modify read-only value for key: a",
            "Cannot remove read-only key: a", "Value for key 'a' cannot be cast to type System.Int32",
            "Key 'b' not found in blackboard");
    }

    [Fact]
    public void ClearingKeepsReadOnlyValuesDropsSubscribersAndAppliesTheDefaultsByPriority()
    {
        // The three "lives" entries leave 3: priority 2 beats 1, and the later of two equals wins.
        // The entry with an undefined value type adds no key.
        var board = Boards.Create("level", new BlackboardData(
            new BlackboardEntry { key = "lives", priority = 1, intValue = 1 },
            new BlackboardEntry { key = "lives", priority = 2, intValue = 2 },
            new BlackboardEntry { key = "lives", priority = 2, intValue = 3 },
            new BlackboardEntry { key = "odd", valueType = (BlackboardValueType)99 },
            new BlackboardEntry { key = "tint", valueType = BlackboardValueType.Color, isReadOnly = true }));
        Assert.Same(board, Boards.Create("level", new BlackboardData(new BlackboardEntry { key = "ignored" })));
        board.SetValue("lives", 9, priority: 7);
        board.SetValue("seed", 4, isReadOnly: true);
        board.SetValue("score", 50);
        board.Subscribe("lives", () => Assert.Fail("Still subscribed"));

        // Clearing keeps the read-only "tint" and "seed" and drops the rest, then the defaults put
        // "lives" back, last in order, with 3. The 9 at priority 7 must go first or it would
        // outrank the default, and the subscriber must go before "lives" is written again.
        board.Clear();

        Assert.Equal(["tint", "seed", "lives"], board.GetAllValues().Keys);
        Assert.Equal(new() { ["seed"] = 4, ["lives"] = 3 }, board.GetAllValuesOfType<int>());
        Assert.Equal(["lives"], board.GetKeysByPriority(2));
        Assert.False(_host.HasLogged("read-only"));
    }

    [Fact]
    public void ATypedKeyGivesItsSubscriberThePresentValueAndThenEachNewOne()
    {
        var gold = new BlackboardKey<int>("gold", Board);
        var heard = new List<int>();
        gold.SetValue(1);
        gold.Subscribe(heard.Add);
        gold.SetValue(2);
        gold.Unsubscribe();
        gold.SetValue(3);
        Assert.Equal([1, 2], heard);
    }

    [Fact]
    public void ALaterRunRefillsTheKeysThatItHoldsAsTheirPresentTypes()
    {
        // With a comma as the decimal sign, 1.5 survives only if files are written and read
        // without regard to the culture.
        _host.UseDecimalComma();
        object[] saved = [7, 1.5f, true, "2026-01-01T00:00:00+02:00", new Vector3(1, 2, 3), Color.White, new List<int> { 4 }];
        object[] fresh = [0, 0f, false, "", Vector3.Zero, Color.Black, new List<int> { 9 }];
        SetAll(saved, priority: 2);
        Array.ForEach(["locked", "outranked", "retyped", "dropped"], key => Board.SetValue(key, "old"));
        Board.SetValue("thing", new SceneObject("Old"));
        Boards.SaveAll();
        Assert.Equal(
            "{\n  \"value\": 7,\n  \"priority\": 2,\n  \"isReadOnly\": false\n}",
            File.ReadAllText(_host.DataPath("blackboards/main/k0.json")));

        _host.StartScene(() => FrameworkHost.AddRoot(Modules));
        var thing = new SceneObject("New");
        // The fresh values set the type that each key's file is read as, and the saved priority 2
        // outranks their 0.
        SetAll(fresh, priority: 0);
        Board.SetValue("locked", "new", isReadOnly: true);
        Board.SetValue("outranked", "new", priority: 1);
        Board.SetValue("retyped", 5);
        Board.SetValue("unsaved", 6);
        Board.SetValue("thing", thing);
        Boards.LoadAll();

        // Saved values replace the fresh ones, and the list becomes 4 alone, not 9 and 4. The
        // other keys keep theirs: one is read-only, one outranks the saved 0, one is an int whose
        // file holds text, one has no file, and the scene object is not restored. "dropped" has a
        // file but no key on this board, so it is absent.
        Assert.Equal([.. saved, "new", "new", 5, 6, thing], Board.GetAllValues().Values.Select(record => record.value));
        Assert.Equal(2, Board.GetPriority("k0"));
        Assert.False(_host.HasLogged("Save Error"));
    }

    /// <summary>
    /// The board reads blackboards/gold.json while it has no file of its own for the key. Once
    /// SaveAll has written one with 8, that wins over the 7.
    /// </summary>
    [Fact]
    public void AKeyFileFromBeforeBoardsHadFoldersStillLoadsUntilTheBoardIsSaved()
    {
        SafeFile.WriteText(_host.DataPath("blackboards/gold.json"), "{\"value\": 7, \"priority\": 0, \"isReadOnly\": false}");
        Board.SetValue("gold", 0);
        Boards.LoadAll();
        Assert.Equal(7, Board.GetValue<int>("gold"));
        Board.SetValue("gold", 8);
        Boards.SaveAll();
        Board.SetValue("gold", 0);
        Boards.LoadAll();
        Assert.Equal(8, Board.GetValue<int>("gold"));
    }

    [Fact]
    public void TheSharedFilesFromBeforeBoardsHadFoldersAreReadUntilEveryBoardHasSavedAndThenKeptAside()
    {
        var scene = new FeatureScene();
        var shared = new Dictionary<string, string>
        {
            ["gold"] = "{\"value\": 7, \"priority\": 0, \"isReadOnly\": true}",
            ["gems"] = "{\"value\": 3, \"priority\": 0, \"isReadOnly\": false}",
        };
        foreach (var (key, content) in shared)
        {
            SafeFile.WriteText(_host.DataPath($"blackboards/{key}.json"), content);
        }

        LaterRun(["main", "shop"]);
        Assert.Equal((7, 3), (Boards.Get("main")!.GetValue<int>("gold"), Boards.Get("shop")!.GetValue<int>("gems")));
        Boards.Get("shop")!.SetValue("gems", 4);
        // Failing the writes for "shop" leaves one board unsaved, so the shared files must stay in
        // place for it to read.
        _host.InterceptWrites((_, path) =>
        {
            if (path.Contains("shop", StringComparison.Ordinal))
            {
                throw new IOException("Disk full");
            }
        });
        Boards.SaveAll();
        Assert.Equal(shared.Count, Directory.GetFiles(_host.DataPath("blackboards"), "*.json").Length);

        // A copy of the data folder at each write gives the states that a kill during saving could
        // leave. The last copy is the finished state.
        var snapshots = new List<string>();
        _host.InterceptWrites((_, _) => snapshots.Add(Snapshot()));
        Boards.SaveAll();
        _host.InterceptWrites(null);
        snapshots.Add(Snapshot());

        foreach (string snapshot in snapshots)
        {
            Restore(snapshot);
            LaterRun(["main", "shop"]);
            Assert.Equal(7, Boards.Get("main")!.GetValue<int>("gold"));
            Assert.Contains(Boards.Get("shop")!.GetValue<int>("gems"), new[] { 3, 4 });
        }

        // The finished state was restored last, so the shared files are already set aside: "extra"
        // finds no gold and keeps its writable 0.
        LaterRun(["main", "shop", "extra"]);
        Assert.Equal((7, 4, 0), (Boards.Get("main")!.GetValue<int>("gold"), Boards.Get("shop")!.GetValue<int>("gems"),
            Boards.Get("extra")!.GetValue<int>("gold")));
        Assert.False(Boards.Get("extra")!.IsReadOnly("gold"));
        Assert.Empty(Directory.GetFiles(_host.DataPath("blackboards"), "*.json"));
        string[] retired = Directory.GetFiles(_host.DataPath("blackboards"), "*.json.*");
        Assert.Equal(shared.Values.Order(), retired.Select(File.ReadAllText).Order());

        void LaterRun(string[] names)
        {
            scene.Start(_host);
            foreach (string name in names)
            {
                Boards.Create(name, new BlackboardData()).SetValue(name == "shop" ? "gems" : "gold", 0);
            }

            Boards.LoadAll();
        }

        string Snapshot()
        {
            string copy = Directory.CreateTempSubdirectory("chattervale-kill-").FullName;
            foreach (string file in Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(copy, Path.GetRelativePath(_host.DataFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            return copy;
        }

        void Restore(string snapshot)
        {
            _host.Quit();
            Directory.Delete(_host.DataFolder, recursive: true);
            Directory.Move(snapshot, _host.DataFolder);
        }
    }

    /// <summary>
    /// None of these contents gives a whole record, the last because null stands where an int is
    /// needed. Loading logs the file's name and leaves the 5.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"value\": 3, \"prio")]
    [InlineData("{\"value\": null, \"priority\": 0, \"isReadOnly\": false}")]
    public void ADamagedFileLeavesTheValue(string content)
    {
        Board.SetValue("gold", 5);
        SafeFile.WriteText(_host.DataPath("blackboards/main/gold.json"), content);
        Boards.LoadAll();
        Assert.Equal(5, Board.GetValue<int>("gold"));
        _host.AssertLogged("Load Error: gold.json");
    }

    [Fact]
    public void AHostileKeyReachesNoFileButItsOwn()
    {
        string root = Path.GetDirectoryName(_host.DataFolder)!;
        // Each key stores its own index, so two keys sharing a file would come back with the same
        // number. "save" and "Save" must differ even where file names ignore case, the two lone
        // surrogates would merge if both were encoded as a replacement character, and the two long
        // names would merge if cut short.
        string[] keys =
        [
            "save", "save.json", "Save", "../save", "../../x", "..\\x", Path.Combine(root, "x"), "a/b", "ab", "a.b", ".", "..",
            "", " ", "con", "NUL", "C:x", "a\0b", "save\n", "mèo", "\ud800", "\ud801", new('x', 300), new('x', 301),
        ];
        File.WriteAllText(_host.DataPath("save.json"), "the game's");
        Array.ForEach(keys, key => Board.SetValue(key, Array.IndexOf(keys, key)));
        Boards.SaveAll();
        Array.ForEach(keys, key => Board.SetValue(key, -1));
        Boards.LoadAll();

        Assert.Equal(Enumerable.Range(0, keys.Length), keys.Select(Board.GetValue<int>));
        string[] own = Directory.GetFiles(_host.DataPath("blackboards/main"));
        Assert.Equal(keys.Length, own.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // The search starts one level above the data folder, so a file written outside that folder
        // would show up here too.
        Assert.Equal([_host.DataPath("save.json")], Directory.GetFiles(root, "*", SearchOption.AllDirectories).Except(own));
        Assert.Equal("the game's", File.ReadAllText(_host.DataPath("save.json")));
    }

    private static void SetAll(object[] values, int priority)
    {
        foreach (var (index, value) in values.Index())
        {
            Board.SetValue($"k{index}", value, priority);
        }
    }
}
