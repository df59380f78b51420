/*
 * Covers ads that share the screen with the game, namely banners, rectangles, native overlays and
 * custom native strips, along with the full-screen forms of the native ones. Most tests show an
 * ad, then hide, dismiss, restore or close it in an awkward order, and check what is visible,
 * which events were heard and how often the caller was called back. Dismissing is meant to be
 * undone by the restore of the same group, while hiding and closing end the show. Closes by the
 * network or the player are raised directly on the network manager or the bridge, which lets them
 * arrive late, twice or too early.
 */
using Zembra.Data;

namespace Tests.Kit;

public sealed class WindowedAdTests : IDisposable
{
    private const string Banner = "local-banner";
    private const string Overlay = "local-native-overlay";

    private readonly AdsHost _host = new();
    /// <summary>
    /// Counts close callbacks. The test framework makes a new instance for each test, so it starts
    /// at 0.
    /// </summary>
    private int _closes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ABannerAppearsOnItsCoverOnceLoadedAndFollowsOptionsChangedMeanwhile()
    {
        _host.StartAds();
        _host.Listen(AdsManagerCallbacks.Banner);

        AdsManager.ShowBanner("home");
        _host.Step(2);
        // The cover is there at once, while the banner itself has yet to load.
        Assert.Equal((true, false), (_host.IsShown("Strip"), _host.IsShown(Banner)));
        _host.Run(0.5f);
        _host.Screenshot("ads/banner");
        Assert.Equal(new Rect(0, 0, 1280, 50), _host.Find("Strip").RectTransform.ScreenRect);
        _host.Click(Banner);
        _host.Step();
        // The banner is requested before it is loaded, so "display" comes ahead of "load" here.
        Assert.Equal(["display", "load", "loaded", "paid", "clicked"], _host.Heard);

        AdsManager.LoadBanner();
        // The options change while the load just started is still under way, and must apply when
        // it finishes.
        AdsManager.UpdateAdViewBanner(new AdViewOptions(AdUnitPosition.Top, 0, 0, false));
        _host.Run(1f);
        // The centre of a banner 50 high at the top of a window 720 high: 720 - 25 = 695.
        Assert.Equal(695f, _host.PlaceOf(Banner).Y, 0.5f);
    }

    [Fact]
    public void ABannerToldTwiceToMoveStillMovesAtItsNextLoad()
    {
        _host.StartAds();
        AdsManager.ShowBanner("home");
        _host.Run(1f);

        var top = new AdViewOptions(AdUnitPosition.Top, 0, 0, false);
        AdsManager.UpdateAdViewBanner(top);
        // Repeating the same options must not make the pending move look finished: the banner has
        // not moved yet.
        AdsManager.UpdateAdViewBanner(top);
        AdsManager.LoadBanner();
        _host.Run(1f);

        Assert.Equal(695f, _host.PlaceOf(Banner).Y, 0.5f);
    }

    [Fact]
    public void ABannerHiddenInTheFrameThatShowedItLeavesNothingBehind()
    {
        _host.StartAds();

        AdsManager.ShowBanner("home");
        // No step lies between show and hide, so the load that finishes later must not bring the
        // banner up.
        AdsManager.HideBanner();
        _host.Run(1f);

        Assert.False(_host.IsShown("Strip") || _host.IsShown(Banner));
    }

    /// <summary>
    /// The rectangle is 250 high and centred, so its top is 360 + 125 = 485 at 720 and 540 + 125 =
    /// 665 at 1080. At 320 dpi everything doubles: the offset of 40 becomes 80 and the top 360 +
    /// 250 = 610. With automatic placement, 1280 by 720 drops the offsets and uses the corner,
    /// while 1920 by 1080 keeps them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true, 1280f, 720f)]
    [InlineData(1280, 720, false, 1280 - 40f, 720 - 235f)]
    [InlineData(1920, 1080, true, 1920 - 40f, 1080 - 415f)]
    [InlineData(1280, 720, false, 1280 - 80f, 720 - 110f, 320f)]
    public void ARectangleWithOffsetsIsPlacedByPixelsUnlessTheScreenIsSmall(
        int width, int height, bool isAuto, float right, float top, float dpi = 160f)
    {
        // The unit is changed before the ads start, as are the window size and its dpi.
        var config = _host.Unit("mrec_right");
        (config.X, config.IsAutoOptimizePos) = (-40, isAuto);
        _host.Window.Resize(new Resolution(width, height));
        ((HeadlessWindow)_host.Window).Dpi = dpi;
        _host.StartAds(preload: false);

        AdsManager.ShowMRec("test");
        _host.Run(0.5f);

        Assert.InRange(
            Vector2.Distance(new Vector2(right, top), _host.Find("local-mrec-right").RectTransform.ScreenRect.Max), 0f, 2f);
    }

