/// <summary>The player's house, which opens its panel when it is tapped or waited at.</summary>
public static class House
{
    /// <summary>
    /// One full swing of a hammer, down and up. Both clips use it, which keeps the hammers in step.
    /// </summary>
    private const float BlowSeconds = 0.36f;
    private const float WallsShareOfWidth = 0.78f;
    private const float WallsShareOfHeight = 0.75f;
    private const float FootDepth = 2.2f;

    public static void Build()
    {
        var root = new SceneObject("House").Place(IslandMap.House);
        var picture = root.AddChild("Picture").AddStandingSprite("places/house_1", fades: false);
        // Foot, walls and the area behind get no size here; Fit gives them one as soon as the view
        // reports a picture.
        var foot = root.AddChild("Foot").OnLayer(Layers.Obstacle).Add(new CapsuleCollider { Offset = new(0, 1) });
        root.AddUseZone(InteractPlayer.ObjectType.HouseMain, new(4, 2), offsetY: -0.2f);
        // A trigger that meets no layer: it blocks nobody and notices nobody, and is there to give
        // the feedback object a shape. The foot is what stops the avatar.
        var walls = root.AddChild("Walls").With(new FeedbackObject { _objectType = InteractPlayer.ObjectType.HouseMain })
            .Add(new BoxCollider { IsTrigger = true, Meets = LayerMask.None });
        // Reports the avatar when it stands behind the house, for SeeThrough to act on the
        // picture.
        var behind = root.AddChild("Behind").With(new SeeThrough { Picture = picture })
            .AddAvatarTrigger(new BoxCollider());

        // Holds both hammers, so the view can handle them as one object. The animator's first
        // state has no clip, so they rest until the building state is played.
        var works = root.AddChild("Works");
        var view = root.Add(new HouseView
        {
            sprHouse = picture,
            hammerAnim = works,
            animator = works.Add(new Animator()).State("Idle").State(HouseView.BuildState, AddHammers(works)),
            vfxBuild = root.AddChild("Dust").Place(0, 2.2f)
                .Add(new ParticleEffect { Style = Dust(), SortingOrder = picture.SortingOrder + 1 }),
            vfxBuildCompleted = root.AddChild("Confetti").Place(0, 3)
                .Add(new ParticleEffect { Style = Confetti(), SortingOrder = SortOrder.Effects }),
        });
        // Connected before the HouseManager is added, so a picture that is set while the manager
        // starts is not missed.
        view.PictureChanged += sprite => Fit(sprite.Bounds, foot, walls, behind);
        root.Add(new HouseManager { database = HouseDatabaseSO.Load() });
    }

    /// <summary>A castle is twice as wide as a hut, so what is solid, tappable and see-through grows with the picture.</summary>
    private static void Fit(Rect picture, CapsuleCollider foot, BoxCollider walls, BoxCollider behind)
    {
        // For a picture 10 wide with its top at 8: the width is 7.8, the walls are 6 high and
        // centred at 3, and the area behind is 5.46 wide and reaches from 2.2 to 6. It begins
        // where the foot ends and stops level with the walls. The top must lie above about 2.93,
        // or that area has no height left.
        float width = picture.Width * WallsShareOfWidth;
        foot.Size = new(width, FootDepth);
        walls.Size = new(width, picture.Top * WallsShareOfHeight);
        walls.Offset = new(0, walls.Size.Y / 2);
        behind.Size = new(width * 0.7f, walls.Size.Y - FootDepth);
        behind.Offset = new(0, FootDepth + (behind.Size.Y / 2));
    }

    /// <summary>Two hammers that strike in turn.</summary>
    private static AnimationClip AddHammers(SceneObject works)
    {
        var left = works.AddChild("LeftHammer").Place(-3.4f, 2).AddSprite("places/hammer", SortOrder.Effects).Transform;
        var right = works.AddChild("RightHammer").Place(3.4f, 3).AddSprite("places/hammer", SortOrder.Effects).Transform;
        // The swings are half a cycle apart: the left hammer speeds up into its blow at 0.18
        // seconds while the right one is lifted, and the right one strikes at 0.36. Each ends at
        // its starting angle, so the loop is seamless.
        return new AnimationClip(BlowSeconds, loop: true)
            .Rotation(left, (0, 15), (BlowSeconds / 2, -65, Ease.InQuad), (BlowSeconds, 15, Ease.OutQuad))
            .Rotation(right, (0, 65), (BlowSeconds / 2, -15, Ease.OutQuad), (BlowSeconds, 65, Ease.InQuad));
    }

    /// <summary>
    /// `with` makes a changed copy, so other users of the shared confetti keep their own burst and
    /// speed.
    /// </summary>
    private static ParticleStyle Confetti() => SharedParticles.Confetti with { Burst = 70, Speed = new(5, 16) };

    private static ParticleStyle Dust() => new()
    {
        Sprites = [Sprite.Load("effects/puff")],
        Colors = [Color.White, Palette.Cream, Color.Hex(0xefd89c)],
        Burst = 22,
        Rate = 36,
        Duration = 1.8f,
        Lifetime = new(0.5f, 0.8f),
        Area = new(2.8f, 2),
        Speed = new(0.5f, 2),
        Spin = new(-60, 60),
        Size = new(1.4f, 2.4f),
        SizeOverLife = [0.6f, 1, 1.1f],
    };
}
