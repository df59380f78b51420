/*
 * Starts the business-events service and reports ad and progress events to it. Initialize launches
 * a routine that waits for consent and then for remote configuration, picks the app ids and token,
 * and hands them to the service. The service's answer sets IsInitSuccess, and the rest of the
 * completion is posted to the main thread. Event calls check both flags through IsReady, and
 * vendor failures while logging end as a warning.
 */
using System.Runtime.CompilerServices;

/// <summary>
/// Starts the business-events service once consent and remote configuration allow, and reports ad events to it. A call made
/// before it is ready is dropped.
/// </summary>
public sealed class TiktokManager : SdkMonoSingleton<TiktokManager>
{
    private const float ConsentBudget = 10f;
    private const float RemoteConfigBudget = 5f;
    private const string RevenueKey = "revenue";
    private const string ValueKey = "value";
    /// <summary>
    /// With DebugValue, the amounts that PutDebugAmount writes into an ad's entries while debug
    /// mode is on.
    /// </summary>
    private const double DebugRevenue = 0.0001;
    private const long DebugValue = 100;

    private static readonly ServiceLog Logger = new(nameof(TiktokManager), () => DataSdkManager.Tiktok.IsDebugLogEnabled);

    /// <summary>Raised once, and then emptied.</summary>
    public event Action? OnInitialized;

    /// <summary>True once a configuration has been handed to the service, or found invalid.</summary>
    public bool? IsInitialized { get; private set; }

    /// <summary>The service's own answer.</summary>
    public bool? IsInitSuccess { get; private set; }

    private static IBusinessEventsService Service => KitVendors.Current.BusinessEvents;
    /// <summary>
    /// Both flags are needed, because IsInitialized turns true before the service has answered and
    /// also when no app id was found.
    /// </summary>
    private static bool IsReady => Instance is { IsInitialized: true, IsInitSuccess: true };

    public static void LogAdClick() => LogBaseEvent(BusinessEvent.InAppAdClick);

    public static void LogAdImpression() => LogBaseEvent(BusinessEvent.InAppAdImpression);

    public static void LogCompleteTut() => LogBaseEvent(BusinessEvent.CompleteTutorial);

    public static void LogSpendCreditInApp() => LogBaseEvent(BusinessEvent.SpendCredits);

    public static void LogLevelUp() => LogBaseEvent(BusinessEvent.AchieveLevel);

    public static void LogUnlockAchievement() => LogBaseEvent(BusinessEvent.UnlockAchievement);

    /// <param name="adRevenueValue">Is sent whole when its "revenue" (a double) or its "value" (a long) is positive.</param>
    public static void LogAdRevenue(Dictionary<string, object?>? adRevenueValue)
    {
        if (!IsReady)
        {
            Logger.LogWarning("LogAdRevenue: SDK not initlized");
            return;
        }

        Logger.LogDebug($"LogAdRevenue: {SdkEventUtils.ConvertEventToString("ad_revenue", adRevenueValue)}");
        // A missing key yields a default of the right type and passes, so "revenue" alone is
        // enough. A null dictionary, or an entry of another type such as an int under "value",
        // ends the call with nothing sent.
        if (adRevenueValue?.GetValueOrDefault(RevenueKey, double.MinValue) is not double revenue
            || adRevenueValue.GetValueOrDefault(ValueKey, long.MinValue) is not long value)
        {
            return;
        }

        // In debug mode PutDebugAmount runs first and may write into the caller's own dictionary.
        // It returns false for a positive revenue, which the next test then lets through
        // unchanged.
        if ((DataSdkManager.Tiktok.IsDebugEnabled && PutDebugAmount(adRevenueValue, revenue)) || revenue > 0 || value >= 1)
        {
            Logger.Swallow(() => Service.LogAdRevenue(adRevenueValue));
        }
    }

    public void Initialize(Action? onInitialized)
    {
        OnInitialized += onInitialized;
        // A repeated call starts nothing; it only raises the new callback, even if the earlier
        // start ended in failure.
        if (IsInitialized == true)
        {
            Logger.LogError("Tiktok was previously initialized", isAlwaysLog: true);
            Complete();
            return;
        }

        Logger.LogDebug("Initializing", isAlwaysLog: true);
        StartRoutine(StartWhenAllowed());
    }

