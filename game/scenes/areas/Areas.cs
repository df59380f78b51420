/// <summary>Builds what closes Wind Island and the Deep Cave: blockers, signs, opening effects and the areas' triggers.</summary>
public static class Areas
{
    /// <summary>
    /// Radius of the circle around a sign in which the avatar sets off its trigger.
    /// </summary>
    private const float SignReach = 1.8f;

    public static AreaManager Build()
    {
        var root = new SceneObject("Areas");
        // The area's object carries both its trigger and its Area component; the sign, the blocker
        // and the opening effect become its children.
        var wind = AddArea(root, "WindIsland", IslandMap.WindIslandOutline).With(new Area_WindIsland());
        var cave = AddArea(root, "DeepCave", IslandMap.DeepCaveOutline).With(new Area_DeepCave());
        AddSign(wind, IslandMap.WindIslandGate.Sign, "Wind Island", AnimalLandType.Sanctum, AreaItemUI.AreaType.WindIsland);
        AddSign(cave, IslandMap.DeepCaveGate.Sign, "Deep Cave", AnimalLandType.Gloom, AreaItemUI.AreaType.DeepCave);
        // The two tests are handed over as methods, to be asked again as positions change, while
        // the doorsteps are read once, here.
        return root.Add(new AreaManager
        {
            _block_WindIsland = AddBlocker(wind, IslandMap.WindIslandGate, "places/cloud_gate"),
            _block_deepCave = AddBlocker(cave, IslandMap.DeepCaveGate, "places/cave_boulders"),
            windIslandPos = AddOpeningEffect(wind, IslandMap.WindIslandGate.Focus),
            deepCavePos = AddOpeningEffect(cave, IslandMap.DeepCaveGate.Focus),
            _isOnWindIsland = IslandMap.IsOnWindIsland,
            _isInDeepCave = IslandMap.IsInDeepCave,
            _windIslandDoorstep = IslandMap.WindIslandGate.Doorstep,
            _deepCaveDoorstep = IslandMap.DeepCaveGate.Doorstep,
        });
    }

    /// <summary>
    /// The object is not given a place, so the outline is taken relative to the root, as are the
    /// places of the area's children. Only the animals' layer is met; the avatar is not.
    /// </summary>
    private static SceneObject AddArea(SceneObject root, string name, IEnumerable<Vector2> outline) =>
        root.AddChild(name).With(new PolygonCollider { Points = [.. outline], IsTrigger = true, Meets = LayerMask.Of(Layers.Animal) });

    /// <summary>
    /// The obstacle layer is the one the avatar's feet collide with. Picture and collider belong to
    /// one object, which is returned so that switching it off clears the view and the way together.
    /// </summary>
    private static SceneObject AddBlocker(SceneObject area, Gate gate, string picture)
    {
        var blocker = area.AddChild("Blocker").Place(gate.Position).OnLayer(Layers.Obstacle);
        blocker.AddStandingSprite(picture);
        return blocker.With(new BoxCollider { Size = gate.BlockSize });
    }

    /// <summary>
    /// PlaysOnEnable is not set here, as it is for a camp's opening; the effect is handed to the
    /// AreaManager instead.
    /// </summary>
    private static ParticleEffect AddOpeningEffect(SceneObject area, Vector2 focus) =>
        area.AddChild("Opening").Place(focus).Add(SharedParticles.Celebration(seconds: 0.6f));

    private static void AddSign(SceneObject area, Vector2 place, string title, AnimalLandType land, AreaItemUI.AreaType type)
    {
        var sign = area.AddChild("Sign").Place(place);
        var picture = sign.AddStandingSprite("places/area_sign");
        // One above the picture's order, so that the words are drawn on the board and not behind
        // it.
        var board = Canvas.CreateInWorld("Board", sign, picture.SortingOrder + 1).Size(260, 115).Place(0, 2.5f);
        // The group gives emblem and title a single alpha, which SignWords copies from the
        // picture.
        sign.Add(new SignWords { Board = picture, Words = board.Add(new CanvasGroup()) });
        board.AddUiChild("Emblem").Anchor(Anchor.Left).At(4, 0).Size(92, 92).AddPicture(ArtPaths.EmblemOf(land));
        // The left 100 stay free for the emblem, which ends at 4 + 92 = 96.
        board.AddUiChild("Title").Stretch(100, 0, 0, 0).AddText(title, 36).Wrap = true;
        sign.AddAvatarTrigger(new CircleCollider { Radius = SignReach });

        // In front of the avatar's overhead canvases (Labels + 1) and the guide arrow (Labels +
        // 2), and hidden at first.
        var bubble = Canvas.CreateInWorld("Bubble", sign, SortOrder.Labels + 3).Size(480, 136).Place(0, 6.1f).Hidden();
        var body = bubble.AddUiChild("Body").Stretch().With(new PopIn()).WithSpeechBubble();
        sign.Add(new AreaItemUI
        {
            _areaType = type,
            _bubbleChat = bubble,
            _costText = body.AddUiChild("Price").At(-96, 0).Size(240, 64).AddPrice(),
            _buyButton = body.AddUiChild("Open").At(128, -2).Size(180, 92).AddButton("Open", ButtonLook.Green),
        });
    }
}
