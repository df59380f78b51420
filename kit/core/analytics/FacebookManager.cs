/// <summary>Activates the app-events service and reports ad revenue to it. A call made before it is ready is dropped.</summary>
public sealed class FacebookManager : SdkMonoSingleton<FacebookManager>
{
    /// <summary>
    /// Replaces an amount of zero or less while debug logging is on, so that test ads produce an
    /// event too.
    /// </summary>
    private const double DebugRevenue = 0.0001;

    private static readonly ServiceLog Logger = new(nameof(FacebookManager), () => DataSdkManager.Facebook.IsDebugLogEnabled);

    /// <summary>
    /// True only until the first pause change, which OnPauseChanged uses up without activating.
    /// </summary>
    private bool _isAwake = true;

    /// <summary>Raised once, and then emptied.</summary>
    public event Action? OnInitialized;

    public bool? IsInitialized { get; private set; }

    private static IAppEventsService Service => KitVendors.Current.AppEvents;

    public static void SetIDFA(bool isEnable) => Service.SetAdvertiserIdCollection(isEnable);

    public static void LogAdRevenue(double revenue, string currency, string adNetwork, string adFormat, string adUnitId)
    {
        // Covers a missing instance, a start still under way and a failed one.
        if (Instance?.IsInitialized != true)
        {
            Logger.LogWarning("LogAdRevenue: SDK not initlized");
            return;
        }

        // A revenue of 0 is reported as 0.0001 with debug logging on. With it off, 0 stays 0 and
        // the check below sends nothing.
        double reported = revenue <= 0 && DataSdkManager.Facebook.IsDebugLogEnabled ? DebugRevenue : revenue;
        if (reported > 0)
        {
            Logger.Swallow(() => Service.LogEvent("AdImpression", (float)reported, new Dictionary<string, object?>
            {
                ["ad_network"] = adNetwork,
                ["ad_format"] = adFormat,
                ["ad_unit_name"] = adUnitId,
                ["fb_currency"] = currency,
            }));
        }

        // Shows the revenue as it was passed in, not the debug amount that may have been sent.
        Logger.LogDebug($"LogAdRevenue: {SdkEventUtils.ToText(revenue)} | {currency} | {adNetwork} | {adFormat} | UnitID: {adUnitId}");
    }

    public void Initialize(Action? onInitialized)
    {
        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            Complete();
            return;
        }

        Logger.LogDebug("Initializing", isAlwaysLog: true);
        // If something else has already started the service, activation runs right here; otherwise
        // it runs when the service calls back.
        if (Service.IsInitialized)
        {
            Activate();
            Logger.LogDebug("Already initialized", isAlwaysLog: true);
        }
        else
        {
            Service.Initialize(Activate);
            Logger.LogDebug("Start initialization", isAlwaysLog: true);
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        // Only a resume after at least one earlier pause change activates again. The first change
        // just clears the flag, as Activate covers the launch.
        if (!isPaused && !_isAwake)
        {
            Logger.LogDebug("Activating Facebook SDK on app resume");
            ActivateAppIfReady();
        }

        _isAwake = false;
    }

    private static void ActivateAppIfReady()
    {
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
        }
    }

    private void Activate()
    {
        ActivateAppIfReady();
        // The service's own flag decides. If it is false, listeners are still told, and a later
        // Initialize tries again.
        IsInitialized = Service.IsInitialized;
        Complete();
    }

    private void Complete()
    {
        Logger.LogDebug($"Initialization {(IsInitialized == true ? "succeeded" : "failed")}", isAlwaysLog: true);
        OneShot.Raise(ref OnInitialized);
    }
}
