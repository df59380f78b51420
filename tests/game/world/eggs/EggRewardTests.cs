/*
 * Checks the egg reward table and the shop's price step by drawing thousands of samples and
 * comparing their extremes or shares with worked bounds. The draw tests need a scene host, the
 * first also because it sets the income in the shared wallet.
 */
using static AnimalEggConfig;

namespace Tests.Game;

public sealed class EggRewardTests
{
    [Theory]
    [InlineData(0f, 50, 150)]
    [InlineData(0.25f, 62, 188)]
    [InlineData(16f, 150, 450)]
    public void GoldGrowsWithTheRootOfIncome(float income, int least, int most)
    {
        using var host = TestHost.WithScene();
        Wallet.Instance.UpdateGPS(income);
        var config = new AnimalEggConfig();
        var amounts = Enumerable.Range(0, 5000).Select(_ => config.GetRandomCoinAmount(EggSpawnSourceType.Coin)).ToList();
        // The bounds fit 50 to 150 times 1 + √income / 2: an income of 16 gives a factor of 3, so
        // 150 to 450.
        Assert.Equal((least, most), (amounts.Min(), amounts.Max()));
    }

    [Fact]
    public void DrawsFollowTheirWeightsAndShortTablesFallBack()
    {
        using var host = TestHost.WithScene();
        var config = new AnimalEggConfig { _rewardRate = [0], _saleOffRate = [1], _timeDisappear = new Vector2[4] };
        var types = Enumerable.Range(0, 4000).Select(_ => config.RollEggType(new(3, -5, 1, 0, 0))).CountBy(type => type)
            .ToDictionary();

        Assert.Equal([EggType.Normal, EggType.Epic], types.Keys.Order());
        // A negative weight counts as zero, so 3 and 1 share the draws and Epic gets about 1000 of
        // 4000.
        Assert.InRange(types[EggType.Epic], 900, 1100);
        Assert.Equal(RewardType.Animal, config.GetRandomRewardType());
        Assert.Equal(AnimalRarityType.Normal, config.RollAnimalRarity(new(0, 0, 0)));
        Assert.False(config.IsSaleOff(isCoinSource: true));
        Assert.Equal(120f, config.GetTimeDisappear(EggType.Rare));
        Assert.False(config.TryGenerateReward(out _));
    }

    /// <summary>
    /// The float nearest 1.2 lies slightly above it, so 100 passes 120 and rounds up to 121. Three
    /// billion stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(EggType.Normal, 100, 121)]
    [InlineData(EggType.Rare, 100, 115)]
    [InlineData(EggType.Mythic, 1000, 1500)]
    [InlineData(EggType.Mythic, 2_000_000_000, int.MaxValue)]
    public void ShopPricesRiseInSinglePrecision(EggType type, int price, int raised) =>
        Assert.Equal(raised, EggSlot.RaisedPrice(type, price));
}
