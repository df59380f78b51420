namespace Velk;

/// <summary>
/// The typed event bus. Subscribers are keyed by the event class as the caller names it, not by the event's run-time class.
/// A publication reaches those who were subscribed when it began, and a subscriber's exception ends it.
/// </summary>
public class EventBusManager : GameFrameworkComponent
{
    private readonly Dictionary<Type, List<Delegate?>> syncSubscribers = [];
    private readonly Dictionary<Type, List<Delegate?>> asyncSubscribers = [];
    private readonly Dictionary<Type, GameEvent> lastEvents = [];

    public override void OnInit()
    {
    }

    public void Subscribe<T>(Action<T>? callback, bool receiveLastIfExists = false) where T : GameEvent
    {
        ListOf<T>(syncSubscribers).Add(callback);
        if (receiveLastIfExists && lastEvents.TryGetValue(typeof(T), out var last))
        {
            callback?.Invoke((T)last);
        }
    }

    public void SubscribeAsync<T>(Func<T, Task>? callback, bool receiveLastIfExists = false) where T : GameEvent
    {
        ListOf<T>(asyncSubscribers).Add(callback);
        if (receiveLastIfExists && lastEvents.TryGetValue(typeof(T), out var last))
        {
            callback?.Invoke((T)last).Forget();
        }
    }

    public void Unsubscribe<T>(Action<T>? callback) where T : GameEvent => ListOf<T>(syncSubscribers).Remove(callback);

    public void UnsubscribeAsync<T>(Func<T, Task>? callback) where T : GameEvent => ListOf<T>(asyncSubscribers).Remove(callback);

    /// <summary>Calls the plain subscribers, then starts the asynchronous ones without waiting for them.</summary>
    public void Publish<T>(T gameEvent) where T : GameEvent
    {
        foreach (var subscriber in BeginPublication(gameEvent))
        {
            subscriber(gameEvent).Forget();
        }
    }

    /// <summary>Calls the plain subscribers before it returns, then awaits the asynchronous ones one after another.</summary>
    public async Task PublishAsync<T>(T gameEvent) where T : GameEvent
    {
        foreach (var subscriber in BeginPublication(gameEvent))
        {
            await subscriber(gameEvent);
        }
    }

    private static List<Delegate?> ListOf<T>(Dictionary<Type, List<Delegate?>> subscribers) =>
        subscribers.TryGetValue(typeof(T), out var list) ? list : subscribers[typeof(T)] = [];

    /// <summary>Remembers the event, calls the plain subscribers and hands back the asynchronous ones.</summary>
    private Func<T, Task>[] BeginPublication<T>(T gameEvent) where T : GameEvent
    {
        lastEvents[typeof(T)] = gameEvent;
        var asynchronous = ListOf<T>(asyncSubscribers).OfType<Func<T, Task>>().ToArray();
        foreach (var subscriber in ListOf<T>(syncSubscribers).OfType<Action<T>>().ToArray())
        {
            subscriber(gameEvent);
        }

        return asynchronous;
    }
}
