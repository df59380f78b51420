namespace Velk;

/// <summary>
/// Holds one live component per exact class. The newest wins: registering it destroys the older one's whole object.
/// </summary>
public sealed class SingletonManager : Component
{
    private static SingletonManager? _instance;

    private readonly Dictionary<Type, SingletonInfo> _globalSingletons = [];
    private readonly Dictionary<Type, SingletonInfo> _sceneSingletons = [];

    static SingletonManager() => ProcessState.OnReset(() => _instance = null);

    public static SingletonManager Instance => GetOrCreate(nameof(SingletonManager));

    /// <summary>Makes the registry ahead of the first scene: call it from <see cref="GameDefinition.Prepare"/>.</summary>
    public static void InitializeManager() => GetOrCreate("======= [Velk SingletonManager] ==========");

    /// <summary>Also keeps the component's object across scene loads.</summary>
    public void RegisterGlobal(Component? instance)
    {
        if (instance.IsAlive())
        {
            Register(_globalSingletons, instance);
            instance.Object.KeepAcrossScenes();
        }
    }

    public void RegisterScene(Component? instance)
    {
        if (instance.IsAlive())
        {
            Register(_sceneSingletons, instance);
        }
    }

    /// <summary>A global entry hides a scene entry. A destroyed one gives null once, and is dropped.</summary>
    public new T? Get<T>() where T : Component
    {
        var singletons = _globalSingletons.ContainsKey(typeof(T)) ? _globalSingletons : _sceneSingletons;
        if (singletons.GetValueOrDefault(typeof(T))?.instance is T found && found.IsAlive())
        {
            return found;
        }

        singletons.Remove(typeof(T));
        return null;
    }

    /// <summary>Forgets every entry; no object is touched.</summary>
    public void CleanAllSingletons()
    {
        _globalSingletons.Clear();
        _sceneSingletons.Clear();
    }

    public IReadOnlyDictionary<Type, SingletonInfo> GetGlobalSingletons() => _globalSingletons;

    public IReadOnlyDictionary<Type, SingletonInfo> GetSceneSingletons() => _sceneSingletons;

    private static SingletonManager GetOrCreate(string objectName)
    {
        if (!_instance.IsAlive())
        {
            _instance = new SceneObject(objectName).Add<SingletonManager>();
            _instance.Object.KeepAcrossScenes();
        }

        return _instance;
    }

    private static void Register(Dictionary<Type, SingletonInfo> singletons, Component instance)
    {
        var older = singletons.GetValueOrDefault(instance.GetType())?.instance;
        if (older.IsAlive() && older != instance)
        {
            older.Object.Destroy();
        }

        singletons[instance.GetType()] = new SingletonInfo(instance, Time.LocalNow);
    }
}
