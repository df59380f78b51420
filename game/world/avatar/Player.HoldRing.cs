public sealed partial class Player
{
    private const float HoldSeconds = 2;
    private const float RingFadeSeconds = 0.3f;

    public required Transform _loadingTransform;
    public required CanvasGroup _loadingCanvasGroup;
    public required Image _loadingFillImage;

    /// <summary>The seconds for which the ring has been filling.</summary>
    public float timeLoad;

    private float _targetLoadTime;

    public void ShowLoading(float loadTime)
    {
        _targetLoadTime = loadTime;
        timeLoad = 0;
        _loadingTransform.Object.SetActive(true);
        // A fade-out begun by HideLoading ends by deactivating the ring's object, so it has to be
        // stopped or it would switch off the ring that is just being shown.
        _loadingCanvasGroup.KillTweens();
        _loadingFillImage.KillTweens();
        _loadingCanvasGroup.Alpha = 0;
        _loadingCanvasGroup.TweenAlpha(1, RingFadeSeconds);
        _loadingFillImage.FillAmount = 0;
    }

    public void HideLoading()
    {
        _loadingCanvasGroup.KillTweens();
        _loadingCanvasGroup.TweenAlpha(0, RingFadeSeconds).OnComplete(() => _loadingTransform.Object.SetActive(false));
    }

    /// <summary>Eggs cost something and animals mind a poke, so those two answer to the button only.</summary>
    private static bool OpensByWaiting(IInteractable usable) => usable is not (EgePrefab or AnimalPos);

    private void UpdateHoldRing()
    {
        // Use sets isShow, so a filled ring fires once per visit and later frames end here, where
        // the leftover time and fill are cleared.
        if (_currentInteract is not { } usable || isShow || !OpensByWaiting(usable))
        {
            if (timeLoad > 0)
            {
                timeLoad = 0;
                _loadingFillImage.FillAmount = 0;
            }

            return;
        }

        timeLoad += Time.Delta;
        // After 1 of 2 seconds the ring is half full. A target of zero counts as full, which
        // avoids dividing by zero, and the use follows in the same frame.
        _loadingFillImage.FillAmount = _targetLoadTime > 0 ? timeLoad / _targetLoadTime : 1;
        if (timeLoad >= _targetLoadTime)
        {
            Use(usable);
        }
    }
}
