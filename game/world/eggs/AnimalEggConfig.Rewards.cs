/*
 * Turns the draws from the tables into complete rewards, with contents, egg type, source, sale and
 * lifetime. The TryGenerate methods draw the egg type by source, while TryGetEggByRarity and
 * TryGetRewardByEggType take it from the caller and record a success in _lastRewardInfo. All of
 * them end in MakeGold or MakeAnimal, which finish the reward in PutInEgg.
 */
using System.Diagnostics.CodeAnalysis;
using static System.FormattableString;

// Whole rewards. Whatever may draw an animal fails when the catalogue has none left to give.
public sealed partial class AnimalEggConfig
{
    /// <summary>Describes the last reward made for a given egg type.</summary>
    private string _lastRewardInfo = "";

    public bool TryGenerateReward([NotNullWhen(true)] out IEggRewardData? rewardData) =>
        TryGenerateReward(GetRandomSpawnSource(), out rewardData);

    /// <summary>
    /// The kind is drawn first and is final: an animal that cannot be given makes the call fail and
    /// does not turn into gold.
    /// </summary>
    public bool TryGenerateReward(EggSpawnSourceType sourceType, [NotNullWhen(true)] out IEggRewardData? rewardData) =>
        GetRandomRewardType() == RewardType.Animal
            ? TryGenerateAnimalReward(sourceType, out rewardData)
            : TryGenerateCoinReward(sourceType, out rewardData);

    public bool TryGenerateCoinReward(out IEggRewardData rewardData) => TryGenerateCoinReward(GetRandomSpawnSource(), out rewardData);

    /// <summary>
    /// True in every case, since gold cannot run out; the result only matches the shape of the
    /// animal's method.
    /// </summary>
    public bool TryGenerateCoinReward(EggSpawnSourceType sourceType, out IEggRewardData rewardData)
    {
        rewardData = MakeGold(sourceType, GetRandomEggType(sourceType));
        return true;
    }

    public bool TryGenerateAnimalReward([NotNullWhen(true)] out IEggRewardData? rewardData) =>
        TryGenerateAnimalReward(GetRandomSpawnSource(), out rewardData);

    public bool TryGenerateAnimalReward(EggSpawnSourceType sourceType, [NotNullWhen(true)] out IEggRewardData? rewardData)
    {
        rewardData = MakeAnimal(sourceType, GetRandomEggType(sourceType));
        return rewardData is not null;
    }

    /// <summary>
    /// The source is fixed to Shop and not drawn, so this egg is never on sale.
    /// </summary>
    public bool TryGetEggByRarity(EggType eggType, [NotNullWhen(true)] out EggRewardData? rewardData) =>
        TryGetEggByRarity(EggSpawnSourceType.Shop, eggType, out rewardData);

    public bool TryGetEggByRarity(EggSpawnSourceType sourceType, EggType eggType, [NotNullWhen(true)] out EggRewardData? rewardData)
    {
        rewardData = MakeAnimal(sourceType, eggType);
        return Remember(rewardData);
    }

    public bool TryGetRewardByEggType(EggType eggType, [NotNullWhen(true)] out IEggRewardData? rewardData) =>
        TryGetRewardByEggType(GetRandomSpawnSource(), eggType, out rewardData);

    public bool TryGetRewardByEggType(
        EggSpawnSourceType sourceType, EggType eggType, [NotNullWhen(true)] out IEggRewardData? rewardData)
    {
        // Only the contents are left to chance here, and the result is null when an animal was
        // drawn but none is left.
        rewardData = GetRandomRewardType() == RewardType.Animal ? MakeAnimal(sourceType, eggType) : MakeGold(sourceType, eggType);
        return Remember(rewardData);
    }

    public string GetRewardLog(IEggRewardData? reward) => reward switch
    {
        null => "Reward Null",
        CoinRewardData gold => Describe(gold, Invariant($"Coin={gold.CoinAmount}")),
        EggRewardData animal => Describe(animal, Invariant($"AnimalId={animal.AnimalId} | AnimalRarity={animal.AnimalRarity}")),
        _ => "Unknown Reward",
    };

    /// <summary>
    /// The invariant culture keeps the decimal point of the lifetime the same on every device.
    /// </summary>
    private static string Describe(RewardData reward, string contents) =>
        $"Reward {reward.RewardType} | Source={reward.SpawnSourceType} | EggType={reward.EggType} | {contents} | "
        + Invariant($"SaleOff={reward.IsSaleOff} | TimeDisappear={reward.TimeDisappear}");

    private bool Remember([NotNullWhen(true)] IEggRewardData? reward)
    {
        // A failed draw leaves the text of the last success in place.
        _lastRewardInfo = reward is null ? _lastRewardInfo : GetRewardLog(reward);
        return reward is not null;
    }

    private CoinRewardData MakeGold(EggSpawnSourceType source, EggType eggType) =>
        PutInEgg(new CoinRewardData { CoinAmount = GetRandomCoinAmount(source) }, source, eggType);

    /// <summary>
    /// The egg type only sets the odds of the rarity; the animal then comes from those still
    /// locked. Without a live database there is no animal, and callers get null.
    /// </summary>
    private EggRewardData? MakeAnimal(EggSpawnSourceType source, EggType eggType) =>
        GameDataBase.Instance.IsAlive()
        && GameDataBase.Instance.TryGetRandomLockedAnimal(GetRandomAnimalRarity(eggType), out var animal)
            ? PutInEgg(new EggRewardData { AnimalId = animal.ID, AnimalRarity = animal.Rarity }, source, eggType)
            : null;

    /// <summary>
    /// Fills in what both kinds share, on an object just made by the caller, before anyone else
    /// sees it. Only a Coin source can bring a sale.
    /// </summary>
    private T PutInEgg<T>(T reward, EggSpawnSourceType source, EggType eggType) where T : RewardData
    {
        reward.EggType = eggType;
        reward.SpawnSourceType = source;
        reward.IsSaleOff = IsSaleOff(source == EggSpawnSourceType.Coin);
        reward.TimeDisappear = GetTimeDisappear(eggType);
        return reward;
    }
}
