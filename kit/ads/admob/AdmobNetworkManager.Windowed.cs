/*
 * Runs the formats that sit in a view or overlay: banners, native overlays and custom natives. A
 * banner keeps one view over many loads, while a native overlay is destroyed and requested again
 * each time. Custom natives go through the plug-in bridge, which knows them only by unit name, so
 * its events are matched back to units by that name. IsBannerViewShowed and IsNewAdViewRequired
 * carry state between load, show and hide, and must change together with the calls beside them.
 */
using Zembra.Data;

public sealed partial class AdmobNetworkManager
{
    /// <summary>
    /// Looked up at each use; while there is no bridge, loads, shows and hides of custom natives do
    /// nothing.
    /// </summary>
    private static AdmobNativeAdBridge? Bridge => AdmobNativeAdBridge.Instance;

    /// <param name="adPaid">With its revenue in millionths, as the plug-in sends it.</param>
    public void OnAdmobNativeAdCustomPaid(string adName, AdPaid adPaid)
    {
        // A payment whose name matches no unit is dropped, both for the unit's events and for the
        // TikTok record.
        if (GetNativeAdCustomByName(adName) is not { } ad)
        {
            return;
        }

        // Two scales leave this method. The AdValue keeps the plug-in's millionths, cut to a whole
        // number, while the unit's event gets the divided amount. With a divisor of 1,000,000, a
        // Revenue of 2500 gives a Value of 2500 here and 0.0025 below.
        var value = new AdValue((long)adPaid.Revenue, adPaid.CurrencyCode, GetPreciseType(adPaid.Precision));
        OnNativeAdCustomPaid(ad, adPaid with { Revenue = adPaid.Revenue / DataSdkManager.Admob.AdValueDivide });
        LogTiktokAdPaidEvent(ad.Config.AdUnitId, value, responseInfo: null);
    }

    protected internal override void LoadNetworkBanner(AbstractBanner ad)
    {
        var view = ((AdmobBanner)ad).BannerAdView;
        // Handlers are attached only when a view is created. Attaching them on a reload of the
        // same view would report each of its events twice.
        if (view is null || ad.IsNewAdViewRequired)
        {
            view = ((AdmobBanner)ad).CreateBannerView();
            RegisterBannerEventHandlers(ad, view);
        }

        ad.IsNewAdViewRequired = false;
        var request = new AdRequest();
        // Medium rectangles share this method but never ask to collapse. For other banners the
        // extra names the edge: a position at the top gives "top", any other "bottom".
        if (!ad.IsMRec && ad.CurrentAdViewOptions.IsCollapsible)
        {
            request.Extras["collapsible"] = ad.CurrentAdViewOptions.Position.IsAtTop() ? "top" : "bottom";
        }

        view.LoadAd(request);
        // A unit that is not meant to be showing has its view hidden right after the request, so a
        // preload does not put it on the screen.
        if (!ad.IsShowing)
        {
            HideNetworkBanner(ad);
        }
    }

    protected internal override void ShowNetworkBanner(AbstractBanner ad)
    {
        var view = ((AdmobBanner)ad).BannerAdView;
        bool wasShown = ad.IsBannerViewShowed;
        // The flag turns true only if a view exists. A show before the first load leaves it false,
        // so the next show still reaches the view; a second show of a visible banner skips the
        // call.
        ad.IsBannerViewShowed = view is not null;
        if (!wasShown)
        {
            view?.Show();
        }
    }

    protected internal override void HideNetworkBanner(AbstractBanner ad)
    {
        // Clearing the flag is what lets the next ShowNetworkBanner call Show on the view again.
        ad.IsBannerViewShowed = false;
        ((AdmobBanner)ad).BannerAdView?.Hide();
    }

