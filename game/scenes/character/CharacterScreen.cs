/// <summary>The first screen of a new game: two characters to choose from, and a name.</summary>
public static class CharacterScreen
{
    /// <summary>
    /// Builds a root of its own instead of hanging from a HUD, and returns the ChooseCharacterUI
    /// placed on it. That view reaches the cards, the name field and the two buttons only through
    /// the fields set here.
    /// </summary>
    public static ChooseCharacterUI Build()
    {
        var root = new SceneObject("ChooseCharacter", transform: new RectTransform()).Stretch();
        var dialog = Dialog.Build(root, "Dialog", "Who are you?", 1000, 840);
        // The album and egg shop builders leave the dialog's root as Dialog.Build returns it, but
        // this one is switched on at once.
        dialog.Root.SetActive(true);
        var panel = dialog.Panel;
        var name = panel.AddUiChild("Name").At(0, -172).Size(560, 96).AddInputField("Your name", SkinPieces.Widgets);
        name.SelectsAllOnFirstPress = true;
        name.Object.AddUiChild("Pencil").Anchor(Anchor.Right).At(-20, 0).Size(60, 60).AddPicture("icons/pencil");
        return root.Add(new ChooseCharacterUI
        {
            _choosegButtons = [AddCard(panel, CostumeID.Girl, -215), AddCard(panel, CostumeID.Boy, 215)],
            _characterName = name,
            _cfButton = panel.AddUiChild("Confirm").At(0, -302).Size(440, 120)
                .AddButton("Let's go!", ButtonLook.Green, icon: "forward"),
            _closeBtn = dialog.AddCloseButton(),
        });
    }

    /// <summary>
    /// Gives the button both faces of one card. The card centres lie 430 apart (-215 and 215) and
    /// each card is 380 wide, which leaves a gap of 50.
    /// </summary>
    private static ChooseCharacterButton AddCard(SceneObject panel, CostumeID costume, float x)
    {
        string portrait = $"avatar/{ArtPaths.NameOf(costume)}/portrait";
        var card = panel.AddUiChild(costume.ToString()).At(x, 110).Size(380, 410);
        var resting = card.AddUiChild("Resting").Stretch(14);
        resting.AddSkin("panel_inset");
        resting.AddUiChild("Portrait").Stretch(30).AddPicture(portrait);

        var chosen = card.AddUiChild("Chosen").Size(380, 410).With(new PopIn()).WithSunnyHill(120);
        chosen.AddFigure(370, 16).AddPicture(portrait);
        // Switched on for good, so the frame shows whenever its parent Chosen does.
        chosen.AddSelectionFrame().SetActive(true);
        chosen.AddUiChild("Tick").Anchor(Anchor.TopRight).At(22, 22).Size(96, 96).AddPicture("icons/check");
        var button = card.MakeButton();
        return card.Add(new ChooseCharacterButton { _costumeID = costume, _choose = chosen, _bottom = resting, _button = button });
    }
}
