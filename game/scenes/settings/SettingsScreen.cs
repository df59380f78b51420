/// <summary>The settings dialog, and the rate-us popup that it leads to.</summary>
public static class SettingsScreen
{
    private const float RowHeight = 108;
    /// <summary>
    /// Leaves 12 between rows. The fourth row ends 568 below the panel's top and the "Rate us"
    /// button begins at 612, so a fifth row would need a taller panel.
    /// </summary>
    private const float RowPitch = 120;
    /// <summary>
    /// Clears the title, which ends at 356. A control 450 wide then ends at 820, just short of the
    /// percentage, which starts at 824 in a row of 964.
    /// </summary>
    private const float ControlLeft = 370;

    public static SettingView Build(SceneObject hud)
    {
        var dialog = Dialog.Build(hud, "Settings", "Settings", 1060, 780);
        var panel = dialog.Panel;
        var (music, musicText) = AddVolume(AddRow(panel, 0, "Music", "music"), "MusicVolume");
        var (effects, effectsText) = AddVolume(AddRow(panel, 1, "Sounds", "sound"), "SoundVolume");
        // The dropdown starts without options, and the volume labels without text.
        var view = dialog.Root.Add(new SettingView
        {
            _bgmSlider = music,
            _bgmVolumeText = musicText,
            _sfxSlider = effects,
            _sfxVolumeText = effectsText,
            _resolutionDropdown = AddControl(AddRow(panel, 2, "Window", "window"), "Resolution", 450, 80)
                .AddDropdown([], SkinPieces.Widgets),
            _fullScreenToggle = AddCheckbox(AddControl(AddRow(panel, 3, "Full screen", "full_screen"), "FullScreen", 76, 76)),
            _rateUS = panel.AddUiChild("Rate").Anchor(Anchor.Bottom).At(0, 56).Size(380, 112)
                .AddButton("Rate us", ButtonLook.Blue, icon: "star"),
            _cheatGameButton = AddVersion(panel),
        });
        // These handlers belong to the view, so they can be attached only after the initializer
        // above has created it along with its controls.
        view._resolutionDropdown.ValueChanged += view.OnResolutionChanged;
        view._fullScreenToggle.ValueChanged += view.OnToggleChanged;
        dialog.AddCloseButton(view.OnClickExitButton);
        return view;
    }

    public static RateUsUI BuildRateUs(SceneObject hud)
    {
        var wrapper = hud.AddUiChild("Rating").Stretch().Hidden();
        var popup = RatingScreen.Build(wrapper);
        // The popup itself is kept active, so that the hidden wrapper alone decides whether it is
        // seen.
        popup.Object.SetActive(true);
        return wrapper.Add(new RateUsUI { _ratePopup = popup });
    }

    private static SceneObject AddRow(SceneObject panel, int index, string title, string icon)
    {
        // Offsets run down from the panel's top: index 2 lies at -90 - 10 - 240 = -340. The width
        // of 0 is a placeholder, as StretchWidth takes it from the panel less its margins.
        var row = panel.AddUiChild($"Row{index + 1}").Anchor(Anchor.Top).At(0, -Dialog.TitleRoom - 10 - (index * RowPitch))
            .Size(0, RowHeight).StretchWidth(Dialog.Margin, Dialog.Margin);
        row.AddSkin("panel_inset");
        row.AddUiChild("Icon").Anchor(Anchor.Left).At(22, 0).Size(76, 76).AddPicture($"icons/{icon}");
        row.AddUiChild("Title").Anchor(Anchor.Left).At(116, 0).Size(240, 70).AddText(title, FontSize.Button, TextAlignment.Left);
        return row;
    }

    private static SceneObject AddControl(SceneObject row, string name, float width, float height) =>
        row.AddUiChild(name).Anchor(Anchor.Left).At(ControlLeft, 0).Size(width, height);

    /// <summary>
    /// Returns the label beside the slider because the view needs both; nothing here links the two.
    /// </summary>
    private static (Slider Slider, Label Percent) AddVolume(SceneObject row, string name) => (
        AddControl(row, name, 450, 76).AddSlider(SkinPieces.Widgets),
        row.AddUiChild("Percent").Anchor(Anchor.Right).At(-24, 0).Size(116, 70)
            .AddText(size: FontSize.Button, alignment: TextAlignment.Right));

    private static Toggle AddCheckbox(SceneObject box)
    {
        box.AddSkin("checkbox");
        // PopIn is on the tick itself, so the tick springs in whenever it is activated, while the
        // box stays still.
        return box.Add(new Toggle { OnMark = box.AddUiChild("Tick").Stretch(2).With(new PopIn()).AddPicture("icons/check").Object });
    }

    /// <summary>The version is also the hidden cheat button, which gives no sign of being one.</summary>
    private static Button AddVersion(SceneObject panel)
    {
        // The hit area makes the whole 160 by 60 clickable, not just the small text.
        var version = panel.AddUiChild("Version").Anchor(Anchor.BottomRight).At(-Dialog.Margin, 46).Size(160, 60).With(new HitArea());
        version.AddUiChild("Text").Stretch()
            .AddParagraph($"v{Application.Version}", FontSize.Small, TextAlignment.Right).Color = Palette.SoftInk;
        // Added directly, since MakeButton would bring the press sound and the sinking that give a
        // button away.
        return version.Add(new Button());
    }
}
