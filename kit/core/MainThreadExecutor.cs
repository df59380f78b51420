/// <summary>Carries callbacks from the vendors' threads to the main thread, where they run once a frame in the order posted.</summary>
public sealed class MainThreadExecutor : SdkMonoSingleton<MainThreadExecutor>
{
    private static readonly List<Action> adEventsQueue = [];
    private static volatile bool adEventsQueueEmpty = true;

    static MainThreadExecutor() => ProcessState.OnReset(() => TakeQueued());

    /// <summary>Any thread may call this. The action never runs inside the call.</summary>
    public static void Execute(Action? action)
    {
        if (action is null)
        {
            return;
        }

        lock (adEventsQueue)
        {
            adEventsQueue.Add(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Raises an event's listeners on the main thread.</summary>
    public static void Invoke(Action? eventParam) => Execute(eventParam);

    protected override void OnFrame()
    {
        if (adEventsQueueEmpty)
        {
            return;
        }

        foreach (var action in TakeQueued())
        {
            Log.Guard(action);
        }
    }

    private static Action[] TakeQueued()
    {
        lock (adEventsQueue)
        {
            Action[] queued = [.. adEventsQueue];
            adEventsQueue.Clear();
            adEventsQueueEmpty = true;
            return queued;
        }
    }
}
