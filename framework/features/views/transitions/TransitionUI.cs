namespace Velk;

/// <summary>A view that shows a timed loading progress, and holds the game still meanwhile. It does not hide itself.</summary>
public class TransitionUI : View
{
    public Label? loadingText;
    public string preFixLoading = "Loading ";
    public Image? fillImage;
    public Curve easeCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>In unscaled seconds.</summary>
    public float timeTransition = 2f;

    /// <summary>Sets the time scale to 0 during the run, and back to the scale it found after it.</summary>
    public bool pauseTimeScale = true;

    private CancellationTokenSource? _cts;

    /// <summary>The time scale before the first of a chain of overtaking runs.</summary>
    private float _scaleFound = 1f;

    public event Action<float>? OnProgress;

    /// <summary>Not raised for a run that was cancelled.</summary>
    public event Action? OnCompleted;

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        StartTransition();
    }

    public override void Hide()
    {
        _cts?.Cancel();
        base.Hide();
    }

    /// <summary>Starts over, cancelling the run that is under way.</summary>
    public void StartTransition()
    {
        var overtaken = _cts;
        if (overtaken is null)
        {
            _scaleFound = Time.Scale;
        }

        var run = _cts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        overtaken?.Cancel();
        Run(run).Forget();
    }

    public void UpdateUI(float progress)
    {
        OnProgress?.Invoke(progress);
        fillImage?.FillAmount = progress;
        loadingText?.Text = FormattableString.Invariant($"{preFixLoading}{Maths.RoundToInt(progress * 100f)}%");
    }

    private async Task Run(CancellationTokenSource run)
    {
        try
        {
            SetTimeScale(0f);
            await ShowProgress(run.Token);
            OnCompleted?.Invoke();
        }
        finally
        {
            // A newer run keeps the game paused.
            if (_cts == run)
            {
                _cts = null;
                SetTimeScale(_scaleFound);
            }

            run.Dispose();
        }
    }

    private async Task ShowProgress(CancellationToken cancellation)
    {
        UpdateUI(0f);
        for (float elapsed = 0f; elapsed < timeTransition;)
        {
            elapsed += Time.UnscaledDelta;
            UpdateUI(easeCurve.Evaluate(Maths.Clamp01(elapsed / timeTransition)));
            await Async.NextFrame(cancellation);
        }

        cancellation.ThrowIfCancellationRequested();
        UpdateUI(1f);
    }

    private void SetTimeScale(float scale)
    {
        if (pauseTimeScale)
        {
            Time.Scale = scale;
        }
    }
}
