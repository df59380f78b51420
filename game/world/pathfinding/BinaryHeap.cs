/// <summary>A heap of fixed capacity whose first item is the one that compares greatest.</summary>
public sealed class BinaryHeap<T>(int maxSize) where T : class, IHeapItem<T>
{
    /// <summary>
    /// A binary tree in an array: the item at 1 has its children at 3 and 4, and its parent at 0.
    /// Adding beyond maxSize throws.
    /// </summary>
    private readonly T[] _items = new T[maxSize];

    public int Count { get; private set; }

    /// <summary>
    /// The old items stay in the array and keep their HeapIndex, which is why Contains also
    /// compares the reference.
    /// </summary>
    public void Clear() => Count = 0;

    public void Add(T item)
    {
        // Put comes first because SiftUp starts from the item's HeapIndex.
        Put(item, Count);
        SiftUp(item);
        Count++;
    }

    /// <summary>
    /// Needs a Count above 0, which the pathfinder's search checks before each call.
    /// </summary>
    public T RemoveFirst()
    {
        var first = _items[0];
        if (--Count > 0)
        {
            // The last item fills the gap at the top, then sinks until neither child is greater.
            Put(_items[Count], 0);
            SiftDown(_items[0]);
        }

        return first;
    }

    /// <summary>Call after an item has become greater; one that became smaller is not moved.</summary>
    public void UpdateItem(T item) => SiftUp(item);

    public bool Contains(T item) => item.HeapIndex >= 0 && item.HeapIndex < Count && ReferenceEquals(_items[item.HeapIndex], item);

    private void SiftUp(T item)
    {
        while (item.HeapIndex > 0 && _items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0)
        {
            Swap(item, parent);
        }
    }

    private void SiftDown(T item)
    {
        while (BetterChildOf(item) is { } child && item.CompareTo(child) < 0)
        {
            Swap(item, child);
        }
    }

    private T? BetterChildOf(T item)
    {
        int left = (2 * item.HeapIndex) + 1;
        int right = left + 1;
        if (left >= Count)
        {
            return null;
        }

        // Of two equal children the left one is taken.
        return right < Count && _items[left].CompareTo(_items[right]) < 0 ? _items[right] : _items[left];
    }

    private void Swap(T a, T b)
    {
        // Kept because the first Put overwrites a's index.
        int placeOfA = a.HeapIndex;
        Put(a, b.HeapIndex);
        Put(b, placeOfA);
    }

    private void Put(T item, int index)
    {
        _items[index] = item;
        item.HeapIndex = index;
    }
}
