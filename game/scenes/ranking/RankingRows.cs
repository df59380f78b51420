/// <summary>A player of the ranking in its two shapes: a step of the podium, and a row of the list.</summary>
internal static class RankingRows
{
    public const float Width = 780;
    public const float Height = 106;

    /// <summary>
    /// The outer steps are shifted by this width plus 6, so a gap of 6 stays on either side of the
    /// middle one.
    /// </summary>
    private const float StepWidth = 232;
    private const float Outline = 5;

    private static readonly Color HeartInk = Color.Hex(0xc93a56);

    /// <summary>From the first place to the third.</summary>
    private static readonly (float X, float Height, Color Face, Color Top)[] Steps =
    [
        (0, 372, Color.Hex(0xffdf6b), Color.Hex(0xfff1b0)),
        (-StepWidth - 6, 322, Color.Hex(0xdbe5f0), Color.Hex(0xf6faff)),
        (StepWidth + 6, 290, Color.Hex(0xf6c49a), Color.Hex(0xffe2c6)),
    ];

    /// <summary>
    /// The hill and the twinkles are added first, so they lie behind the steps. The items come back
    /// in order of place, the winner first, although the second stands on the left.
    /// </summary>
    public static List<FakeFriendItem> AddPodium(SceneObject stage)
    {
        stage.WithSunnyHill(250);
        stage.AddUiChild("Twinkles").At(0, 170)
            .Add(new ParticleGraphic { Style = SharedParticles.Twinkles(5.5f, 2.2f, rate: 6), PlaysOnEnable = true });
        return [.. Enumerable.Range(0, Steps.Length).Select(index => AddStep(stage, index))];
    }

    /// <summary>
    /// The row has no parent yet, so it is given its own RectTransform and the caller has to put it
    /// in a list.
    /// </summary>
    public static FakeFriendItem BuildListRow()
    {
        var row = new SceneObject("Row", null, new RectTransform()).Size(Width, Height);
        row.AddSkin("cell");
        // Added straight after the skin, so it covers the plain cell but stays under the texts and
        // buttons that follow.
        var own = AddOwnMark(row);
        var visit = row.AddUiChild("Visit").Anchor(Anchor.Right).At(-18, 0).Size(200, 80)
            .AddButton("Visit", ButtonLook.Green, icon: "visit");
        // Visit takes the stretch from 18 to 218 from the right edge, so this starts at 228 and
        // leaves a gap of 10.
        var like = AddLikeButton(row.AddUiChild("Liking").Anchor(Anchor.Right).At(-228, 0).Size(88, 80));
        return row.Add(new FakeFriendItem
        {
            _ownMark = own,
            _place = row.AddUiChild("Place").Anchor(Anchor.Left).At(14, 2).Size(82, 70).AddText(size: FontSize.Button),
            _portrait = AddFace(row.AddUiChild("Face").Anchor(Anchor.Left).At(100, 1).Size(84, 84)),
            _name = row.AddUiChild("Name").Anchor(Anchor.Left).At(202, 21).Size(252, 46)
                .AddText(size: 34, alignment: TextAlignment.Left),
            _score = AddScore(row.AddUiChild("Hearts").Anchor(Anchor.Left).At(202, -19).Size(252, 36)),
            _likeBtn = like.Button,
            _likeVfx = like.Hearts,
            _seeBtn = visit,
        });
    }

