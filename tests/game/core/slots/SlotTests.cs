/*
 * Checks where an animal's slot ends up after a poke, a carry, a drag or a start inside an
 * obstacle. Three of the tests play the game with one pig and let host.Run or host.Step carry the
 * movement out before they read the slot's transform. The obstacle test needs only a bare scene
 * with an AnimalPos in it. AddRock supplies the obstacles as solid circles on the obstacle layer.
 */
namespace Tests.Game;

public sealed class SlotTests
{
    /// <summary>
    /// A free way gives the full push of 2. An obstacle at 1.25 stops the slot at 1, a quarter
    /// short of its edge, and one at 0.25 leaves no room to move at all.
    /// </summary>
    [Theory]
    [InlineData(9f, 2f)]
    [InlineData(1.25f, 1f)]
    [InlineData(0.25f, 0f)]
    public void A_poke_pushes_the_way_the_avatar_faces_as_far_as_the_next_obstacle(float obstacleAt, float pushed)
    {
        using var host = GameHost.Play(gold: 0, Pig);
        var facing = Vector2.UnitX * Player.Instance.PLayerFacing;
        var start = host.AvatarPosition + facing;
        Slot(Pig).Transform.Position = start.WithZ();
        // The radius is added to the distance so that the near edge of the rock, not its centre,
        // lies at obstacleAt.
        AddRock(start + facing * (obstacleAt + 0.3f), radius: 0.3f);

        Slot(Pig).Interact(Player.Instance);
        host.Run(0.5f);

        Assert.Equal(0f, Vector2.Distance(start + facing * pushed, Slot(Pig).Transform.Position.XY), 0.01f);
        // The push must move the slot itself, with the animal still at its origin.
        Assert.Equal(Vector3.Zero, Spawned(Pig).Transform.LocalPosition);
    }

    [Fact]
    public void An_animal_picked_up_in_mid_push_travels_with_the_avatar_and_is_set_down_upright()
    {
        using var host = GameHost.Play(gold: 0, Pig);
        var (slot, player) = (Slot(Pig), Player.Instance);
        var home = slot.Transform.Parent;
        host.Teleport(slot.Transform.Position.XY);

        slot.Interact(player);
        // Called with no frame run since the poke, so the pick-up catches the push before it has
        // finished.
        player.PickAnimal();
        host.Run(0.5f);
        Assert.False(slot.CanInteract(player));
        host.WalkTo(host.AvatarPosition + new Vector2(4f, 0f), within: 1.5f);
        Assert.InRange(Vector2.Distance(slot.Transform.Position.XY, host.AvatarPosition), 0f, 1.5f);
        // A Right.X of 1 means that the canvas is not mirrored, whichever way the avatar carrying
        // it faces.
        Assert.Equal(1f, slot.Object.GetInChildren<AnimalCanvas>()!.Transform.Right.X, 0.001f);
        // The same call that picked the animal up sets it down, since the player is now carrying
        // it.
        player.PickAnimal();
        host.Step();

        Assert.Equal(
            (home, player.Transform.Position, Vector3.UnitX), (slot.Transform.Parent, slot.Transform.Position, slot.Transform.Right));
        Assert.Equal(SortOrder.At(slot.Transform.Position.Y), slot.GetCurrentSortingOrder());
    }

    [Fact]
    public void A_slot_inside_an_obstacle_steps_out_towards_the_middle_of_the_map()
    {
        using var host = TestHost.WithScene();
        var slot = new SceneObject("Slot").Place(10f, 0f, 3f).Add(new AnimalPos { obstacleMask = LayerMask.Of(Layers.Obstacle) });
        Assert.False(slot.SnapToSafePositionIfBlocked());
        AddRock(new Vector2(10f, 0f), radius: 1f);

        Assert.True(slot.SnapToSafePositionIfBlocked());
        // The rock reaches from x 9 to 11. The slot leaves towards the origin and stops at 8.5,
        // half a unit clear of the edge, and its depth of 3 is kept.
        Assert.Equal(new Vector3(8.5f, 0f, 3f), slot.Transform.Position);
        Assert.Equal((false, false, AnimalLandType.Dune), (slot.CanBePicked(), slot.CanGetInfo(), slot.LandType));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_ends_where_the_pointer_lets_go_unless_that_is_the_sea_and_saves_either_way(bool overTheSea)
    {
        using var host = GameHost.Play(gold: 0, Pig);
        var start = Slot(Pig).Transform.Position.XY;
        var end = overTheSea ? new Vector2(-900f, 0f) : host.AvatarPosition + new Vector2(3f, 2f);
        var from = Screen.Size / 2f;
        if (overTheSea)
        {
            // The end lies far from the start, so the avatar is moved there and the game runs for
            // 3 seconds before the camera is asked for the screen point of the drag.
            new SceneObject("Sea").Place(end).OnLayer(Layers.Background).Add(new CircleCollider { Radius = 9f, IsTrigger = true });
            host.Teleport(end);
            host.Run(3f);
        }

        AnimalPickController.Instance.OnPickAnimalSpawnPos(Slot(Pig));
        host.Drag(from, Camera.Main!.WorldToScreen(end + Vector2.UnitX));
        host.Run(0.3f);

        // The pointer lets go one unit to the right of end, hence end.X + 1. Over the sea the
        // animal goes back to where it started.
        float expectedX = overTheSea ? start.X : end.X + 1f;
        // Read from the save file rather than the scene, which proves that the drag saved in both
        // cases.
        Assert.Equal(expectedX, (float)host.SaveFile["AnimalPosSaveDataDict"]!["10001"]!["X"]!, 0.1f);
        Assert.Equal(overTheSea, host.VisibleTexts.Contains("Animals can't stand there!"));
    }

    private static void AddRock(Vector2 at, float radius) =>
        new SceneObject("Rock").Place(at).OnLayer(Layers.Obstacle).Add(new CircleCollider { Radius = radius });
}
