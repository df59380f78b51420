/// <summary>Lays out the area shop: a card for each closed area.</summary>
public static class AreaShopScreen
{
    /// <summary>
    /// The cards' centres lie 570 apart, so 540 wide cards leave a gap of 30. Their outer edges
    /// reach 555 from the middle, within the dialog's half width of 610.
    /// </summary>
    private const float CardWidth = 540;
    private const float CardX = 285;

    public static AreaShopUI Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "AreaShop", "New Places", 1220, 790);
        PlaceCard.AddIntroduction(dialog, "Open the way to the island's secret places!");

        // The scenery goes on the card's View, whose ground is the colour passed here. The gate is
        // added last, so that it covers the inner edges of the tree and the pavilion; the cave's
        // mouth does the same below.
        var wind = PlaceCard.Add(
            dialog, "Wind Island", "A garden in the clouds, home of the Sanctum animals.", Palette.Sea, -CardX, CardWidth);
        wind.View.AddUiChild("Tree").At(-170, 0).Size(150, 190).AddPicture("lands/sanctum/tree_1");
        wind.View.AddUiChild("Pavilion").At(150, 10).Size(180, 210).AddPicture("lands/sanctum/landmark");
        wind.View.AddUiChild("Gate").At(-10, -14).Size(300, 220).AddPicture("places/cloud_gate");

        var cave = PlaceCard.Add(
            dialog, "Deep Cave", "Home of the Gloom animals, where voices turn slow and deep.", Color.Hex(0x565070), CardX, CardWidth);
        cave.View.AddUiChild("Mushroom").At(-180, -10).Size(130, 170).AddPicture("lands/gloom/tree_1");
        cave.View.AddUiChild("Crystals").At(180, -10).Size(130, 170).AddPicture("lands/gloom/tree_2");
        cave.View.AddUiChild("Mouth").Size(320, 236).AddPicture("places/cave_mouth");

        // The shop gets the parts of both cards, so that one component can set the prices and
        // switch the looks.
        var shop = dialog.Root.Add(new AreaShopUI
        {
            _costText_WindIsland = wind.Price,
            _windIslandFrame_ON = wind.AffordableLook,
            _windIslandFrame_OFF = wind.UnaffordableLook,
            _buyWindIslandButton = wind.Buy,
            _costText_DeepCave = cave.Price,
            _deepCaveFrame_ON = cave.AffordableLook,
            _deepCaveFrame_OFF = cave.UnaffordableLook,
            _buyDeepCaveButton = cave.Buy,
        });
        // The buttons exist before the shop does, so their handlers can be attached only now.
        wind.Buy.Clicked += shop.OnClickBuyWindIsland;
        cave.Buy.Clicked += shop.OnClickBuyDeepCave;
        dialog.AddCloseButton(shop.OnClickCloseButton);
        return shop;
    }
}
