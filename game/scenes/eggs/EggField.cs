/*
 * Builds the egg spawner with templates for the Normal, Rare and Epic types only, a transform for
 * each egg point of the island map, and the reward table, which EggResources must have registered
 * beforehand.
 */
using static AnimalEggConfig;

/// <summary>The egg spawner and its points.</summary>
public static class EggField
{
    public static AnimalEgeGenarate Build()
    {
        var root = new SceneObject("Eggs");
        var points = root.AddChild("Points");
        return root.Add(new AnimalEgeGenarate
        {
            _egePrefabs = [EggTemplate.Of(EggType.Normal), EggTemplate.Of(EggType.Rare), EggTemplate.Of(EggType.Epic)],
            _animalEggConfig = EggResources.Rewards,
            spawnPoint = [.. IslandMap.EggPoints.Select((point, i) => points.AddChild($"Point{i}").Place(point).Transform)],
            _poolRoot = root.AddChild("Pool").Transform,
        });
    }
}
