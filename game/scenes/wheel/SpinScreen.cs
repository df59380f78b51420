/// <summary>The lucky wheel's dialog: the wheel, with one slice for each row of its table, and the spin button beside it.</summary>
public static class SpinScreen
{
    private const float DiscSize = 620;
    /// <summary>
    /// Measured from the centre of the disc, whose radius is 310, so a prize sits three fifths of
    /// the way out.
    /// </summary>
    private const float PrizeDistance = 186;
    private const float SideWidth = 600;
    private const float PointerKick = 24;

    /// <summary>
    /// Slices take these in slot order and wrap round by modulo, so a ninth row would use the first
    /// colour again.
    /// </summary>
    private static readonly Color[] SliceColors =
    [
        Color.Hex(0xffe27a), Palette.Sky, Color.Hex(0xffb3a3), Color.Hex(0xb5ea94),
        Color.Hex(0xffc477), Color.Hex(0xcdb6f7), Color.Hex(0xffc6e3), Color.Hex(0x8fe3d0),
    ];

    public static SpinDialog Build(SceneObject hud)
    {
        var table = SO_SpinData.Load();
        var dialog = Dialog.Build(hud, "SpinDialog", "Lucky Wheel", 1500, 860);

        // The dialog has an opening of its own.
        dialog.Panel.Get<PopIn>()!.Enabled = false;

        // Far enough left that the toast with the winnings leaves the pointer in view.
        var stand = dialog.Panel.AddUiChild("Stand").At(-330, -36).Size(720, 720);
        // Only this object is handed over as the Wheel. The rim, hub and pointer are its siblings,
        // not its children, so they stay still when it turns, and they are added later so that
        // they are drawn over it.
        var disc = stand.AddUiChild("Wheel").Size(DiscSize, DiscSize);
        // The slices go in before the prizes, which the initialiser below adds to the same disc;
        // the other way round they would cover the icons.
        AddSlices(disc, table.rewards.Length);
        stand.AddUiChild("Rim").Stretch().AddPicture("places/spin_rim");
        stand.AddUiChild("Hub").Size(130, 130).AddPicture("places/spin_hub");
        // The raised pivot makes the kick on each tick swing the pointer about a point in its
        // upper half instead of its middle.
        var pointer = stand.AddUiChild("Pointer").Pivot(new Vector2(0.5f, 0.65f)).At(0, 348).Size(100, 130)
            .AddPicture("places/spin_pointer");

        var side = dialog.Panel.AddUiChild("Side").At(390, -30).Size(SideWidth, 680);
        var detailPlace = AddPrizeWindow(side);
        var button = side.AddUiChild("Spin").Anchor(Anchor.Bottom).Size(SideWidth, 140);
        // Both faces fill the same button, and SpinDialog receives them separately so that it can
        // switch between the free and the ad look.
        var free = AddButtonFace(button, "Free", ButtonLook.Green, "wheel", "Free spin");
        var ad = AddButtonFace(button, "Ad", ButtonLook.Blue, "ad", "Spin");
        var confetti = stand.AddUiChild("Confetti").At(0, 120).Add(new ParticleGraphic { Style = SharedParticles.Confetti });

        var spin = dialog.Root.Add(new SpinDialog
        {
            btnSpin = button.MakeButton(),
            spinBtnContentFree = free,
            spinBtnContentAd = ad,
            btnClose = dialog.AddCloseButton(),
            DataRewards = [.. table.rewards.Select((_, slot) => AddPrize(disc, detailPlace, table, slot))],
            Curve = new Curve(new(0, 0), new(0.12f, 0.19f, 2.6f, 2.6f), new(1, 1)),
            Wheel = disc.Transform,
            _spinData = table,
            _promoParent = dialog.Panel.Transform,
            canvasGroup = dialog.Root.Add(new CanvasGroup()),
        });
        spin.Ticked += () => pointer.Transform.PunchRotation(PointerKick, 0.2f, vibrato: 4);
        spin.CoinsWon += confetti.Play;
        return spin;
    }

