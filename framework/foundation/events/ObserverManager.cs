namespace Velk;

/// <summary>
/// Publish and subscribe by topic name. A notification reaches, once each, the callbacks that were subscribed when it began,
/// and a callback's exception ends it.
/// </summary>
public class ObserverManager : GameFrameworkComponent
{
    private readonly Dictionary<string, HashSet<CallBackObserver>> k_ObserverCallBack = [];

    public delegate void CallBackObserver(object? data);

    public override void OnInit()
    {
    }

    public void Add(string topicName, CallBackObserver callbackObserver) => CallbacksOf(topicName).Add(callbackObserver);

    public void Remove(string topicName, CallBackObserver callbackObserver) => CallbacksOf(topicName).Remove(callbackObserver);

    public void Notify(string topicName) => Notify<object?>(topicName, null);

    public void Notify<OData>(string topicName, OData data)
    {
        foreach (var callback in CallbacksOf(topicName).ToArray())
        {
            callback(data);
        }
    }

    public void RemoveAllListeners() => k_ObserverCallBack.Clear();

    private HashSet<CallBackObserver> CallbacksOf(string topicName) =>
        k_ObserverCallBack.TryGetValue(topicName, out var callbacks) ? callbacks : k_ObserverCallBack[topicName] = [];
}
