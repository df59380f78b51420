namespace Velk.Bindings;

/// <summary>One handle for several, which it disposes once and in order.</summary>
public sealed class CombinedDisposer(params IDisposable?[] disposables) : IDisposable
{
    private readonly List<IDisposable?> _disposables = [.. disposables ?? throw new ArgumentNullException(nameof(disposables))];
    private bool _disposed;

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _disposables.ForEach(static handle => handle?.Dispose());
        _disposables.Clear();
    }
}
