namespace Benchmarks;

/// <summary>Brings a running game into its heaviest states.</summary>
internal static class Worlds
{
    public const int FriendCoins = 4470;

    private const int FriendCoinsPerAnimal = 149;
    private const int GoldPerCoin = 25;

    public static bool IsHomeReady => GameManager.HasInstance && GameManager.Instance.IsReady;

    public static bool IsFriendReady => FakeFriendManager.HasInstance && Coins.GetGroundGoldCount() == FriendCoins;

    private static GoldController Coins => GoldController.Instance;

    /// <summary>Lays as many coins around each animal as may lie there.</summary>
    public static void FillHome() => Coins.SpawnGroundGoldForSources(
        Scenes.FindAll<AnimalPrefab>().Select(animal => animal.Transform), Coins.maxGroundCoinPerSource, GoldPerCoin);

    /// <summary>Leaves for a world with every animal, with the room for coins that a player with one animal has.</summary>
    public static void VisitFriend()
    {
        var data = GameDataBase.Instance;
        var world = data._fakeFriendDatabaseSO.proFakeFriend[0];
        foreach (var animal in AnimalManager.Instance.GetAnimalList())
        {
            world.SetAnimalSaveData(animal.AnimalData.ID, new AnimalSaveData(animal.AnimalData.ID, true, animal.Name));
        }

        Coins.maxGroundCoinPerSource = FriendCoinsPerAnimal;
        data.SetWold(0);
    }

    /// <summary>Puts the avatar where it sees the most coins, and picks up none.</summary>
    public static void GoToBusiestView()
    {
        var coins = Scenes.FindAll<GoldView>().ConvertAll(coin => coin.Transform.Position.XY);
        var view = Camera.Main!.VisibleRect.Size;
        var best = Scenes.FindAll<AnimalPrefab>().Select(animal => animal.Transform.Position.XY + new Vector2(0, 3))
            .Where(place => coins.TrueForAll(coin => Vector2.Distance(coin, place) > 2.5f))
            .MaxBy(place => coins.Count(Rect.FromCenter(place, view).Contains));
        Player.Instance.Transform.Position = best.WithZ();
    }
}
