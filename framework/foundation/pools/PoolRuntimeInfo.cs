namespace Velk;

/// <summary>One live pool: the copies of one template in one group.</summary>
public sealed class PoolRuntimeInfo
{
    internal PoolRuntimeInfo(string groupName, Template prefabKey, Transform? parent, int maxSize, LimitMode limitMode)
    {
        (GroupName, PrefabKey, DefaultParent, MaxSize, LimitMode) = (groupName, prefabKey, parent, maxSize, limitMode);
        Pool = new ObjectPool<object>(InstantiatePrefab, 0);
    }

    public string GroupName { get; }

    public Template PrefabKey { get; }

    /// <summary>Its items are the root objects of the copies.</summary>
    public ObjectPool<object> Pool { get; }

    /// <summary>Where free items are parked; null again once it has been destroyed.</summary>
    public Transform? DefaultParent { get => field.IsAlive() ? field : null; internal set; }

    /// <summary>0 or less means no bound.</summary>
    public int MaxSize { get; }

    public LimitMode LimitMode { get; }

    /// <summary>How many copies were ever made.</summary>
    public int RealTotalCount { get; private set; }

    public string ObjectType => PrefabKey.GetType().Name;

    /// <summary>Whether the template is one of a component rather than of a bare object.</summary>
    public bool IsComponent => PrefabKey.GetType().IsGenericType;

    /// <summary>The instances that are out, oldest first, each as its spawn returned it.</summary>
    public List<object> ActiveList { get; } = [];

    public int PeakActiveCount { get; internal set; }

    /// <summary>The bytes allocated while the latest copy was built.</summary>
    public long EstimatedMemory { get; private set; }

    public int ActiveCount => Pool.CountUsedItems;

    public int TotalCount => Pool.Count;

    internal bool IsFull => ActiveCount >= TotalCount && !CanExpand();

    public bool CanExpand() => MaxSize <= 0 || TotalCount < MaxSize;

    internal void Park(object? item) => PooledObjects.SetupInstance(item, DefaultParent, active: false);

    /// <summary>Parks the given number of newest items, which come out of the template active.</summary>
    internal void ParkNewest(int count) => Pool.GetAllItems().TakeLast(count).ToList().ForEach(Park);

    private SceneObject InstantiatePrefab()
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var copy = PrefabKey.Instantiate(DefaultParent);
        EstimatedMemory = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        RealTotalCount++;
        return copy;
    }
}
