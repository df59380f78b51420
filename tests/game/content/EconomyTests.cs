/*
 * Holds prices, incomes, egg odds and rewards to fixed bands, using the tables as the started game
 * has loaded them. The constructor runs before each test and seeds gold, animals and preferences
 * before StartGame, so that the game starts with them; Dispose ends the host. Egg values are not
 * computed from the odds but sampled: Worth draws many eggs and averages what each pays as a
 * duplicate, which holds only while the player owns every animal.
 */
using System.Globalization;
using static AnimalEggConfig;
using static AnimalRarityType;

namespace Tests.Game;

/// <summary>The rules that keep the shipped tables fair. How fast they play is measured by the pace benchmarks.</summary>
public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// Both the gold that the player is given and the highest price that the tutorial's egg may
    /// have.
    /// </summary>
    private const int StartingGold = 1000;
    /// <summary>
    /// Large enough for narrow bands: for a share near 0.9 the standard error over 20,000 draws is
    /// about 0.002.
    /// </summary>
    private const int Draws = 20_000;

    private readonly GameHost _host = new();

    /// <summary>
    /// A player who owns every animal, so that every egg pays a duplicate. Eggs draw from all animals, as nothing adds to the list
    /// of those that they leave out.
    /// </summary>
    public EconomyTests()
    {
        _host.SeedProgress(StartingGold, [.. AssetFiles.ReadTable<AnimalDataSO>("animals").AnimalScriptableObjectList.Select(a => a.ID)]);
        _host.SeedPreferences(() => SimplePrefsList.SaveInts(GAMEKEY.ALL_ANIMAL_ADOPT_KEY, []));
        _host.StartGame();
    }

    private static List<AnimalScriptableObjectData> Animals => [.. DataManager.Instance.GetAnimalDataDict().Values];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Normal, 500, 1000, 200)]
    [InlineData(Rare, 2000, 5000, 1000)]
    [InlineData(Epic, 20_000, 50_000, 5000)]
    public void Each_rarity_is_priced_in_its_band_and_earns_its_price_back_within_half_an_hour(
        AnimalRarityType rarity, long least, long most, long editCost)
    {
        var animals = Animals.FindAll(animal => animal.Rarity == rarity);

        // Assert.All passes on an empty list, so without this line a rarity with no animals would
        // go unnoticed.
        Assert.NotEmpty(animals);
        Assert.All(animals, animal =>
        {
            Assert.InRange(animal.AdoptCost, least, most);
            Assert.Equal(editCost, animal.EditCost);
            // The payback time in seconds, from 180 to 1800. An animal that costs 500 and earns 16
            // every 8 seconds takes 500 * 8 / 16 = 250.
            Assert.InRange(animal.AdoptCost * animal.IncomeInterval / animal.Income, 3 * 60, 30 * 60);
        });
    }

    [Fact]
    public void The_tutorial_is_affordable_and_its_animals_are_Normal_and_live_in_open_lands()
    {
        const int StandIn = 10004;
        var shop = EggResources.Shop;

        Assert.InRange(shop.Offers.Single(offer => offer.EggType == EggType.Normal).BasePrice, 1, StartingGold);
        Assert.DoesNotContain(AnimalScriptableObjectData.FirstId, shop.FirstAnimals);
        // The pattern also fails when AnimalData is null, so an id without a record cannot slip
        // through.
        Assert.All([AnimalScriptableObjectData.FirstId, StandIn, .. shop.FirstAnimals], id => Assert.True(
            Record(id).AnimalData is { Rarity: Normal, Land: not (AnimalLandType.Sanctum or AnimalLandType.Gloom) }));
    }

    [Fact]
    public void Every_shop_egg_costs_more_than_its_average_duplicate_pays()
    {
        // The offers are not sorted first, so the shop must list each egg type once and in the
        // order of the enum.
        Assert.Equal(Enum.GetValues<EggType>(), EggResources.Shop.Offers.Select(offer => offer.EggType));
        // On average an egg must return at least half its price and no more than all of it. A draw
        // that yields no egg counts as 0 in Worth and lowers the average.
        Assert.All(EggResources.Shop.Offers, offer => Assert.InRange(Worth(offer.EggType), offer.BasePrice / 2, offer.BasePrice));
    }

    [Fact]
    public void The_cheapest_egg_holds_almost_only_Normal_animals()
    {
        int normal = Enumerable.Range(0, Draws).Count(_ =>
            EggResources.Rewards.TryGetEggByRarity(EggType.Normal, out var egg) && egg.AnimalRarity == Normal);

        Assert.InRange(normal, Draws * 9 / 10, Draws);
    }

    [Fact]
    public void Eggs_in_the_world_last_some_minutes_and_some_are_for_ads()
    {
        var eggs = EggResources.Rewards;

        Assert.Equal(Enum.GetValues<EggType>().Length, eggs._timeDisappear!.Length);
        // X is the shortest and Y the longest time, which keeps each range between two and five
        // minutes.
        Assert.All(eggs._timeDisappear, range => Assert.True(range.X >= 120 && range.X <= range.Y && range.Y <= 300));
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => eggs.GetRandomSpawnSource() == EggSpawnSourceType.Ads), 100, 500);
    }

    [Fact]
    public void An_ad_at_the_wheel_which_has_no_limit_pays_less_than_one_for_the_rationed_gift()
    {
        var wheel = SO_SpinData.Load();
        // A coin prize is worth its Value, and the invariant culture keeps the parse independent
        // of the machine's settings. For other prizes the type's name without "Egg" must be an
        // EggType, or Enum.Parse throws.
        double[] worth = [.. wheel.rewards.Select(prize => prize.ResType == ESpinReward.Coin
            ? double.Parse(prize.Value, CultureInfo.InvariantCulture)
            : Worth(Enum.Parse<EggType>(prize.ResType.ToString().Replace("Egg", ""))))];
        // Each percent has the same weight, so a slot returned for 10 of the 99 percents counts 10
        // times in the average below. The distinct count shows that no prize is out of reach.
        int[] slots = [.. Enumerable.Range(1, 99).Select(percent => wheel.GetRewardIndex(percent))];

        Assert.Equal(wheel.rewards.Length, slots.Distinct().Count());
        Assert.InRange(slots.Average(slot => worth[slot]), 1, OfferTable.Load().FreeGold.AdAmount);
    }

    [Fact]
    public void Each_house_costs_and_gives_more_than_the_last_and_each_kind_of_item_comes_for_nothing_gold_and_ads()
    {
        var houses = HouseDatabaseSO.Load().houses;
        var items = GameDataBase.Instance.Inventory;

        // Zipping the list with itself shifted by one compares each house with the next, and both
        // values must rise strictly.
        Assert.All(houses.Zip(houses.Skip(1)), pair => Assert.True(
            pair.Second.upgradeCost > pair.First.upgradeCost && pair.Second.coinSpawnBonusPercent > pair.First.coinSpawnBonusPercent));
        Assert.All([items.HatData, items.HipData], kind =>
            Assert.Equal(Enum.GetValues<TypeBuy>(), kind.Select(item => item.TypeBuy).Distinct().Order()));
    }

    /// <summary>What an egg pays on average to a player who owns every animal.</summary>
    private static double Worth(EggType type) => Enumerable.Range(0, Draws).Average(_ =>
        EggResources.Rewards.TryGetEggByRarity(type, out var egg) ? AnimalManager.Instance.GetDuplicateCoin(Record(egg.AnimalId)) : 0);
}
