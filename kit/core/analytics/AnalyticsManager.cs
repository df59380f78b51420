/*
 * Routes analytics events, ad revenue and user properties to the Firebase and AppsFlyer managers,
 * and keeps the session count in the user data. The static methods reach those managers through
 * Instance, so a call made while there is no instance sends them nothing. Initialize starts both
 * with the same callback, OnInitializeUpdate, which raises OnInitialized once both have a result.
 * Session starts are logged when the component starts and again after a pause longer than the
 * session timeout.
 */
using System.Globalization;
using Zembra.Data;

/// <summary>
/// The one door for analytics: routes events to the back ends and counts sessions. Events logged before a back end is ready wait
/// in its queue, so callers never wait and never see an error.
/// </summary>
public sealed class AnalyticsManager : SdkMonoSingleton<AnalyticsManager>
{
    public required FirebaseManager firebaseManager;
    public required AppsflyerManager appsflyerManager;

    /// <summary>
    /// Used only in the low-memory report, to tell whether the app had been in the background
    /// before.
    /// </summary>
    private bool _isPausedAtLeastOnce;
    /// <summary>
    /// Holds this starting value until the first pause; OnPauseChanged starts a new session only if
    /// the field is above zero.
    /// </summary>
    private float _timePaused = DataSdkManager.MinRealtimeFromStart;

    /// <summary>
    /// Static state outlives the instance, so a process reset has to clear both the result and the
    /// waiting listeners.
    /// </summary>
    static AnalyticsManager() => ProcessState.OnReset(() => (IsInitialized, OnInitialized) = (null, null));

    /// <summary>Raised once, and then emptied. Any thread may subscribe.</summary>
    public static event Action? OnInitialized;

    /// <summary>Null until both back ends have reported; then true, whatever they reported.</summary>
    public static bool? IsInitialized { get; private set; }

    /// <summary>A back end's own flag, when given, holds over <paramref name="isLogAll"/>.</summary>
    /// <param name="isParamHasNumber">Sends numbers to Firebase as numbers and not as text.</param>
    public static void LogEvent(
        string eventName,
        Dictionary<string, object?>? paramValues = null,
        bool isLogAll = true,
        bool? isLogFirebase = null,
        bool? isLogAppsflyer = null,
        bool isParamHasNumber = false)
    {
        // A flag left null falls back to isLogAll. LogFirebaseEvent passes isLogAll false and
        // isLogFirebase true, so Firebase gets the event and AppsFlyer, whose flag is null, does
        // not.
        if (isLogFirebase ?? isLogAll)
        {
            Log.Guard(() => Instance?.firebaseManager.LogEvent(eventName, paramValues, isParamHasNumber));
        }

        if (isLogAppsflyer ?? isLogAll)
        {
            Log.Guard(() => Instance?.appsflyerManager.LogEvent(eventName, paramValues));
        }
    }

    public static void LogEvent(
        string eventName,
        string paramName,
        object? paramValue,
        bool isLogAll = true,
        bool? isLogFirebase = null,
        bool? isLogAppsflyer = null,
        bool isParamHasNumber = false) =>
        LogEvent(eventName, new() { [paramName] = paramValue }, isLogAll, isLogFirebase, isLogAppsflyer, isParamHasNumber);

    /// <summary>
    /// Despite its general name, this sends to Firebase alone.
    /// </summary>
    public static void LogAdEvent(string eventName, Dictionary<string, object?>? paramValues = null, bool isParamHasNumber = false) =>
        LogFirebaseEvent(eventName, paramValues, isParamHasNumber);

    public static void LogFirebaseEvent(
        string eventName, Dictionary<string, object?>? paramValues = null, bool isParamHasNumber = false) =>
        LogEvent(eventName, paramValues, isLogAll: false, isLogFirebase: true, isParamHasNumber: isParamHasNumber);

    public static void LogFirebaseEvent(string eventName, string paramName, object? paramValue, bool isParamHasNumber = false) =>
        LogFirebaseEvent(eventName, new() { [paramName] = paramValue }, isParamHasNumber);

    /// <param name="adPlatform">The mediation platform.</param>
    /// <param name="adSource">The network that served the ad.</param>
    public static void LogAdRevenue(
        double revenue,
        string currency,
        AdNetwork adPlatform,
        string adSource,
        string adUnit,
        string adFormat,
        string placement,
        string countryCode,
        bool isLogFirebase,
        bool isLogAppsflyer)
    {
        if (isLogFirebase)
        {
            Log.Guard(() => Instance?.firebaseManager.LogAdRevenue(revenue, currency, adPlatform, adSource, adUnit, adFormat));
        }

        if (isLogAppsflyer)
        {
            Log.Guard(() => Instance?.appsflyerManager.LogAdRevenue(
                adSource, adPlatform, revenue, currency, adUnit, adFormat, placement, countryCode));
        }

        // Runs whatever the two flags say; FacebookManager decides by itself whether it is ready
        // to take the amount.
        FacebookManager.LogAdRevenue(revenue, currency, adPlatform.ToString(), adFormat, adUnit);
    }

