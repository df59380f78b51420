namespace Velk;

/// <summary>
/// The pool module: reusable copies of templates, one pool per group and template. A "prefab" is a <see cref="Template"/>, or a
/// live instance of one (its root object or a component on it), which stands for its template.
/// </summary>
public partial class PoolManager : GameFrameworkComponent
{
    private const int Unbounded = -1;

    /// <summary>Whether every instance is despawned when a scene unloads.</summary>
    public bool IsDestroyAllOnSceneUnload;

    // Settings for an inspection view; the pools do not read them.
    public bool ShowDebugLines;
    public bool ShowLabels;
    public float LineOpacity = 0.3f;

    public Dictionary<string, Dictionary<Template, PoolRuntimeInfo>> GroupPrefabLookup { get; set; } = [];

    /// <summary>Keyed by exactly what the spawn returned: the component when it asked for one, else the object.</summary>
    public Dictionary<object, PoolRuntimeInfo> InstanceLookup { get; set; } = [];

    public Dictionary<string, PoolRuntimeInfo> PoolKeyLookup { get; } = [];

    public override void OnInit() => Scenes.SceneUnloaded += OnSceneUnloaded;

    public bool HasGroup(string groupName) => GroupPrefabLookup.ContainsKey(groupName);

    /// <summary>Only the template itself counts here, not an instance of it.</summary>
    public bool IsGroupAndPrefabExist(string groupName, object? prefab) => FindPool(groupName, prefab as Template) is not null;

    /// <summary>Makes the pool and registers it under the record's key, unless that key is taken.</summary>
    public void Preload(PoolItemData data)
    {
        int size = data.LoadMode == PreloadMode.Lazy ? 0 : data.Size;
        if (GetOrCreatePoolInfo(data.GroupName, data.Prefab, data.Parent, size, data.MaxSize, data.LimitMode) is not { } info)
        {
            return;
        }

        if (!string.IsNullOrEmpty(data.Key))
        {
            PoolKeyLookup.TryAdd(data.Key, info);
        }

        if (size > 0 && data.LoadMode == PreloadMode.Spread)
        {
            StartRoutine(IESpreadLoad(info, size));
        }
    }

    /// <summary>Adds parked items to an existing pool, whatever its bound.</summary>
    public void ExpandPool(string groupName, object? prefab, int amount)
    {
        if (FindPool(groupName, NormalizePrefabKey(prefab)) is { } info)
        {
            info.Pool.Refill(amount);
            info.ParkNewest(amount);
        }
    }

    /// <summary>Destroys the pool's free items. Those that are out stay, and can be despawned as ever.</summary>
    public void DestroyByObject(string groupName, object? prefab) => FindPool(groupName, prefab as Template)?.Pool.DestroyAndClean();

    /// <summary>Keys that name the group's pools stay registered; a spawn by such a key refills its pool outside any group.</summary>
    public void DestroyAllInGroup(string groupName)
    {
        DespawnAllInGroup(groupName);
        PoolsOf(groupName).ForEach(Empty);
        GroupPrefabLookup.Remove(groupName);
    }

    public void DestroyPoolByKey(string key)
    {
        if (!PoolKeyLookup.TryGetValue(key, out var info))
        {
            return;
        }

        DespawnAll(info.ActiveList);
        Empty(info);
        PoolKeyLookup.Remove(key);
        if (FindPool(info.GroupName, info.PrefabKey) == info)
        {
            var group = GroupPrefabLookup[info.GroupName];
            group.Remove(info.PrefabKey);
            if (group.Count == 0)
            {
                GroupPrefabLookup.Remove(info.GroupName);
            }
        }
    }

    protected override void OnDestroyed()
    {
        Scenes.SceneUnloaded -= OnSceneUnloaded;
        base.OnDestroyed();
    }

    private static Template? NormalizePrefabKey(object? prefab) => prefab switch
    {
        null => null,
        Template template => template,
        _ => PooledObjects.ObjectOf(prefab)?.Template
            ?? throw new InvalidCastException($"{prefab} cannot be copied: it is neither a template nor an instance of one."),
    };

    private static IEnumerator IESpreadLoad(PoolRuntimeInfo info, int amount)
    {
        for (int i = 0; i < amount && info.CanExpand(); i++)
        {
            object? item = info.Pool.GetItem();
            info.Park(item);
            info.Pool.ReleaseItem(item);
            if (i % 2 == 0)
            {
                yield return null;
            }
        }
    }

    private PoolRuntimeInfo? FindPool(string groupName, Template? key) =>
        key is null ? null : GroupPrefabLookup.GetValueOrDefault(groupName)?.GetValueOrDefault(key);

    private List<PoolRuntimeInfo> PoolsOf(string groupName) =>
        GroupPrefabLookup.TryGetValue(groupName, out var group) ? [.. group.Values] : [];

    /// <summary>The size and the limits of the call that makes a pool stay; a later call can only supply a missing parent.</summary>
    private PoolRuntimeInfo? GetOrCreatePoolInfo(string group, object? prefab, Transform? parent, int size, int maxSize,
        LimitMode limitMode)
    {
        if (NormalizePrefabKey(prefab) is not { } key)
        {
            return null;
        }

        if (FindPool(group, key) is { } existing)
        {
            existing.DefaultParent ??= parent;
            return existing;
        }

        var info = new PoolRuntimeInfo(group, key, parent, maxSize, limitMode);
        info.Pool.Warm(maxSize > 0 ? Math.Min(size, maxSize) : size);
        info.ParkNewest(info.TotalCount);
        GroupPrefabLookup.TryAdd(group, []);
        return GroupPrefabLookup[group][key] = info;
    }

    private void Empty(PoolRuntimeInfo info)
    {
        ForgetDestroyed(info);
        info.Pool.DestroyAndClean();
        info.Pool.Clear();
        info.ActiveList.Clear();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (IsDestroyAllOnSceneUnload)
        {
            DespawnAllActive();
        }

        foreach (var info in GroupPrefabLookup.Values.SelectMany(group => group.Values).Union(PoolKeyLookup.Values))
        {
            ForgetDestroyed(info);
        }
    }

    /// <summary>Frees the slots of the items that were destroyed behind the pool's back, with their scene for one.</summary>
    private void ForgetDestroyed(PoolRuntimeInfo info)
    {
        foreach (object instance in info.ActiveList.FindAll(instance => PooledObjects.IsDestroyed(PooledObjects.ObjectOf(instance))))
        {
            Untrack(instance, info);
        }

        info.Pool.Discard(PooledObjects.IsDestroyed);
    }
}
