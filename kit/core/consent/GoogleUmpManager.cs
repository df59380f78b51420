/// <summary>Runs the consent platform's update and forms, and answers whether ads and attribution may start.</summary>
public sealed class GoogleUmpManager : SdkMonoSingleton<GoogleUmpManager>
{
    private static bool cachedCanRequestAds;

    static GoogleUmpManager() => ProcessState.OnReset(() => cachedCanRequestAds = false);

    /// <summary>
    /// Asks the platform until it has once said yes. Closing the consent form, even with an error, also counts as yes.
    /// </summary>
    public static bool CanRequestAds
    {
        get => cachedCanRequestAds = cachedCanRequestAds || Service.CanRequestAds;
        set => cachedCanRequestAds = value;
    }

    private static IConsentService Service => KitVendors.Current.Consent;

    /// <param name="onUpdateCompleted">Called once, on success and on failure alike.</param>
    public void UpdateConsentStatus(Action? onUpdateCompleted)
    {
        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.UmpUpdate);
        var debug = DataSdkManager.UmpSettings.IsEnableDebugGeo
            ? new ConsentDebugSettings(DebugGeography.Eea, DataSdkManager.UmpSettings.TestDevices)
            : null;
        Service.Update(new ConsentRequest(IsUnderAgeOfConsent: false, debug), error =>
        {
            Log.Guard(onUpdateCompleted);
            LogOutcome(error, SdkKeys.Event.UmpUpdateSuccess, SdkKeys.Event.UmpUpdateFailed);
        });
    }

    /// <summary>Shows the consent form if the platform requires one.</summary>
    public void LoadShowConsent()
    {
        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.UmpLoadShow);
        Service.ShowFormIfRequired(static error =>
        {
            cachedCanRequestAds = true;
            LogOutcome(error, SdkKeys.Event.UmpLoadShowSuccess, SdkKeys.Event.UmpLoadShowFailed);
        });
    }

    /// <param name="onComplete">Gets the error's message, or null.</param>
    public void ShowPrivacyOptionsForm(Action<string?>? onComplete) => Service.ShowPrivacyOptions(error => onComplete?.Invoke(error));

    public bool IsNeedEnablePrivacyButton() => Service.PrivacyOptions == PrivacyOptionsRequirement.Required;

    /// <summary>A routine that waits, at most <paramref name="budget"/> seconds, for automatic consent to allow ads.</summary>
    internal static IEnumerator WaitForConsent(float budget) =>
        Poll.Until(() => !DataSdkManager.IsSdkAutoUmp || CanRequestAds, budget);

    private static void LogOutcome(string? error, string successEvent, string failureEvent)
    {
        var parameters = new Dictionary<string, object?> { [SdkKeys.Event.ParamStatus] = Service.Status.ToString() };
        if (error is not null)
        {
            parameters[SdkKeys.Event.ParamMessage] = error;
        }

        AnalyticsManager.LogFirebaseEvent(error is null ? successEvent : failureEvent, parameters);
    }
}
