/*
 * Checks the life of coins on the ground: how gold is split into coins, how full heaps take more,
 * which labels show, and how coins are credited or removed. Coins belong to the source transform
 * they were spawned for, and most tests create their own with AddSource, far from the avatar.
 * SpawnGold throws coins that need time to land, whereas SpawnGroundGoldDirect lays them at once,
 * so tests of the former run the host before they look.
 */
namespace Tests.Game;

public sealed class CoinTests
{
    /// <summary>
    /// Looked up at each use, because each test starts its own host.
    /// </summary>
    private static GoldController Coins => GoldController.Instance;

    /// <summary>
    /// 100 over the cap of 8 coins is 12 each with 4 left over, so four coins hold 13. A single
    /// gold still bursts into four coins, three of them worth nothing, and no gold makes no coin.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1, 0, 0, 0 })]
    [InlineData(100, new[] { 13, 13, 13, 13, 12, 12, 12, 12 })]
    public void A_burst_shares_its_gold_among_coins_that_land_around_the_source(int gold, int[] values)
    {
        using var host = GameHost.Play();
        var source = AddSource(30f);
        Coins.maxGroundCoinPerSource = 8;

        Coins.SpawnGold(source, source.Position, gold);
        host.Run(1f);

        var lying = Coins.GetGroundGoldsBySource(source);
        Assert.Equal(values, lying.Select(coin => coin.value).OrderDescending());
        Assert.All(lying, coin => Assert.InRange(Vector3.Distance(coin.view.Transform.Position, source.Position), 0f, 3f));
        // Only a coin worth more than 1 carries a label text.
        Assert.All(lying, coin => Assert.Equal(coin.value > 1 ? $"x{coin.value}" : "", coin.view.valueText!.Text));
    }

    [Fact]
    public void Gold_beyond_a_sources_cap_joins_its_own_coins_and_none_is_lost()
    {
        using var host = GameHost.Play();
        var (rich, other) = (AddSource(30f), AddSource(-30f));
        Coins.maxGroundCoinPerSource = 200;

        Coins.SpawnGroundGoldDirect(other, other.Position, 3, 1);
        // The null source is passed over, and the 500 coins of 1 meet a cap of 200: 2 each makes
        // 400, and the remaining 100 raise the first hundred coins to 3.
        Coins.SpawnGroundGoldForSources([rich, null], 500, 1);
        Assert.Equal(
            [.. Enumerable.Repeat(3, 100), .. Enumerable.Repeat(2, 100)],
            Coins.GetGroundGoldsBySource(rich).Select(coin => coin.value));
        // The heap is full, so these 77 go into coins already lying: still 200 + 3 coins, but 500
        // + 77 = 577 gold.
        Coins.SpawnGold(rich, rich.Position, 77);
        host.Run(1f);

        Assert.Equal((203, 577, 3), (Coins.ActiveGoldCount, GoldAround(rich), GoldAround(other)));
    }

    [Fact]
    public void A_heaps_labels_never_cross_and_the_nearest_coin_keeps_its_own()
    {
        using var host = GameHost.Play(gold: 0);
        var source = AddSource(30f);
        Coins.maxGroundCoinPerSource = 30;

        Coins.SpawnGroundGoldDirect(source, source.Position, 30, 1028);
        host.Step();

        var lying = Coins.GetGroundGoldsBySource(source);
        var shown = lying.Where(coin => coin.view.valueText!.Enabled).ToList();
        // At least one label has to be hidden, or the overlap check would prove little, and at
        // least two shown.
        Assert.InRange(shown.Count, 2, lying.Count - 1);
        Assert.All(lying, coin => Assert.Equal("x1028", coin.view.valueText!.Text));
        // The nearest coin is the one lowest on the screen, with the smallest Y.
        Assert.Contains(lying.MinBy(coin => coin.currentPos.Y)!, shown);
        Assert.All(shown, coin => Assert.DoesNotContain(
            shown, other => other != coin && other.view.LabelBounds!.Value.Overlaps(coin.view.LabelBounds!.Value)));

        Coins.CollectCoinPlayer();
        host.Run(1.5f);
        Assert.Equal(30 * 1028, host.Gold);
    }

    [Fact]
    public void Touch_and_magnet_credit_each_coin_once_and_give_its_object_back()
    {
        using var host = GameHost.Play(gold: 0);
        var (avatar, far) = (Player.Instance.Transform, AddSource(30f));
        Coins.SpawnGroundGoldDirect(avatar, avatar.Position, 1, 5);
        Coins.SpawnGroundGoldDirect(far, far.Position, 4, 10);
        host.WalkTo(Coins.GetGroundGoldsBySource(avatar)[0].view);
        Assert.Equal(5, host.Gold);
        // Read once the touched coin is gone; the same total at the end shows that later coins
        // leave no extra objects.
        int objects = Coins.TotalGoldObjectCount;

        Coins.SpawnGold(far, far.Position, 100);
        Coins.CollectCoinPlayer();
        host.Step();
        // The second call comes while the coins are already flying and must not credit them again:
        // 5 + 4 x 10 + 100 = 145.
        Coins.CollectCoinPlayer();
        host.Run(1.5f);

        Assert.Equal((145, 0, objects), (host.Gold, Coins.ActiveGoldCount, Coins.TotalGoldObjectCount));
    }

    [Fact]
    public void Removing_the_coins_or_their_target_credits_nothing()
    {
        using var host = GameHost.Play(gold: 0);
        var (source, target) = (AddSource(30f), AddSource(-30f));
        Coins.SpawnGroundGoldDirect(source, source.Position, 3, 10);

        Coins.Collect(Coins.GetGroundGoldsBySource(source)[1], target, 5f);
        // The target vanishes while one coin is on its way to it: that coin is lost without credit
        // and the other two stay.
        target.Object.DestroyNow();
        host.Step();
        Assert.Equal(2, Coins.ActiveGoldCount);
        Coins.SpawnGold(source, source.Position, 100);
        // This burst has not landed yet, so the second that follows shows that no removed coin
        // arrives late.
        Coins.RemoveAllCoin();
        host.Run(1f);

        Assert.Equal((0, 0, 0), (host.Gold, Coins.ActiveGoldCount, Coins.GetGroundGoldCountBySource(source)));
        Assert.Empty(Scenes.FindAll<GoldView>());
    }

    private static Transform AddSource(float x) => new SceneObject("Source").Place(x, 0f).Transform;
}
