namespace Velk;

/// <summary>
/// The root of the framework. On creation it builds a module for each flag of its mask, initialises every registered component and
/// then applies the start-up configuration. It survives scene loads until a newer root takes its place.
/// </summary>
public sealed partial class Main : Component
{
    private const string ObjectName = " ======= [Velk Framework] ==========";

    public ConfigInit? configInit = new();
    public MainModules mainModules = new();

    /// <summary>When false, the root's destruction also runs the destruction hook of everything registered.</summary>
    public bool isDestroyingOnLoad;

    private bool _isSuperseded;

    static Main() => ProcessState.OnReset(() =>
    {
        SGameFrameworkComponents.Clear();
        Array.ForEach(Factories, factory => factory.Assign(null));
    });

    public static Main? Instance => SingletonManager.Instance.Get<Main>();

    internal static Type? FindModuleClass(string moduleName) =>
        Array.Find(Factories, factory => factory.Class.Name == moduleName)?.Class;

    protected override void OnCreated()
    {
        Object.Name = ObjectName;
        Instance?.StepDown();
        SingletonManager.Instance.RegisterGlobal(this);
        InitModules();
        InitDataComponents();
        InitConfigs();
    }

    protected override void OnDestroyed()
    {
        if (isDestroyingOnLoad || _isSuperseded)
        {
            return;
        }

        foreach (var component in SGameFrameworkComponents.ToArray())
        {
            component.RunDestructionHook();
        }
    }

    private static Component? CreateModule(Type type) =>
        Array.Find(Factories, factory => factory.Class == type)?.Create() ?? Activator.CreateInstance(type) as Component;

    private static void AssignModuleToField(GameFrameworkComponent? module)
    {
        if (Array.Find(Factories, factory => factory.Class.IsInstanceOfType(module)) is { } match)
        {
            match.Assign(module);
        }
        else
        {
            MyLogger.LogError($"[AssignModuleToField] Unknown module type: {module}");
        }
    }

    // Walks the registry itself, not a copy, to reach the components that register during the pass. An initialisation may
    // take its own or another entry out, and a removed node knows no next one, so each step looks for the first entry not yet
    // visited. A dead entry is reported and passed over: the components after it still need their initialisation.
    private static void InitDataComponents()
    {
        HashSet<GameFrameworkComponent?> visited = [];
        for (var node = FirstUnvisited(visited); node is not null; node = FirstUnvisited(visited))
        {
            GameFrameworkComponent? component = node.Value;
            visited.Add(component);
            string name = component?.GetType().Name ?? "Unknown";
            if (!component.IsAlive())
            {
                MyLogger.LogError($"Component '{name}' is NULL.");
                continue;
            }

            try
            {
                component.OnInit();
            }
            catch (Exception error)
            {
                MyLogger.LogError($"Failed to initialize component '{name}': {error.Message}\n{error.StackTrace}");
            }
        }

        MyLogger.Log("Init Data Components Done!");
    }

    private static LinkedListNode<GameFrameworkComponent>? FirstUnvisited(HashSet<GameFrameworkComponent?> visited)
    {
        var node = SGameFrameworkComponents.First;
        while (node is not null && visited.Contains(node.Value))
        {
            node = node.Next;
        }

        return node;
    }

    /// <summary>This root lasts until the frame ends, but its modules make way for those of the newer root now.</summary>
    private void StepDown()
    {
        _isSuperseded = true;
        foreach (var component in Object.GetAllInChildren<GameFrameworkComponent>(includeInactive: true))
        {
            component.IsSuperseded = true;
            SGameFrameworkComponents.Remove(component);
        }
    }

    private void InitModules()
    {
        foreach (var flag in Enum.GetValues<ModuleType>().Where(flag => (mainModules.Modules & flag) != 0))
        {
            BuildModule(flag.ToString());
        }
    }

    private void BuildModule(string name)
    {
        var holder = Object.AddChild(name);
        if (mainModules.GetComponentType(name) is not { } type)
        {
            MyLogger.LogError($"Module {name} not found in MainModules.");
            return;
        }

        AssignModuleToField(CreateModule(type) is { } module ? holder.Add(module) as GameFrameworkComponent : null);
        MyLogger.Log($"Module {name} initialized.");
    }

    private void InitConfigs()
    {
        if (configInit is not { } config)
        {
            MyLogger.LogError("ConfigInit is not set.");
            return;
        }

        Application.TargetFrameRate = config.TargetFrameRate;
        Application.RunInBackground = config.RunInBackground;
        Time.Scale = config.GameSpeed;
        Application.VSyncCount = config.VSyncCount;
        Application.KeepScreenAwake = config.NeverSleep;
        MyLogger.IsLogEnabled = config.IsEnableLogg;
        if (Data.IsAlive())
        {
            Data.isEncrypt = PrefData.IsEncrypt = config.IsEncryptStorage;
        }

        if (Configs.IsAlive())
        {
            Configs.CheckVersion(() => MyLogger.Log($"New version {Application.Version} detected!"));
        }

        IOUtility.directorySave = config.directoryPathSave;
        IOUtility.customPath = config.CustomPathSave;
        MyLogger.Log("Configs initialized successfully.");
    }
}
