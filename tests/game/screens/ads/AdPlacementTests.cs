/*
 * Runs the game with ads switched on and checks when ad breaks, native popups, full-screen ads and
 * the home banner may appear. A test writes a remote config and usually seeded progress, starts
 * the game on the shared host, then advances it frame by frame and looks at the screen, the
 * suspended state or a callback counter. Config and progress have to be in place before the start.
 * xUnit builds a new instance for each test case, so no host or ad clock carries over, and Dispose
 * closes the host.
 */
namespace Tests.Game;

public sealed class AdPlacementTests : IDisposable
{
    /// <summary>
    /// A JSON fragment without its outer braces, so that NativeMode can append a property and the
    /// tests can wrap the result. The play-time thresholds are zero, which leaves the 40 and 60
    /// second intervals to hold ads back.
    /// </summary>
    private const string Eager = """
        "ad_inters_time_play_to_show": 0, "ad_inters_time_reduce_reward": 0, "ad_inters_time_interval": 40,
        "ad_inters_time_adbreak_interval": 60, "ad_native_time_play_to_show": 0, "ad_native_full_interval": 0,
        "ad_native_full_adbreak_time_show": 20
        """;

    private const string NativeMode = Eager + """, "is_show_native_full_screen_after_new_animal": true""";
    /// <summary>
    /// Long waits use quarter-second frames: 70 seconds take 280 of them.
    /// </summary>
    private const float CoarseFrame = 0.25f;

    private readonly GameHost _host = new(withAds: true);

