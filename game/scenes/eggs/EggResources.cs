/// <summary>The tables of egg rewards and of the egg shop.</summary>
public static class EggResources
{
    private const string RewardsPath = "Data/EggRewards";
    private const string ShopPath = "Data/EggShop";

    /// <summary>
    /// Looks the table up on each read, and Register must have run first: the ! only silences the
    /// null check.
    /// </summary>
    public static AnimalEggConfig Rewards => Resources.Load<AnimalEggConfig>(RewardsPath)!;

    public static EggShopTable Shop => Resources.Load<EggShopTable>(ShopPath)!;

    /// <summary>
    /// Hands over functions rather than tables, so this method itself reads no file.
    /// </summary>
    public static void Register()
    {
        Resources.Register(RewardsPath, () => AssetFiles.ReadTable<AnimalEggConfig>("egg-rewards"));
        Resources.Register(ShopPath, () => AssetFiles.ReadTable<EggShopTable>("egg-shop"));
    }
}
