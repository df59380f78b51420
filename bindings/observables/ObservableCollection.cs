namespace Velk.Bindings;

/// <summary>A list that raises one event after each change. A change that is refused leaves it as it was and raises nothing.</summary>
public class ObservableCollection<T> : IList<T>, IReadOnlyList<T>
{
    private readonly List<T> _items = [];

    public event Action<int, T>? OnAdd;

    public event Action<int, T>? OnRemove;

    /// <summary>Raised with the index, the old item and the new one, also when the two are equal.</summary>
    public event Action<int, T, T>? OnReplace;

    /// <summary>All that <see cref="Clear"/> raises.</summary>
    public event Action? OnReset;

    /// <summary>Raised with the index that the item left.</summary>
    public event Action<int>? OnMove;

    public int Count => _items.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _items[index];
        set => Replace(index, value);
    }

    public void Add(T item) => Insert(Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        foreach (var item in items)
        {
            Add(item);
        }
    }

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        OnAdd?.Invoke(index, item);
    }

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        var removed = _items[index];
        _items.RemoveAt(index);
        OnRemove?.Invoke(index, removed);
    }

    public void Replace(int index, T item)
    {
        var previous = _items[index];
        _items[index] = item;
        OnReplace?.Invoke(index, previous, item);
    }

    /// <summary>Moves an item so that it ends up at <paramref name="toIndex"/>.</summary>
    public void Move(int fromIndex, int toIndex)
    {
        if (fromIndex == toIndex)
        {
            return;
        }

        var item = _items[fromIndex];
        ArgumentOutOfRangeException.ThrowIfNegative(toIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(toIndex, Count);
        _items.RemoveAt(fromIndex);
        _items.Insert(toIndex, item);
        OnMove?.Invoke(fromIndex);
    }

    public void Clear()
    {
        _items.Clear();
        OnReset?.Invoke();
    }

    public bool Contains(T item) => _items.Contains(item);

    public int IndexOf(T item) => _items.IndexOf(item);

    public T[] ToArray() => [.. _items];

    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
