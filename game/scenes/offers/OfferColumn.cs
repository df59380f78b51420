/// <summary>The buttons down the left edge: the magnet, the gift of gold, the double-income offer and the promotion.</summary>
public static class OfferColumn
{
    /// <summary>
    /// The first button's centre lies this far below the top of the screen; with the pitch, the
    /// four centres come at 208, 358, 508 and 658.
    /// </summary>
    private const float Top = 208;
    private const float Pitch = 150;
    private const float Diameter = 112;

    private static readonly Color MagnetTint = Color.Hex(0xbfe9f7);

    /// <summary>
    /// The magnet's component is handed back for the caller to use, while the other offers are
    /// wired up completely in here.
    /// </summary>
    public static MagicButton Build(SceneObject hud)
    {
        var offers = OfferTable.Load();
        // The column has no size: it is a point on the buttons' centre line. Half a diameter on
        // top of the margin leaves exactly the margin to the left of the buttons.
        var column = hud.AddUiChild("Offers").Anchor(Anchor.TopLeft).At(HudCanvas.Margin + (Diameter / 2), -Top).Size(0, 0);
        var magnet = BuildMagnet(AddPlace(column, "Magnet", 0));
        BuildFreeGold(AddPlace(column, "FreeGold", 1), offers.FreeGold);
        BuildDoubleIncome(column, offers.DoubleIncome);
        KitScreens.BuildPromotion(AddPlace(column, "Promotion", 3));
        return magnet;
    }

    /// <summary>
    /// A place is 118 high at a pitch of 150, which leaves 32 between neighbours for captions and
    /// timers that hang below.
    /// </summary>
    private static SceneObject AddPlace(SceneObject column, string name, int index) =>
        column.AddUiChild(name).At(0, -index * Pitch).Size(Diameter, Diameter + 6);

    private static MagicButton BuildMagnet(SceneObject magnet)
    {
        AddRoundFace(magnet, "magnet", MagnetTint);
        // AddBadge returns the number, whose parent is the badge's plate. MagicButton gets both,
        // so that it can hide the plate along with its number.
        var uses = AddBadge(magnet, "Uses");
        // A group over the whole button, so that the ad mark and the refill caption show and hide
        // as one.
        var ad = magnet.AddUiChild("Ad").Stretch();
        AddAdMark(ad);
        return magnet.Add(new MagicButton
        {
            _button = magnet.MakeButton(),
            _numMagicContent = uses.Object.Parent!,
            _numMagicText = uses,
            _adContent = ad,
            _numMagicPerAdText = AddCaption(ad, "Refill"),
        });
    }

    private static void BuildFreeGold(SceneObject gift, OfferTable.Gift offer)
    {
        AddRoundFace(gift, "gift", Palette.Cream);
        var value = AddCaption(gift, "Value");

        // This tag, the ad group and the wait plate are separate objects because AdFreeButton is
        // given each of them to switch by state. The tag and the ad mark share the top right
        // corner.
        var free = gift.AddUiChild("Free").Anchor(Anchor.TopRight).Pivot(Anchor.Center).At(-4, -8).Size(92, 48);
        free.With(new UIJumpAnim { playsOnEnable = true, duration = 0.35f }).AddSkin("badge");
        free.AddUiChild("Text").Stretch(8, 0, 8, 4).AddOutlinedText("FREE", FontSize.Small);

        var ad = gift.AddUiChild("Ad").Stretch();
        AddAdMark(ad);
        var count = AddBadge(ad, "Count");
        // A badge starts at the top right, where the ad mark already is, so its plate moves to the
        // left corner.
        count.Object.Parent!.Anchor(Anchor.TopLeft).Pivot(Anchor.Center).At(8, -12);

        // Reaches 26 below the button, just inside the gap of 32 above the next one.
        var wait = gift.AddUiChild("Wait").Anchor(Anchor.Bottom).At(0, -26).Size(150, 52);
        var time = wait.AddPlateText(Color.White, FontSize.Small, padding: 10);

        // Amounts, claims and the refill time come from the offer table; the kind of reward is
        // fixed here.
        gift.Add(new AdFreeButton
        {
            _adFreeName = offer.Name,
            _rewardType = ERewardType.Gold,
            _numClaimFree = offer.FreeClaims,
            _numRewardPerClaimFree = offer.FreeAmount,
            _maxClaimReward = offer.AdClaims,
            _numRewardPerClaim = offer.AdAmount,
            _timeReset = offer.RefillSeconds,
            _buyBtn = gift.MakeButton(),
            _valueText = value,
            _freeContent = free,
            _adContent = ad,
            _countText = count,
            _timeContent = wait,
            _timeText = time,
        });
    }

    /// <summary>
    /// BuffManager goes on the column and not on the button's place, because the place starts
    /// hidden while the column stays active.
    /// </summary>
    private static void BuildDoubleIncome(SceneObject column, OfferTable.Spell offer)
    {
        var place = AddPlace(column, "DoubleIncome", 2).Hidden();
        var body = place.AddUiChild("Body").Stretch();
        // The negative inset lets the rays reach 70 beyond the body on each side. They are added
        // before the face, so they turn behind it.
        var rays = body.AddUiChild("Active").Stretch(-70).Hidden();
        rays.AddSpinningRays(Color.White);
        AddRoundFace(body, "x2", Palette.Cream);
        var adMark = AddAdMark(body);
        var time = body.AddUiChild("Time").Anchor(Anchor.BottomLeft).At(-16, -22).Size(210, 40)
            .AddOutlinedText(size: FontSize.Small, alignment: TextAlignment.Left);

        // The offer scales the button itself, so a press moves its body.
        var button = place.MakeButton();
        button.DisabledTint = Color.White;
        button.Get<UIButtonPressFeedback>()!._target = body.Transform;
        // Add returns the new component, so the click can be tied to its method in the same
        // statement.
        button.Clicked += column.Add(new BuffManager
        {
            cooldownTime = offer.QuietSeconds,
            showDuration = offer.OfferSeconds,
            buffDuration = offer.ActiveSeconds,
            buffButton = button,
            timeText = time,
            x2Icon = rays,
            adMark = adMark,
        }).ActivateX2Buff;
    }

    private static void AddRoundFace(SceneObject button, string icon, Color tint)
    {
        button.AddUiChild("Face").Stretch().AddSkin("button_round").Color = tint;
        // The larger inset at the bottom lifts the icon on the face and leaves it a square of 76:
        // 112 - 36 wide and 118 - 42 high.
        button.AddUiChild("Icon").Stretch(18, 16, 18, 26).AddPicture($"icons/{icon}");
    }

    private static Label AddCaption(SceneObject button, string name) =>
        button.AddUiChild(name).Anchor(Anchor.Bottom).At(0, -20).Size(150, 40).AddOutlinedText(size: 28);

    private static SceneObject AddAdMark(SceneObject button) =>
        button.AddUiChild("AdMark").Anchor(Anchor.TopRight).Pivot(Anchor.Center).At(-6, -12).Size(56, 56)
            .AddPicture("icons/ad").Object;

    /// <summary>
    /// Returns the number and not the badge; a caller that wants to move or hide the whole badge
    /// has to take the number's parent.
    /// </summary>
    private static Label AddBadge(SceneObject button, string name)
    {
        var badge = button.AddUiChild(name).Anchor(Anchor.TopRight).Pivot(Anchor.Center).At(-8, -12).Size(52, 48);
        badge.AddSkin("badge");
        return badge.AddUiChild("Number").Stretch(4, 0, 4, 4).AddOutlinedText(size: 28);
    }
}
