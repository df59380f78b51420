/*
 * Checks the avatar's movement, jump, shop ring, carrying and coin gathering with real input
 * against a running game. Each test starts its own host, places the animals it needs by moving
 * their slots, and lets frames pass before it reads the result, because reach, velocity and timers
 * change only as the game runs. Picking goes either straight through Player.Pick, where only the
 * carried state matters, or through the PickUp button, where the test is about which animal is
 * offered.
 */
namespace Tests.Game;

public sealed class AvatarTests
{
    private static Player Avatar => Player.Instance;

    /// <summary>
    /// The length of the velocity is compared, so a diagonal that added two full axes, about 9.9
    /// instead of 7, would fail. Carrying raises the speed to 9.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 9)]
    public void WalksAsFastDiagonallyAsStraightAndKeepsItsFacing(bool isCarrying, float speed)
    {
        using var host = GameHost.Play(0, Pig);
        if (isCarrying)
        {
            Avatar.Pick(Slot(Pig));
        }

        host.SetKey(Key.D, true);
        host.SetKey(Key.S, true);
        host.Step(3);
        Assert.Equal(speed, Avatar.rb.Velocity.Length(), 0.01f);
        Assert.Equal(isCarrying ? "Player_Carry_Run" : "Player_Run", Avatar.animator.CurrentState);

        host.SetKey(Key.D, false);
        host.SetKey(Key.S, false);
        host.Step(3);
        Assert.Equal(Vector2.Zero, Avatar.rb.Velocity);
        // The last sideways key was D, and standing still must not turn the avatar back.
        Assert.True(Avatar.IsFacingRight);
    }

    [Fact]
    public void TheJoystickReplacesOnlyTheAxisThatItTiltsAndALockStopsEverything()
    {
        using var host = GameHost.Play();
        host.SetKey(Key.D, true);
        host.SetKey(Key.S, true);
        host.Drag("Joystick", new Vector2(-100, 0), release: false);
        host.Step(3);
        // The stick is pushed left against the held D and wins on X, while its untilted Y leaves
        // the downward S in force.
        Assert.True(Avatar.rb.Velocity is { X: < 0, Y: < 0 });

        Avatar.MoveLock();
        // Space under the lock must not lift the body either, which the local position of the
        // visual root shows.
        host.Press(Key.Space);
        host.Step(5);
        Assert.Equal(Vector2.Zero, Avatar.rb.Velocity);
        Assert.Equal(Vector3.Zero, Avatar._visualRoot.LocalPosition);
    }

    /// <summary>
    /// The second jump starts 0.2 seconds into the first. Were its start height taken as the
    /// ground, the body would stay in the air; it has to come back to exactly zero.
    /// </summary>
    [Fact]
    public void AJumpBegunInMidAirStillEndsAtRest()
    {
        using var host = GameHost.Play();
        host.Press(Key.Space);
        host.Run(0.2f);
        host.Click("Emoji");
        host.Run(0.2f);
        Assert.InRange(Avatar._visualRoot.LocalPosition.Y, 1f, 1.5f);

        host.Run(0.5f);
        Assert.Equal(Vector3.Zero, Avatar._visualRoot.LocalPosition);
    }

    /// <summary>
    /// The ring needs about two seconds: after the pig is dropped the shop is still shut at 1.8 and
    /// open at 2.2. The three seconds with the pig in hand count for nothing, and once closed the
    /// shop stays shut while the avatar remains there.
    /// </summary>
    [Fact]
    public void TheHoldRingOpensTheShopOnceAVisitButNotWithAnAnimalInHand()
    {
        using var host = GameHost.Play(0, Pig);
        var shop = UIManager.Instance.ShopEggUI;
        Avatar.Pick(Slot(Pig));
        host.WalkTo(IslandMap.EggShop, within: 2);
        host.Run(3);
        Assert.False(shop.Object.IsActiveSelf);

        Avatar.Drop(Slot(Pig), IslandMap.Start.WithZ());
        host.Run(1.8f);
        Assert.False(shop.Object.IsActiveSelf);
        host.Run(0.4f);
        Assert.True(shop.Object.IsActiveSelf);

        shop.Hide();
        host.Run(3);
        Assert.False(shop.Object.IsActiveSelf);
    }

    [Fact]
    public void AnAnimalTakenUpWhileTheRingFillsKeepsTheShopShut()
    {
        using var host = GameHost.Play(0, Pig);
        host.WalkTo(IslandMap.EggShop, within: 2);
        // Makes sure that the ring has begun to fill, or the pick below would test nothing.
        Assert.True(Avatar.timeLoad > 0);
        Avatar.Pick(Slot(Pig));
        host.Run(3);
        host.Click("Interact");

        Assert.False(UIManager.Instance.ShopEggUI.Object.IsActiveSelf);
    }

