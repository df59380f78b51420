/// <summary>Builds the avatar at the island's start, with everything that floats around it.</summary>
public static class Avatar
{
    /// <summary>
    /// Half the reach, so a trigger is set off up to 0.45 before the feet come to its edge.
    /// </summary>
    private const float FeetRadius = 0.45f;
    private const float ReachRadius = 0.9f;

    /// <summary>Within the figure: in front of every part.</summary>
    private const int CarriedOrder = 100;

    /// <summary>
    /// Builds the parts first, since Player takes them in its initializer, then adds what needs the
    /// finished player: StepBack and the clips. The root holds the body and the colliders; the
    /// figure below it is only the picture, and can move aside without moving them.
    /// </summary>
    public static Player Build()
    {
        var root = CreateBody();
        var figure = root.AddChild("Figure");
        // Sorts the whole figure as one thing among the world's pictures, so the orders used
        // inside it count only against each other: shadow -2, dust -1, the rig's parts from 0, a
        // carried animal 100.
        var group = figure.Add(new SortingGroup());

        // Just behind whatever stands at its own height, so that an animal is seen where it is set down; one that then hides the
        // avatar fades (GivesWayToAvatar).
        figure.Add(new DynamicYSortGroup { offset = -2 });
        figure.AddChild("Shadow").AddSprite("avatar/shadow", -2);
        var dust = figure.AddChild("Dust").Place(0, 0.15f).Add(new ParticleEffect { Style = Dust(), SortingOrder = -1 });

        // Shadow and dust hang on the figure, outside this object, so a change to the visual root
        // leaves them on the ground.
        var visual = figure.AddChild("Visual");
        var holder = visual.AddChild("Facing");
        var library = holder.Add(new SpriteLibrary { Skin = AvatarResources.LoadSkin("girl") });
        var rig = new AvatarRig(holder);
        // Beside Facing, not under it: changing Facing's transform leaves the carried animal
        // alone, while changing Visual moves both.
        var carryPoint = visual.AddChild("CarryPoint").With(new SortingGroup { SortingOrder = CarriedOrder }).With(new PickUp());
        var ring = AddHoldRing(root);
        var name = AddName(root);
        var income = AddIncomeText(root);

        // The initializer runs before the outer Add, so Body and Animator are already on the root
        // when Player joins it.
        var player = root.Add(new Player
        {
            rb = root.Add(new Body()),
            animator = root.Add(new Animator()),
            _sortingGroup = group,
            _spriteLibrary = library,
            _visualRoot = visual.Transform,
            _ItemTransform = holder.Transform,
            hips = rig.Hips,
            hats = rig.Hats,
            RodTip = rig.RodTip,
            pickUpPos = carryPoint.Transform,
            playerCanvas = income,
            tutorialNavigation = AddArrow(root, figure.Transform, ring.Group),
            _loadingTransform = ring.Group.Transform,
            _loadingCanvasGroup = ring.Group,
            _loadingFillImage = ring.Fill,
        });
        // The hold ring is left out and stays over the true position. The arrow needs no entry,
        // because it follows the figure.
        root.Add(new StepBack { Avatar = player, Parts = [figure.Transform, name, income.Transform] });
        // Comes after the player is assigned, because it needs the player's animator and Step uses
        // the player.
        new AvatarClips(rig, Step).AddTo(player.animator);
        return player;

        // Called by the stride clips at both footfalls, so sound and dust keep time with the legs.
        void Step()
        {
            player.PlayStepSound();
            dust.Play();
        }
    }

    /// <summary>Feet that obstacles stop, and a wider reach that sets triggers off.</summary>
    private static SceneObject CreateBody()
    {
        var root = new SceneObject("Player").Place(IslandMap.Start).OnLayer(Layers.Player);
        root.Add(new CircleCollider { Radius = FeetRadius, Meets = LayerMask.Of(Layers.Obstacle) });
        root.Add(new CircleCollider { Radius = ReachRadius, IsTrigger = true });
        return root;
    }

    /// <summary>
    /// Two puffs a step, which grow as they fade. They live at least 0.35 seconds and a running
    /// step takes 0.23, so the puffs of successive steps overlap.
    /// </summary>
    private static ParticleStyle Dust() => new()
    {
        Sprites = [Sprite.Load("effects/dust")],
        Colors = [Color.White],
        Burst = 2,
        Duration = 0.05f,
        Lifetime = new(0.35f, 0.5f),
        Area = new(0.25f, 0.05f),
        Direction = new(40, 140),
        Speed = new(0.4f, 1f),
        Size = new(0.55f, 0.85f),
        SizeOverLife = [0.6f, 1, 1.2f],
        AlphaOverLife = [0.9f, 0.7f, 0],
        LeavesTrail = true,
    };

