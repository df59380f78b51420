namespace Engine;

/// <summary>A switch that a click turns on or off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>The object that is active while the toggle is on.</summary>
    public SceneObject? OnMark
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetIsOnSilently(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetIsOnSilently(bool isOn)
    {
        _isOn = isOn;
        ShowState();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            IsOn = !IsOn;
        }
    }

    private void ShowState() => OnMark?.SetActive(_isOn);
}
