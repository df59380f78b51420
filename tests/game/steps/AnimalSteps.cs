namespace Tests.Game;

/// <summary>Short ways to reach the animals of a running game.</summary>
internal static class AnimalSteps
{
    /// <summary>Pays 16 gold every 8 seconds in the meadow.</summary>
    public const int Pig = 10001;

    public const int Duck = 10002;

    public static Animal Record(int id) => AnimalManager.Instance.GetAnimBaseOnID(id);

    public static AnimalPos Slot(int id) => AnimalPrefabController.Instance.GetAnimalPos(id)!;

    public static AnimalPrefab Spawned(int id) => AnimalPrefabController.Instance.GetAnimalPrefab(id)!;

    public static int GoldAround(Component source) =>
        GoldController.Instance.GetGroundGoldsBySource(source.Transform).Sum(coin => coin.value);

    /// <summary>Stands an animal in the middle of a land.</summary>
    public static void MoveTo(int id, AnimalLandType land) => Slot(id).Transform.Position = IslandMap.LandTarget(land).WithZ();
}
