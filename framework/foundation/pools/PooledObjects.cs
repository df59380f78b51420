namespace Velk;

/// <summary>What the pools do to an instance, which is a scene object or one of its components.</summary>
internal static class PooledObjects
{
    public static SceneObject? ObjectOf(object? instance) => instance as SceneObject ?? (instance as Component)?.Object;

    public static bool IsDestroyed(object? instance) => !(instance as IDestroyable).IsAlive();

    /// <summary>Sets the activity first, then re-parents, keeping the world pose, when there is a parent.</summary>
    public static void SetupInstance(object? instance, Transform? parent, bool active)
    {
        var sceneObject = ObjectOf(instance);
        sceneObject?.SetActive(active);
        if (parent.IsAlive())
        {
            sceneObject?.Transform.SetParent(parent);
        }
    }

    /// <summary>Tells the poolable components of the object itself, not those of its children.</summary>
    public static void TriggerInterface(object instance, bool isSpawn)
    {
        foreach (var component in ObjectOf(instance)!.Components)
        {
            if (component is IPoolable poolable)
            {
                Log.Guard(poolable, isSpawn ? static hooks => hooks.OnSpawn() : static hooks => hooks.OnDespawn());
            }
        }
    }
}
