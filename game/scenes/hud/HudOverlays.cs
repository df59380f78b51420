/// <summary>What covers the world for a moment: the focus view, the warnings of ads and the loading cover.</summary>
public static class HudOverlays
{
    /// <summary>
    /// Serves both as the clip's length and as the time of its last alpha key, so the cover reaches
    /// zero alpha just as the clip ends and hides it.
    /// </summary>
    private const float CoverFadeSeconds = 0.5f;

    /// <summary>
    /// The whole view starts hidden. The button looks up UIManager.Instance when it is clicked, not
    /// while the HUD is built, so the manager need not exist yet at this point.
    /// </summary>
    public static FocusView BuildFocus(SceneObject hud)
    {
        var root = hud.AddUiChild("Focus").Stretch().Hidden();
        root.AddUiChild("Back").Anchor(Anchor.Bottom).At(0, 140).Size(280, 104)
            .AddButton("Back", ButtonLook.Coral, () => UIManager.Instance.OnClickFocusExitButton(), "back");
        return root.Add(new FocusView());
    }

    public static AdNotify BuildAdCountdown(SceneObject hud)
    {
        // The pivot is the centre, so the extra 150 is half of the width of 300: the pill's right
        // edge ends up exactly one margin from the screen's edge. Change both numbers together.
        var pill = hud.AddUiChild("AdCountdown").Anchor(Anchor.Right).Pivot(Anchor.Center).At(-HudCanvas.Margin - 150, 120)
            .Size(300, 110).Hidden().With(new PopIn());
        pill.AddSkin("pill").IsHitTarget = false;
        pill.AddUiChild("Text").Stretch(30, 0, 110, 10).AddText("Ad in", FontSize.Button);
        var dial = pill.AddUiChild("Dial").Anchor(Anchor.Right).At(-22, 5).Size(76, 76);
        // The faint ring is a fixed track. The coral ring above it uses the same picture, and it
        // alone is handed to AdNotify as the part whose fill can change.
        dial.AddPicture("ui/ring").Color = Palette.Ink.WithAlpha(0.15f);
        var ring = dial.AddUiChild("Ring").Stretch().AddPicture("ui/ring");
        (ring.Color, ring.Fill) = (Palette.Coral, FillMethod.Clockwise);
        return pill.Add(new AdNotify { _circleFill = ring, _text = dial.AddUiChild("Seconds").Stretch().AddText(size: 36) });
    }

    public static AdsBreakUI BuildAdBreak(SceneObject hud)
    {
        var root = hud.AddUiChild("AdBreak").Stretch().Hidden().AboveScreens().With(new Image { Color = Palette.Veil });
        var card = root.AddUiChild("Card").Size(760, 280).With(new PopIn());
        card.AddSkin("panel");
        card.AddUiChild("Guide").Anchor(Anchor.BottomLeft).Pivot(Anchor.Bottom).At(150, 44).Size(200, 200)
            .With(new UIJumpAnim { playsOnEnable = true, scaleY = 1.06f }).AddPicture("characters/guide_happy");
        card.AddUiChild("Title").Anchor(Anchor.Left).At(280, 40).Size(300, 80).AddText("Ad break", 62, TextAlignment.Left);
        card.AddUiChild("Note").Anchor(Anchor.Left).At(280, -36).Size(440, 60)
            .AddParagraph("Back in a moment!", 36, TextAlignment.Left);
        // The dots are a text of their own, so AdsBreakUI can rewrite them without touching the
        // title. Their x of 580 is the title's 280 plus its width of 300.
        return root.Add(new AdsBreakUI
        {
            _text = card.AddUiChild("Dots").Anchor(Anchor.Left).At(580, 40).Size(100, 80)
                .AddText(size: 62, alignment: TextAlignment.Left),
        });
    }

    /// <summary>Starts hidden. It takes no input, so nothing waits for it to fade.</summary>
    public static LoadingScreen BuildLoading(SceneObject hud)
    {
        var root = hud.AddUiChild("Loading").Stretch().Hidden().AboveScreens()
            .With(new Image { Color = Palette.Sea, IsHitTarget = false });
        root.AddUiChild("Logo").Size(900, 420).AddPicture("brand/logo");
        var cover = root.Add(new LoadingScreen { _animator = root.Add(new Animator { Unscaled = true }) });
        // Keys are pairs of time and alpha: 1 at the start, 0 after half a second. The cover has
        // to be made before the clip, because the clip's end calls its Hide.
        var fade = new AnimationClip(CoverFadeSeconds).Alpha(root.Add(new CanvasGroup()), (0, 1), (CoverFadeSeconds, 0))
            .OnEnd(cover.Hide);
        // Covering has no clip, so nothing fades until the trigger leads to Fading. The names of
        // the state here and in the transition must match.
        cover._animator.State("Covering").State("Fading", fade).OnTrigger(LoadingScreen.FadeOutTrigger, "Fading");
        return cover;
    }
}
