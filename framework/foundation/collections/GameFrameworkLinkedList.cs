/*
 * Wraps a linked list and a queue of spare nodes, so that steady adding and removing need not
 * allocate a node each time. Insertions by value take a node from the queue, or create one when it
 * has none to give, and then link it. Removals unlink the node, blank it and queue it. A caller
 * that keeps a node after its removal may therefore find it later holding another value.
 */
namespace Velk;

/// <summary>A doubly linked list that keeps its removed nodes and reuses them, oldest first, for later insertions.</summary>
public sealed class GameFrameworkLinkedList<T> : ICollection<T>, ICollection
{
    private readonly LinkedList<T> m_LinkedList = new();
    private readonly Queue<LinkedListNode<T>> m_CachedNodes = new();

    public int Count => m_LinkedList.Count;

    /// <summary>
    /// Counts queue entries, which can include a node that a caller has linked again by hand.
    /// </summary>
    public int CachedNodeCount => m_CachedNodes.Count;

    public LinkedListNode<T>? First => m_LinkedList.First;

    public LinkedListNode<T>? Last => m_LinkedList.Last;

    public bool IsReadOnly => false;

    public object SyncRoot => ((ICollection)m_LinkedList).SyncRoot;

    public bool IsSynchronized => false;

    public LinkedListNode<T> AddFirst(T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddFirst(added);
        return added;
    }

    public LinkedListNode<T> AddLast(T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddLast(added);
        return added;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddBefore(node, added);
        return added;
    }

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddAfter(node, added);
        return added;
    }

    /// <summary>
    /// Takes the caller's own node past the cache; the inner list throws if it already belongs to a
    /// list. Once removed, it joins the cache like the others.
    /// </summary>
    public void AddFirst(LinkedListNode<T> newNode) => m_LinkedList.AddFirst(newNode);

    public void AddLast(LinkedListNode<T> newNode) => m_LinkedList.AddLast(newNode);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => m_LinkedList.AddBefore(node, newNode);

    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => m_LinkedList.AddAfter(node, newNode);

    public bool Remove(T value)
    {
        // The search runs from the front, so of several equal values only the first goes.
        if (Find(value) is not { } node)
        {
            return false;
        }

        Remove(node);
        return true;
    }

    /// <summary>The node loses its value and its neighbours, so a walk must take the next node first.</summary>
    public void Remove(LinkedListNode<T> node)
    {
        // Unlinking comes first because it throws for a node of another list, which then keeps its
        // value and stays out of the cache.
        m_LinkedList.Remove(node);
        ReleaseNode(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new InvalidOperationException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new InvalidOperationException("Last is invalid."));

    public void Clear()
    {
        // Goes node by node to keep them: with 3 linked and 1 cached, it ends with 0 linked and 4
        // cached.
        while (First is { } node)
        {
            Remove(node);
        }
    }

    public void ClearCachedNodes() => m_CachedNodes.Clear();

    public bool Contains(T value) => m_LinkedList.Contains(value);

    public LinkedListNode<T>? Find(T value) => m_LinkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => m_LinkedList.FindLast(value);

    public void CopyTo(T[] array, int index) => m_LinkedList.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)m_LinkedList).CopyTo(array, index);

    public Enumerator GetEnumerator() => new(m_LinkedList);

    void ICollection<T>.Add(T value) => AddLast(value);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private LinkedListNode<T> AcquireNode(T value)
    {
        // A caller may have linked a released node again by hand; that one is no longer ours to reuse.
        while (m_CachedNodes.TryDequeue(out var node))
        {
            // This also covers a node queued twice, by being released, linked by hand and removed
            // again: while the first entry is in use, the second is dropped here.
            if (node.List is null)
            {
                node.Value = value;
                return node;
            }
        }

        return new LinkedListNode<T>(value);
    }

    private void ReleaseNode(LinkedListNode<T> node)
    {
        // Without this, a waiting node would keep its old value reachable.
        node.Value = default!;
        m_CachedNodes.Enqueue(node);
    }

    /// <summary>Walks the values from first to last without allocating.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        /// <summary>
        /// Must not be readonly: MoveNext would then advance a copy and the walk would never
        /// progress.
        /// </summary>
        private LinkedList<T>.Enumerator inner;

        internal Enumerator(LinkedList<T>? linkedList)
        {
            inner = (linkedList ?? throw new InvalidOperationException("Linked list is invalid.")).GetEnumerator();
        }

        public T Current => inner.Current;

        object? IEnumerator.Current => Current;

        public bool MoveNext() => inner.MoveNext();

        public readonly void Dispose()
        {
        }

        void IEnumerator.Reset()
        {
            // The inner enumerator resets only through its interface, which works on a boxed copy.
            IEnumerator boxed = inner;
            boxed.Reset();
            // Only the box was rewound, so it is copied back over the field.
            inner = (LinkedList<T>.Enumerator)boxed;
        }
    }
}
