/*
 * Gives app-open ads their public entry points and network reports, and leaves the work to the
 * code shared with the other formats. Units come from _openAdList by name or id. A show request
 * carries no delay, and its callback gets a status without a reward flag.
 */
using Zembra.Data;

public abstract partial class AbstractNetworkManager
{
    public AbstractOpenAd? GetOpenAdByName(string? adName) => ByName(_openAdList, adName);

    public AbstractOpenAd? GetOpenAdById(string? adUnitId) => ById(_openAdList, adUnitId);

    /// <summary>
    /// False for an unknown name as well as for an ad that is not ready.
    /// </summary>
    public bool IsOpenAdReadyToShow(string? adName) =>
        Require(_openAdList, adName, nameof(IsOpenAdReadyToShow))?.IsReadyToShow ?? false;

    public bool IsOpenAdReadyToShow(AbstractOpenAd ad) => ad.IsReadyToShow;

    public IEnumerator PreloadOpenAd() => Preload(AdFormat.OpenAd, _openAdList);

    /// <summary>
    /// An unknown name yields null, which Load ignores.
    /// </summary>
    public void LoadOpenAd(string? adName) => Load(Require(_openAdList, adName, nameof(LoadOpenAd)));

    public void LoadOpenAd(AbstractOpenAd ad) => Load(ad);

    /// <summary>The callback never runs inside the call.</summary>
    public void ShowOpenAd(string placement, string? adName, float timeWaitToLoading, Action<AdShowStatus>? onAdShowDone) =>
        RequestShow(_openAdList, new(AdFormat.OpenAd, placement, adName, timeWaitToLoading, IgnoringReward(onAdShowDone)));

    public void OnOpenAdLoaded(AbstractOpenAd ad, long timeAdNetworkLoad) => ReportLoaded(ad, timeAdNetworkLoad);

    public void OnOpenAdLoadFailed(AbstractOpenAd ad, long timeAdNetworkLoad, string errMessage) =>
        ReportLoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnOpenAdPaid(AbstractOpenAd ad, AdPaid adPaid) => ReportPaid(ad, adPaid);

    public void OnOpenAdImpressionRecorded(AbstractOpenAd ad) => ReportImpression(ad);

    public void OnOpenAdClicked(AbstractOpenAd ad) => ReportClicked(ad);

    public void OnOpenAdOpened(AbstractOpenAd ad) => ReportOpened(ad);

    /// <summary>
    /// Completes the show with ShowOk, and then reloads the unit if its configuration asks for
    /// that.
    /// </summary>
    public void OnOpenAdClosed(AbstractOpenAd ad) => ReportClosed(ad, () => FinishClosed(ad));

    /// <summary>
    /// Completes the show with ShowFailed, so the waiting caller is answered although no close
    /// comes.
    /// </summary>
    public void OnOpenAdShowFailed(AbstractOpenAd ad, string errMessage) => ReportShowFailed(ad, errMessage);

    protected internal abstract void LoadNetworkOpenAd(AbstractOpenAd ad);

    protected internal abstract void ShowNetworkOpenAd(AbstractOpenAd ad);
}
