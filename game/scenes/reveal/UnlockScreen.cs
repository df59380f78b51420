/// <summary>The reveal: silhouettes flicker, then the animal lights up under confetti with its name and its stars.</summary>
public static class UnlockScreen
{
    private const float PictureSize = 500;
    /// <summary>
    /// The picture stands on this line by its bottom pivot, so it spans -190 to 310: just above the
    /// plaque, whose top is at -202.
    /// </summary>
    private const float FeetHeight = -190;
    private const string CelebrateState = "Celebrate";

    private static readonly Color[] Backdrops = [Color.Hex(0x3cb58e), Color.Hex(0x3c86dd), Color.Hex(0x8a4bd6)];
    /// <summary>
    /// Used twice, at full strength for the spotlight and at 0.4 opacity for the rays, so a change
    /// here alters both.
    /// </summary>
    private static readonly Color[] Lights = [Color.Hex(0xe9ffb8), Color.Hex(0xc4f3ff), Color.Hex(0xffd977)];

    public static UnlockView Build(SceneObject hud)
    {
        var root = hud.AddUiChild("Reveal").Stretch().Hidden().With(new ModalScreen());
        var backdrop = root.AddUiChild("Backdrop").Stretch().Add(new Image());
        var rays = root.AddUiChild("Rays").At(0, 40).Size(1900, 1900).AddSpinningRays(Color.White, seconds: 30);
        var spotlight = root.AddUiChild("Spotlight").At(0, 40).Size(1000, 1000).AddPicture("effects/glow");
        // A child of the root, not of the stage, so the stage's opening scale leaves it alone
        // although AdoptUI holds it.
        var glow = root.AddUiChild("Glow").At(0, 40).Size(1150, 1150).AddPicture("effects/rays");
        root.AddTwinkles(16, 9, rate: 22);
        // Holds the shadow, the picture and the confetti, so that the opening clip can scale them
        // as one.
        var stage = root.AddUiChild("Stage");
        var picture = BuildPicture(stage, glow);
        var title = root.AddUiChild("Title").At(0, 420).Size(1200, 130).AddOutlinedText(size: 92);
        var plaque = root.AddUiChild("Plaque").At(0, -262).Size(700, 120);
        plaque.AddSkin("ribbon");
        var stars = root.AddUiChild("Stars").At(0, 318);

        var view = root.Add(new UnlockView
        {
            _adoptUI = picture,
            _nameText = plaque.AddUiChild("Name").Stretch(70, 0, 70, 24).AddOutlinedText(size: 62),
            _changeColorImg =
            [
                new(backdrop, Backdrops),
                new(rays, [.. Lights.Select(light => light.WithAlpha(0.4f))]),
                new(spotlight, Lights),
            ],
            _changeSprite = [.. Enum.GetValues<AnimalRarityType>().Select(rarity => AddStar(stars, (int)rarity))],
            duplicateAnimalObj = BuildStamp(root),
        });

        // Three nested objects, because three things drive a scale: the celebration scales this
        // holder, the loop scales "Beckon", and a press scales the button. The button has a size
        // of its own instead of stretching, since AddPressFeedback skips whatever fills its
        // parent.
        var next = root.AddUiChild("Next").At(0, -400).Size(400, 124);
        next.AddUiChild("Beckon").Stretch().Beckoning().AddUiChild("Continue").Size(400, 124)
            .AddButton("Hooray!", ButtonLook.Yellow, view.OnFinishUnlockView, "forward");
        // Comes last because the clips need the finished view, with its _adoptUI, and the rewards.
        // The array's order is the order of appearance.
        Animate(view, stage, title, [plaque, stars, next]);
        return view;
    }

    private static AdoptUI BuildPicture(SceneObject stage, Image glow)
    {
        stage.AddUiChild("Shadow").At(0, FeetHeight + 26).Size(440, 80)
            .Add(new Image { Sprite = Sprite.Load("ui/circle"), Color = Palette.Ink.WithAlpha(0.25f) });
        // The bottom pivot keeps the feet on the ground while the clips below squash and stretch
        // the body.
        var picture = stage.AddUiChild("Picture").Pivot(Anchor.Bottom).At(0, FeetHeight).Size(PictureSize, PictureSize);
        var body = picture.Transform;
        // One hop: the body squashes to 0.84 of its height at 0.08 s, leaves the ground, peaks 60
        // up at 0.32 s, lands at 0.56 s and gives a smaller squash at 0.62 s. Both tracks must be
        // retimed together.
        var sing = new AnimationClip(0.8f)
            .Stretch(body, (0, 1, 1), (0.08f, 1.14f, 0.84f), (0.22f, 0.92f, 1.12f), (0.5f, 1, 1), (0.62f, 1.1f, 0.9f), (0.8f, 1, 1))
            .OffsetY(body, (0.08f, 0), (0.32f, 60, Ease.OutQuad), (0.56f, 0, Ease.InQuad));
        // Ends at the scale it starts from, so the loop has no jump.
        var breathe = new AnimationClip(1.6f, loop: true).Stretch(body, (0, 1, 1), (0.8f, 0.98f, 1.035f), (1.6f, 1, 1));
        // A missing asset or list gives an empty array, so the screen is still built, only without
        // pictures.
        var animals = Resources.Load<AnimalDataSO>(DataManager.ANIMAL_DATA_SO_PATH)?.AnimalScriptableObjectList ?? [];
        return stage.Add(new AdoptUI
        {
            _imgSprites = [.. animals.Select(PicturesOf)],
            _adoptImg = picture.AddPicture(),
            _animator = picture.Add(new Animator()).State("ThumbnailsIdle", breathe).State("Voice", sing),
            _glowImg = glow,
            _glowParticle = stage.AddUiChild("Confetti").At(0, 80).Add(new ParticleGraphic { Style = SharedParticles.Confetti }),
        });
    }

