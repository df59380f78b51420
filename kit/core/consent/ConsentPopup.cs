using System.Globalization;

/// <summary>
/// What the consent popups share: they close by themselves after some idle seconds, and reveal their submit button only after the
/// player has made a choice.
/// </summary>
public abstract class ConsentPopup : Component
{
    /// <summary>Seconds between two updates of the countdown text.</summary>
    protected const float TimeInterval = 0.5f;

    private const float CountdownDelay = 1f;

    public required Button _buttonSubmit;

    /// <summary>Its first text is the countdown's format, with {0} for the seconds.</summary>
    public Label? _textCountDown;

    public float _timeAutoClose = 5f;

    /// <summary>The delay before the submit button, unless remote configuration gives one.</summary>
    public float _timeStartShowSubmit;

    public bool _isAutoHideAndDestroy;

    /// <summary>
    /// Grows into the room of the ad beside it when banners are off: to the lower anchor if that is above 0, else the upper.
    /// </summary>
    public RectTransform? _rectBoxContent;

    public float _minAnchorLeftBottom = 0.1f;
    public float _minAnchorRightTop = -1f;

    public CanvasScaler? _canvasScaler;

    /// <summary>A negative match leaves the scaler as it is.</summary>
    public float matchSizePhone;

    public float matchSizeTablet = 1f;

    private float _timeCountDown;
    private float _timeNextUpdate;
    private bool _isStartCount;
    private bool _isCoShowSubmitButtonStarted;
    private Routine? _countdownStart;
    private Vector2 _anchorMinOrg;
    private Vector2 _anchorMaxOrg;
    private string _strAutoCloseText = "";

    /// <summary>The remote key of the delay before the submit button.</summary>
    protected abstract string SubmitDelayKey { get; }

    protected virtual Label? CountdownLabel => _textCountDown;

    public void OnSubmitClick() => Dismiss(isSubmited: true);

    protected override void OnCreated()
    {
        SdkScreenUtils.MatchScreen(_canvasScaler, matchSizePhone, matchSizeTablet);
        _buttonSubmit.Clicked += OnSubmitClick;
        _anchorMinOrg = _rectBoxContent?.AnchorMin ?? default;
        _anchorMaxOrg = _rectBoxContent?.AnchorMax ?? default;
        _strAutoCloseText = CountdownLabel?.Text ?? "";
    }

    protected override void OnFrame()
    {
        if (!_isStartCount)
        {
            return;
        }

        _timeCountDown -= Time.Delta;
        _timeNextUpdate -= Time.Delta;
        if (_timeNextUpdate <= 0f)
        {
            WriteCountdown();
            if (_timeCountDown <= 0f)
            {
                Dismiss(isSubmited: false);
            }
        }
    }

    /// <summary>Ends the popup, on submit or time-out. It begins with <see cref="StopAsking"/>.</summary>
    protected abstract void Dismiss(bool isSubmited);

    protected void Open()
    {
        Object.SetActive(true);

        // A popup that hides itself while being created has just done so, if this was its first activation.
        Object.SetActive(true);
        FitContentBox();
        StopCountdown();
        RestartCountdown();
        _buttonSubmit.Object.SetActive(false);
        _countdownStart = CallAfter(CountdownDelay, () => _isStartCount = true);
    }

    protected void NoteChoice()
    {
        if (!_isCoShowSubmitButtonStarted)
        {
            _isCoShowSubmitButtonStarted = true;
            StartRoutine(RevealSubmit());
        }

        RestartCountdown();
    }

    protected void StopAsking()
    {
        StopCountdown();
        _buttonSubmit.Interactable = false;
    }

    protected void RemoveIfAsked()
    {
        if (_isAutoHideAndDestroy)
        {
            Object.SetActive(false);
            Object.Destroy();
        }
    }

    private void FitContentBox()
    {
        if (_rectBoxContent is not { } box)
        {
            return;
        }

        (box.AnchorMin, box.AnchorMax) = (_anchorMinOrg, _anchorMaxOrg);
        if (!DataSdkManager.IsRemoveBanner)
        {
            return;
        }

        int axis = (int)(SdkScreenUtils.IsPortrait() ? Axis.Vertical : Axis.Horizontal);
        if (_minAnchorLeftBottom > 0f)
        {
            box.AnchorMin = _anchorMinOrg.WithElement(axis, _minAnchorLeftBottom);
        }
        else
        {
            box.AnchorMax = _anchorMaxOrg.WithElement(axis, _minAnchorRightTop);
        }
    }

    private IEnumerator RevealSubmit()
    {
        float remote = (float)RemoteConfigManager.GetDouble(SubmitDelayKey, -1);
        float delay = remote < 0f ? _timeStartShowSubmit : remote;
        yield return delay > 0f ? Wait.Seconds(delay) : null;
        _buttonSubmit.Object.SetActive(true);
    }

    private void StopCountdown()
    {
        _countdownStart?.Stop();
        _isStartCount = false;
    }

    private void RestartCountdown()
    {
        _timeCountDown = _timeAutoClose;
        WriteCountdown();
    }

    private void WriteCountdown()
    {
        _timeNextUpdate = TimeInterval;
        _timeCountDown = MathF.Max(0f, _timeCountDown);
        CountdownLabel?.Text = FormatCountdown(Maths.CeilToInt(_timeCountDown));
    }

    /// <summary>A text that is no format, such as one with a stray brace, gives way to the bare number.</summary>
    private string FormatCountdown(int seconds)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, _strAutoCloseText, seconds);
        }
        catch (FormatException)
        {
            SdkLogger.LogWarning($"ConsentPopup: the countdown text \"{_strAutoCloseText}\" is no format; it shows the bare number");
            _strAutoCloseText = "{0}";
            return seconds.ToString(CultureInfo.InvariantCulture);
        }
    }
}
