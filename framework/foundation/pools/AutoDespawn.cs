namespace Velk;

/// <summary>Ends its object some scaled seconds after each spawn. An object that no pool spawned never counts down.</summary>
public class AutoDespawn : Component, IPoolable
{
    public float lifeTime = 2f;

    /// <summary>
    /// Returns the object instead of destroying it; for that it must have been spawned as an <see cref="AutoDespawn"/>.
    /// </summary>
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
            Main.Pool!.Despawn(this);
        }
        else
        {
            Object.Destroy();
        }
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
