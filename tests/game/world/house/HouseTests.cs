/*
 * Checks the house upgrade from the panel down to the disk, and the farm and fruit tree beside it.
 * The panel opens when the avatar comes near or the house is tapped, and an upgrade trades gold
 * for a level that sets the picture, the footprint and the coin bonus. Gold and level must survive
 * a kill together, so several tests restart the game and compare the two.
 */
namespace Tests.Game;

public sealed class HouseTests
{
    [Fact]
    public void AnUpgradeTakesTheGoldAndKeepsLevelAndBonusThroughAKill()
    {
        using var host = GameHost.Play(gold: 1500);
        host.WalkTo(IslandMap.House - new Vector2(0, 1));
        host.Screenshot("house-hut");
        host.RunUntil(() => host.IsShown("HouseUpgrade"));
        host.Run(1);
        host.Screenshot("house-panel");
        Assert.Contains("+10% Spawn Coin For Animal", host.VisibleTexts);
        // The ad break stands still while the panel is open, and runs again once it is closed.
        Assert.False(UIManager.Instance.IsAdBreakRunning);

        host.Click("Offer/Upgrade");
        host.Run(1);
        host.Screenshot("house-building");
        Assert.Equal(0, host.Gold);
        // The old picture is hidden during the building and the new one is there 2.5 seconds after
        // the click.
        Assert.False(HouseView.Instance.sprHouse.IsActiveAndEnabled);
        host.Run(1.5f);
        host.Screenshot("house-built");
        Assert.True(HouseView.Instance.sprHouse.IsActiveAndEnabled);

        host.Kill();
        host.StartGame();
        Assert.Equal((0, 0.1f), (host.Gold, GameData.HouseBonus));
        Assert.Same(Sprite.Load("places/house_2"), HouseView.Instance.sprHouse.Sprite);
    }

    [Fact]
    public void AKillAtAnyStepOfAnUpgradeNeverKeepsTheGoldWithoutTheLevel()
    {
        using var host = GameHost.Play(gold: 1500);
        // Collects the files as they stood at each write of the upgrade, one possible crash for
        // each.
        var crashes = host.FilesAtEveryWrite(() => Assert.True(HouseManager.Instance.Upgrade()));

        var outcomes = crashes.Select(left =>
        {
            host.RestartFrom(left);
            return (host.Gold, HouseManager.Instance.runtime.currentLevel);
        }).ToList();
        // Gold gone without a level is the one forbidden outcome. A level with the gold still
        // there would pass, as that costs the player nothing.
        Assert.DoesNotContain((0L, 0), outcomes);
        Assert.Equal(((1500L, 0), (0L, 1)), (outcomes[0], outcomes[^1]));
    }

    [Fact]
    public void ATapOpensThePanelWhichRefusesWhenGoldIsShort()
    {
        // One gold short of the 1500 that the first level costs.
        using var host = GameHost.Play(gold: 1499);
        host.ClickInWorld(IslandMap.House + new Vector2(0, 1.5f));
        host.Run(0.5f);

        host.Click("Offer/Upgrade");
        host.Run(0.5f);
        Assert.Contains("Not enough gold!", host.VisibleTexts);
        Assert.Equal((1499, 0f), (host.Gold, GameData.HouseBonus));

        host.Click("HouseUpgrade/Panel/Close");
        Assert.False(host.IsShown("HouseUpgrade"));
        Assert.True(UIManager.Instance.IsAdBreakRunning);
    }

    [Theory]
    [InlineData(99, "MAX LEVEL")]
    [InlineData(-3, "+10% Spawn Coin For Animal")]
    public void AStoredLevelOutsideTheTableShowsTheNearestOne(int stored, string bonus)
    {
        using var host = new GameHost();
        host.SeedProgress();
        host.SeedPreferences(() => Preferences.SetInt(GAMEKEY.HOUSE_LEVEL, stored));
        host.StartGame();
        host.Teleport(IslandMap.House - new Vector2(0, 1));
        host.Screenshot($"house-stored-{stored}");
        host.Run(2);
        host.Screenshot($"house-panel-{stored}");

        // 99 falls back to the top level, whose walls reach this point, and -3 to the first, which
        // leaves it free and still offers an upgrade.
        Assert.Equal(
            stored > 0, Physics.OverlapPoint(IslandMap.House + new Vector2(3.5f, 1), LayerMask.Of(Layers.Obstacle)) is not null);
        Assert.Contains(bonus, host.VisibleTexts);
        Assert.Equal(stored < 0, host.IsShown("Offer/Upgrade"));
    }

    [Fact]
    public void AHouseThatGrowsOverTheAvatarDoesNotTrapIt()
    {
        using var host = GameHost.Play(gold: 1_000_000);
        // A spot that is free now but that the grown house will cover.
        host.Teleport(IslandMap.House + new Vector2(3, 1));

        while (HouseManager.Instance.Upgrade())
        {
            host.Run(0.5f);
        }

        // Upgrade returns false at the top level. The whole way costs 1,000,000 - 835,500 =
        // 164,500 gold and ends at a bonus of 100%.
        Assert.Equal((1f, 835_500), (GameData.HouseBonus, host.Gold));
        // Walking down must bring the avatar out from inside the walls within two seconds.
        host.SetKey(Key.S, true);
        host.RunUntil(() => host.AvatarPosition.Y < IslandMap.House.Y - 2, seconds: 2);
    }

    [Fact]
    public void TheFarmIsComingSoonAndTheTreeShedsLeaves()
    {
        using var host = GameHost.Play();
        host.WalkTo(IslandMap.Farm);
        host.RunUntil(() => host.VisibleTexts.Contains("Coming Soon!"), seconds: 3);

        host.WalkTo(IslandMap.FruitTree + new Vector2(1.5f, -0.5f));
        host.PressUse();
        host.Run(0.6f);
        host.Screenshot("farm");
        Assert.True(Scenes.FindObject("Leaves")!.Get<ParticleEffect>()!.ParticleCount > 0);
    }
}
