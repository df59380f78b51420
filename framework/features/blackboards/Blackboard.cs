using System.Diagnostics.CodeAnalysis;

namespace Velk;

/// <summary>
/// A shared store of values by key. A write to a read-only key, or of a lower priority than the stored one, is refused with a
/// warning; the key's subscribers are told of every other.
/// </summary>
public sealed class Blackboard
{
    private const int NoPriority = -1;

    private readonly OrderedDictionary<string, BlackboardValue> k_DataBlackboard = [];
    private readonly Dictionary<string, Action<object?>> k_Callbacks = [];
    private BlackboardData? _defaultData;
    private SceneObject? _pingObject;

    public void SetValue<T>(string key, T value, int priority = 0, bool isReadOnly = false)
    {
        if (IsReadOnly(key))
        {
            MyLogger.LogWarning("Cannot modify read-only value for key: " + key);
        }
        else if (HasKey(key) && priority < GetPriority(key))
        {
            MyLogger.LogWarning($"Cannot override value for key: {key} with lower priority");
        }
        else
        {
            k_DataBlackboard[key] = new BlackboardValue(value, priority, isReadOnly);
            k_Callbacks.GetValueOrDefault(key)?.Invoke(value);
        }
    }

    /// <summary>A missing key, or a value of another type, is logged and gives the default.</summary>
    public T? GetValue<T>(string key)
    {
        if (!TryGetValue<T>(key, out var value))
        {
            MyLogger.LogError(HasKey(key)
                ? $"Value for key '{key}' cannot be cast to type {typeof(T).FullName}"
                : $"Key '{key}' not found in blackboard");
        }

        return value;
    }

    public bool TryGetValue<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (Find(key)?.value is T stored)
        {
            value = stored;
            return true;
        }

        value = default;
        return false;
    }

    public string GetKey<T>(string key) => key;

    public void Subscribe(string key, Action? callback) => AddCallback(key, _ => callback?.Invoke());

    /// <summary>Values of other types are not passed on.</summary>
    public void Subscribe<T>(string key, Action<T>? callback) => AddCallback(key, value =>
    {
        if (value is T typed)
        {
            callback?.Invoke(typed);
        }
    });

    /// <summary>Drops every subscriber of the key.</summary>
    public void Unsubscribe(string key) => k_Callbacks.Remove(key);

    public bool HasKey(string key) => k_DataBlackboard.ContainsKey(key);

    /// <summary>Drops the key's subscribers too. A read-only key stays.</summary>
    public void RemoveKey(string key)
    {
        if (IsReadOnly(key))
        {
            MyLogger.LogWarning("Cannot remove read-only key: " + key);
            return;
        }

        k_DataBlackboard.Remove(key);
        Unsubscribe(key);
    }

    /// <summary>-1 for a key without a value.</summary>
    public int GetPriority(string key) => Find(key)?.priority ?? NoPriority;

    public bool IsReadOnly(string key) => Find(key) is { isReadOnly: true };

    /// <summary>Worked out when it is walked.</summary>
    public IEnumerable<string> GetKeysByPriority(int priority) =>
        k_DataBlackboard.Where(pair => pair.Value.priority == priority).Select(pair => pair.Key);

    public Dictionary<string, T> GetAllValuesOfType<T>() =>
        k_DataBlackboard.Where(pair => pair.Value.value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value.value!);

    /// <summary>The live map, not a copy.</summary>
    public OrderedDictionary<string, BlackboardValue> GetAllValues() => k_DataBlackboard;

    /// <summary>Drops every subscriber and all but the read-only values, then applies the defaults again.</summary>
    public void Clear()
    {
        foreach (string key in k_DataBlackboard.Keys.Where(key => !IsReadOnly(key)).ToArray())
        {
            k_DataBlackboard.Remove(key);
        }

        k_Callbacks.Clear();
        _defaultData?.SetDefaultValues(this);
    }

    /// <summary>Applies the defaults, and keeps them for <see cref="Clear"/>.</summary>
    public void SetData(BlackboardData defaultData, SceneObject? pingObject = null)
    {
        ArgumentNullException.ThrowIfNull(defaultData);
        _defaultData = defaultData;
        defaultData.SetDefaultValues(this);
        PingObject(pingObject);
    }

    /// <summary>Names the object that display tools show for this board.</summary>
    public void PingObject(SceneObject? pingObject) => _pingObject = pingObject;

    public SceneObject? GetPingObject() => _pingObject;

    private BlackboardValue? Find(string key) => k_DataBlackboard.GetValueOrDefault(key);

    private void AddCallback(string key, Action<object?> callback) =>
        k_Callbacks[key] = k_Callbacks.GetValueOrDefault(key) + callback;

    /// <summary>One accepted write. Its fields are also the members of the key's file.</summary>
    public sealed class BlackboardValue(object? value, int priority, bool isReadOnly)
    {
        public readonly object? value = value;
        public readonly int priority = priority;
        public readonly bool isReadOnly = isReadOnly;
    }
}