    private static FakeFriendItem AddStep(SceneObject stage, int index)
    {
        // The index counts from 0, while the names and the medal pictures count from 1.
        var (x, height, face, top) = Steps[index];
        var step = stage.AddUiChild($"Place{index + 1}").Anchor(Anchor.Bottom).At(x, 22).Size(StepWidth, height);
        // Three layers make the block: ink as the outline, then the light top, then the front,
        // which starts 36 down and leaves a band of 31 of the top in sight. The inner radius of 21
        // is the outer 26 less the outline, which keeps the rim even around the corners.
        step.Add(new Image { Color = Palette.Ink, CornerRadius = 26 });
        step.AddUiChild("Top").Stretch(Outline).Add(new Image { Color = top, CornerRadius = 21 });
        step.AddUiChild("Front").Stretch(Outline, 36, Outline, Outline).Add(new Image { Color = face, CornerRadius = 21 });
        var portrait = step.AddFigure(index == 0 ? 290 : 240, height - 26).AddPicture();

        // 206 is the 34 above the medal plus the 172 that the name reaches up from the bottom. The
        // medal fills what is left: 84 on the step of 290, 116 on that of 322, and on the highest
        // the cap of 150 instead of 166.
        float medalSize = Math.Min(height - 206, 150);
        step.AddUiChild("Medal").Anchor(Anchor.Top).At(0, -34).Size(medalSize, medalSize).AddPicture($"icons/medal_{index + 1}");
        var name = step.AddUiChild("Name").Anchor(Anchor.Bottom).At(0, 128).Size(StepWidth - 24, 44).AddText(size: 34);
        var score = step.AddUiChild("Hearts").Anchor(Anchor.Bottom).At(0, 98).Size(StepWidth - 24, 34).AddText(size: FontSize.Small);
        score.Color = HeartInk;
        var visit = step.AddUiChild("Visit").Anchor(Anchor.Bottom).At(52, 14).Size(96, 82).AddIconButton("visit", ButtonLook.Green);
        // Mirrors the visit button about the middle; at 96 wide and 52 off centre, the two are 8
        // apart.
        var like = AddLikeButton(step.AddUiChild("Liking").Anchor(Anchor.Bottom).At(-52, 14).Size(96, 82));
        // A step's place shows in its medal and position, so the item gets no place label and no
        // own mark, unlike a list row. Code in FakeFriendItem has to cope with both being absent.
        return step.Add(new FakeFriendItem
        {
            _portrait = portrait,
            _name = name,
            _score = score,
            _likeBtn = like.Button,
            _likeVfx = like.Hearts,
            _seeBtn = visit,
        });
    }

    /// <summary>A round window on the head of a costume's portrait.</summary>
    public static Image AddFace(SceneObject frame)
    {
        // Read from the frame, so the frame must be sized before this call; the width is taken as
        // the diameter.
        float size = frame.RectTransform.Size.X;
        frame.AddPicture("ui/circle").Color = Palette.Ink;
        // Inset by 4, the window leaves a ring of ink around it. Its radius shrinks by the same 4,
        // which keeps it a circle: 38 for a window of 76 in a frame of 84.
        var window = frame.AddUiChild("Window").Stretch(4).With(new Mask { CornerRadius = (size / 2) - 4 });
        window.AddUiChild("Sky").Stretch().Add(new Image { Color = Color.Hex(0xbdeaf8), IsHitTarget = false });
        // Larger than the window and shifted down, so that the mask crops the figure to its head.
        // For a frame of 84 the portrait is about 101 by 122, lowered by about 12. It has no
        // picture yet; the caller gets the image to fill.
        return window.AddUiChild("Portrait").At(0, -size * 0.14f).Size(size * 1.2f, size * 1.45f).AddPicture();
    }

    private static SceneObject AddOwnMark(SceneObject row)
    {
        // Starts hidden, so a row looks like any other player's until its item shows the mark.
        var mark = row.AddUiChild("Own").Stretch().Hidden();
        mark.AddButtonFace(ButtonLook.Yellow);
        // Ends 116 from the right edge, clear of the trophy, which takes 24 to 100. Both lie where
        // the row's Visit button is drawn over them.
        mark.AddUiChild("You").Anchor(Anchor.Right).At(-116, 4).Size(170, 70)
            .AddOutlinedText("You", FontSize.Title, TextAlignment.Right);
        mark.AddUiChild("Trophy").Anchor(Anchor.Right).Pivot(Anchor.Center).At(-62, 5).Size(76, 76)
            .Beckoning().AddPicture("icons/trophy");
        return mark;
    }

    private static Label AddScore(SceneObject line)
    {
        var score = line.AddText(size: FontSize.Small, alignment: TextAlignment.Left);
        score.Color = HeartInk;
        return score;
    }

    /// <summary>The hearts burst from beside the button, since inside it they would be dimmed with it.</summary>
    private static (Button Button, ParticleGraphic Hearts) AddLikeButton(SceneObject place)
    {
        // The place must already have its size, since the button copies it.
        var size = place.RectTransform.Size;
        return (
            place.AddUiChild("Like").Size(size.X, size.Y).AddIconButton("heart", ButtonLook.Cream),
            place.AddUiChild("Burst").Add(new ParticleGraphic { Style = Hearts() }));
    }

    /// <summary>
    /// A single burst of 9 with no steady rate, fanned 28 degrees to either side of 90. The drag
    /// slows the hearts after a fast start.
    /// </summary>
    private static ParticleStyle Hearts() => new()
    {
        Sprites = [Sprite.Load("icons/heart")],
        Burst = 9,
        Lifetime = new(0.6f, 1f),
        Direction = new(62, 118),
        Speed = new(4, 14),
        Drag = 2.5f,
        Rotation = new(-25, 25),
        Size = new(0.4f, 0.7f),
    };
}
