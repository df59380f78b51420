/// <summary>The authoring tool that makes a friend's world out of a player's save.</summary>
public sealed partial class FakeFriendDataSOGenerator : Component
{
    /// <summary>
    /// Sets the seeds of successive worlds apart: with a fixed seed of 1, the indexes 0, 1 and 2
    /// give 1, 1000 and 1999.
    /// </summary>
    private const int SeedStride = 999;

    public enum FakeFriendProfileType
    {
        SimilarToPlayer,
        ProPlayer,
    }

    public static int GetSortingOrder(float y) => FakeFriendManager.GetSortingOrder(y);

    public static void ShuffleList<T>(IList<T> list) => FakeRankingBuilder.Shuffle(list);

    /// <summary>
    /// Builds new objects so that renaming or collecting animals for a friend leaves the player's
    /// save untouched. Null entries are left out, and a null source gives an empty map.
    /// </summary>
    public static Dictionary<int, AnimalSaveData> CloneAnimalSaveData(Dictionary<int, AnimalSaveData?>? source) =>
        Present(source).ToDictionary(pair => pair.Id, pair => new AnimalSaveData(pair.Data.ID, pair.Data.IsCollected, pair.Data.Name));

    /// <summary>
    /// Renames the collected animals in place, in order of id, so the result depends on the shuffle
    /// and not on the map's own order.
    /// </summary>
    public static void ApplyUniquePetNames(Dictionary<int, AnimalSaveData> animalDict)
    {
        // Shuffles a copy, because the pool is shared and its order must hold for a fixed seed to
        // repeat its names.
        string[] names = [.. PET_NAME_POOL];
        ShuffleList(names);
        foreach (var (index, (_, animal)) in animalDict.Where(pair => pair.Value.IsCollected).OrderBy(pair => pair.Key).Index())
        {
            // Past the pool, names are numbered from one: with 50 names, index 50 becomes Pet_001
            // and index 51 Pet_002.
            animal.Name = index < names.Length ? names[index] : FormattableString.Invariant($"Pet_{index - names.Length + 1:000}");
        }
    }

    public void GenerateFakeFriendSO_SimilarToPlayer() => GenerateFakeFriendSO(FakeFriendProfileType.SimilarToPlayer);

    public void GenerateFakeFriendSO_ProPlayer() => GenerateFakeFriendSO(FakeFriendProfileType.ProPlayer);

    /// <summary>A running game writes no assets.</summary>
    public void GenerateFakeFriendSO(FakeFriendProfileType profileType) => Log.Error("Công cụ này chỉ chạy trong Editor.");

    /// <summary>Seeds <see cref="Rng"/> anew.</summary>
    public void FillFakeFriendSO(FakeFriendDataSO asset, GameSaveData playerSaveData, int seedIndex, FakeFriendProfileType profileType)
    {
        bool isPro = profileType == FakeFriendProfileType.ProPlayer;
        // Must precede the first draw. The steps below draw from this one sequence, so adding,
        // removing or reordering a draw changes what a fixed seed produces from there on.
        Rng.Seed((_fixedSeed ?? Environment.TickCount) + (seedIndex * SeedStride));
        asset.FriendName = FormattableString.Invariant($"Fake Friend {seedIndex}");
        asset.EnsureData();

        var animals = isPro
            ? CreateProAnimalSaveData(playerSaveData.AnimalSaveDataDict)
            : CloneAnimalSaveData(playerSaveData.AnimalSaveDataDict);
        // Comes after the collecting step, so that animals a pro has just been given are named
        // too.
        if (_generateUniquePetNames)
        {
            ApplyUniquePetNames(animals);
        }

        asset.SetAnimalSaveDataDict(animals);
        // Uses the friend's animals and not the player's, so the ones a pro gained are also moved.
        asset.SetAnimalPosSaveDataDict(CloneAnimalPosDataWithOffset(animals, playerSaveData.AnimalPosSaveDataDict));
        asset.AreaSaveData = CreateAreaSaveData(playerSaveData.AreaSaveData, isPro);
        asset.CampSaveData = CreateCampSaveData(playerSaveData.CampSaveData, isPro);

        var (weights, coins) = isPro ? (_proOfflineWeights, _proCoins) : (_similarOfflineWeights, _similarCoins);
        asset.timeOffline = GenerateWeightedOfflineTime(weights.Quick, weights.Medium, weights.Long);
        // The integer range stops short of its upper bound, so one is added to let the maximum
        // come up.
        asset.coinAmount = Rng.Range(coins.Min, coins.Max + 1);
    }

