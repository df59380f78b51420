using System.Diagnostics.CodeAnalysis;
using Zembra.Data;

// What banners, native overlays and custom natives share: the checks before a show, and the dismiss groups.
public abstract partial class AbstractNetworkManager
{
    private readonly List<AbstractBanner> _dismissBannerList = [];
    private readonly List<AbstractBanner> _dismissOpenBannerList = [];
    private readonly List<AbstractBanner> _dismissNoInternetBannerList = [];
    private readonly List<AbstractNativeAd> _dismissNativeAdList = [];
    private readonly List<AbstractNativeAd> _dismissOpenNativeAdList = [];
    private readonly List<AbstractNativeAd> _dismissNoInternetNativeAdList = [];
    private readonly List<AbstractNativeAdCustom> _dismissNativeAdCustomList = [];
    private readonly List<AbstractNativeAdCustom> _dismissOpenNativeAdCustomList = [];
    private readonly List<AbstractNativeAdCustom> _dismissNoInternetNativeAdCustomList = [];

    /// <summary>A native's display lasts until it is hidden, so that is where it completes.</summary>
    private static void EndDisplay(NativeAdUnit ad, AdShowStatus status)
    {
        if (ad.IsShowing)
        {
            Log.Guard(() => ad.Format.Events.RaiseCompleted(ad.AdData, status));
        }

        ad.IsShowing = false;
    }

    private void ClearDismissGroups()
    {
        IList[] groups =
        [
            _dismissBannerList, _dismissOpenBannerList, _dismissNoInternetBannerList,
            _dismissNativeAdList, _dismissOpenNativeAdList, _dismissNoInternetNativeAdList,
            _dismissNativeAdCustomList, _dismissOpenNativeAdCustomList, _dismissNoInternetNativeAdCustomList,
        ];
        Array.ForEach(groups, static group => group.Clear());
    }

    /// <summary>Announces a show request, and ends it when there is no such unit or the format is switched off.</summary>
    private bool AdmitShow(
        AdFormat format, string placement, [NotNullWhen(true)] WindowedAdUnit? ad, string? adName, bool isShowFromRestore)
    {
        var requestData = format.RequestData(placement, ad);
        if (!isShowFromRestore)
        {
            format.Events.OnDisplayEvent?.Invoke(requestData);
            ad?.Placement = placement;
        }

        if (ad is null)
        {
            LogMissingUnit($"Show{format.ViewName}", adName);
            ExecuteWindowedShowDone(format, adName, requestData, AdShowStatus.AdUnitNotExists, isShowFromRestore);
            return false;
        }

        if (format.IsSwitchedOff())
        {
            ExecuteWindowedShowDone(format, ad.Config.Name, ad.AdData, AdShowStatus.RemoveAd, isShowFromRestore);
            return false;
        }

        return true;
    }

    private void ExecuteWindowedShowDone(
        AdFormat format, string? adName, AdData adData, AdShowStatus status, bool isShowFromRestore)
    {
        LogShowDone(format, adName, status);
        if (!isShowFromRestore)
        {
            format.Events.RaiseCompleted(adData, status);
        }
    }

    /// <summary>A windowed native that is not ready appears when it has loaded; a full-screen one is refused.</summary>
    private void ShowNative(NativeAdUnit ad, bool isShowFromRestore)
    {
        bool isFullScreen = ad.Config.IsFullScreenAd;
        bool isReady = ad.IsReadyToShow;
        if (isReady || !isFullScreen)
        {
            ad.IsShowing = true;
            if (!isShowFromRestore)
            {
                ad.BeginShow();
            }
        }

        if (!isReady)
        {
            Load(ad);
            if (isFullScreen)
            {
                ExecuteWindowedShowDone(ad.Format, ad.Config.Name, ad.AdData, AdShowStatus.AdNotAvailable, isShowFromRestore);
            }

            return;
        }

        ad.PutOnScreen(this);
        if (!isShowFromRestore)
        {
            RaiseDisplayed(ad);
        }

        if (isFullScreen)
        {
            ad.Format.Events.OnDisplayingEvent?.Invoke(ad.AdData);
        }
    }

    private void AcceptNativeLoad(NativeAdUnit ad, long timeAdNetworkLoad)
    {
        AcceptLoad(ad, timeAdNetworkLoad);
        if (ad.IsShowing)
        {
            ad.PutOnScreen(this);
        }
    }

    /// <param name="isDismiss">
    /// The hide of a dismiss, which leaves the unit in the other groups; any other hide is the game's, and takes it out of them.
    /// </param>
    private void Hide<T>(AdFormat format, T? ad, string? adName, Action<T> takeOffScreen, bool isDismiss = false)
        where T : WindowedAdUnit
    {
        if (ad is null)
        {
            LogMissingUnit($"Hide{format.ViewName}", adName);
            return;
        }

        takeOffScreen(ad);
        if (!isDismiss)
        {
            ForgetDismissal(ad);
        }

        AdsLog.Debug($"{NetworkName}Manager:Hide{format.ViewName}: Ad '{ad.Config.Name}' hide");
    }

    /// <summary>
    /// A unit belongs to the first group that dismisses it, since the later ones find it hidden. One that the game shows again
    /// in between joins the later group too, and each restore shows it.
    /// </summary>
    private void Dismiss<T>(string operation, AdFormat format, List<T> group, IEnumerable<T> units, Action<T> takeOffScreen)
        where T : WindowedAdUnit
    {
        AdsLog.Debug($"{NetworkName}Manager:{operation}: Dissmiss all {format.GroupText}");
        group.Clear();
        foreach (var ad in units.Where(static unit => unit.IsCanDismiss))
        {
            group.Add(ad);
            Hide(format, ad, null, takeOffScreen, isDismiss: true);
        }
    }

    /// <summary>
    /// A close of the present show takes the unit off the screen; one that comes while the unit is hidden or dismissed destroys
    /// nothing, and only keeps the restores from bringing it back. A close of an earlier show changes nothing.
    /// </summary>
    /// <param name="closedShow">The show that was on the screen when the close came in.</param>
    /// <returns>Whether the close answers the present show.</returns>
    private bool EndClosedShow<T>(T ad, int? closedShow, Action<T> hide)
        where T : NativeAdUnit
    {
        if (closedShow != ad.ShowNumber)
        {
            AdsLog.Debug($"{NetworkName}Manager: {ad.Format.Name} '{ad.Config.Name}' close of an earlier show, ignored");
            return false;
        }

        if (ad.IsShowing)
        {
            hide(ad);
        }
        else
        {
            ForgetDismissal(ad);
        }

        return true;
    }

    /// <summary>A unit that the game hides stays hidden: no restore brings it back.</summary>
    private void ForgetDismissal(WindowedAdUnit ad)
    {
        IList[] groups = ad switch
        {
            AbstractBanner => [_dismissBannerList, _dismissOpenBannerList, _dismissNoInternetBannerList],
            AbstractNativeAd => [_dismissNativeAdList, _dismissOpenNativeAdList, _dismissNoInternetNativeAdList],
            _ => [_dismissNativeAdCustomList, _dismissOpenNativeAdCustomList, _dismissNoInternetNativeAdCustomList],
        };
        Array.ForEach(groups, group => group.Remove(ad));
    }

    private void Restore<T>(string operation, AdFormat format, List<T> group, Action<T> show)
    {
        AdsLog.Debug($"{NetworkName}Manager:{operation}: Restore all {format.GroupText}");
        List<T> dismissed = [.. group];
        group.Clear();
        dismissed.ForEach(show);
    }
}