    private static bool IsBannerShowing => IsShowing(GlobalManager.NativeBannerAdName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAdBreakWarnsFirstAndThenKeepsALongerIntervalThanOtherPlacements()
    {
        Start(Eager);
        _host.RunUntil(() => _host.IsShown("AdBreak"), 40f);
        _host.Run(0.7f);
        _host.Screenshot("screens/ad-break");
        // The warning alone must not suspend the game; that comes with the ad itself.
        Assert.False(Application.IsSuspended);
        _host.WatchAd();
        Assert.False(_host.IsShown("AdBreak"));

        UIManager.Instance.SetAdBreakStatus(false);
        // 45 seconds lie between the two intervals: past the general 40, short of the 60 for an ad
        // break. So the ad break is refused and calls back at once (done is 1), while "upgrade"
        // shows an ad and calls back only after it is watched (done is 2).
        _host.Run(45f, CoarseFrame);
        int done = 0;
        GlobalManager.ShowInterstitial("adbreak", true, () => done++);
        Assert.Equal((1, false), (done, _host.IsShown("AdBreak")));

        GlobalManager.ShowInterstitial("upgrade", false, () => done++);
        Assert.Equal(1, done);
        _host.WatchAd();
        Assert.Equal(2, done);

        DataSdkManager.SetRemoveAd(true);
        // With ads removed the counter is still 2 when the call returns, so the callback has not
        // run by then.
        GlobalManager.ShowInterstitial("upgrade", false, () => done++);
        Assert.Equal(2, done);
    }

    [Theory]
    [InlineData("AreasButton", false)]
    [InlineData("SettingsButton", true)]
    public void NoAdBreakFallsOnAnOpenDialog(string button, bool keepsBanner)
    {
        Start(Eager);
        _host.Click(button);
        // 70 seconds exceed both intervals, so a break is overdue and only the open dialog holds
        // it back. Once the dialog closes, the ad has 7 seconds to arrive.
        _host.Run(70f, CoarseFrame);
        Assert.Equal((false, keepsBanner), (Application.IsSuspended, IsBannerShowing));

        _host.Click("Close");
        _host.Run(0.5f);
        Assert.True(IsBannerShowing);
        _host.RunUntil(() => Application.IsSuspended, 7f);
    }

    [Theory]
    [InlineData(Eager)]
    [InlineData(NativeMode)]
    public void NoAdBreakFallsOnTheCharacterChoiceOrTheDialogue(string remote)
    {
        // Progress is not seeded here, so the game opens on the character choice, and confirming
        // it leads to the dialogue.
        _host.WriteRemoteConfig($"{{ {remote} }}");
        _host.StartGame();
        AssertUndisturbedFor(70f);

        _host.Click("Confirm");
        AssertUndisturbedFor(70f);
        Assert.True(TutorialManager.Instance.DialogueView.IsActiveAndEnabled);
    }

    [Fact]
    public void InNativeModeACountdownLeadsToThePopupThenTheFullScreenAndTheBannerComesBack()
    {
        Start(NativeMode);
        _host.RunUntil(() => _host.IsShown("AdCountdown"), 25f);
        _host.Run(1.2f);
        _host.Screenshot("screens/ad-countdown");
        Assert.Equal("2", UIManager.Instance._adNotify._text.Text);

        _host.RunUntil(() => IsShowing(GlobalManager.NativePopupAdName), 4f);
        _host.Run(2f);
        // The popup replaces both the banner and the countdown while it is up.
        Assert.Equal((false, false), (IsBannerShowing, _host.IsShown("AdCountdown")));
        _host.ClickWhenReady("CloseAd");
        _host.WatchAd();

        Assert.True(IsBannerShowing);
        // The value is still negative after the native full screen, so that ad was not entered as
        // a displayed interstitial.
        Assert.True(AdsManager.LastIntersDisplayedTime < 0f);
    }

    [Fact]
    public void APopupWithoutAFullScreenUnitStillCallsBackAndTheBannerComesBack()
    {
        _host.WriteRemoteConfig($"{{ {NativeMode} }}");
        _host.SeedProgress();
        // The unit is filtered out of the kit as the game starts. The null lookup below proves
        // that it is really gone; otherwise the test could pass by the ordinary route.
        _host.StartGame(kit =>
            kit.ADMOB_AD_UNIT = [.. kit.ADMOB_AD_UNIT!.Where(unit => unit.Name != GlobalManager.NativeFullScreenAdName)]);
        Assert.Null(AdsManager.GetNativeAdCustomByName(GlobalManager.NativeFullScreenAdName));
        // Both conditions matter: the popup must be loaded to be shown, and the banner must be
        // visible first, or its later absence would prove nothing.
        _host.RunUntil(() => AdsManager.GetNativeAdCustomByName(GlobalManager.NativePopupAdName)!.IsReadyToShow && IsBannerShowing);

        int done = 0;
        GlobalManager.ShowNativePopup("adbreak", () => done++);
        _host.Run(1f);
        Assert.Equal((true, false), (IsShowing(GlobalManager.NativePopupAdName), IsBannerShowing));
        _host.ClickWhenReady("CloseAd");
        _host.Run(0.5f);
        _host.Screenshot("screens/ad-popup-closed");
        Assert.Equal((1, true), (done, IsBannerShowing));
    }

    [Fact]
    public void TheHomeBannerIsReloadedAfterItsPeriod()
    {
        Start(""" "ad_native_banner_time_refresh": 5 """);
        // The headline is read 2, 8 and 11 seconds after the start. With a period of 5 it is
        // unchanged at 8 and different at 11.
        _host.Run(2f);
        string first = Headline();
        _host.Run(6f);
        Assert.Equal(first, Headline());
        _host.Run(3f);
        Assert.NotEqual(first, Headline());

        string Headline() => _host.Find<Label>("Face/Headline").Text;
    }

    [Fact]
    public void TheNativeGateGivesItsReasonsAndARefusalNeverCallsBack()
    {
        // Only the animal count is configured, so the 600 in the reasons is the play time required
        // without a setting. Both requests below are refused, and isDone must stay false.
        Start(""" "ad_native_full_num_animal_show": 2 """);
        bool isDone = false;
        GlobalManager.ShowNativePopup("adbreak", () => isDone = true);
        GlobalManager.ShowNativeFullScreen("adopt_view", () => isDone = true);

        Assert.False(GlobalManager.CheckShowNativeFull(out string reasons) || isDone);
        // The trailing space belongs to the expected text, since each reason ends with one.
        Assert.Matches(@"^\[TimePlay: \d+\.\d\d < 600\] \[Animal Collected: 0 < 2\] $", reasons);

        // Past the gate, a unit that has not been loaded lets the caller go on at once.
        GlobalManager.ShowNativeFullScreen("adbreak", () => isDone = true, isShowFromPopup: true);
        Assert.True(isDone);
    }

    /// <summary>
    /// The lookup gives null for a unit that is not configured, and this then throws instead of
    /// answering false.
    /// </summary>
    private static bool IsShowing(string unit) => AdsManager.GetNativeAdCustomByName(unit)!.IsShowing;

    private void Start(string remote)
    {
        _host.WriteRemoteConfig($"{{ {remote} }}");
        _host.SeedProgress();
        _host.StartGame();
    }

    private void AssertUndisturbedFor(float seconds)
    {
        // One look at the end suffices for an ad that waits to be closed, because nothing here
        // closes it. One that came and went within the span would go unnoticed.
        _host.Run(seconds, CoarseFrame);
        Assert.False(Application.IsSuspended || IsShowing(GlobalManager.NativePopupAdName));
    }
}