    /// <summary>
    /// Runs for the whole list while the screen is built, so both sprites of each animal are looked
    /// up before any reveal.
    /// </summary>
    private static AdoptUI.ImgSpriteConfig PicturesOf(AnimalScriptableObjectData animal) =>
        new(animal.ID, Sprite.Load(animal.IconPath), SingingPortrait.SingingSpriteOf(animal));

    /// <summary>One of three stars, lit for its own rarity and those above.</summary>
    private static UnlockView.ChangrSpriteData AddStar(SceneObject stars, int place)
    {
        // Subtracting 1 centres the row: places 0, 1 and 2 land at -92, 0 and 92.
        var star = stars.AddUiChild($"Star{place}").At((place - 1) * 92, 0).Size(88, 88).AddPicture();
        // One path per rarity, in ascending order of value. With rarities 0 to 2, the star at
        // place 1 gets empty, lit, lit, and the star at place 0 is lit throughout.
        var looks = Enum.GetValues<AnimalRarityType>().Select(rarity => (int)rarity >= place ? "icons/star" : "icons/star_empty");
        return new(star, [.. looks.Select(Sprite.Load)]);
    }

    private static SceneObject BuildStamp(SceneObject root)
    {
        var duplicate = root.AddUiChild("Duplicate").At(330, -60).Size(420, 150).Hidden();
        // The tilt is on the parent, so the stamp and the words share it while DuplicateAnim holds
        // each of them separately.
        duplicate.Transform.LocalEulerAngles = new Vector3(0, 0, 12);
        var stamp = duplicate.AddUiChild("Stamp").Stretch().AddPicture("ui/stamp");
        var text = duplicate.AddUiChild("Text").Stretch(44, 0);
        text.AddUiChild("Coin").Anchor(Anchor.Right).Size(60, 60).AddPicture("icons/coin");
        text.AddUiChild("Word").Stretch(0, 0, 64, 0).AddText("DUPLICATE", 46).Color = Color.Hex(0xe8483f);
        return duplicate.With(new DuplicateAnim { stampTarget = stamp.RectTransform, textTarget = text.RectTransform });
    }

    /// <param name="rewards">What stays hidden until the animal is known, in the order in which it springs up.</param>
    private static void Animate(UnlockView view, SceneObject stage, Label title, SceneObject[] rewards)
    {
        // Leads up to the flicker: the title asks its question at once, and at 0.05 s the event
        // starts the view's adopt animation, while the stage is still growing.
        var open = new AnimationClip(0.4f)
            .Alpha(view.Object.Add(new CanvasGroup()), (0, 0), (0.2f, 1))
            .Scale(stage.Transform, (0, 0), (0.35f, 1, Ease.OutBack))
            .Steps<string>(text => title.Text = text, (0, "Who could it be?"))
            .Event(0.05f, view.PlayAnimAdopt);
        // Must outlast the last reward: the third starts at 0.9 s and is full size at 1.2 s,
        // within the 1.5.
        var celebrate = new AnimationClip(1.5f).Scale(title.Transform, (0, 0.4f), (0.3f, 1, Ease.OutBack));
        foreach (var (place, reward) in rewards.Index())
        {
            float start = 0.3f + (place * 0.3f);
            // Switched off here as well as in the celebration, so that no reward shows during the
            // flicker.
            open.Active(reward, (0, false));
            // The reward at place 1 appears at 0.6 s at a fifth of its size and is full size at
            // 0.9 s, just as the next one starts.
            celebrate.Active(reward, (0, false), (start, true))
                .Scale(reward.Transform, (start, 0.2f), (start + 0.3f, 1, Ease.OutBack));
        }

        var animator = view.Object.Add(new Animator()).State("Open", open).State(CelebrateState, celebrate);
        // The flicker's end, not a fixed time, starts the celebration. IsDuplicate is read only
        // then, so it must be set by that moment. The celebration has no text track, so the title
        // written here stays.
        view._adoptUI.FlickerEnded += () =>
        {
            animator.Play(CelebrateState);
            title.Text = view.IsDuplicate ? "Hello again!" : "A new friend!";
            SoundManager.Instance.PlaySFX(SFXType.SFX_UnlockAnimal);
        };
    }
}
