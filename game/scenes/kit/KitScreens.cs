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
        return button.Add(new OtherGames
        {
            _gameIcon = button.AddUiChild("Icon").Stretch(16, 14, 16, 26).AddPicture("icons/games"),
            _txtName = button.AddUiChild("Name").Anchor(Anchor.Bottom).At(0, -14).Size(170, 40).AddOutlinedText(size: FontSize.Small),
            _btnGame = button.MakeButton(),
        });
    }
}
