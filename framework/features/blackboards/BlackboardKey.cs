using System.Diagnostics.CodeAnalysis;

namespace Velk;

/// <summary>A typed handle on one key of one blackboard.</summary>
public sealed class BlackboardKey<T>(string key, Blackboard blackboard)
{
    public void SetValue(T value) => blackboard.SetValue(key, value);

    public T? GetValue() => blackboard.GetValue<T>(key);

    public bool TryGetValue([MaybeNullWhen(false)] out T value) => blackboard.TryGetValue(key, out value);

    /// <summary>Calls back at once, and then on every write to the key.</summary>
    public void Subscribe(Action? callback)
    {
        callback?.Invoke();
        blackboard.Subscribe(key, callback);
    }

    /// <summary>Calls back at once with the present value, or the default without one, and then with each one written.</summary>
    public void Subscribe(Action<T?>? callback)
    {
        TryGetValue(out var present);
        callback?.Invoke(present);
        blackboard.Subscribe<T>(key, callback);
    }

    /// <summary>Drops every subscriber of the key, also those that came by another way.</summary>
    public void Unsubscribe() => blackboard.Unsubscribe(key);
}
