/// <summary>
/// Watches the connection, on real time. While it is down, a popup freezes the game and the windowed ads are off the screen.
/// </summary>
public sealed class InternetChecker : SdkMonoSingleton<InternetChecker>
{
    private const string RemoteSwitch = "internet_checker_active";
    private const float ProbeTimeOut = 5f;
    private const int NoContent = 204;

    /// <summary>
    /// The shorter pause, used while the device itself reports no network, so that its return is
    /// noticed soon.
    /// </summary>
    private readonly Wait _waitCheckLocalNoNetwork = Wait.RealSeconds(0.15f);
    private readonly SavedTimeScale _curTimeScale = new();
    private InternetCheckerObject? _popupNoInternet;
    private Wait? _waitCheckLocal;
    private bool _isReachable;
    private bool _isServerReachable;
    /// <summary>
    /// Not measured time: each pass of the watch adds INTERVAL_LOCAL, and a probe sets it back to
    /// 0.
    /// </summary>
    private float _timeCheckServer;
    private bool _isInitialized;
    private Routine? _coInternetCheck;

    public static bool IsActive => DataSdkManager.NetworkChecker.IS_ENABLE && RemoteConfigManager.GetBoolean(RemoteSwitch, true);

    /// <summary>As of the last look.</summary>
    public bool IsNetworkReachable => _isReachable && _isServerReachable;

    /// <summary>
    /// With no instance the static calls do nothing.
    /// </summary>
    private static InternetChecker? Live => HasInstance ? Instance : null;

    /// <summary>Starts watching after a delay in game seconds. A watch that is running just goes on.</summary>
    public static void StartCheck(float timeDelay) => Live?.Start(timeDelay);

    public static void StopCheck() => Live?.Stop();

    /// <summary>The watch goes on, and opens the popup again if the connection is still down.</summary>
    public static void ClosePopup() => Live?.HidePopup();

    protected override void OnStarted() => Initialize();

    private void Initialize()
    {
        // While the switch is off nothing is marked as done, so a later Start can still create the
        // popup once the switch is on.
        if (!IsActive || _isInitialized)
        {
            return;
        }

        // Set before the prefab is looked for, so a missing one is not searched for again; each
        // later Start logs the error instead.
        _isInitialized = true;
        _popupNoInternet =
            Resources.Find<Template<InternetCheckerObject>>(DataSdkManager.NetworkChecker.NOTIFY_PREFAB)?.Instantiate(Transform);
        _waitCheckLocal = Wait.RealSeconds(DataSdkManager.NetworkChecker.INTERVAL_LOCAL);
        HidePopup();
    }

    private void Start(float timeDelay)
    {
        Initialize();
        if (!_popupNoInternet.IsAlive())
        {
            if (IsActive)
            {
                SdkLogger.LogError("InternetCheck: popupNoInternet is null");
            }
        }
        else if (IsActive)
        {
            // A running watch keeps its routine, so the new delay is ignored.
            _coInternetCheck ??= StartRoutine(Watch(timeDelay, _popupNoInternet.Object));
        }
        else if (_coInternetCheck is not null)
        {
            // The loop in Watch does not look at the switch itself. A watch begun while it was on
            // ends here, at the next Start.
            Stop();
        }
    }

    private void Stop()
    {
        _coInternetCheck?.Stop();
        // Cleared so that the next Start can begin a new watch, since Start only fills an empty
        // field.
        _coInternetCheck = null;
        HidePopup();
    }

    private IEnumerator Watch(float timeDelay, SceneObject popup)
    {
        if (timeDelay > 0)
        {
            yield return Wait.Seconds(timeDelay);
        }

        // Read once per watch, so a change to these settings counts from the next watch on.
        bool isProbing = DataSdkManager.NetworkChecker.SERVER_ENABLE && DataSdkManager.NetworkChecker.SERVER_URL.Length > 0;
        // Starts full, so the first pass that finds a network probes at once instead of waiting a
        // whole interval.
        _timeCheckServer = DataSdkManager.NetworkChecker.INTERVAL_REMOTE;
        while (true)
        {
            _isReachable = SdkUtils.IsNetworkReachable;
            _isServerReachable = true;
            if (isProbing)
            {
                // The pass waits here for the answer, so the popup is decided on the new result
                // and not on the one before.
                yield return ProbeWhenDue();
            }

            // Acting only when the popup's state differs from the connection's keeps the freeze
            // and the ad calls from being repeated on every pass.
            if (IsNetworkReachable && popup.IsActiveSelf)
            {
                HidePopup();
            }
            else if (!IsNetworkReachable && !popup.IsActiveSelf)
            {
                OpenPopup(popup);
            }

            yield return _isReachable ? _waitCheckLocal : _waitCheckLocalNoNetwork;
        }
    }

    private IEnumerator ProbeWhenDue()
    {
        // With INTERVAL_LOCAL 2 and INTERVAL_REMOTE 10, the first pass reaches 12 and probes; the
        // next ones count 2, 4, 6, 8, 10 and the fifth probes again. Passes without a network
        // count too but send nothing, so a probe that fell due meanwhile goes out on the first
        // pass with a network.
        _timeCheckServer += DataSdkManager.NetworkChecker.INTERVAL_LOCAL;
        if (!_isReachable || _timeCheckServer < DataSdkManager.NetworkChecker.INTERVAL_REMOTE)
        {
            yield break;
        }

        _timeCheckServer = 0f;
        var probe = HttpRequest.Head(DataSdkManager.NetworkChecker.SERVER_URL);
        probe.TimeoutSeconds = ProbeTimeOut;
        yield return probe.Send(Lifetime);
        // Only 204 counts. A login page that answers 200 in place of the server, or a probe with
        // no result, means unreachable.
        _isServerReachable = probe.Result?.StatusCode == NoContent;
    }

    private void OpenPopup(SceneObject popup)
    {
        AdsManager.DismissInternetBannerMRecs();
        AdsManager.DismissInternetNativeAd();
        AdsManager.DismissInternetNativeAdCustom();
        _curTimeScale.Freeze();
        popup.SetActive(true);
    }

    /// <summary>
    /// Also runs when nothing was opened, from Initialize and Stop, so the restoring calls must
    /// stay harmless without a dismissal before them.
    /// </summary>
    private void HidePopup()
    {
        if (!_popupNoInternet.IsAlive())
        {
            return;
        }

        AdsManager.RestoreInternetBannerMRecs();
        AdsManager.RestoreInternetNativeAd();
        AdsManager.RestoreInternetNativeAdCustom();
        _curTimeScale.Restore();
        _popupNoInternet.Object.SetActive(false);
    }
}
