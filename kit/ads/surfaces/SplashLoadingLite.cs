/// <summary>Covers and freezes the game while the ad for a returning player loads.</summary>
public sealed class SplashLoadingLite : Component
{
    private const int MaxDots = 3;
    private const float StepSeconds = 0.033f;
    private const float DotSeconds = 0.2f;

    public CanvasScaler? _canvasScaler;
    public Image? _progressBar;
    public Label? _txtLoading;

    /// <summary>Takes the dots when there is no <see cref="_txtLoading"/>.</summary>
    public Label? _txtLoadingMesh;

    public Label? _txtPercent;

    /// <summary>Takes the percentage when there is no <see cref="_txtPercent"/>.</summary>
    public Label? _txtPercentMesh;

    public float matchSizePhone;
    public float matchSizeTablet = 1f;
    public Animator? _animShowHide;
    public string _animShowName = "";
    public string _animHideName = "";

    /// <summary>Real seconds from the start of the hiding clip until the overlay is gone.</summary>
    public float TimeDelayAnim = 0.6f;

    private readonly SavedTimeScale _curTimeScale = new();
    private Routine? _loadingProgressCoroutine;

    public static string GenDots(int numDots) => new('.', Math.Max(numDots, 0));

    public void Show(float maxLoadTime)
    {
        _loadingProgressCoroutine?.Stop();
        CancelDelayedCalls();
        _curTimeScale.Freeze();
        Object.SetActive(true);
        UpdateLoadingText(0);
        UpdateProgress(0f);
        _loadingProgressCoroutine = StartRoutine(Progress(maxLoadTime));
        TryPlay(_animShowName);
    }

    public void Hide()
    {
        _loadingProgressCoroutine?.Stop();
        _loadingProgressCoroutine = null;
        UpdateProgress(1f);
        _curTimeScale.Restore();
        if (TryPlay(_animHideName))
        {
            // On real time, since someone else may still have the game frozen.
            CallAfter(TimeDelayAnim, HidePopup, Clock.Real);
        }
        else
        {
            HidePopup();
        }
    }

    public void HidePopup() => Object.SetActive(false);

    /// <param name="percent">From 0 to 1.</param>
    public void UpdateProgress(float percent)
    {
        _progressBar?.FillAmount = percent;
        (_txtPercent ?? _txtPercentMesh)?.Text = $"{(int)(percent * 100f)}%";
    }

    public void UpdateLoadingText(int dots) => (_txtLoading ?? _txtLoadingMesh)?.Text = GenDots(dots);

    protected override void OnCreated()
    {
        SdkScreenUtils.MatchScreen(_canvasScaler, matchSizePhone, matchSizeTablet);
        HidePopup();
    }

    private bool TryPlay(string clipName)
    {
        if (_animShowHide is null || clipName.Length == 0)
        {
            return false;
        }

        _animShowHide.Play(clipName);
        return true;
    }

    private IEnumerator Progress(float maxLoadTime)
    {
        var step = Wait.RealSeconds(StepSeconds);
        int dots = 0;
        float sinceDot = 0f;
        for (float loadTime = 0f; loadTime < maxLoadTime; loadTime += StepSeconds)
        {
            UpdateProgress(loadTime / maxLoadTime);
            if (sinceDot > DotSeconds)
            {
                dots = (dots + 1) % (MaxDots + 1);
                UpdateLoadingText(dots);
                sinceDot = 0f;
            }

            sinceDot += StepSeconds;
            yield return step;
        }

        _loadingProgressCoroutine = null;
    }
}
