/// <summary>An event that waits for its back end. It is sent later with every value as text.</summary>
public readonly record struct QueuedEvent(string EventName, IReadOnlyDictionary<string, object?>? Params);

/// <summary>Holds a back end's events until it is ready. When it is full, the newest are dropped.</summary>
internal sealed class EventQueue(string owner, int limit)
{
    private readonly List<QueuedEvent> _events = [];

    public void Add(string eventName, IReadOnlyDictionary<string, object?>? paramValues)
    {
        if (_events.Count < limit)
        {
            _events.Add(new QueuedEvent(eventName, paramValues?.ToDictionary()));
        }
        else
        {
            SdkLogger.LogWarning($"{owner}:LogEvent: QueuedEvents has reached the limit of {limit}");
        }
    }

    public void SendAll(Action<QueuedEvent> send)
    {
        List<QueuedEvent> waiting = [.. _events];
        _events.Clear();
        waiting.ForEach(send);
    }
}
