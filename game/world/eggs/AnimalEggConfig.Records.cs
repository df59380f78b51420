using Newtonsoft.Json;

// The numbers of the enumerations, and the order of the records' members, are those of the live-egg files.
public sealed partial class AnimalEggConfig
{
    /// <summary>How an egg is paid for. Fishing and the wheel give <see cref="Shop"/> eggs too.</summary>
    public enum EggSpawnSourceType
    {
        Coin,
        Ads,
        Shop,
    }

    public enum RewardType
    {
        Coin,
        Animal,
    }

    public enum EggType
    {
        Normal,
        Rare,
        Epic,
        Legendary,
        Mythic,
    }

    /// <summary>What an egg holds. Nobody changes a reward once it has been made.</summary>
    public interface IEggRewardData
    {
        RewardType RewardType { get; }
        EggSpawnSourceType SpawnSourceType { get; }

        /// <summary>The seconds for which its egg stays in the world, or <see cref="NeverExpires"/>.</summary>
        float TimeDisappear { get; }

        bool IsSaleOff { get; }
    }

    /// <summary>What the two kinds of reward have in common.</summary>
    public abstract class RewardData : IEggRewardData
    {
        [JsonProperty(Order = -2)]
        public EggType EggType;

        public abstract RewardType RewardType { get; }
        public EggSpawnSourceType SpawnSourceType { get; set; }
        public float TimeDisappear { get; set; }
        public bool IsSaleOff { get; set; }

        public EggSpawnSourceType SpawnSourceTypeValue { set => SpawnSourceType = value; }
        public float TimeDisappearValue { set => TimeDisappear = value; }
        public bool IsSaleOffValue { set => IsSaleOff = value; }
    }

    public sealed class EggRewardData : RewardData
    {
        public int AnimalId;
        public AnimalRarityType AnimalRarity;

        public override RewardType RewardType => RewardType.Animal;
    }

    public sealed class CoinRewardData : RewardData
    {
        public int CoinAmount;

        public override RewardType RewardType => RewardType.Coin;
    }

    public sealed record SpawnSourceRate(float Coin = 100, float Ads = 0);

    public sealed record EggTypeRate(float Normal, float Rare, float Epic, float Legendary, float Mythic);

    public sealed record AnimalRarityRate(float Normal, float Rare, float Epic);

    /// <summary>The gold in an egg before it is scaled by the player's income, from X to Y.</summary>
    public sealed record CoinRewardAmount(Vector2 CoinSourceCoinRange, Vector2 AdsCoinRange);
}
