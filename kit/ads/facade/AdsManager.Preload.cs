/*
 * Loads ads ahead of need, one after another. The start-up enters through PreloadAllAds, which
 * takes the splash ad first and the other formats after it; PreloadAdsManually enters through
 * PreloadAds and leaves the splash ad out. Both pass through PreloadOnce, where a shared flag lets
 * only the first request run. IsShowSplashAd decides whether a splash ad is due and which format
 * and unit it uses.
 */
using Zembra.Data;

public sealed partial class AdsManager
{
    private const float SplashLoadStep = 0.05f;

    /// <summary>
    /// Shared by both entries: after a manual preload, the one at start-up is skipped whole, its
    /// splash ad included.
    /// </summary>
    private bool _isPreloadAdsStarted;

    /// <summary>Preloads every format but the splash ad. There is one preload in a run: later requests do nothing.</summary>
    public static void PreloadAdsManually() => Live?.PreloadAds();

    /// <summary>Whether a splash ad is due in this session, and which.</summary>
    public static bool IsShowSplashAd(out AdUnitType adType, out string adName)
    {
        (adType, adName) = (AdUnitType.OpenAd, "");
        // Zero selects an app-open ad, any other value an interstitial.
        bool isInterstitial = (int)RemoteConfigManager.GetLong(AdRemoteKeys.SplashType) != 0;
        if (DataSdkManager.UserData.SessionCount < (int)RemoteConfigManager.GetLong(AdRemoteKeys.SplashFromSession)
            || (isInterstitial ? DataSdkManager.IsRemoveInters : DataSdkManager.IsRemoveOpenAd))
        {
            // The outputs keep the values set at the top, OpenAd with no name, so read them only
            // when the result is true. With SplashFromSession at 2, session 1 ends here and
            // session 2 can go on.
            return false;
        }

        (adType, adName) = isInterstitial
            ? (AdUnitType.Interstitial, DataSdkManager.IaaSettings.SplashIntersName)
            : (AdUnitType.OpenAd, DataSdkManager.IaaSettings.SplashOpenAdName);
        return true;
    }

    private void PreloadAds() => PreloadOnce(CoPreloadAds());

    private void PreloadAllAds() => PreloadOnce(CoPreloadAllAds());

    /// <summary>
    /// The argument is an iterator whose body has not begun, so one that arrives too late is
    /// dropped without having loaded anything.
    /// </summary>
    private void PreloadOnce(IEnumerator preload)
    {
        if (!_isPreloadAdsStarted)
        {
            _isPreloadAdsStarted = true;
            StartRoutine(preload);
        }
    }

    private IEnumerator CoPreloadAllAds()
    {
        // The other formats wait until the splash ad is ready or has timed out, so it does not
        // compete with them for the connection.
        yield return CoPreloadSplashAd();
        yield return CoPreloadAds();
    }

    private IEnumerator CoPreloadAds()
    {
        (AdFormat Format, IEnumerator? Preload)[] steps =
        [
            (AdFormat.Banner, _bannerNetwork?.PreloadBannerMRecs()),
            (AdFormat.NativeAd, _nativeNetwork?.PreloadNativeAd()),
            (AdFormat.NativeAdCustom, _nativeNetwork?.PreloadNativeAdCustom()),
            (AdFormat.Interstitial, _intersNetwork?.PreloadInterstitial()),
            (AdFormat.Rewarded, _rewardNetwork?.PreloadRewarded()),
            (AdFormat.OpenAd, _openAdNetwork?.PreloadOpenAd()),
        ];
        // The array order is the loading order, since each preload is awaited before the next. A
        // null entry is a format without a network; a format that is switched off is passed over
        // as well.
        foreach (var (format, preload) in steps)
        {
            if (preload is not null && !format.IsSwitchedOff())
            {
                yield return preload;
            }
        }
    }

    private IEnumerator CoPreloadSplashAd()
    {
        if (IsShowSplashAd(out var adType, out string adName))
        {
            float timeOut =
                (float)RemoteConfigManager.GetDouble(AdRemoteKeys.SplashLoadTimeOut, DataSdkManager.IaaSettings.SplashAdLoadTimeout);
            yield return adType == AdUnitType.Interstitial
                ? CoPreloadSplashInterstitial(adName, timeOut, SplashLoadStep)
                : CoPreloadSplashOpenAd(adName, timeOut, SplashLoadStep);
        }
    }

    private IEnumerator CoPreloadSplashInterstitial(string adName, float timeOutLoad, float step)
    {
        // An unknown unit ends the routine at once, without spending the time-out.
        if (_intersNetwork?.GetInterstitialByName(adName) is { } ad)
        {
            _intersNetwork.LoadInterstitial(ad);
            // Ends on readiness or at the time-out, and the outcome is not passed on: either way
            // the preload moves to the other formats.
            yield return Poll.Until(() => ad.IsReadyToShow, timeOutLoad, step);
        }
    }

    private IEnumerator CoPreloadSplashOpenAd(string adName, float timeOutLoad, float step)
    {
        if (_openAdNetwork?.GetOpenAdByName(adName) is { } ad)
        {
            _openAdNetwork.LoadOpenAd(ad);
            yield return Poll.Until(() => ad.IsReadyToShow, timeOutLoad, step);
        }
    }
}
