/// <summary>The first scene: everything that lasts for the whole run, and the loading screen.</summary>
public static class SplashScene
{
    /// <summary>Above the HUD, below the kit's popups and the ads.</summary>
    private const int CanvasOrder = 100;

    private const Velk.ModuleType Modules = Velk.ModuleType.DataManager | Velk.ModuleType.GameConfigsManager;

    public static void Build()
    {
        BuildServices();
        BuildScreen();
    }

    /// <summary>The framework, the kit, and the game's own objects that outlive scene loads.</summary>
    public static void BuildServices() => BuildServices(AssetFiles.ReadTable<SdkSettings>("kit-settings"));

    /// <param name="kitSettings">The kit reads them while it is being created.</param>
    public static void BuildServices(SdkSettings kitSettings)
    {
        new SceneObject("Framework").Add(new Velk.Main { mainModules = new Velk.MainModules(Modules) });
        KitRoot.Create(
            kitSettings,
            AssetFiles.ReadTable<RemoteConfigDefaultSettings>("remote-defaults"),
            LocalVendors.Create());
        new SceneObject(nameof(TrackingManager)).Add(new TrackingManager());
        new SceneObject(nameof(PlaySessionTracker)).Add(new PlaySessionTracker());
        new SceneObject(nameof(GlobalManager)).Add(new GlobalManager());
        AnimalServices.Build();
    }

    private static void BuildScreen()
    {
        var screen = Canvas.CreateOnScreen("Splash", CanvasOrder).With(new CanvasGroup());
        var scaler = screen.Get<CanvasScaler>()!;
        scaler.MatchMode = ScreenMatchMode.MatchWidthOrHeight;

        screen.AddUiChild("Backdrop").Stretch().Add(new Image { Color = Palette.Sea });

        // A wide window loses sky, not the grass under the bar.
        var picture = screen.AddUiChild("Picture").Anchor(Anchor.Bottom).Size(1920, 1080).With(new CoverParent());
        picture.Add(new Image { Sprite = Sprite.Load("brand/splash") });
        BuildLogo(screen);

        var bar = screen.AddUiChild("Progress").Anchor(Anchor.Bottom).At(0, 36).Size(900, 60);
        bar.AddSkin("bar_track");
        var fill = bar.AddUiChild("Groove").Stretch(6, 6).AddUiChild("Fill").Anchor(Anchor.Left).AddSkin("bar_fill");
        fill.Color = Palette.Yellow;
        var splash = screen.Add(new SplashCtrl
        {
            _canvasScaler = scaler,
            _popupAgeConsentPath = KitScreens.AgeConsentPath,
            _percentText = bar.AddUiChild("Percent").Stretch().AddOutlinedText(size: FontSize.Body),
        });
        fill.Object.Add(new SplashBarFill { _splash = splash });
    }

    private static void BuildLogo(SceneObject screen)
    {
        var logo = screen.AddUiChild("Logo").Anchor(Anchor.Top).Pivot(Anchor.Center).At(0, -260).Size(1160, 400);
        logo.With(new PopIn()).AddPicture("brand/logo");
        var bob = new AnimationClip(2.6f, loop: true).OffsetY(logo.Transform, (0, 0), (1.3f, 14), (2.6f, 0));
        logo.Add(new Animator { Unscaled = true }).State("Bob", bob);
    }
}
