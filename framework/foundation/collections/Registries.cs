namespace Velk;

/// <summary>Helpers for maps in which a later entry may displace an earlier one.</summary>
internal static class Registries
{
    /// <summary>Removes the key only while it still leads to <paramref name="value"/>, and not to a successor.</summary>
    public static void RemoveIfHeld<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) =>
        map.Remove(KeyValuePair.Create(key, value));
}
