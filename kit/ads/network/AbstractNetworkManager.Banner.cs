/*
 * Loads, shows, hides and restores the banners and medium rectangles (MRecs) of one ad network.
 * Calls by name pick the banner or the MRec list through an isMrec flag and then meet in the
 * methods that take a unit. IsShowing records that a unit is wanted on screen: ShowBannerMRec sets
 * it and either shows the ad or loads it, and OnBannerLoaded reads it when the load ends. The
 * derived class does the real work in the three abstract methods and reports back through the
 * OnBanner methods. Units dismissed for different reasons sit in separate lists.
 */
using System.Runtime.CompilerServices;
using Zembra.Data;

public abstract partial class AbstractNetworkManager
{
    /// <summary>In dp. A width below 1 means the whole screen.</summary>
    public abstract float GetAdaptiveBannerHeight(int width);

    public AbstractBanner? GetBannerByName(string? adName) => ByName(_bannerAdList, adName);

    public AbstractBanner? GetMRecByName(string? adName) => ByName(_mrecAdList, adName);

    public AbstractBanner? GetBannerById(string? adUnitId) => ById(_bannerAdList, adUnitId);

    public AbstractBanner? GetMRecById(string? adUnitId) => ById(_mrecAdList, adUnitId);

    /// <summary>
    /// MRecs stand ahead of banners in the sequence handed to Preload.
    /// </summary>
    public IEnumerator PreloadBannerMRecs() => Preload(AdFormat.Banner, _mrecAdList.Concat(_bannerAdList));

    public void LoadBanner(string? adName) => LoadBannerMRec(adName, isMrec: false);

    public void LoadMRec(string? adName) => LoadBannerMRec(adName, isMrec: true);

    /// <summary>A unit that has an ad already gets a new one in the same view.</summary>
    public void LoadBanner(AbstractBanner ad) => Load(ad);

    public void ShowBanner(string placement, string? adName) => ShowBannerMRec(placement, adName, isMrec: false);

    public void ShowMRec(string placement, string? adName) => ShowBannerMRec(placement, adName, isMrec: true);

    public void ShowBanner(string placement, AbstractBanner? ad, string? adName) =>
        ShowBannerMRec(placement, ad, adName, isShowFromRestore: false);

    /// <summary>A unit that is not ready appears when it has loaded, and its request then reports no status.</summary>
    public void ShowBannerMRec(string placement, AbstractBanner? ad, string? adName, bool isShowFromRestore)
    {
        // Past this check the unit is known to exist. A refused request returns with IsShowing and
        // the background as they were.
        if (!AdmitShow(AdFormat.Banner, placement, ad, adName, isShowFromRestore))
        {
            return;
        }

        // The background goes up before the ad is known to be ready, so it also covers the loading
        // time. MRecs have none.
        if (!ad.IsMRec)
        {
            AdsManager.ShowBannerBg(ad.Config.Size, ad.Config.Position);
        }

        // Must come before Load: OnBannerLoaded reads this mark, and a load that finished while it
        // was still false would hide the view.
        ad.IsShowing = true;
        if (ad.IsReadyToShow)
        {
            ad.ShowThrough(this);
            ExecuteBannerShowDone(ad.Config.Name, ad.AdData, AdShowStatus.ShowOk, isShowFromRestore);
        }
        else
        {
            Load(ad);
        }
    }

    public void HideBanner(string? adName) => HideBannerMRec(adName, isMrec: false);

    public void HideMRec(string? adName) => HideBannerMRec(adName, isMrec: true);

    /// <summary>
    /// The unit may be null when a lookup by name found none; the name goes along to Hide for that
    /// case.
    /// </summary>
    public void HideBannerMRec(AbstractBanner? ad, string? adName = null) => Hide(AdFormat.Banner, ad, adName, TakeBannerOffScreen);

    public void HideAllBanner() => _bannerAdList.ForEach(ad => HideBannerMRec(ad));

    public void HideAllMrec() => _mrecAdList.ForEach(ad => HideBannerMRec(ad));

    public void UpdateAdViewBanner(string? adName, AdViewOptions options) => UpdateAdViewBannerMRec(adName, isMrec: false, options);

    public void UpdateAdViewMRec(string? adName, AdViewOptions options) => UpdateAdViewBannerMRec(adName, isMrec: true, options);

    public void ResetAdViewBanner(string? adName) => ResetAdViewBannerMRec(adName, isMrec: false);

    public void ResetAdViewMRec(string? adName) => ResetAdViewBannerMRec(adName, isMrec: true);

    /// <summary>
    /// Each dismiss and restore pair works on its own list, so ending one reason, such as a return
    /// app-open ad, does not bring back units dismissed for another, such as lost internet.
    /// </summary>
    public void DismissBannerMRecs() => DismissBanners(_dismissBannerList);