    protected internal override void LoadNetworkNativeAd(AbstractNativeAd ad)
    {
        var native = (AdmobNativeAd)ad;
        // Makes the next ShowNetworkNativeAd render the new overlay before showing it.
        ad.IsNewAdViewRequired = true;
        ad.DestroyAd();
        Service.LoadNativeOverlayAd(
            ad.Config.AdUnitId, new AdRequest(), native.GetAdOptions(), Answer(ad, (INativeOverlayAd loaded) =>
        {
            native.SetNativeAd(loaded);
            Forward(loaded, ad, OnNativeAdPaid, OnNativeAdImpressionRecorded, OnNativeAdClicked, OnNativeAdOpened, OnNativeAdClosed);
        }, OnNativeAdLoaded, OnNativeAdLoadFailed));
    }

    protected internal override void ShowNetworkNativeAd(AbstractNativeAd ad)
    {
        var native = (AdmobNativeAd)ad;
        ad.IsShowing = true;
        if (ad.IsNewAdViewRequired)
        {
            native.RenderAd();
        }

        native.NativeOverlayAd?.Show();
    }

    protected internal override void HideNetworkNativeAd(AbstractNativeAd ad)
    {
        ad.IsShowing = false;
        ((AdmobNativeAd)ad).NativeOverlayAd?.Hide();
    }

    /// <summary>
    /// Only full-screen units load with sound; all others are muted.
    /// </summary>
    protected internal override void LoadNetworkNativeAdCustom(AbstractNativeAdCustom ad) =>
        Bridge?.Load(ad.Config.Name, ad.Config.AdUnitId, isMute: !ad.Config.IsFullScreenAd);

    protected internal override void ShowNetworkNativeAdCustom(AbstractNativeAdCustom ad)
    {
        var size = ad.Config.SizeCustom;
        Bridge?.Show(
            ad.Config.Name, Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y), ad.Config.Position, ad.Config.IsFullScreenAd);
    }

    protected internal override void HideNetworkNativeAdCustom(AbstractNativeAdCustom ad, bool isDestroy)
    {
        Bridge?.Hide(ad.Config.Name, isDestroy);
        // A hide that keeps the ad never reloads. Only a destroyed ad is replaced, and only if its
        // unit is set to reload after a show.
        if (isDestroy && ad.Config.IsReloadAfterShow)
        {
            LoadNativeAdCustom(ad);
        }
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "precise" gives Unknown just as an unlisted name
    /// does.
    /// </summary>
    private static AdValue.PrecisionType GetPreciseType(string typeName) => typeName switch
    {
        "ESTIMATED" => AdValue.PrecisionType.Estimated,
        "PUBLISHER_PROVIDED" => AdValue.PrecisionType.PublisherProvided,
        "PRECISE" => AdValue.PrecisionType.Precise,
        _ => AdValue.PrecisionType.Unknown,
    };

    private void RegisterBannerEventHandlers(AbstractBanner ad, IBannerView view)
    {
        // The view outlives a single load, so the source name and latency are read again each time
        // it reports one.
        view.OnBannerAdLoaded += () => OnBannerLoaded(ad, NoteSource(ad, view));
        view.OnBannerAdLoadFailed += error => OnBannerLoadFailed(ad, 0, error);
        Forward(view, ad, OnBannerPaid, OnBannerImpressionRecorded, OnBannerClicked, OnBannerOpened, OnBannerClosed);
    }

    /// <summary>Subscribes once, however often the network is started, or every revenue would be counted twice.</summary>
    private void RegisterNativeAdCustomEventHandlers()
    {
        // Without a bridge the flag stays false, so a later call can still subscribe.
        if (_isBridgeSubscribed || Bridge is not { } bridge)
        {
            return;
        }

        _isBridgeSubscribed = true;
        bridge.OnAdUserClose += OnNativeAdCustomUserClose;
        bridge.OnAdLoaded += OnNativeAdCustomLoaded;
        bridge.OnAdFailed += OnNativeAdCustomLoadFailed;
        bridge.OnAdClicked += OnNativeAdCustomClicked;
        bridge.OnAdImpression += OnNativeAdCustomImpressionRecorded;
        bridge.OnAdOpened += OnNativeAdCustomOpened;
        bridge.OnAdShowFailed += OnNativeAdCustomShowFailed;
        bridge.OnAdClosed += OnNativeAdCustomClosed;
        bridge.OnAdPaid += OnAdmobNativeAdCustomPaid;
    }
}
