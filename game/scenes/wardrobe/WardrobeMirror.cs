/// <summary>The wardrobe's right-hand column: the dressed figure, what can be done with it, and the notice after a purchase.</summary>
public static class WardrobeMirror
{
    private const float Width = 520;

    // A portrait is drawn at twice the size of the items, which sit at these points from its centre.
    private const float ItemScale = 2;
    private static readonly Vector2 PortraitSize = new(360, 434);
    private static readonly Vector2 HatPlace = new(0, 129);
    private static readonly Vector2 HipPlace = new(24, -111);

    /// <summary>
    /// Builds the figure first, then two groups that fill the same area, one for costumes and one
    /// for items, and last the panel that switches between them.
    /// </summary>
    public static CostumeDetailPanel Build(Dialog dialog)
    {
        var column = dialog.Panel.AddUiChild("Mirror").Anchor(Anchor.BottomRight).At(-Dialog.Margin, 52).Size(Width, 700);
        // The panel component sits on the column, not on this child, so hiding the content leaves
        // the panel's own object active.
        var content = column.AddUiChild("Content").Stretch();
        var stage = content.AddUiChild("Stage").Anchor(Anchor.Top).Size(Width, 410).WithSunnyHill(120);
        // Laid out at 360 by 434 and shown at about 259 by 312. Worn items are children of the
        // portrait and shrink with it, so their places need no scaling of their own.
        var portrait = stage.AddFigure(300, 12).AddUiChild("Portrait").At(0, 12).Size(PortraitSize.X, PortraitSize.Y).Scaled(0.72f);
        // If the asset is missing, a newly made inventory stands in, and the worn items come from
        // whatever lists that one starts with.
        var items = Resources.Load<SO_Inventory>(WardrobeResources.InventoryPath) ?? new SO_Inventory();

        var costume = content.AddUiChild("Costume").Stretch();
        costume.AddUiChild("Wearing").Anchor(Anchor.Bottom).At(0, 36).Size(400, 60).AddText("Looking good!").Color = Palette.SoftInk;
        var buy = AddAction(costume, "Buy");
        buy.AddButtonFace(ButtonLook.Green);
        // Added after the green face and before the caption and price, so it greys the button
        // while both texts stay readable on top.
        var dim = buy.AddUiChild("Dim").Stretch().AddButtonFace(ButtonLook.Grey).Object;
        // The right margin of 236 clears the price, which takes 200 plus its inset of 26, and
        // leaves a gap of 10.
        buy.AddUiChild("Caption").Stretch(28, 0, 236, 10).AddOutlinedText("Buy", 46);
        var item = content.AddUiChild("Item").Stretch();
        // The caption starts empty; the panel receives the button's label as txtBuyInventory and
        // can fill it in.
        var itemButton = AddAction(item, "UseItem").AddButton("", ButtonLook.Green);

        // Children are created in the order of these lines, and later ones lie on top: hats over
        // hips, the condition over the description. Both item lists keep the order of the
        // inventory's data, and btnBuy has the costume group at index 0 and the item group at 1.
        var panel = column.Add(new CostumeDetailPanel
        {
            _contentDetail = content,
            _costumeIcon = portrait.AddPicture(),
            _itemHip = [.. items.HipData.Select(it => AddWornItem(portrait, $"hip_{it.ID}", HipPlace))],
            _itemHat = [.. items.HatData.Select(it => AddWornItem(portrait, $"hat_{it.ID}", HatPlace))],
            _nameText = AddLine(costume, "Name", top: 416, height: 62).AddText(size: 46),
            _descText = AddLine(costume, "Description", top: 478, height: 90).AddParagraph(size: FontSize.Small),
            _conditionTextGO = BuildCondition(AddLine(costume, "Condition", top: 478, height: 90)),
            _lockDimd = BuildLock(AddLine(costume, "Lock", top: 0, height: 410)),
            _buyCostText = buy.AddUiChild("Price").Anchor(Anchor.Right).At(-26, 5).Size(200, 64).AddPrice(),
            _buyButton = buy.MakeButton(),
            _buyButtonDimd = dim,
            _equipButton = AddAction(costume, "Wear").AddButton("Wear it!", ButtonLook.Yellow, icon: "wardrobe"),
            btnBuy = [costume, item],
            _itemIcon = AddLine(item, "Icon", top: 420, height: 150).AddPicture(),
            txtBuyInventory = itemButton.Object.GetInChildren<Label>(includeInactive: true)!,
            _costumeBuyNoticeView = BuildNotice(dialog.Root),
        });
        // The handlers are the panel's methods, so they are joined once it exists. The item button
        // itself is not kept by the panel, which makes this its sole link to a purchase.
        panel._buyButton.Clicked += panel.OnClick_BuyButton;
        panel._equipButton.Clicked += panel.OnClick_EquipButton;
        itemButton.Clicked += panel.BuyInventoryItem;
        return panel;
    }

