/// <summary>Fishing from the end of the pier, which is part of the island's ground.</summary>
public static class FishingPier
{
    /// <summary>
    /// For the wide circle; the narrow one takes 0.7 of it, which is 6.3 seconds.
    /// </summary>
    private const float LapSeconds = 9;

    /// <summary>From where the avatar stands, so that the bobber is reeled in to the rod's tip.</summary>
    private static readonly Vector2 SpotOffset = new(-2.2f, -0.7f);

    public static FishingZone Build(Player player)
    {
        var pier = new SceneObject("Fishing").Place(IslandMap.FishingSpot).WithBadge("fish_cast", -3.6f, 2.6f);
        AddCirclingFish(pier, new Vector2(-5.4f, -2.2f), radius: 1.7f, LapSeconds);
        AddCirclingFish(pier, new Vector2(-4.6f, 0.4f), radius: 1.1f, LapSeconds * 0.7f);
        // The rod's tip belongs to the player, so the player must be built before the pier.
        var spot = AddSpot(pier, player.RodTip);
        pier.AddAvatarTrigger(new BoxCollider { Size = new(1.6f, 2), Offset = new(-0.4f, 0) });
        return pier.Add(new FishingZone { fishingSpot = spot });
    }

    private static FishingSpot AddSpot(SceneObject pier, Transform rodTip)
    {
        // Mirrored, since the bobber flies towards +x and the water is on the left.
        var spot = pier.AddChild("Spot").Place(SpotOffset);
        // This flips all that hangs below the spot, positions and turns alike: a child at local x
        // 3 appears 3 units to the left. The rod's tip is not a child, so it stays unmirrored.
        spot.Transform.LocalScale = new Vector3(-1, 1, 1);
        var bobber = spot.AddChild("Bobber");
        // The sway turns this child only. The bobber's own transform is left to FishingSpot, and
        // the fish and the splash don't sway along.
        var picture = bobber.AddChild("Picture").Scaled(1.1f);
        picture.Looping(new AnimationClip(1.4f, loop: true).Rotation(picture.Transform, (0, -7), (0.7f, 7), (1.4f, -7)));
        // Hangs under the bobber and so travels with it. Once shown, it wriggles 20 degrees to
        // either side of -90, five times a second.
        var fish = bobber.AddChild("Fish").Place(0, -0.9f).Hidden();
        fish.AddSprite("places/fish", SortOrder.Effects - 3);
        fish.Looping(new AnimationClip(0.2f, loop: true).Rotation(fish.Transform, (0, -110), (0.1f, -70), (0.2f, -110)));
        // The sorting orders stack the parts from back to front: fish, line, bobber, splash.
        return spot.Add(new FishingSpot
        {
            fishingLine = spot.AddChild("Line").Add(new LineRenderer { Width = 0.055f, SortingOrder = SortOrder.Effects - 2 }),
            lineStartPoint = rodTip,
            bobberTransform = bobber.Transform,
            bobberRenderer = picture.AddSprite("avatar/bobber", SortOrder.Effects - 1),
            splashVFX = bobber.AddChild("Splash").Add(new ParticleEffect { Style = Splash(), SortingOrder = SortOrder.Effects }),
            hookedFish = fish,
        });
    }

    private static void AddCirclingFish(SceneObject pier, Vector2 centre, float radius, float seconds)
    {
        var pool = pier.AddChild("Pool").Place(centre);
        // The squash belongs on the parent and the turning on its child: a radius of 1.7 gives an
        // ellipse reaching 1.7 sideways and 1.02 up and down. With both on one object, the ellipse
        // itself would spin.
        pool.Transform.LocalScale = new Vector3(1, 0.6f, 1);
        pool.AddChild("Lap").Turning(seconds).AddChild("Fish").Place(0, -radius).AddSprite("places/fish_shadow", SortOrder.Flat);
    }

    /// <summary>
    /// The directions lie evenly around 90 degrees, so the spot's mirroring makes no difference to
    /// the spray.
    /// </summary>
    private static ParticleStyle Splash() => new()
    {
        Sprites = [Sprite.Load("effects/drop"), Sprite.Load("effects/drop"), Sprite.Load("effects/bubble")],
        Burst = 10,
        Rate = 26,
        Loops = true,
        Lifetime = new(0.5f, 0.75f),
        Area = new(0.4f, 0.1f),
        Direction = new(45, 135),
        Speed = new(4, 8),
        Gravity = 16,
        Size = new(0.7f, 1.3f),
        LeavesTrail = true,
    };
}
