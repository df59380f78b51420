/// <summary>A shop's card for a camp or an area: a view of it, its name, a sentence, and a button with the price.</summary>
public sealed record PlaceCard(
    SceneObject Root, SceneObject View, Button Buy, Label Price, SceneObject AffordableLook, SceneObject UnaffordableLook)
{
    private const float Height = 570;
    private const float Inset = 20;

    public static void AddIntroduction(Dialog dialog, string text) =>
        dialog.Panel.AddUiChild("Introduction").Anchor(Anchor.Top).At(0, -Dialog.TitleRoom).StretchWidth(Dialog.Margin, Dialog.Margin)
            .AddParagraph(text).Object.RectTransform.SetSize(Axis.Vertical, 56);

    /// <summary>The card is named after its title without blanks, and its button "Buy".</summary>
    public static PlaceCard Add(Dialog dialog, string title, string about, Color ground, float x, float width)
    {
        float inner = width - (2 * Inset);
        var card = dialog.Panel.AddUiChild(title.Replace(" ", "")).Anchor(Anchor.Bottom).At(x, 56).Size(width, Height);
        card.AddSkin("cell");
        var view = card.AddUiChild("View").Anchor(Anchor.Top).At(0, -Inset).Size(inner, 260);
        view.AddSkin("rounded").Color = ground;
        card.AddUiChild("Name").Anchor(Anchor.Top).At(0, -288).Size(inner, 54).AddText(title, FontSize.Button);
        card.AddUiChild("About").Anchor(Anchor.Top).At(0, -342).Size(inner, 80)
            .AddParagraph(about, FontSize.Small).Color = Palette.SoftInk;

        // The button covers this until the place is bought.
        var owned = card.AddUiChild("Owned").Anchor(Anchor.Bottom).At(0, 52).Size(220, 68);
        owned.AddUiChild("Tick").Anchor(Anchor.Left).Size(64, 64).AddPicture("icons/check");
        owned.AddUiChild("Text").Stretch(70, 0, 0, 0).AddText("Yours!", FontSize.Button);

        var buy = card.AddUiChild("Buy").Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, 84).Size(MathF.Min(inner, 340), 112);

        // The price is white or red, so each look brings the plate on which its colour reads.
        var affordable = AddLook(buy, "Affordable", ButtonLook.Green, "plate");
        var unaffordable = AddLook(buy, "Unaffordable", ButtonLook.Grey, "field");
        buy.AddUiChild("Coin").Anchor(Anchor.Left).At(42, 5).Size(48, 48).AddPicture("icons/coin");
        var price = buy.AddUiChild("Price").Stretch(92, 19, 44, 29).AddText(size: FontSize.Button);
        return new PlaceCard(card, view, buy.MakeButton(), price, affordable, unaffordable);
    }

    private static SceneObject AddLook(SceneObject button, string name, ButtonLook face, string plate)
    {
        var look = button.AddUiChild(name).Stretch().AddButtonFace(face).Object;
        look.AddUiChild("Plate").Stretch(30, 17, 30, 27).AddSkin(plate);
        return look;
    }
}
