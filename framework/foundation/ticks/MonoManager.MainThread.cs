namespace Velk;

public partial class MonoManager
{
    private readonly List<Action> _toMainThreads = [];
    private readonly List<Action> _localToMainThreads = [];
    private volatile bool _isToMainThreadQueueEmpty = true;

    /// <summary>From any thread: runs the action on the main thread after a frame's ticks, in posting order.</summary>
    public void RunOnMainThreadImpl(Action? action)
    {
        if (action is null)
        {
            return;
        }

        lock (_toMainThreads)
        {
            _toMainThreads.Add(action);
            _isToMainThreadQueueEmpty = false;
        }
    }

    /// <summary>A callback for code on other threads: each call of it posts the action.</summary>
    public Action ToMainThreadImpl(Action? action) => action is null ? static () => { } : () => RunOnMainThreadImpl(action);

    /// <inheritdoc cref="ToMainThreadImpl(Action)"/>
    public Action<T> ToMainThreadImpl<T>(Action<T>? action) =>
        action is null ? static _ => { }
    : value => RunOnMainThreadImpl(() => action(value));

    private void RunPostedActions()
    {
        if (_isToMainThreadQueueEmpty)
        {
            return;
        }

        lock (_toMainThreads)
        {
            _localToMainThreads.AddRange(_toMainThreads);
            _toMainThreads.Clear();
            _isToMainThreadQueueEmpty = true;
        }

        _localToMainThreads.ForEach(Log.Guard);
        _localToMainThreads.Clear();
    }
}
