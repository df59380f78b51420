/// <summary>Lays out the joystick and the button cluster in the HUD's lower corners.</summary>
public static class Controls
{
    /// <summary>From the tutorial hand's fingertip to the middle of its button, so that the hand leaves the icon in view.</summary>
    private static readonly Vector2 FromFingertip = new(-22, 24);

    /// <summary>
    /// A fingertip position like those in MobileController, not the button's middle. AddRoundButton
    /// adds FromFingertip, so this button is centred on (168, -147).
    /// </summary>
    private static readonly Vector2 EmojiPos = new(190, -171);

    /// <summary>In the order of <see cref="IInteractable.ID"/>.</summary>
    private static readonly string[] InteractIcons = ["interact", "poke", "fish_cast", "fish_reel"];

    /// <summary>
    /// The buttons and the tutorial hand share one parent of zero size, the cluster, so their
    /// positions are all measured from the same point. The hand can therefore be put on a button by
    /// using that button's fingertip position unchanged.
    /// </summary>
    public static MobileController Build(SceneObject hud)
    {
        var root = hud.AddUiChild("Controls").Stretch();
        var cluster = root.AddUiChild("Cluster").Anchor(Anchor.BottomRight).At(-365, 320).Size(0, 0);
        var emoji = AddRoundButton(cluster, "Emoji", EmojiPos, 140, "emoji", "Cheer");
        // The controller is given only this button and not its face, so the tint is set here. The
        // other round buttons pass their face on in _allImag.
        emoji.Face.Color = ControlTint.Active;
        return root.Add(new MobileController
        {
            _joystick = AddJoystick(root),
            _interacBtn = AddInteractButton(cluster),
            _pickUpBtn = AddPickUpButton(cluster),
            _infoBtn = AddInfoButton(cluster),
            _emojiBtn = emoji.Button,
            _handTutorial = AddHand(cluster),
        });
    }

    /// <summary>
    /// The centre pivot makes (215, 200) the middle of the base, not its corner. The knob's edge
    /// meets the edge of the base after 140 - 66 = 74 of travel.
    /// </summary>
    private static Joystick AddJoystick(SceneObject root)
    {
        var stick = root.AddUiChild("Joystick").Anchor(Anchor.BottomLeft).Pivot(Anchor.Center).At(215, 200).Size(280, 280);
        stick.AddSkin("joystick_base");
        var knob = stick.AddUiChild("Knob").Size(132, 132);
        knob.AddPicture("ui/joystick_knob");
        return stick.Add(new Joystick { Handle = knob.RectTransform });
    }

    /// <summary>
    /// The sprites are loaded in the order of InteractIcons, so an index into them is an
    /// interaction ID, and the button starts with the picture at index 0. The caption is a child of
    /// the icon, so changing the sprite leaves "Use" in place.
    /// </summary>
    private static InteracMenuBtn AddInteractButton(SceneObject cluster)
    {
        var round = AddRoundButton(cluster, "Interact", MobileController.InteracPos, 200, InteractIcons[0], "Use");
        return round.Holder.Add(new InteracMenuBtn
        {
            _menuBtn = round.Button,
            _allImag = [round.Face],
            _iconImg = round.Icon,
            _iconSprites = [.. InteractIcons.Select(icon => Sprite.Load($"icons/{icon}"))],
        });
    }

    /// <summary>
    /// One button carries two icons in the same spot, with the drop icon hidden at first. Each icon
    /// has its caption as a child, so swapping the two objects swaps "Carry" and "Put down" as
    /// well.
    /// </summary>
    private static PickUpBtn AddPickUpButton(SceneObject cluster)
    {
        var round = AddRoundButton(cluster, "PickUp", MobileController.DropPos, 164, "pick_up", "Carry");
        var dropIcon = AddIcon(round.Button.Object, "drop", "Put down").Object.Hidden();
        return round.Holder.Add(new PickUpBtn
        {
            _pickUpBtn = round.Button,
            _allImag = [round.Face],
            _pickUpBtnImg = round.Icon.Object,
            _dropDownBtnImg = dropIcon,
        });
    }

    private static MenuButton AddInfoButton(SceneObject cluster)
    {
        var round = AddRoundButton(cluster, "Info", MobileController.InforPos, 140, "info", "Ask");
        return round.Holder.Add(new MenuButton { _menuBtn = round.Button, _allImag = [round.Face] });
    }

    /// <summary>
    /// The button sits in a holder, so that a pulse of the one and the press of the other do not fight over a scale.
    /// </summary>
    private static RoundButton AddRoundButton(
        SceneObject cluster, string name, Vector2 fingertip, float size, string icon, string caption)
    {
        var place = fingertip + FromFingertip;
        var holder = cluster.AddUiChild($"{name}Holder").At(place.X, place.Y).Size(size, size);
        var button = holder.AddUiChild(name).Size(size, size);
        var face = button.AddSkin("button_round");
        var picture = AddIcon(button, icon, caption);
        return new RoundButton(holder, button.MakeButton(), face, picture);
    }

    /// <summary>
    /// Scales everything from the button's size, so the button must be sized before this is called.
    /// On a button of 200 the icon is 128 wide and 8 above the middle, and the caption lies 104
    /// below the icon's middle, which is 96 below the button's.
    /// </summary>
    private static Image AddIcon(SceneObject button, string icon, string caption)
    {
        float size = button.RectTransform.Size.X;
        var picture = button.AddUiChild(icon).At(0, size * 0.04f).Size(size * 0.64f, size * 0.64f).AddPicture($"icons/{icon}");
        picture.Object.AddUiChild("Caption").At(0, size * -0.52f).Size(size, 40).AddOutlinedText(caption, FontSize.Small);
        return picture;
    }

    /// <summary>
    /// The holder has no size and marks the fingertip's spot. The picture's pivot is the fingertip,
    /// so it shrinks towards that point. Only the picture is animated, which leaves the returned
    /// holder free to be moved. The tip touches the spot at 0.4 s, and the first and last keys
    /// match so that the loop does not jump.
    /// </summary>
    private static RectTransform AddHand(SceneObject cluster)
    {
        var hand = cluster.AddUiChild("TutorialHand").Size(0, 0);
        var picture = hand.AddUiChild("Picture").Pivot(new Vector2(0.135f, 0.945f)).Size(124, 126)
            .AddPicture("effects/hand").Transform;
        var tap = new AnimationClip(0.8f, loop: true)
            .Offset(picture, (0, 16, -20), (0.4f, 0, 0), (0.8f, 16, -20))
            .Scale(picture, (0, 1), (0.4f, 0.88f), (0.8f, 1));
        hand.Looping(tap);
        return hand.RectTransform;
    }

    /// <summary>
    /// The callers put their component on Holder and take from the rest what that component needs.
    /// </summary>
    private sealed record RoundButton(SceneObject Holder, Button Button, Image Face, Image Icon);
}
