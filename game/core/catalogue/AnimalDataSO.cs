/// <summary>The catalogue: every animal of the game, in the order of their ids.</summary>
public sealed class AnimalDataSO
{
    private const int PriceStep = 10;

    public List<AnimalScriptableObjectData> AnimalScriptableObjectList { get; init; } = [];

    /// <summary>
    /// The three lists are lazy filters over the catalogue: each enumeration goes through it again,
    /// and sees animals added in the meantime.
    /// </summary>
    public IEnumerable<AnimalScriptableObjectData> CommonList => OfRarity(AnimalRarityType.Normal);
    public IEnumerable<AnimalScriptableObjectData> RareList => OfRarity(AnimalRarityType.Rare);
    public IEnumerable<AnimalScriptableObjectData> EpicList => OfRarity(AnimalRarityType.Epic);

    public AnimalScriptableObjectData? GetAnimalDataByID(int id) => AnimalScriptableObjectList.Find(animal => animal.ID == id);

    /// <summary>For authoring: draws every animal's prices afresh from the band of its rarity.</summary>
    public void RarityDevine()
    {
        Reprice(CommonList, cheapest: 500, dearest: 1000, editCost: 200);
        Reprice(RareList, cheapest: 2000, dearest: 5000, editCost: 1000);
        Reprice(EpicList, cheapest: 20_000, dearest: 50_000, editCost: 5000);
    }

    /// <summary>
    /// Writes into the catalogue's own records. Doing so while the lazy filter is running is fine,
    /// because it looks only at the rarity, which stays as it is.
    /// </summary>
    private static void Reprice(IEnumerable<AnimalScriptableObjectData> animals, int cheapest, int dearest, int editCost)
    {
        foreach (var animal in animals)
        {
            // Draws in whole steps, so that each price is a multiple of ten. For normal animals
            // the bounds passed are 50 and 101: a draw of 50 costs 500, and one of 100 costs 1000.
            animal.AdoptCost = PriceStep * Rng.Range(cheapest / PriceStep, dearest / PriceStep + 1);
            animal.EditCost = editCost;
        }
    }

    private IEnumerable<AnimalScriptableObjectData> OfRarity(AnimalRarityType rarity) =>
        AnimalScriptableObjectList.Where(animal => animal.Rarity == rarity);
}
