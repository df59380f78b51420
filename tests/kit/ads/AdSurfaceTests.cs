/*
 * Checks what the player sees of ads: ad breaks, the collapsible banner, the loading overlay, and
 * the room and size that layouts give to ads. Each test changes the settings first, starts the
 * ads, then lets time run and reads the screen and the time scale. The ad break tests share
 * StartAdBreaks, which leaves the game at half speed, so that giving back the former time scale
 * can be told from setting it to 1.
 */
using Zembra.Data;

namespace Tests.Kit;

public sealed class AdSurfaceTests : IDisposable
{
    private readonly AdsHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAdBreakFreezesTheGameCountsDownAndGivesTheTimeScaleBack()
    {
        StartAdBreaks();
        AdsManager.AdBreakPause();
        // Nine seconds is well past the four-second interval, so only the pause can keep the panel
        // away.
        _host.Run(9f);
        Assert.False(_host.IsShown("AdBreakPanel"));
        AdsManager.AdBreakResume();
        _host.RunUntil(() => Time.Scale == 0f);

        // Each number stays for one second and is read in the middle of it, at 0.5, 1.5 and 2.5
        // seconds, away from the moments when it changes. The countdown goes on although the time
        // scale is 0.
        foreach (string count in (string[])["3", "2", "1"])
        {
            _host.Run(0.5f);
            Assert.Contains(count, _host.VisibleTexts);
            _host.Screenshot("ads/ad-break");
            _host.Run(0.5f);
        }

        _host.WatchAd(10f);
        Assert.Equal((0.5f, false), (Time.Scale, _host.IsShown("AdBreakPanel")));
    }