    [Fact]
    public void AnAnimalCannotBePokedOutOfTheHandsAndCanBeTakenUpAgainWhereItWasSetDown()
    {
        using var host = GameHost.Play(0, Pig);
        var pig = Slot(Pig);
        host.WalkTo(pig);
        host.Click("PickUp");
        host.WalkTo(IslandMap.Start);
        var held = pig.Transform.LocalPosition;
        // Interact with the held animal must not shift it in the hands, so its local position is
        // compared after a second.
        host.Click("Interact");
        host.Run(1);
        Assert.Equal(held, pig.Transform.LocalPosition);
        Assert.True(host.IsShown("PickUp/drop"));

        // The same button drops and picks up; its icon tells which comes next.
        host.Click("PickUp");
        Assert.Equal(Avatar.Transform.Position, pig.Transform.Position);
        Assert.True(host.IsShown("PickUp/pick_up"));
        host.Click("PickUp");
        Assert.Same(pig, Avatar.CurrentPick);
    }

    [Fact]
    public void ASecondAnimalHandedOverSetsTheFirstDown()
    {
        using var host = GameHost.Play(0, Pig, Duck);
        Avatar.Pick(Slot(Pig));
        Avatar.Pick(Slot(Duck));

        Assert.Same(Slot(Duck), Avatar.CurrentPick);
        Assert.Equal(Avatar.Transform.Position, Slot(Pig).Transform.Position);
        // The pig must leave the avatar's hierarchy as well, or it would go on moving with the
        // avatar.
        Assert.False(Slot(Pig).Transform.IsChildOf(Avatar.Transform));
    }

    [Fact]
    public void WalkingFromOneAnimalToItsNeighbourOffersTheNeighbour()
    {
        using var host = GameHost.Play(0, Pig, Duck);
        Slot(Pig).Transform.Position = Vector3.Zero;
        Slot(Duck).Transform.Position = new Vector3(3, 0, 0);
        host.WalkTo(Slot(Duck), within: 0.1f);
        host.Click("PickUp");

        Assert.Same(Slot(Duck), Avatar.CurrentPick);
    }

    /// <summary>
    /// The pig comes into reach first and the duck second. The rows let either the earlier or the
    /// later one leave, so neither order of arrival may decide who is asked.
    /// </summary>
    [Theory]
    [InlineData(false, Pig, Duck)]
    [InlineData(true, Duck, Pig)]
    public void AnAnimalThatIsLeftLeavesTheOneStillInReachToBeAsked(bool isFishing, int leaving, int staying)
    {
        using var host = GameHost.Play(0, Pig, Duck);
        if (isFishing)
        {
            host.WalkTo(IslandMap.FishingSpot);
            host.RunUntil(() => Scenes.Find<FishingZone>()!.State == FishingZone.FishingState.Waiting, seconds: 10);
        }

        Slot(Pig).Transform.Position = (host.AvatarPosition + new Vector2(0.3f, 0)).WithZ();
        host.Run(0.3f);
        Slot(Duck).Transform.Position = (host.AvatarPosition + new Vector2(-0.3f, 0)).WithZ();
        host.Run(0.3f);
        Slot(leaving).Transform.Position = (host.AvatarPosition + new Vector2(0, 8)).WithZ();
        host.Run(0.3f);

        Assert.True(Avatar.canShowInfor());
        // The panel that opens shows which animal the avatar now has as its target.
        host.Click(MobileController.Instance._infoBtn.Button);
        host.Run(0.3f);
        Assert.Equal(
            (true, false), (Spawned(staying).InforPanel.Object.IsActiveSelf, Spawned(leaving).InforPanel.Object.IsActiveSelf));
    }

    [Fact]
    public void OnlyCoinsThatLieOnTheGroundAreGathered()
    {
        using var host = GameHost.Play(0);
        var source = new SceneObject("Source").Place(0, -4).Transform;
        GoldController.Instance.SpawnGold(source, source.Position, 40);
        // Five frames in, the coins are still in flight and must not count, though the avatar may
        // be near.
        host.Step(5);
        Assert.Equal(0, host.Gold);

        host.Run(3);
        // The list is fixed before the first teleport, since gathering can change which coins the
        // query finds. However the 40 gold is split into coins, the sum must come out whole.
        foreach (var coin in Scenes.FindAll<GoldView>().Where(coin => coin.Object.IsActiveSelf).ToList())
        {
            host.Teleport(coin.Transform.Position.XY);
        }

        Assert.Equal(40, host.Gold);
    }
}
