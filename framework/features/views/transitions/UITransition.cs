namespace Velk;

/// <summary>
/// Plays the opening and the closing of the view on its object, which needs a <see cref="CanvasGroup"/> and takes no input
/// meanwhile. A new transition ends the one that is running.
/// </summary>
public sealed partial class UITransition : Component
{
    /// <summary>What is scaled and slid; the object's own rectangle when not set.</summary>
    public RectTransform? contentUI;

    public bool runIgnoreTimeScale = true;
    public TweenSettings _openingTweenSettings = new();
    public TweenSettings _closingTweenSettings = new();

    private CanvasGroup? _canvasGroup;
    private CancellationTokenSource? _running;

    /// <summary>A transition has switched the input off, and no opening has switched it on since.</summary>
    private bool _isDeaf;

    public RectTransform TargetRectTransform => contentUI ?? Object.RectTransform;

    private CanvasGroup Group =>
        _canvasGroup ??= Get<CanvasGroup>() ?? throw new InvalidOperationException($"{this} needs a canvas group.");

    public void Initialize()
    {
        _canvasGroup = Get<CanvasGroup>();
        MyLogger.LogIf(contentUI is null, "contentUI not set, using RectTransform instead => " + Object.Name);
    }

    public void SetOpenSettings(TweenSettings settings) => _openingTweenSettings = settings;

    public void SetCloseSettings(TweenSettings settings) => _closingTweenSettings = settings;

    public Task OpenTrans() => PlayTransition(_openingTweenSettings, isOpen: true);

    public Task CloseTrans() => PlayTransition(_closingTweenSettings, isOpen: false);

    /// <summary>A transition that fails, or whose object is destroyed, never calls back.</summary>
    public void OpenTrans(Action? onComplete) => CallWhenDone(OpenTrans(), onComplete).Forget();

    /// <inheritdoc cref="OpenTrans(Action)"/>
    public void CloseTrans(Action? onComplete) => CallWhenDone(CloseTrans(), onComplete).Forget();

    /// <summary>Ends whatever is playing, and leaves the view invisible and deaf until its next opening.</summary>
    public void AnyClose(Action? onComplete)
    {
        StopRunning();
        ResetTransitionState();
        Group.Alpha = 0f;
        SetInput(false);
        onComplete?.Invoke();
    }

    /// <summary>The task ends early when another transition takes over.</summary>
    public async Task PlayTransition(TweenSettings settings, bool isOpen)
    {
        StopRunning();
        if (settings.IsNone)
        {
            if (isOpen && _isDeaf)
            {
                ResetTransitionState();
                SetInput(true);
            }

            return;
        }

        if (isOpen)
        {
            ResetTransitionState();
        }

        SetInput(false);
        var stopped = (_running = new CancellationTokenSource()).Token;
        await Animate(settings, isOpen, stopped);
        Lifetime.ThrowIfCancellationRequested();
        if (!stopped.IsCancellationRequested)
        {
            Finish(isOpen);
        }
    }

    public void ResetTransitionState()
    {
        Tweens.Kill(TargetRectTransform);
        Tweens.Kill(Group);
        Group.Alpha = 1f;
        TargetRectTransform.LocalScale = Vector3.One;
        TargetRectTransform.AnchoredPosition = Vector2.Zero;
    }

    private static async Task CallWhenDone(Task transition, Action? onComplete)
    {
        await transition;
        onComplete?.Invoke();
    }

    private void Finish(bool isOpen)
    {
        if (isOpen)
        {
            SetInput(true);
        }
        else
        {
            ResetTransitionState();
        }
    }

    private void StopRunning()
    {
        var running = _running;
        _running = null;
        running?.Cancel();
    }

    private void SetInput(bool isOn)
    {
        Group.Interactable = Group.BlocksPointer = isOn;
        _isDeaf = !isOn;
    }
}
