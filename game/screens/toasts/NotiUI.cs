/// <summary>
/// The one reusable toast. A new message takes the place of the one on screen, unless that one must be read: then it waits.
/// </summary>
public sealed class NotiUI : Component
{
    public RectTransform? _notifTransform;
    public required Label _notiText;
    public required CanvasGroup _canvasGroup;
    public float _showDuration = 0.18f;
    public float _hideDuration = 0.2f;
    public float _stayDuration = 1.2f;
    /// <summary>
    /// Both offsets are added to the rest position: the toast comes in from the first and leaves
    /// towards the second.
    /// </summary>
    public float _startOffsetY = -12f;
    public float _endOffsetY = -8f;
    public float _showScale = 0.9f;
    public float _endScale = 0.96f;
    public Ease _showEase = Ease.OutBack;
    public Ease _hideEase = Ease.InQuad;
    public bool _hideOnAwake = true;
    public bool _ignoreSameTextIfShowing;

    private Sequence? _seq;
    private Vector2 _defaultAnchoredPos;
    private string? _currentText;
    private bool _isShowing;
    private bool _isHeld;
    /// <summary>
    /// Holds one message, the latest; an earlier one that waited is lost.
    /// </summary>
    private string? _waiting;

    private RectTransform Body => _notifTransform ??= Object.RectTransform;

    public void Show(string? message)
    {
        // A blank message isn't stored; Present ignores it.
        if (_isHeld && !string.IsNullOrWhiteSpace(message))
        {
            _waiting = message;
            return;
        }

        Present(message, _stayDuration);
    }

    /// <summary>A message that the player must read stays <paramref name="stay"/> seconds; the toasts that come meanwhile wait.</summary>
    public void ShowAndHold(string message, float stay)
    {
        Present(message, stay);
        // Set after Present, which clears the flag whenever it shows something.
        _isHeld = _isShowing;
    }

    private void Present(string? message, float stay)
    {
        // An ignored repeat leaves the running toast's time as it is.
        if (string.IsNullOrWhiteSpace(message) || (_ignoreSameTextIfShowing && _isShowing && message == _currentText))
        {
            return;
        }

        _isHeld = false;

        _notiText.Text = _currentText = message;
        Object.SetActive(true);
        // Kills the sequence of the toast being replaced, whose OnComplete would otherwise close
        // the new one midway.
        Rewind();
        _isShowing = true;
        // With the defaults a toast takes 0.18 + 1.2 + 0.2 = 1.58 seconds. Unscaled keeps it
        // running while game time stands still.
        _seq = Tweens.Sequence()
            .Append(_canvasGroup.TweenAlpha(1f, _showDuration))
            .Join(Body.TweenScale(1f, _showDuration).Ease(_showEase))
            .Join(Body.TweenAnchoredPosition(_defaultAnchoredPos, _showDuration).Ease(_showEase))
            .AppendInterval(stay)
            .Append(_canvasGroup.TweenAlpha(0f, _hideDuration))
            .Join(Body.TweenScale(_endScale, _hideDuration).Ease(_hideEase))
            .Join(Body.TweenAnchoredPosition(RestRaisedBy(_endOffsetY), _hideDuration).Ease(_hideEase))
            .Unscaled()
            .OnComplete(Close);
    }

    public void ShowNotEnoughMoney() => Show("Not enough money !!");

    public void HideImmediate()
    {
        Rewind();
        Close();
    }

    protected override void OnCreated()
    {
        // Has to be read before HideImmediate, whose Rewind moves the body off its rest position.
        _defaultAnchoredPos = Body.AnchoredPosition;
        if (_hideOnAwake)
        {
            HideImmediate();
        }
    }

    protected override void OnDestroyed() => _seq?.Kill();

    /// <summary>
    /// A negative offset lowers the value: a rest y of 100 with -12 gives 88.
    /// </summary>
    private Vector2 RestRaisedBy(float offset) => _defaultAnchoredPos + new Vector2(0f, offset);

    private void Rewind()
    {
        _seq?.Kill();
        _canvasGroup.Alpha = 0f;
        Body.LocalScale = new Vector3(_showScale);
        Body.AnchoredPosition = RestRaisedBy(_startOffsetY);
    }

    private void Close()
    {
        // The flags are cleared before the waiting message is shown, or Show would only make it
        // wait again. HideImmediate comes through here too, so it brings up a waiting message as
        // well.
        _isShowing = _isHeld = false;
        Object.SetActive(false);
        if (_waiting is { } waiting)
        {
            _waiting = null;
            Show(waiting);
        }
    }
}
