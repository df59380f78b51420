/*
 * Loads and shows app-open ads, and greets a returning player with one. OnPauseChanged stamps the
 * time of the pause; on resume ReturnOpenAdRefusal decides, and if nothing refuses, LoadShowOpenAd
 * runs as a routine. It clears banners and native ads away, covers the screen with the overlay,
 * lets PlayReturnOpenAd load and show the ad, then puts everything back. The full-screen flag
 * shared with the display watchers keeps an ad from following another.
 */
using Zembra.Data;

public sealed partial class AdsManager
{
    private const string ReturnPlacement = "return_game";
    private const float ReturnLoadBudget = 10f;
    private const float ReturnShowBudget = 3f;
    private const float ReturnStep = 0.05f;

    private float _timeAppPaused = Never;
    /// <summary>
    /// Set before the routine starts and cleared after the overlay has gone, so a second resume in
    /// between cannot start a second routine.
    /// </summary>
    private bool _isReturnOpenAdShowing;

    /// <summary>
    /// Whether an app-open ad may greet a player who returns to the game. The splash screen switches it on when it ends.
    /// </summary>
    public static bool IsCanShowBackOpenAd { get; set; }

    public static AbstractOpenAd? GetOpenAdByName(string? adName = null) => OpenAdNetwork?.GetOpenAdByName(adName);

    public static void LoadOpenAd(string? adName = null) => OpenAdNetwork?.LoadOpenAd(adName);

    public static void ShowOpenAd(string placement, string? adName = null, Action<AdShowStatus>? onAdShowDone = null) =>
        ShowOpenAd(placement, timeWaitToLoading: 0f, adName, onAdShowDone);

    public static void ShowOpenAd(
        string placement, float timeWaitToLoading, string? adName = null, Action<AdShowStatus>? onAdShowDone = null)
    {
        if (OpenAdNetwork is { } network)
        {
            network.ShowOpenAd(placement, adName, timeWaitToLoading, onAdShowDone);
        }
        else
        {
            // The callback is answered here too, so a caller that waits for it is not left hanging
            // when there is no network.
            onAdShowDone?.Invoke(AdShowStatus.NoMediation);
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        AdsLog.Debug($"Game {(isPaused ? "Pause" : "Resume")}");
        if (isPaused)
        {
            _timeAppPaused = Time.Real;
            return;
        }

        // In this order, so that coming back from one full-screen ad does not open another.
        ShowReturnOpenAdIfReady();
        _isShowingFullAd = false;
    }

    private void ShowReturnOpenAdIfReady()
    {
        if (ReturnOpenAdRefusal() is { } refusal)
        {
            AdsLog.Debug($"AdsManager:ShowReturnOpenAdIfReady: {refusal}");
            return;
        }

        _isReturnOpenAdShowing = true;
        StartRoutine(LoadShowOpenAd());
    }

    /// <summary>
    /// Gives the first reason that applies, or null when the ad may show. A pause at 100 and a
    /// resume at 112.5 with an interval of 15 give "TimeAppPaused 12.50 &lt; 15".
    /// </summary>
    private string? ReturnOpenAdRefusal()
    {
        double interval = RemoteConfigManager.GetDouble(AdRemoteKeys.OpenAdTimeAway);
        float away = Time.Real - _timeAppPaused;
        return !IsCanShowBackOpenAd ? "IsCanShowBackOpenAd False"
            : _isReturnOpenAdShowing ? "ReturnOpenAdShowing True"
            : DataSdkManager.IsRemoveOpenAd ? "IsRemoveOpenAd True"
            : _isShowingFullAd ? "ShowingFullAd True"
            : away < interval ? FormattableString.Invariant($"TimeAppPaused {away:F2} < {interval}")
            : !DataSdkManager.IaaSettings.LiteSplashLoading.IsAlive() ? "LiteSplashLoading null"
            : null;
    }

    private IEnumerator LoadShowOpenAd()
    {
        // The refusal check has just required a live overlay, which is what the null-forgiving
        // mark relies on.
        var overlay = DataSdkManager.IaaSettings.LiteSplashLoading!;
        InternetChecker.StopCheck();
        // The open-ad group is separate from the other dismissals, so the matching restore below
        // brings back the units taken away here.
        _bannerNetwork?.DismissOpenBannerMRecs();
        _nativeNetwork?.DismissOpenNativeAd();
        _nativeNetwork?.DismissOpenNativeAdCustom();
        overlay.Show(ReturnLoadBudget);
        Resources.UnloadUnused();

        // Comes back even when there is no unit or a budget runs out, so the clean-up below
        // follows in those cases too.
        yield return PlayReturnOpenAd();

        overlay.Hide();
        if (overlay.TimeDelayAnim > 0)
        {
            // The overlay gets time to animate out before banners return and another return ad is
            // allowed.
            yield return Wait.RealSeconds(overlay.TimeDelayAnim);
        }

        _isReturnOpenAdShowing = false;
        _bannerNetwork?.RestoreOpenBannerMRecs();
        _nativeNetwork?.RestoreOpenNativeAd();
        _nativeNetwork?.RestoreOpenNativeAdCustom();
        InternetChecker.StartCheck(0f);
    }

    /// <summary>The budgets count steps, and no step passes while the ad has the application paused.</summary>
    private IEnumerator PlayReturnOpenAd()
    {
        if (_openAdNetwork?.GetOpenAdByName(null) is not { } ad)
        {
            yield break;
        }

        _openAdNetwork.LoadOpenAd(ad);
        yield return Poll.Until(() => ad.IsReadyToShow, ReturnLoadBudget, ReturnStep, Clock.Real);
        // The poll also ends when its budget is spent, so readiness has to be checked again.
        if (ad.IsReadyToShow)
        {
            bool isDone = false;
            // Any status ends the wait, failure included. If no answer comes within the budget,
            // the routine goes on and restores the screen.
            ShowOpenAd(ReturnPlacement, ad.Config.Name, _ => isDone = true);
            yield return Poll.Until(() => isDone, ReturnShowBudget, ReturnStep, Clock.Real);
        }
    }
}
