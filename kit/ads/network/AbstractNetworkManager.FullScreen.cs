using Zembra.Data;

// Showing, as app-open, interstitial and rewarded ads share it. Every request ends in exactly one call of its callback.
public abstract partial class AbstractNetworkManager
{
    private const float LeastLoadWait = 1.5f;
    private const float LoadWaitStep = 0.2f;

    private static Action<AdShowStatus, bool> IgnoringReward(Action<AdShowStatus>? onAdShowDone) =>
        (status, _) => onAdShowDone?.Invoke(status);

    /// <summary>Whatever the caller or a listener throws is logged, so that the unit is never left half finished.</summary>
    private static void Complete(
        AdFormat format, Action<AdShowStatus, bool>? onAdShowDone, AdData adData, AdShowStatus status, bool isEarned)
    {
        Log.Guard(() => onAdShowDone?.Invoke(status, isEarned));
        Log.Guard(() => format.Events.RaiseCompleted(adData, status, isEarned));
    }

    private void RequestShow<T>(List<T> units, ShowRequest request) where T : FullScreenAdUnit =>
        MainThreadExecutor.Execute(() => Show(ByName(units, request.AdName), request));

    private void Show(FullScreenAdUnit? ad, ShowRequest request)
    {
        var format = request.Format;
        var requestData = format.RequestData(request.Placement, ad);
        Log.Guard(() => format.Events.OnDisplayEvent?.Invoke(requestData));
        if (format == AdFormat.Rewarded && format.IsSwitchedOff())
        {
            // A player who has bought these ads away gets their rewards for nothing.
            ExecuteShowDone(request, request.AdName, requestData, AdShowStatus.ShowOk, isRewardEarned: true);
        }
        else if (IsInitialized != true)
        {
            ExecuteShowDone(request, request.AdName, requestData, AdShowStatus.SdkNotInit);
        }
        else if (format.IsSwitchedOff())
        {
            ExecuteShowDone(request, request.AdName, requestData, AdShowStatus.RemoveAd);
        }
        else if (ad is null)
        {
            LogMissingUnit($"Show{format.Name}", request.AdName);
            ExecuteShowDone(request, request.AdName, requestData, AdShowStatus.AdUnitNotExists);
        }
        else if (ad.IsBusy)
        {
            ExecuteShowDone(request, ad.Config.Name, ad is AbstractOpenAd ? requestData : ad.AdData, AdShowStatus.AdBusyShowing);
        }
        else
        {
            ShowIdleUnit(ad, request);
        }
    }

    private void ShowIdleUnit(FullScreenAdUnit ad, ShowRequest request)
    {
        ad.Placement = request.Placement;
        if (ad.IsReadyToShow && request.TimeDelayShow > 0)
        {
            StartRoutine(CoDelayShowImmediately(ad, request));
        }
        else if (ad.IsReadyToShow)
        {
            ShowAdImmediately(ad, request);
        }
        else if (request.TimeWaitToLoading > 0)
        {
            StartRoutine(CoWaitToShow(ad, request));
        }
        else if (ad is AbstractOpenAd)
        {
            ExecuteShowDone(request, ad.Config.Name, ad.AdData, AdShowStatus.AdNotAvailable);
        }
        else
        {
            RefuseAndReload(ad, request, SdkUtils.IsNetworkReachable ? AdShowStatus.AdNotAvailable : AdShowStatus.NoInternet);
        }
    }

    private void RefuseAndReload(FullScreenAdUnit ad, ShowRequest request, AdShowStatus status)
    {
        ExecuteShowDone(request, ad.Config.Name, ad.AdData, status);
        if (ad.Config.IsReloadAfterShow || ad.Config.IsReloadIfFail)
        {
            Load(ad);
        }
    }

    private void ShowAdImmediately(FullScreenAdUnit ad, ShowRequest request)
    {
        ad.State = AdStatus.Showing;
        ad.ShowingTime = Time.Real;
        ad.OnAdShowDone = request.OnAdShowDone;
        ad.ShowThrough(this);
        ad.Format.Events.OnDisplayingEvent?.Invoke(ad.AdData);
    }

    private IEnumerator CoDelayShowImmediately(FullScreenAdUnit ad, ShowRequest request)
    {
        ad.IsWaitingLoadToShow = true;
        yield return Wait.RealSeconds(request.TimeDelayShow);
        ad.IsWaitingLoadToShow = false;
        if (ad.IsReadyToShow && !ad.Format.IsSwitchedOff())
        {
            ShowAdImmediately(ad, request);
        }
        else
        {
            RefuseAndReload(ad, request, AdShowStatus.AdNotAvailable);
        }
    }

    private IEnumerator CoWaitToShow(FullScreenAdUnit ad, ShowRequest request)
    {
        ad.IsWaitingLoadToShow = true;
        Load(ad);
        yield return Wait.Seconds(LeastLoadWait);
        var step = Wait.RealSeconds(LoadWaitStep);
        float budget = request.TimeWaitToLoading;
        while (budget >= 0 && !ad.IsReadyToShow && ad.Status == AdStatus.Loading)
        {
            yield return step;
            budget -= LoadWaitStep;
        }

        ad.IsWaitingLoadToShow = false;
        if (ad.IsReadyToShow)
        {
            ShowAdImmediately(ad, request);
        }
        else
        {
            ExecuteShowDone(request, ad.Config.Name, ad.AdData, AdShowStatus.LoadTimeOut);
        }
    }

    /// <summary>Ends a request that showed nothing.</summary>
    private void ExecuteShowDone(
        ShowRequest request, string? adName, AdData adData, AdShowStatus showStatus, bool isRewardEarned = false)
    {
        Complete(request.Format, request.OnAdShowDone, adData, showStatus, isRewardEarned);
        LogShowDone(request.Format, adName, showStatus);
    }

    /// <summary>Ends a request whose ad was handed to the network.</summary>
    private void TriggerOnClosedEvent(FullScreenAdUnit ad, AdShowStatus showStatus)
    {
        Complete(ad.Format, ad.OnAdShowDone, ad.AdData, showStatus, ad.IsRewardEarned);
        ad.Reset();
        if (ad.Config.IsReloadAfterShow)
        {
            Load(ad);
        }
    }

    private void FinishClosed(FullScreenAdUnit ad)
    {
        Log.Guard(ad, RaiseClosed);
        TriggerOnClosedEvent(ad, AdShowStatus.ShowOk);
    }

    private void ReportLoaded(FullScreenAdUnit ad, long timeAdNetworkLoad) => Report(ad, ad.Format.LoadedText, () =>
    {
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

    private sealed record ShowRequest(
        AdFormat Format,
        string Placement,
        string? AdName,
        float TimeWaitToLoading,
        Action<AdShowStatus, bool>? OnAdShowDone,
        float TimeDelayShow = 0f);
}
