/// <summary>Makes a button sink under the pointer and spring back, whatever the time scale.</summary>
public sealed class UIButtonPressFeedback : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Transform? _target;
    public float _pressScale = 0.9f;
    public float _pressDuration = 0.08f;
    public float _releaseDuration = 0.12f;
    public Ease _pressEase = Ease.OutQuad;
    public Ease _releaseEase = Ease.OutBack;
    public CanvasGroup? _canvasGroup;
    public float _pressAlpha = 0.75f;
    public bool _useDisabledAlpha = true;
    public float _disabledAlpha = 0.75f;

    private Vector3 _defaultScale;
    private float _defaultAlpha;
    private Tween? _scaleTween;
    private Tween? _fadeTween;
    private Button? _button;
    private bool _isPointerDown;
    private bool _lastInteractable;

    /// <summary>
    /// Falls back to this object's own transform on first use, and keeps it from then on.
    /// </summary>
    private Transform Target => _target ??= Transform;
    private bool IsInteractable => _button is { Interactable: true };
    /// <summary>
    /// The dimmed alpha needs a button that exists and is not interactable. Without a button, the
    /// alpha found at creation applies.
    /// </summary>
    private float RestAlpha => _useDisabledAlpha && _button is { Interactable: false } ? _disabledAlpha : _defaultAlpha;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_button is { AcceptsInput: true })
        {
            _isPointerDown = true;
            // With the default settings a target at scale 1 sinks to 0.9 within 0.08 seconds.
            TweenTo(_defaultScale * _pressScale, _pressAlpha, _pressDuration, _pressEase);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerExit(PointerEvent pointer) => Release();

    protected override void OnCreated()
    {
        _button = Get<Button>();
        _canvasGroup ??= Get<CanvasGroup>();
        // The rest values must be read before the first visual is applied, or the dimmed alpha of
        // a disabled button would be remembered as its normal one.
        _defaultScale = Target.LocalScale;
        _defaultAlpha = _canvasGroup?.Alpha ?? 1f;
        _lastInteractable = IsInteractable;
        ApplyInteractableVisual(immediate: true);
    }

    protected override void OnFrame()
    {
        // Interactable is compared on each frame, so a change made by other code shows without
        // that code calling here.
        if (IsInteractable != _lastInteractable)
        {
            _lastInteractable = IsInteractable;
            // A button that stops being interactable forgets its press, so the later pointer-up
            // does nothing.
            _isPointerDown &= IsInteractable;
            ApplyInteractableVisual(immediate: false);
        }
    }

    protected override void OnDisabled()
    {
        _isPointerDown = false;
        // Set at once and not tweened, so that the object does not come back half sunk when it is
        // enabled again.
        ApplyInteractableVisual(immediate: true);
    }

    protected override void OnDestroyed() => StopTweens();

    private void Release()
    {
        // Pointer-up and pointer-exit both end here. Whichever comes first ends the press, and the
        // second finds nothing to do.
        if (_isPointerDown)
        {
            _isPointerDown = false;
            ApplyInteractableVisual(immediate: false);
        }
    }

    private void ApplyInteractableVisual(bool immediate)
    {
        if (!immediate)
        {
            TweenTo(_defaultScale, RestAlpha, _releaseDuration, _releaseEase);
            return;
        }

        // A tween still running would overwrite the values set below.
        StopTweens();
        Target.LocalScale = _defaultScale;
        _canvasGroup?.Alpha = RestAlpha;
    }

    private void TweenTo(Vector3 scale, float alpha, float seconds, Ease ease)
    {
        StopTweens();
        _scaleTween = Target.TweenScale(scale, seconds).Ease(ease).Unscaled();
        // Without a canvas group this stays null and only the scale moves.
        _fadeTween = _canvasGroup?.TweenAlpha(alpha, seconds).Ease(ease).Unscaled();
    }

    private void StopTweens()
    {
        _scaleTween?.Kill();
        _fadeTween?.Kill();
    }
}
