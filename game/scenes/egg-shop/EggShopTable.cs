/// <summary>The egg shop's table.</summary>
/// <param name="FirstAnimals">What the tutorial's shop egg may hold.</param>
public sealed record EggShopTable(IReadOnlyList<EggShopTable.Offer> Offers, List<int> FirstAnimals)
{
    public sealed record Offer(AnimalEggConfig.EggType EggType, int BasePrice);
}
