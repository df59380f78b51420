/*
 * Ties each module class to the static property through which other code reaches it. CreateModule
 * finds a row by exact class to build the module, and AssignModuleToField searches the rows again
 * to store it. The properties outlast a root: StepDown and Shutdown leave them set, until a newly
 * built module or the process reset replaces the value. Readers therefore need IsAlive, as in
 * InitConfigs, and not just a null check.
 */
namespace Velk;

// A module needs a class named like its flag, a row in the table and a property. A property is null until its module is built.
public partial class Main
{
    /// <summary>
    /// AssignModuleToField takes the first row whose class the module is an instance of, so a row
    /// for a subclass must stand above its base's. Build order comes from the values of ModuleType,
    /// not from this table.
    /// </summary>
    private static readonly ModuleFactory[] Factories =
    [
        ModuleFactory.Of<MonoManager>(module => Mono = module),
        ModuleFactory.Of<ObserverManager>(module => Observer = module),
        ModuleFactory.Of<EventBusManager>(module => Event = module),
        ModuleFactory.Of<PoolManager>(module => Pool = module),
        ModuleFactory.Of<CommandManager>(module => Command = module),
        ModuleFactory.Of<DirectorManager>(module => Director = module),
        ModuleFactory.Of<ResourceManager>(module => Res = module),
        ModuleFactory.Of<DataManager>(module => Data = module),
        ModuleFactory.Of<WebRequestManager>(module => WebRequest = module),
        ModuleFactory.Of<GameConfigsManager>(module => Configs = module),
        ModuleFactory.Of<UIManager>(module => UI = module),
        ModuleFactory.Of<SoundManager>(module => Sound = module),
        ModuleFactory.Of<LocalizationManager>(module => Localization = module),
        ModuleFactory.Of<EntityManager>(module => Entity = module),
        ModuleFactory.Of<BlackboardManager>(module => Blackboard = module),
        ModuleFactory.Of<ProcedureManager>(module => Procedure = module),
        ModuleFactory.Of<DataSheetManager>(module => DataSheet = module),
        ModuleFactory.Of<InputDeviceManager>(module => InputDevice = module),
        ModuleFactory.Of<GameInit>(module => GameInit = module),
    ];

    public static MonoManager? Mono { get; private set; }

    public static ObserverManager? Observer { get; private set; }

    public static EventBusManager? Event { get; private set; }

    public static PoolManager? Pool { get; private set; }

    public static CommandManager? Command { get; private set; }

    public static DirectorManager? Director { get; private set; }

    public static ResourceManager? Res { get; private set; }

    /// <summary>
    /// When this is null or destroyed, InitConfigs leaves PrefData.IsEncrypt untouched too.
    /// </summary>
    public static DataManager? Data { get; private set; }

    public static WebRequestManager? WebRequest { get; private set; }

    /// <summary>
    /// Its OnInit reads configInit through Instance, which works because OnCreated registers the
    /// root before initialising modules.
    /// </summary>
    public static GameConfigsManager? Configs { get; private set; }

    public static UIManager? UI { get; private set; }

    public static SoundManager? Sound { get; private set; }

    public static LocalizationManager? Localization { get; private set; }

    public static EntityManager? Entity { get; private set; }

    public static BlackboardManager? Blackboard { get; private set; }

    public static ProcedureManager? Procedure { get; private set; }

    public static DataSheetManager? DataSheet { get; private set; }

    public static InputDeviceManager? InputDevice { get; private set; }

    public static GameInit? GameInit { get; private set; }
}
