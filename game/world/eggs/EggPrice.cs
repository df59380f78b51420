/*
 * Picks a price by how the egg is sold and what it holds, with a random swing on gold prices.
 * Calls for the same reward can differ, so EgePrefab draws once in Init and keeps the result. Zero
 * means free.
 */
using static AnimalEggConfig;

/// <summary>Draws what an egg in the world costs: gold, or a number of ads.</summary>
public static class EggPrice
{
    private const int SwingDivisor = 10;
    private const float LeastShareOfGold = 0.7f;
    private const float MostShareOfGold = 0.9f;

    /// <summary>
    /// The ad case must come first, since the later ones match by content alone and would price an
    /// ad egg in gold.
    /// </summary>
    public static int CalculateCost(IEggRewardData? reward) => reward switch
    {
        RewardData { SpawnSourceType: not EggSpawnSourceType.Coin } paidInAds => GetAdsCostByEggType(paidInAds.EggType),
        EggRewardData animal => CalculateAnimalEggCoinCost(animal),
        CoinRewardData gold => CalculateCoinRewardCost(gold),
        _ => 0,
    };

    private static int GetAdsCostByEggType(EggType type) => type == EggType.Epic ? 2 : 1;

    private static int CalculateAnimalEggCoinCost(EggRewardData reward)
    {
        if (GameDataBase.Instance.GetAnimalData(reward.AnimalId) is not { } animal)
        {
            return 0;
        }

        int price = int.CreateSaturating(animal.AdoptCost);
        // The swing is at least 1, so an animal costing 5 is priced from 4 to 6.
        return Vary(price, Math.Max(1, price / SwingDivisor));
    }

    /// <summary>Always less than the gold inside.</summary>
    private static int CalculateCoinRewardCost(CoinRewardData reward)
    {
        // For 100 gold this gives 70 to 90, and the swing widens that to 63 to 99.
        int price = Math.Max(0, Maths.RoundToInt(reward.CoinAmount * Rng.Range(LeastShareOfGold, MostShareOfGold)));
        return Vary(price, price / SwingDivisor);
    }

    private static int Vary(int price, int swing) => Math.Max(0, price + Rng.Range(-swing, swing + 1));
}
