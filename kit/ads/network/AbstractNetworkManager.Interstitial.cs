/*
 * Gives interstitials their public entry points and network reports, each a thin step into the
 * code that the formats share. Calls by name look the unit up in _interAdList, while loads go to
 * Load and shows to RequestShow. A network implementation supplies the abstract load and show,
 * then answers through the On methods, which take the request on to its end.
 */
using Zembra.Data;

public abstract partial class AbstractNetworkManager
{
    public AbstractInterstitial? GetInterstitialByName(string? adName) => ByName(_interAdList, adName);

    public AbstractInterstitial? GetInterstitialById(string? adUnitId) => ById(_interAdList, adUnitId);

    /// <summary>
    /// A name that matches no unit gives false, the same answer as for an ad that is not ready.
    /// </summary>
    public bool IsInterstitialReadyToShow(string? adName) =>
        Require(_interAdList, adName, nameof(IsInterstitialReadyToShow))?.IsReadyToShow ?? false;

    public bool IsInterstitialReadyToShow(AbstractInterstitial ad) => ad.IsReadyToShow;

    public IEnumerator PreloadInterstitial() => Preload(AdFormat.Interstitial, _interAdList);

    /// <summary>
    /// An unknown name yields null, which Load ignores.
    /// </summary>
    public void LoadInterstitial(string? adName) => Load(Require(_interAdList, adName, nameof(LoadInterstitial)));

    public void LoadInterstitial(AbstractInterstitial ad) => Load(ad);

    /// <summary>The callback never runs inside the call.</summary>
    /// <param name="timeWaitToLoading">Seconds to wait for a unit that is not ready.</param>
    /// <param name="timeDelayShow">Real seconds by which a ready ad is held back.</param>
    public void ShowInterstitial(
        string placement, string? adName, float timeWaitToLoading, float timeDelayShow, Action<AdShowStatus>? onAdShowDone) =>
        RequestShow(
            _interAdList,
            new(AdFormat.Interstitial, placement, adName, timeWaitToLoading, IgnoringReward(onAdShowDone), timeDelayShow));

    public void OnInterstitialLoaded(AbstractInterstitial ad, long timeAdNetworkLoad) => ReportLoaded(ad, timeAdNetworkLoad);

    public void OnInterstitialLoadFailed(AbstractInterstitial ad, long timeAdNetworkLoad, string errMessage) =>
        ReportLoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnInterstitialPaid(AbstractInterstitial ad, AdPaid adPaid) => ReportPaid(ad, adPaid);

    public void OnInterstitialImpressionRecorded(AbstractInterstitial ad) => ReportImpression(ad);

    public void OnInterstitialClicked(AbstractInterstitial ad) => ReportClicked(ad);

    public void OnInterstitialOpened(AbstractInterstitial ad) => ReportOpened(ad);

    /// <summary>
    /// The close is what completes a successful show: FinishClosed raises the closed event, calls
    /// the caller back with ShowOk and may start the next load.
    /// </summary>
    public void OnInterstitialClosed(AbstractInterstitial ad) => ReportClosed(ad, () => FinishClosed(ad));

    /// <summary>
    /// Ends the show in place of a close, with ShowFailed. Reporting both for one show would
    /// complete it twice.
    /// </summary>
    public void OnInterstitialShowFailed(AbstractInterstitial ad, string errMessage) => ReportShowFailed(ad, errMessage);

    protected internal abstract void LoadNetworkInterstitial(AbstractInterstitial ad);

    protected internal abstract void ShowNetworkInterstitial(AbstractInterstitial ad);
}
