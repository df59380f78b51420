/*
 * Drives the kit's popups through a KitHost by clicking their buttons and letting time pass, then
 * checks callbacks, stored consent, reported events and layout. Most tests open a popup with Open,
 * which starts the kit first, so settings and remote configuration have to be written before that
 * call. Tests that need another order start the kit themselves.
 */
using System.Globalization;

namespace Tests.Game;

public sealed class KitScreenTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test case and disposes of it afterwards,
    /// so no host is shared.
    /// </summary>
    private readonly KitHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASubmittedAgeIsRememberedAndDismissesOnceEvenInTheFirstSecond()
    {
        int dismissals = 0;
        Open<PopupAgeConsent>(KitScreens.AgeConsentPath).Show(() => dismissals++);
        _host.Step();
        // Submit stays hidden until an age has been chosen.
        Assert.False(_host.IsShown("Submit"));

        Enumerable.Range(0, 10).ToList().ForEach(_ => _host.Click("Younger"));
        _host.Screenshot("screens/age-consent");
        Assert.Contains("<12", _host.VisibleTexts);
        _host.Click("Submit");
        Assert.True(Time.Real < 1.5f);
        // Runs well past the time at which an unanswered popup goes away by itself, so a count of
        // 1 also shows that the timeout does not dismiss it again.
        _host.Run(20f);

        Assert.Equal((1, true), (dismissals, DataSdkManager.UserData.IsAgeConsentSubmited));
        Assert.Contains(("age_popup_submit", """{"count":"11"}"""), _host.Events());
    }

    [Fact]
    public void WithoutBannersTheAgePopupTakesTheMiddleAndAnUnansweredOneStoresNothing()
    {
        int dismissals = 0;
        _host.WriteRemoteConfig("""{ "ad_banner_active": false }""");
        Open<PopupAgeConsent>(KitScreens.AgeConsentPath).Show(() => dismissals++);

        // Still open after 10.5 seconds and gone by 15.5, so the timeout lies between the two.
        _host.Run(10.5f);
        Assert.Equal(Screen.Width / 2f, _host.PlaceOf("Stepper").X, 1f);
        Assert.Equal(0, dismissals);
        _host.Run(5f);

        Assert.Equal((1, false), (dismissals, DataSdkManager.UserData.IsAgeConsentSubmited));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnASquarerScreenTheAgePopupMakesRoomForTheRectangleBesideItWhileAdsShow(bool isAdFree)
    {
        _host.Window.Resize(new Resolution(1024, 768));
        _host.StartReadyKit(KitScreens.Register);
        // IsInitialized has no value until the ads have answered, and the rectangle is requested
        // only after that.
        _host.RunUntil(() => AdsManager.IsInitialized.HasValue);
        DataSdkManager.SetRemoveAd(isAdFree);
        AdsManager.ShowMRec("splash_ad", "mrec_right");
        _host.Run(1f);

        // Instantiated directly, because Open would start the kit a second time.
        Resources.Load<Template<PopupAgeConsent>>(KitScreens.AgeConsentPath)!.Instantiate().Show(() => { });
        _host.Step();
        _host.Screenshot($"screens/age-consent-{(isAdFree ? "ad-free" : "beside-rectangle")}");

        var panel = _host.Find("Box/Panel").RectTransform.ScreenRect;
        Assert.Equal(!isAdFree, _host.IsShown("local-mrec-right"));
        if (isAdFree)
        {
            Assert.Equal(Screen.Width / 2f, panel.Center.X, 1f);
        }
        else
        {
            // The popup's right edge must end before the rectangle begins, so the two do not
            // overlap.
            Assert.True(panel.Right < _host.Find("local-mrec-right").RectTransform.ScreenRect.Left);
        }
    }

    [Theory]
    [InlineData(true, 2, "submited")]
    [InlineData(false, -1, "ignore")]
    public void TheOptionsPopupReportsTheChoiceOrTimesOut(bool chooses, int expected, string status)
    {
        // A list rather than a single value, so that a second dismissal would show up as a second
        // entry.
        var dismissed = new List<int>();
        var popup = Open<OptionSelectConsent>(KitScreens.OptionConsentPath);
        popup.Show(null, dismissed.Add);
        _host.Run(0.3f);
        if (chooses)
        {
            _host.Click("With friends");
            _host.Step();
            _host.Screenshot("screens/option-consent");
            _host.Click("Submit");
        }

        _host.Run(20f);

        Assert.Equal([expected], dismissed);
        Assert.Equal((chooses, false), (DataSdkManager.UserData.IsOptionsConsentSubmited, popup.IsAlive()));
        // The number is reported as text: choosing gives "2", and running out of time gives "-1".
        Assert.Contains(("option_select_popup_hide", $$"""{"status":"{{status}}","message":"{{expected.ToString(CultureInfo.InvariantCulture)}}"}"""), _host.Events());
    }

    [Fact]
    public void ALowRatingCarriesFeedbackAndAHighOneOpensTheStore()
    {
        _host.Settings.STORE_DETAILS_URL = "https://example.com/store?id=";
        _host.StartReadyKit();
        var popup = RatingScreen.Build(Canvas.CreateOnScreen("Canvas"));
        var ratings = new List<int>();
        popup.OnPopupHide += ratings.Add;
        popup.Object.SetActive(true);
        var panel = popup._panelRectTransform!;
        // Read before a star is pressed, as the panel's size must be back to this when the popup
        // is shown again.
        float restingHeight = panel.Size.Y;
        _host.Run(0.3f);

        _host.Click("Star2");
        // Arrives in the event as "more cats", trimmed and in lower case.
        _host.Type("Feedback", " More CATS ");
        _host.Screenshot("screens/rate-us-low");
        _host.Click("Submit");
        _host.Run(1f);
        Assert.Empty(_host.Opened);

        popup.Show();
        // The second showing must carry over neither the feedback nor the height left by the
        // first.
        Assert.Equal((restingHeight, ""), (panel.Size.Y, popup._feedbackInput!.Text));
        // No star is pressed this time, and the popup reports 5. That is the submission that opens
        // the store.
        _host.Click("Submit");
        _host.Run(1f);
        _host.Click("Close");

        Assert.Equal([2, 5, PopupRating.NotRated], ratings);
        Assert.Single(_host.Opened);
        Assert.Equal(
            ["""{"status":"star_2","message":"more cats"}""", """{"status":"star_5"}"""],
            _host.Events().Where(sent => sent.Name == "app_review_submit").Select(sent => sent.Parameters));
    }

    [Fact]
    public void TheNoInternetPopupFreezesTheGameAndItsButtonsWork()
    {
        // Set before the kit starts, like the other settings here.
        _host.Settings.NETWORK_CHECK_ENABLE = true;
        _host.StartReadyKit(KitScreens.Register);
        Network.IsReachable = false;
        InternetChecker.StartCheck(0f);
        _host.Run(0.5f);
        _host.Screenshot("screens/no-internet");
        Assert.Equal(0f, Time.Scale);

        _host.Click("OpenSettings");
        Assert.True(_host.HasLogged("Wi-Fi"));

        _host.Click("Close");
        Assert.Equal((1f, false), (Time.Scale, _host.IsShown("NoInternet")));
        // The network is still unreachable, so closing helps only briefly: the popup must be back
        // within half a second.
        _host.Run(0.5f);
        Assert.True(_host.IsShown("NoInternet"));
    }

    private T Open<T>(string path) where T : Component
    {
        _host.StartReadyKit(KitScreens.Register);
        return Resources.Load<Template<T>>(path)!.Instantiate();
    }
}
