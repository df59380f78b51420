/*
 * Gives native overlays their load, show, hide, dismiss and restore calls, and takes in the
 * network's reports on them. Shows pass through AdmitShow and ShowNative, while hiding and
 * dismissing share TakeOverlayOffScreen. Three lists, for the plain, open-ad and no-internet
 * cases, keep dismissed overlays apart, so a Restore call must be paired with the Dismiss call of
 * the same group. A network implementation supplies the abstract load, show and hide.
 */
using System.Runtime.CompilerServices;
using Zembra.Data;

public abstract partial class AbstractNetworkManager
{
    public AbstractNativeAd? GetNativeAdByName(string? adName) => ByName(_nativeAdList, adName);

    public AbstractNativeAd? GetNativeAdById(string? adUnitId) => ById(_nativeAdList, adUnitId);

    public IEnumerator PreloadNativeAd() => Preload(AdFormat.NativeAd, _nativeAdList);

    public void LoadNativeAd(string? adName) => Load(Require(_nativeAdList, adName, nameof(LoadNativeAd)));

    public void LoadNativeAd(AbstractNativeAd ad) => Load(ad);

    public void ShowNativeAd(string placement, string? adName, bool isShowFromRestore) =>
        ShowNativeAd(placement, GetNativeAdByName(adName), adName, isShowFromRestore);

    /// <param name="isShowFromRestore">Shows the ad without the events of a new show.</param>
    public void ShowNativeAd(string placement, AbstractNativeAd? ad, string? adName, bool isShowFromRestore)
    {
        // The unit may be null up to this point. Past the test it is used as present.
        if (AdmitShow(AdFormat.NativeAd, placement, ad, adName, isShowFromRestore))
        {
            ShowNative(ad, isShowFromRestore);
        }
    }

    public void HideNativeAd(string? adName) => HideNativeAd(GetNativeAdByName(adName), adName);

    /// <summary>
    /// Passes through the shared Hide, with TakeOverlayOffScreen as the step for this format.
    /// </summary>
    public void HideNativeAd(AbstractNativeAd? ad, string? adName) => Hide(AdFormat.NativeAd, ad, adName, TakeOverlayOffScreen);

    public void HideAllNativeAd() => _nativeAdList.ForEach(ad => HideNativeAd(ad, null));

    /// <summary>Takes effect at the unit's next show.</summary>
    public void SetNativeAdTemplateStyle(string? adName, NativeOverlayStyleOptions options) =>
        Require(_nativeAdList, adName, nameof(SetNativeAdTemplateStyle))?.SetAdTemplateStyle(options);

    public void DismissNativeAd() => DismissOverlays(_dismissNativeAdList);

    public void RestoreNativeAd() => RestoreOverlays(_dismissNativeAdList);

    public void DismissOpenNativeAd() => DismissOverlays(_dismissOpenNativeAdList);

    public void RestoreOpenNativeAd() => RestoreOverlays(_dismissOpenNativeAdList);

    public void DismissInternetNativeAd() => DismissOverlays(_dismissNoInternetNativeAdList);

    public void RestoreInternetNativeAd() => RestoreOverlays(_dismissNoInternetNativeAdList);

    /// <summary>
    /// Goes to AcceptNativeLoad, not to the full-screen ReportLoaded, so no expiry is set here.
    /// </summary>
    public void OnNativeAdLoaded(AbstractNativeAd ad, long timeAdNetworkLoad) =>
        Report(ad, ad.Format.LoadedText, () => AcceptNativeLoad(ad, timeAdNetworkLoad));

    public void OnNativeAdLoadFailed(AbstractNativeAd ad, long timeAdNetworkLoad, string errMessage) =>
        ReportLoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnNativeAdPaid(AbstractNativeAd ad, AdPaid adPaid) => ReportPaid(ad, adPaid);

    public void OnNativeAdImpressionRecorded(AbstractNativeAd ad) => ReportImpression(ad);

    public void OnNativeAdClicked(AbstractNativeAd ad) => ReportClicked(ad);

    public void OnNativeAdOpened(AbstractNativeAd ad) => ReportOpened(ad);

    /// <summary>
    /// A full-screen overlay that the network closes is gone, and nothing else would end its show; a windowed one's close only
    /// ends the content that it opened.
    /// </summary>
    public void OnNativeAdClosed(AbstractNativeAd ad)
    {
        // A plain number, which the network's thread may read.
        int closedShow = ad.ShowNumberOnScreen;
        // The step gets the show number captured above, not the one current when it runs, so that
        // a late close can be told from the close of a newer show.
        ReportClosed(ad, () =>
        {
            RaiseClosed(ad);
            if (ad.Config.IsFullScreenAd)
            {
                // The unit is hidden through the normal path, which also ends its display.
                EndClosedShow(ad, closedShow, native => HideNativeAd(native, native.Config.Name));
            }
        });
    }

    protected internal abstract void LoadNetworkNativeAd(AbstractNativeAd ad);

    protected internal abstract void ShowNetworkNativeAd(AbstractNativeAd ad);

    protected internal abstract void HideNetworkNativeAd(AbstractNativeAd ad);

    /// <summary>
    /// Ends the display before the network hides the overlay. Hide and Dismiss both use it, so the
    /// two end a show in the same way.
    /// </summary>
    private void TakeOverlayOffScreen(AbstractNativeAd native)
    {
        EndDisplay(native, AdShowStatus.ShowOk);
        HideNetworkNativeAd(native);
    }

    /// <summary>
    /// The compiler fills in operation with the calling method's name, such as DismissOpenNativeAd.
    /// Call this straight from the public method, or the name will be that of the helper in
    /// between.
    /// </summary>
    private void DismissOverlays(List<AbstractNativeAd> group, [CallerMemberName] string operation = "") =>
        Dismiss(operation, AdFormat.NativeAd, group, _nativeAdList, TakeOverlayOffScreen);

    /// <summary>
    /// Shows the group's units again with an empty placement and no name, marked as restored so
    /// that they do not count as new shows.
    /// </summary>
    private void RestoreOverlays(List<AbstractNativeAd> group, [CallerMemberName] string operation = "") =>
        Restore(operation, AdFormat.NativeAd, group, ad => ShowNativeAd("", ad, null, isShowFromRestore: true));
}