    [Fact]
    public void EachDismissGroupBringsBackOnlyItsOwnAdsAndAnnouncesNothing()
    {
        _host.StartAds();
        AdsManager.ShowMRec("test");
        AdsManager.ShowNativeAd("test");
        AdsManager.ShowNativeAdCustom("home", "native_banner", () => _closes++);
        _host.Run(0.5f);
        string[] ads = ["local-mrec-right", Overlay, "native_banner"];
        // The cast gives the first method group a delegate type, without which the groups could
        // not be added. One call then runs all three in order.
        Action dismissGeneral = (Action)AdsManager.DismissBannerMRecs + AdsManager.DismissNativeAd + AdsManager.DismissNativeAdCustom;
        Action restoreGeneral = (Action)AdsManager.RestoreBannerMRecs + AdsManager.RestoreNativeAd + AdsManager.RestoreNativeAdCustom;

        dismissGeneral();
        AdsManager.DismissInternetBannerMRecs();
        AdsManager.DismissInternetNativeAdCustom();
        AdsManager.RestoreInternetBannerMRecs();
        AdsManager.RestoreInternetNativeAdCustom();
        // The internet group was dismissed and restored on top of the general one, and the general
        // dismissal still holds.
        Assert.DoesNotContain(ads, _host.IsShown);

        _host.Listen(AdsManagerCallbacks.Banner);
        _host.Listen(AdsManagerCallbacks.Native);
        restoreGeneral();
        _host.Step(2);
        Assert.All(ads, ad => Assert.True(_host.IsShown(ad)));
        // A restore continues the earlier show, so it must not report a new display, load or
        // payment.
        Assert.Empty(_host.Heard);

        _host.Click("CloseAd");
        _host.Run(0.5f);
        // Closing the strip ends its show and loads the next ad, and only then does its caller
        // hear of it once.
        Assert.Equal(["completed ShowOk", "load", "loaded"], _host.Heard);
        Assert.Equal((1, false), (_closes, _host.IsShown("native_banner")));
    }

    /// <summary>
    /// The right rectangle is left alone as a control: it must return, while the three ads hidden
    /// during the dismissal must not.
    /// </summary>
    [Fact]
    public void AnAdHiddenWhileDismissedStaysHiddenAtTheRestore()
    {
        _host.StartAds();
        AdsManager.ShowMRec("test", "mrec_right");
        AdsManager.ShowMRec("test", "mrec_left");
        AdsManager.ShowNativeAd("test");
        AdsManager.ShowNativeAdCustom("home", "native_banner");
        _host.Run(0.5f);

        AdsManager.DismissBannerMRecs();
        AdsManager.DismissNativeAd();
        AdsManager.DismissInternetNativeAdCustom();
        AdsManager.HideMRec("mrec_left");
        AdsManager.HideNativeAd();
        // False keeps the loaded ad; another test passes true and finds the unit no longer ready.
        AdsManager.HideNativeAdCustom("native_banner", false);
        AdsManager.RestoreBannerMRecs();
        AdsManager.RestoreNativeAd();
        AdsManager.RestoreInternetNativeAdCustom();
        _host.Step(2);

        Assert.Equal(
            (true, false, false, false),
            (_host.IsShown("local-mrec-right"), _host.IsShown("local-mrec-left"), _host.IsShown(Overlay), _host.IsShown("native_banner")));
    }

