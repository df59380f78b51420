namespace Velk.Bindings;

/// <summary>Inactive rows, of which the last released is the first reused.</summary>
public class PoolRecycleView<T>(Template<T> prefab, Transform? parent = null) where T : Component
{
    private readonly Stack<T> _stack = new();
    private readonly Template<T> _prefab = prefab;
    private readonly Transform? _parent = parent;

    /// <summary>How many rows the pool has made since it was last cleared.</summary>
    public int CountAll { get; private set; }

    public int CountInactive => _stack.Count;

    /// <summary>An active row under the pool's parent.</summary>
    public T Get()
    {
        var row = PopSurvivor() ?? Make();
        row.Transform.SetParent(_parent, keepWorldPose: false);
        row.Object.SetActive(true);
        return row;
    }

    public void Release(T? row)
    {
        if (row.IsAlive())
        {
            row.Object.SetActive(false);
            row.Transform.SetParent(_parent, keepWorldPose: false);
            _stack.Push(row);
        }
    }

    /// <summary>Destroys the inactive rows.</summary>
    public void Clear()
    {
        while (PopSurvivor() is { } row)
        {
            row.Object.Destroy();
        }

        CountAll = 0;
    }

    private T? PopSurvivor()
    {
        while (_stack.TryPop(out var row))
        {
            if (row.IsAlive())
            {
                return row;
            }
        }

        return null;
    }

    private T Make()
    {
        var row = _prefab.Instantiate(_parent);
        CountAll++;
        return row;
    }
}
