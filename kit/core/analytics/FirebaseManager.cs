/*
 * Sends events, ad revenue, screen views and user properties to the analytics service once its
 * dependency check has succeeded. Initialize starts the check without waiting for it; the outcome
 * goes into IsInitialized, and Complete then posts the listeners and the queued events to the main
 * thread. LogEvent queues whatever comes before that, whereas user properties and screen views are
 * refused with an error line.
 */
using Zembra.Data;

/// <summary>The main analytics back end. It takes events at any time and queues them until its service is ready.</summary>
public sealed class FirebaseManager : Component
{
    public const int LimitQueuedEvents = 100;
    public const int LimitLengthParamValue = 65;

    private const string NotReady = " was failed:  Firebase is not Initialized";

    private readonly EventQueue _queuedEvents = new(nameof(FirebaseManager), LimitQueuedEvents);

    /// <summary>Raised once, and then emptied.</summary>
    public event Action? OnInitialized;

    /// <summary>Null until the dependency check has ended; then whether the service is available.</summary>
    public bool? IsInitialized { get; private set; }

    private static IAnalyticsService Service => KitVendors.Current.Analytics;

    public static string? TrimParamValue(string? value)
    {
        // Null and anything up to 65 characters pass unchanged, outer spaces included. Longer text
        // is trimmed and then cut to 64: 80 letters become 64, while 70 characters with 10 outer
        // spaces become 60.
        if (value is not { Length: > LimitLengthParamValue })
        {
            return value;
        }

        string trimmed = value.Trim();
        return trimmed[..Math.Min(trimmed.Length, LimitLengthParamValue - 1)];
    }

    public void Initialize(Action? onInitialized)
    {
        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            AnalyticsDebug.Log("FirebaseManager: Firebase was previously initialized", SdkLogLevel.Warning);
            Complete();
        }

        AnalyticsDebug.Log("FirebaseManager: Initializing");
        // The task is not awaited. Its result reaches callers only through IsInitialized and
        // OnInitialized.
        CheckDependencies().Forget();
    }

    public void LogEvent(string eventName, string paramName, object? paramValue, bool isParamHasNumber = false) =>
        LogEvent(eventName, new Dictionary<string, object?> { [paramName] = paramValue }, isParamHasNumber);

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? paramValues, bool isParamHasNumber = false)
    {
        string rendered = SdkEventUtils.ConvertEventToString(eventName, paramValues);
        // Null and false are treated alike, so events are also queued after a failed check, up to
        // the limit.
        if (IsInitialized != true)
        {
            AnalyticsDebug.Log($"FirebaseManager:LogEvent: Event is queued: {rendered}");
            _queuedEvents.Add(eventName, paramValues);
            return;
        }

        AnalyticsDebug.Log($"FirebaseManager:LogEvent: {rendered}");
        // Parameters with a null value are left out and not sent as empty text.
        var present = paramValues?.Where(entry => entry.Value is not null) ?? [];
        Service.LogEvent(eventName, present.ToDictionary(entry => entry.Key, entry => ToParameter(entry.Value, isParamHasNumber)));
    }

    public void LogAdRevenue(double revenue, string currency, AdNetwork adPlatform, string adSource, string adUnit, string adFormat)
    {
        var parameters = new Dictionary<string, object?>
        {
            [SdkKeys.Event.ParamAdPlatform] = adPlatform.ToString(),
            [SdkKeys.Event.ParamAdSource] = adSource,
            [SdkKeys.Event.ParamAdUnitName] = adUnit,
            [SdkKeys.Event.ParamAdFormat] = adFormat,
            [SdkKeys.Event.ParamCurrency] = currency,
            [SdkKeys.Event.ParamValue] = revenue,
        };
        // Asks for numbers to be kept, so the revenue reaches a ready service as a number and not
        // as text.
        LogEvent(SdkKeys.Event.AdImpression, parameters, isParamHasNumber: true);
    }

    public void SetUserProperty(string name, string value) =>
        SendNow($"FirebaseManager:SetProperty: {{{name}:{value}}}", () => Service.SetUserProperty(name, value));

    /// <summary>
    /// The service takes the class first and the name second, the reverse of this method. An empty
    /// name is sent as "GameScreen", though the log line shows it as given.
    /// </summary>
    public void SetScreenView(string screenName, string screenClass) => SendNow(
        $"FirebaseManager:SetScreenView: {screenName}",
        () => Service.LogScreenView(screenClass, string.IsNullOrEmpty(screenName) ? "GameScreen" : screenName));

    /// <summary>
    /// With keepNumbers, int 5 becomes the long 5 and float 0.1 widens to about 0.1000000015.
    /// Without it both go out as text, as does every other type, shortened by TrimParamValue.
    /// </summary>
    private static object? ToParameter(object? value, bool keepNumbers) => value switch
    {
        int or long when keepNumbers => Convert.ToInt64(value),
        float or double when keepNumbers => Convert.ToDouble(value),
        _ => TrimParamValue(SdkEventUtils.ToText(value)),
    };

    /// <summary>For the calls that are never queued.</summary>
    private void SendNow(string description, Action send)
    {
        AnalyticsDebug.Log(description);
        if (IsInitialized == true)
        {
            send();
        }
        else
        {
            SdkLogger.LogError(description + NotReady);
        }
    }

    private async Task CheckDependencies()
    {
        // Starting from Unavailable makes a check that throws end as a failed one, so Complete
        // still runs and nobody waits forever.
        var status = DependencyStatus.Unavailable;
        try
        {
            status = await Service.CheckDependencies();
        }
        catch (Exception exception)
        {
            SdkLogger.LogException(exception);
        }

        IsInitialized = status == DependencyStatus.Available;
        if (IsInitialized == true)
        {
            // Guarded, so that a failure to switch on crash reporting is logged and does not stop
            // Complete.
            Log.Guard(Service.ReportUncaughtExceptionsAsFatal);
        }
        else
        {
            SdkLogger.LogError($"FirebaseManager: Could not resolve all Firebase dependencies: {status}");
        }

        Complete();
    }

    private void Complete()
    {
        AnalyticsDebug.LogOutcome("FirebaseManager: Initialization", IsInitialized);
        // The code after the await may be on another thread, so this work is posted to the main
        // one. Listeners go first, which lets AnalyticsManager set its user properties before the
        // queued events are sent. After a failed check, LogEvent puts those events back in the
        // queue.
        MainThreadExecutor.Execute(() =>
        {
            OneShot.Raise(ref OnInitialized);
            _queuedEvents.SendAll(queued => LogEvent(queued.EventName, queued.Params));
        });
    }
}
