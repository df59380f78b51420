/// <summary>The rate-us popup, in its star layout.</summary>
public static class RatingScreen
{
    private const int Stars = 5;
    private const float StarSize = 130;

    /// <summary>
    /// Builds the dialog hidden, with the popup on its root. It is kept after use, since the settings can open it again.
    /// </summary>
    public static PopupRating Build(SceneObject parent)
    {
        var dialog = Dialog.Build(parent, "RateUs", "Rate Chattervale", 900, 560);
        var panel = dialog.Panel;
        // The list is made at once because it is read twice below. Left lazy, each reading would
        // build five more stars, and the buttons would belong to other stars than the filled
        // pictures.
        var stars = Enumerable.Range(0, Stars).Select(index => BuildStar(panel, index)).ToList();
        var feedback = panel.AddUiChild("Feedback").Anchor(Anchor.Top).At(0, -376).Size(760, 100).Hidden()
            .AddInputField("What could be better?", SkinPieces.Widgets);
        // Keeps typed feedback within the length that FirebaseManager sets for a parameter value.
        feedback.CharacterLimit = FirebaseManager.LimitLengthParamValue;

        // The component sits on the dialog's root, so it is hidden and shown together with the
        // dialog.
        return dialog.Root.Add(new PopupRating
        {
            _isAutoHideAndDestroy = false,
            _panelRectTransform = panel.RectTransform,
            _starButtons = [.. stars.Select(star => star.Button)],
            _starImages = [.. stars.Select(star => star.Filled)],
            _goodRateMessage = BuildMessage(panel, "Good", "Hooray! The animals are singing for you."),
            _badRateMessage = BuildMessage(panel, "Bad", "Oh no! Tell us how to make it better."),
            _thankForFeedbackMessage = BuildMessage(panel, "Thanks", "Thank you!"),
            _feedbackInput = feedback,
            _submitButton = panel.AddUiChild("Submit").Anchor(Anchor.Bottom).At(0, 52).Size(360, 112)
                .AddButton("Send", ButtonLook.Green),
            _closeButton = dialog.AddCloseButton(),
        });
    }

    private static (Button Button, SceneObject Filled) BuildStar(SceneObject panel, int index)
    {
        // Integer division makes index 2 the middle star, so the centres lie at -292, -146, 0, 146
        // and 292. An even number of stars would sit off centre.
        var star = panel.AddUiChild($"Star{index + 1}").Anchor(Anchor.Top).Pivot(Anchor.Center)
            .At((index - Stars / 2) * (StarSize + 16), -276).Size(StarSize, StarSize);
        star.AddPicture("icons/star_empty");
        // The filled star lies over the empty one, so showing or hiding this child is enough to
        // switch between them.
        var filled = star.AddUiChild("Filled").Stretch().With(new PopIn()).AddPicture("icons/star");
        var button = star.MakeButton();
        // Keeps a star in full colour while its button is disabled.
        button.DisabledTint = Color.White;
        return (button, filled.Object);
    }

    /// <summary>
    /// The messages share one spot below the title and are not hidden here, so PopupRating has to
    /// show one at a time.
    /// </summary>
    private static SceneObject BuildMessage(SceneObject panel, string name, string text) =>
        panel.AddUiChild(name).Anchor(Anchor.Top).At(0, -Dialog.TitleRoom).Size(800, 100).AddParagraph(text, 36).Object;
}
