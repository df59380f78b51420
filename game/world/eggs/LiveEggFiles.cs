/// <summary>An egg that stood in the world when the game was closed.</summary>
public abstract class SavedEgg<TReward> where TReward : AnimalEggConfig.RewardData
{
    public TReward? rewardData;

    /// <summary>The index of its spawn point.</summary>
    public int posSpawn;

    /// <summary>Not read back: a restored egg draws a new price.</summary>
    public int cost;

    public string? initTime;
}

public sealed class AnimalEgg : SavedEgg<AnimalEggConfig.EggRewardData>;

public sealed class CoinEgg : SavedEgg<AnimalEggConfig.CoinRewardData>;

/// <summary>The file of live eggs that hold animals.</summary>
public sealed class AnimalEggSaveData
{
    public List<AnimalEgg?>? AnimalEggRewardData = [];
}

/// <summary>The file of live eggs that hold gold.</summary>
public sealed class CoinEggSaveData
{
    public List<CoinEgg?>? CoinEggRewardData = [];
}
