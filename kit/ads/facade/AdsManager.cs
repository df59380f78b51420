using Zembra.Data;

/// <summary>
/// The one door to advertising. It picks a network for each format, forwards to it, and keeps the policy: what is preloaded, and
/// when an interstitial or an app-open ad may be shown. A format without a network does nothing, and has no units.
/// Wherever a unit is asked for by name, no name means the first unit of its format.
/// </summary>
public sealed partial class AdsManager : SdkMonoSingleton<AdsManager>
{
    private const float ConsentBudget = 10f;
    private const float NetworkBudget = 10f;
    private const float RemoteConfigBudget = 5f;

    public required AdmobNetworkManager _admobManager;
    public required IronSourceNetworkManager _ironSourceManager;
    public required MaxNetworkManager _maxManager;
    public required BannerBackground _bannerBackgroundCover;
    public required BannerCollapsiable _bannerCollapsible;
    public required AdBreak _adBreak;

    private AbstractNetworkManager? _bannerNetwork;
    private AbstractNetworkManager? _intersNetwork;
    private AbstractNetworkManager? _rewardNetwork;
    private AbstractNetworkManager? _openAdNetwork;
    private AbstractNetworkManager? _nativeNetwork;
    private Routine? _startUp;

    static AdsManager() => ProcessState.OnReset(() => (IsInitialized, IsCanShowBackOpenAd, OnInitialized) = (null, false, null));

    /// <summary>Raised once when the start-up ends, then emptied. Any thread may subscribe.</summary>
    public static event Action? OnInitialized;

    /// <summary>Null until the start-up has ended; then whether every network answered in time, with whatever result.</summary>
    public static bool? IsInitialized { get; private set; }

    private static AdsManager? Live => HasInstance ? Instance : null;
    private static AbstractNetworkManager? BannerNetwork => Live?._bannerNetwork;
    private static AbstractNetworkManager? IntersNetwork => Live?._intersNetwork;
    private static AbstractNetworkManager? RewardNetwork => Live?._rewardNetwork;
    private static AbstractNetworkManager? OpenAdNetwork => Live?._openAdNetwork;
    private static AbstractNetworkManager? NativeNetwork => Live?._nativeNetwork;

    private bool HaveNetworksAnswered =>
        _admobManager.IsInitialized.HasValue && _maxManager.IsInitialized.HasValue && _ironSourceManager.IsInitialized.HasValue;

    /// <summary>Takes away the ads of the formats that have been switched off. Call it when the remove-ads flag changes.</summary>
    public static void UpdateAdRemoveStatus()
    {
        if (DataSdkManager.IsRemoveInters)
        {
            AdBreakStop();
        }

        if (DataSdkManager.IsRemoveBanner)
        {
            HideAllBannerMrec();
        }

        if (DataSdkManager.IsRemoveNative)
        {
            HideAllNativeAd();
            HideAllNativeAdCustom(isDestroy: true);
        }
    }

    public void Initialize(Action? onInitialized = null)
    {
        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            OneShot.Raise(ref OnInitialized);
            return;
        }

        if (_startUp is null)
        {
            SubscribeToAdEvents();
        }

        if (_startUp is not { IsDone: false })
        {
            SdkLogger.Log("AdsManager: Initializing");
            _startUp = StartRoutine(CoInitialize());
        }
    }

    protected override void OnInstanceCreated()
    {
        _bannerNetwork = AdapterFor(DataSdkManager.IaaSettings.BannerNetwork);
        _intersNetwork = AdapterFor(DataSdkManager.IaaSettings.IntersNetwork);
        _rewardNetwork = AdapterFor(DataSdkManager.IaaSettings.RewardNetwork);
        _openAdNetwork = AdapterFor(DataSdkManager.IaaSettings.OpenAdNetwork);
        _nativeNetwork = AdapterFor(DataSdkManager.IaaSettings.NativeNetwork);
    }

    private AbstractNetworkManager? AdapterFor(AdNetwork network) => network switch
    {
        AdNetwork.Admob => _admobManager,
        AdNetwork.IronSource => _ironSourceManager,
        AdNetwork.AppLovin => _maxManager,
        _ => null,
    };

    private void SubscribeToAdEvents()
    {
        bool hasBanner = DataSdkManager.IaaSettings.BannerNetwork != AdNetwork.None;
        bool hasInters = DataSdkManager.IaaSettings.IntersNetwork != AdNetwork.None;
        bool hasReward = DataSdkManager.IaaSettings.RewardNetwork != AdNetwork.None;
        bool hasOpenAd = DataSdkManager.IaaSettings.OpenAdNetwork != AdNetwork.None;
        bool hasNative = DataSdkManager.IaaSettings.NativeNetwork != AdNetwork.None;
        if (DataSdkManager.IaaSettings.IsUseTrackingDefault)
        {
            AdsManagerTrackingEvent.Initialize(hasBanner, hasInters, hasReward, hasOpenAd, hasNative);
        }

        WatchDisplays(hasOpenAd, hasInters, hasReward, hasNative);
    }

    private IEnumerator CoInitialize()
    {
        yield return GoogleUmpManager.WaitForConsent(ConsentBudget);
        Log.Guard(() => _admobManager.Initialize());
        _maxManager.Initialize();
        _ironSourceManager.Initialize();
        yield return Poll.Until(() => HaveNetworksAnswered, NetworkBudget);
        yield return Poll.Until(() => RemoteConfigManager.IsInitialized.HasValue, RemoteConfigBudget);

        IsInitialized = HaveNetworksAnswered;
        OneShot.Raise(ref OnInitialized);
        SdkLogger.Log(
            $"AdsManager: Initialized - {_admobManager.IsInitialized} {_maxManager.IsInitialized} {_ironSourceManager.IsInitialized}");
        if (DataSdkManager.IaaSettings.IsAutoPreloadEnabled)
        {
            PreloadAllAds();
        }
    }
}
