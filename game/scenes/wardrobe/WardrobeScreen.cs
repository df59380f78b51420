/// <summary>The wardrobe: tabs and their grids on the left, the dressed figure on the right.</summary>
public static class WardrobeScreen
{
    private const float RackWidth = 900;

    public static CostumeUI Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "Wardrobe", "Wardrobe", 1540, 840);
        // The 700 units of height are shared: the tabs take the top 110, and each grid starts 120
        // down, which leaves a gap of 10.
        var rack = dialog.Panel.AddUiChild("Rack").Anchor(Anchor.BottomLeft).At(Dialog.Margin, 52).Size(RackWidth, 700);
        var tabs = rack.AddUiChild("Tabs").Anchor(Anchor.Top).Size(RackWidth, 110).With(new HorizontalLayout { Spacing = 20 });
        // These follow the same order as the tabs below: costumes, hip items, hats. CostumeUI gets
        // both arrays, and the "none" cells go into grids[HipTab] and grids[HatTab], so reordering
        // one array alone would pair a tab with the wrong grid.
        ScrollView[] grids = [AddGrid(rack, "Costumes"), AddGrid(rack, "HipItems"), AddGrid(rack, "Hats")];
        WalletPill.Build(dialog.Root);
        var view = dialog.Root.Add(new CostumeUI
        {
            _itemInventoryTabs = [AddTab(tabs, "Outfits", "wardrobe"), AddTab(tabs, "Charms", "hip"), AddTab(tabs, "Hats", "hat")],
            _scrollRect = grids,
            _defaultCostumeCell = new Template<CostumeCell>("Costume", WardrobeCells.BuildCostume),
            _prefHip = new Template<HipCell>("Hip", WardrobeCells.BuildItem<HipCell>),
            _prefHat = new Template<HatCell>("Hat", WardrobeCells.BuildItem<HatCell>),
            _noHipCell = WardrobeCells.BuildNone<HipCell>(grids[CostumeUI.HipTab]),
            _noHatCell = WardrobeCells.BuildNone<HatCell>(grids[CostumeUI.HatTab]),
            _costumeDetailPanel = WardrobeMirror.Build(dialog),
        });
        // This comes after the view because the button needs a method of the finished CostumeUI as
        // its handler.
        dialog.AddCloseButton(view.OnClick_ExitButton);
        return view;
    }

    private static ScrollView AddGrid(SceneObject rack, string name) =>
        rack.AddUiChild(name).Stretch(0, 120, 0, 0).With(new InventoryUI()).AddCellGrid(4, WardrobeCells.Width, WardrobeCells.Height);

    /// <summary>The tab's rectangle changes its height too, so its faces keep a height of their own.</summary>
    private static ItemInventoryTab AddTab(SceneObject row, string caption, string icon)
    {
        var tab = row.AddUiChild($"{caption}Tab").Size(ItemInventoryTab.RestSize.X, ItemInventoryTab.RestSize.Y);
        var face = tab.AddUiChild("Face").Size(0, 100).StretchWidth();
        face.AddButtonFace(ButtonLook.Cream);
        face.AddUiChild("Icon").At(0, 5).Size(72, 72).AddPicture($"icons/{icon}");
        // Added after the plain background and icon so that it covers them while it is active. It
        // repeats the icon, now at the left to make room for the caption: the icon ends at 16 + 72
        // = 88 and the caption starts at 90.
        var open = face.AddUiChild("Open").Stretch();
        open.AddButtonFace(ButtonLook.Yellow);
        open.AddUiChild("Icon").Anchor(Anchor.Left).At(16, 5).Size(72, 72).AddPicture($"icons/{icon}");
        open.AddUiChild("Caption").Stretch(90, 0, 16, 10).AddOutlinedText(caption, 34);
        return tab.Add(new ItemInventoryTab { btnItem = face.MakeButton(), selectedFrame = open, rectItem = tab.RectTransform });
    }
}
