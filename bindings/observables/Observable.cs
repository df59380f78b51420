using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Velk.Bindings;

/// <summary>A value that tells its listeners when it changes, inside the write. What a listener throws reaches the writer.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Observable<T>
{
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private T _value = default!;

    private T _oldValue = default!;

    public Observable()
    {
    }

    public Observable(T v) => _value = v;

    /// <summary>Raised first, with the old and the new value.</summary>
    public event Action<T, T>? OnValueChanged;

    /// <summary>Raised second, with the newest value: a listener of <see cref="OnValueChanged"/> may have written another.</summary>
    public event Action<T>? OnChanged;

    public T Value
    {
        get => _value;
        set => SetValue(value);
    }

    /// <summary>What the last change replaced; the type's default until then.</summary>
    public T OldValue => _oldValue;

    /// <summary>Makes a new observable: the listeners of one that it replaces hear nothing.</summary>
    public static implicit operator Observable<T>(T value) => new(value);

    public static implicit operator T(Observable<T>? observable) => observable is null ? default! : observable._value;

    public virtual void OnBeforeSerialize()
    {
    }

    public virtual void OnAfterDeserialize()
    {
    }

    /// <summary>Does nothing when the value is equal to the current one.</summary>
    public virtual void SetValue(T newValue, bool notify = true)
    {
        if (Equals(_value, newValue))
        {
            return;
        }

        (_oldValue, _value) = (_value, newValue);
        if (notify)
        {
            Notify(_oldValue);
        }
    }

    /// <summary>Raises both events with the current value.</summary>
    public void ForceNotify() => Notify(_value);

    private void Notify(T previous)
    {
        OnValueChanged?.Invoke(previous, _value);
        OnChanged?.Invoke(_value);
    }

    // The serialiser refuses virtual callbacks.
    [OnSerializing]
    private void Serializing(StreamingContext context) => OnBeforeSerialize();

    [OnDeserialized]
    private void Deserialized(StreamingContext context) => OnAfterDeserialize();
}
