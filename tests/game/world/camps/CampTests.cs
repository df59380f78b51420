/*
 * Checks that camps are bought and kept, that a spot belongs to one animal at a time, and that a
 * harmony pays its singers. PlayWithCamps starts a game with all four camps owned and the five
 * animals of Choir. The tests then bring animals to spots, by carrying or by setting their
 * positions, and read the outcome from the spots, the animators and the uncollected gold.
 */
namespace Tests.Game;

public sealed class CampTests
{
    private static readonly int[] Choir = [10001, 10002, 10003, 10004, 10005];

    [Fact]
    public void ACampIsBoughtWithExactlyItsPriceShownByTheCameraAndKept()
    {
        // One gold short of the price of 2000: the first press only turns the cost red, and after
        // one more gold the purchase leaves 0.
        using var host = GameHost.Play(1999);
        UIManager.Instance.OnClickCampShopButton();
        host.Run(0.5f);
        host.Click("JungleCamp/Buy");
        Assert.Equal(Color.Red, host.Find<CampCell>("CampShop/Panel/JungleCamp")._costText.Color);
        Assert.False(CampOf(CampType.Jungle).Object.IsActiveSelf);

        Wallet.Instance.AddGold(1);
        host.Click("JungleCamp/Buy");
        host.Run(2.5f);
        Assert.False(host.IsShown("CampShop"));
        // The camera is at the camp 2.5 seconds after the purchase and back at the avatar 2.5
        // seconds later.
        Assert.True(Vector2.Distance(Camera.Main!.Transform.Position.XY, IslandMap.Camp(CampType.Jungle)) < 3);
        Assert.Contains(host.Events(), logged => logged.Name == "unlock_item" && logged.Parameters.Contains("\"jungle\""));
        host.Run(2.5f);
        Assert.True(Vector2.Distance(Camera.Main.Transform.Position.XY, host.AvatarPosition) < 3);

        host.Kill();
        host.StartGame();
        Assert.Equal(0, host.Gold);
        Assert.Equal([CampType.Jungle], Enum.GetValues<CampType>().Where(type => CampOf(type).Object.IsActiveSelf));
    }

    [Fact]
    public void ASpotIsHeldByTheFirstAnimalToEnterUntilThatOneLeaves()
    {
        using var host = PlayWithCamps();
        var camp = CampOf(CampType.Forest);
        var (first, second) = (Spawned(Choir[0]), Spawned(Choir[1]));
        host.Teleport(IslandMap.Camp(CampType.Forest) - new Vector2(0, 5));
        CarryTo(host, Choir[0], camp._spot_03);
        host.Click("PickUp");
        host.Step(3);
        Assert.Same(first, camp._spot_03.GetCurrentAnimalPrefab());

        // The second animal is led through the taken spot 3 and the free spots 1 and 5 before it
        // is put down in 4. It must neither push out the first animal nor keep a spot that it only
        // passed.
        CarryTo(host, Choir[1], camp._spot_01, camp._spot_03, camp._spot_05, camp._spot_04);
        host.Click("PickUp");
        host.Step(3);
        Assert.Equal([null, null, first, second, null], Spots(camp).Select(spot => spot.GetCurrentAnimalPrefab()));
        Assert.True(first.IsInCamp && second.IsInCamp);

        host.Click("PickUp");
        host.WalkTo(IslandMap.Camp(CampType.Forest) - new Vector2(0, 5));
        Assert.Null(camp._spot_04.GetCurrentAnimalPrefab());
        Assert.False(second.IsInCamp);

        // Quits and starts again on the same folder; the first animal must be back in its spot.
        host.StartGame();
        host.Step(3);
        Assert.Same(Spawned(Choir[0]), CampOf(CampType.Forest)._spot_03.GetCurrentAnimalPrefab());
    }

    /// <summary>An animal without a recording counts as a second of voice.</summary>
    [Theory]
    [InlineData(CampType.Forest, 5, new[] { 5 })]
    [InlineData(CampType.Savannah, 5, new[] { 2, 3 })]
    [InlineData(CampType.Snow, 5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(CampType.Jungle, 3, new[] { 1, 1, 1 })]
    public void AHarmonyPaysEachSingerOnceInTheCampsOrder(CampType type, int singers, int[] groups)
    {
        using var host = PlayWithCamps();
        // The last spots are used: three singers stand in 3, 4 and 5, so a camp with empty first
        // spots still has to sing. Zip ends with the shorter list and leaves the other animals
        // unplaced.
        var spots = Spots(CampOf(type))[^singers..];
        var choir = Choir[..singers].Select(Spawned).ToList();
        foreach (var (id, spot) in Choir.Zip(spots))
        {
            Slot(id).Transform.Position = spot.Transform.Position;
        }

        foreach (int idle in Choir[singers..])
        {
            Spawned(idle).SetIsInCamp(true);
        }

        host.Teleport(IslandMap.Camp(type) - new Vector2(0, 4));
        int paidBefore = TimePlayGame.Instance.CoinPlayerNoneCollect;
        host.Click("Sing");
        host.Run(0.3f);
        // Each turn lasts the one second of a voice. With groups 2 and 3, two animals sing now and
        // the other three 1.02 seconds later. StartHarmony is called during each turn to show that
        // a running harmony neither restarts nor pays twice.
        foreach (int size in groups)
        {
            Assert.Equal(size, choir.Count(singer => singer.Get<Animator>()!.CurrentState == AnimalPrefab.VoiceState));
            CampOf(type).StartHarmony();
            host.Run(1.02f);
        }

        // The long wait would reveal any payment beyond one income for each singer.
        host.Run(30);
        int fee = choir.Sum(singer => singer.GetInCome());
        Assert.Equal(fee, TimePlayGame.Instance.CoinPlayerNoneCollect - paidBefore);

        // Space brings a second harmony; six seconds cover even five turns of one second.
        host.Press(Key.Space);
        host.Run(6);
        Assert.Equal(2 * fee, TimePlayGame.Instance.CoinPlayerNoneCollect - paidBefore);
    }

    private static GameHost PlayWithCamps()
    {
        var host = new GameHost();
        host.SeedProgress(0, Choir, save => save.CampSaveData = new CampSaveData(true, true, true, true));
        host.StartGame();
        return host;
    }

    private static void CarryTo(GameHost host, int id, params Spot[] way)
    {
        Player.Instance.Pick(Slot(id));
        foreach (var spot in way)
        {
            host.WalkTo(spot);
        }
    }

    private static Camp CampOf(CampType type) => CampManager.Instance._campList.Single(camp => camp.CampType == type);

    /// <summary>
    /// Ordered by number, so index 0 is spot 1; the expected lists and the slice of last spots rely
    /// on it.
    /// </summary>
    private static Spot[] Spots(Camp camp) => [camp._spot_01, camp._spot_02, camp._spot_03, camp._spot_04, camp._spot_05];
}
