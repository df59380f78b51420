/// <summary>
/// The animals of eggs that are paid for or won and still opening. They are on the disk, so that a crash cannot take them.
/// </summary>
public static class OwedAnimals
{
    private const string Key = "OWED_ANIMALS";

    /// <summary>
    /// Each entry is the animal's id plus its egg's type times this. A Normal egg is stored as the bare id, which is also how
    /// entries without a type were written, so those open as Normal eggs.
    /// </summary>
    private const int TypeStride = 1_000_000;

    /// <summary>Shows an egg opening, and then hands over its animal.</summary>
    /// <param name="onHatched">Runs once the animal has been handed over.</param>
    public static void Hatch(AnimalEggConfig.EggType eggType, int animalId, Action? onHatched = null)
    {
        int entry = animalId + ((int)eggType * TypeStride);
        SimplePrefsList.AddInt(Key, entry, allowDuplicate: true);
        Open(eggType, animalId, entry, onHatched);
    }

    /// <summary>Opens again the eggs that the last run did not finish.</summary>
    public static void HatchLeftovers() => SimplePrefsList.GetInts(Key).ForEach(entry =>
        Open((AnimalEggConfig.EggType)Math.DivRem(entry, TypeStride, out int animalId), animalId, entry, onHatched: null));

    private static void Open(AnimalEggConfig.EggType eggType, int animalId, int entry, Action? onHatched)
    {
        var screen = UIManager.Instance._openEggUI;
        screen.Set(eggType, () =>
        {
            // The animal is handed over and the egg forgotten in one step, or a crash between would hatch it twice.
            using var action = StorageAction.Begin();
            if (AnimalManager.Instance.AnimalDict.TryGetValue(animalId, out var animal))
            {
                AnimalManager.Instance.AdoptAnimalBuyEgg(animal);
            }

            SimplePrefsList.RemoveInt(Key, entry, removeAll: false);
            screen.Hide();
            onHatched?.Invoke();
        });
    }
}
