/// <summary>The services kit's popups, in the game's skin.</summary>
public static class KitScreens
{
    public const string AgeConsentPath = "UI/PopupAgeConsent";
    public const string OptionConsentPath = "UI/OptionSelectConsent";
    private const string NoInternetPath = "UI/NoInternetPopup";

    public static void Register()
    {
        Resources.Register(AgeConsentPath, () => new Template<PopupAgeConsent>("PopupAgeConsent", ConsentScreens.BuildAge));
        Resources.Register(
            OptionConsentPath, () => new Template<OptionSelectConsent>("OptionSelectConsent", ConsentScreens.BuildOptions));
        Resources.Register(NoInternetPath, () => new Template<InternetCheckerObject>("NoInternetPopup", NoInternetScreen.Build));
    }

    /// <summary>
    /// The button that promotes other games, on an object that has been placed and sized. It hides itself without a feed.
    /// </summary>
    public static OtherGames BuildPromotion(SceneObject button)
    {
        button.AddButtonFace(ButtonLook.Cream);
        button.AddUiChild("Stand-in").Stretch(24, 20, 24, 34).AddPicture("icons/games");

        // A feed's name can be long: it takes a second line rather than running off the screen.
        var name = button.AddUiChild("Name").Anchor(Anchor.Bottom).Pivot(Anchor.Top).At(0, 6).Size(176, 56)
            .AddOutlinedText(size: FontSize.Small);
        name.Wrap = true;
        name.Alignment = TextAlignment.Top;
        return button.Add(new OtherGames
        {
            _gameIcon = button.AddUiChild("Icon").Stretch(16, 14, 16, 26).AddPicture("icons/games"),
            _txtName = name,
            _btnGame = button.MakeButton(),
        });
    }
}
