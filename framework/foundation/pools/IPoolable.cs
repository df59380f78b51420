namespace Velk;

/// <summary>A component that is told when its own object leaves and re-enters a pool.</summary>
public interface IPoolable
{
    void OnSpawn();

    void OnDespawn();
}
