/// <summary>
/// The loading screen. It waits for the services, loads the main scene behind itself, asks the player's age and shows the splash
/// ad when they are due, hands over to <see cref="GameManager"/> and destroys itself.
/// </summary>
public sealed partial class SplashCtrl : MonoSingleton<SplashCtrl>
{
    private const int FrameRate = 30;
    private const int MainSceneIndex = 1;

    /// <summary>
    /// The five shares add up to 1. Changing one means changing another, or the bar ends short of
    /// 100% or beyond it.
    /// </summary>
    private const float maxPercentLoadSDK = 0.30f;
    private const float maxPercentLoadMRec = 0.25f;
    private const float maxPercentLoadSplashAd = 0.25f;
    private const float maxPercentLoadScene = 0.10f;
    private const float maxPercentShowScene = 0.10f;

    /// <summary>
    /// Upper limits in seconds. A service that does not answer delays the start by no more than its
    /// limit.
    /// </summary>
    private const float maxTimeLoadSDK = 15f;
    private const float maxTimeLoadMRec = 3f;
    private const float maxTimeLoadSplashAd = 5f;
    private const float maxTimeShowScene = 3f;

    /// <summary>Its object also carries the screen's <see cref="CanvasGroup"/>.</summary>
    public required CanvasScaler _canvasScaler;

    /// <summary>Empty for no popup.</summary>
    public string _popupAgeConsentPath = "";

    public required Label _percentText;

    private CanvasGroup _canvasGroup = null!;
    /// <summary>
    /// The sum of the finished shares. Only EndPhase raises it; a running phase shows its part on
    /// top without storing it.
    /// </summary>
    private float curPercent;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The screen and its Load routine have to outlive the change to the main scene.
        Object.KeepAcrossScenes();
        Application.VSyncCount = 0;
        Application.TargetFrameRate = FrameRate;
        _canvasScaler.Match = SdkScreenUtils.IsTablet() ? 0f : 1f;
        LoadingProccess(0f);
        _canvasGroup = _canvasScaler.Get<CanvasGroup>()!;
    }

    protected override void OnStarted()
    {
        StartRoutine(Load());
        TrackingManager.SetScreenName(EScreenName.Splash);
    }

    private IEnumerator Load()
    {
        float timeStartLoading = Time.Real;
        // Stays off until the end of Load, so that this ad cannot come between the popup and the
        // splash ad.
        AdsManager.IsCanShowBackOpenAd = false;
        // HasValue is true for failure as well as success, so a service that failed does not use
        // up the 15 seconds.
        yield return Phase(maxPercentLoadSDK, maxTimeLoadSDK,
            () => AdsManager.IsInitialized.HasValue && RemoteConfigManager.IsInitialized.HasValue);
        yield return LoadConsentAd();
        yield return LoadSplashAd();
        yield return LoadMainScene();
        AdsManager.PreloadAdsManually();
        // Nothing ends this phase early, so the bar takes the full 3 seconds from 90% to 100%.
        yield return Phase(maxPercentShowScene, maxTimeShowScene, () => false);
        yield return AskAge();
        yield return ShowSplashAd();

        Application.TargetFrameRate = GameManager.FrameRate;
        AnalyticsManager.LogEvent("splash_loading_end", "duration", (int)(Time.Real - timeStartLoading));
        // Hides the screen and lets a frame pass before the handover.
        _canvasGroup.Alpha = 0f;
        yield return null;

        AdsManager.IsCanShowBackOpenAd = true;
        // Keep the lines from here on free of yields: a routine normally stops with its object,
        // and HandOver would then not be reached.
        Object.Destroy();
        GameManager.Instance.HandOver();
    }

    private IEnumerator LoadMainScene()
    {
        var loading = Scenes.Load(MainSceneIndex);
        // A null operation skips the loop, and the share is then added in one go by EndPhase.
        while (loading is { IsDone: false })
        {
            // Dividing by ReadyProgress stretches the progress to the whole share. Starting at
            // 0.80, half of the ready level shows 0.80 + 0.5 * 0.10 = 85%.
            LoadingProccess(curPercent + loading.Progress / SceneOperation.ReadyProgress * maxPercentLoadScene);
            yield return null;
        }

        DataSdkManager.PreloadPrefabResources();
        Sprite.LoadAll();
        yield return EndPhase(maxPercentLoadScene);
    }

    /// <summary>Fills its share of the bar over <paramref name="seconds"/>, or at once when it is over sooner.</summary>
    private IEnumerator Phase(float weight, float seconds, Func<bool> isOver)
    {
        float timeStepLoading = 0f;
        while (timeStepLoading < seconds && !isOver())
        {
            timeStepLoading += Time.Delta;
            // With a weight of 0.30 over 15 seconds, 3 seconds fill 0.30 * 0.2, or 6% of the bar.
            LoadingProccess(curPercent + weight * Maths.Clamp01(timeStepLoading / seconds));
            yield return null;
        }

        // Completes the share however the loop ended, so the next phase starts from the same
        // percentage each time.
        yield return EndPhase(weight);
    }

    private IEnumerator EndPhase(float weight)
    {
        curPercent += weight;
        LoadingProccess(curPercent);
        yield return null;
    }

    private void LoadingProccess(float value)
    {
        Progress = value;
        _percentText.Text = $"{Maths.RoundToInt(value * 100f)}%";
    }
}
