/// <summary>The tables that decide what an egg holds, and the draws from them.</summary>
public sealed partial class AnimalEggConfig
{
    public const float NeverExpires = -1f;

    private const float DefaultLifetime = 120f;
    /// <summary>
    /// Has to match the number of EggType values, as GetTimeDisappear checks the table's length
    /// against it before indexing by type.
    /// </summary>
    private const int EggTypeCount = 5;
    private const float GoldPerRootOfIncome = 0.5f;

    private static readonly EggTypeRate DefaultTypeRate = new(70, 20, 7, 2, 1);
    private static readonly AnimalRarityRate DefaultRarityRate = new(80, 18, 2);

    public SpawnSourceRate _spawnSourceRate = new();

    /// <summary>The weights of full price and of a sale.</summary>
    public float[] _saleOffRate = [70, 30];

    /// <summary>For each egg type, the range of its lifetime in seconds.</summary>
    public Vector2[]? _timeDisappear = new Vector2[EggTypeCount];

    /// <summary>The weights of gold and of an animal.</summary>
    public float[] _rewardRate = [50, 50];

    public CoinRewardAmount _coinRewardAmount = new(new(50, 150), new(100, 250));
    public EggTypeRate _coinEggTypeRate = DefaultTypeRate;
    public EggTypeRate _adsEggTypeRate = DefaultTypeRate;
    public AnimalRarityRate _normalEggAnimalRate = DefaultRarityRate;
    public AnimalRarityRate _rareEggAnimalRate = DefaultRarityRate;
    public AnimalRarityRate _epicEggAnimalRate = DefaultRarityRate;
    public AnimalRarityRate _legendaryEggAnimalRate = DefaultRarityRate;
    public AnimalRarityRate _mythicEggAnimalRate = DefaultRarityRate;

    /// <summary>
    /// The drawn index is cast, so the weights stand in the enumeration's order. Shop has no weight
    /// here and is never drawn.
    /// </summary>
    public EggSpawnSourceType GetRandomSpawnSource() =>
        (EggSpawnSourceType)Draw([Weight(_spawnSourceRate.Coin), Weight(_spawnSourceRate.Ads)]);

    /// <summary>
    /// With both weights at zero or missing, the reward is an animal.
    /// </summary>
    public RewardType GetRandomRewardType() => (RewardType)Draw([GetRewardRateCoin(), GetRewardRateAnimal()], (int)RewardType.Animal);

    public float GetRewardRateCoin() => Weight(_rewardRate.ElementAtOrDefault((int)RewardType.Coin));

    public float GetRewardRateAnimal() => Weight(_rewardRate.ElementAtOrDefault((int)RewardType.Animal));

    /// <summary>
    /// Shop eggs share the table of Coin eggs.
    /// </summary>
    public EggType GetRandomEggType(EggSpawnSourceType sourceType) =>
        RollEggType(sourceType == EggSpawnSourceType.Ads ? _adsEggTypeRate : _coinEggTypeRate);

    /// <summary>
    /// The order of the weights must stay that of EggType. By default Normal has 70 of 100 parts.
    /// </summary>
    public EggType RollEggType(EggTypeRate rate) =>
        (EggType)Draw([Weight(rate.Normal), Weight(rate.Rare), Weight(rate.Epic), Weight(rate.Legendary), Weight(rate.Mythic)]);

    public AnimalRarityType GetRandomAnimalRarity(EggType eggType) =>
        GetAnimalRate(eggType) is { } rate ? RollAnimalRarity(rate) : AnimalRarityType.Normal;

    public AnimalRarityType RollAnimalRarity(AnimalRarityRate rate) => (AnimalRarityType)Draw([rate.Normal, rate.Rare, rate.Epic]);

    /// <summary>Grows with the square root of the player's income.</summary>
    public int GetRandomCoinAmount(EggSpawnSourceType sourceType)
    {
        // An income of 0 gives a factor of 1; an income of 100 gives 10 * 0.5 + 1 = 6, which turns
        // a range of 50 to 150 into 300 to 900.
        float factor = MathF.Sqrt(Wallet.Instance.CurrentGPS) * GoldPerRootOfIncome + 1f;
        var range = sourceType == EggSpawnSourceType.Ads ? _coinRewardAmount.AdsCoinRange : _coinRewardAmount.CoinSourceCoinRange;
        int least = Maths.RoundToInt(factor * range.X);
        int most = Maths.RoundToInt(factor * range.Y);
        // Equal or reversed ends give the lower amount without a draw.
        return least < most ? Rng.Range(least, most + 1) : least;
    }

    /// <summary>
    /// Index 1 is the sale, so weights of 70 and 30 give one in 3 of 10 cases. With fewer than two
    /// weights there is no sale.
    /// </summary>
    public bool IsSaleOff(bool isCoinSource) =>
        isCoinSource && _saleOffRate is [var full, var sale, ..] && Draw([Weight(full), Weight(sale)]) == 1;

    /// <summary>
    /// A table with too few entries is passed over as a whole, even for the types that it does
    /// cover.
    /// </summary>
    public float GetTimeDisappear(EggType eggType) => _timeDisappear is { Length: >= EggTypeCount } ranges && Enum.IsDefined(eggType)
        ? Rng.Range(ranges[(int)eggType].X, ranges[(int)eggType].Y)
        : DefaultLifetime;

    public float GetCoinTimeDisappear() => DefaultLifetime;

    private AnimalRarityRate? GetAnimalRate(EggType eggType) => eggType switch
    {
        EggType.Normal => _normalEggAnimalRate,
        EggType.Rare => _rareEggAnimalRate,
        EggType.Epic => _epicEggAnimalRate,
        EggType.Legendary => _legendaryEggAnimalRate,
        EggType.Mythic => _mythicEggAnimalRate,
        _ => null,
    };

    /// <summary>
    /// A negative weight counts as zero; otherwise it would shrink the sum in Draw and lengthen
    /// what is left to walk.
    /// </summary>
    private static float Weight(float weight) => MathF.Max(0f, weight);

    /// <summary>The index of an entry, drawn by weight.</summary>
    private static int Draw(ReadOnlySpan<float> weights, int whenWeightless = 0)
    {
        float sum = 0f;
        foreach (float weight in weights)
        {
            sum += weight;
        }

        // Also covers an empty list, for which no index could be drawn.
        if (sum <= 0f)
        {
            return whenWeightless;
        }

        // Walks along the weights and takes each one passed off the drawn number. With 70, 20, 7,
        // 2, 1 and a draw of 75, the first leaves 5, which is less than 20, so the index is 1.
        float left = Rng.Range(0f, sum);
        int index = 0;
        // Comparing with <= steps over a zero weight even when nothing is left. The bound keeps
        // the index on the last entry if the draw reaches the full sum.
        while (index < weights.Length - 1 && weights[index] <= left)
        {
            left -= weights[index++];
        }

        return index;
    }
}
