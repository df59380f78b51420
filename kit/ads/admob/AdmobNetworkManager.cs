/*
 * Sets up the network's ad units, starts its service and holds the helpers that the
 * format-specific methods share. InitializeAdUnit sorts the configured units into one list per
 * kind, and Initialize then starts the service and subscribes to the native-ad bridge if custom
 * natives exist. Loads of full-screen ads and native overlays return through Answer, which stores
 * the ad before it reports success. Forward then carries the ad's later events to the unit's
 * handlers and sends each payment to TikTok as well.
 */
using Zembra.Data;

/// <summary>The working adapter: it puts <see cref="IAdService"/> and the native-ad plug-in behind the shared life cycle.</summary>
public sealed partial class AdmobNetworkManager : AbstractNetworkManager
{
    private bool _isBridgeSubscribed;

    public override string NetworkName => "Admob";
    public override bool IsActive => true;

    private static IAdService Service => KitVendors.Current.Ads;

    public override void InitializeAdUnit()
    {
        base.InitializeAdUnit();
        // Units enter their lists in the order of the settings.
        foreach (var config in DataSdkManager.Admob.AdUnits)
        {
            AddUnit(config);
        }
    }

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        // Any value but true lets the start request go out again, so this method can run more than
        // once; that is why the bridge subscription has its own guard.
        if (IsInitialized == true)
        {
            return;
        }

        Service.Initialize(OnServiceStarted);
        // The list must already be filled by InitializeAdUnit. If it is empty here, no bridge
        // event is subscribed, and custom natives would load without anyone hearing of it.
        if (_nativeAdCustomList.Count > 0)
        {
            RegisterNativeAdCustomEventHandlers();
        }
    }

    public override void OpenDebuggerMenu() => Service.OpenAdInspector(static () => { });

    public override float GetAdaptiveBannerHeight(int width) => SdkAndroidPlugin.GetAdmobAdaptiveBannerHeight(width);

    /// <summary>
    /// Takes the answer to a load: reports a failure, or lets <paramref name="hold"/> keep the ad and reports the success.
    /// </summary>
    private static AdLoadCallback<TAd> Answer<TUnit, TAd>(
        TUnit ad, Action<TAd> hold, Action<TUnit, long> onLoaded, Action<TUnit, long, string> onFailed)
        where TUnit : AdUnit
        where TAd : class, INetworkAd => (networkAd, error) =>
    {
        // An error counts as a failure even if an ad came with it. With neither ad nor error, the
        // reason becomes "Ad is null"; the latency of a failure is given as 0.
        if (networkAd is null || error is not null)
        {
            onFailed(ad, 0, error ?? "Ad is null");
            return;
        }

        // The ad is stored and its handlers attached first, so that listeners to the success find
        // a unit that can be shown.
        hold(networkAd);
        onLoaded(ad, NoteSource(ad, networkAd));
    };

    /// <summary>Names the source that filled a load, and gives its latency in milliseconds.</summary>
    private static long NoteSource(AdUnit ad, INetworkAd networkAd)
    {
        var source = AdmobResponses.TryRead(networkAd)?.LoadedAdapter;
        // Runs after the ad is stored, so this name replaces the one that a setter such as
        // SetAppOpenAd wrote.
        ad.AdSourceName = source?.AdSourceName ?? "";
        return source?.LatencyMillis ?? 0;
    }

    /// <summary>Passes on the events that ads of every format have.</summary>
    private static void Forward<TUnit>(
        INetworkAd networkAd,
        TUnit ad,
        Action<TUnit, AdPaid> onPaid,
        Action<TUnit> onImpression,
        Action<TUnit> onClicked,
        Action<TUnit> onOpened,
        Action<TUnit> onClosed)
    {
        // A payment takes two paths: the unit gets the divided AdPaid, TikTok the undivided
        // AdValue. The response is read when the payment arrives, and if it can't be read the
        // payment is still sent without source details.
        networkAd.OnAdPaid += value =>
        {
            onPaid(ad, AdmobResponses.ToAdPaid(value));
            LogTiktokAdPaidEvent(networkAd.GetAdUnitID(), value, AdmobResponses.TryRead(networkAd));
        };
        networkAd.OnAdImpressionRecorded += () => onImpression(ad);
        networkAd.OnAdClicked += () => onClicked(ad);
        networkAd.OnAdFullScreenContentOpened += () => onOpened(ad);
        networkAd.OnAdFullScreenContentClosed += () => onClosed(ad);
    }

    /// <summary>
    /// The record is built inside the queued action, so both the building and the logging happen
    /// where MainThreadExecutor runs it.
    /// </summary>
    private static void LogTiktokAdPaidEvent(string adUnitId, AdValue adValue, ResponseInfo? responseInfo) =>
        MainThreadExecutor.Execute(() => TiktokManager.LogAdRevenue(AdmobResponses.ToRevenueRecord(adUnitId, adValue, responseInfo)));

    private void AddUnit(AdUnitConfig config)
    {
        // A type without a case adds no unit and gives no error, so a new AdUnitType needs a case
        // here.
        switch (config.Type)
        {
            case AdUnitType.OpenAd:
                _openAdList.Add(new AdmobOpenAd(config));
                break;
            // Medium rectangles use the same class as banners; only the list they join sets them
            // apart.
            case AdUnitType.Banner:
                (config.Size == AdUnitSize.MREC ? _mrecAdList : _bannerAdList).Add(new AdmobBanner(config));
                break;
            case AdUnitType.Interstitial:
                _interAdList.Add(new AdmobInterstitial(config));
                break;
            case AdUnitType.Reward:
                _rewardAdList.Add(new AdmobRewarded(config));
                break;
            case AdUnitType.Native:
                _nativeAdList.Add(new AdmobNativeAd(config));
                break;
            case AdUnitType.NativeCustom:
                _nativeAdCustomList.Add(new AdmobNativeAdCustom(config));
                break;
        }
    }

    private void OnServiceStarted(IReadOnlyDictionary<string, AdapterState>? status)
    {
        // A null status means that the service did not start: the loop is skipped and the
        // completion below reports false. An empty status still counts as a success.
        foreach (var (adapter, state) in status ?? new Dictionary<string, AdapterState>())
        {
            AdsLog.Debug($"{NetworkName}Manager: Adapter {adapter} is {state}");
        }

        OnInitializeCompleted(status is not null);
    }
}
