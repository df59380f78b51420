namespace Velk;

// The popup queue shows one view at a time. It rests while the root is inactive, and goes on afterwards.
public partial class RootUI
{
    private List<QueuedView> _queuedViews = [];
    private bool _isProcessingQueue;
    private View? _shownFromQueue;

    private bool HasQueueWork => _queuedViews.Count > 0 || _shownFromQueue is not null;

    /// <summary>Queues a view. Among equal priorities, the deepest goes first.</summary>
    public void OpenAddStack(View? view, object?[]? data = null, bool hidePrevView = false)
    {
        if (view is null)
        {
            LogMissingTemplate("null");
            return;
        }

        _queuedViews.Add(new QueuedView(view, data, hidePrevView, onOpened: null));
        _queuedViews = [.. _queuedViews.OrderByDescending(entry => entry.view.Depth)];
        StartQueue();
    }

    /// <summary>Queues the first view that is a <typeparamref name="T"/>, behind the others of its priority.</summary>
    public void OpenAddStack<T>(object?[]? data = null, bool hidePrev = false, Action<T>? onOpened = null) where T : View
    {
        var view = Cached.OfType<T>().FirstOrDefault()
            ?? (Templates.OfType<T>().FirstOrDefault() is { } template ? SpawnViewCache(template) : null);
        if (view is null)
        {
            MyLogger.LogError($"[OpenAddStack<{typeof(T).Name}>] Not found view prefab for type: {typeof(T).Name}");
            return;
        }

        _queuedViews.Add(new QueuedView(view, data, hidePrev, opened => onOpened?.Invoke((T)opened)));
        StartQueue();
    }

    protected override void OnEnabled() => StartQueue();

    protected override void OnDisabled()
    {
        StopAllRoutines();
        _isProcessingQueue = false;
    }

    private void StartQueue()
    {
        if (!_isProcessingQueue && IsActiveAndEnabled && HasQueueWork)
        {
            _isProcessingQueue = true;
            StartRoutine(ProcessQueue());
        }
    }

    private IEnumerator ProcessQueue()
    {
        // Lets all the requests of this frame compete by priority.
        yield return Wait.EndOfFrame;
        while (HasQueueWork)
        {
            if (_shownFromQueue is not { IsDestroyed: false, IsShowing: true })
            {
                Log.Guard(OpenNextQueued);
            }

            yield return null;
        }

        _isProcessingQueue = false;
    }

    private void OpenNextQueued()
    {
        _shownFromQueue = null;
        _queuedViews.RemoveAll(static entry => !entry.view.IsAlive());
        var next = _queuedViews.Where(entry => FindCached(entry.view.GetType()) is not { IsShowing: true })
            .MaxBy(entry => entry.view.Priority);
        if (next is null)
        {
            return;
        }

        _queuedViews.Remove(next);
        if (Open(next.view, next.data, next.hidePrevView) is { } opened)
        {
            _shownFromQueue = opened;
            next.onOpened?.Invoke(opened);
        }
    }

    /// <summary>One request. Its view may be a template: what opens, and is waited for, is the cached view of that class.</summary>
    private sealed record QueuedView(View view, object?[]? data, bool hidePrevView, Action<View>? onOpened);
}
