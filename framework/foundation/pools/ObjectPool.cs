namespace Velk;

/// <summary>Hands out the items that a factory makes, in round-robin order, and makes another when none is free.</summary>
public class ObjectPool<T> where T : class
{
    private const float RefillThreshold = 0.2f;

    private readonly List<ObjectPoolContainer<T>> _listPool;
    private readonly Dictionary<T, ObjectPoolContainer<T>> _lookupDic;
    private readonly Func<T?> _factoryFunc;
    private int _lastIndex;

    public ObjectPool(Func<T?> factoryFunc, int initialSize)
    {
        _factoryFunc = factoryFunc;
        _listPool = new(Math.Max(initialSize, 0));
        _lookupDic = new(Math.Max(initialSize, 0));
        Warm(initialSize);
    }

    public int Count => _listPool.Count;

    public int CountUsedItems => _lookupDic.Count;

    public void Warm(int capacity)
    {
        for (int i = 0; i < capacity; i++)
        {
            CreateContainer();
        }
    }

    public ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T> { Item = _factoryFunc() };
        _listPool.Add(container);
        return container;
    }

    /// <summary>Null only when the factory gave null.</summary>
    public T? GetItem()
    {
        var container = FindFree();
        if (container is null)
        {
            MyLogger.LogWarning($"No available item found in pool of type {typeof(T).Name}. Creating a new one.");
            container = CreateContainer();
        }

        container.Consume();
        if (container.Item is null)
        {
            MyLogger.LogWarning($"Created item is null in pool of type {typeof(T).Name}. Returning default value.");
            return null;
        }

        _lookupDic[container.Item] = container;
        return container.Item;
    }

    public void ReleaseItem(T? item)
    {
        if (item is not null && _lookupDic.Remove(item, out var container))
        {
            container.Release();
        }
        else
        {
            MyLogger.LogWarning($"This object pool does not contain the item provided: {item}");
        }
    }

    public void Refill(int amount)
    {
        Warm(amount);
        MyLogger.Log($"[Pool] Refilled {amount} item(s) to pool of type {typeof(T).Name}.");
    }

    /// <summary>Grows by half when there are no containers, or fewer than a fifth of them hold an item.</summary>
    public void AutoRefillIfNeeded()
    {
        if (Count == 0 || (float)_listPool.Count(container => container.Item is not null) / Count < RefillThreshold)
        {
            Refill(Math.Max(Count / 2, 1));
        }
    }

    /// <summary>Free and in use alike, in the order in which they were made.</summary>
    public List<T?> GetAllItems() => _listPool.ConvertAll(container => container.Item);

    /// <summary>Destroys the scene objects of the free items and drops their containers. Items in use are kept.</summary>
    public void DestroyAndClean()
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            if (_listPool[i] is { Item: null } or { Used: false })
            {
                PooledObjects.ObjectOf(_listPool[i].Item)?.Destroy();
                _listPool.RemoveAt(i);
            }
        }

        MyLogger.Log($"[Pool] Cleaned and destroyed unused items. Remaining: {Count}");
    }

    /// <summary>Forgets every item without destroying it.</summary>
    public void Clear()
    {
        _listPool.ForEach(container => container.Release());
        _listPool.Clear();
        _lookupDic.Clear();
    }

    /// <summary>Forgets the items, free or in use, that can serve no longer.</summary>
    internal void Discard(Predicate<T> isLost)
    {
        foreach (var container in _listPool.FindAll(container => container.Item is { } item && isLost(item)))
        {
            _lookupDic.Remove(container.Item!);
            _listPool.Remove(container);
        }
    }

    private ObjectPoolContainer<T>? FindFree()
    {
        for (int probe = 0; probe < Count; probe++)
        {
            _lastIndex = _lastIndex + 1 < Count ? _lastIndex + 1 : 0;
            var container = _listPool[_lastIndex];
            if (container.Item is null)
            {
                _listPool.RemoveAt(_lastIndex--);
            }
            else if (!container.Used)
            {
                return container;
            }
        }

        return null;
    }
}
