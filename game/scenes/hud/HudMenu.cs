/// <summary>The row of buttons in the top right corner, and the hint that points at the collection.</summary>
public sealed record HudMenu(
    Button Collection, Button Wardrobe, Button Camps, Button Areas, Button Ranking, Button Settings,
    Animator Animator, CanvasGroup Hint, Transform Hand)
{
    /// <summary>
    /// The distance from one slot's centre to the next, and a slot's width. A button of 106 leaves
    /// a gap of 24.
    /// </summary>
    private const float Pitch = 130;
    private const float ButtonWidth = 106;
    private const float ButtonHeight = 112;
    /// <summary>
    /// Turns the hand's picture in degrees. The hand waits to the left of the first button, so it
    /// has to point right.
    /// </summary>
    private const float PointingRight = -122;
    /// <summary>
    /// Must match the number of slots that Build adds, as it sets the row's width: 6 times 130 is
    /// 780.
    /// </summary>
    private const int Slots = 6;

    /// <summary>Calms whatever scenery passes behind the buttons.</summary>
    private static readonly Color TrayColor = Palette.Ink.WithAlpha(0.38f);

    public static HudMenu Build(SceneObject hud)
    {
        var row = hud.AddUiChild("Menu").Anchor(Anchor.TopRight).At(-HudCanvas.Margin, -HudCanvas.Margin)
            .Size(Slots * Pitch, ButtonHeight).With(new ScaleRootUI());
        // Added before the slots, so it is drawn behind them. Negative insets let it stick out of
        // the row, furthest at the bottom, where the captions hang below the buttons. It is no hit
        // target and lets taps through.
        row.AddUiChild("Tray").Stretch(-10, -14, -10, -38)
            .Add(new Image { Color = TrayColor, CornerRadius = 40, IsHitTarget = false });
        // Kept in a variable because the entrance animates this slot and not the button inside it,
        // so caption and button move together.
        var first = AddSlot(row, 0);
        return new HudMenu(
            AddButton(first, "Collection", "Animals", "collection", ButtonLook.Yellow),
            AddButton(AddSlot(row, 1), "Wardrobe", "Outfits", "wardrobe"),
            AddButton(AddSlot(row, 2), "Camps", "Camps", "camp"),
            AddButton(AddSlot(row, 3), "Areas", "Areas", "area"),
            AddButton(AddSlot(row, 4), "Ranking", "Ranking", "ranking"),
            AddButton(AddSlot(row, 5), "Settings", "Settings", "settings"),
            BuildEntrance(row, first.Transform),
            BuildHint(row),
            BuildHand(row));
    }

    /// <summary>Binds the buttons that the HUD does not bind itself.</summary>
    public void Connect(UIManager ui)
    {
        // Call Connect once only: a second call would add a second guide and make each click run
        // its handler twice.
        var guide = ui.Object.Add(new AdoptionHint { _hud = ui });
        Hint.Get<Button>()!.Clicked += guide.Dismiss;
        // Handlers run in the order they are added, so the hint is dismissed before the collection
        // opens.
        Collection.Clicked += guide.Dismiss;
        Collection.Clicked += ui.OnClickCollectionButton;
        Wardrobe.Clicked += ui.OnClickCostumeButton;
        Camps.Clicked += ui.OnClickCampShopButton;
        Areas.Clicked += ui.OnClickAreaShopButton;
        Settings.Clicked += ui.OnClickSettingButton;
    }

    /// <summary>
    /// Slot 0 is centred at 65 and slot 5 at 715 of the row's 780. The pivot in the centre lets the
    /// entrance grow and turn the slot on the spot.
    /// </summary>
    private static SceneObject AddSlot(SceneObject row, int index) =>
        row.AddUiChild($"Place{index}").Anchor(Anchor.Left).Pivot(Anchor.Center).At((index + 0.5f) * Pitch, 0)
            .Size(Pitch, ButtonHeight);

    private static Button AddButton(SceneObject slot, string name, string caption, string icon, ButtonLook look = ButtonLook.Cream)
    {
        var button = slot.AddUiChild($"{name}Button").Size(ButtonWidth, ButtonHeight).AddIconButton(icon, look);
        // As wide as the slot rather than the button, which gives longer words more room without
        // reaching into the next slot.
        button.Object.AddUiChild("Caption").Anchor(Anchor.Bottom).At(0, -30).Size(Pitch, 40).AddOutlinedText(caption, FontSize.Small);
        return button;
    }

    private static Animator BuildEntrance(SceneObject row, Transform slot)
    {
        // Overshoots to 1.35, dips to 0.92 and settles. It has to finish at scale 1 and angle 0,
        // because the Idle state that follows has no clip to put the slot right.
        var entrance = new AnimationClip(0.9f)
            .Scale(slot, (0, 0), (0.3f, 1.35f, Ease.OutQuad), (0.5f, 0.92f), (0.65f, 1.06f), (0.8f, 1))
            .Rotation(slot, (0, -25), (0.3f, 12), (0.5f, -8), (0.7f, 4), (0.9f, 0));
        return row.Add(new Animator()).State("Idle").State("Entrance", entrance)
            .OnTrigger(UIManager.CollectionInitTrigger, "Entrance").Transition("Entrance", "Idle");
    }

    private static CanvasGroup BuildHint(SceneObject row)
    {
        var hint = row.AddUiChild("CollectionHint").Anchor(Anchor.TopLeft).At(-24, -ButtonHeight - 72).Size(620, 150).Hidden();
        hint.AddSkin("bubble");
        // The hint starts 24 to the left of the row, so adding 24 and half a slot puts the tail
        // exactly under the middle of the first button, at 65.
        var tail = hint.AddUiChild("Tail").Anchor(Anchor.TopLeft).Pivot(Anchor.Center).At(24 + (Pitch / 2), 6).Size(56, 44);
        // Flipped upside down, since the bubble hangs below the row and its tail must point up.
        tail.AddPicture("ui/bubble_tail").Transform.LocalScale = new Vector3(1, -1, 1);
        hint.AddUiChild("Guide").Anchor(Anchor.Left).At(22, 0).Size(110, 110)
            .With(new UIJumpAnim { playsOnEnable = true, duration = 0.4f }).AddPicture("characters/guide_happy");
        hint.AddUiChild("Text").Stretch(146, 16, 24, 20)
            .AddParagraph("Gather coins, then adopt more friends here!", 34, TextAlignment.Left);
        // Makes the whole bubble tappable. Connect looks this button up on the hint and would fail
        // without it.
        hint.MakeButton();
        return hint.Add(new CanvasGroup());
    }

    private static Transform BuildHand(SceneObject row)
    {
        var hand = row.AddUiChild("CollectionHand").Anchor(Anchor.Left).Pivot(Anchor.Center).At(-36, 0).Size(84, 84).Hidden();
        // The turn and the nudging apply to this child, so the outer object, which the HUD
        // receives, keeps its own place and angle.
        var picture = hand.AddUiChild("Picture").Stretch().AddPicture("effects/hand").Transform;
        picture.LocalEulerAngles = new Vector3(0, 0, PointingRight);
        // Moves 22 to the left and back in 0.9 seconds, as if tapping towards the button.
        hand.Looping(new AnimationClip(0.9f, loop: true).Offset(picture, (0, 0, 0), (0.45f, -22, 0), (0.9f, 0, 0)));
        return hand.Transform;
    }
}
