/// <summary>
/// Typed configuration by key. A value comes from the last fetch, else from the cache of an earlier run's fetch, else from the
/// defaults table, else from the caller.
/// </summary>
public sealed class RemoteConfigManager : SdkMonoSingleton<RemoteConfigManager>
{
    // A secret is not written to the preferences, nor are the ids that mean something else without it.
    private static readonly string[] NeverCached = [SdkKeys.RemoteConfig.TiktokAccessToken, SdkKeys.RemoteConfig.TiktokAppIds];

    public required FirebaseManager firebaseManager;
    public required RemoteConfigDefaultSettings defaultValues;

    private readonly Dictionary<string, object> valDefaults = [];
    private IRemoteConfigService? remoteConfig;

    static RemoteConfigManager() => ProcessState.OnReset(() => (IsInitialized, OnInitialized) = (null, null));

    /// <summary>Raised at the end of every fetch, good or bad. Its listeners stay.</summary>
    public static event Action? OnInitialized;

    /// <summary>Null until the first fetch has ended; then whether the last one succeeded.</summary>
    public static bool? IsInitialized { get; private set; }

    public static bool GetBoolean(string key, bool? defaultValue = null) =>
        Read(key, TableEntry(key) as bool? ?? defaultValue ?? false, SdkNumberUtils.ConvertStringToBool);

    public static long GetLong(string key, long? defaultValue = null)
    {
        long fallback = TableEntry(key) switch { long whole => whole, double real => (long)Math.Round(real), _ => defaultValue ?? 0 };
        return Read(key, fallback, SdkNumberUtils.ConvertStringToLong);
    }

    public static double GetDouble(string key, double? defaultValue = null)
    {
        double fallback = TableEntry(key) switch { double real => real, long whole => whole, _ => defaultValue ?? 0 };
        return Read(key, fallback, SdkNumberUtils.ConvertStringToDouble);
    }

    /// <summary>Unlike the typed getters, this takes an empty fetched text as a value.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        Fetched(key) ?? Cached(key) ?? (TableEntry(key) is { } entry ? SdkEventUtils.ToText(entry) : defaultValue);

    public void Initialize(Action? onInitialized)
    {
        SdkLogger.Log("RemoteConfig: Initializing");
        OnInitialized += onInitialized;
        if (firebaseManager.IsInitialized.HasValue)
        {
            Refresh().Forget();
        }
        else
        {
            firebaseManager.OnInitialized += () => Refresh().Forget();
        }
    }

    protected override void OnInstanceCreated()
    {
        var rows = defaultValues.remoteDefaults;
        var listed = new Dictionary<string, (int Count, int Holding)>(StringComparer.Ordinal);
        for (int index = 0; index < rows.Length; index++)
        {
            var row = rows[index];
            var (count, holding) = listed.GetValueOrDefault(row.key, (0, -1));
            if (row.Parse() is { } value)
            {
                valDefaults[row.key] = value;
                holding = index;
            }

            listed[row.key] = (count + 1, holding);
        }

        foreach (var (key, (count, holding)) in listed.Where(static entry => entry.Value.Count > 1))
        {
            string outcome = holding < 0
                ? "none of its rows reads as its type, so it has no default"
                : $"row {holding + 1} ('{rows[holding].value}') holds, the last that reads as a {rows[holding].type}";
            SdkLogger.LogWarning($"RemoteConfig: the default '{key}' is listed {count} times; {outcome}");
        }

        ForgetFrozenDefaults();
    }

    /// <summary>
    /// Earlier builds cached every default of their own table as if it had been fetched, so a default changed since then lost to
    /// the old one until a fetch succeeded. Their entries are all dropped, before anything reads them: none can be told from a
    /// fetched one, and one of a key that this build's table no longer lists may be such a default too. It happens once: a cache
    /// that this build has cleaned or written is marked in the same file, so it is never taken for theirs.
    /// </summary>
    private static void ForgetFrozenDefaults()
    {
        if (Preferences.Has(SdkKeys.Prefs.RemoteCacheFetchedOnly))
        {
            return;
        }

        foreach (string key in Preferences.Keys.Where(IsCacheKey))
        {
            Preferences.Delete(key);
        }

        MarkCacheFetchedOnly();
    }

    private static bool IsCacheKey(string key) => key.StartsWith(SdkKeys.Prefs.RemotePrefix, StringComparison.Ordinal);

    private static void MarkCacheFetchedOnly() => Preferences.SetInt(SdkKeys.Prefs.RemoteCacheFetchedOnly, 1);

    private static object? TableEntry(string key) => Instance?.valDefaults.GetValueOrDefault(key);

    private static string? Fetched(string key) => IsInitialized == true ? Instance.remoteConfig?.GetValue(key) : null;

    private static string? Cached(string key)
    {
        string cacheKey = SdkKeys.Prefs.ConvertKeyRemote(key);
        return Preferences.Has(cacheKey) ? Preferences.GetString(cacheKey) : null;
    }

    private static T Read<T>(string key, T fallback, Func<string, T, T> convert) =>
        (Fetched(key) is { Length: > 0 } fetched ? fetched : Cached(key)) is { } text ? convert(text, fallback) : fallback;

    /// <summary>Makes the cache a copy of the service's values, so that a value which was withdrawn stops applying.</summary>
    private static void RewriteCache(IRemoteConfigService service)
    {
        var current = service.Keys.Except(NeverCached).ToDictionary(SdkKeys.Prefs.ConvertKeyRemote, service.GetValue);
        foreach (string key in Preferences.Keys.Where(key => key.StartsWith(SdkKeys.Prefs.RemotePrefix, StringComparison.Ordinal)))
        {
            if (!current.ContainsKey(key))
            {
                Preferences.Delete(key);
            }
        }

        foreach (var (key, text) in current)
        {
            if (text is not null)
            {
                Preferences.SetString(key, text);
            }
        }

        MarkCacheFetchedOnly();
    }

    private async Task Refresh()
    {
        string? failure = firebaseManager.IsInitialized == true ? await FetchAndActivate() : "Unable to initialize Firebase";
        if (failure is not null)
        {
            SdkLogger.LogError($"RemoteConfig: Initialization failed. Reason: {failure}");
        }

        IsInitialized = failure is null;
        var service = remoteConfig;
        MainThreadExecutor.Execute(() =>
        {
            AnalyticsDebug.LogOutcome("RemoteConfig: Initialization", IsInitialized);
            foreach (var listener in Delegate.EnumerateInvocationList(OnInitialized))
            {
                Log.Guard(listener);
            }

            // After the listeners, on the main thread, whichever thread the service answered on.
            if (failure is null)
            {
                RewriteCache(service!);
            }
        });
    }

    /// <summary>Gives the reason of a failure, or null.</summary>
    private async Task<string?> FetchAndActivate()
    {
        const ConfigureAwaitOptions HoweverItEnds =
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing;
        var service = remoteConfig = KitVendors.Current.RemoteConfig;
        try
        {
            await service.SetDefaults(valDefaults).ConfigureAwait(HoweverItEnds);
            await service.Fetch(cacheExpiration: TimeSpan.Zero).ConfigureAwait(HoweverItEnds);
            if (service.LastFetchStatus is not FetchStatus.Success and var status)
            {
                return $"Fetch {status?.ToString() ?? "ConfigInfo is null"}";
            }

            await service.Activate();
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }
}
