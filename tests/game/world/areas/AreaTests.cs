/*
 * Checks how the two closed areas are sold, from the shop and from the sign at the gate, and what
 * a closed or open gate changes for walking, voices and gold. Each test runs its own host and
 * reads the result from the AreaManager, the gold and the avatar's position. CanPass tells whether
 * a gate is open by walking at it, so it moves the avatar as a side effect.
 */
namespace Tests.Game;

public sealed class AreaTests
{
    /// <summary>How near the avatar comes to a coin that it picks up.</summary>
    private const float CoinReach = 1.2f;

    /// <summary>
    /// Looked up at each use, because a restart within a test brings a new manager.
    /// </summary>
    private static AreaManager Manager => GameManager.Instance.AreaManager;

    /// <summary>
    /// With 50,000 gold the cave at 100,000 is refused while Wind Island takes exactly all of it,
    /// leaving 0. The restart after the kill shows that the purchase was already on the disk.
    /// </summary>
    [Fact]
    public void TheShopOpensWindIslandForItsPriceAndAKillKeepsIt()
    {
        using var host = GameHost.Play(50_000);
        var gate = IslandMap.WindIslandGate;
        Assert.False(CanPass(host, gate));

        UIManager.Instance.OnClickAreaShopButton();
        host.Press(Key.Escape);
        Assert.False(host.IsShown("AreaShop"));

        UIManager.Instance.OnClickAreaShopButton();
        host.Run(0.5f);
        host.Click("DeepCave/Buy");
        host.Run(0.5f);
        Assert.Contains("Not enough gold!", host.VisibleTexts);
        host.Click("WindIsland/Buy");
        host.Run(0.7f);
        Assert.False(host.IsShown("AreaShop"));
        Assert.True(Manager.windIslandPos.IsPlaying);
        Assert.Contains(host.Events(), logged => logged.Parameters.Contains("wind_is_land"));

        host.Kill();
        host.StartGame();
        Assert.Equal((0, true, false), (host.Gold, Manager.IsUnlock_WindIsland, Manager.IsUnlock_DeepCave));
        Assert.True(CanPass(host, gate));
        Assert.False(Manager.Transform.Find("WindIsland/Sign")!.Object.IsActiveSelf);
    }

    [Fact]
    public void TheSignShowsThePriceAndSellsTheCaveOnceWhereVoicesDeepen()
    {
        // One gold short of the price, so the first press on Interact must leave the cave locked.
        using var host = GameHost.Play(99_999, Pig);
        var gate = IslandMap.DeepCaveGate;
        Assert.False(CanPass(host, gate));
        host.Teleport(gate.Sign - Vector2.UnitY);
        host.Run(1.5f);
        Assert.Contains("100,000", host.VisibleTexts);
        host.Click("Interact");
        Assert.False(Manager.IsUnlock_DeepCave);

        // 99,999 + 100,001 makes 200,000, enough for two purchases. The 100,000 left at the end
        // therefore proves that the second Interact did not charge again.
        Wallet.Instance.AddGold(100_001);
        host.Click("Open");
        host.Run(4);
        host.Click("Interact");
        Assert.Equal((100_000, true), (host.Gold, Manager.IsUnlock_DeepCave));

        var voice = Spawned(Pig).Get<AudioSource>()!;
        Player.Instance.Pick(Slot(Pig));
        host.WalkTo(gate.Focus);
        Assert.Equal(0.5f, voice.Pitch);
        host.WalkTo(gate.Sign, within: 3);
        Assert.Equal(1f, voice.Pitch);
    }

    [Fact]
    public void TheSignsBubbleClosesWhenTheAvatarLeavesWithAnAnimalInReach()
    {
        using var host = GameHost.Play(0, Pig);
        var sign = Manager.Transform.Find("WindIsland/Sign")!.Object.Get<AreaItemUI>()!;
        host.Teleport(IslandMap.WindIslandGate.Sign - Vector2.UnitY);
        host.Run(2.5f);
        Assert.True(sign._bubbleChat.IsActiveSelf);

        // The pig is set beside the avatar before and after the teleport, so an animal is in reach
        // at the moment the sign is left.
        Slot(Pig).Transform.Position = (host.AvatarPosition + new Vector2(0.3f, 0)).WithZ();
        host.Run(0.3f);
        var away = IslandMap.WindIslandGate.Sign - new Vector2(0, 6);
        Slot(Pig).Transform.Position = (away + new Vector2(0.3f, 0)).WithZ();
        host.Teleport(away);
        Assert.False(sign._bubbleChat.IsActiveSelf);
    }

    [Fact]
    public void GoldPaidBehindAClosedGateRestsWhereTheAvatarWalksUntilTheAreaIsBought()
    {
        using var host = GameHost.Play(50_000, Pig);
        MoveTo(Pig, AnimalLandType.Sanctum);
        var animal = Spawned(Pig).Transform;
        host.Run(17);

        // The gold of an absence is laid the same way when the game is loaded.
        GoldController.Instance.SpawnGroundGoldForSources([animal], 12, 1);
        var behindTheGate = GoldController.Instance.GetGroundGoldsBySource(animal);
        Assert.NotEmpty(behindTheGate);
        foreach (var coin in behindTheGate)
        {
            // The way may end within CoinReach of the coin, as it need not be stepped on to be
            // gathered.
            Assert.True(
                GameHost.FindWay(host.AvatarPosition, coin.currentPos.XY, CoinReach) is not null,
                $"A coin lies out of the avatar's reach at {coin.currentPos}.");
        }

        host.WalkTo(behindTheGate[0].view, CoinReach);
        Assert.True(host.Gold > 50_000);

        Assert.True(Manager.BuyWindIsland());
        host.Run(9);
        // Coins from before the purchase are taken out, since they were laid outside the gate and
        // would fail the distance check.
        var paidOnTheIsland = GoldController.Instance.GetGroundGoldsBySource(animal).Except(behindTheGate).ToList();
        Assert.NotEmpty(paidOnTheIsland);
        Assert.All(paidOnTheIsland, coin => Assert.InRange(Vector2.Distance(coin.currentPos.XY, animal.Position.XY), 0f, 3.5f));
    }

    private static bool CanPass(GameHost host, Gate gate)
    {
        // One second of walking covers more than the 3 units to the gate, so an avatar still below
        // it was held back.
        host.Teleport(gate.Position - new Vector2(0, 3));
        host.SetKey(Key.W, true);
        host.Run(1);
        host.SetKey(Key.W, false);
        return host.AvatarPosition.Y > gate.Position.Y;
    }
}
