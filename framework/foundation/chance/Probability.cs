namespace Velk;

/// <summary>Picks one of its items with a chance in proportion to its weight. Weights can be changed and restored.</summary>
public class Probability<T> : IEnumerable<Probability<T>.Entry>
{
    private readonly List<Entry> _elements = [];

    public float TotalWeight { get; private set; }

    public bool IsEmpty => _elements.Count == 0;

    /// <summary>An item without a positive weight is left out.</summary>
    public void Add(T item, float weight)
    {
        if (weight <= 0f)
        {
            return;
        }

        _elements.Add(new Entry(item, weight));
        TotalWeight += weight;
    }

    /// <summary>The default when empty, and the first item when the weights add up to nothing.</summary>
    public T? Get()
    {
        if (IsEmpty)
        {
            return default;
        }

        return TotalWeight <= 0f ? _elements[0].Item : ItemAt(Rng.Range(0f, TotalWeight));
    }

    /// <summary>The same seed over the same entries gives the same item.</summary>
    public T? Get(int seed) => IsEmpty ? default : ItemAt((float)(new Random(seed).NextDouble() * TotalWeight));

    /// <summary>Changes the first entry of the item. Zero and negative weights are taken as they are.</summary>
    public void ModifyWeight(T item, float newWeight)
    {
        if (_elements.Find(entry => EqualityComparer<T>.Default.Equals(entry.Item, item)) is not { } found)
        {
            return;
        }

        TotalWeight -= found.Weight;
        found.Weight = newWeight;
        TotalWeight += newWeight;
    }

    public void ResetAllWeights()
    {
        TotalWeight = 0f;
        foreach (var entry in _elements)
        {
            entry.Weight = entry.OriginalWeight;
            TotalWeight += entry.Weight;
        }
    }

    public IEnumerator<Entry> GetEnumerator() => _elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T ItemAt(float draw)
    {
        foreach (var entry in _elements)
        {
            draw -= entry.Weight;
            if (draw <= 0f)
            {
                return entry.Item;
            }
        }

        // Rounding in the running total can leave a little over.
        return _elements[^1].Item;
    }

    /// <summary>An item with its current weight and the one it was added with.</summary>
    public sealed class Entry(T item, float weight)
    {
        public T Item { get; } = item;

        public float Weight { get; internal set; } = weight;

        public float OriginalWeight { get; } = weight;
    }
}
