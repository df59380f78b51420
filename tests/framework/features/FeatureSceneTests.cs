/*
 * Checks that the framework's modules start, work together and clean up in a game that has them
 * all. Nearly every test builds a FeatureScene, steps its host and then reads Main's modules, the
 * loaded scenes or the host's log. Components added through BeforeRoot enter the registry ahead of
 * the root's modules, so a fault in them would hit the start of the others. The private types at
 * the end are probes that fail, count or destroy themselves on purpose.
 */
using Velk;

namespace Tests.Framework;

public sealed class FeatureSceneTests
{
    /// <summary>What tells the framework's error and warning lines from the others.</summary>
    private static readonly string[] AlarmColours = ["#FF5555", "#FFD600"];

    [Fact]
    public void ARootWithEveryFlagBuildsEveryModuleWithoutAnErrorOrAWarning()
    {
        using var host = new FeatureScene().Start();
        host.Run(1f);
        // Skip(1) passes over None, which has the value 0 and so comes first among the names.
        Assert.All(Enum.GetNames<ModuleType>().Skip(1), name => Assert.NotNull(Main.GetModule(name)));
        Assert.DoesNotContain(host.Logged, entry => entry.Level != LogLevel.Info || AlarmColours.Any(entry.Message.Contains));

        // Asking for a text before a language is chosen raises an alarm line. This shows that the
        // colours searched for above do occur, so their absence means something.
        Main.Localization!.GetKey("too early");
        Assert.Contains(host.Logged, entry => AlarmColours.Any(entry.Message.Contains));
    }

    [Fact]
    public void AComponentThatEndsItselfInItsInitialisationLeavesTheOthersToStart()
    {
        // The component destroys its object inside OnInit, while the registry is being worked
        // through. The checks that follow touch modules that are initialised after it.
        using var host = new FeatureScene { BeforeRoot = () => new SceneObject("Brief").Add(new SelfEnding()) }.Start();

        Assert.Null(Scenes.Find<SelfEnding>());
        Assert.NotNull(Main.Data!.Resolve(SaveType.Json));
        Assert.Same(Main.Instance!.configInit, Main.Configs!.Init);
        Assert.True(Main.Localization!.SwitchLanguage(SystemLanguage.French));
        Assert.DoesNotContain(host.Logged, entry => entry.Level != LogLevel.Info || AlarmColours.Any(entry.Message.Contains));
    }

    [Fact]
    public void ADestroyedEntryInTheRegistryIsReportedAndTheOthersStillStart()
    {
        using var host = new FeatureScene { BeforeRoot = () => new SceneObject("Stale").Add(new Forgetful()) }.Start();

        // The registry still returns the destroyed component, so the initialisation must recognise
        // it, report it and go on to the rest without calling its OnInit.
        Assert.True(Main.GetModule<Forgetful>()!.IsDestroyed);
        Assert.NotNull(Main.Data!.Resolve(SaveType.Json));
        Assert.Same(Main.Instance!.configInit, Main.Configs!.Init);
        Assert.True(Main.Localization!.SwitchLanguage(SystemLanguage.French));
        host.AssertLogged("Component 'Forgetful' is NULL.", "Init Data Components Done!");
    }

    [Fact]
    public void ARefusedSecondModuleTakesNothingWithItWhenItGoes()
    {
        using var host = new FeatureScene().Start();
        // The second DataManager is refused at registration. Destroying it must not remove the
        // registered one, though both have the same type.
        new SceneObject("Spare").Add(new DataManager()).Object.DestroyNow();

        Assert.Same(Main.Data, Main.GetModule<DataManager>());
        host.AssertLogged($"Game Framework component type {typeof(DataManager).FullName} is already exist.");
    }

    [Fact]
    public void AnObjectKeptBesideTheKeptSpeakersOutlivesASceneLoad()
    {
        using var host = new FeatureScene().Start();
        // Two separate objects ask to be kept across loads, and the presence of the one must not
        // cause the other to be dropped.
        Main.Sound!.SetParentGroup(new SceneObject("Speakers").Transform, dontDestroy: true);
        var kept = new SceneObject("Kept").Add(new DontDestroy { _isDontDestroyOnLoad = true });
        Scenes.Load("A");
        host.Step(2);

        Assert.False(kept.IsDestroyed);
        Assert.Equal(["Kept", "Speakers"], Scenes.Persistent.Roots.Where(root => root.Get<DontDestroy>() is not null)
            .Select(root => root.Name).Order());
    }

