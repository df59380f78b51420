/*
 * Records each part the pool hands out on spawn, then gives the recorded ones back on despawn and
 * empties the list for the next round.
 */
namespace Velk;

/// <summary>Spawns pooled parts at its spawn points when its object is spawned, and returns them with it.</summary>
public class CompoundPoolable : Component, IPoolable
{
    public List<SubPart> parts = [];

    private readonly List<SceneObject> _spawnedParts = [];

    public void OnSpawn()
    {
        foreach (var part in parts)
        {
            // A spawn that yields null is not recorded, so the list can be shorter than parts.
            if (Main.Pool!.Spawn<SceneObject>(part.poolGroup, part.prefab, null, part.spawnPoint) is { } spawned)
            {
                spawned.Transform.SetParent(part.spawnPoint);
                _spawnedParts.Add(spawned);
            }
        }
    }

    public void OnDespawn()
    {
        // Parts already destroyed or switched off are passed over.
        foreach (var part in _spawnedParts.Where(part => part.IsAlive() && part.IsActiveSelf))
        {
            Main.Pool!.Despawn(part);
        }

        _spawnedParts.Clear();
    }

    public sealed record SubPart(string poolGroup, Template prefab, Transform spawnPoint);
}