    /// <summary>
    /// Once the ad is shown again between the dismissals, the restore of one group is enough,
    /// whichever it is, even though the other group is never restored.
    /// </summary>
    [Theory]
    [InlineData("mrec", true)]
    [InlineData("mrec", false)]
    [InlineData("overlay", true)]
    [InlineData("overlay", false)]
    [InlineData("custom", true)]
    [InlineData("custom", false)]
    public void AnAdShownAgainBetweenTwoDismissesIsShownByEitherRestore(string format, bool isFirstGroupRestored)
    {
        (Action Show, Action DismissFirst, Action DismissSecond, Action RestoreFirst, Action RestoreSecond, string View) unit =
            format switch
            {
                "mrec" => (() => AdsManager.ShowMRec("test", "mrec_right"), AdsManager.DismissBannerMRecs,
                    AdsManager.DismissInternetBannerMRecs, AdsManager.RestoreBannerMRecs, AdsManager.RestoreInternetBannerMRecs,
                    "local-mrec-right"),
                "overlay" => (() => AdsManager.ShowNativeAd("test"), AdsManager.DismissNativeAd, AdsManager.DismissInternetNativeAd,
                    AdsManager.RestoreNativeAd, AdsManager.RestoreInternetNativeAd, Overlay),
                _ => (() => AdsManager.ShowNativeAdCustom("home", "native_banner"), AdsManager.DismissNativeAdCustom,
                    AdsManager.DismissInternetNativeAdCustom, AdsManager.RestoreNativeAdCustom, AdsManager.RestoreInternetNativeAdCustom,
                    "native_banner"),
            };
        _host.StartAds();
        unit.Show();
        _host.Run(0.5f);

        unit.DismissFirst();
        unit.Show();
        unit.DismissSecond();
        _host.Step(2);
        // The second dismissal must hide the ad that the repeated show brought back.
        Assert.False(_host.IsShown(unit.View));
        (isFirstGroupRestored ? unit.RestoreFirst : unit.RestoreSecond)();
        _host.Step(2);

        Assert.True(_host.IsShown(unit.View));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullScreenOverlayThatTheNetworkClosesEndsItsShowOnce(bool wasShownAgainAfterADismiss)
    {
        // Set before the start; this flag is what makes a close by the network end the show.
        _host.Unit("native_overlay").IsFullScreenAd = true;
        _host.StartAds();
        AdsManager.LoadNativeAd("native_overlay");
        _host.Run(0.5f);
        AdsManager.ShowNativeAd("test");
        // A dismissal followed by a new show must not leave a second ending behind, or a claim
        // that a later restore could act on.
        if (wasShownAgainAfterADismiss)
        {
            AdsManager.DismissInternetNativeAd();
            AdsManager.ShowNativeAd("test");
        }

        _host.Run(0.5f);
        // Listening starts after the show, so the list holds only how it ends.
        _host.Listen(AdsManagerCallbacks.Native);

        AdsHost.Admob.OnNativeAdClosed(AdsManager.GetNativeAdByName()!);
        _host.Step(2);
        Assert.Equal((false, false), (AdsManager.GetNativeAdByName()!.IsShowing, _host.IsShown(Overlay)));
        // After the close, neither a restore nor a hide may bring the overlay back or complete the
        // show a second time.
        AdsManager.RestoreInternetNativeAd();
        AdsManager.HideNativeAd();
        _host.Step(2);

        Assert.Equal(["closed", "completed ShowOk"], _host.Heard);
        Assert.False(_host.IsShown(Overlay));
    }

    [Fact]
    public void AnOverlayThatTheNetworkClosesInAWindowStaysShowing()
    {
        _host.StartAds();
        AdsManager.ShowNativeAd("test");
        _host.Run(0.5f);
        _host.Listen(AdsManagerCallbacks.Native);

        AdsHost.Admob.OnNativeAdClosed(AdsManager.GetNativeAdByName()!);
        _host.Step(2);

        // Without the full-screen flag the close is passed on as an event, but the show goes on
        // and nothing is completed.
        Assert.Equal(["closed"], _host.Heard);
        Assert.Equal((true, true), (AdsManager.GetNativeAdByName()!.IsShowing, _host.IsShown(Overlay)));
    }

    [Fact]
    public void AnOverlayTakesItsStyleAtItsNextShow()
    {
        _host.StartAds();
        AdsManager.ShowNativeAd("test");
        _host.Run(0.5f);
        _host.Screenshot("ads/native-overlay");

        AdsManager.SetNativeAdTemplateStyle(new NativeOverlayStyleOptions
        {
            Position = AdUnitPosition.Custom,
            PosX = 100,
            PosY = 50,
            PrimaryText = new AdTextStyle { TextColor = Color.Red },
        });
        // The new style takes effect through this show; setting it is not enough.
        AdsManager.ShowNativeAd("test");
        _host.Step();

        Assert.Equal(Color.Red, _host.Find<Label>("Headline").Color);
        // PlaceOf gives the centre, and y grows upwards. The overlay's left edge is at 100 and its
        // top 50 below the window's, so half its size, about 213 by 33, is added to x and taken
        // from y.
        Assert.InRange(Vector2.Distance(new Vector2(100 + 213, 720 - 50 - 33), _host.PlaceOf(Overlay)), 0f, 1f);
    }

    /// <summary>
    /// A failed show still calls the close action, so a caller waiting for it can go on. A unit
    /// that was not loaded never opened: it ends with AdNotAvailable, calls no close action, and
    /// starts a load for the next time.
    /// </summary>
    [Theory]
    [InlineData("closed", "display displayed displaying paid completed_ShowOk load loaded", 1)]
    [InlineData("fails", "display displayed displaying display_failed completed_ShowFailed", 1)]
    [InlineData("not loaded", "display load completed_AdNotAvailable loaded", 0)]
    public void AFullScreenNativeIsNeverDismissedAndAlwaysEnds(string situation, string expected, int closes)
    {
        _host.Unit("native_full_screen").IsPreload = situation != "not loaded";
        _host.AdOptions.FailShows = situation == "fails";
        _host.StartAds();
        _host.Listen(AdsManagerCallbacks.Native);

        AdsManager.ShowNativeAdCustom("adopt_view", "native_full_screen", () => _closes++);
        // Comes right after the show, and must not take a full-screen ad away.
        AdsManager.DismissNativeAdCustom();
        _host.Run(0.5f);
        Assert.Equal(situation == "closed", _host.IsShown("FullScreenAd"));
        _host.Press(Key.Escape);
        _host.Run(0.5f);

        // Spaces within an entry become underscores, so that the joined string can part entries by
        // spaces.
        Assert.Equal(expected, string.Join(' ', _host.Heard.Select(heard => heard.Replace(' ', '_'))));
        Assert.Equal((closes, false), (_closes, AdsManager.GetNativeAdCustomByName("native_full_screen")!.IsShowing));
    }

    [Fact]
    public void AStaleCloseLeavesAFreshFullScreenNativeAlone()
    {
        _host.Unit("native_full_screen").IsPreload = true;
        _host.StartAds();
        AdsManager.ShowNativeAdCustom("adopt_view", "native_full_screen", () => _closes++);
        _host.Run(0.5f);
        _host.Press(Key.Escape);
        _host.Run(0.5f);
        _host.Listen(AdsManagerCallbacks.Native);

        // The ad was closed already and its successor is loaded. This late message must not use up
        // that new ad or call the caller again.
        AdmobNativeAdBridge.Instance.OnNativeAdUserClose("native_full_screen");
        _host.Run(0.5f);

        Assert.Empty(_host.Heard);
        Assert.Equal((1, true), (_closes, AdsManager.GetNativeAdCustomByName("native_full_screen")!.IsReadyToShow));
    }

    [Fact]
    public void AStripShownBeforeItHasLoadedCallsBackItsOwnCallerAtTheClose()
    {
        int earlierCloses = 0;
        _host.StartAds(preload: false);
        AdsManager.LoadNativeAdCustom("native_banner");
        _host.Run(0.5f);
        AdsManager.ShowNativeAdCustom("home", "native_banner", () => earlierCloses++);
        _host.Run(0.5f);
        // True gives up the loaded ad, so the next show has to load one first. The caller of this
        // hidden show must not be called at the later close.
        AdsManager.HideNativeAdCustom("native_banner", true);
        Assert.False(AdsManager.GetNativeAdCustomByName("native_banner")!.IsReadyToShow);

        AdsManager.ShowNativeAdCustom("home", "native_banner", () => _closes++);
        _host.Run(0.5f);
        Assert.True(_host.IsShown("native_banner"));
        _host.Click("CloseAd");
        _host.Run(0.5f);

        Assert.Equal((1, 0, false), (_closes, earlierCloses, _host.IsShown("native_banner")));
    }

    /// <summary>
    /// The player's close can arrive after the game has hidden or dismissed the strip. The caller
    /// still has to hear of it, but only once, though the message comes twice.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("dismissed")]
    public void AUserCloseThatComesAfterTheGameTookTheStripAwayStillCallsBackOnce(string how)
    {
        _host.StartAds(preload: false);
        AdsManager.LoadNativeAdCustom("native_banner");
        _host.Run(0.5f);
        AdsManager.ShowNativeAdCustom("home", "native_banner", () => _closes++);
        _host.Run(0.5f);

        if (how == "hidden")
        {
            AdsManager.HideNativeAdCustom("native_banner", false);
        }
        else
        {
            AdsManager.DismissNativeAdCustom();
        }

        AdmobNativeAdBridge.Instance.OnNativeAdUserClose("native_banner");
        AdmobNativeAdBridge.Instance.OnNativeAdUserClose("native_banner");
        _host.Run(0.5f);

        Assert.Equal((1, false), (_closes, _host.IsShown("native_banner")));
    }

    [Theory]
    [InlineData("general")]
    [InlineData("open ad")]
    [InlineData("no internet")]
    public void AStripThatThePlayerClosedWhileDismissedStaysClosedAtTheRestoreAndIsKept(string group)
    {
        _host.StartAds(preload: false);
        // Read after the start, when the manager exists. The groups are called on the network
        // manager itself.
        var native = AdsHost.Admob;
        (Action Dismiss, Action Restore) pair = group switch
        {
            "general" => (native.DismissNativeAdCustom, native.RestoreNativeAdCustom),
            "open ad" => (native.DismissOpenNativeAdCustom, native.RestoreOpenNativeAdCustom),
            _ => (native.DismissInternetNativeAdCustom, native.RestoreInternetNativeAdCustom),
        };
        AdsManager.LoadNativeAdCustom("native_banner");
        _host.Run(0.5f);
        AdsManager.ShowNativeAdCustom("home", "native_banner", () => _closes++);
        _host.Run(0.5f);

        pair.Dismiss();
        // The player closes the strip while it is off screen, so the restore below has nothing to
        // bring back.
        AdmobNativeAdBridge.Instance.OnNativeAdUserClose("native_banner");
        _host.Run(0.5f);
        pair.Restore();
        _host.Run(0.5f);

        Assert.Equal((1, false), (_closes, _host.IsShown("native_banner")));
        // The close must leave an ad ready, so that the next show need not wait.
        Assert.True(AdsManager.GetNativeAdCustomByName("native_banner")!.IsReadyToShow);
    }

    [Fact]
    public void AFullScreenOverlayThatTheNetworkClosedWhileDismissedStaysClosedAtTheRestoreAndIsKept()
    {
        _host.Unit("native_overlay").IsFullScreenAd = true;
        _host.StartAds();
        AdsManager.LoadNativeAd("native_overlay");
        _host.Run(0.5f);
        AdsManager.ShowNativeAd("test");
        _host.Run(0.5f);
        _host.Listen(AdsManagerCallbacks.Native);

        AdsManager.DismissNativeAd();
        AdsHost.Admob.OnNativeAdClosed(AdsManager.GetNativeAdByName()!);
        _host.Step(2);
        AdsManager.RestoreNativeAd();
        _host.Step(2);

        // The completion comes before "closed" here, the reverse of an overlay that is closed
        // while on screen, and it is still reported only once.
        Assert.Equal(["completed ShowOk", "closed"], _host.Heard);
        Assert.Equal((false, false), (AdsManager.GetNativeAdByName()!.IsShowing, _host.IsShown(Overlay)));
        Assert.True(AdsManager.GetNativeAdByName()!.IsReadyToShow);
    }

    [Theory]
    [InlineData("after the new show")]
    [InlineData("with the first")]
    public void AStaleCloseLeavesTheStripOfTheNextShowAndItsCallerAlone(string when)
    {
        int laterCloses = 0;
        _host.StartAds(preload: false);
        var bridge = AdmobNativeAdBridge.Instance;
        AdsManager.LoadNativeAdCustom("native_banner");
        _host.Run(0.5f);
        // Kept in a variable because either the first close callback or the test itself makes the
        // second show.
        Action showAgain = () => AdsManager.ShowNativeAdCustom("home", "native_banner", () => laterCloses++);
        AdsManager.ShowNativeAdCustom("home", "native_banner", () =>
        {
            _closes++;
            if (when == "with the first")
            {
                showAgain();
            }
        });
        _host.Run(0.5f);

        bridge.OnNativeAdUserClose("native_banner");
        if (when == "with the first")
        {
            // Both closes arrive before the next step, and the second must not be taken for a
            // close of the show that the first one's callback asks for.
            bridge.OnNativeAdUserClose("native_banner");
            _host.Step();
        }
        else
        {
            _host.Step();
            showAgain();
            // Here the new show is already requested when the old message comes again.
            bridge.OnNativeAdUserClose("native_banner");
        }

        _host.Run(0.5f);
        // The old caller was called once, the new one not yet, and the new strip stands. The real
        // click below then reaches only the new caller.
        Assert.Equal((1, 0, true), (_closes, laterCloses, _host.IsShown("native_banner")));
        _host.Click("CloseAd");
        _host.Run(0.5f);
        Assert.Equal((1, 1, false), (_closes, laterCloses, _host.IsShown("native_banner")));
    }

    [Fact]
    public void ACloseBeforeTheStripHasLoadedClosesNothing()
    {
        _host.StartAds(preload: false);
        AdsManager.ShowNativeAdCustom("home", "native_banner", () => _closes++);
        // Nothing is on screen yet, so this close must neither call the caller back nor stop the
        // strip from appearing.
        AdmobNativeAdBridge.Instance.OnNativeAdUserClose("native_banner");
        _host.Run(0.5f);
        Assert.Equal((0, true), (_closes, _host.IsShown("native_banner")));

        _host.Click("CloseAd");
        _host.Run(0.5f);
        Assert.Equal((1, false), (_closes, _host.IsShown("native_banner")));
    }

    [Theory]
    [InlineData("native_banner")]
    [InlineData("native_new_animal")]
    [InlineData("native_popup")]
    public void AStripOpensNothingAndItsCloseControlCallsBackOnceThroughARestore(string name)
    {
        _host.StartAds(preload: false);
        AdsManager.LoadNativeAdCustom(name);
        _host.Run(0.5f);

        AdsManager.ShowNativeAdCustom("home", name, () => _closes++);
        // Dismissing and restoring at once, before the strip has had a step, must not lose the
        // close action passed to the show.
        AdsManager.DismissNativeAdCustom();
        AdsManager.RestoreNativeAdCustom();
        _host.Run(0.5f);
        _host.Screenshot($"ads/{name.Replace('_', '-')}");
        Assert.Contains("Ad", _host.VisibleTexts);
        // A click on the strip itself opens no link, which Opened shows at the end.
        _host.Click(name);
        _host.Click("CloseAd");
        _host.Run(0.5f);
        // A repeated close message after the click must not call back a second time.
        AdmobNativeAdBridge.Instance.OnNativeAdUserClose(name);
        _host.Run(0.5f);

        Assert.Empty(_host.Opened);
        Assert.Equal((1, false), (_closes, _host.IsShown(name)));
        Assert.True(AdsManager.GetNativeAdCustomByName(name)!.IsReadyToShow);
    }

    [Fact]
    public void RemovingAdsClearsTheScreenAndKeepsItClear()
    {
        _host.StartAds();
        Action showAll = () =>
        {
            AdsManager.ShowBanner("home");
            AdsManager.ShowMRec("home");
            AdsManager.ShowNativeAd("home");
            AdsManager.ShowNativeAdCustom("home");
            _host.Run(0.5f);
        };
        showAll();
        // One "Ad" label for each of the four formats shows that all of them are really up before
        // they are removed.
        Assert.Equal(4, _host.VisibleTexts.Count(text => text == "Ad"));

        DataSdkManager.SetRemoveAd(true);
        // Applies the flag to the ads already on screen; the second showAll then checks that new
        // requests are refused too.
        AdsManager.UpdateAdRemoveStatus();
        showAll();

        Assert.Empty(_host.VisibleTexts);
        // The banner's cover is looked up by name, since an empty list of texts does not prove
        // that it is gone.
        Assert.False(_host.IsShown("Strip"));
    }

    [Fact]
    public void AnInactiveNetworkHasNothingToDismissOrShow()
    {
        _host.Settings.BANNER_NETWORK = _host.Settings.NATIVE_NETWORK = AdNetwork.IronSource;
        _host.StartAds();
        _host.Listen(AdsManagerCallbacks.Banner);

        // With no active network behind them, these two calls must simply return.
        AdsManager.DismissBannerMRecs();
        AdsManager.RestoreNativeAdCustom();
        AdsManager.ShowBanner("home");

        // The request is still announced and ended, so a listener is not left waiting.
        Assert.Equal(["display", "completed AdUnitNotExists"], _host.Heard);
    }

    [Fact]
    public void WithoutThePlugInCustomNativesNeverLoad()
    {
        // Only the plug-in's factory is replaced, before the start. Its exception must not keep
        // the ads from initialising, which StartAds waits for.
        _host.ReplaceVendors = local => local with { CreateNativeAdPlugin = () => throw new NotSupportedException() };
        _host.StartAds();

        AdsManager.ShowNativeAdCustom("home");
        _host.Run(1f);

        Assert.Empty(_host.VisibleTexts);
    }
}
