public sealed partial class AdmobNetworkManager
{
    /// <summary>
    /// Requests an app open ad and passes the answer to Answer, which stores the ad through
    /// SetAppOpenAd or reports the failure. The unit must be an AdmobOpenAd, or the cast on success
    /// throws.
    /// </summary>
    protected internal override void LoadNetworkOpenAd(AbstractOpenAd ad)
    {
        // The ad held so far is dropped before the request goes out, so the unit is not ready to
        // show until an answer arrives, and a failed load leaves it empty.
        ad.DestroyAd();
        Service.LoadAppOpenAd(ad.Config.AdUnitId, new AdRequest(), Answer(ad, (IFullScreenAd loaded) =>
        {
            AdsLog.Debug($"{NetworkName}Manager: App open ad loaded with response : {AdmobResponses.TryRead(loaded)}");
            ((AdmobOpenAd)ad).SetAppOpenAd(loaded);
            // Handlers belong to the loaded ad object, not to the unit, so every load attaches
            // them afresh. This happens before OnOpenAdLoaded is reported, so a show started by
            // that report already has its events wired.
            RegisterOpenAdEventHandlers(ad, loaded);
        }, OnOpenAdLoaded, OnOpenAdLoadFailed));
    }

    protected internal override void LoadNetworkInterstitial(AbstractInterstitial ad)
    {
        ad.DestroyAd();
        Service.LoadInterstitialAd(ad.Config.AdUnitId, new AdRequest(), Answer(ad, (IFullScreenAd loaded) =>
        {
            ((AdmobInterstitial)ad).SetInterstitialAd(loaded);
            RegisterInterstitialEventHandlers(ad, loaded);
        }, OnInterstitialLoaded, OnInterstitialLoadFailed));
    }

    protected internal override void LoadNetworkRewarded(AbstractRewarded ad)
    {
        ad.DestroyAd();
        Service.LoadRewardedAd(ad.Config.AdUnitId, new AdRequest(), Answer(ad, (IRewardedAd loaded) =>
        {
            ((AdmobRewarded)ad).SetRewardedAd(loaded);
            RegisterRewardedEventHandlers(ad, loaded);
        }, OnRewardedLoaded, OnRewardedLoadFailed));
    }

    /// <summary>
    /// With no ad held this does nothing and raises no event.
    /// </summary>
    protected internal override void ShowNetworkOpenAd(AbstractOpenAd ad) => ((AdmobOpenAd)ad).OpenAd?.Show();

    protected internal override void ShowNetworkInterstitial(AbstractInterstitial ad) =>
        ((AdmobInterstitial)ad).InterstitialAd?.Show();

    /// <summary>
    /// The callback only marks the reward as claimable on the unit; nothing here grants it or
    /// clears the flag.
    /// </summary>
    protected internal override void ShowNetworkRewarded(AbstractRewarded ad) =>
        ((AdmobRewarded)ad).RewardedAd?.Show(() => ad.IsCanClaimReward = true);

    private void RegisterOpenAdEventHandlers(AbstractOpenAd ad, IFullScreenAd loaded)
    {
        string prefix = $"{NetworkName}Manager: App open ad";
        // Logs the amount as the network gives it; the AdPaid passed on below carries it divided
        // by AdValueDivide.
        loaded.OnAdPaid += value => AdsLog.Debug($"{prefix} paid {value.Value} {value.CurrencyCode}");
        loaded.OnAdImpressionRecorded += () => AdsLog.Debug($"{prefix} recorded an impression");
        loaded.OnAdClicked += () => AdsLog.Debug($"{prefix} was clicked");
        loaded.OnAdFullScreenContentOpened += () => AdsLog.Debug($"{prefix} full screen content opened");
        loaded.OnAdFullScreenContentClosed += () => AdsLog.Debug($"{prefix} full screen content closed");
        loaded.OnAdFullScreenContentFailed += error =>
            AdsLog.Debug($"{prefix} failed to open full screen content with error: {error}", SdkLogLevel.Warning);

        Forward(loaded, ad, OnOpenAdPaid, OnOpenAdImpressionRecorded, OnOpenAdClicked, OnOpenAdOpened, OnOpenAdClosed);
        // Forward takes no callback for a failed show, so each full-screen format attaches its
        // own, here in addition to the log handler above.
        loaded.OnAdFullScreenContentFailed += error => OnOpenAdShowFailed(ad, error);
    }

    private void RegisterInterstitialEventHandlers(AbstractInterstitial ad, IFullScreenAd loaded)
    {
        Forward(
            loaded, ad, OnInterstitialPaid, OnInterstitialImpressionRecorded,
            OnInterstitialClicked, OnInterstitialOpened, OnInterstitialClosed);
        loaded.OnAdFullScreenContentFailed += error => OnInterstitialShowFailed(ad, error);
    }

    private void RegisterRewardedEventHandlers(AbstractRewarded ad, IRewardedAd loaded)
    {
        Forward(loaded, ad, OnRewardedPaid, OnRewardedImpressionRecorded, OnRewardedClicked, OnRewardedOpened, OnRewardedClosed);
        loaded.OnAdFullScreenContentFailed += error => OnRewardedShowFailed(ad, error);
    }
}
