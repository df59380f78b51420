using Zembra.Data;

public sealed partial class AdsManager
{
    public static AbstractRewarded? GetRewardedByName(string? adName = null) => RewardNetwork?.GetRewardedByName(adName);

    public static void LoadRewarded(string? adName = null) => RewardNetwork?.LoadRewarded(adName);

    /// <inheritdoc cref="ShowRewarded(string, string?, float, Action{AdShowStatus, bool}?, bool)"/>
    public static void ShowRewarded(string placement, Action<AdShowStatus, bool>? onAdShowDone, bool isUseInterBackup = true) =>
        ShowRewarded(placement, adName: null, timeWaitToLoading: 0f, onAdShowDone, isUseInterBackup);

    /// <inheritdoc cref="ShowRewarded(string, string?, float, Action{AdShowStatus, bool}?, bool)"/>
    public static void ShowRewarded(
        string placement, float timeWaitToLoading, Action<AdShowStatus, bool>? onAdShowDone, bool isUseInterBackup = true) =>
        ShowRewarded(placement, adName: null, timeWaitToLoading, onAdShowDone, isUseInterBackup);

    /// <inheritdoc cref="ShowRewarded(string, string?, float, Action{AdShowStatus, bool}?, bool)"/>
    public static void ShowRewarded(
        string placement, string? adName, Action<AdShowStatus, bool>? onAdShowDone, bool isUseInterBackup = true) =>
        ShowRewarded(placement, adName, timeWaitToLoading: 0f, onAdShowDone, isUseInterBackup);

    /// <summary>Shows a rewarded ad. The callback hears, once, how it ended and whether the reward was earned.</summary>
    /// <param name="isUseInterBackup">When the rewarded ad fails, watching an interstitial earns the reward instead.</param>
    public static void ShowRewarded(
        string placement,
        string? adName,
        float timeWaitToLoading,
        Action<AdShowStatus, bool>? onAdShowDone,
        bool isUseInterBackup = true)
    {
        if (RewardNetwork is not { } network)
        {
            onAdShowDone?.Invoke(AdShowStatus.NoMediation, false);
            return;
        }

        network.ShowRewarded(placement, adName, timeWaitToLoading, (status, isEarned) =>
        {
            // A busy unit is serving an earlier request: with a backup, a double press would be paid twice.
            if (isUseInterBackup && status is not (AdShowStatus.ShowOk or AdShowStatus.AdBusyShowing))
            {
                ShowInterstitialImmediately(
                    placement, adName: null, backup => onAdShowDone?.Invoke(backup, backup == AdShowStatus.ShowOk));
            }
            else
            {
                onAdShowDone?.Invoke(status, isEarned);
            }
        });
    }
}