    public static void SetFirebaseProperty(string key, string value) =>
        Log.Guard(() => Instance?.firebaseManager.SetUserProperty(key, value));

    public static void SetFirebaseScreenView(string screenName, string screenClass) =>
        Log.Guard(() => Instance?.firebaseManager.SetScreenView(screenName, screenClass));

    public void Initialize(Action? onInitialized)
    {
        // Subscribing before the check lets a late caller hear at once: its callback is added,
        // raised and removed again in the same call.
        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            OneShot.Raise(ref OnInitialized);
            return;
        }

        SdkLogger.Log("AnalyticsManager: Initializing");
        // User properties are not queued by Firebase, so they must wait for its result.
        // Subscribing before Initialize adds its own callback makes the properties go out before
        // OnInitializeUpdate runs.
        firebaseManager.OnInitialized += SetSessionProperties;
        firebaseManager.Initialize(OnInitializeUpdate);
        appsflyerManager.Initialize(OnInitializeUpdate, null);
    }

    /// <summary>
    /// Counts the launch as a session; LogSessionStart then reads the stored number.
    /// </summary>
    protected override void OnInstanceCreated() => DataSdkManager.UserData.SessionCount++;

    protected override void OnStarted()
    {
        Application.LowMemory += ReportLowMemory;
        LogSessionStart();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and keep alive, a destroyed instance.
    /// </summary>
    protected override void OnDestroyed() => Application.LowMemory -= ReportLowMemory;

    protected override void OnPauseChanged(bool isPaused)
    {
        // With a timeout of 30, a pause at 100 and a resume at 131 count a new session, since 31
        // exceeds 30; a resume at exactly 130 continues the old one. The count is raised before
        // the event is logged, so the event carries the new number.
        if (isPaused)
        {
            _isPausedAtLeastOnce = true;
            _timePaused = Time.Real;
        }
        else if (_timePaused > 0f && Time.Real - _timePaused > DataSdkManager.Analytics.SessionTimeOut)
        {
            DataSdkManager.UserData.SessionCount++;
            LogSessionStart();
        }
    }

    private static void SetSessionProperties()
    {
        if (DataSdkManager.IsFirstOpen)
        {
            // The invariant culture keeps the Gregorian calendar and plain digits on every device,
            // for example 20240309 for 9 March 2024.
            SetFirebaseProperty(SdkKeys.UserProperty.FirstOpenDate, Time.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture));
            SetFirebaseProperty(SdkKeys.UserProperty.FirstOpenVersion, Application.Version);
        }

        SetFirebaseProperty(
            SdkKeys.UserProperty.SessionCount, SdkNumberUtils.ConvertNumberToString(DataSdkManager.UserData.SessionCount));
    }

    /// <summary>
    /// The count goes in as a number but reaches Firebase as text, because isParamHasNumber stays
    /// false.
    /// </summary>
    private static void LogSessionStart() => LogFirebaseEvent(SdkKeys.Event.AppSessionStart, new()
    {
        [SdkKeys.Event.ParamStatus] = SdkUtils.IsNetworkReachable ? "network_on" : "network_off",
        [SdkKeys.Event.ParamCount] = DataSdkManager.UserData.SessionCount,
    });

    private void OnInitializeUpdate()
    {
        // The pattern matches false as well as true, so a back end that failed still counts as
        // having reported. The first report normally finds the other flag null and does nothing;
        // the later one completes the start. A further call would find the event already emptied.
        if (firebaseManager.IsInitialized is { } firebase && appsflyerManager.IsInitialized is { } appsflyer)
        {
            IsInitialized = true;
            OneShot.Raise(ref OnInitialized);
            SdkLogger.Log($"AnalyticsManager: Initialized - {firebase} {appsflyer}");
        }
    }

    private void ReportLowMemory()
    {
        // The duration is cut to whole units, so 12.9 is reported as 12.
        LogFirebaseEvent(SdkKeys.Event.AppLowMemory, new()
        {
            [SdkKeys.Event.ParamStatus] = $"app_pause_{_isPausedAtLeastOnce}",
            [SdkKeys.Event.ParamDuration] = (int)Time.Real,
        });
        // Unloading is opt-in: without a remote value the default of false leaves the assets
        // alone.
        if (RemoteConfigManager.GetBoolean(SdkKeys.RemoteConfig.AppUnloadUnusedAssetsOnLowMemory, false))
        {
            Resources.UnloadUnused();
        }
    }
}
