namespace Velk;

public partial class PoolManager
{
    /// <summary>Numbers each use of an instance, so that a delayed despawn can tell its own use from a later one.</summary>
    private readonly Dictionary<object, long> _useNumbers = [];
    private long _lastUseNumber;

    /// <summary>Takes back exactly what a spawn returned. Anything else is ignored.</summary>
    public void Despawn(object? instance)
    {
        // The use ends first: a hook that despawns its own object again then finds nothing to do.
        if (instance is null || PooledObjects.IsDestroyed(instance)
            || !InstanceLookup.TryGetValue(instance, out var info) || !_useNumbers.Remove(instance))
        {
            return;
        }

        PooledObjects.TriggerInterface(instance, isSpawn: false);
        info.Park(instance);
        Untrack(instance, info);
        info.Pool.ReleaseItem(PooledObjects.ObjectOf(instance));
    }

    /// <summary>Ends the instance's present use after a delay in seconds; if that use is over by then, nothing happens.</summary>
    public void Despawn(object? instance, float delay, bool unscaleTime = false)
    {
        if (instance is null || !_useNumbers.TryGetValue(instance, out long use))
        {
            return;
        }

        After(delay, unscaleTime, () =>
        {
            if (_useNumbers.GetValueOrDefault(instance) == use)
            {
                Despawn(instance);
            }
        });
    }

    public void DespawnByKey(string key) => DespawnAll(PoolKeyLookup.GetValueOrDefault(key)?.ActiveList ?? []);

    /// <summary>Despawns whatever of the pool is out when the delay has passed.</summary>
    public void DespawnByKey(string key, float delay, bool unscaleTime = false) => After(delay, unscaleTime, () => DespawnByKey(key));

    public void DespawnAllInGroup(string groupName) => PoolsOf(groupName).ForEach(info => DespawnAll(info.ActiveList));

    public void DespawnAllActive() => DespawnAll(InstanceLookup.Keys);

    private void DespawnAll(IEnumerable<object> instances) => instances.ToList().ForEach(Despawn);

    private void After(float delay, bool unscaleTime, Action action)
    {
        if (delay > 0f)
        {
            CallAfter(delay, action, unscaleTime ? Clock.Unscaled : Clock.Scaled);
        }
        else
        {
            action();
        }
    }

    private void Track(object instance, PoolRuntimeInfo info)
    {
        InstanceLookup[instance] = info;
        _useNumbers[instance] = ++_lastUseNumber;
        info.ActiveList.Add(instance);
        info.PeakActiveCount = Math.Max(info.PeakActiveCount, info.ActiveCount);
    }

    private void Untrack(object instance, PoolRuntimeInfo info)
    {
        InstanceLookup.Remove(instance);
        _useNumbers.Remove(instance);
        info.ActiveList.Remove(instance);
    }
}
