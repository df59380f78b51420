namespace Velk;

/// <summary>
/// The objects that take one kind of tick. A pass walks those that were listed when it began, and allocates nothing. What one
/// object throws is logged, and the pass goes on with the next.
/// </summary>
internal sealed class TickList<T>(int capacity, Action<T, float> tick) where T : class
{
    private readonly List<T> _listed = new(capacity);
    private readonly List<T> _snapshot = new(capacity);

    public void Add(object? candidate)
    {
        if (candidate is T ticker && !_listed.Contains(ticker))
        {
            _listed.Add(ticker);
        }
    }

    public void Remove(object? candidate)
    {
        if (candidate is T ticker)
        {
            _listed.Remove(ticker);
        }
    }

    public void Clear() => _listed.Clear();

    public void Run(float delta)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_listed);
        foreach (var ticker in _snapshot)
        {
            try
            {
                tick(ticker, delta);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
