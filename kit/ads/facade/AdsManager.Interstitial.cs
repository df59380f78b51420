/*
 * Decides whether an interstitial may appear and passes load and show requests to the network
 * chosen for the format. Refusals weighs remote settings, user data and the display times that the
 * class stamps elsewhere; IsCanShowInterstitial joins its tags into one string, and an empty
 * string means yes. ShowInterstitial asks that question first, while ShowInterstitialImmediately
 * skips it. The step count that IncreaseStepInterstitial raises is one of the conditions, and
 * ShowInterstitial sets it back to zero.
 */
using Zembra.Data;

public sealed partial class AdsManager
{
    public static AbstractInterstitial? GetInterstitialByName(string? adName = null) => IntersNetwork?.GetInterstitialByName(adName);

    public static void LoadInterstitial(string? adName = null) => IntersNetwork?.LoadInterstitial(adName);

    /// <summary>
    /// Refusals compares this count with the IntersStep setting, so the caller decides what counts
    /// as a step.
    /// </summary>
    public static void IncreaseStepInterstitial(int numStep = 1) => DataSdkManager.UserData.StepInterstitial += numStep;

    /// <param name="checkList">A tag for each rule that refuses.</param>
    public static bool IsCanShowInterstitial(string placement, out string checkList)
    {
        // The network is tested first because a non-null one implies a live manager, which
        // Instance needs. Invariant formatting keeps a decimal point in every locale. With step 1
        // of 3 and level 2 of 5, the text is "[Step: 1] [PlayerLevel: 2 <  5] ".
        checkList =
            IntersNetwork is null ? "[NoMediation]" : string.Concat(Instance.Refusals(placement).Select(FormattableString.Invariant));
        return checkList.Length == 0;
    }

    /// <inheritdoc cref="ShowInterstitial(string, string?, float, Action?, float, Action{AdShowStatus}?)"/>
    public static void ShowInterstitial(
        string placement,
        Action? onAdStartCallShow = null,
        float delayAfterStartCallShow = 0f,
        Action<AdShowStatus>? onAdShowDone = null) =>
        ShowInterstitial(placement, adName: null, timeWaitToLoading: 0f, onAdStartCallShow, delayAfterStartCallShow, onAdShowDone);

    /// <inheritdoc cref="ShowInterstitial(string, string?, float, Action?, float, Action{AdShowStatus}?)"/>
    public static void ShowInterstitial(
        string placement,
        float timeWaitToLoading,
        Action? onAdStartCallShow = null,
        float delayAfterStartCallShow = 0f,
        Action<AdShowStatus>? onAdShowDone = null) =>
        ShowInterstitial(placement, adName: null, timeWaitToLoading, onAdStartCallShow, delayAfterStartCallShow, onAdShowDone);

    /// <summary>Shows an interstitial if the policy allows one; a refusal is reported inside the call.</summary>
    /// <param name="onAdStartCallShow">Runs first, when an ad is likely to follow.</param>
    /// <param name="delayAfterStartCallShow">Real seconds between that and a ready ad.</param>
    public static void ShowInterstitial(
        string placement,
        string? adName,
        float timeWaitToLoading,
        Action? onAdStartCallShow = null,
        float delayAfterStartCallShow = 0f,
        Action<AdShowStatus>? onAdShowDone = null)
    {
        if (!IsCanShowInterstitial(placement, out string checkList) || IntersNetwork is not { } network)
        {
            AdsLog.Debug($"AdsManager:ShowInterstitial: Not eligible to show interstitial: {checkList}");
            onAdShowDone?.Invoke(AdShowStatus.NotPassRequire);
            return;
        }

        // Readiness is read once, before the callback can change anything. An ad that is not
        // ready, with no time to wait, skips the callback, yet the request still goes to the
        // network with onAdShowDone.
        bool isReady = network.IsInterstitialReadyToShow(adName);
        bool willWait = !isReady && timeWaitToLoading > 0;
        if (isReady || willWait)
        {
            onAdStartCallShow?.Invoke();
        }

        // When the ad must load first, the delay is dropped and the loading time takes its place.
        // A delay of 1.5 is passed on as 1.5 for a ready ad and as 0 for one that is awaited.
        network.ShowInterstitial(placement, adName, timeWaitToLoading, willWait ? 0f : delayAfterStartCallShow, onAdShowDone);
        // The count returns to zero once the request is handed over, without a look at its status.
        // Any surplus is lost: with a setting of 3, a count of 4 becomes 0, not 1.
        if (DataSdkManager.UserData.StepInterstitial >= (int)RemoteConfigManager.GetLong(AdRemoteKeys.IntersStep, 0))
        {
            DataSdkManager.UserData.StepInterstitial = 0;
        }
    }