    /// <summary>The player's animals, and most of the others.</summary>
    public Dictionary<int, AnimalSaveData> CreateProAnimalSaveData(Dictionary<int, AnimalSaveData?>? source)
    {
        // Drawn once, so that one world is generous or sparse as a whole.
        float rate = Rng.Range(_proCollectedAnimalRateMin, _proCollectedAnimalRateMax);
        var animals = CloneAnimalSaveData(source);
        foreach (var animal in animals.Values)
        {
            // At a rate of 0.85, an animal the player lacks is collected when its own draw is 0.85
            // or less. Animals already collected skip the draw, so the player's progress also
            // affects the later random values.
            animal.IsCollected = animal.IsCollected || rate >= Rng.Value;
        }

        return animals;
    }

    public Dictionary<int, AnimalPosSaveData> CloneAnimalPosDataWithOffset(
        Dictionary<int, AnimalSaveData> animalSaveDataDict, Dictionary<int, AnimalPosSaveData?>? source) =>
        Present(source).ToDictionary(pair => pair.Id, pair =>
        {
            // An animal missing from the map counts as not collected, and keeps the player's
            // position unless the setting moves them all.
            bool isMoved = !_onlyCollectedAnimals || animalSaveDataDict.GetValueOrDefault(pair.Id) is { IsCollected: true };
            var position = pair.Data.GetVector3() + (isMoved ? DrawOffset() : Vector3.Zero);
            // The sorting order follows the shifted Y, since the saved one belongs to the old
            // position.
            return new AnimalPosSaveData(pair.Data.ID, position, GetSortingOrder(position.Y));
        });

    /// <summary>
    /// A missing source leaves the areas locked, unless a pro is given them all.
    /// </summary>
    public FakeAreaSaveData CreateAreaSaveData(AreaSaveData? source, bool isPro)
    {
        bool hasAll = isPro && _proUnlockAllAreas;
        return new FakeAreaSaveData
        {
            IsUnlock_WindIsland = hasAll || source is { IsUnlock_WindIsland: true },
            IsUnlock_DeepCave = hasAll || source is { IsUnlock_DeepCave: true },
        };
    }

    /// <summary>
    /// Works as for areas, but the setting is on by default, so a pro normally owns all four camps.
    /// </summary>
    public FakeCampSaveData CreateCampSaveData(CampSaveData? source, bool isPro)
    {
        bool hasAll = isPro && _proUnlockAllCamps;
        return new FakeCampSaveData
        {
            IsBuy_Forest = hasAll || source is { IsBuy_Forest: true },
            IsBuy_Snow = hasAll || source is { IsBuy_Snow: true },
            IsBuy_Jungle = hasAll || source is { IsBuy_Jungle: true },
            IsBuy_Savannah = hasAll || source is { IsBuy_Savannah: true },
        };
    }

    public float GenerateWeightedOfflineTime(int quickWeight, int mediumWeight, int longWeight)
    {
        int roll = Rng.Range(0, quickWeight + mediumWeight + longWeight);
        // With weights of 40, 45 and 15 the roll runs from 0 to 99: 0 to 39 is quick, 40 to 84
        // medium, the rest long. A roll of 60 fails the first test, then 60 - 40 = 20 is below 45,
        // so the absence is medium, 8 to 30 hours.
        var (min, max) = roll < quickWeight ? _quickOffline : roll - quickWeight < mediumWeight ? _mediumOffline : _longOffline;
        return Rng.Range(min, max);
    }

    /// <summary>
    /// Skips null values and treats a null map as empty, so the cloning methods need no checks of
    /// their own.
    /// </summary>
    private static IEnumerable<(int Id, T Data)> Present<T>(Dictionary<int, T?>? source) where T : class =>
        (source ?? []).Where(pair => pair.Value is not null).Select(pair => (pair.Key, pair.Value!));

    /// <summary>
    /// Takes three draws for each animal moved, in the order X, Y, Z.
    /// </summary>
    private Vector3 DrawOffset() =>
        new(Rng.Range(_offsetXMin, _offsetXMax), Rng.Range(_offsetYMin, _offsetYMax), Rng.Range(_offsetZMin, _offsetZMax));
}
