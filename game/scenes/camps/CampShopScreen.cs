/// <summary>Lays out the camp shop: four cards, cheapest first.</summary>
public static class CampShopScreen
{
    /// <summary>
    /// Narrower than the step by 20, which is the gap between neighbouring cards.
    /// </summary>
    private const float CardWidth = 340;
    private const float CardStep = 360;

    /// <summary>
    /// The order here is the order of the cards from left to right.
    /// </summary>
    private static readonly (CampType Type, string About, uint Ground)[] Offers =
    [
        (CampType.Jungle, "They sing one after another.", 0xe29a68),
        (CampType.Forest, "All five sing together.", 0x9ad860),
        (CampType.Snow, "They sing in a surprise order.", 0xb9dcf0),
        (CampType.Savannah, "Two call, and three answer.", 0xf5cf7c),
    ];

    public static CampShopUI Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "CampShop", "Camps", 1540, 790);
        PlaceCard.AddIntroduction(dialog, "Put your animals on a camp's stage, and they sing for gold!");
        // Subtracting 1.5 centres four cards, at -540, -180, 180 and 540; another number of offers
        // needs another middle, (count - 1) / 2. The outer edges reach 710, within the dialog's
        // half width of 770.
        var shop = dialog.Root.Add(new CampShopUI
        {
            _campCellList = [.. Offers.Select((offer, index) => AddCell(dialog, offer, (index - 1.5f) * CardStep))],
        });
        dialog.AddCloseButton(shop.OnClickCloseButton);
        return shop;
    }

    /// <summary>
    /// The type's own name makes the title, "Jungle Camp", and so also the card's object name,
    /// "JungleCamp".
    /// </summary>
    private static CampCell AddCell(Dialog dialog, (CampType Type, string About, uint Ground) offer, float x)
    {
        var card = PlaceCard.Add(dialog, $"{offer.Type} Camp", offer.About, Color.Hex(offer.Ground), x, CardWidth);
        // Added before the backdrop, which therefore covers the stage's upper edge where the two
        // overlap.
        card.View.AddUiChild("Stage").At(0, -38).Size(280, 162).AddPicture(Camps.Picture(offer.Type, "stage"));
        card.View.AddUiChild("Backdrop").At(0, 48).Size(290, 140).AddPicture(Camps.Picture(offer.Type, "backdrop"));
        var cell = card.Root.Add(new CampCell
        {
            _campType = offer.Type,
            _buyButton = card.Buy,
            _costText = card.Price,
            _frame_ON = card.AffordableLook,
            _frame_OFF = card.UnaffordableLook,
        });
        // Attached last, because the handler belongs to the cell, which itself needs the card's
        // parts.
        card.Buy.Clicked += cell.OnClickBuyButton;
        return cell;
    }
}
