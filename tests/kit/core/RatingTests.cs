/*
 * Tests the rating popup in two forms: a pair of buttons, and a row of stars with a feedback
 * field. The constructor sets a store page and readies the kit; each test then builds the popup by
 * hand on a canvas and drives it by clicks or a direct call. Results are read from the hide event,
 * the opened addresses, the analytics events and the layout of the panel.
 */
namespace Tests.Kit;

public sealed class RatingTests : IDisposable
{
    private readonly KitHost _host = new();

    public RatingTests()
    {
        _host.Settings.STORE_DETAILS_URL = "https://example.com/store?id=";
        _host.StartReadyKit();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The button held in _button4Star reports 1, not 4, and opens no store page. The other reports
    /// 5 and opens the page if an address is set.
    /// </summary>
    [Theory]
    [InlineData("Good", 5, 1, true)]
    [InlineData("Fair", 1, 0, true)]
    [InlineData("Good", 5, 0, false)]
    public void WithTwoButtonsTheLesserTakesTheFeedbackRoad(string button, int rating, int storePages, bool hasStorePage)
    {
        if (!hasStorePage)
        {
            // The kit is already running here, so the popup has to use the address as it stands
            // now, not one taken at start.
            _host.Settings.STORE_DETAILS_URL = "";
        }

        var ratings = new List<int>();
        var root = Canvas.CreateOnScreen("Rating");
        var popup = root.Add(new PopupRating
        {
            _typePopup = PopupRating.Type.TwoButtons,
            _closeButton = AddButton(root, "Close", 0, 200),
            _button4Star = AddButton(root, "Fair", -150, 0),
            _button5Star = AddButton(root, "Good", 150, 0),
        });
        popup.OnPopupHide += ratings.Add;
        popup.Show();

        _host.Click(button);
        // Checked before any frame runs: the first click must block the other button at once, so
        // that one popup gives one rating.
        Assert.False(_host.CanClick(button == "Good" ? "Fair" : "Good"));
        _host.Run(1f);

        Assert.Equal([rating], ratings);
        Assert.Equal(storePages, _host.Opened.Count);
        Assert.Equal(!hasStorePage, _host.HasLogged("PopupRating: no store page is set"));
        Assert.False(popup.IsAlive());
        Assert.Contains(("app_review_submit", $$"""{"status":"star_{{rating}}"}"""), _host.Events());
    }

    [Fact]
    public void NoStarsToBeginWithAskForFeedback()
    {
        var root = Canvas.CreateOnScreen("Rating");
        var panel = root.AddUiChild("Panel").Size(600, 300);
        var feedback = panel.AddUiChild("Feedback").Size(400, 80).Add(new InputField());
        // Hidden first, so that finding it active below proves the popup switched it on.
        feedback.Object.SetActive(false);
        var popup = root.Add(new PopupRating
        {
            _currentNumStar = 0,
            _closeButton = AddButton(root, "Close", 0, 200),
            _starImages = [.. Enumerable.Range(0, 5).Select(index => root.AddUiChild($"Star{index}"))],
            _badRateMessage = root.AddUiChild("Bad"),
            _goodRateMessage = root.AddUiChild("Good"),
            _feedbackInput = feedback,
            _panelRectTransform = panel.RectTransform,
        });

        // Neither Show nor a frame comes before these checks, so the popup must set itself up
        // while it is being added.
        Assert.All(popup._starImages, star => Assert.False(star.IsActiveSelf));
        Assert.Equal(
            (true, false, true), (popup._badRateMessage!.IsActiveSelf, popup._goodRateMessage!.IsActiveSelf, feedback.Object.IsActiveSelf));
        // The panel grows by the height of the feedback field, 300 + 80 = 380, and returns to 300
        // once a better rating hides the field.
        Assert.Equal(380, panel.RectTransform.Size.Y);
        popup.OnStarButtonClicked(4);
        Assert.Equal((false, 300f), (feedback.Object.IsActiveSelf, panel.RectTransform.Size.Y));
    }

    /// <summary>
    /// At 200 by 100, buttons placed at x -150 and 150 leave a gap of 100, so neither covers the
    /// other when a test clicks by name.
    /// </summary>
    private static Button AddButton(SceneObject parent, string name, float x, float y) =>
        parent.AddUiChild(name).At(x, y).Size(200, 100).With(new Image()).Add(new Button());
}
