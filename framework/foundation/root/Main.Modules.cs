namespace Velk;

// A module needs a class named like its flag, a row in the table and a property. A property is null until its module is built.
public partial class Main
{
    private static readonly ModuleFactory[] Factories =
    [
        ModuleFactory.Of<MonoManager>(module => Mono = module),
        ModuleFactory.Of<ObserverManager>(module => Observer = module),
        ModuleFactory.Of<EventBusManager>(module => Event = module),
        ModuleFactory.Of<PoolManager>(module => Pool = module),
        ModuleFactory.Of<DataManager>(module => Data = module),
        ModuleFactory.Of<GameConfigsManager>(module => Configs = module),
        ModuleFactory.Of<GameInit>(module => GameInit = module),
    ];

    public static MonoManager? Mono { get; private set; }

    public static ObserverManager? Observer { get; private set; }

    public static EventBusManager? Event { get; private set; }

    public static PoolManager? Pool { get; private set; }

    public static DataManager? Data { get; private set; }

    public static GameConfigsManager? Configs { get; private set; }

    public static GameInit? GameInit { get; private set; }
}