    [Fact]
    public void APooledObjectReturnsAtTheEndOfItsLifeWhateverItWasSpawnedAs()
    {
        using var host = new FeatureScene().Start();
        var spark = new Template("Spark", () =>
        {
            var root = new SceneObject("");
            root.Add(new Glow());
            root.Add(new AutoDespawn { lifeTime = 1f, isUsePool = true });
            return root;
        });
        // The same template is spawned as an object, as a plain component and as the despawning
        // component itself. All three belong to one pool, and after 1.2 seconds of a life of 1 it
        // holds none active out of 3.
        Main.Pool!.Spawn<SceneObject>("Sparks", spark);
        Main.Pool.Spawn<Glow>("Sparks", spark);
        Main.Pool.Spawn<AutoDespawn>("Sparks", spark);
        host.Run(1.2f);

        Assert.Empty(Main.Pool.InstanceLookup);
        Assert.All(Scenes.FindAll<Glow>(includeInactive: true), glow => Assert.False(glow.Object.IsActiveSelf));
        var pool = Assert.Single(Main.Pool.GroupPrefabLookup["Sparks"].Values);
        Assert.Equal((0, 3), (pool.ActiveCount, pool.TotalCount));
    }

    [Fact]
    public void ATickerThatThrowsHoldsUpNoOtherTickerAndNoPostedAction()
    {
        using var host = new FeatureScene().Start();
        List<string> calls = [];
        // The broken ticker is registered first, so the healthy one is reached only if each
        // exception is caught by itself.
        Main.Mono!.Register(new Ticker(calls, isBroken: true));
        Main.Mono.Register(new Ticker(calls, isBroken: false));
        Main.Mono.RunOnMainThreadImpl(() => calls.Add("posted"));
        host.Step(2);

        // The first frame runs fixed, tick, the posted action and late; the second runs the same
        // without the posted action, which is used up.
        Assert.Equal(["fixed", "tick", "posted", "late", "fixed", "tick", "late"], calls);
        host.ExpectError("Broken fixed");
        host.ExpectError("Broken tick");
        host.ExpectError("Broken late");
    }

    [Fact]
    public void AnUnreadableFileIsKeptAsideOnceAndNotForAReadThatOnlyAsks()
    {
        using var host = new FeatureScene().Start();
        IOUtility.encryptKey = "0123456789abcdef0123456789abcdef";
        var backEnd = (FileBackEnd)Main.Data!.Resolve(SaveType.Json)!;
        for (int round = 1; round <= 4; round++)
        {
            Main.Data.isEncrypt = true;
            Main.Data.Save(SaveType.Json, "coded", round);
            // Both queries fail to read the number and give 0, but a query only asks, so it must
            // not set the file aside in any of the four rounds.
            Assert.Equal(0, backEnd.Query<int>("coded", true));
            Main.Data.isEncrypt = false;
            Assert.Equal(0, Main.Data.Query<int>(SaveType.Json, "coded", true));
        }

        // Load does keep an unreadable file aside, and four reads of the same damaged content must
        // leave one copy, not four.
        File.WriteAllText(host.DataPath("damaged.json"), "{");
        for (int read = 0; read < 4; read++)
        {
            Assert.Equal(0, Main.Data.Load<int>(SaveType.Json, "damaged"));
        }

        host.AssertLogged("❌ Load Error: coded.json → ", "❌ Load Error: damaged.json → ");
        Assert.Equal(["damaged.json" + SafeFile.KeptSuffix],
            Directory.GetFiles(host.DataPath(""), "*" + SafeFile.KeptSuffix + "*").Select(Path.GetFileName));
    }

