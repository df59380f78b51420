namespace Velk;

/// <summary>One slot of an <see cref="ObjectPool{T}"/>: an item and whether it is handed out.</summary>
public class ObjectPoolContainer<T> where T : class
{
    public T? Item { get; set; }

    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
