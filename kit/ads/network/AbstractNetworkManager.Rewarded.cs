/*
 * Gives rewarded ads their lookups, requests and network handlers, all passed on to the life cycle
 * that the formats share. An adapter supplies the load and show calls and answers through the On…
 * handlers. The close is the special case: it starts a short wait for the reward flag before the
 * show is finished.
 */
using Zembra.Data;

public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// The wait for a late reward lasts at most 0.5 seconds, checked every 0.05, so about ten
    /// checks.
    /// </summary>
    private const float RewardBudget = 0.5f;
    private const float RewardStep = 0.05f;

    public AbstractRewarded? GetRewardedByName(string? adName) => ByName(_rewardAdList, adName);

    /// <summary>
    /// Matches AdUnitIdAndroid exactly; unlike a lookup by name, an empty id does not stand for the
    /// first unit.
    /// </summary>
    public AbstractRewarded? GetRewardedById(string? adUnitId) => ById(_rewardAdList, adUnitId);

    public IEnumerator PreloadRewarded() => Preload(AdFormat.Rewarded, _rewardAdList);

    public void LoadRewarded(string? adName) => Load(Require(_rewardAdList, adName, "LoadReward"));

    public void LoadRewarded(AbstractRewarded ad) => Load(ad);

    /// <summary>The callback, which also hears whether the reward was earned, never runs inside the call.</summary>
    public void ShowRewarded(string placement, string? adName, float timeWaitToLoading, Action<AdShowStatus, bool>? onAdShowDone) =>
        RequestShow(_rewardAdList, new(AdFormat.Rewarded, placement, adName, timeWaitToLoading, onAdShowDone));

    public void OnRewardedLoaded(AbstractRewarded ad, long timeAdNetworkLoad) => ReportLoaded(ad, timeAdNetworkLoad);

    public void OnRewardedLoadFailed(AbstractRewarded ad, long timeAdNetworkLoad, string errMessage) =>
        ReportLoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnRewardedPaid(AbstractRewarded ad, AdPaid adPaid) => ReportPaid(ad, adPaid);

    public void OnRewardedImpressionRecorded(AbstractRewarded ad) => ReportImpression(ad);

    public void OnRewardedClicked(AbstractRewarded ad) => ReportClicked(ad);

    public void OnRewardedOpened(AbstractRewarded ad) => ReportOpened(ad);

    /// <summary>
    /// The routine is started inside the step, so it begins on the main thread even when the
    /// network reports from another one.
    /// </summary>
    public void OnRewardedClosed(AbstractRewarded ad) => ReportClosed(ad, () => StartRoutine(CoWaitToRewardEarnedCallback(ad)));

    public void OnRewardedShowFailed(AbstractRewarded ad, string errMessage) => ReportShowFailed(ad, errMessage);

    protected internal abstract void LoadNetworkRewarded(AbstractRewarded ad);

    /// <summary>Also sets <see cref="AbstractRewarded.IsCanClaimReward"/> when the network grants the reward.</summary>
    protected internal abstract void ShowNetworkRewarded(AbstractRewarded ad);

    /// <summary>Some networks report the reward only after the close.</summary>
    private IEnumerator CoWaitToRewardEarnedCallback(AbstractRewarded ad)
    {
        yield return Poll.Until(() => ad.IsCanClaimReward, RewardBudget, RewardStep, Clock.Real);
        // Reached when the flag is set and also when the budget runs out, so a close without a
        // reward still ends the show.
        FinishClosed(ad);
    }
}
