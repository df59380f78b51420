/*
 * Exercises the framework's root object through FrameworkHost: building modules from flags,
 * initialising components, applying the configuration, remembering the version and clearing up on
 * destruction. Main exposes the result as static members, so the tests compare those with the
 * scene and the log. Further tests cover the singleton registry, objects kept across scene loads
 * and the opening of the save folder. The nested probes stand in for components: they count their
 * initialisations and can run a callback in the middle of one.
 */
using Velk;

namespace Tests.Framework;

public sealed class RootTests
{
    private const ModuleType Storage = ModuleType.DataManager | ModuleType.GameConfigsManager;

    [Fact]
    public void StartUpBuildsThenInitialisesThenConfigures()
    {
        using var host = new FrameworkHost();
        var late = new Probe();
        host.StartScene(() =>
        {
            // The exception text records the time scale at that moment. The log shows 1, not the
            // configured 2, which proves that components are initialised before the configuration
            // is applied; the other messages show that start-up goes on after the failure.
            new SceneObject("Early").Add(new OtherProbe { Init = () => throw new IOException($"at scale {Time.Scale}") });
            // Adds a component while another is being initialised. The late one must still be
            // initialised, and exactly once.
            new SceneObject("Adder").Add(new ThirdProbe { Init = () => new SceneObject("Late").Add(late) });
            FrameworkHost.AddRoot(Storage, new ConfigInit { GameSpeed = 2, TargetFrameRate = 30, RunInBackground = false });
        });

        host.AssertLogged("Module DataManager initialized.", "Module GameConfigsManager initialized.",
            "Failed to initialize component 'OtherProbe': at scale 1\n", "Init Data Components Done!", "First time version",
            "Configs initialized successfully.");
        Assert.Equal(1, late.Inits);
        Assert.Equal((2f, 30, false, 0, true),
            (Time.Scale, Application.TargetFrameRate, Application.RunInBackground, Application.VSyncCount,
                Application.KeepScreenAwake));
        Assert.Equal(" ======= [Velk Framework] ==========/DataManager", Main.Data!.Object.Path);
        Assert.Same(Main.Instance!.configInit, Main.Configs!.Init);
        Assert.Null(Main.Pool);
    }

    [Fact]
    public void EveryFlagIsBuiltInOrder()
    {
        using var host = FrameworkHost.With(~ModuleType.None, config: new ConfigInit { IsEnableLogg = false });

        // Enum names come ordered by unsigned value, so skipping one drops the lowest, None, which
        // builds no module. The rest is the order expected of the root's children.
        string[] names = [.. Enum.GetNames<ModuleType>().Skip(1)];
        Assert.Equal(names, Main.Instance!.Transform.Children.Select(child => child.Object.Name));
        host.AssertLogged([.. names.Select(name => $"Module {name} initialized.")]);
        // Reflection finds each module property of Main, so a new module without an assigned
        // property fails here: its null value gives no name. Both sides are sorted because
        // reflection promises no order.
        var inProperties = typeof(Main).GetProperties()
            .Where(property => property.PropertyType.IsSubclassOf(typeof(GameFrameworkComponent)))
            .Select(property => property.GetValue(null)?.GetType().Name);
        Assert.Equal(names.Order(), inProperties.Order());
        Assert.False(host.HasLogged("Configs initialized successfully."));
    }

    [Fact]
    public void ARootWithoutConfigurationStillHasModules()
    {
        using var host = new FrameworkHost();
        host.StartScene(() =>
        {
            var root = FrameworkHost.AddRoot(Storage | ModuleType.GameInit);
            root.configInit = null;
            // Points the GameInit flag at a class that no field of Main accepts. The module is
            // reported as unknown and Main.GameInit stays null, while the storage modules keep
            // working.
            root.mainModules.componentTypeCache["GameInit"] = typeof(Probe);
        });

        host.AssertLogged("[AssignModuleToField] Unknown module type: GameInit (Probe)", "Not found ConfigInit in Main",
            "ConfigInit is not set.");
        Assert.NotNull(Main.Data!.Resolve(SaveType.Json));
        Assert.Null(Main.GameInit);
        // Without a configuration the version check does not run, so no version is stored.
        Assert.False(PrefData.HasKey("lastVersion"));
    }

    [Fact]
    public void TheVersionIsRememberedAcrossRunsUnderTheStorageCipher()
    {
        using var host = new FrameworkHost();
        // Three runs share one host and its preferences: the first finds no version, the second
        // finds an equal one, the third finds 1.0 and reports 1.1.
        foreach (string version in new[] { "1.0", "1.0", "1.1" })
        {
            host.Start(new GameDefinition(
            "Test", [new("First", () => FrameworkHost.AddRoot(Storage, new() { IsEncryptStorage = true }))])
            {
                Version = version,
                Prepare = () => PrefData.SetCipher("1111222233334444", "5555666677778888"),
            });
            // Stored under the cipher, the entry must differ from the plain version text; the
            // messages of the later runs show that it can still be read.
            Assert.NotEqual(version, Preferences.GetString("lastVersion"));
            host.Kill();
        }

        host.AssertLogged("First time version", "No new version", "New version 1.1 detected!");
    }

