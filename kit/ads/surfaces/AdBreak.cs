/// <summary>Freezes the game at a fixed period, counts down, and shows an interstitial.</summary>
public sealed class AdBreak : Component
{
    private const string Placement = "ad_break";
    private const int CountdownSeconds = 3;
    /// <summary>
    /// Real seconds to wait for the show's callback, checked every 0.25 seconds, so about twelve
    /// checks before the game goes on regardless.
    /// </summary>
    private const float ResultBudget = 3f;
    private const float ResultStep = 0.25f;

    private readonly SavedTimeScale _timeScale = new();
    private AdBreakObject? _adBreak;
    private Routine? _coMain;

    /// <summary>
    /// The remote switch counts as on when no value has been set, so the local setting and the
    /// removal of interstitials then decide.
    /// </summary>
    public static bool IsActive => DataSdkManager.IaaSettings.AdBreakEnable
        && RemoteConfigManager.GetBoolean(AdRemoteKeys.BreakActive, true)
        && !DataSdkManager.IsRemoveInters;

    /// <summary>While set, breaks that fall due are skipped.</summary>
    public bool IsPaused { get; set; }

    public void StartAutoAd()
    {
        // Starts when no run exists or the last one has ended. A call during a run changes
        // nothing, not even IsPaused, and without a living panel there is no start.
        if (_coMain is not { IsDone: false } && _adBreak.IsAlive())
        {
            IsPaused = false;
            _coMain = StartRoutine(RunBreaks());
        }
    }

    public void StopAutoAd()
    {
        // This may cut a break off while time is frozen, which is why ReturnToGame has to follow.
        StopAllRoutines();
        _coMain = null;
        ReturnToGame();
        AdsLog.Debug($"AdBreak: Stop");
    }

    protected override void OnStarted()
    {
        // Read once here: when breaks are off at this moment no panel is made, and later calls to
        // StartAutoAd do nothing.
        if (!IsActive)
        {
            return;
        }

        _adBreak = Resources.Find<Template<AdBreakObject>>(DataSdkManager.IaaSettings.AdBreakPrefab)?.Instantiate(Transform);
        _adBreak?.Object.SetActive(false);
        if (DataSdkManager.IaaSettings.AdBreakAutoStart)
        {
            StartAutoAd();
        }
    }

    private IEnumerator RunBreaks()
    {
        AdsLog.Debug($"AdBreak: Start");
        var ad = AdsManager.GetInterstitialByName(DataSdkManager.IaaSettings.AdBreakAdInterName);
        if (ad is null || !_adBreak.IsAlive())
        {
            AdsLog.Debug($"AdBreak: Stop [Inter {ad is null}] [AdBreakObject {!_adBreak.IsAlive()}]");
            yield break;
        }

        // The period is read once per run, so a changed remote value takes effect at the next
        // start.
        var period = Wait.Seconds(AdRemoteKeys.SecondsOr(AdRemoteKeys.BreakPeriod, DataSdkManager.IaaSettings.AdBreakTimeShow));
        while (true)
        {
            yield return period;
            // A pause does not hold the clock: the break that falls due is dropped, and a whole
            // new period begins.
            if (IsPaused)
            {
                continue;
            }

            // A unit that is not ready costs this break its turn; the next try comes one period
            // later.
            if (AdsManager.IsCanShowInterstitial(Placement, out string checkList) && ad.IsReadyToShow)
            {
                yield return TakeBreak(_adBreak, ad.Config.Name);
            }
            else
            {
                AdsLog.Debug($"AdBreak: [Loaded {ad.IsReadyToShow}] {checkList}");
            }
        }
    }

    /// <param name="unitName">The interstitial that was found ready, which is the one to show.</param>
    private IEnumerator TakeBreak(AdBreakObject panel, string unitName)
    {
        AdsManager.BannerCollapsibleDeactive();
        _timeScale.Freeze();
        panel.Object.SetActive(true);
        // Real seconds are needed because the game's time is frozen; a wait on game time would not
        // end.
        var second = Wait.RealSeconds(1f);
        // Shows 3, 2 and 1 for a second each, so the ad is requested three seconds after the
        // freeze.
        for (int left = CountdownSeconds; left > 0; left--)
        {
            panel.SetCountText($"{left}");
            yield return second;
        }

        panel.SetCountText("0");
        bool isDone = false;
        AdsManager.ShowInterstitial(Placement, unitName, timeWaitToLoading: 0f, onAdShowDone: _ => isDone = true);
        yield return Poll.Until(() => isDone, ResultBudget, ResultStep, Clock.Real);

        ReturnToGame();
        AdsManager.BannerCollapsibleActive(DataSdkManager.IaaSettings.BannerCollTimeShow);
    }

    /// <summary>
    /// Also called by StopAutoAd when no break is on, so Restore has to cope without a Freeze
    /// before it.
    /// </summary>
    private void ReturnToGame()
    {
        _timeScale.Restore();
        _adBreak?.Object.SetActive(false);
    }
}
