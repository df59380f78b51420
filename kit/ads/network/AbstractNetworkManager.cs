using Zembra.Data;

/// <summary>
/// Owns the ad units of one network and runs their life cycle. An adapter derives from it, makes the network's own calls, and
/// passes the network's reports to the <c>On…</c> handlers from any thread; what they change, they change on the main thread.
/// Wherever a unit is asked for by name, no name means the first unit of its format.
/// </summary>
public abstract partial class AbstractNetworkManager : Component
{
    protected readonly List<AbstractOpenAd> _openAdList = [];
    protected readonly List<AbstractBanner> _bannerAdList = [];
    protected readonly List<AbstractBanner> _mrecAdList = [];
    protected readonly List<AbstractInterstitial> _interAdList = [];
    protected readonly List<AbstractRewarded> _rewardAdList = [];
    protected readonly List<AbstractNativeAd> _nativeAdList = [];
    protected readonly List<AbstractNativeAdCustom> _nativeAdCustomList = [];

    /// <summary>Raised once, on the main thread, after the network's next report; then emptied.</summary>
    public event Action? OnInitialized;

    /// <summary>Null until the network has reported.</summary>
    public bool? IsInitialized { get; protected set; }

    public abstract string NetworkName { get; }

    /// <summary>An inactive adapter builds no units.</summary>
    public abstract bool IsActive { get; }

    private IEnumerable<AdUnit> AllUnits =>
    [
        .. _openAdList, .. _bannerAdList, .. _mrecAdList, .. _interAdList, .. _rewardAdList, .. _nativeAdList,
        .. _nativeAdCustomList,
    ];

    /// <summary>The seconds before a retry: they double with each failure, up to 2 to the power of the cap.</summary>
    public static float GetReloadTimeInterval(int retryAttempt, int maxRetryAttempts) =>
        (float)Math.Pow(2, Math.Min(maxRetryAttempts, retryAttempt));

    /// <summary>Drops every unit. An adapter calls this first, then builds its units from the settings.</summary>
    public virtual void InitializeAdUnit()
    {
        if (!IsActive)
        {
            return;
        }

        ClearDismissGroups();
        foreach (var ad in AllUnits)
        {
            CancelRetry(ad);
            ad.DestroyAd();
        }

        IList[] lists = [_openAdList, _bannerAdList, _mrecAdList, _interAdList, _rewardAdList, _nativeAdList, _nativeAdCustomList];
        Array.ForEach(lists, static list => list.Clear());
    }

    /// <summary>An adapter calls this first, then starts its network unless <see cref="IsInitialized"/> is true.</summary>
    public virtual void Initialize(Action? onInitialized = null)
    {
        if (IsActive)
        {
            AdsLog.Debug($"{NetworkName}Manager: Initializing");
        }

        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            SdkLogger.LogWarning($"{NetworkName}Manager: Was previously initialized");
            OnInitializeCompleted();
        }
    }

    public abstract void OpenDebuggerMenu();

    public void OnInitializeCompleted(bool isSuccess)
    {
        if (IsActive)
        {
            AdsLog.Debug($"{NetworkName}Manager: Initialization {(isSuccess ? "successed" : "failed")}");
        }

        IsInitialized = isSuccess;
        OnInitializeCompleted();
    }

    /// <summary>Posts the callbacks that wait for the report.</summary>
    public void OnInitializeCompleted()
    {
        if (OnInitialized is not null)
        {
            MainThreadExecutor.Execute(() => OneShot.Raise(ref OnInitialized));
        }
    }

    protected override void OnCreated() => InitializeAdUnit();

    private static T? ByName<T>(List<T> units, string? adName) where T : AdUnit =>
        units.Find(ad => string.IsNullOrEmpty(adName) || ad.Config.Name == adName);

    private static T? ById<T>(List<T> units, string? adUnitId) where T : AdUnit =>
        units.Find(ad => ad.Config.AdUnitIdAndroid == adUnitId);

    /// <summary>The lookup by name, for an operation that complains when there is no such unit.</summary>
    private T? Require<T>(List<T> units, string? adName, string operation) where T : AdUnit
    {
        var ad = ByName(units, adName);
        if (ad is null)
        {
            LogMissingUnit(operation, adName);
        }

        return ad;
    }

    private void LogMissingUnit(string operation, string? adName) =>
        AdsLog.Debug($"{NetworkName}Manager:{operation}: No ad unit found with the name '{adName}'", SdkLogLevel.Error);

    private void LogShowDone(AdFormat format, string? adName, AdShowStatus status) =>
        AdsLog.Debug($"{NetworkName}Manager:Show{format.ViewName}: Ad '{adName}' show execution completed. Status: {status}");
}
