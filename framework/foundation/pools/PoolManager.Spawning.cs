namespace Velk;

public partial class PoolManager
{
    /// <summary>
    /// An active copy at the world's origin, or null when there is no prefab or a full pool refuses. It is placed after its
    /// <see cref="IPoolable"/> hooks have run.
    /// </summary>
    /// <typeparam name="T"><see cref="SceneObject"/>, or a component on the template's root.</typeparam>
    public T? Spawn<T>(string groupName, object? prefab, Transform? parent = null,
        int maxSize = Unbounded, LimitMode limit = LimitMode.RecycleOldest) where T : class, IDestroyable =>
        Spawn<T>(groupName, prefab, parent, Vector3.Zero, maxSize, limit);

    /// <summary>A copy at the world position and rotation of <paramref name="transform"/>.</summary>
    public T? Spawn<T>(string groupName, object? prefab, Transform? parent, Transform transform,
        int maxSize = Unbounded, LimitMode limit = LimitMode.RecycleOldest) where T : class, IDestroyable =>
        Spawn<T>(groupName, prefab, parent, transform.Position, transform.Rotation, maxSize, limit);

    public T? Spawn<T>(string groupName, object? prefab, Transform? parent, Vector3 position,
        int maxSize = Unbounded, LimitMode limit = LimitMode.RecycleOldest) where T : class, IDestroyable =>
        Spawn<T>(groupName, prefab, parent, position, Quaternion.Identity, maxSize, limit);

    public T? Spawn<T>(string groupName, object? prefab, Transform? parent, Vector3 position, Quaternion rotation,
        int maxSize = Unbounded, LimitMode limit = LimitMode.RecycleOldest) where T : class, IDestroyable
    {
        var instance = SpawnInternal<T>(groupName, prefab, parent, 1, maxSize, limit);
        if (PooledObjects.ObjectOf(instance) is { Transform: var placed })
        {
            (placed.Position, placed.Rotation) = (position, rotation);
        }

        return instance;
    }

    /// <summary>A copy left where it was parked. A pool that this call makes starts with <paramref name="size"/> items.</summary>
    public T? Spawn<T>(string groupName, object? prefab, Transform? parent, int size,
        int maxSize = Unbounded, LimitMode limit = LimitMode.RecycleOldest) where T : class, IDestroyable =>
        SpawnInternal<T>(groupName, prefab, parent, size, maxSize, limit);

    /// <summary>A copy, left where it was parked, from the pool that was preloaded under the key.</summary>
    public T? SpawnByKey<T>(string key, Transform? parent = null) where T : class, IDestroyable
    {
        if (PoolKeyLookup.TryGetValue(key, out var info))
        {
            return SpawnCore<T>(info, parent);
        }

        MyLogger.LogError("[Pool] SpawnByKey failed. Key not found: " + key);
        return null;
    }

    private T? SpawnInternal<T>(string groupName, object? prefab, Transform? parent, int size, int maxSize, LimitMode limit)
        where T : class =>
        GetOrCreatePoolInfo(groupName, prefab, parent, size, maxSize, limit) is { } info ? SpawnCore<T>(info, parent) : null;

    private T? SpawnCore<T>(PoolRuntimeInfo info, Transform? parent) where T : class
    {
        if (!MakeRoom(info) || TakeInstance<T>(info) is not { } instance)
        {
            return null;
        }

        PooledObjects.SetupInstance(instance, parent.IsAlive() ? parent : info.DefaultParent, active: true);
        Track(instance, info);
        PooledObjects.TriggerInterface(instance, isSpawn: true);
        return instance;
    }

    /// <summary>False when the pool is full and refuses.</summary>
    private bool MakeRoom(PoolRuntimeInfo info)
    {
        if (info.IsFull)
        {
            ForgetDestroyed(info);
        }

        if (!info.IsFull)
        {
            return true;
        }

        if (info.LimitMode == LimitMode.RejectNew)
        {
            MyLogger.LogWarning($"[Pool] MaxSize ({info.MaxSize}) Reached. Reject Spawn: {info.PrefabKey.Name}");
            return false;
        }

        Despawn(info.ActiveList.FirstOrDefault());
        return true;
    }

    /// <summary>A failure keeps no slot.</summary>
    private T? TakeInstance<T>(PoolRuntimeInfo info) where T : class
    {
        if (info.Pool.GetItem() is not SceneObject { IsDestroyed: false } item)
        {
            MyLogger.LogError("[Pool] GetItem returned null. Prefab=" + info.PrefabKey.Name);
            ForgetDestroyed(info);
            return null;
        }

        if ((item as T ?? item.Get<T>()) is { } instance)
        {
            return instance;
        }

        MyLogger.LogError($"[Pool] Key '{info.PrefabKey.Name}' is an object without a component of type {typeof(T).Name}.");
        info.Park(item);
        info.Pool.ReleaseItem(item);
        return null;
    }
}
