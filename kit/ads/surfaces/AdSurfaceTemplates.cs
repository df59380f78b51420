/// <summary>The templates that the kit's settings can name for the ad break and the light loading overlay.</summary>
public static class AdSurfaceTemplates
{
    /// <summary>
    /// The settings have to hold exactly this key, since AdBreak looks its template up by the path
    /// in AdBreakPrefab.
    /// </summary>
    public const string AdBreakPath = "Kit/AdBreak";
    public const string LoadingOverlayPath = "Kit/SplashLoadingLite";

    /// <summary>
    /// These names tie the animator's states to the names given to SplashLoadingLite; both sides
    /// use the constants so they cannot drift apart.
    /// </summary>
    private const string Showing = "Show";
    private const string Hiding = "Hide";
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Has to run before a surface looks up its template, or AdBreak finds none and stays without a
    /// panel. Only factories are registered here; the objects are built later.
    /// </summary>
    internal static void Register()
    {
        Resources.Register(AdBreakPath, () => new Template<AdBreakObject>("AdBreakPanel", BuildAdBreak));
        Resources.Register(LoadingOverlayPath, () => new Template<SplashLoadingLite>("LoadingOverlay", BuildLoadingOverlay));
    }

    private static AdBreakObject BuildAdBreak()
    {
        var root = new SceneObject("AdBreakPanel", transform: new RectTransform()).Stretch();
        root.Fill(AdSkin.Ink.WithAlpha(0.6f));
        var panel = root.AddUiChild("Panel").Size(860, 400).Piece("panel").Object;
        panel.AddUiChild("Mascot").At(-240, 20).Size(300, 300).Picture("animals/owl");
        panel.AddUiChild("Title").At(140, 110).Size(480, 90).Text("Ad break", 68);
        var dial = panel.AddUiChild("Dial").At(140, -40).Size(170, 170).Piece("button_round", AdSkin.Yellow).Object;
        // The 3 is just the first text: TakeBreak writes the current count as soon as it shows the
        // panel.
        return root.Add(new AdBreakObject { _textCount = dial.AddUiChild("Count").At(0, 6).Size(150, 140).Text("3", 96) });
    }

    private static SplashLoadingLite BuildLoadingOverlay()
    {
        // One above the configured overlay order, so the loading screen is drawn over a canvas
        // that uses that order.
        var root = Canvas.CreateOnScreen("LoadingOverlay", DataSdkManager.IaaSettings.OverlayCanvasOrder + 1);
        var scaler = root.Get<CanvasScaler>()!;
        scaler.MatchMode = ScreenMatchMode.MatchWidthOrHeight;
        var group = root.Add(new CanvasGroup());
        root.AddUiChild("Backdrop").Stretch().Fill(Color.Hex(0xbfe8f7));
        root.AddUiChild("Logo").At(0, 250).Size(870, 300).Picture("brand/logo");
        string[] greeters = ["duck_sing", "bunny", "pig_sing"];
        for (int i = 0; i < greeters.Length; i++)
        {
            // For i of 0, 1 and 2 the offsets are -240, 0 and 240, equal to the picture width, so
            // the three stand side by side around the centre.
            root.AddUiChild("Greeter").At((i - 1) * 240, -60).Size(240, 240).Picture($"animals/{greeters[i]}");
        }

        var track = root.AddUiChild("Track").At(0, -215).Size(900, 64).Piece("bar_track").Object;
        var bar = track.AddUiChild("Bar").Stretch(8).Piece("bar_fill", AdSkin.Green);
        // Filling from the left lets progress uncover the bar without resizing it.
        bar.Fill = FillMethod.LeftToRight;
        // Its box ends at -350 + 95 = -255 and the dots begin at -203 - 50 = -253. Right alignment
        // here and left alignment there make them read as one word, which stays put as the dots
        // change.
        root.AddUiChild("Loading").At(-350, -290).Size(190, 60).Text("Loading", 42, TextAlignment.Right);

        // Unscaled keeps the fades running while game time is frozen. Each pair is a time and an
        // alpha, so showing goes from 0 to 1 in 0.3 seconds and hiding goes back.
        var animator = root.Add(new Animator { Unscaled = true })
            .State(Showing, new AnimationClip(FadeSeconds).Alpha(group, (0, 1), (FadeSeconds, 1)))
            .State(Hiding, new AnimationClip(FadeSeconds).Alpha(group, (0, 1), (FadeSeconds, 0)));
        // TimeDelayAnim takes the length of the clips, so a change to FadeSeconds keeps the delay
        // and the fades in step.
        return root.Add(new SplashLoadingLite
        {
            _canvasScaler = scaler,
            _progressBar = bar,
            _txtLoading = root.AddUiChild("Dots").At(-203, -290).Size(100, 60).Text("", 42, TextAlignment.Left),
            _txtPercent = root.AddUiChild("Percent").At(345, -290).Size(200, 60).Text("0%", 42, TextAlignment.Right),
            matchSizePhone = 1f,
            matchSizeTablet = 0f,
            _animShowHide = animator,
            _animShowName = Showing,
            _animHideName = Hiding,
            TimeDelayAnim = FadeSeconds,
        });
    }
}