    /// <summary>
    /// A spoke is a square as large as the disc, turned about its centre. Whatever is placed
    /// straight up inside it lands at that angle on the wheel, so callers need no trigonometry.
    /// Positive angles run counter-clockwise.
    /// </summary>
    private static SceneObject AddSpoke(SceneObject disc, string name, float angle)
    {
        var spoke = disc.AddUiChild(name).Size(DiscSize, DiscSize);
        spoke.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        return spoke;
    }

    private static void AddSlices(SceneObject disc, int count)
    {
        // Each slice starts half a step past its slot's angle and fills clockwise, which centres
        // it on the prize. With 8 rows a step is 45 degrees: slot 1 has its edge at 67.5, fills
        // back to 22.5, and its prize stands at 45.
        var edges = Enumerable.Range(0, count).Select(slot => (slot + 0.5f) * 360 / count).ToArray();
        foreach (var (slot, edge) in edges.Index())
        {
            var slice = AddSpoke(disc, "Slice", edge).AddPicture("ui/circle");
            slice.Color = SliceColors[slot % SliceColors.Length];
            slice.Fill = FillMethod.Clockwise;
            slice.FillAmount = 1f / count;
        }

        // The lines need a loop of their own after the slices, since a slice added later would
        // cover half of a line on the edge it shares with its neighbour.
        foreach (float edge in edges)
        {
            // Hung from the top of the spoke and half a disc long, the line runs from the outer
            // edge to the centre.
            AddSpoke(disc, "Edge", edge).AddUiChild("Line").Anchor(Anchor.Top).Size(6, DiscSize / 2)
                .Add(new Image { Color = Palette.Ink, IsHitTarget = false });
        }
    }

    private static PackItem AddPrize(SceneObject disc, SceneObject detailPlace, SO_SpinData table, int slot)
    {
        // The float literal keeps the division from truncating: with 7 rows, slot 1 stands at
        // about 51.43 degrees and not at 51.
        var prize = AddSpoke(disc, $"Slot{slot}", slot * 360f / table.rewards.Length)
            .AddUiChild("Prize").At(0, PrizeDistance).Size(120, 160);
        // All details share one place and overlap, so a press on a prize moves its own to the
        // front. The press handler only changes the order; the detail starts hidden, and PackItem
        // holds it to show it.
        var detail = AddDetail(detailPlace, table.rewards[slot]);
        return prize.Add(new PackItem
        {
            _iconItem = prize.AddUiChild("Icon").Anchor(Anchor.Top).Size(104, 104).AddPicture(),
            _txtValueItem = prize.AddUiChild("Value").Anchor(Anchor.Bottom).At(0, 8).Size(104, 46)
                .AddOutlinedText(size: FontSize.Body),
            _btnItem = prize.MakeButton(() => detail.Transform.SetAsLastSibling()),
            _objDetailItem = detail,
        });
    }

    private static SceneObject AddPrizeWindow(SceneObject side)
    {
        var window = side.AddUiChild("Window").Anchor(Anchor.Top).Size(SideWidth, 510);
        AddShowpiece(window, "eggs/legendary", "Win gold and eggs!");
        return window;
    }

    private static SceneObject AddDetail(SceneObject window, DataRes reward)
    {
        // As large as the window it lies in, so a shown detail covers the general showpiece behind
        // it.
        var detail = window.AddUiChild("Detail").Size(SideWidth, 510).With(new PopIn()).Hidden();
        // Only coins show their amount. Other rewards show the name of their enum member with the
        // egg split off, so a member called RareEgg would read "Rare egg".
        string name = reward.ResType == ESpinReward.Coin ? $"{reward.Value} coins" : reward.ResType.ToString().Replace("Egg", " egg");
        AddShowpiece(detail, reward.IconPath, name);
        return detail;
    }

    private static void AddShowpiece(SceneObject frame, string picture, string caption)
    {
        frame.WithSunnyHill(170).AddFigure(300, feetHeight: 110).AddPicture(picture);
        frame.AddUiChild("Caption").Anchor(Anchor.Bottom).At(0, 24).Size(SideWidth - 60, 64).AddOutlinedText(caption);
    }

    private static RectTransform AddButtonFace(SceneObject button, string name, ButtonLook look, string icon, string text)
    {
        var face = button.AddUiChild(name).Stretch();
        face.AddButtonFace(look);
        face.AddCaption(text, icon, iconSize: 92, FontSize.Title);
        return face.RectTransform;
    }
}
