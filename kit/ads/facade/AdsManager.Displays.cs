using Zembra.Data;

// When each kind of full-screen ad was last seen, in seconds of real time since start-up, and whether one is up now.
public sealed partial class AdsManager
{
    private const float Never = DataSdkManager.MinRealtimeFromStart;

    /// <summary>The flag outlasts the ad by this many game seconds, since the resume that follows it may come late.</summary>
    private const float FullAdAfterglow = 0.5f;

    private bool _isShowingFullAd;
    private float _lastIntersDisplayedTime = Never;
    private float _lastRewardDisplayedTime = Never;
    private float _lastOpenAdDisplayedTime = Never;
    private float _lastNativeFullDisplayedTime = Never;

    public static float LastIntersDisplayedTime => Live?._lastIntersDisplayedTime ?? Never;
    public static float LastRewardDisplayedTime => Live?._lastRewardDisplayedTime ?? Never;

    public static float LastTimeShowFullAd => Live is { } ads
        ? MathF.Max(
            MathF.Max(ads._lastIntersDisplayedTime, ads._lastRewardDisplayedTime),
            MathF.Max(ads._lastOpenAdDisplayedTime, ads._lastNativeFullDisplayedTime))
        : Never;

    private void WatchDisplays(bool hasOpenAd, bool hasInters, bool hasReward, bool hasNative)
    {
        if (hasOpenAd)
        {
            Watch(AdsManagerCallbacks.OpenAd, () => _lastOpenAdDisplayedTime = Time.Real);
        }

        if (hasInters)
        {
            Watch(AdsManagerCallbacks.Interstitial, () => _lastIntersDisplayedTime = Time.Real);
        }

        if (hasReward)
        {
            Watch(AdsManagerCallbacks.Rewarded, () => _lastRewardDisplayedTime = Time.Real);
        }

        if (hasNative)
        {
            Watch(
                AdsManagerCallbacks.Native,
                stamp: () => _lastNativeFullDisplayedTime = Time.Real,
                coversScreen: static ad => ad.IsFullScreen,
                onEnded: ResetTimeShowFullAd);
        }
    }

    private void Watch(AdEvents events, Action stamp) =>
        Watch(events, stamp, static _ => true, () => CallAfter(FullAdAfterglow, ResetTimeShowFullAd));

    private void Watch(AdEvents events, Action stamp, Func<AdData, bool> coversScreen, Action onEnded)
    {
        events.OnDisplayingEvent += ad =>
        {
            if (coversScreen(ad))
            {
                // The reset that the previous ad left pending must not clear this one's flag.
                CancelDelayedCalls();
                _isShowingFullAd = true;
            }
        };
        events.OnDisplayedEvent += ad =>
        {
            if (coversScreen(ad))
            {
                stamp();
            }
        };
        events.WhenCompleted((ad, status) =>
        {
            if (!coversScreen(ad))
            {
                return;
            }

            onEnded();
            if (status == AdShowStatus.ShowOk)
            {
                stamp();
            }
        });
    }

    private void ResetTimeShowFullAd() => _isShowingFullAd = false;
}
