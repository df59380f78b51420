namespace Velk;

/// <summary>
/// The resource module: a cache of assets by path, each kept until it has been unloaded as often as it was loaded. A template can
/// be asked for as a <see cref="SceneObject"/> or as a component on its root, which gives its <see cref="Prototypes">prototype</see>.
/// </summary>
public partial class ResourceManager : GameFrameworkComponent
{
    private readonly Dictionary<string, object> k_ResourceCache = [];
    private readonly Dictionary<string, int> k_ReferenceCount = [];

    /// <summary>How each cached object is given back.</summary>
    private readonly Dictionary<string, Action> _releases = [];

    public IReadOnlyDictionary<string, int> ReferenceCounts => k_ReferenceCount;

    public override void OnInit()
    {
    }

    /// <param name="usePool">
    /// The first load of a template keeps one pooled instance in its place, which all later loads get.
    /// </param>
    /// <exception cref="InvalidCastException">The path is cached as another type.</exception>
    public T? Load<T>(string path, bool usePool = false) where T : class
    {
        if (k_ResourceCache.TryGetValue(path, out object? cached))
        {
            var asset = (T)cached;
            k_ReferenceCount[path]++;
            return asset;
        }

        var loaded = Resources.Find<object>(path) switch
        {
            Template template when typeof(T).IsAssignableTo(typeof(IDestroyable)) => LoadInstance<T>(path, template, usePool),
            T asset => Keep(path, asset, () => Resources.Unload(path)),
            _ => null,
        };
        MyLogger.LogErrorIf(loaded is null, "[ResourceManager] Không tìm thấy resource tại: " + path);
        return loaded;
    }

    /// <summary>
    /// An instance of the template at a path, which is the caller's, or the pool's. It counts as a load of the path.
    /// </summary>
    public T? Spawn<T>(string path, bool usePool = false) where T : class, IDestroyable
    {
        if (Load<T>(path) is not { } prototype)
        {
            MyLogger.LogError("[ResourceManager] Spawn thất bại: " + path);
            return null;
        }

        var template = Prototypes.TemplateOf(prototype);
        return usePool ? SpawnPooled<T>(template) : PartOf<T>(template.Instantiate());
    }

    /// <summary>Releases one load. After the last, a prototype is destroyed and a pooled instance goes back to its pool.</summary>
    public void Unload(string path)
    {
        if (k_ResourceCache.ContainsKey(path) && --k_ReferenceCount[path] <= 0)
        {
            var release = _releases[path];
            Evict(path);
            release();
        }
    }

    private static T? PartOf<T>(SceneObject? instance) where T : class => instance as T ?? instance?.Get<T>();

    private T? LoadInstance<T>(string path, Template template, bool usePool) where T : class
    {
        var instance = usePool ? SpawnPooled<SceneObject>(template) : template.CreatePrototype();
        Action release = usePool ? () => Main.Pool?.Despawn(instance) : () => instance?.Destroy();
        if (PartOf<T>(instance) is { } part)
        {
            return Keep(path, part, release);
        }

        release();
        return null;
    }

    private T? SpawnPooled<T>(Template template) where T : class, IDestroyable
    {
        MyLogger.LogErrorIf(!Main.Pool.IsAlive(), "[ResourceManager] Pooling needs the PoolManager module.");
        return Main.Pool.IsAlive() ? Main.Pool.Spawn<T>(KEY_POOL.KEY_POOL_RESOURCE, template, Transform) : null;
    }

    private T Keep<T>(string key, T asset, Action release) where T : class
    {
        k_ResourceCache[key] = asset;
        k_ReferenceCount[key] = k_ReferenceCount.GetValueOrDefault(key) + 1;
        _releases[key] = release;
        return asset;
    }

    private void Evict(string key)
    {
        k_ResourceCache.Remove(key);
        k_ReferenceCount.Remove(key);
        _releases.Remove(key);
    }
}