    /// <summary>Test ads earn nothing and would be dropped; in debug mode they carry a token amount.</summary>
    private static bool PutDebugAmount(Dictionary<string, object?> entries, double revenue)
    {
        // A revenue of 0 becomes 0.0001; a positive one is kept.
        if (entries.ContainsKey(RevenueKey) && revenue <= 0)
        {
            entries[RevenueKey] = DebugRevenue;
            return true;
        }

        // Reached with no revenue entry. Whatever number stands under "value" is then replaced by
        // 100, a positive one too.
        if (!entries.ContainsKey(RevenueKey) && entries.ContainsKey(ValueKey))
        {
            entries[ValueKey] = DebugValue;
            return true;
        }

        return false;
    }

    /// <summary>
    /// The compiler fills in the operation with the calling method's name, so a call from
    /// LogAdClick logs "LogAdClick". Callers must not pass it themselves.
    /// </summary>
    private static void LogBaseEvent(BusinessEvent kind, [CallerMemberName] string operation = "")
    {
        Logger.LogDebug(operation);
        if (IsReady)
        {
            Logger.Swallow(() => Service.LogEvent(kind));
        }
        else
        {
            Logger.LogDebug("LogBaseEvent: SDK not initlized");
        }
    }

    /// <summary>Remote ids replace the shipped ones and bring their own token, which serves only the first of them.</summary>
    private static (string[] AppIds, string AccessToken) ChooseCredentials()
    {
        // Blank parts and repeats are dropped: "a, b,,a" gives a and b. If nothing is left, the
        // shipped ids and their secret are used together.
        string[] remoteIds = Cleaned(RemoteConfigManager.GetString(SdkKeys.RemoteConfig.TiktokAppIds).Split(','));
        if (remoteIds.Length == 0)
        {
            return (Cleaned(DataSdkManager.Tiktok.AppIdAndroid ?? []), DataSdkManager.Tiktok.AppSecretAndroid);
        }

        string token = RemoteConfigManager.GetString(SdkKeys.RemoteConfig.TiktokAccessToken).Trim();
        // For ids a and b, a token t gives a with t; an empty token gives both ids and no token.
        return (token.Length == 0 ? remoteIds : remoteIds[..1], token);

        static string[] Cleaned(string[] ids) =>
            [.. ids.Where(id => !string.IsNullOrWhiteSpace(id)).Select(id => id.Trim()).Distinct()];
    }

    private IEnumerator StartWhenAllowed()
    {
        yield return GoogleUmpManager.WaitForConsent(ConsentBudget);
        // Waits for any result, a failed one included, for up to 5 seconds. The credentials must
        // be chosen after this, since they read remote values.
        yield return Poll.Until(() => RemoteConfigManager.IsInitialized.HasValue, RemoteConfigBudget);

        var (appIds, accessToken) = ChooseCredentials();
        // Set before the outcome is known, so that a later Initialize reports the state and does
        // not start a second time.
        IsInitialized = true;
        if (appIds.Length == 0)
        {
            Logger.LogWarning("Invalid configs, error: List TiktokAppId is empty", isAlwaysLog: true);
            // Without an id the service is never called, so this flag is set here and the
            // listeners are released at once.
            IsInitSuccess = false;
            Complete();
            yield break;
        }

        var config = new BusinessEventsConfig(Application.Identifier, string.Join(',', appIds))
        {
            AccessToken = string.IsNullOrEmpty(accessToken) ? null : accessToken,
            IsLowPerformance = DataSdkManager.Tiktok.IsLowMode,
            IsDebugMode = DataSdkManager.Tiktok.IsDebugEnabled,
            LogLevel = DataSdkManager.Tiktok.IsDebugEnabled ? LogLevel.Info : LogLevel.Warning,
        };
        Service.Initialize(config, OnServiceAnswered);
    }

    private void OnServiceAnswered(bool isSuccess, int code, string message)
    {
        // The flag is set straight away on the answering thread, while the rest waits for the main
        // one. Identify comes before Complete, so the user is known to the service before any
        // listener runs.
        IsInitSuccess = isSuccess;
        MainThreadExecutor.Execute(() =>
        {
            if (isSuccess)
            {
                Service.Identify(DataSdkManager.UserId, userName: "", phone: "", email: "");
            }

            Complete();
        });
    }

    /// <summary>
    /// Reached on success and failure alike; listeners read IsInitSuccess to tell which.
    /// </summary>
    private void Complete()
    {
        OneShot.Raise(ref OnInitialized);
        Logger.LogDebug($"Initialized - {IsInitSuccess}", isAlwaysLog: true);
    }
}
