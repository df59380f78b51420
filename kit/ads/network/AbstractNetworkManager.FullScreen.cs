/*
 * Takes a full-screen show request from the call to its callback. RequestShow moves to the main
 * thread, Show answers the requests that cannot go ahead, and ShowIdleUnit shows the ad now, after
 * a delay or after a load, or refuses it. Once ShowImmediately has handed the ad over, the
 * callback lives on the unit until the network reports a close or a failed show, and
 * TriggerOnClosedEvent then completes the request, resets the unit and may reload it. Requests
 * that showed nothing end in ExecuteShowDone and leave the unit's stored callback alone.
 */
using Zembra.Data;

// Showing, as app-open, interstitial and rewarded ads share it. Every request ends in exactly one call of its callback.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// Seconds that CoWaitToShow spends before its first look at the unit. They are not charged to
    /// the caller's budget.
    /// </summary>
    private const float LeastLoadWait = 1.5f;
    private const float LoadWaitStep = 0.2f;

    /// <summary>
    /// Fits a callback without a reward flag to the two-argument shape that the requests carry. A
    /// null callback becomes a delegate that does nothing.
    /// </summary>
    private static Action<AdShowStatus, bool> IgnoringReward(Action<AdShowStatus>? onAdShowDone) =>
        (status, _) => onAdShowDone?.Invoke(status);

    /// <summary>Whatever the caller or a listener throws is logged, so that the unit is never left half finished.</summary>
    private static void Complete(
        AdFormat format, Action<AdShowStatus, bool>? onAdShowDone, AdData adData, AdShowStatus status, bool isEarned)
    {
        // Two separate guards, so that a throwing callback does not keep the completed event from
        // its listeners. The caller hears before they do.
        Log.Guard(() => onAdShowDone?.Invoke(status, isEarned));
        Log.Guard(() => format.Events.RaiseCompleted(adData, status, isEarned));
    }

    /// <summary>
    /// The name is looked up inside the queued action, so the unit and its state are those of the
    /// moment when the request runs.
    /// </summary>
    private void RequestShow<T>(List<T> units, ShowRequest request) where T : FullScreenAdUnit =>
        MainThreadExecutor.Execute(() => Show(ByName(units, request.AdName), request));

    /// <summary>
    /// The order of the tests decides the status. With the SDK not initialized and an unknown name,
    /// for example, the answer is SdkNotInit, not AdUnitNotExists.
    /// </summary>
    private void Show(FullScreenAdUnit? ad, ShowRequest request)
    {
        var format = request.Format;
        var requestData = format.RequestData(request.Placement, ad);
        Log.Guard(() => format.Events.OnDisplayEvent?.Invoke(requestData));
        // Comes before the other refusals: the general switched-off branch below would answer
        // RemoveAd without a reward, and an uninitialized SDK would answer SdkNotInit.
        if (format == AdFormat.Rewarded && format.IsSwitchedOff())
        {
            // A player who has bought these ads away gets their rewards for nothing.
            End(AdShowStatus.ShowOk, isRewardEarned: true);
        }
        else if (IsInitialized != true)
        {
            End(AdShowStatus.SdkNotInit);
        }
        else if (format.IsSwitchedOff())
        {
            End(AdShowStatus.RemoveAd);
        }
        else if (ad is null)
        {
            LogMissingUnit($"Show{format.Name}", request.AdName);
            End(AdShowStatus.AdUnitNotExists);
        }
        else if (ad.IsBusy)
        {
            // The unit still holds the placement of its earlier request, because ShowIdleUnit has
            // not run. An app-open request is answered with the data built for this request, the
            // other formats with the unit's own.
            var adData = ad is AbstractOpenAd ? requestData : ad.AdData;
            ExecuteShowDone(format, ad.Config.Name, request.OnAdShowDone, adData, AdShowStatus.AdBusyShowing);
        }
        else
        {
            ShowIdleUnit(ad, request);
        }

        void End(AdShowStatus status, bool isRewardEarned = false) =>
            ExecuteShowDone(format, request.AdName, request.OnAdShowDone, requestData, status, isRewardEarned);
    }

    private void ShowIdleUnit(FullScreenAdUnit ad, ShowRequest request)
    {
        // Written only after the busy test, so a refused request does not relabel a show in
        // progress.
        ad.Placement = request.Placement;
        if (ad is AbstractRewarded rewarded)
        {
            // A reward that the network granted too late for the previous show belongs to no request.
            rewarded.IsCanClaimReward = false;
        }

        // The delay applies to an ad that is ready now. One that must first load goes to
        // CoWaitToShow, which takes no delay, so a delay of 2 and a wait of 3 use just one of the
        // two.
        if (ad.IsReadyToShow && request.TimeDelayShow > 0)
        {
            StartRoutine(CoDelayShowInterstitialImmediately(request.TimeDelayShow, ad, request.OnAdShowDone));
        }
        else if (ad.IsReadyToShow)
        {
            ShowImmediately(ad, request.OnAdShowDone);
        }
        else if (request.TimeWaitToLoading > 0)
        {
            StartRoutine(CoWaitToShow(ad, request.TimeWaitToLoading, request.OnAdShowDone));
        }
        else if (ad is AbstractOpenAd)
        {
            Refuse(ad, request.OnAdShowDone, AdShowStatus.AdNotAvailable);
        }
        else
        {
            // An unready app-open ad was refused above without a reload. Here the status tells a
            // missing connection from a missing ad, and a new load may follow.
            var status = SdkUtils.IsNetworkReachable ? AdShowStatus.AdNotAvailable : AdShowStatus.NoInternet;
            RefuseAndReload(ad, request.OnAdShowDone, status);
        }
    }

    private void Refuse(FullScreenAdUnit ad, Action<AdShowStatus, bool>? onAdShowDone, AdShowStatus status) =>
        ExecuteShowDone(ad.Format, ad.Config.Name, onAdShowDone, ad.AdData, status);

    /// <summary>
    /// Either flag is enough to ask for a load. The request ends first, so its callback runs before
    /// the load's events.
    /// </summary>
    private void RefuseAndReload(FullScreenAdUnit ad, Action<AdShowStatus, bool>? onAdShowDone, AdShowStatus status)
    {
        Refuse(ad, onAdShowDone, status);
        if (ad.Config.IsReloadAfterShow || ad.Config.IsReloadIfFail)
        {
            Load(ad);
        }
    }

    private void ShowImmediately(FullScreenAdUnit ad, Action<AdShowStatus, bool>? onAdShowDone)
    {
        // State, time and callback are set before the hand-over, so that a report from the network
        // finds them: TriggerOnClosedEvent takes the callback from the unit.
        ad.State = AdStatus.Showing;
        ad.ShowingTime = Time.Real;
        ad.OnAdShowDone = onAdShowDone;
        ad.ShowThrough(this);
        ad.Format.Events.OnDisplayingEvent?.Invoke(ad.AdData);
    }

    /// <summary>The unit is reserved during the delay, and its ad may expire or be switched off meanwhile.</summary>
    private IEnumerator CoDelayShowInterstitialImmediately(
        float timeDelay, FullScreenAdUnit ad, Action<AdShowStatus, bool>? onAdShowDone)
    {
        ad.IsWaitingLoadToShow = true;
        yield return Wait.RealSeconds(timeDelay);
        ad.IsWaitingLoadToShow = false;
        if (ad.IsReadyToShow && !ad.Format.IsSwitchedOff())
        {
            ShowImmediately(ad, onAdShowDone);
        }
        else
        {
            // If the format was switched off during the delay, AdmitLoad turns the reload away.
            RefuseAndReload(ad, onAdShowDone, AdShowStatus.AdNotAvailable);
        }
    }

    /// <summary>
    /// Waits for a load, then shows or refuses. With a budget of 0.5 the loop sees 0.5, 0.3 and 0.1
    /// and stops at -0.1: three steps of 0.2 after the first 1.5 seconds, about 2.1 in all.
    /// </summary>
    private IEnumerator CoWaitToShow(FullScreenAdUnit ad, float timeWaitToLoading, Action<AdShowStatus, bool>? onAdShowDone)
    {
        ad.IsWaitingLoadToShow = true;
        // Does nothing if the unit is already loading, and the wait then covers that running load.
        Load(ad);
        yield return Wait.Seconds(LeastLoadWait);
        var step = Wait.RealSeconds(LoadWaitStep);
        float budget = timeWaitToLoading;
        // A status other than Loading ends the wait at once, without using up the budget.
        while (budget >= 0 && !ad.IsReadyToShow && ad.Status == AdStatus.Loading)
        {
            yield return step;
            budget -= LoadWaitStep;
        }

        ad.IsWaitingLoadToShow = false;
        if (ad.IsReadyToShow)
        {
            ShowImmediately(ad, onAdShowDone);
        }
        else
        {
            // Covers a load that failed early as well as one that ran out of time. No reload is
            // asked for here, since FailLoad arranges its own retry.
            Refuse(ad, onAdShowDone, AdShowStatus.LoadTimeOut);
        }
    }

    /// <summary>Ends a request that showed nothing.</summary>
    private void ExecuteShowDone(
        AdFormat format,
        string? adName,
        Action<AdShowStatus, bool>? onAdShowDone,
        AdData adData,
        AdShowStatus showStatus,
        bool isRewardEarned = false)
    {
        Complete(format, onAdShowDone, adData, showStatus, isRewardEarned);
        LogShowDone(format, adName, showStatus);
    }

    /// <summary>Ends a request whose ad was handed to the network.</summary>
    private void TriggerOnClosedEvent(FullScreenAdUnit ad, AdShowStatus showStatus)
    {
        // Complete reads the callback, the data and the reward from the unit, so it must run
        // before Reset. The load comes last because AdmitLoad refuses a unit that is still
        // Showing.
        Complete(ad.Format, ad.OnAdShowDone, ad.AdData, showStatus, ad.IsRewardEarned);
        ad.Reset();
        if (ad.Config.IsReloadAfterShow)
        {
            Load(ad);
        }
    }

    private void FinishClosed(FullScreenAdUnit ad)
    {
        // Guarded, so that a throwing listener cannot stop the request from being completed.
        Log.Guard(ad, RaiseClosed);
        TriggerOnClosedEvent(ad, AdShowStatus.ShowOk);
    }

    private void ReportLoaded(FullScreenAdUnit ad, long timeAdNetworkLoad) => Report(ad, ad.Format.LoadedText, () =>
    {
        // Set before AcceptLoad raises the loaded event, so its listeners meet a unit with its new
        // expiry.
        ad.SetExpiredTime();
        AcceptLoad(ad, timeAdNetworkLoad);
    });

    private void ReportShowFailed(FullScreenAdUnit ad, string errMessage)
    {
        Report(ad, $"failed to open full screen content with error: {errMessage}", Fail, SdkLogLevel.Warning);

        void Fail()
        {
            Log.Guard(() => RaiseDisplayFailed(ad, errMessage));
            TriggerOnClosedEvent(ad, AdShowStatus.ShowFailed);
        }
    }

    /// <summary>
    /// What one call asks for, passed unchanged through the steps. A TimeWaitToLoading or
    /// TimeDelayShow of zero or less means no wait or no delay.
    /// </summary>
    private sealed record ShowRequest(
        AdFormat Format,
        string Placement,
        string? AdName,
        float TimeWaitToLoading,
        Action<AdShowStatus, bool>? OnAdShowDone,
        float TimeDelayShow = 0f);
}
