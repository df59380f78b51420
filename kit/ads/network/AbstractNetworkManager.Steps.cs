/*
 * Wraps the shared steps for showing, waiting, completing, closing and retrying in protected
 * methods whose signatures fix the format. Open ads and interstitials have callbacks that take
 * only a status, so IgnoringReward adapts them to the shared steps, while rewarded callbacks pass
 * through with their reward flag. Banners and native overlays complete through
 * ExecuteWindowedShowDone, which takes no callback and tells a restore from a request.
 */
using Zembra.Data;

// The single steps of the shared life cycle under each format's own name and types, for an adapter that has to drive a unit
// itself. They make none of a request's checks, and belong on the main thread.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// The shared step reports a status and a reward flag; the adapter drops the flag for a format
    /// that has no reward.
    /// </summary>
    protected void ShowAdImmediately(AbstractOpenAd ad, Action<AdShowStatus>? onAdShowDone) =>
        ShowImmediately(ad, IgnoringReward(onAdShowDone));

    protected void ShowInterstitialImmediately(AbstractInterstitial ad, Action<AdShowStatus>? onAdShowDone) =>
        ShowImmediately(ad, IgnoringReward(onAdShowDone));

    protected void ShowRewardedImmediately(AbstractRewarded ad, Action<AdShowStatus, bool>? onAdShowDone) =>
        ShowImmediately(ad, onAdShowDone);

    /// <summary>
    /// Returns an enumerator that has to be run, for instance with StartRoutine; calling the method
    /// alone does not carry out the wait.
    /// </summary>
    protected IEnumerator CoWaitToShowOpenAd(AbstractOpenAd ad, float timeWaitToLoading, Action<AdShowStatus>? onAdShowDone) =>
        CoWaitToShow(ad, timeWaitToLoading, IgnoringReward(onAdShowDone));

    protected IEnumerator CoWaitToShowInterstitial(
        AbstractInterstitial ad, float timeWaitToLoading, Action<AdShowStatus>? onAdShowDone) =>
        CoWaitToShow(ad, timeWaitToLoading, IgnoringReward(onAdShowDone));

    protected IEnumerator CoWaitToShowRewarded(
        AbstractRewarded ad, float timeWaitToLoading, Action<AdShowStatus, bool>? onAdShowDone) =>
        CoWaitToShow(ad, timeWaitToLoading, onAdShowDone);

    /// <summary>
    /// Name and data come in separately instead of through a unit, so a request that found no unit
    /// can be completed too.
    /// </summary>
    protected void ExecuteOpenAdShowDone(
        string? adName, Action<AdShowStatus>? onAdShowDone, AdData adData, AdShowStatus showStatus) =>
        ExecuteShowDone(AdFormat.OpenAd, adName, IgnoringReward(onAdShowDone), adData, showStatus);

    protected void ExecuteInterstitialShowDone(
        string? adName, Action<AdShowStatus>? onAdShowDone, AdData adData, AdShowStatus showStatus) =>
        ExecuteShowDone(AdFormat.Interstitial, adName, IgnoringReward(onAdShowDone), adData, showStatus);

    /// <summary>
    /// The reward flag stands third here but last in the shared step, where the other formats leave
    /// it out.
    /// </summary>
    protected void ExecuteRewardedShowDone(
        string? adName, Action<AdShowStatus, bool>? onAdShowDone, bool isRewardEarned, AdData adData, AdShowStatus showStatus) =>
        ExecuteShowDone(AdFormat.Rewarded, adName, onAdShowDone, adData, showStatus, isRewardEarned);

    /// <summary>
    /// With isShowFromRestore true only the log line is written; the completed event is raised just
    /// for a show that was asked for.
    /// </summary>
    protected void ExecuteBannerShowDone(string? adName, AdData adData, AdShowStatus showStatus, bool isShowFromRestore) =>
        ExecuteWindowedShowDone(AdFormat.Banner, adName, adData, showStatus, isShowFromRestore);

    protected void ExecuteNativeAdShowDone(string? adName, AdData adData, AdShowStatus showStatus, bool isShowFromRestore) =>
        ExecuteWindowedShowDone(AdFormat.NativeAd, adName, adData, showStatus, isShowFromRestore);

    protected void TriggerOnOpenAdClosedEvent(AbstractOpenAd ad, AdShowStatus showStatus) =>
        TriggerOnClosedEvent(ad, showStatus);

    protected void TriggerOnInterstitialClosedEvent(AbstractInterstitial ad, AdShowStatus showStatus) =>
        TriggerOnClosedEvent(ad, showStatus);

    protected void TriggerOnRewardedClosedEvent(AbstractRewarded ad, AdShowStatus showStatus) =>
        TriggerOnClosedEvent(ad, showStatus);

    /// <summary>
    /// GetReloadTimeInterval gives a growing delay for such a retry: attempt 3 with a cap of 6
    /// yields 8 seconds, attempt 9 stays at 64.
    /// </summary>
    protected IEnumerator CoTryReloadOpenAd(float retryTime, AbstractOpenAd ad) => CoTryReload(retryTime, ad);

    protected IEnumerator CoTryReloadInterstitial(float retryTime, AbstractInterstitial ad) => CoTryReload(retryTime, ad);

    protected IEnumerator CoTryReloadRewarded(float retryTime, AbstractRewarded ad) => CoTryReload(retryTime, ad);

    protected IEnumerator CoTryReloadBanner(float retryTime, AbstractBanner ad) => CoTryReload(retryTime, ad);

    protected IEnumerator CoTryReloadNativeAd(float retryTime, AbstractNativeAd ad) => CoTryReload(retryTime, ad);

    protected IEnumerator CoTryReloadNativeAdCustom(float retryTime, AbstractNativeAdCustom ad) => CoTryReload(retryTime, ad);
}
