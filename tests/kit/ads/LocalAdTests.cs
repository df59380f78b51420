namespace Tests.Kit;

public sealed class LocalAdTests : IDisposable
{
    private readonly AdsHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryFullScreenFormatCoversTheGameUntilItsButtonIsPressed()
    {
        _host.StartAds();
        // This format is loaded by name, since its show needs an ad that is already there.
        AdsManager.LoadNativeAdCustom("native_full_screen");
        int finished = 0;
        (string Name, Action Show, string Button)[] formats =
        [
            ("open", () => AdsManager.ShowOpenAd("test", onAdShowDone: _ => finished++), "Continue"),
            ("interstitial", () => AdsManager.ShowInterstitial("test", onAdShowDone: _ => finished++), "FullScreenAd/CloseAd"),
            ("rewarded", () => AdsManager.ShowRewarded("test", (_, isEarned) => finished += isEarned ? 1 : 0), "Collect reward"),
            ("native-full", () => AdsManager.ShowNativeAdCustom("test", "native_full_screen", () => finished++), "Continue"),
        ];

        foreach (var (name, show, button) in formats)
        {
            _host.Run(1f);
            show();
            _host.Run(1.5f);
            _host.Screenshot($"ads/{name}");
            Assert.Contains("Ad", _host.VisibleTexts);
            // The native format covers the screen without pausing the application; the other three
            // pause it.
            Assert.Equal(name != "native-full", Application.IsPaused);
            // A click on the ad away from its button must neither close it nor open a link; Opened
            // is checked at the end.
            _host.ClickAt(new Vector2(300, 360));
            _host.ClickWhenReady(button);
            _host.Run(0.1f);
            Assert.False(_host.IsShown("FullScreenAd"));
        }

        // The rewarded ad adds to the count only when its reward was earned, so the total proves
        // that as well.
        Assert.Equal(formats.Length, finished);
        Assert.Empty(_host.Opened);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void WindowedAdsKeepTheirPlacesInTheLayoutThroughResizingAndSceneLoads(int width, int height)
    {
        _host.StartAds();
        AdsManager.ShowNativeAdCustom("home", "native_banner");
        AdsManager.ShowMRec("test", "mrec_right");
        AdsManager.ShowMRec("test", "mrec_left");
        _host.Run(0.5f);

        _host.Window.Resize(new Resolution(width, height));
        _host.Step(2);
        _host.Screenshot($"ads/windowed-{width}");
        Scenes.Load(0);
        _host.Step(3);

        // The layout is 1920 units wide and scales by width alone. At 1280 a unit is 2/3 pixel, so
        // the strip measures about 427 by 67 and starts at 427, which centres it.
        float unit = width / 1920f;
        var strip = _host.Find("native_banner").RectTransform.ScreenRect;
        Assert.True(Vector2.Distance(strip.Size, new Vector2(640, 100) * unit) < 1);
        Assert.True(Vector2.Distance(strip.Min, new Vector2(640 * unit, 0)) < 1);
        Assert.Equal(width, _host.Find("local-mrec-right").RectTransform.ScreenRect.Right, 0.5f);
        // The scene was loaded after the strip was shown, so this makes sure that nothing in it
        // lies on top and takes the clicks.
        Assert.True(Pointer.HitUi(strip.Center)!.Transform.IsChildOf(_host.Find("native_banner").Transform));
    }

    [Fact]
    public void EveryCardFitsAStrip()
    {
        _host.StartAds(preload: false);
        AdsManager.ShowNativeAdCustom("home", "native_banner");

        foreach (var card in LocalAdCard.ReadAll())
        {
            _host.Run(0.3f);
            _host.Screenshot($"ads/cards/{card.Picture.Replace('/', '-')}");
            Assert.Contains(card.Headline, _host.VisibleTexts);
            Assert.True(_host.Find<Label>(card.Body).TextBounds.Height < 34);
            // Each load brings the next card, in the order in which ReadAll lists them.
            AdsManager.LoadNativeAdCustom("native_banner");
        }
    }
}
