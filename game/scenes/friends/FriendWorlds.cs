using static FakeFriendDataSOGenerator;

/// <summary>
/// Makes the worlds that the game ships with: for each island of the table a made-up save, which the generator varies.
/// </summary>
public static class FriendWorlds
{
    private const int Seed = 20_260;

    /// <summary>Any further, and an animal could stand in a fence or a pond, or off its stage.</summary>
    private const float Stray = 0.5f;

    /// <summary>In sight of the start, so that a visitor is met by animals.</summary>
    private static readonly Vector2[] VillageGreen = Polygons.Points((5.5f, -3.8f), (-4, -4.6f), (11.5f, -2.8f));

    private static readonly Vector2 FavouritePlace = new(5.4f, 2);

    public static void Register() => Resources.Register(FakeFriendDatabaseSO.ResourcePath, () => Rng.Aside(Generate));

    private static FakeFriendDatabaseSO Generate()
    {
        var table = AssetFiles.ReadTable<Table>("friend-worlds");
        return new FakeFriendDatabaseSO
        {
            normalFakeFriend = table.Normal.ConvertAll(island => Generate(island, FakeFriendProfileType.SimilarToPlayer)),
            proFakeFriend = table.Pro.ConvertAll(island => Generate(island, FakeFriendProfileType.ProPlayer)),
        };
    }

    private static FakeFriendDataSO Generate(FriendIsland island, FakeFriendProfileType profile)
    {
        var generator = new FakeFriendDataSOGenerator
        {
            _fixedSeed = Seed,
            _offsetXMin = -Stray,
            _offsetXMax = Stray,
            _offsetYMin = -Stray,
            _offsetYMax = Stray,
            _proUnlockAllAreas = true,
            _proUnlockAllCamps = false,
        };
        var world = new FakeFriendDataSO { Island = island };
        generator.FillFakeFriendSO(world, MakeUpSave(island), island.Seed, profile);
        world.FriendName = island.Name;
        return world;
    }

    private static GameSaveData MakeUpSave(FriendIsland island)
    {
        Rng.Seed(island.Seed);
        List<AnimalScriptableObjectData> animals =
            [.. Resources.Load<AnimalDataSO>(DataManager.ANIMAL_DATA_SO_PATH)!.AnimalScriptableObjectList];
        ShuffleList(animals);

        // Like any player, the friend began in the meadow; the last animal to come is the favourite.
        animals = [.. animals.Where(animal => animal.Land == AnimalLandType.Meadow).Take(VillageGreen.Length).Union(animals)];
        var owned = animals.Take(island.Herd).ToList();
        var places = animals.GroupBy(animal => animal.Land)
            .SelectMany(land => land.Zip(PlacesIn(land.Key, island)))
            .ToDictionary(pair => pair.First.ID, pair => pair.First == owned.LastOrDefault() ? FavouritePlace : pair.Second);
        return new GameSaveData(
            animals.ToDictionary(animal => animal.ID, AnimalSaveData? (animal) => new(animal.ID, owned.Contains(animal), "")),
            currentGold: 0,
            settingSaveData: null,
            isTutorialCompleted: true,
            places.ToDictionary(pair => pair.Key, AnimalPosSaveData? (pair) => new(pair.Key, pair.Value.WithZ(), 0)),
            areaSaveData: null,
            new CampSaveData(Has(CampType.Forest), Has(CampType.Snow), Has(CampType.Jungle), Has(CampType.Savannah)),
            costumeSaveData: null);

        bool Has(CampType camp) => island.Camps.Contains(camp);
    }

    /// <summary>The best first: the village green, then the land's stage if it is built, then open ground.</summary>
    private static IEnumerable<Vector2> PlacesIn(AnimalLandType land, FriendIsland island)
    {
        var plan = LandPlan.Of(land);
        var green = land == AnimalLandType.Meadow ? VillageGreen : [];
        var stage = island.Camps.Select(IslandMap.Camp).Where(camp => Polygons.Contains(plan.Border, camp))
            .SelectMany(camp => Camps.SpotPlaces.Where((_, index) => int.IsEvenInteger(index)).Select(spot => camp + spot));
        Vector2[] homes = [.. plan.Homes.Where(home => green.All(taken => Vector2.Distance(taken, home) > 4))];
        ShuffleList(homes);
        return [.. green, .. stage, .. homes];
    }

    private sealed record Table(List<FriendIsland> Pro, List<FriendIsland> Normal);
}
