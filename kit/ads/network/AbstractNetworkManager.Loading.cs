/*
 * Carries a unit from a load request to a loaded ad or a scheduled retry. Load asks AdmitLoad for
 * permission, marks the unit as Loading and hands it to the network, whose answer arrives in
 * AcceptLoad or FailLoad. FailLoad may start CoTryReload, which comes back to Load after a pause.
 * The unit's State, RequestTime, LoadedRetryAttempts and CoTryReloadAd tie these steps together.
 */
using Zembra.Data;

// Loading, as all formats share it: the request, its results, the retries and the preload.
public abstract partial class AbstractNetworkManager
{
    private const float PreloadBudget = 5f;
    /// <summary>
    /// Network load times arrive in milliseconds and are passed on in seconds: 2500 becomes 2.5.
    /// </summary>
    private const float MillisecondsPerSecond = 1000f;

    private static void CancelRetry(AdUnit ad)
    {
        ad.CoTryReloadAd?.Stop();
        ad.CoTryReloadAd = null;
    }

    /// <summary>Nothing watches a running load: it is the next request that finds it overdue.</summary>
    private static void GiveUpOverdueLoad(AdUnit ad)
    {
        if (ad.UpdateStatusLoading())
        {
            ad.Format.Events.OnLoadedFailedEvent?.Invoke(ad.AdData, ad.GetLoadedDuration(0f), "Load ad time out");
            ad.RequestTime = AdUnit.Unset;
        }
    }

    /// <summary>
    /// The attempts return to zero, so the next failure counts as the first again. RequestTime is
    /// cleared after the duration has been taken.
    /// </summary>
    private static void AcceptLoad(AdUnit ad, long timeAdNetworkLoad)
    {
        ad.State = AdStatus.Loaded;
        ad.LoadedRetryAttempts = 0;
        ad.Format.Events.OnLoadedEvent?.Invoke(ad.AdData, ad.GetLoadedDuration(timeAdNetworkLoad / MillisecondsPerSecond));
        ad.RequestTime = AdUnit.Unset;
    }

    private void Load(AdUnit? ad)
    {
        if (ad is null || !AdmitLoad(ad))
        {
            return;
        }

        ad.Format.Events.OnLoadEvent?.Invoke(ad.AdData);
        // State and time are set before the hand-over, so that an answer finds the unit already
        // loading.
        ad.State = AdStatus.Loading;
        ad.RequestTime = Time.Real;
        if (SdkUtils.IsNetworkReachable)
        {
            ad.LoadThrough(this);
        }
        else
        {
            // Being offline takes the path of a network failure, so the same retry rules apply.
            ReportLoadFailed(ad, 0, "No internet connection");
        }
    }

    private bool AdmitLoad(AdUnit ad)
    {
        string prefix = $"{NetworkName}Manager:Load{ad.Format.Name}:";
        string name = ad.Config.Name;
        if (IsInitialized != true)
        {
            if (ad is AbstractOpenAd || DataSdkManager.IaaSettings.IsDebugLogEnabled)
            {
                SdkLogger.LogWarning($"{prefix} Unable to load ad '{name}'. Reason: AdNetwork is not initialized");
            }

            return false;
        }

        // This request replaces a waiting retry. Without it, the old retry would still fire, and
        // FailLoad would not schedule a new one while CoTryReloadAd is set.
        CancelRetry(ad);
        if (ad.Format.IsSwitchedOff())
        {
            SdkLogger.LogWarning($"{prefix} Remove Ad is actived. Loading ad '{name}' is not necessary");
            return false;
        }

        // Covers full-screen units only. A native unit that is ready may be loaded again.
        if (ad is FullScreenAdUnit { IsReadyToShow: true })
        {
            AdsLog.Debug($"{prefix} No need to load ad '{name}'. Reason: Ad has already been loaded previously");
            return false;
        }

        // Must precede the State test, or an overdue load could go on blocking new ones.
        GiveUpOverdueLoad(ad);
        if (ad.State is AdStatus.Loading or AdStatus.Showing)
        {
            AdsLog.Debug($"{prefix} Unable to load ad '{name}'. Reason: Ad status is {ad.State}");
            return false;
        }

        return true;
    }

    private void ReportLoadFailed(AdUnit ad, long timeAdNetworkLoad, string errMessage) =>
        Report(ad, ad.Format.LoadFailedText + errMessage, () => FailLoad(ad, timeAdNetworkLoad, errMessage), SdkLogLevel.Error);

    private void FailLoad(AdUnit ad, long timeAdNetworkLoad, string errMessage)
    {
        float seconds = ad.GetLoadedDuration(timeAdNetworkLoad / MillisecondsPerSecond);
        ad.Format.Events.OnLoadedFailedEvent?.Invoke(ad.AdData, seconds, errMessage);
        ad.RequestTime = AdUnit.Unset;
        if (!ad.Config.IsReloadIfFail)
        {
            ad.State = AdStatus.NotLoaded;
            ad.LoadedRetryAttempts = 0;
        }
        else if (ad.CoTryReloadAd is null)
        {
            // Set before the routine starts, because CoTryReload quits if it finds another state.
            // A retry already pending is left as it is.
            ad.State = AdStatus.WaitedToRetryLoad;
            // Incremented first, so the first failure asks for the interval of attempt 1.
            float retryTime = GetReloadTimeInterval(++ad.LoadedRetryAttempts, ad.Config.MaxRetryAttempts);
            ad.CoTryReloadAd = StartRoutine(CoTryReload(retryTime, ad));
        }
    }

    private IEnumerator CoTryReload(float retryTime, AdUnit ad)
    {
        if (ad.State != AdStatus.WaitedToRetryLoad)
        {
            yield break;
        }

        AdsLog.Debug($"{NetworkName}Manager:TryReload{ad.Format.Name}: Start waiting retry load '{ad.Config.Name}'");
        yield return Wait.Seconds(retryTime);
        // Cleared before Load, whose CancelRetry would otherwise stop the very routine that is
        // running.
        ad.CoTryReloadAd = null;
        AdsLog.Debug($"{NetworkName}Manager:TryReload{ad.Format.Name}: Start retry load '{ad.Config.Name}'");
        Load(ad);
    }

    /// <summary>Loads the marked units one after the other, giving each a few seconds.</summary>
    private IEnumerator Preload(AdFormat format, IEnumerable<AdUnit> units)
    {
        AdsLog.Debug($"{NetworkName}Manager:Preload{format.Name}: {format.PreloadText}");
        // A copy, so that changes to the list between the yields do not break the loop.
        foreach (var ad in units.Where(static unit => unit.Config.IsPreload).ToList())
        {
            Load(ad);
            // Only readiness ends the wait early, so a unit whose load fails still uses its whole
            // budget before the next one starts.
            yield return Poll.Until(() => ad.IsReadyToShow, PreloadBudget, format.PreloadStep);
        }
    }
}
