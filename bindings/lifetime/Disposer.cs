namespace Velk.Bindings;

/// <summary>A handle that runs a callback when it is first disposed.</summary>
public class Disposer(Action? onDispose) : IDisposable
{
    private Action? _onDispose = onDispose;
    private bool _disposed;

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        try
        {
            _onDispose?.Invoke();
        }
        finally
        {
            _onDispose = null;
        }
    }
}
