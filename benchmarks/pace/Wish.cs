/*
 * Lists what gold can buy at this moment, by asking the running game's managers, so a game must be
 * started first. Child takes the wish it is least reluctant to buy, gathers gold until it can pay
 * the price, and then calls Buy. All builds a complete list on each call, which is a snapshot:
 * after a purchase it must be called again, as the child does on each turn of its loop.
 */
namespace Benchmarks;

internal enum WishKind
{
    /// <summary>
    /// Child.Buy writes no diary entry for this kind; Welcome does so once the animal is collected,
    /// which also covers those from eggs.
    /// </summary>
    Animal,
    Camp,
    House,
    Area,
    Outfit,
}

/// <summary>Something that gold can buy, and that the player does not own yet.</summary>
internal sealed record Wish(WishKind Kind, string Name, long Price, Action Buy)
{
    /// <summary>Animals of a closed area are left out, as are costumes whose animal is missing and items earned by ads.</summary>
    public static IEnumerable<Wish> All() => [.. Animals(), .. Camps(), .. House(), .. Areas(), .. Costumes(), .. Items()];

    /// <summary>
    /// Lands other than these two count as open. The child also asks this before it carries an
    /// animal to its slot.
    /// </summary>
    public static bool IsOpen(AnimalLandType land) => land switch
    {
        AnimalLandType.Sanctum => GameManager.Instance.AreaManager.IsUnlock_WindIsland,
        AnimalLandType.Gloom => GameManager.Instance.AreaManager.IsUnlock_DeepCave,
        _ => true,
    };

    private static IEnumerable<Wish> Animals() =>
        from animal in AnimalManager.Instance.GetAnimalList()
        let data = animal.AnimalData
        where !animal.IsCollected && IsOpen(data.Land)
        select new Wish(WishKind.Animal, data.PrefabPath, data.AdoptCost, () => AnimalManager.Instance.AdoptAnimal(animal));

    private static IEnumerable<Wish> Camps() =>
        from camp in Enum.GetValues<CampType>()
        where !CampManager.Instance.GetCampState(camp)
        let price = CampManager.Instance.GetCampCost(camp)
        select new Wish(WishKind.Camp, $"{camp} camp", price, () => CampManager.Instance.BuyCamp(camp));

    /// <summary>
    /// Offers only the next level, so a later one appears once this is bought; when Next is null
    /// there is nothing to offer.
    /// </summary>
    private static IEnumerable<Wish> House() => HouseManager.Instance.Next is { } next
        ? [new(WishKind.House, $"house {next.level}", next.upgradeCost, () => HouseManager.Instance.Upgrade())]
        : [];

    private static IEnumerable<Wish> Areas()
    {
        var areas = GameManager.Instance.AreaManager;
        if (!areas.IsUnlock_WindIsland)
        {
            yield return new(WishKind.Area, "Wind Island", areas.Cost_WindIsland, () => areas.BuyWindIsland());
        }

        if (!areas.IsUnlock_DeepCave)
        {
            yield return new(WishKind.Area, "Deep Cave", areas.Cost_DeepCave, () => areas.BuyDeepCave());
        }
    }

    /// <summary>
    /// The price is looked up only for costumes that pass the filter, and each of those must have
    /// data, or reading its cost throws.
    /// </summary>
    private static IEnumerable<Wish> Costumes() =>
        from id in Enum.GetValues<CostumeID>()
        where !CostumeManager.Instance.IsBuyCostume(id) && CostumeManager.CanBuyCostumeCondition(id)
        let price = DataManager.Instance.GetCostumeData(id)!.BuyCost
        select new Wish(WishKind.Outfit, $"{id}", price, () => CostumeManager.Instance.BuyCostume(id));

    private static IEnumerable<Wish> Items()
    {
        var database = GameDataBase.Instance;
        var hats = database.Inventory.HatData.Select(item => (Type: TypeItemInventory.Hat, item.ID, item.TypeBuy, item.Price));
        var hips = database.Inventory.HipData.Select(item => (Type: TypeItemInventory.Hip, item.ID, item.TypeBuy, item.Price));
        // Type and ID together identify an item, so a hat and a hip with the same ID are separate
        // wishes.
        return hats.Concat(hips)
            .Where(item => item.TypeBuy == TypeBuy.Coin && !database.IsUnlockedItem(item.Type, item.ID))
            .Select(item => new Wish(WishKind.Outfit, $"{item.Type} {item.ID}", item.Price, () =>
            {
                // Payment and unlocking are two separate steps here, and the gold in hand is not
                // compared with the price, so the caller must do that first, as Child.Play does.
                Wallet.Instance.ReduceGold(item.Price);
                database.UnlockItem(item.Type, item.ID);
            }));
    }
}