    /// <summary>
    /// Takes no pointer, so that a canvas floating over the avatar does not catch presses meant for
    /// what lies under it.
    /// </summary>
    private static SceneObject AddOverheadCanvas(SceneObject root, string name, float height)
    {
        var canvas = Canvas.CreateInWorld(name, root, SortOrder.Labels + 1).Size(240, 120).Place(0, height);
        canvas.Get<Canvas>()!.TakesPointer = false;
        return canvas;
    }

    /// <summary>
    /// The discs are stacked back to front. The rim shows 5 wide around the face, (112 - 102) / 2,
    /// and the hub leaves a band 18 wide, (102 - 66) / 2, in which the fill is seen. It starts both
    /// hidden and transparent; ArrowGivesWay reads both states.
    /// </summary>
    private static (CanvasGroup Group, Image Fill) AddHoldRing(SceneObject root)
    {
        var ring = AddOverheadCanvas(root, "HoldRing", 4.6f).Hidden();
        ring.AddUiChild("Rim").Size(112, 112).AddPicture("ui/circle").Color = Palette.Ink;
        ring.AddUiChild("Face").Size(102, 102).AddPicture("ui/circle").Color = Palette.Cream;
        var fill = ring.AddUiChild("Fill").Size(102, 102).AddPicture("ui/circle");
        fill.Color = Palette.Green;
        fill.Fill = FillMethod.Clockwise;
        ring.AddUiChild("Hub").Size(66, 66).AddPicture("ui/circle").Color = Palette.Cream;
        ring.AddUiChild("Icon").Size(54, 54).AddPicture("icons/interact");
        return (ring.Add(new CanvasGroup { Alpha = 0 }), fill);
    }

    private static PlayerCanvas AddIncomeText(SceneObject root)
    {
        var canvas = AddOverheadCanvas(root, "Income", 3.7f);
        var text = canvas.AddUiChild("Amount").Size(300, 70).AddOutlinedText(size: FontSize.Title);
        text.Color = Palette.Yellow.WithAlpha(0);
        // The text pops to full size by 0.18 seconds, stays opaque until 0.6 and is gone at 0.9,
        // rising 60 all the while.
        var rise = new AnimationClip(0.9f)
            .OffsetY(text.Transform, (0, 0), (0.9f, 60, Ease.OutQuad))
            .Scale(text.Transform, (0, 0.6f), (0.18f, 1, Ease.OutBack))
            .Alpha(text, (0, 1), (0.6f, 1), (0.9f, 0));
        // No transition leads back to Hidden; none is needed to hide the text, as Show ends at
        // alpha 0.
        var animator = canvas.Add(new Animator()).State("Hidden").State("Show", rise).OnTrigger(PlayerCanvas.ShowTrigger, "Show");
        return canvas.Add(new PlayerCanvas { _incomeText = text, _animator = animator });
    }

    /// <summary>Under the feet, where no hat or carried animal covers it.</summary>
    private static Transform AddName(SceneObject root)
    {
        var label = root.AddChild("Name").Place(0, -0.5f);
        label.Add(new PlayerNamePanel { _playerNameText = label.AddWorldText(size: FontSize.Small) });
        return label.Transform;
    }

    /// <summary>
    /// Follows the figure, not the root, so the arrow keeps to the picture when it steps back.
    /// </summary>
    private static TutorialNavigation AddArrow(SceneObject root, Transform figure, CanvasGroup ring)
    {
        var arrow = root.AddChild("GuideArrow").Hidden();
        arrow.Add(new ArrowGivesWay { Arrow = arrow.AddSprite("effects/arrow", SortOrder.Labels + 2), Ring = ring });
        // First and last key are equal, so the loop has no jump.
        var pulse = new AnimationClip(0.7f, loop: true).Scale(arrow.Transform, (0, 0.75f), (0.35f, 0.95f), (0.7f, 0.75f));
        arrow.Looping(pulse);
        return arrow.Add(new TutorialNavigation
        {
            followTarget = figure,
            offset = new Vector3(0, 1.4f, 0),
            fixedDistance = 3.2f,
            angleOffset = 0,
        });
    }
}
