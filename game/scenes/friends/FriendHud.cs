/// <summary>
/// A visitor's interface: the controls, the wallet, whose island this is, the way home, and the cover of the crossing.
/// </summary>
internal static class FriendHud
{
    /// <summary>
    /// One rocking of the boat there and back, not the length of the crossing: the clip loops for
    /// as long as the cover plays it.
    /// </summary>
    private const float CrossingSeconds = 1.6f;

    /// <summary>
    /// The order matters, since AddCrossing picks each picture by index: the seven points get
    /// pictures 1, 2, 3, 1, 2, 3, 1.
    /// </summary>
    private static readonly Vector2[] Waves =
        Polygons.Points((-620, 260), (540, 300), (-420, -10), (460, 40), (-740, -340), (700, -380), (0, -430));

    public static void Build(FakeFriendDataSO world, FriendUIData? host)
    {
        var hud = HudCanvas.Create();
        AddControls(hud);
        WalletPill.Build(hud);
        AddNamePlate(hud, world.FriendName, host);
        var back = hud.AddUiChild("Back").Anchor(Anchor.TopRight).At(-HudCanvas.Margin, -HudCanvas.Margin).Size(260, 104)
            .AddButton("Back", ButtonLook.Coral, icon: "house");
        // The initialiser runs first, so the interface and the crossing's cover both exist by the
        // time the manager is added.
        hud.Add(new FakeFriendUIManager
        {
            _fakeFriendUI = hud.Add(new FakeFriendUI { _backButton = back }),
            _loadingFakeUI = AddCrossing(hud, world.FriendName),
        });
    }

    /// <summary>A guest has nothing to carry, use or ask about.</summary>
    private static void AddControls(SceneObject hud)
    {
        // The three buttons are hidden rather than left out, so code that reaches for them through
        // the controls still finds them.
        var controls = Controls.Build(hud);
        controls._interacBtn.Object.Hidden();
        controls._pickUpBtn.Object.Hidden();
        controls._infoBtn.Object.Hidden();
    }

    private static void AddNamePlate(SceneObject hud, string islandName, FriendUIData? host)
    {
        var plate = hud.AddUiChild("IslandName").Anchor(Anchor.Top).At(0, -HudCanvas.Margin + 6).Size(560, 116);
        plate.AddSkin("pill");
        var face = RankingRows.AddFace(plate.AddUiChild("Face").Anchor(Anchor.Left).At(-14, 4).Size(132, 132));
        // Without a host this asks a default FriendUIData for its portrait, so GetPortrait has to
        // cope with empty fields.
        face.Sprite = host.GetValueOrDefault().GetPortrait();
        plate.AddUiChild("Name").Stretch(128, 10, 36, 50).AddText(islandName, FontSize.Button);
        // The fallback serves both a missing host and a host without a name; either way the plate
        // reads "A friend's island".
        plate.AddUiChild("Owner").Stretch(128, 62, 36, 20)
            .AddText($"{host?.name ?? "A friend"}'s island", FontSize.Small).Color = Palette.SoftInk;
    }

    private static LoadingFakeUI AddCrossing(SceneObject hud, string islandName)
    {
        // Starts hidden and fills the screen. AboveScreens gives it a sorting order of its own, so
        // it covers the HUD no matter when it is built.
        var cover = hud.AddUiChild("Crossing").Stretch().Hidden().AboveScreens().With(new Image { Color = Palette.Sea });
        foreach (var (index, wave) in Waves.Index())
        {
            cover.AddUiChild("Wave").At(wave.X, wave.Y).AddStandingPicture($"places/wave_{(index % 3) + 1}", 1.4f);
        }

        var boat = cover.AddUiChild("Boat").At(0, -110);
        boat.AddStandingPicture("places/boat", 1.25f);
        cover.AddUiChild("Caption").At(0, -260).Size(1400, 110).AddOutlinedText($"Sailing to {islandName}...", FontSize.Huge);
        // Begins and ends at -4 degrees, so the loop has no visible jump. The animator runs on
        // unscaled time and keeps the boat rocking even while the game's time is stopped.
        var rock = new AnimationClip(CrossingSeconds, loop: true)
            .Rotation(boat.Transform, (0, -4), (CrossingSeconds / 2, 4), (CrossingSeconds, -4));
        var animator = cover.Add(new Animator { Unscaled = true }).State(LoadingFakeUI.ShowState, rock);
        return cover.Add(new LoadingFakeUI { _animator = animator });
    }
}
