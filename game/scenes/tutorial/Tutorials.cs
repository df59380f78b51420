/// <summary>Both tutorials: the owl's opening words, and the guided steps with their targets, spotlight and line of advice.</summary>
public static class Tutorials
{
    public static void Build(SceneObject hud)
    {
        var root = new SceneObject("Tutorials");
        // The order matters for layering. With A and B already on the HUD, the spotlight goes in
        // at 0 and the goal at 1, giving spotlight, goal, A, B; the dialogue is appended after
        // them and so lies on top.
        var spotlight = AddSpotlight(hud);
        var goalText = AddGoal(hud);
        var dialogue = root.Add(new TutorialManager { _dialogueView = AddDialogue(hud) });
        // The view is looked up when the event fires, and it gets the manager's own end notice as
        // its callback, which is how the end of the talk comes back to the manager.
        dialogue.OnStartTutorial += () => dialogue.DialogueView.Open(dialogue.Notify_OnEndDialogue);
        // The area targets follow the order of the enum's values, so a list index equals a land's
        // value just as long as the values run from 0 without gaps.
        var steps = root.Add(new TutorialGameManager
        {
            _eggPosition = AddTarget(root, "Shop", IslandMap.EggShop + new Vector2(0f, 1.5f)),
            ListFirstOpenShopEgg = EggResources.Shop.FirstAnimals,
            _areaTarget =
                [.. Enum.GetValues<AnimalLandType>().Select(land => AddTarget(root, $"To{land}", IslandMap.LandTarget(land)))],
        });
        // The coach gets the whole pill as its goal, since the label is a child of it and hiding
        // the label alone would leave the plate and owl. The shop needs at least one offer,
        // because the first price is read here.
        root.Add(new TutorialCoach
        {
            _dialogue = dialogue,
            _steps = steps,
            _spotlight = spotlight,
            _goal = goalText.Object.Parent!,
            _goalText = goalText,
            _firstEggPrice = EggResources.Shop.Offers[0].BasePrice,
        });
    }

    /// <summary>
    /// An empty object that serves as a position in the world to point at.
    /// </summary>
    private static Transform AddTarget(SceneObject root, string name, Vector2 place) =>
        root.AddChild(name).Place(place).Transform;

    /// <summary>
    /// The HUD object must carry a Canvas. The image is no hit target, so the pointer reaches what
    /// it covers.
    /// </summary>
    private static TutFade AddSpotlight(SceneObject hud)
    {
        var spot = hud.AddUiChild("Spotlight").Size(600, 600);
        spot.Transform.SiblingIndex = 0;
        return spot.Add(new TutFade
        {
            _tutObj = spot.RectTransform,
            _canvas = hud.Get<Canvas>()!,
            _tutorialFadeImage = spot.Add(new Spotlight { Color = Palette.Veil, IsHitTarget = false }),
        });
    }

    /// <summary>Just above the ad strip, and under every screen.</summary>
    private static Label AddGoal(SceneObject hud)
    {
        var goal = hud.AddUiChild("Goal").Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, 176).Size(700, 124).Hidden();
        goal.Add(new PopIn());
        goal.Transform.SiblingIndex = 1;
        goal.AddSkin("pill").IsHitTarget = false;
        goal.AddUiChild("Owl").Anchor(Anchor.BottomLeft).At(-6, 4).Size(140, 150).AddPicture("characters/guide_happy");
        // The left margin of 140 clears the owl, which reaches from -6 to 134.
        return goal.AddUiChild("Text").Stretch(140, 12, 30, 20).AddParagraph();
    }

    /// <summary>
    /// The veil is made before the stage and so lies beneath it, filling the screen. The box is no
    /// hit target, so a click on its panel falls through to the veil and counts as a click on the
    /// skip button.
    /// </summary>
    private static DialogueView AddDialogue(SceneObject hud)
    {
        var root = hud.AddUiChild("Dialogue").Stretch().Hidden();
        var veil = root.AddUiChild("Next").Stretch().With(new Image { Color = Palette.Veil.WithAlpha(0.4f) });
        var stage = root.AddUiChild("Stage").Anchor(Anchor.Bottom).At(0, 116).Size(1380, 520).With(new PopIn());

        var box = stage.AddUiChild("Box").Anchor(Anchor.BottomRight).Size(1040, 256);
        box.AddSkin("panel").IsHitTarget = false;
        var arrow = box.AddUiChild("Continue").Anchor(Anchor.BottomRight).At(-36, 44).Size(64, 64).AddPicture("icons/arrow_down");
        var owl = stage.AddUiChild("Owl").Anchor(Anchor.BottomLeft).Pivot(Anchor.Bottom).At(190, -50).Size(440, 520)
            .AddPicture("characters/guide_happy");
        // First and last keys are equal, so the loop has no jump. The arrow bobs twice, peaking at
        // 0.4 and 1.2, while the owl stretches once from its feet, where its pivot is.
        var idle = new AnimationClip(1.6f, loop: true)
            .Stretch(owl.Transform, (0f, 1f, 1f), (0.8f, 0.985f, 1.025f), (1.6f, 1f, 1f))
            .OffsetY(arrow.Transform, (0f, 0f), (0.4f, 14f), (0.8f, 0f), (1.2f, 14f), (1.6f, 0f));
        stage.Looping(idle);

        var view = root.Add(new DialogueView
        {
            _dialogueText = box.AddUiChild("Text").Stretch(100, 30, 100, 36).AddParagraph(size: 44, alignment: TextAlignment.TopLeft),
            arrow = arrow.Object,
            characterImage = owl,
            happyImage = owl.Sprite,
            sadImage = Sprite.Load("characters/guide_sad"),
        });
        // Hooked up last, because the handler belongs to the view, which needs the box, arrow and
        // owl first.
        veil.Add(new Button()).Clicked += view.OnClickSkipButton;
        return view;
    }
}
