/// <summary>The player's house, which opens its panel when it is tapped or waited at.</summary>
public static class House
{
    /// <summary>
    /// One whole blow, there and back. Both hammers are keyed at 0, half and all of it, so a new
    /// value changes the tempo but keeps them half a blow apart: now at 0, 0.18 and 0.36.
    /// </summary>
    private const float BlowSeconds = 0.36f;

    public static void Build()
    {
        var root = new SceneObject("House").Place(IslandMap.House.X, IslandMap.House.Y);
        var picture = root.AddChild("Picture").AddStandingSprite("places/house_1");
        // The solid part covers only the base, from 0.1 below the root to 2.1 above it. Being on
        // the obstacle layer, it also makes GoldController's open-ground test refuse points inside
        // it.
        root.AddChild("Foot").OnLayer(Layers.Obstacle).Add(new CapsuleCollider { Size = new(5.4f, 2.2f), Offset = new(0, 1) });
        root.AddUseZone(InteractPlayer.ObjectType.HouseMain, new(4, 2), offsetY: -0.2f);
        root.AddChild("Tap").With(new BoxCollider { Size = new(5, 5), Offset = new(0, 2.5f), IsTrigger = true, Meets = LayerMask.None })
            .Add(new FeedbackObject { _objectType = InteractPlayer.ObjectType.HouseMain });
        // This trigger starts 2.3 above the root, just over the top of the solid foot, so it meets
        // a player who stands behind the house and not one in front.
        root.AddChild("Behind").With(new BoxCollider { Size = new(4, 3), Offset = new(0, 3.8f), IsTrigger = true, Meets = LayerMask.Of(Layers.Player) })
            .Add(new SeeThrough { Picture = picture });

        // The hammers hang under this object, which the view gets both as the thing to show and as
        // the holder of the animator.
        var works = root.AddChild("Works");
        root.Add(new HouseView
        {
            sprHouse = picture,
            hammerAnim = works,
            animator = works.Add(new Animator()).State("Idle").State(HouseView.BuildState, AddHammers(works)),
            vfxBuild = root.AddChild("Dust").Place(0, 2.2f).Add(new ParticleEffect { Style = Dust(), SortingOrder = picture.SortingOrder + 1 }),
            vfxBuildCompleted = root.AddChild("Confetti").Place(0, 3)
                .Add(new ParticleEffect { Style = Showcase.Confetti with { Burst = 70, Speed = new(5, 16) }, SortingOrder = SortOrder.Effects }),
        });
        root.Add(new HouseManager { database = HouseDatabaseSO.Load() });
    }

    /// <summary>Two hammers that strike in turn.</summary>
    private static AnimationClip AddHammers(SceneObject works)
    {
        var left = works.AddChild("LeftHammer").Place(-3.4f, 2).AddSprite("places/hammer", SortOrder.Effects).Transform;
        var right = works.AddChild("RightHammer").Place(3.4f, 3).AddSprite("places/hammer", SortOrder.Effects).Transform;
        // Each hammer speeds up into its strike (InQuad) and slows on the way back (OutQuad). The
        // left one lands at -65 after 0.18, the right one at 65 after 0.36. First and last angles
        // are equal, so the loop has no jump.
        return new AnimationClip(BlowSeconds, loop: true)
            .Rotation(left, (0, 15), (BlowSeconds / 2, -65, Ease.InQuad), (BlowSeconds, 15, Ease.OutQuad))
            .Rotation(right, (0, 65), (BlowSeconds / 2, -15, Ease.OutQuad), (BlowSeconds, 65, Ease.InQuad));
    }

    private static ParticleStyle Dust() => new()
    {
        Sprites = [Sprite.Load("effects/puff")],
        Colors = [Color.White, Palette.Cream, Color.Hex(0xefd89c)],
        Burst = 22,
        Rate = 36,
        Duration = 1.8f,
        Lifetime = new(0.5f, 0.8f),
        Area = new(4.6f, 3.6f),
        Speed = new(0.5f, 2),
        Spin = new(-60, 60),
        Size = new(1.4f, 2.4f),
        SizeOverLife = [0.6f, 1, 1.1f],
    };
}
