using Zembra.Data;

/// <summary>
/// The two consent popups. Each is a canvas of its own, above the splash, with room on its right for the medium rectangle that
/// the splash shows beside it, while ads show.
/// </summary>
public static class ConsentScreens
{
    private const int CanvasOrder = 400;
    private const float ShareBesideAd = 0.74f;

    // A child needs time to read, and to ask a grown-up.
    private const float IdleSeconds = 10f;

    private static readonly (string Caption, string Picture)[] Options =
        [("On my own", "avatar/girl/face"), ("With family", "icons/house"), ("With friends", "icons/heart")];

    public static PopupAgeConsent BuildAge()
    {
        var frame = BuildFrame("How old are you?", "Use the arrows\nto show your age!");
        var row = frame.Panel.AddUiChild("Stepper").At(0, 70).Size(640, 170);
        var well = row.AddUiChild("Well").Size(280, 170);
        well.AddSkin("panel_inset");
        return frame.AddPopup(new PopupAgeConsent
        {
            _textAge = well.AddUiChild("Age").Stretch().AddText(size: FontSize.Huge),
            _buttonPrev = row.AddUiChild("Younger").Anchor(Anchor.Left).Size(140, 146).AddIconButton("back", ButtonLook.Blue),
            _buttonNext = row.AddUiChild("Older").Anchor(Anchor.Right).Size(140, 146).AddIconButton("forward", ButtonLook.Blue),
            _buttonSubmit = frame.Submit,
        });
    }

    public static OptionSelectConsent BuildOptions()
    {
        var frame = BuildFrame("How do you play?", "Pick a picture!");
        return frame.AddPopup(new OptionSelectConsent
        {
            _optionButtons = [.. Options.Select((option, index) => BuildOption(frame.Panel, index, option.Caption, option.Picture))],
            _bgOptionNormal = Sprite.Load("ui/button_cream"),
            _bgOptionSelected = Sprite.Load("ui/button_yellow"),
            _buttonSubmit = frame.Submit,
            _isAutoHideAndDestroy = true,
        });
    }

    private static OptionSelectButton BuildOption(SceneObject panel, int index, string caption, string picture)
    {
        var cell = panel.AddUiChild($"Option{index}").At((index - 1) * 260, 74).Size(240, 220);
        var face = cell.AddButtonFace(ButtonLook.Cream);
        cell.AddUiChild("Picture").At(0, 30).Size(120, 120).AddPicture(picture);
        cell.AddUiChild("Caption").At(0, -60).Size(210, 44).AddText(caption, FontSize.Small);
        return cell.Add(new OptionSelectButton { button = cell.MakeButton(), bgImage = face });
    }

    private static Frame BuildFrame(string title, string hint)
    {
        var root = Canvas.CreateOnScreen("Consent", CanvasOrder);
        var dialog = Dialog.Build(root, "Dialog", title, 900, 580);
        dialog.Root.SetActive(true);
        var box = dialog.Root.AddUiChild("Box").Stretch().RectTransform;
        dialog.Panel.Transform.SetParent(box, keepWorldPose: false);

        // The submit button covers this hint once it shows.
        dialog.Panel.AddUiChild("Hint").At(0, -120).Size(330, 96).AddParagraph(hint);
        var submit = dialog.Panel.AddUiChild("Submit").At(0, -120).Size(380, 116).AddButton("OK", ButtonLook.Green);
        var countdown = dialog.Panel.AddUiChild("Countdown").At(0, -218).Size(760, 44)
            .AddParagraph("Closing in {0} s", FontSize.Small);
        return new Frame(root, box, dialog.Panel, submit, countdown);
    }

    private sealed record Frame(SceneObject Root, RectTransform Box, SceneObject Panel, Button Submit, Label Countdown)
    {
        /// <summary>Puts the popup on the root, with the settings that both share.</summary>
        public T AddPopup<T>(T popup) where T : ConsentPopup
        {
            popup._textCountDown = Countdown;
            popup._canvasScaler = Root.Get<CanvasScaler>();
            popup._timeAutoClose = IdleSeconds;

            // The medium rectangle that the splash shows beside the popup is a banner unit.
            Root.Add(new MrecLayoutAdjuster
            {
                _adUnitType = AdUnitType.Banner,
                _rectBoxContent = Box,
                _maxAnchorAd = new Vector2(ShareBesideAd, 1f),
            });
            return Root.Add(popup);
        }
    }
}
