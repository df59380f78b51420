/// <summary>An egg in its nest, with the panel that sells it.</summary>
public static class EggTemplate
{
    /// <summary>
    /// The clip in AddEgg has to end at this same value. If it ended at 1, the figure would pop up
    /// about 2.4 times too large.
    /// </summary>
    private const float Scale = 0.42f;
    /// <summary>
    /// Measured in the root's units, not the figure's. The twinkles and rays that use half of it
    /// hang beside or above the scaled figure, so Scale doesn't touch them.
    /// </summary>
    private const float EggHeight = 2.1f;

    /// <summary>
    /// Build sits in a lambda, so asking for a template builds nothing yet. The root object repeats
    /// the template's name.
    /// </summary>
    public static Template<EgePrefab> Of(AnimalEggConfig.EggType type) => new($"{type}Egg", () => Build(type));

    private static EgePrefab Build(AnimalEggConfig.EggType type)
    {
        var root = new SceneObject($"{type}Egg").OnLayer(Layers.Egg);
        root.AddAvatarTrigger(new CapsuleCollider { Size = new(3.4f, 2.8f) });
        // Groups the egg's layers so that they sort against the scene as one. The orders up to 3
        // in AddEgg only rank back, shell, front and twinkles among themselves.
        var nest = root.AddChild("Nest").With(new SortingGroup()).With(new DynamicYSortGroup());
        var highlight = AddHighlight(root);
        var panel = AddPanel(root);
        // Panel and egg refer to each other. The panel is built first because the egg needs it,
        // and its link back is set only once Add has returned, so nothing that runs during Add can
        // rely on `_egePrefab`.
        return panel._egePrefab = root.Add(new EgePrefab
        {
            eggType = type,
            _buyEgePanel = panel,
            _eggAnimation = AddEgg(nest, type),
            _fx = highlight,
        });
    }

    private static EggAnimation AddEgg(SceneObject nest, AnimalEggConfig.EggType type)
    {
        var figure = nest.AddChild("Figure").Scaled(Scale);
        figure.AddChild("Back").AddSprite("eggs/nest");
        var shell = figure.AddChild("Shell").AddSprite(EggArt.PathOf(type), order: 1);
        figure.AddChild("Front").AddSprite("eggs/nest_front", order: 2);
        var appear = new AnimationClip(0.5f).Scale(figure.Transform, (0f, 0f), (0.5f, Scale, Ease.OutBack));
        figure.Add(new Animator()).State("Appear", appear);

        // The enum's number sets the rate: 0 gives 2, 1 gives 4, 2 gives 6. Reordering EggType
        // would therefore change how much each egg sparkles.
        var twinkle = SharedParticles.Twinkles(1.3f, 1.2f, rate: 2 + 2 * (int)type) with { Size = new(0.35f, 0.55f) };
        nest.AddChild("Twinkle").Place(0f, EggHeight / 2f)
            .Add(new ParticleEffect { Style = twinkle, PlaysOnEnable = true, SortingOrder = 3 });
        // Sits on the shell's own object, not on the figure, so the two halves of the nest stay
        // separate from it.
        return shell.Object.Add(new EggAnimation
        {
            _idleSprite = shell.Sprite,
            _breakFrames = EggArt.BreakFrames(type),
            _breakFrameDuration = 0.16f,
            _maxShakeAngle = 12f,
            _minWaitTime = 1.5f,
            _maxWaitTime = 4f,
        });
    }

    private static SceneObject AddHighlight(SceneObject egg)
    {
        var rays = egg.AddChild("Highlight").Place(0f, EggHeight / 2f).AddSprite("effects/rays", SortOrder.Flat);
        rays.Color = Palette.PaleGold;
        // Makes the rays 6.5 units wide whatever the size of the artwork: a sprite 13 wide is
        // scaled by 0.5. The sprite must be loaded by now.
        return rays.Object.Scaled(6.5f / rays.Sprite!.Bounds.Width).Turning(seconds: 14);
    }

    /// <summary>Below the nest, where it never hides the avatar's face.</summary>
    private static BuyEgePanel AddPanel(SceneObject egg)
    {
        var root = Canvas.CreateInWorld("BuyPanel", egg, SortOrder.Labels + 5).Place(0f, -1.9f).Hidden();
        var body = root.AddUiChild("Body").Size(300, 160);
        var time = body.AddUiChild("Time").At(0, -58).Size(300, 54);
        var timeText = time.AddPlateText(Color.White, FontSize.Small, padding: 16, takesPointer: false);

        var buy = body.AddUiChild("BuyEgg").At(0, 20).Size(280, 96);
        // Both offers stretch over the whole button and so lie on top of each other. The panel
        // receives the holder of each, to switch them separately.
        var coinText = AddOffer(buy, "Gold", ButtonLook.Green, "coin");
        var adsText = AddOffer(buy, "Ads", ButtonLook.Blue, "ad");
        var panel = root.Add(new BuyEgePanel
        {
            _buyBtn = buy.MakeButton(),
            _coinHold = coinText.Object.Parent!,
            _adsHold = adsText.Object.Parent!,
            _coinText = coinText,
            _adsText = adsText,
            _timeText = timeText,
            _anim = root.Add(new Animator()),
        });
        // Added after the panel exists, because the hiding clip ends by calling its Disable. Only
        // the body is scaled, so the canvas keeps its own scale. Hiding leaves the body at 0, from
        // which the showing clip recovers by starting at 0.3.
        panel._anim
            .State(BuyEgePanel.ShowState, new AnimationClip(0.25f).Scale(body.Transform, (0f, 0.3f), (0.25f, 1f, Ease.OutBack)))
            .State(BuyEgePanel.HideState, new AnimationClip(0.15f).Scale(body.Transform, (0f, 1f), (0.15f, 0f)).OnEnd(panel.Disable));
        return panel;
    }

    private static Label AddOffer(SceneObject button, string name, ButtonLook look, string icon)
    {
        var offer = button.AddUiChild(name).Stretch();
        offer.AddButtonFace(look);
        // The caption starts empty; its label goes to the panel, which holds it as the price text.
        return offer.AddCaption("", icon, iconSize: 58);
    }
}
