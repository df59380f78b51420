/*
 * Keeps the list of animals that eggs no longer give, and draws from the rest. The list lives in
 * the preferences and is read afresh for each question, then held against the tables that
 * GameDataBase builds when it awakes. TryGetRandomLockedAnimal goes through the rarities in
 * fallback order and picks from the first that still has a locked animal.
 */
using System.Diagnostics.CodeAnalysis;

public sealed partial class GameDataBase
{
    /// <summary>The animals that eggs leave out. Adopting does not add to it, which is why eggs can hold duplicates.</summary>
    public HashSet<int> GetAdoptedAnimalIdSet() => [.. SimplePrefsList.GetIntArray(GAMEKEY.ALL_ANIMAL_ADOPT_KEY)];

    public bool IsAnimalUnlocked(int animalId) => SimplePrefsList.ContainsInt(GAMEKEY.ALL_ANIMAL_ADOPT_KEY, animalId);

    public void AddUnlockedAnimal(int animalId) => SimplePrefsList.AddInt(GAMEKEY.ALL_ANIMAL_ADOPT_KEY, animalId);

    public void RemoveUnlockedAnimal(int animalId) => SimplePrefsList.RemoveInt(GAMEKEY.ALL_ANIMAL_ADOPT_KEY, animalId);

    /// <summary>
    /// Compares counts rather than ids, so it relies on the stored ids being ids of the catalogue.
    /// Repeated ones count once, thanks to the set.
    /// </summary>
    public bool CanUnlockAnyAnimal() => GetAdoptedAnimalIdSet().Count < _animalDataDict.Count;

    public List<AnimalScriptableObjectData> GetLockedAnimalsByRarity(AnimalRarityType rarity)
    {
        // Read once, before the filter; IsAnimalUnlocked would go to the preferences again for
        // each animal.
        var adopted = GetAdoptedAnimalIdSet();
        return [.. GetAnimalDictByRarity(rarity).Values.Where(animal => !adopted.Contains(animal.ID))];
    }

    public bool CanUnlockAnimalByRarity(AnimalRarityType rarity) => GetLockedAnimalsByRarity(rarity).Count > 0;

    /// <summary>
    /// Each order names all three rarities, so a draw fails only when nothing is left. A rare egg
    /// turns to normal animals before epic ones. An undefined rarity gives no order, and so no
    /// animal.
    /// </summary>
    public AnimalRarityType[] GetFallbackOrder(AnimalRarityType priorityRarity) => priorityRarity switch
    {
        AnimalRarityType.Epic => [AnimalRarityType.Epic, AnimalRarityType.Rare, AnimalRarityType.Normal],
        AnimalRarityType.Rare => [AnimalRarityType.Rare, AnimalRarityType.Normal, AnimalRarityType.Epic],
        AnimalRarityType.Normal => [AnimalRarityType.Normal, AnimalRarityType.Rare, AnimalRarityType.Epic],
        _ => [],
    };

    /// <summary>Draws an animal of the wanted rarity or, when none is left, of the next rarity that has one.</summary>
    public bool TryGetRandomLockedAnimal(AnimalRarityType priorityRarity, [NotNullWhen(true)] out AnimalScriptableObjectData? result)
    {
        // The selection is lazy: a rarity's list is built only when those before it were empty.
        // With no epic animal left and two rare ones, an epic egg picks one of those two.
        var candidates = CanUnlockAnyAnimal()
            ? GetFallbackOrder(priorityRarity).Select(GetLockedAnimalsByRarity).FirstOrDefault(locked => locked.Count > 0)
            : null;
        result = candidates is null ? null : Rng.Pick(candidates);
        return result is not null;
    }
}
