/// <summary>The house's panel: this level beside the next, or the finished house.</summary>
public static class HouseScreen
{
    /// <summary>
    /// The window's height; its width is 10 more.
    /// </summary>
    private const float WindowSize = 390;

    public static UIHouseUpgrade Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "HouseUpgrade", "My House", 1120, 840);
        // Everything that makes sense only while a next level exists belongs in here, because the
        // upgrade screen receives it as one object to swap for the finished page.
        var offer = dialog.Panel.AddUiChild("Offer").Stretch();
        // The windows are 400 wide, so they span -490 to -90 and 90 to 490. That leaves 180 in the
        // middle for the arrow of 130.
        var current = AddLevel(offer, "Current", -290);
        var next = AddLevel(offer, "Next", 290);
        next.Picture.Object.AddTwinkles(2.6f, 2.6f, rate: 5);
        var arrow = offer.AddUiChild("Arrow").At(0, 130).Size(130, 130).Beckoning();
        arrow.AddPicture("effects/arrow");

        // A child of the panel and not of the offer, so the bonus doesn't vanish when the offer is
        // hidden.
        var bonus = dialog.Panel.AddUiChild("Bonus").At(0, -195).Size(760, 76);
        var bonusText = bonus.AddPlateText(Palette.Yellow, FontSize.Button, padding: 24);

        return dialog.Root.Add(new UIHouseUpgrade
        {
            imgCurrent = current.Picture,
            imgNext = next.Picture,
            txtCurrent = current.Number,
            txtNext = next.Number,
            txtDescription = offer.AddUiChild("Description").At(0, -115).Size(1000, 60).AddParagraph(size: 34),
            txtBonus = bonusText,
            txtCost = offer.AddUiChild("Cost").At(-230, -308).Size(300, 84).AddPrice(size: FontSize.Button),
            btnUpgrade = offer.AddUiChild("Upgrade").At(170, -310).Size(420, 116)
                .AddButton("Upgrade", ButtonLook.Green, icon: "upgrade"),
            btnClose = dialog.AddCloseButton(),
            goUpgrade = offer,
            goUpgradeMax = AddFinished(dialog.Panel),
        });
    }

    private static (Image Picture, Label Number) AddLevel(SceneObject offer, string name, float x)
    {
        var window = offer.AddUiChild(name).At(x, 130).Size(WindowSize + 10, WindowSize).WithSunnyHill(130);
        // Left without a picture: the upgrade screen gets the image and fills in the house of the
        // level it shows.
        var picture = window.AddUiChild("House").At(0, -8).Size(330, 330).AddPicture();
        var tag = window.AddUiChild("Level").Anchor(Anchor.TopLeft).At(-16, 14).Size(180, 62);
        tag.AddSkin("plate");
        // The insets split the tag of 180 at 118: the word runs from 20 to 118 and the number from
        // there to 164. Change the tag's width or one inset and the others must follow.
        tag.AddUiChild("Word").Stretch(20, 0, 62, 0).AddOutlinedText("Level", FontSize.Body);
        var number = tag.AddUiChild("Number").Stretch(118, 0, 16, 0).AddOutlinedText();
        number.Color = Palette.Yellow;
        return (picture, number);
    }

    private static SceneObject AddFinished(SceneObject panel)
    {
        // Fills the same area as the offer and starts hidden, so the two don't overlap before the
        // upgrade screen has chosen one.
        var finished = panel.AddUiChild("Finished").Stretch().Hidden();
        var window = finished.AddUiChild("Window").At(0, 95).Size(760, 460).WithSunnyHill(150);
        // The last entry counts as the finest, so the database must be in ascending order and not
        // be empty. The picture is read once, when the screen is built.
        window.AddUiChild("House").Size(420, 420).AddPicture(HouseDatabaseSO.Load().houses[^1].iconPath);
        window.AddTwinkles(5.5f, 3.2f, rate: 9);
        finished.AddUiChild("Praise").At(0, -305).Size(900, 90)
            .AddParagraph("The finest house in all of Chattervale!", FontSize.Button);
        return finished;
    }
}
