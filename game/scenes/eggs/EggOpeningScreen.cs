/// <summary>The egg that drops in, rocks harder and harder, cracks and bursts.</summary>
public static class EggOpeningScreen
{
    /// <summary>
    /// When the shell gives way: the confetti, the last break frame and the flying cap are all
    /// timed from it. It must stay after the last crack and before End.
    /// </summary>
    private const float BurstTime = 2.45f;
    private const float End = EggAnimationUI.OpenSeconds;
    private const float EggScale = 1.9f;
    private const float EggFoot = -290;

    private static readonly Color Backdrop = Color.Hex(0x6a4fc9);
    /// <summary>
    /// In rising order, since the keys are appended in this order. Each bout runs from 0.3 s before
    /// its crack to 0.16 s after, so cracks closer than 0.46 s would overlap their keys.
    /// </summary>
    private static readonly float[] CrackTimes = [0.85f, 1.4f, 1.95f];

    private static ParticleStyle Stardust =>
        SharedParticles.Twinkles(14, 8, rate: 50) with { Colors = SharedParticles.Confetti.Colors };

    /// <summary>
    /// Builds the screen hidden and keys its whole animation in one clip, stored as the "Open"
    /// state. The view has to exist before the clip is filled, because KeyBreak reads its cap and
    /// calls its ShowBreakFrame.
    /// </summary>
    public static EggAnimationUI Build(SceneObject hud)
    {
        var root = hud.AddUiChild("EggOpening").Stretch().Hidden().With(new ModalScreen());
        var backdrop = root.AddUiChild("Backdrop").Stretch().Add(new Image { Color = Backdrop });
        var light = AddLight(root);
        var stardust = root.AddUiChild("Stardust").With(new ParticleGraphic { Style = Stardust, PlaysOnEnable = true });

        // Each level carries one movement: the egg object pops in, the body rocks, and the cap
        // flies off. The nest hangs outside the body, so it arrives with the egg but stays still
        // while the egg rocks.
        var egg = root.AddUiChild("Egg").At(0, EggFoot).Size(0, 0);
        AddShell(egg, "Nest", "eggs/nest");
        var body = egg.AddUiChild("Body").Size(0, 0);
        var shell = AddShell(body, "Shell", "eggs/normal");
        var cap = AddShell(body, "Cap", "eggs/normal_top");
        AddShell(egg, "NestFront", "eggs/nest_front");

        var confetti = root.AddUiChild("Confetti").Add(new ParticleGraphic { Style = SharedParticles.Confetti });
        var screen = root.Add(new EggAnimationUI
        {
            _img = shell,
            _cap = cap,
            _eggRoot = egg.RectTransform,
            EggConfigs = [.. Enum.GetValues<AnimalEggConfig.EggType>().Select(PicturesOf)],
            _coinRewardPopup = AddCoinPopup(root),
            vfxMytic = stardust,
        });

        // The egg has reached full size at 0.45 s, before the first rocking bout begins at 0.55 s.
        var opening = new AnimationClip(End).Event(BurstTime, confetti.Play)
            .Alpha(backdrop, (0f, 0f), (0.25f, 1f))
            .Scale(light.Transform, (0f, 0f), (0.5f, 0.75f, Ease.OutBack), (BurstTime, 0.95f), (End, 1.4f, Ease.OutCubic))
            .Scale(egg.Transform, (0f, 0f), (0.45f, 1f, Ease.OutBack));
        KeyRocking(opening, body.Transform);
        KeyBreak(opening, screen);
        root.Add(new Animator()).State("Open", opening);
        return screen;
    }

    /// <summary>
    /// Run once for each egg type when the screen is built, so each type needs its whole, broken
    /// and cap pictures.
    /// </summary>
    private static EggAnimationUI.EggConfig PicturesOf(AnimalEggConfig.EggType type) =>
        new(type, Sprite.Load(EggArt.PathOf(type)), EggArt.BreakFrames(type), Sprite.Load($"{EggArt.PathOf(type)}_top"));

