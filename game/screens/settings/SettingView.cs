/// <summary>The settings dialog.</summary>
public sealed partial class SettingView : Component
{
    public required Slider _bgmSlider;
    public required Slider _sfxSlider;
    public required Label _bgmVolumeText;
    public required Label _sfxVolumeText;
    public required Button _rateUS;
    public required Button _cheatGameButton;

    public void Show()
    {
        // Fills the controls before the dialog becomes visible; the settings are read afresh at
        // each opening.
        InitSoundVolumeSliders();
        InitResolutionDropdown();
        InitLanguageDropdown();
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>
    /// Escape comes through here as well, so the key and the button close the dialog with the same
    /// sound.
    /// </summary>
    public void OnClickExitButton()
    {
        Hide();
        SoundManager.Instance.PlaySFX(SFXType.SFX_BTNCommon_Down);
    }

    public void InitSoundVolumeSliders()
    {
        // Set silently, so that showing the current volume doesn't send it back to SoundManager
        // through ValueChanged.
        _bgmSlider.SetValueSilently(SoundManager.Instance.CurrentBGMVolume);
        _sfxSlider.SetValueSilently(SoundManager.Instance.CurrentSFXVolume);
        // Reads the slider and not SoundManager, so that the label agrees with the handle.
        _bgmVolumeText.Text = Percent(_bgmSlider.Value);
        _sfxVolumeText.Text = Percent(_sfxSlider.Value);
    }

    public void OnChangeBGMVolume(float value)
    {
        SoundManager.Instance.SetBGMVolume(value);
        _bgmVolumeText.Text = Percent(value);
    }

    public void OnChangeSFXVolume(float value)
    {
        SoundManager.Instance.SetSFXVolume(value);
        _sfxVolumeText.Text = Percent(value);
    }

    public void ShowRateUS() => UIManager.Instance.ShowRateUs();

    public void OnClickCheatGameButton() => GameManager.Instance.CheatGame();

    /// <summary>
    /// Each handler added here is removed in OnDisabled; otherwise reopening would add it again and
    /// one click would run it twice.
    /// </summary>
    protected override void OnEnabled()
    {
        _bgmSlider.ValueChanged += OnChangeBGMVolume;
        _sfxSlider.ValueChanged += OnChangeSFXVolume;
        _rateUS.Clicked += ShowRateUS;
        _cheatGameButton.Clicked += OnClickCheatGameButton;
        _rateUS.Object.SetActive(true);
    }

    protected override void OnDisabled()
    {
        _bgmSlider.ValueChanged -= OnChangeBGMVolume;
        _sfxSlider.ValueChanged -= OnChangeSFXVolume;
        _rateUS.Clicked -= ShowRateUS;
        _cheatGameButton.Clicked -= OnClickCheatGameButton;

        // Closing the dialog ends a running change, which must not bar the next one.
        _isChanging = false;
    }

    protected override void OnFrame()
    {
        if (Input.Keys.WasPressed(Key.Escape))
        {
            OnClickExitButton();
        }
    }

    /// <summary>
    /// A volume of 1 is 100%, and 0.456 rounds to 46%; the format is the same in every culture.
    /// </summary>
    private static string Percent(float volume) => FormattableString.Invariant($"{volume * 100f:F0}%");
}
