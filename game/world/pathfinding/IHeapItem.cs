/// <summary>Something that remembers its place in a <see cref="BinaryHeap{T}"/>.</summary>
public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