    [Fact]
    public void ASecondRootTakesOverWithWorkingModules()
    {
        using var host = FrameworkHost.With(Storage);
        // The static members will point to the second root, so the first objects are held here to
        // check their destruction.
        var (firstRoot, firstData) = (Main.Instance!, Main.Data!);

        Main.Shutdown(ShutdownType.Restart);
        host.Step(2);
        Scenes.Load(0);
        host.Step(2);

        Assert.True(firstRoot.IsDestroyed && firstData.IsDestroyed);
        Assert.Single(Scenes.FindAll<Main>());
        Assert.Equal([Main.Data!, Main.Configs!], Main.SGameFrameworkComponents.ToArray());
        // Being registered is not enough: the new module must also save and load after the old
        // one's clean-up has run.
        Main.Data!.Save(SaveType.Json, "count", 7);
        Assert.Equal(7, Main.Data.Load<int>(SaveType.Json, "count"));
    }

    [Fact]
    public void TheRegistryHoldsOneComponentPerExactClass()
    {
        using var host = FrameworkHost.With(ModuleType.MonoManager);
        var holder = new SceneObject("Holder");
        var first = holder.Add<Probe>();
        // Refused with a log message because its exact class is already registered. The subclass
        // OtherProbe gets an entry of its own, and asking for the base class finds nothing.
        var second = holder.Add<Probe>();
        var derived = holder.Add<OtherProbe>();

        host.AssertLogged($"Game Framework component type {typeof(Probe).FullName} is already exist.");
        Assert.Same(first, Main.GetModule<Probe>());
        Assert.Same(derived, Main.GetModule<OtherProbe>());
        Assert.Same(Main.Mono, Main.GetModule("Velk.MonoManager"));
        Assert.Null(Main.GetModule<GameFrameworkComponent>());

        // Destroying the refused duplicate must not remove the entry that belongs to the first
        // probe.
        second.DestroyNow();
        Assert.Same(first, Main.GetModule<Probe>());
        first.DestroyNow();
        Assert.Null(Main.GetModule<Probe>());

        Main.Instance!.Object.DestroyNow();
        Assert.Null(Main.Instance);
        // The derived probe still sits on its own object, yet the list must be empty once the root
        // is gone.
        Assert.Empty(Main.SGameFrameworkComponents);
    }

    [Fact]
    public void TheNewestSingletonWinsAndAGlobalOneHidesASceneOne()
    {
        using var host = TestHost.WithScene();
        var registry = SingletonManager.Instance;
        var (older, newer, inScene) = (NewProbe(), NewProbe(), NewProbe());
        registry.RegisterGlobal(older);
        registry.RegisterGlobal(newer);
        // Registering the same object again must not make it replace, and so destroy, itself.
        registry.RegisterGlobal(newer);
        registry.RegisterScene(inScene);
        host.Step();

        Assert.True(older.Object.IsDestroyed);
        Assert.Same(newer, registry.Get<Probe>());
        Assert.Equal((Scenes.Persistent, Scenes.Active), (newer.Object.Scene, inScene.Object.Scene));

        newer.Object.DestroyNow();
        // The first lookup after the global singleton's destruction gives null, and the next one
        // reaches the scene's. The two lookups are therefore not interchangeable.
        Assert.Null(registry.Get<Probe>());
        Assert.Same(inScene, registry.Get<Probe>());

        static Probe NewProbe() => new SceneObject("Probe").Add<Probe>();
    }

    [Fact]
    public void KeptObjectsAreNotDoubledByLoadingTheirSceneAgain()
    {
        using var host = TestHost.WithScene(() =>
        {
            new SceneObject("Music").Add(new DontDestroy { _isDontDestroyOnLoad = true });
            new SceneObject("Tracker").Add(new DontDestroy { _isDontDestroyOnLoad = true });
        });
        host.Step();
        var first = Scenes.FindAll<DontDestroy>();

        for (int load = 0; load < 2; load++)
        {
            Scenes.Load(0);
            host.Step(2);
        }

        Assert.Equal(["Music", "Tracker"], first.Select(kept => kept.Object.Name).Order());
        // Each load runs the scene's builder again, creating another Music and Tracker; the two
        // found before the loads must be the ones left.
        Assert.Equal(first, Scenes.FindAll<DontDestroy>());
        Assert.All(first, kept => Assert.Same(Scenes.Persistent, kept.Object.Scene));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSaveFolderOpensAsTheDataFolderHoweverItsNameIsCasedWhereCaseCountsForNothing(bool isCaseIgnored)
    {
        using var host = FrameworkHost.With(ModuleType.None);
        if (isCaseIgnored)
        {
            host.IgnoreCaseInPaths();
        }

        // The folder name in capitals equals the data folder only where case is ignored. Elsewhere
        // it is a different path, so nothing is opened and the refusal is logged.
        new ConfigInit { directoryPathSave = IOUtility.StorageDirectory.Custom, CustomPathSave = host.DataFolder.ToUpperInvariant() }
            .OpenSaveDirectory();

        Assert.Equal(isCaseIgnored ? [new Uri(host.DataFolder)] : [], host.Opened);
        Assert.Equal(!isCaseIgnored, host.Logged.Exists(entry => entry.Message.StartsWith("Not opening", StringComparison.Ordinal)));
    }

    private class Probe : GameFrameworkComponent
    {
        public Action? Init { get; init; }

        public int Inits { get; private set; }

        public override void OnInit()
        {
            // Counted before the callback runs, so an initialisation that throws still counts.
            Inits++;
            Init?.Invoke();
        }
    }

    /// <summary>
    /// A class of its own, since the registry holds one component per exact class and would refuse
    /// a second plain Probe.
    /// </summary>
    private sealed class OtherProbe : Probe;

    private sealed class ThirdProbe : Probe;
}