    [Fact]
    public void TheModulesWorkTogetherAcrossASceneLoad()
    {
        using var host = new FeatureScene().Start();
        using var server = new LoopbackServer(request => request.Target == "/gold" ? new Reply(200, "12") : new Reply(404));
        // The board is made before the scene changes and is still used after it, so it has to
        // outlive the load.
        var board = Main.Blackboard!.Create("farm", new BlackboardData());
        // Running the node calls its OnEnter, which asks the director for scene "A", so the wait
        // below covers both modules.
        Main.Procedure!.AddProcedureNodes(new Travelling("A"));
        Main.Procedure.RunProcedureNode<Travelling>();
        host.RunUntil(() => Scenes.Active.Name == "A");

        string? failure = null;
        Main.WebRequest!.Get(server.Url("/gold"), body => board.SetValue("gold", body));
        Main.WebRequest.Get(server.Url("/gems"), onError: error => failure = error);
        host.RunUntil(() => board.HasKey("gold") && failure is not null);
        Main.Blackboard.SaveAll();
        // The value is overwritten so that "12" can only come back from the saved file. The body
        // was stored as text, hence the string type.
        board.SetValue("gold", "0");
        Main.Blackboard.LoadAll();
        Assert.Equal("12", board.GetValue<string>("gold"));

        Assert.True(Main.Localization!.SwitchLanguage(SystemLanguage.French));
        // The localisation table has no German column, so the switch is refused and French stays,
        // as the alert's "Bonjour" shows.
        Assert.False(Main.Localization.SwitchLanguage(SystemLanguage.German));
        var hatch = new Hatch(Main.DataSheet!.GetDataByID<BaseSheetContainer<BaseData>, BaseData>(7)!.ID);
        Main.UI!.OpenAlert<AlertView>(new AlertSetup
        {
            title = Main.Localization.GetKey("hello"),
            onOk = () => Main.Command!.Create("farm", hatch),
        });
        host.Step();
        Assert.Contains("Bonjour", host.VisibleTexts);
        // The click runs the whole chain: the alert's onOk creates the command, whose Execute
        // makes entity 7 and plays the coin sound. The id comes from the row in the data sheet.
        host.Click("OK");
        Assert.True(Main.Entity!.Has(7));
        Assert.True(host.Listen(0.2f).Peak() > 0.1f);
        Main.Command!.Undo("farm");
        Assert.False(Main.Entity.Has(7));
    }

    [Fact]
    public void LoadingTheFirstSceneAgainLeavesNothingBehind()
    {
        using var host = new FeatureScene().Start();
        List<int> objectCounts = [];
        for (int load = 0; load < 3; load++)
        {
            // Counts are taken only after a reload, and inactive objects are included, so anything
            // left behind by a load would make the three numbers differ.
            Scenes.Load(FeatureScene.FirstScene);
            host.Step(2);
            objectCounts.Add(Scenes.FindAll<Transform>(includeInactive: true).Count);
        }

        Assert.Single(objectCounts.Distinct());
        Main.UI!.Open<SampleViews.Gift>();
        host.ClickWhenReady("Close");
    }

    [Fact]
    public void ModulesWithoutTheirAssetsSaySoAndDoWhatTheyCan()
    {
        using var host = FrameworkHost.With(~ModuleType.None);
        // Without an input config there is no "Jump" action, so setting it has no effect. The
        // sound module can still play a clip that is handed to it directly.
        InputAPI.Set("Jump", true);
        Main.Sound!.PlayAudioClip(Sounds.Tone(1f));
        Assert.True(host.Listen(0.2f).Peak() > 0.1f);
        Assert.False(InputAPI.Hold("Jump"));
        host.AssertLogged("SoundSO is missing in ConfigInit.", "InputConfigSO is not assigned in Main config.");
    }

    [Fact]
    public void BlackboardsThatShareAKeyKeepTheirOwnValues()
    {
        using var host = new FeatureScene().Start();
        var farm = Main.Blackboard!.Create("farm", new BlackboardData());
        var cave = Main.Blackboard.Create("cave", new BlackboardData());
        farm.SetValue("gold", 1);
        cave.SetValue("gold", 2);
        Main.Blackboard.SaveAll();
        farm.SetValue("gold", 0);
        cave.SetValue("gold", 0);
        Main.Blackboard.LoadAll();
        Assert.Equal((1, 2), (farm.GetValue<int>("gold"), cave.GetValue<int>("gold")));
    }

    [Fact]
    public void TheWebLogNamesTheMethodHostAndPathAndTheSizeOfTheAnswerButNeitherQueryNorBody()
    {
        using var host = new FeatureScene().Start();
        using var server = new LoopbackServer(_ => new Reply(200, "session=hidden"));
        // Credentials are put into the address so that the log has a user part to leave out,
        // besides the query and the fragment. The answer has 8 + 6 = 14 characters, the size that
        // the log gives.
        string address = server.Url("/pets/cat?token=secret#part").Replace("http://", "http://user:pass@", StringComparison.Ordinal);
        string? answer = null;
        Main.WebRequest!.PostJson(address, "{}", body => answer = body);
        host.RunUntil(() => answer is not null);
        Assert.Equal("session=hidden", answer);
        host.AssertLogged(
            $"[WebRequestManager] Sending request to: POST {server.Url("/pets/cat")}", "Request successful: HTTP 200, 14 bytes");
        Assert.DoesNotContain(host.Logged, entry => new[] { "secret", "hidden", "pass", "part" }.Any(entry.Message.Contains));
    }

