/// <summary>
/// A full-screen ad while it is up: it counts down to its reward, if it has one, and closes by its buttons or Escape.
/// </summary>
internal sealed class AdPage : UiComponent
{
    public required Button[] _closeButtons;
    public required SceneObject _continue;
    public required SceneObject _countdown;
    public required Label _countdownText;
    public required Image _countdownRing;

    /// <summary>Null for an ad that grants nothing.</summary>
    public float? _rewardSeconds;

    private float _watched;
    private bool _isOpen;
    private bool _isCloseRequested;

    public event Action? Opened;
    public event Action? Clicked;
    public event Action? Earned;
    public event Action? Closed;

    protected override void OnCreated()
    {
        Get<Button>()!.Clicked += () => Clicked?.Invoke();
        foreach (var button in _closeButtons)
        {
            // Closing inside the click would let the game run a frame before it has heard that it is resumed.
            button.Clicked += () => _isCloseRequested = true;
        }

        ShowCountdown();
    }

    protected override void OnFrame()
    {
        if (!_isOpen)
        {
            _isOpen = true;
            Opened?.Invoke();
        }

        CountDown();
        if (_isCloseRequested || Input.RawKeys.WasPressed(Key.Escape))
        {
            Object.SetActive(false);
            Object.Destroy();
            Closed?.Invoke();
        }
    }

    private void CountDown()
    {
        if (_rewardSeconds is null)
        {
            return;
        }

        _watched += Time.RealDelta;
        if (_watched >= _rewardSeconds)
        {
            _rewardSeconds = null;
            Earned?.Invoke();
        }

        ShowCountdown();
    }

    private void ShowCountdown()
    {
        _continue.SetActive(_rewardSeconds is null);
        _countdown.SetActive(_rewardSeconds is not null);
        if (_rewardSeconds is { } seconds)
        {
            _countdownText.Text = $"Reward in {Maths.CeilToInt(seconds - _watched)}";
            _countdownRing.FillAmount = _watched / seconds;
        }
    }
}
