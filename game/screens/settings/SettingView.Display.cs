public sealed partial class SettingView
{
    public required Dropdown _resolutionDropdown;
    public required Toggle _fullScreenToggle;

    /// <summary>
    /// In the same order as the dropdown's options, so that a chosen index finds its size.
    /// </summary>
    private List<Resolution> _availableResolutions = [];

    /// <summary>Lists the usual sizes, and the window's own in case it has been dragged to another.</summary>
    public void InitResolutionDropdown()
    {
        var current = Screen.Window.Size;
        // Distinct drops the window's size when it is already listed; the order is by width and
        // then height, so 1280 x 720 comes before 1280 x 800.
        _availableResolutions = [.. Screen.Resolutions.Append(current).Distinct().OrderBy(size => (size.Width, size.Height))];
        _resolutionDropdown.Options = [.. _availableResolutions.Select(size => $"{size.Width} x {size.Height}")];
        // Set silently so that filling the controls neither resizes the window nor saves the game.
        _resolutionDropdown.SetValueSilently(_availableResolutions.IndexOf(current));
        _fullScreenToggle.SetIsOnSilently(Screen.Window.IsFullScreen);
    }

    public void OnResolutionChanged(int index)
    {
        if (index >= 0 && index < _availableResolutions.Count)
        {
            Screen.Window.Resize(_availableResolutions[index]);
            GameManager.Instance.SaveGame(true);
        }
    }

    public void OnToggleChanged(bool isOn)
    {
        Screen.Window.IsFullScreen = isOn;
        GameManager.Instance.SaveGame(true);
    }
}