    [Fact]
    public void AQuotedLineBreakStaysInItsLocalisationCellAndAnUnclosedQuoteEndsWithItsLine()
    {
        // A quoted cell keeps its line breaks and commas, and a doubled quote becomes one. The
        // unclosed quote ends at its line break, or it would swallow the "last" row.
        using var host = new FeatureScene(data => data.localizationCSV =
            "key,English\nverse,\"Roses\r\n\"\"red\"\",\nviolets\"\nnext,Next\nopen,\"never closed\nlast,Last").Start();
        Main.Localization!.SetLanguage(SystemLanguage.English);
        Assert.Equal(
            ["Roses\r\n\"red\",\nviolets", "Next", "never closed", "Last"],
            new[] { "verse", "next", "open", "last" }.Select(Main.Localization.GetKey));
        host.AssertLogged("Unclosed quote at CSV line 4", "Keys: 4,");
    }

    [Fact]
    public void AClearedProcedureHasNoNodeLeftToTick()
    {
        using var host = new FeatureScene().Start();
        var counting = new Counting();
        Main.Procedure!.AddProcedureNodes(counting);
        Main.Procedure.RunProcedureNode<Counting>();
        // The hooks are called by hand, so the counts are exact: one tick before the termination,
        // one exit from it, and nothing from the three calls after.
        Main.Procedure.OnUpdate();
        Main.Procedure.OnTermination();
        Main.Procedure.OnUpdate();
        Main.Procedure.OnLateUpdate();
        Main.Procedure.OnFixedUpdate();
        Assert.Equal((1, 1), (counting.Ticks, counting.Exits));
        Assert.Null(Main.Procedure.CurrentProcedureNode);
    }

    private sealed class Ticker(List<string> calls, bool isBroken) : IUpdate, IFixedUpdate, ILateUpdate
    {
        public void Tick(float deltaTime) => Call("tick");

        public void FixedTick(float fixedDeltaTime) => Call("fixed");

        public void LateTick(float deltaTime) => Call("late");

        private void Call(string kind)
        {
            // The exception comes before the entry is made, so the list holds only the healthy
            // ticker's calls.
            if (isBroken)
            {
                throw new InvalidOperationException("Broken " + kind);
            }

            calls.Add(kind);
        }
    }

    private sealed class Glow : Component;

    /// <summary>Ends itself as it is created, and its destruction hook forgets to leave the registry.</summary>
    private sealed class Forgetful : GameFrameworkComponent
    {
        /// <summary>
        /// Throwing here turns a mistaken call on the destroyed component into an error instead of
        /// letting it pass unseen.
        /// </summary>
        public override void OnInit() => throw new InvalidOperationException("A destroyed component was initialised.");

        protected override void OnCreated()
        {
            base.OnCreated();
            Object.DestroyNow();
        }

        /// <summary>
        /// The base method is left out on purpose, which is what keeps the destroyed component in
        /// the registry.
        /// </summary>
        protected override void OnDestroyed()
        {
        }
    }

    private sealed class SelfEnding : GameFrameworkComponent
    {
        public override void OnInit() => Object.DestroyNow();
    }

    /// <summary>
    /// Execute and Undo share the id, so undoing destroys just the entity that was made.
    /// </summary>
    private sealed class Hatch(int id) : ICommand
    {
        public void Execute()
        {
            Main.Entity!.Create("Chick", id);
            Main.Sound!.Play("coin");
        }

        public void Undo() => Main.Entity!.Destroy(id);
    }

    private sealed class Travelling(string destination) : ProcedureNode
    {
        public override void OnEnter(ProcedureProcessor processor) => Main.Director!.LoadScene(new DataScene(destination)).Build();

        public override void OnInit(ProcedureProcessor processor) { }

        public override void OnUpdate(ProcedureProcessor processor) { }

        public override void OnFixedUpdate(ProcedureProcessor processor) { }

        public override void OnLateUpdate(ProcedureProcessor processor) { }

        public override void OnExit(ProcedureProcessor processor) { }

        public override void OnRemove(ProcedureProcessor processor) { }
    }

    /// <summary>
    /// The three update hooks share one counter, so a call to any of them after the end would show.
    /// </summary>
    private sealed class Counting : ProcedureNode
    {
        public int Ticks { get; private set; }

        public int Exits { get; private set; }

        public override void OnEnter(ProcedureProcessor processor) { }

        public override void OnInit(ProcedureProcessor processor) { }

        public override void OnUpdate(ProcedureProcessor processor) => Ticks++;

        public override void OnFixedUpdate(ProcedureProcessor processor) => Ticks++;

        public override void OnLateUpdate(ProcedureProcessor processor) => Ticks++;

        public override void OnExit(ProcedureProcessor processor) => Exits++;

        public override void OnRemove(ProcedureProcessor processor) { }
    }
}
