/// <summary>
/// The animals of eggs that are paid for or won and still opening. They are on the disk, so that a crash cannot take them.
/// </summary>
public static class OwedAnimals
{
    private const string Key = "OWED_ANIMALS";

    /// <summary>Shows an egg opening, and then hands over its animal.</summary>
    /// <param name="onHatched">Runs once the animal has been handed over.</param>
    public static void Hatch(AnimalEggConfig.EggType eggType, int animalId, Action? onHatched = null)
    {
        SimplePrefsList.AddInt(Key, animalId, allowDuplicate: true);
        Open(eggType, animalId, onHatched);
    }

    /// <summary>Opens again the eggs that the last run did not finish.</summary>
    public static void HatchLeftovers() =>
        SimplePrefsList.GetInts(Key).ForEach(id => Open(AnimalEggConfig.EggType.Normal, id, onHatched: null));

    private static void Open(AnimalEggConfig.EggType eggType, int animalId, Action? onHatched)
    {
        var screen = UIManager.Instance._openEggUI;
        screen.Set(eggType, () =>
        {
            if (AnimalManager.Instance.AnimalDict.TryGetValue(animalId, out var animal))
            {
                AnimalManager.Instance.AdoptAnimalBuyEgg(animal);
            }

            SimplePrefsList.RemoveInt(Key, animalId, removeAll: false);
            screen.Hide();
            onHatched?.Invoke();
        });
    }
}