    /// <summary>Shows an interstitial whatever the policy says.</summary>
    public static void ShowInterstitialImmediately(string placement, string? adName = null, Action<AdShowStatus>? onAdShowDone = null)
    {
        // ShowRewarded uses this path for its backup ad. It leaves the step count alone and still
        // answers the callback when there is no network.
        if (IntersNetwork is { } network)
        {
            network.ShowInterstitial(placement, adName, timeWaitToLoading: 0f, timeDelayShow: 0f, onAdShowDone);
        }
        else
        {
            onAdShowDone?.Invoke(AdShowStatus.NoMediation);
        }
    }

    /// <summary>
    /// Every rule is evaluated, with no stop at the first refusal, so the log names all the reasons
    /// at once.
    /// </summary>
    private IEnumerable<FormattableString> Refusals(string placement)
    {
        float now = Time.Real;
        float sinceReward = now - _lastRewardDisplayedTime;
        float sinceOpenAd = now - _lastOpenAdDisplayedTime;
        float sinceInters = now - _lastIntersDisplayedTime;
        // One interval serves two rules, the time since the last app-open ad and since the last
        // interstitial. The comparison is strict: with 30, an ad 29.9 seconds ago refuses and one
        // 30 seconds ago does not.
        float interval = RemoteConfigManager.GetLong(AdRemoteKeys.IntersInterval);
        float playTime = RemoteConfigManager.GetLong(AdRemoteKeys.IntersPlayTime);
        if (DataSdkManager.IsFirstOpen)
        {
            // The larger value wins, so the first-open setting can lengthen the wait but not
            // shorten it: 60 and 120 give 120, and so do 120 and 60.
            playTime = MathF.Max(playTime, RemoteConfigManager.GetLong(AdRemoteKeys.IntersFirstOpenPlayTime));
        }

        int step = DataSdkManager.UserData.StepInterstitial;
        int level = DataSdkManager.UserData.PlayerLevel;
        int leastLevel = (int)RemoteConfigManager.GetLong(AdRemoteKeys.IntersPlayerLevel, 0);
        (bool Refuses, FormattableString Tag)[] rules =
        [
            (!RemoteConfigManager.GetBoolean(AdRemoteKeys.IntersActivePrefix + placement, true), $"[Active: {false}] "),
            (sinceReward < RemoteConfigManager.GetLong(AdRemoteKeys.IntersTimeAfterReward), $"[Reward: {sinceReward}] "),
            (sinceOpenAd < interval, $"[OpenAd Interval: {sinceOpenAd}] "),
            (sinceInters < interval, $"[Interval: {sinceInters}] "),
            (now < playTime, $"[TimePlay: {now}] "),
            (step < (int)RemoteConfigManager.GetLong(AdRemoteKeys.IntersStep, 0), $"[Step: {step}] "),
            (level < leastLevel, $"[PlayerLevel: {level} <  {leastLevel}] "),
        ];
        // The filter runs when the caller enumerates, but the flags and tags were computed above,
        // so the result reflects the moment of the call.
        return rules.Where(static rule => rule.Refuses).Select(static rule => rule.Tag);
    }
}
