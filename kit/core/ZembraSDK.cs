/// <summary>Starts the kit: settles consent, then starts every service in a fixed order without waiting for any.</summary>
public sealed class ZembraSDK : SdkMonoSingleton<ZembraSDK>
{
    /// <summary>
    /// In seconds. With a step of 0.05 this allows about 100 checks before start-up goes on without
    /// an answer.
    /// </summary>
    private const float ConsentBudget = 5f;
    private const float ConsentStep = 0.05f;

    public required AnalyticsManager _analyticsManager;
    public required AppTrackingManager _appTrackingManager;
    public required GoogleUmpManager _googleUmpManager;
    public required RemoteConfigManager _remoteConfigManager;
    public required AdsManager _adsManager;
    public required FacebookManager _facebookManager;
    public required TiktokManager _tiktokManager;

    /// <summary>Runs the start-up by hand, for builds that do not run it by themselves.</summary>
    public void InitSDK() => StartRoutine(StartUp());

    /// <summary>
    /// With automatic start off, nothing runs until someone calls InitSDK.
    /// </summary>
    protected override void OnStarted()
    {
        if (DataSdkManager.IsSdkAutoInit)
        {
            InitSDK();
        }
    }

    private IEnumerator StartUp()
    {
        yield return Wait.EndOfFrame;
        yield return null;
        yield return null;
        yield return SettleConsent();

        // Each start has its own guard, so a service that throws is logged and those after it
        // still start. The null callbacks mean that nobody here waits for a result.
        Log.Guard(() => _analyticsManager.Initialize(null));
        Log.Guard(() => _remoteConfigManager.Initialize(null));
        Log.Guard(() => _adsManager.Initialize(null));
        Log.Guard(() => _facebookManager.Initialize(null));
        Log.Guard(() => _tiktokManager.Initialize(null));
    }

    private IEnumerator SettleConsent()
    {
        // The callback below sets this captured local, and the poll further down reads it.
        bool isConsentUpdated = false;
        if (DataSdkManager.IsSdkAutoUmp)
        {
            _googleUmpManager.UpdateConsentStatus(() => isConsentUpdated = true);
        }

        if (DataSdkManager.IsSdkAutoAtt && !AppTrackingManager.IsRequestAuthorized)
        {
            _appTrackingManager.RequestAuthorization();
        }

        // Without the automatic consent flow there is nothing to wait for, so the services start
        // even if the tracking request just made is still unanswered.
        if (!DataSdkManager.IsSdkAutoUmp)
        {
            yield break;
        }

        yield return Poll.Until(() => isConsentUpdated && AppTrackingManager.IsRequestAuthorized, ConsentBudget, ConsentStep);
        // This must come before the check below: when tracking was not accepted, ad requests are
        // allowed here, and the consent form is therefore not loaded.
        if (!AppTrackingManager.IsAttAccepted)
        {
            GoogleUmpManager.CanRequestAds = true;
        }

        if (!GoogleUmpManager.CanRequestAds)
        {
            _googleUmpManager.LoadShowConsent();
        }
    }
}
