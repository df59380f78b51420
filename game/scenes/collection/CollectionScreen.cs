/// <summary>The album: land filters and a grid on the left, the selected animal's page on the right.</summary>
public static class CollectionScreen
{
    /// <summary>
    /// With PageWidth this takes 1440 of the dialog's 1560, leaving 120 for the side margins and
    /// the gap between the columns. Widening one column has to be paid for by the other.
    /// </summary>
    private const float GridWidth = 920;
    private const float PageWidth = 520;
    /// <summary>
    /// Shared by the grid and by BuildCell, so that a cell's own layout matches the slot it is put
    /// in. Five cells take 800 of the grid's 920.
    /// </summary>
    private const float CellSize = 160;

    /// <summary>
    /// Builds the page first, because the view and the cells panel both refer to it: the view gets
    /// the component, the cells panel only its transform.
    /// </summary>
    public static CollectionView Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "Collection", "Animal Album", 1560, 840);
        var page = BuildPage(dialog.Panel.AddUiChild("Page").Anchor(Anchor.BottomRight).At(-Dialog.Margin, 52).Size(PageWidth, 700));
        var album = dialog.Panel.AddUiChild("Album").Anchor(Anchor.BottomLeft).At(Dialog.Margin, 52).Size(GridWidth, 700);
        // The inset of 92 at the top keeps the scrolling cells clear of the filter row, which is
        // 75 high and sits at the top of the same album object.
        var grid = album.AddUiChild("Grid").Stretch(0, 92, 0, 0).AddCellGrid(5, CellSize, CellSize);
        WalletPill.Build(dialog.Root);
        var view = dialog.Root.Add(new CollectionView
        {
            _detailPanel = page,
            _cellsPanel = album.Add(new CollectionCellsPanel
            {
                _scrollRect = grid,
                _content = grid.Content,
                _collectionCellPrefab = new Template<CollectionCell>("Cell", BuildCell),
                _itemLandFilterList = BuildFilters(album),
                _detailPanel = page.Transform,
            }),
        });
        // The handler is a method of the view, so the close button can be added only once the view
        // exists.
        dialog.AddCloseButton(view.OnClickExitButton);
        return view;
    }

    /// <summary>
    /// Makes one filter for each name in AnimalLandType, with "All" put in front. The list
    /// therefore runs one ahead of the enum's order: index 0 is "All" and index 1 is the first
    /// land. A new land gets its filter without a change here, but the row stays GridWidth wide.
    /// </summary>
    private static List<ItemLandFilter> BuildFilters(SceneObject album)
    {
        var row = album.AddUiChild("Filters").Anchor(Anchor.Top).At(0, 4).Size(GridWidth, 75)
            .With(new HorizontalLayout { Spacing = 34 });
        return [.. Enum.GetNames<AnimalLandType>().Prepend("All").Select(name => BuildFilter(row, name))];
    }

    /// <summary>
    /// The name reaches only the object and its caption. The icon starts as all_lands for each
    /// filter, whichever land it is for.
    /// </summary>
    private static ItemLandFilter BuildFilter(SceneObject row, string name)
    {
        var filter = row.AddUiChild(name).Size(ItemLandFilter.RestSize.X, ItemLandFilter.RestSize.Y);
        // Negative insets let the selected face stand out beyond the filter's resting size, by 12
        // on the left and 28 on the right. The caption starts at -12 + 82 = 70, about where the
        // icon ends (-4 + 75 = 71).
        var frame = filter.AddUiChild("Selected").Stretch(-12, -6, -28, -12).AddButtonFace(ButtonLook.Yellow);
        frame.Object.AddUiChild("Name").Stretch(82, 0, 10, 8).AddText(name, FontSize.Small);
        return filter.Add(new ItemLandFilter
        {
            selectedFrame = frame,
            iconItem = filter.AddUiChild("Icon").Anchor(Anchor.Left).At(-4, 0).Size(75, 75).AddPicture("icons/all_lands"),
            rectItem = filter.RectTransform,
            btnItem = filter.MakeButton(),
        });
    }

    /// <summary>
    /// Passed to the Template as a method, so it takes no parent and leaves the cell's pictures
    /// without a path.
    /// </summary>
    private static CollectionCell BuildCell()
    {
        var root = new SceneObject("Cell", transform: new RectTransform()).Size(CellSize, CellSize);
        root.AddSkin("cell");
        // Initialisers run from top to bottom, so the order of these assignments is also the order
        // in which the children are created: icon, shadow, selection frame, land badge. Reordering
        // them reorders the children.
        var cell = root.Add(new CollectionCell
        {
            _animalIcon = root.AddUiChild("Icon").Stretch(10, 6, 10, 14).AddPicture(),
            _animalIconShadow = AddSilhouette(root.AddUiChild("Shadow").Stretch(10, 6, 10, 14), Palette.Silhouette.A),
            _selectFrame = root.AddSelectionFrame(),
            _landIcon = root.AddUiChild("Land").Anchor(Anchor.TopLeft).At(-4, 4).Size(48, 48).AddPicture(),
        });
        root.MakeButton(cell.OnClickSelectButton);
        return cell;
    }

    /// <summary>
    /// Takes the palette's silhouette colour but replaces its alpha. Cells pass the palette's own
    /// alpha and so keep the colour as it is, while the page asks for 0.85.
    /// </summary>
    private static Image AddSilhouette(SceneObject target, float opacity)
    {
        var shadow = target.AddPicture();
        shadow.Color = Palette.Silhouette.WithAlpha(opacity);
        return shadow;
    }

    /// <summary>
    /// Adopt and RecordAgain are given the same place and size, so they cover each other exactly,
    /// and neither is hidden here. The panel receives the parts of both. Adopt sits inside the
    /// Offer holder, which is passed as _adoptGO, so the holder can change without touching the
    /// button.
    /// </summary>
    private static CollectionDetailPanel BuildPage(SceneObject page)
    {
        var stage = page.AddUiChild("Stage").Anchor(Anchor.Top).Size(PageWidth, 310).WithSunnyHill(100);
        var figure = stage.AddFigure(270, 22);
        // The home chip's picture is kept because the panel receives it as imgLand2. The away
        // chip's picture is discarded, since its emoji is fixed here. The chips span 4 to 254 and
        // 270 to 520, leaving 16 between them.
        var (homeLand, homeIncome) = page.AddUiChild("AtHome").Anchor(Anchor.BottomLeft).At(4, 146).Size(250, 58).AddIncomeChip();
        var (_, awayIncome) = page.AddUiChild("Away").Anchor(Anchor.BottomRight).At(0, 146).Size(250, 58).AddIncomeChip("emoji/sad_1");
        var pulse = page.AddUiChild("Offer").Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, 62).Size(480, 120);
        var adopt = BuildAction(pulse.AddUiChild("Adopt").Stretch(), "Adopt", ButtonLook.Green);
        var again = page.AddUiChild("RecordAgain").Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, 62).Size(480, 120);
        var edit = BuildAction(again, "Record", ButtonLook.Blue);

        var panel = page.Add(new CollectionDetailPanel
        {
            _animalIcon = figure.AddUiChild("Icon").Stretch().AddPicture(),
            _animalIconShadow = AddSilhouette(figure.AddUiChild("Silhouette").Stretch(), opacity: 0.85f),
            imgLand1 = stage.AddUiChild("Land").Anchor(Anchor.TopLeft).At(16, -16).Size(88, 88).AddPicture(),
            imgLand2 = homeLand,
            _nameText = page.AddUiChild("Name").Anchor(Anchor.Top).At(0, -314).Size(PageWidth, 64).AddText(size: 48),
            _descText = page.AddUiChild("Description").Anchor(Anchor.Top).At(0, -376).Size(PageWidth, 112)
                .AddParagraph(size: FontSize.Small),
            _incomeText = homeIncome,
            _incomeText2 = awayIncome,
            _adoptGO = pulse,
            _adoptButton = adopt.Button,
            _adoptCostText = adopt.Price,
            _adoptButtonFrame_ON = adopt.Within,
            _adoptButtonFrame_OFF = adopt.Beyond,
            _editButton = edit.Button,
            _editCostText = edit.Price,
            _editButtonFrame_ON = edit.Within,
            _editButtonFrame_OFF = edit.Beyond,
            _recordEditBtn = AddRecordCounter(edit.Button),
        });
        // The buttons come before the panel, which stores them, and the handlers come after it,
        // since they are its methods.
        adopt.Button.Clicked += panel.OnClickAdoptButton;
        edit.Button.Clicked += panel.OnClickEditButton;
        return panel;
    }

    /// <summary>A button with a price, and a face each for when that is within and beyond the player's means.</summary>
    private static (Button Button, Label Price, SceneObject Within, SceneObject Beyond) BuildAction(
        SceneObject button, string caption, ButtonLook look)
    {
        // Both faces fill the button and neither is hidden here. The caption and the price are
        // their siblings, not their children, so they stay in view whichever face is on.
        var within = button.AddUiChild("Within").Stretch().AddButtonFace(look).Object;
        var beyond = button.AddUiChild("Beyond").Stretch().AddButtonFace(ButtonLook.Grey).Object;
        // The right inset of 236 keeps the caption off the price, which takes 26 + 200 = 226 from
        // the same edge.
        button.AddUiChild("Caption").Stretch(28, 0, 236, 10).AddOutlinedText(caption, 46);
        var price = button.AddUiChild("Price").Anchor(Anchor.Right).At(-26, 5).Size(200, 64).AddPrice();
        // The press belongs to the outer object rather than to a face, so it works the same with
        // either face on.
        return (button.MakeButton(), price, within, beyond);
    }

    /// <summary>A badge on the button: the re-recordings left, or the ad that gives more.</summary>
    private static RecordEditButton AddRecordCounter(Button button)
    {
        var left = button.Object.AddUiChild("Left").Anchor(Anchor.TopLeft).At(-22, 14).Size(60, 60);
        left.AddPicture("ui/badge");
        // Fills the whole button with a face of its own, so that the offer takes the place of the
        // caption and price beneath it. Its amount starts at 120, just past the icon, which ends
        // at 36 + 80 = 116.
        var offer = button.Object.AddUiChild("Ad").Stretch();
        offer.AddButtonFace(ButtonLook.Blue);
        offer.AddUiChild("Icon").Anchor(Anchor.Left).At(36, 5).Size(80, 80).AddPicture("icons/ad");
        return button.Object.Add(new RecordEditButton
        {
            _button = button,
            _numMagicContent = left,
            _numRecordText = left.AddUiChild("Count").Stretch().AddOutlinedText(size: FontSize.Body),
            _adContent = offer,
            _numRecordPerAdText = offer.AddUiChild("Amount").Stretch(120, 0, 30, 10).AddOutlinedText(size: 46),
        });
    }
}
