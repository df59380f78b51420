namespace Velk;

/// <summary>Ends its object some scaled seconds after each spawn. An object that no pool spawned never counts down.</summary>
public class AutoDespawn : Component, IPoolable
{
    public float lifeTime = 2f;

    /// <summary>Returns the object to its pool instead of destroying it, whatever it was spawned as.</summary>
    public bool isUsePool;

    private float _timer;

    public float TimeLeft => _timer;

    public void OnSpawn() => _timer = lifeTime;

    public void OnDespawn()
    {
    }

    public void DespawnSelf()
    {
        if (isUsePool)
        {
            var pool = Main.Pool!;
            pool.Despawn(SpawnedAs(pool));
        }
        else
        {
            Object.Destroy();
        }
    }

    /// <summary>
    /// The pool knows an instance by what its spawn returned: the object, this component or another of its components.
    /// </summary>
    private object SpawnedAs(PoolManager pool)
    {
        if (pool.InstanceLookup.ContainsKey(Object))
        {
            return Object;
        }

        foreach (var component in Object.Components)
        {
            if (pool.InstanceLookup.ContainsKey(component))
            {
                return component;
            }
        }

        return this;
    }

    protected override void OnFrame()
    {
        if (_timer <= 0f)
        {
            return;
        }

        _timer -= Time.Delta;
        if (_timer <= 0f)
        {
            DespawnSelf();
        }
    }
}