    /// <summary>
    /// The top is a distance downwards, so it is negated: the name at 416 with height 62 ends at
    /// 478, where the description begins.
    /// </summary>
    private static SceneObject AddLine(SceneObject group, string name, float top, float height) =>
        group.AddUiChild(name).Anchor(Anchor.Top).At(0, -top).Size(Width, height);

    /// <summary>
    /// The pivot is the middle, so a button 120 high reaches from 2 to 122 above the bottom. Buy
    /// and Wear share this place and are meant to be shown one at a time.
    /// </summary>
    private static SceneObject AddAction(SceneObject group, string name) =>
        group.AddUiChild(name).Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, 62).Size(460, 120);

    /// <summary>
    /// Starts hidden. The name serves as both the object's name and the picture's file name, so an
    /// item's ID must match its picture.
    /// </summary>
    private static SceneObject AddWornItem(SceneObject portrait, string name, Vector2 place)
    {
        var picture = portrait.AddUiChild(name).Hidden().AddPicture($"items/{name}");
        // Without a sprite the bounds are zero, which leaves an object of no size at the given
        // place.
        var bounds = picture.Sprite?.Bounds ?? default;
        // Bounds are in world units, so they are turned into pixels and doubled to the portrait's
        // scale. A hat picture whose centre lies 10 pixels above its pivot lands at 129 + 20 =
        // 149, and one of 50 by 30 pixels is drawn at 100 by 60.
        var centre = place + (bounds.Center * Sprite.PixelsPerUnit * ItemScale);
        var size = bounds.Size * Sprite.PixelsPerUnit * ItemScale;
        return picture.Object.At(centre.X, centre.Y).Size(size.X, size.Y);
    }

    /// <summary>Lies over the description for as long as the costume is locked.</summary>
    private static Label BuildCondition(SceneObject line)
    {
        line.AddSkin("panel_inset");
        var label = line.AddParagraph(size: 28);
        // Markup is switched on here, so text put into this label has its tags read as formatting.
        label.Rich = true;
        return label;
    }

    /// <summary>
    /// The shade is on the cover itself and the padlock is its child, so showing or hiding the
    /// returned object handles both.
    /// </summary>
    private static SceneObject BuildLock(SceneObject cover)
    {
        cover.Add(new Image { Color = Palette.Veil.WithAlpha(0.35f), CornerRadius = 34 });
        cover.AddUiChild("Icon").Anchor(Anchor.TopRight).At(-20, -20).Size(110, 110).AddPicture("icons/lock");
        return cover;
    }

    /// <summary>
    /// Built under the wardrobe dialog's root, as a dialog of its own.
    /// </summary>
    private static CostumeBuyNoticeView BuildNotice(SceneObject screen)
    {
        var dialog = Dialog.Build(screen, "Bought", "New outfit!", 720, 780);
        var stage = dialog.Panel.AddUiChild("Stage").Anchor(Anchor.Top).At(0, -Dialog.TitleRoom).Size(600, 430).WithSunnyHill(130);
        var notice = dialog.Root.Add(new CostumeBuyNoticeView
        {
            _costumeIcon = stage.AddFigure(390, 16).AddPicture(),
            _costumeNameText = dialog.Panel.AddUiChild("Name").At(0, -172).Size(600, 70).AddText(size: FontSize.Title),
        });
        // Comes after the notice, whose Hide it calls.
        dialog.Panel.AddUiChild("Okay").At(0, -280).Size(340, 116).AddButton("Yay!", ButtonLook.Yellow, notice.Hide);
        // A child of the root and not of the panel, added last so that it falls in front of the
        // panel. It plays when it is enabled, so nothing here has to start it.
        dialog.Root.AddUiChild("Confetti").At(0, 120)
            .Add(new ParticleGraphic { Style = SharedParticles.Confetti, PlaysOnEnable = true });
        return notice;
    }
}
