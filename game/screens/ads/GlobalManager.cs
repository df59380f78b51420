using Zembra.Data;

/// <summary>The game's own rules for showing ads, in front of the kit's, and the queue of reward dialogs.</summary>
public sealed partial class GlobalManager : SdkMonoSingleton<GlobalManager>
{
    public const string AdBreakPlacement = "adbreak";
    public const string AdMrecLeftName = "mrec_left";
    public const string AdMrecRightName = "mrec_right";

    /// <summary>How long the ad-break overlay warns of an interstitial.</summary>
    private const float WarningSeconds = 1.1f;

    /// <param name="onDone">Runs after the ad, or at once when it is too soon for one. It never runs while ads are removed.</param>
    public static void ShowInterstitial(string placement, bool isAdBreak = false, Action? onDone = null)
    {
        if (DataSdkManager.IsRemoveAd)
        {
            LogDebug($"GlobalManager:ShowInterstitial: Remove Ads is actived");
            return;
        }

        double interval = InterstitialInterval(isAdBreak);
        float sinceInterstitial = Time.Real - AdsManager.LastIntersDisplayedTime;
        float sinceReward = Time.Real - AdsManager.LastRewardDisplayedTime;
        if (sinceInterstitial >= interval && sinceReward >= interval)
        {
            AdsManager.ShowInterstitial(placement, () => Hud?.ShowAdBreakDialog(), WarningSeconds, _ =>
            {
                Hud?.HideAdBreakDialog();
                onDone?.Invoke();
            });
            return;
        }

        string times = Invariant(
            $"[Interval: time {interval}] [Interval: inters {sinceInterstitial}] [Interval: reward {sinceReward}] ");
        string counts =
            Invariant($"[num inter: {DataSdkManager.UserData.AdInterstitial}] [num reward: {DataSdkManager.UserData.AdReward}] ");
        LogDebug($"GlobalManager:ShowInterstitial: interval false: [Ad Break: {isAdBreak}] {times}{counts}");
        onDone?.Invoke();
    }

    /// <summary>Offers a rewarded ad, and tells the player why when it gives nothing.</summary>
    /// <param name="onEnded">Runs first, whatever came of the ad: the place to make a control pressable again.</param>
    public static void ShowRewarded(string placement, Action onEarned, Action? onEnded = null) =>
        AdsManager.ShowRewarded(placement, (status, isEarned) =>
        {
            // What the ad ends and what it earns are one step.
            using var action = StorageAction.Begin();
            onEnded?.Invoke();
            if (status == AdShowStatus.ShowOk && isEarned)
            {
                onEarned();
            }
            else
            {
                ShowNotiRewardAdFailed(status);
            }
        }, true);

    /// <param name="timeHide">Ignored: the toast keeps its own time.</param>
    public static void ShowNotiRewardAdFailed(AdShowStatus status, float timeHide = 1.5f) => Hud?.NotiUI.Show(status switch
    {
        AdShowStatus.NoInternet => "No internet connection. Go online to unlock your reward.",
        AdShowStatus.ShowOk => "Watch the ad completely to get your reward.",
        _ => "Ads are currently unavailable. Please try again later.",
    });

    private static UIManager? Hud => UIManager.HasInstance ? UIManager.Instance : null;

    private static double InterstitialInterval(bool isAdBreak)
    {
        double interval = RemoteConfigManager.GetDouble("ad_inters_time_interval");
        return isAdBreak ? Math.Max(interval, RemoteConfigManager.GetDouble("ad_inters_time_adbreak_interval")) : interval;
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private static void LogDebug(FormattableString message)
    {
        if (DataSdkManager.IaaSettings.IsDebugLogEnabled)
        {
            SdkLogger.Log(Invariant(message));
        }
    }
}