    public void RestoreBannerMRecs() => RestoreBanners(_dismissBannerList);

    public void DismissOpenBannerMRecs() => DismissBanners(_dismissOpenBannerList);

    public void RestoreOpenBannerMRecs() => RestoreBanners(_dismissOpenBannerList);

    public void DismissInternetBannerMRecs() => DismissBanners(_dismissNoInternetBannerList);

    public void RestoreInternetBannerMRecs() => RestoreBanners(_dismissNoInternetBannerList);

    public void OnBannerLoaded(AbstractBanner ad, long timeAdNetworkLoad) => Report(ad, ad.Format.LoadedText, () =>
    {
        // The load is accepted first; what follows only decides what to do with the view: load it
        // again, show it or hide it.
        AcceptLoad(ad, timeAdNetworkLoad);
        if (ad.IsNewAdViewRequired)
        {
            // The options changed during the load, so the view is in the wrong place.
            ad.State = AdStatus.NotLoaded;
            Load(ad);
        }
        else if (ad.IsShowing)
        {
            // The unit was asked for before its ad arrived. ShowBannerMRec has already put up the
            // background, so only the network view is left to show.
            ShowNetworkBanner(ad);
        }
        else
        {
            // Reached by a preload, and by a unit hidden while it was loading, since
            // TakeBannerOffScreen cleared the mark.
            HideNetworkBanner(ad);
        }
    });

    public void OnBannerLoadFailed(AbstractBanner ad, long timeAdNetworkLoad, string errMessage) =>
        ReportLoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnBannerPaid(AbstractBanner ad, AdPaid adPaid) => ReportPaid(ad, adPaid);

    public void OnBannerImpressionRecorded(AbstractBanner ad) => ReportImpression(ad);

    public void OnBannerClicked(AbstractBanner ad) => ReportClicked(ad);

    public void OnBannerOpened(AbstractBanner ad) => ReportOpened(ad);

    public void OnBannerClosed(AbstractBanner ad) => ReportClosed(ad, () => RaiseClosed(ad));

    protected internal abstract void LoadNetworkBanner(AbstractBanner ad);

    protected internal abstract void ShowNetworkBanner(AbstractBanner ad);

    /// <summary>
    /// OnBannerLoaded calls this for a fresh ad that nobody asked to see, so an implementation must
    /// accept a view that is not on screen.
    /// </summary>
    protected internal abstract void HideNetworkBanner(AbstractBanner ad);

    private List<AbstractBanner> Banners(bool isMrec) => isMrec ? _mrecAdList : _bannerAdList;

    private void LoadBannerMRec(string? adName, bool isMrec) => Load(Require(Banners(isMrec), adName, nameof(LoadBanner)));

    private void ShowBannerMRec(string placement, string? adName, bool isMrec) =>
        ShowBanner(placement, ByName(Banners(isMrec), adName), adName);

    private void HideBannerMRec(string? adName, bool isMrec) => HideBannerMRec(ByName(Banners(isMrec), adName), adName);

    /// <summary>
    /// Require can yield null for a name it does not find, and the update is then skipped.
    /// </summary>
    private void UpdateAdViewBannerMRec(string? adName, bool isMrec, AdViewOptions options) =>
        Require(Banners(isMrec), adName, nameof(UpdateAdViewBanner))?.UpdateAdView(options);

    private void ResetAdViewBannerMRec(string? adName, bool isMrec) =>
        Require(Banners(isMrec), adName, nameof(ResetAdViewBanner))?.ResetAdView();

    /// <summary>
    /// Shared by hiding and dismissing, so both leave a unit in the same state. The mark is cleared
    /// before the view is hidden, which also keeps a load still under way from putting the banner
    /// on screen when it ends.
    /// </summary>
    private void TakeBannerOffScreen(AbstractBanner banner)
    {
        if (!banner.IsMRec)
        {
            AdsManager.HideBannerBg();
        }

        banner.IsShowing = false;
        HideNetworkBanner(banner);
    }

    /// <summary>
    /// The compiler fills operation with the calling method's name, such as DismissOpenBannerMRecs,
    /// so call this straight from the public method and leave the argument out.
    /// </summary>
    private void DismissBanners(List<AbstractBanner> group, [CallerMemberName] string operation = "") =>
        Dismiss(operation, AdFormat.Banner, group, _bannerAdList.Concat(_mrecAdList), TakeBannerOffScreen);

    /// <summary>
    /// Restoring goes through the normal show path, so a banner gets its background back and a unit
    /// without a ready ad is loaded again. The flag tells that path that the request is a restore,
    /// which has no placement of its own.
    /// </summary>
    private void RestoreBanners(List<AbstractBanner> group, [CallerMemberName] string operation = "") =>
        Restore(operation, AdFormat.Banner, group, ad => ShowBannerMRec("", ad, null, isShowFromRestore: true));
}
