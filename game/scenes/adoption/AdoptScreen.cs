/// <summary>The animal on the left; on the right three numbered steps: its name, its voice, done.</summary>
public static class AdoptScreen
{
    /// <summary>
    /// With the steps' 800 this takes 1360 of the dialog's 1500, which leaves 140 for the two outer
    /// margins and the gap between the columns.
    /// </summary>
    private const float StageWidth = 560;
    private const float StepsWidth = 800;
    private const float BigButton = 210;
    /// <summary>
    /// The ripples, the clock ring and the round buttons share this height, which keeps them on one
    /// centre.
    /// </summary>
    private const float ButtonRow = 6;

    private static readonly Color RecordRed = Color.Hex(0xff5f57);
    /// <summary>
    /// The 400 is taken from the right, as in the name field's insets. In a step 710 wide and 120
    /// high, the quiet button is therefore 310 by 92.
    /// </summary>
    private static readonly Margins QuietConfirmInset = new(0, 14, 400, 14);

    /// <summary>
    /// Builds the parts first, since the view takes them as references, then hooks the looks to the
    /// view's state changes. Children added later lie over earlier ones, so the order of the calls
    /// is also the drawing order.
    /// </summary>
    public static AdoptView Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "AdoptScreen", "Give me a voice!", 1500, 820);
        AddBackdrop(dialog);
        var left = dialog.Panel.AddUiChild("Animal").Anchor(Anchor.BottomLeft).At(Dialog.Margin, 52).Size(StageWidth, 680);
        var stage = left.AddUiChild("Stage").Anchor(Anchor.Top).Size(StageWidth, 560).WithSunnyHill(170);
        var portrait = BuildPortrait(stage);
        // The central pivot makes the offset count to the button's middle. DressStates hides and
        // shows this button with the voice.
        var listen = stage.AddUiChild("Listen").Anchor(Anchor.BottomRight).Pivot(Anchor.Center).At(-72, 72).Size(104, 108)
            .AddIconButton("sound", ButtonLook.Cream);
        // The home chip gets no icon of its own because its picture becomes the first land
        // thumbnail, which the view holds. The away chip has a fixed one, so its picture is
        // dropped here.
        var (homeLand, homeIncome) = AddIncome(left, Anchor.BottomLeft, "At home", icon: null);
        var (_, awayIncome) = AddIncome(left, Anchor.BottomRight, "Away", "emoji/sad_1");

        // The three steps fill the 680 exactly: 0 to 100, 120 to 540 and 560 to 680, with gaps of
        // 20. A change to one height has to be made up in the others.
        var steps = dialog.Panel.AddUiChild("Steps").Anchor(Anchor.BottomRight).At(-Dialog.Margin, 52).Size(StepsWidth, 680);
        var name = BuildNameField(AddStep(steps, 1, top: 0, height: 100));
        var voice = AddStep(steps, 2, top: 120, height: 420);
        voice.AddSkin("panel_inset");
        // The three groups stretch over the same room, one on top of the other, and go to the view
        // as separate objects.
        var idle = AddGroup(voice, "Idle", "Tap, then make my sound!");
        var recording = AddGroup(voice, "Recording", "I'm listening...");
        var recorded = AddGroup(voice, "Recorded", "That's my voice!");
        // The meter hangs on the step and not on a group, so switching the groups leaves it alone.
        // The wave ends at 508 and the timer starts at 522 of its 670.
        var meter = voice.AddUiChild("Meter").Anchor(Anchor.Bottom).At(0, 18).Size(670, 76);
        meter.AddSkin("plate");
        // Kept in a variable because the view needs it twice, as a button and as an object. It
        // takes the same place as the Pause button.
        var play = AddRoundButton(recorded, "Play", "play", Color.White);
        var (confirm, readyLook) = BuildConfirm(AddStep(steps, 3, top: 560, height: 120));

        // The arguments are built before the view itself is added, so the recorder and the audio
        // source are already on the root when the view joins them.
        var view = dialog.Root.Add(new AdoptView
        {
            _voiceRecorder = dialog.Root.Add(new VoiceRecorder()),
            _previewAudioSource = dialog.Root.Add(new AudioSource()),
            _portrait = portrait,
            _worldPreview = BuildSnapshot(stage),
            _nameInputField = name,
            _recordStartGO = idle,
            _recordingBtnGroup = recording,
            _recoredCompleteBtnGroup = recorded,
            _recordStartButton = BuildRecordButton(idle),
            _pauseButton = BuildStopButton(recording),
            _startPreviweingBtn = play.Object,
            _playButton = play,
            _pausePreviewingBtn = AddRoundButton(recorded, "Pause", "stop", Color.White),
            _tryAgainButton = AddSideButton(recorded, "Again", -235, "redo", ButtonLook.Cream),
            _deleteButton = AddSideButton(recorded, "Delete", 235, "close", ButtonLook.Coral),
            _bottomPlayButton = listen,
            _confirmButton = confirm,
            _waveImage = BuildWave(meter),
            _timerText = meter.AddUiChild("Timer").Anchor(Anchor.Right).At(-18, 0).Size(130, 60).AddOutlinedText(size: 36),
            _landThumbnails = [homeLand, stage.AddUiChild("Land").Anchor(Anchor.TopLeft).At(18, -18).Size(104, 104).AddPicture()],
            _inComMax = homeIncome,
            _inComMin = awayIncome,
        });
        // The confetti is added to the stage last, which puts it over the portrait and the
        // snapshot.
        DressStates(view, readyLook, stage.AddUiChild("Confetti").Add(new ParticleGraphic { Style = SharedParticles.Confetti }));
        MicGuide.Build(dialog.Root);
        return view;
    }

    /// <summary>Covers the album that may still be open behind, so that nothing else asks for attention.</summary>
    private static void AddBackdrop(Dialog dialog)
    {
        var backdrop = dialog.Root.AddUiChild("Backdrop").Stretch().With(new Image { Color = Palette.Sea });
        backdrop.AddUiChild("Hill").Anchor(Anchor.Bottom).Size(0, 420).StretchWidth().AddSkin("hill");
        backdrop.AddTwinkles(18, 9, rate: 16);
        // The backdrop was added after the panel and would cover it, so the panel has to move back
        // to the front.
        dialog.Panel.Transform.SetAsLastSibling();
    }

    /// <summary>Until there is a voice the way out stays small and quiet; a finished recording is celebrated.</summary>
    private static void DressStates(AdoptView view, SceneObject readyLook, ParticleGraphic confetti)
    {
        // The handler keeps this variable between calls. It is what tells a fresh recording from a
        // return to an old one.
        var previous = AdoptView.UIState.Idle;
        // Subscribing runs nothing: these looks are first set when the view next reports a state.
        view.StateChanged += state =>
        {
            bool hasVoice = state is AdoptView.UIState.Recorded or AdoptView.UIState.PlayingPreview;
            readyLook.SetActive(hasVoice);
            view._bottomPlayButton.Object.SetActive(hasVoice);
            // With a voice the button fills its step; without one it shrinks to the inset.
            view._confirmButton.Object.Stretch(hasVoice ? default : QuietConfirmInset);
            // Recording to Recorded plays the confetti. Recorded to PlayingPreview and back does
            // not, because the state before is then no longer Recording.
            if (hasVoice && previous == AdoptView.UIState.Recording)
            {
                confetti.Play();
            }

            // Must come last, as the test above still needs the old state.
            previous = state;
        };
    }

    /// <summary>
    /// The picture has its pivot at the bottom, so scaling or turning it leaves the feet where they
    /// are. The notes loop once started, so the portrait is given their effect to control.
    /// </summary>
    private static SingingPortrait BuildPortrait(SceneObject stage)
    {
        var picture = stage.AddFigure(430, 46).AddUiChild("Picture").Stretch().Pivot(Anchor.Bottom).AddPicture();
        var notes = new ParticleStyle
        {
            Sprites = [Sprite.Load("effects/note"), Sprite.Load("effects/note_pair")],
            Colors = [Palette.Yellow, Palette.Coral, Palette.Green, Color.White],
            Burst = 1,
            Rate = 9,
            Loops = true,
            Area = new Vector2(2.5f, 0.5f),
            Lifetime = 0.9f,
            Direction = new(60, 120),
            Speed = new(2.5f, 4f),
            Rotation = new(-20, 20),
            Size = new(0.9f, 1.3f),
            SizeOverLife = [0.4f, 1, 1],
        };
        return stage.Add(new SingingPortrait
        {
            _picture = picture,
            _notes = stage.AddUiChild("Notes").At(0, 90).Add(new ParticleGraphic { Style = notes }),
        });
    }

    /// <summary>
    /// The tilt turns about the middle because of the central pivot. The insets leave a square view
    /// of 110 by 110 inside the 136 by 144 card, with the wider rim below. The inner picture is
    /// returned, not the card.
    /// </summary>
    private static Image BuildSnapshot(SceneObject stage)
    {
        var photo = stage.AddUiChild("Snapshot").Anchor(Anchor.TopRight).Pivot(Anchor.Center).At(-88, -92).Size(136, 144);
        photo.Transform.LocalEulerAngles = new Vector3(0, 0, -8);
        photo.AddSkin("cell");
        return photo.AddUiChild("Frame").Stretch(13, 13, 13, 21).With(new Mask { CornerRadius = 16 }).AddUiChild("View").Stretch()
            .AddPicture();
    }

    /// <summary>
    /// The caption is also the object's name. It stands above the chip, and the icon and label
    /// returned are the parts that the view fills in.
    /// </summary>
    private static (Image Icon, Label Text) AddIncome(SceneObject column, Anchor corner, string caption, string? icon)
    {
        var chip = column.AddUiChild(caption).Anchor(corner).At(0, 6).Size(270, 62);
        chip.AddUiChild("Caption").At(20, 54).Size(220, 40).AddText(caption, FontSize.Small).Color = Palette.SoftInk;
        return chip.AddIncomeChip(icon);
    }

    /// <summary>Adds a step's number, and gives the room beside it.</summary>
    private static SceneObject AddStep(SceneObject steps, int number, float top, float height)
    {
        // The width holds back 90 for the number, whose badge hangs outside the step's left edge:
        // 76 for the badge and 14 of air. The distance from the top is given as a positive number
        // and negated here.
        var step = steps.AddUiChild($"Step{number}").Anchor(Anchor.TopRight).At(0, -top).Size(StepsWidth - 90, height);
        var badge = step.AddUiChild("Number").Anchor(Anchor.Left).At(-90, 0).Size(76, 76);
        badge.AddPicture("ui/button_round").Color = Palette.Yellow;
        badge.AddUiChild("Text").Stretch(0, 0, 0, 6).AddOutlinedText($"{number}");
        return step;
    }

    private static InputField BuildNameField(SceneObject step)
    {
        var field = step.AddUiChild("Name").Stretch().AddInputField("What's my name?", SkinPieces.Widgets with { FontSize = 44 });
        // The 92 on the right keeps long names off the pencil, which takes up 20 + 64 = 84. The
        // label and the placeholder need the same insets, or the text would shift at the first
        // letter.
        field.TextLabel?.Object.Stretch(32, 0, 92, 0);
        field.Placeholder?.Object.Stretch(32, 0, 92, 0);
        step.AddUiChild("Pencil").Anchor(Anchor.Right).At(-20, 0).Size(64, 64).AddPicture("icons/pencil");
        return field;
    }

    private static SceneObject AddGroup(SceneObject voice, string name, string prompt)
    {
        var group = voice.AddUiChild(name).Stretch().With(new PopIn());
        group.AddUiChild("Prompt").Anchor(Anchor.Top).At(0, -16).Size(660, 60).AddText(prompt, FontSize.Button);
        return group;
    }

    /// <summary>It makes no sound, which the microphone would hear and keep at either end of the voice.</summary>
    private static Button AddRoundButton(SceneObject parent, string name, string icon, Color color)
    {
        // The icon is left 130 by 130 of the 210, and sits a little high because its lower inset
        // is 12 larger than the upper one.
        var button = parent.AddUiChild(name).At(0, ButtonRow).Size(BigButton, BigButton);
        button.AddPicture("ui/button_round").Color = color;
        button.AddUiChild("Icon").Stretch(40, 34, 40, 46).AddPicture($"icons/{icon}");
        return button.MakeButton(isSilent: true);
    }

    private static Button AddSideButton(SceneObject group, string name, float x, string icon, ButtonLook look)
    {
        // The name doubles as the caption under the button. At 235 from the centre, its inner edge
        // is at 179, clear of the round button's edge at 105.
        var button = group.AddUiChild(name).At(x, ButtonRow + 16).Size(112, 116);
        button.AddUiChild("Caption").At(0, -80).Size(160, 40).AddText(name, FontSize.Small);
        return button.AddIconButton(icon, look);
    }

    private static Button BuildRecordButton(SceneObject idle)
    {
        // Added first so that it spreads from behind the button. It stays outside the beckoning
        // wrapper and keeps still while the button moves.
        AddRipple(idle, Color.White, seconds: 1.4f);
        var button = AddRoundButton(idle.AddUiChild("Beckon").Beckoning(), "Record", "microphone", Palette.Yellow);

        var hand = idle.AddUiChild("Hand").At(150, -50).Size(130, 130);
        hand.AddPicture("effects/hand");
        hand.Transform.LocalEulerAngles = new Vector3(0, 0, 35);
        // The offset returns to zero at the end, so the loop closes without a jerk.
        hand.Looping(new AnimationClip(1f, loop: true).Offset(hand.Transform, (0, 0, 0), (0.5f, 26, -12), (1, 0, 0)));
        return button;
    }

    /// <summary>The stop button, in a ring that fills as the recording's time runs out.</summary>
    private static Button BuildStopButton(SceneObject recording)
    {
        AddRipple(recording, RecordRed, seconds: 0.8f);
        // The ring is 36 wider than the button, which is added later and covers its middle,
        // leaving a rim of 18.
        var clock = recording.AddUiChild("Clock").At(0, ButtonRow).Size(BigButton + 36, BigButton + 36);
        var sweep = clock.Add(new Image { Sprite = Sprite.Load("ui/circle"), Color = RecordRed, Fill = FillMethod.Clockwise });
        const float limit = VoiceRecorder.MAX_RECORD_SECOND;
        // The clip runs once, linearly, over the recorder's own limit, so half the time gives a
        // fill of 0.5. It only shows the time; it does not end the recording.
        clock.Looping(new AnimationClip(limit, ease: Ease.Linear).Float(share => sweep.FillAmount = share, (0, 0), (limit, 1)));
        return AddRoundButton(recording, "Stop", "stop", Color.White);
    }

    private static void AddRipple(SceneObject group, Color color, float seconds)
    {
        var ripple = group.AddUiChild("Ripple").At(0, ButtonRow).Size(BigButton, BigButton).AddPicture("ui/circle");
        ripple.Color = color;
        // The ring grows from 210 to 315 while it fades out, so its jump back to the start happens
        // unseen, behind the button.
        ripple.Object.Looping(new AnimationClip(seconds, loop: true, Ease.OutQuad)
            .Scale(ripple.Transform, (0, 1), (seconds, 1.5f)).Alpha(ripple, (0, 0.8f), (seconds, 0)));
    }

    private static Image BuildWave(SceneObject meter)
    {
        // The faint track and the bright wave share one skin and size, so the track shows through
        // wherever the wave is not filled. Only the wave is returned, and its fill is the level.
        var track = meter.AddUiChild("Track").Anchor(Anchor.Left).At(28, 0).Size(480, 52);
        track.AddSkin("wave").Color = Color.White.WithAlpha(0.2f);
        var wave = track.AddUiChild("Wave").Stretch().AddSkin("wave");
        wave.Color = Color.Hex(0x8ff06e);
        wave.Fill = FillMethod.LeftToRight;
        return wave;
    }

    private static (Button Button, SceneObject ReadyLook) BuildConfirm(SceneObject step)
    {
        // One button with two faces: the green one is stretched over the cream one and hides it
        // when active. Since the button is made on the parent, both faces lead to the same click.
        var button = step.AddUiChild("Done").Stretch();
        button.AddButtonFace(ButtonLook.Cream);
        button.AddUiChild("Later").Stretch(20, 0, 80, 10).AddText("Skip for now", 30).Color = Palette.SoftInk;
        button.AddUiChild("Arrow").Anchor(Anchor.Right).At(-24, 5).Size(50, 50).AddPicture("icons/forward");
        var ready = button.AddUiChild("Ready").Stretch();
        ready.AddButtonFace(ButtonLook.Green);
        var words = ready.AddUiChild("Words").At(0, 5).Beckoning();
        words.AddUiChild("Heart").At(-150, 0).Size(72, 72).AddPicture("icons/heart");
        words.AddUiChild("Text").At(40, 0).Size(290, 90).AddOutlinedText("All done!", FontSize.Title);
        return (button.MakeButton(), ready);
    }
}
