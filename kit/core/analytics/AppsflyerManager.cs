/*
 * Configures the attribution service, starts it after the consent wait, and passes events and ad
 * revenue to it. Initialize reports initialization at once and leaves the start to the
 * StartWhenAllowed routine. Until that routine sets IsStarted, LogEvent puts events in the queue,
 * which the routine then sends through the same LogEvent. Conversion answers from the service are
 * only written to its own log.
 */
using Zembra.Data;

/// <summary>The attribution back end. It starts once consent allows, and queues events until then; revenue is never queued.</summary>
public sealed class AppsflyerManager : Component, IConversionListener
{
    public const int LimitQueuedEvents = 100;

    /// <summary>
    /// In seconds, and handed to the consent wait. The routine does not look at the outcome: when
    /// the wait returns, the service is started.
    /// </summary>
    private const float ConsentBudget = 60f;

    private readonly EventQueue _queuedEvents = new(nameof(AppsflyerManager), LimitQueuedEvents);
    private Action? OnStartSuccess;

    /// <summary>Raised once, and then emptied.</summary>
    public event Action? OnInitialized;

    /// <summary>
    /// Turns true inside Initialize, before consent is known. Sending depends on IsStarted instead.
    /// </summary>
    public bool? IsInitialized { get; private set; }
    public bool? IsStarted { get; private set; }

    private static IAttributionService Service => KitVendors.Current.Attribution;

    /// <summary>
    /// A network without a counterpart in the attribution service is reported as Custom.
    /// </summary>
    public static MediationNetwork GetNetworkType(AdNetwork adNetwork) => adNetwork switch
    {
        AdNetwork.Admob => MediationNetwork.Admob,
        AdNetwork.IronSource => MediationNetwork.IronSource,
        AdNetwork.AppLovin => MediationNetwork.AppLovin,
        _ => MediationNetwork.Custom,
    };

    public void Initialize(Action? onInitialized, Action? onStartSuccess)
    {
        OnInitialized += onInitialized;
        // A null argument keeps the callback of an earlier call and does not erase it.
        OnStartSuccess = onStartSuccess ?? OnStartSuccess;
        if (IsInitialized == true)
        {
            CompleteInitialization();
            CompleteStart();
            return;
        }

        SdkLogger.Log("AppsflyerManager: Initializing");
        Service.SetDebug(DataSdkManager.Appsflyer.IsDebug);
        // Passing this object registers it as the listener for the four conversion and attribution
        // callbacks below.
        Service.Initialize(DataSdkManager.Appsflyer.DevKey, DataSdkManager.Appsflyer.AppId, this);
        Service.EnableConsentCollection();
        StartRoutine(StartWhenAllowed());
        IsInitialized = true;
        CompleteInitialization();
    }

    public void LogEvent(string eventName, string paramName, object? paramValue) =>
        LogEvent(eventName, new Dictionary<string, object?> { [paramName] = paramValue });

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? paramValues)
    {
        string rendered = SdkEventUtils.ConvertEventToString(eventName, paramValues);
        // Null counts as not started, so events wait from the very first call. The queue copies
        // the dictionary, and the caller may reuse its own afterwards.
        if (IsStarted != true)
        {
            AnalyticsDebug.Log($"AppsflyerManager:LogEvent: Event is queued {rendered}");
            _queuedEvents.Add(eventName, paramValues);
            return;
        }

        AnalyticsDebug.Log($"AppsflyerManager:LogEvent: {rendered}");
        // The service takes text only: 1.5 becomes "1.5" in any culture, a null value becomes
        // empty text, and a missing dictionary becomes an empty one.
        Service.LogEvent(eventName, paramValues?.ToDictionary(entry => entry.Key, entry => SdkEventUtils.ToText(entry.Value)) ?? []);
    }

    public void LogAdRevenue(
        string monetizationNetwork,
        AdNetwork mediationNetwork,
        double revenue,
        string revenueCurrency,
        string adUnit,
        string adType,
        string placement,
        string countryCode)
    {
        // Unlike events, revenue that comes too early is lost, and the error line names the
        // reason. If both conditions hold, only the missing start is named.
        if (IsStarted != true || string.IsNullOrEmpty(revenueCurrency))
        {
            SdkLogger.LogError(
                $"AppsflyerManager:LogAdRevenue: {(IsStarted != true ? "SDK not started" : "RevenueCurrency is empty")}");
            return;
        }

        var extras = new Dictionary<string, string> { ["ad_unit"] = adUnit, ["ad_type"] = adType };
        // Country and placement are left out when empty, while ad unit and ad type are always
        // included.
        AddUnlessEmpty("country", countryCode);
        AddUnlessEmpty("placement", placement);
        string source = string.IsNullOrEmpty(monetizationNetwork) ? "None" : monetizationNetwork;
        Service.LogAdRevenue(new AttributedRevenue(source, GetNetworkType(mediationNetwork), revenueCurrency, revenue), extras);

        // This second dictionary feeds only the debug line; the service has already received its
        // data.
        var summary = new Dictionary<string, object?>
        {
            ["adMediation"] = mediationNetwork,
            ["adMonetization"] = monetizationNetwork,
            ["revenue"] = revenue,
            ["currency"] = revenueCurrency,
        };
        extras.ToList().ForEach(extra => summary[extra.Key] = extra.Value);
        AnalyticsDebug.Log($"AppsflyerManager:LogAdRevenue: {SdkEventUtils.ConvertDicParamsToString(summary)}");

        void AddUnlessEmpty(string name, string value)
        {
            if (!string.IsNullOrEmpty(value))
            {
                extras[name] = value;
            }
        }
    }

    public void OnConversionData(string data) => Service.WriteLog("didReceiveConversionData", data);

    public void OnConversionDataFailed(string error) => Service.WriteLog("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string data) => Service.WriteLog("onAppOpenAttribution", data);

    public void OnAppOpenAttributionFailed(string error) => Service.WriteLog("onAppOpenAttributionFailure", error);

    private IEnumerator StartWhenAllowed()
    {
        yield return GoogleUmpManager.WaitForConsent(ConsentBudget);
        Service.Start();
        SdkLogger.Log("AppsflyerManager: Start SDK completed");
        // Must be set before the queue is sent. SendAll empties the queue and calls LogEvent for
        // each event, which would put them all back if the flag were not yet true.
        IsStarted = true;
        // Listeners run before the queue is sent, so an event they log reaches the service ahead
        // of the waiting ones.
        CompleteStart();
        _queuedEvents.SendAll(queued => LogEvent(queued.EventName, queued.Params));
    }

    private void CompleteInitialization()
    {
        AnalyticsDebug.LogOutcome("AppsflyerManager: Initialization", IsInitialized);
        OneShot.Raise(ref OnInitialized);
    }

    /// <summary>
    /// Also called by a repeated Initialize; the callback is emptied when raised, so it does not
    /// run twice.
    /// </summary>
    private void CompleteStart()
    {
        AnalyticsDebug.LogOutcome("AppsflyerManager: StartSDK", IsStarted);
        OneShot.Raise(ref OnStartSuccess);
    }
}
