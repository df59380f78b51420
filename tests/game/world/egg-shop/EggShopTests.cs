/*
 * Checks buying at the egg shop, a purchase with no animal left to give, and the stall's fading.
 * OpenShop clicks the shop in the world and waits for its panel, and the tests then press the
 * buttons and compare gold, prices and colours.
 */
namespace Tests.Game;

public sealed class EggShopTests
{
    [Fact]
    public void APurchaseRaisesThePriceAndTheHenLaysAgain()
    {
        using var host = GameHost.Play(gold: 5000);
        OpenShop(host);
        host.Click("Mythic/Buy");
        Assert.Contains("Not enough gold!", host.VisibleTexts);

        // The rare egg costs 2100, which leaves 2900 of 5000. Its next price is 2100 × 1.15 =
        // 2415, looked for when the shop is opened again.
        host.Click("Rare/Buy");
        Assert.Equal((2900, 1), (host.Gold, AnimalManager.Instance.NumAnimalsCollected()));
        Assert.False(host.IsShown("EggShop"));
        new NewPlayer(host).PlayUntil(() => Player.Instance.isPickUp);

        OpenShop(host);
        Assert.Contains("2415", host.VisibleTexts);
        // Buying is blocked at first and becomes possible within a second.
        Assert.False(host.CanClick("Rare/Buy"));
        host.Run(1f);
        Assert.True(host.CanClick("Rare/Buy"));
        host.Click("EggShop/Panel/Close");
        Assert.True(UIManager.Instance.IsAdBreakRunning);
    }

    [Fact]
    public void WithNoAnimalToGiveNothingIsCharged()
    {
        using var host = GameHost.Play(gold: 5000);
        // Marks every animal as adopted, so the draw has nothing to choose from; neither the gold
        // nor the stored price may then change.
        SimplePrefsList.SaveInts(GAMEKEY.ALL_ANIMAL_ADOPT_KEY, [.. AnimalManager.Instance.AnimalDict.Keys]);
        OpenShop(host);
        host.Click("Normal/Buy");

        Assert.Equal(5000, host.Gold);
        Assert.False(Preferences.Has("EggPrice_Normal"));
    }

    [Fact]
    public void TheStallFadesWhileTheAvatarStandsBehindItsCounter()
    {
        using var host = GameHost.Play();
        var counter = Scenes.FindObject("EggShopStall")!.Transform.Find("Stall/Counter")!.Object.Get<SpriteRenderer>()!;

        host.Teleport(IslandMap.EggShop + new Vector2(0f, 2.4f));
        host.Run(0.5f);
        Assert.InRange(counter.Color.A, 0.3f, 0.6f);

        host.Teleport(IslandMap.EggShop - new Vector2(0f, 3f));
        host.Run(0.5f);
        Assert.Equal(1f, counter.Color.A);
    }

    private static void OpenShop(GameHost host)
    {
        host.Run(3f);
        host.ClickInWorld(IslandMap.EggShop + Vector2.UnitY * 2f);
        host.Run(0.4f);
    }
}