    /// <summary>
    /// The parent has no size of its own and is what the clip scales, so rays, glow and twinkles
    /// grow together from one point.
    /// </summary>
    private static SceneObject AddLight(SceneObject root)
    {
        var light = root.AddUiChild("Light").Size(0, 0);
        light.AddUiChild("Rays").Size(2000, 2000).AddSpinningRays(Color.White.WithAlpha(0.4f));
        light.AddUiChild("Glow").Size(1200, 1200).AddPicture("effects/glow").Color = Palette.Cream;
        light.AddTwinkles(9, 7, rate: 14);
        return light;
    }

    private static Image AddShell(SceneObject parent, string name, string path) =>
        parent.AddUiChild(name).AddStandingPicture(path, EggScale);

    /// <summary>One bout before each crack, each wilder than the last, and a crouch before the burst.</summary>
    private static void KeyRocking(AnimationClip clip, Transform body)
    {
        List<ClipKey> tilts = [(0f, 0f)];
        List<ClipPoint> squashes = [(0f, 1f, 1f)];
        foreach (var (index, time) in CrackTimes.Index())
        {
            // The tilt grows from 7 to 11 to 15 degrees. For the crack at 0.85 s the body leans 7
            // at 0.65 s, -7 at 0.77 s and 3.5 at 0.89 s, and is upright again at 1.01 s.
            float tilt = 7f + 4f * index;
            tilts.AddRange(
                [(time - 0.3f, 0f), (time - 0.2f, tilt), (time - 0.08f, -tilt), (time + 0.04f, tilt / 2f), (time + 0.16f, 0f)]);
            squashes.AddRange([(time - 0.1f, 1f, 1f), (time, 0.94f, 1.08f), (time + 0.15f, 1f, 1f)]);
        }

        // Wide and low just before the burst, tall just after it, then back to rest. These are
        // added after the loop to keep the keys in order of time: the last bout's squash ends at
        // 2.10 s and this starts at 2.39 s.
        squashes.AddRange([(BurstTime - 0.06f, 1.14f, 0.82f), (BurstTime + 0.06f, 0.94f, 1.12f), (BurstTime + 0.25f, 1f, 1f)]);
        clip.Rotation(body, [.. tilts]).Stretch(body, [.. squashes]);
    }

    private static void KeyBreak(AnimationClip clip, EggAnimationUI screen)
    {
        // Adding the burst gives four moments for the four pictures of EggArt.BreakFrames: 0 to 2
        // are the cracks and 3 is the empty bottom. The loop variable is new in each round, so
        // each event keeps its own frame number.
        foreach (var (frame, time) in CrackTimes.Append(BurstTime).Index())
        {
            clip.Event(time, () => screen.ShowBreakFrame(frame));
        }

        var cap = screen._cap;
        // The cap is off until the burst, and the key at time 0 hides it again when the clip is
        // replayed. The zero keys at BurstTime hold it on the shell until then; without them it
        // would drift from the start.
        clip.Active(cap.Object, (0f, false), (BurstTime, true))
            .Offset(cap.Transform, (0f, 0f, 0f), (BurstTime, 0f, 0f), (End, 40f, 270f, Ease.OutCubic))
            .Rotation(cap.Transform, (0f, 0f), (BurstTime, 0f), (End, -32f, Ease.OutCubic));
    }

    /// <summary>
    /// The CanvasGroup sits on the full-size popup, so its alpha covers the panel and all it holds.
    /// The amount starts without text.
    /// </summary>
    private static CoinRewardPopup AddCoinPopup(SceneObject root)
    {
        var popup = root.AddUiChild("CoinReward").Stretch().Hidden();
        var panel = popup.AddUiChild("Panel").Size(560, 520);
        panel.AddSkin("panel");
        var icon = panel.AddUiChild("Gold").At(0, 75).Size(360, 300).AddPicture("coins/pile");
        var amount = panel.AddUiChild("Amount").At(0, -150).Size(460, 130).AddOutlinedText(size: 104);
        amount.Color = Palette.Yellow;
        return popup.Add(new CoinRewardPopup
        {
            canvasGroup = popup.Add(new CanvasGroup()),
            panel = panel.RectTransform,
            icon = icon.Object.RectTransform,
            amountText = amount,
        });
    }
}
