/// <summary>Composes the scene objects of advertising: the facade, its networks and its surfaces.</summary>
internal static class AdsRoot
{
    /// <summary>
    /// Builds everything that AdsManager refers to before adding it: the initializer's values are
    /// evaluated first, so its fields are filled by the time Add runs.
    /// </summary>
    public static AdsManager Create()
    {
        AdSurfaceTemplates.Register();
        // The bridge renames the object it sits on when it is created, so it gets one of its own;
        // on root it would rename the AdsManager object.
        new SceneObject(nameof(AdmobNativeAdBridge)).Add(new AdmobNativeAdBridge());

        var root = new SceneObject(nameof(AdsManager));
        var overlay = Canvas.CreateOnScreen("Overlay", parent: root);
        overlay.Get<CanvasScaler>()!.MatchMode = ScreenMatchMode.MatchWidthOrHeight;
        overlay.Add(new OverlayCanvas { _canvasUI = overlay.Get<Canvas>() });
        return root.Add(new AdsManager
        {
            _admobManager = root.Add(new AdmobNetworkManager()),
            _ironSourceManager = root.Add(new IronSourceNetworkManager()),
            _maxManager = root.Add(new MaxNetworkManager()),
            _bannerBackgroundCover = BuildBannerCover(root),
            _bannerCollapsible = BuildCollapsible(overlay),
            _adBreak = overlay.AddUiChild(nameof(AdBreak)).Stretch().Add(new AdBreak()),
        });
    }

    private static BannerBackground BuildBannerCover(SceneObject parent)
    {
        var cover = Canvas.CreateOnScreen("BannerCover", parent: parent);
        // Scales by constant pixels, unlike the overlay, so the strip is measured in screen
        // pixels.
        cover.Get<CanvasScaler>()!.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        var strip = cover.AddUiChild("Strip").Add(new Image());
        return cover.Add(new BannerBackground { _canvasUI = cover.Get<Canvas>()!, _bannerBackground = strip });
    }

    private static BannerCollapsiable BuildCollapsible(SceneObject overlay)
    {
        var root = overlay.AddUiChild("Collapsible").Stretch();
        var panel = root.AddUiChild("Panel").Stretch().Anchors(Anchor.BottomLeft, Anchor.Right).Add(new Image());
        // The 120 by 120 hit area makes the target larger than its 64 by 64 icon. As a child of
        // the panel it is hidden with it.
        var close = panel.Object.AddUiChild("Collapse").Anchor(Anchor.TopRight).Size(120, 120).With(new HitArea());
        // Only the panel starts inactive. The BannerCollapsiable sits on root, which stays active.
        panel.Object.SetActive(false);
        return root.Add(new BannerCollapsiable
        {
            _bannerBg = panel,
            _closeButton = close.Pressable(),
            _closeImage = close.AddUiChild("Icon").Size(64, 64).Picture("icons/close"),
            _adIconImage = panel.Object.AddUiChild("AdIcon").Anchor(Anchor.TopLeft).At(24, -20).Size(84, 84).Picture("icons/ad"),
        });
    }
}
