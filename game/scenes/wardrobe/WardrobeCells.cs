/// <summary>The cells of the wardrobe's grids: a picture over a price, with a tick on what is worn.</summary>
public static class WardrobeCells
{
    public const float Width = 196;
    public const float Height = 224;

    /// <summary>
    /// Has no parent, so the caller decides where the cell goes. The initialiser adds the parts
    /// from top to bottom, which puts the tick above the picture and the price.
    /// </summary>
    public static CostumeCell BuildCostume()
    {
        var root = CreateRoot(parent: null);
        var cell = root.Add(new CostumeCell
        {
            _costumeIcon = AddIcon(root),
            txtCoin = AddPrice(root),
            txtOwner = AddFootnote(root, "Owned"),
            _selectFrame = root.AddSelectionFrame(),
            _equipGO = AddTick(root),
        });
        // The handler is the cell's own method, so the button can be made just after the cell
        // exists.
        root.MakeButton(cell.OnClick_SelectButton);
        return cell;
    }

    /// <summary>
    /// Unlike the costume cell, the button gets no handler here and is handed to the cell as a
    /// field. The remaining fields are filled after the cell has been added to its object.
    /// </summary>
    public static TCell BuildItem<TCell>() where TCell : InventoryCell, new()
    {
        var root = CreateRoot(parent: null);
        var cell = root.Add(new TCell { _btnItem = root.MakeButton(), _selectFrame = root.AddSelectionFrame() });
        cell._costumeIcon = AddIcon(root);
        cell.txtCoin = AddPrice(root);
        // Looks the coin up by path, so it has to follow AddPrice, which creates "Price". Without
        // a "Coin" below it the field stays null.
        cell.iconBuyType = root.Transform.Find("Price/Coin")?.Get<Image>();
        cell.iconBuy = [Sprite.Load("icons/gift"), Sprite.Load("icons/coin"), Sprite.Load("icons/ad")];
        cell.txtOwner = AddFootnote(root, "Owned");
        cell._equipGO = AddTick(root);
        return cell;
    }

    /// <summary>
    /// Sits directly in the grid's content. The icon, price, buy pictures and owner text of the
    /// cell stay unset, so code that handles cells must look at isNone before using them.
    /// </summary>
    public static TCell BuildNone<TCell>(ScrollView grid) where TCell : InventoryCell, new()
    {
        var root = CreateRoot(grid.Content?.Object);
        root.Name = "TakeOff";
        var cell = root.Add(new TCell { _btnItem = root.MakeButton(), _selectFrame = root.AddSelectionFrame() });
        root.AddUiChild("Icon").At(0, 26).Size(96, 96).AddPicture("icons/close").Color = Palette.Coral;
        AddFootnote(root, "None");
        cell._equipGO = AddTick(root);
        cell.isNone = true;
        return cell;
    }

    /// <summary>
    /// AddSkin hands back the image, hence the step back to its object.
    /// </summary>
    private static SceneObject CreateRoot(SceneObject? parent) =>
        new SceneObject("Cell", parent, new RectTransform()).Size(Width, Height).AddSkin("cell").Object;

    /// <summary>
    /// The bottom margin of 66 keeps the picture above the price, leaving it 164 by 152 of the
    /// cell's 196 by 224.
    /// </summary>
    private static Image AddIcon(SceneObject root) => root.AddUiChild("Icon").Stretch(16, 6, 16, 66).AddPicture();

    private static Label AddPrice(SceneObject root) =>
        root.AddUiChild("Price").Anchor(Anchor.Bottom).At(0, 18).Size(168, 52).AddPrice(size: 28);

    /// <summary>
    /// Covers nearly the same strip as the price, 20 to 68 against 18 to 70, so the two would
    /// overlap if shown together.
    /// </summary>
    private static Label AddFootnote(SceneObject root, string text)
    {
        var label = root.AddUiChild("Footnote").Anchor(Anchor.Bottom).At(0, 20).Size(168, 48).AddText(text, 28);
        label.Color = Palette.SoftInk;
        return label;
    }

    private static SceneObject AddTick(SceneObject root) =>
        root.AddUiChild("Worn").Anchor(Anchor.TopRight).At(2, 2).Size(60, 60).AddPicture("icons/check").Object;
}