    [Fact]
    public void AnAdBreakShowsTheInterstitialThatItWaitedFor()
    {
        // The break gets a unit of its own, a copy with another name and id, and the plain
        // interstitial is not preloaded, so the ad shown does not come from that preload.
        var breakUnit = _host.Unit("interstitial").Clone();
        (breakUnit.Name, breakUnit.AdUnitIdAndroid) = ("interstitial_break", "local-interstitial-break");
        _host.Unit("interstitial").IsPreload = false;
        _host.Settings.ADMOB_AD_UNIT = [.. _host.Settings.ADMOB_AD_UNIT!, breakUnit];
        _host.Settings.ADBREAK_AD_INTER_NAME = breakUnit.Name;
        StartAdBreaks();
        _host.RunUntil(() => Time.Scale == 0f);

        // Half a second more than the three-second countdown.
        _host.Run(3.5f);

        Assert.True(_host.IsShown("FullScreenAd"));
        _host.WatchAd();
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void StoppingTheBreaksDuringOneThawsTheGame()
    {
        StartAdBreaks();
        _host.RunUntil(() => Time.Scale == 0f);

        AdsManager.AdBreakStop();
        // Long enough for further breaks at the four-second interval, even at half speed, so this
        // also shows that no new one begins.
        _host.Run(20f);

        Assert.Equal((0.5f, false), (Time.Scale, _host.IsShown("AdBreakPanel") || _host.IsShown("FullScreenAd")));
    }

    [Fact]
    public void TheCollapsibleBannerTakesTurnsWithTheOtherAds()
    {
        _host.Settings.BANNER_COLL_ENABLE = true;
        _host.StartAds();
        AdsManager.ShowNativeAdCustom("home", "native_banner");
        // The steps below build on each other. The first showing comes after the 2 seconds given
        // here, between 1.5 and 2.5; it goes by itself, comes back, is collapsed by hand, comes
        // back again, and after being switched off stays away. At each step the native banner
        // shows exactly when the collapsible one does not.
        AdsManager.BannerCollapsibleActive(2f);

        (Action Step, bool IsUp)[] story =
        [
            (() => _host.Run(1.5f), false),
            (() => _host.Run(1f), true),
            (() => _host.Screenshot("ads/collapsible"), true),
            (() => _host.Run(5f), false),
            (() => _host.Run(30f), true),
            (() => _host.Click("Collapse"), false),
            (() => _host.Run(35f), true),
            (AdsManager.BannerCollapsibleDeactive, false),
            (() => _host.Run(35f), false),
        ];
        foreach (var (step, isUp) in story)
        {
            step();
            Assert.Equal(
                (isUp, isUp, !isUp),
                (_host.CanClick("Collapse"), _host.IsShown("local-mrec-collapsible"), _host.IsShown("native_banner")));
        }
    }

    /// <summary>
    /// The row with 0 is a game that was already frozen: the overlay must give back the scale that
    /// it found and not simply 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void WithoutAnAdTheLoadingOverlayFillsAndLeavesTheTimeScaleAsItWas(float timeScale)
    {
        _host.AdOptions.NoFill = true;
        _host.StartAds(preload: false);
        Time.Scale = timeScale;

        _host.LeaveAndReturn(1f);
        // The overlay fills in about ten seconds, so 4.55 seconds show 44 or 45 percent, and the
        // six seconds further down take it past the end.
        _host.Run(4.55f);
        _host.Screenshot("ads/loading-overlay");
        Assert.Matches("^4[45]%$", _host.Find<Label>("Percent").Text);
        Assert.Equal(0f, Time.Scale);
        _host.Run(6f);

        Assert.Equal((timeScale, false), (Time.Scale, DataSdkManager.IaaSettings.LiteSplashLoading!.Object.IsActiveSelf));
    }

    /// <summary>
    /// Room is left, at width 600, only if the ad can come. Native ads are switched off by the
    /// remote config here, and removing ads rules out the interstitial, so both give the full 900.
    /// </summary>
    [Theory]
    [InlineData(AdUnitType.Banner, false, 600f)]
    [InlineData(AdUnitType.NativeCustom, false, 900f)]
    [InlineData(AdUnitType.Interstitial, false, 600f)]
    [InlineData(AdUnitType.Interstitial, true, 900f)]
    public void ALayoutLeavesRoomOnlyForAnAdThatCanCome(AdUnitType type, bool isRemoveAd, float width)
    {
        _host.StartAds(""" "ad_native_active": false """, preload: false);
        DataSdkManager.SetRemoveAd(isRemoveAd);
        // The starting width of 10 is neither result, so the adjuster must have written one; the
        // height of 70 has to stay.
        var content = Canvas.CreateOnScreen("Screen").AddUiChild("Content").Size(10, 70).RectTransform;

        // No frame runs before the size is read, so the adjuster has to work as soon as it is
        // added, with its fields already set.
        content.Object.Add(new MrecLayoutAdjuster
        {
            _adUnitType = type,
            _rectContent = content,
            _rectContentWidthAds = 600,
            _rectContentWidthNoAds = 900,
        });

        Assert.Equal(new Vector2(width, 70), content.Size);
    }

    /// <summary>
    /// At 480 dpi one unit is 3 pixels: a banner of 320 by 50 becomes 960 by 150 and its height is
    /// cut to 108, while the rectangle of 300 by 250 keeps its full 900 by 750. At 160 dpi units
    /// are pixels, and the adaptive height of 90 lies under the cap.
    /// </summary>
    [Theory]
    [InlineData(AdUnitSize.Banner, 480f, 960f, 108f)]
    [InlineData(AdUnitSize.MREC, 480f, 900f, 750f)]
    [InlineData(AdUnitSize.Adaptive, 160f, 1280f, 90f)]
    [InlineData(AdUnitSize.None, 160f, 1280f, 108f)]
    public void BannersButNotRectanglesAreCappedAtAShareOfTheScreen(AdUnitSize size, float dpi, float width, float height)
    {
        ((HeadlessWindow)_host.Window).Dpi = dpi;
        _host.StartAds(preload: false);

        Assert.InRange(Vector2.Distance(new Vector2(width, height), AdsManager.GetBannerSizeInPx(size)), 0f, 0.01f);
    }

    private void StartAdBreaks()
    {
        _host.Settings.ADBREAK_ENABLE = _host.Settings.ADBREAK_AUTO_START = true;
        _host.Settings.ADBREAK_TIME_SHOW = 4f;
        _host.StartAds();
        // Set after the start, as the scale that the breaks must find and give back.
        Time.Scale = 0.5f;
    }
}
