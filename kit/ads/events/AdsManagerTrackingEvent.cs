/*
 * Listens to the events of each active format and sends them on as analytics. Initialize picks the
 * formats, and Track attaches one set of handlers to each, with names built from the format.
 * Interstitials and rewarded ads also raise counters kept in the user data, which are mirrored as
 * Firebase properties. Payments go through RecordRevenue, which lets only plausible amounts reach
 * the revenue log and reports the others as an event of their own.
 */
using System.Globalization;
using Zembra.Data;
using static SdkKeys.Event;

/// <summary>Turns the life of every ad into analytics events, impression counters and revenue records.</summary>
public static class AdsManagerTrackingEvent
{
    private const string RevenueInvalid = "ad_revenue_invalid";
    private const double GreatestRevenue = 10;
    private const double GreatestRevenueInChina = 0.9;

    /// <summary>
    /// Call it once for each set of event objects: nothing guards against a second call, which
    /// would double every event and counter. A reset of AdsManagerCallbacks replaces those objects,
    /// so the subscriptions must then be made again.
    /// </summary>
    public static void Initialize(
        bool isBannerActive, bool isIntersActive, bool isRewardActive, bool isOpenAdActive, bool isNativeActive)
    {
        if (isBannerActive)
        {
            Track(AdsManagerCallbacks.Banner, "banner");
        }

        if (isIntersActive)
        {
            Track(AdsManagerCallbacks.Interstitial, "inters", CountInterstitial);
        }

        if (isRewardActive)
        {
            Track(AdsManagerCallbacks.Rewarded, "reward", CountReward);
        }

        if (isOpenAdActive)
        {
            Track(AdsManagerCallbacks.OpenAd, "openad");
        }

        if (isNativeActive)
        {
            // Natives send no show_completed event; their other steps are tracked like those of
            // the other formats.
            Track(AdsManagerCallbacks.Native, "native", isCompletionLogged: false);
        }
    }

    /// <summary>Whole seconds, but a load that took any time at all counts as one.</summary>
    internal static int RoundTime(float seconds) => seconds switch { <= 0f => 0, <= 1f => 1, _ => (int)seconds };

    /// <summary>
    /// Only formats given countImpression raise a counter.
    /// </summary>
    private static void Track(AdEvents events, string format, Action? countImpression = null, bool isCompletionLogged = true)
    {
        events.OnLoadEvent += ad => Send("load", Unit(ad));
        events.OnLoadedEvent += (ad, seconds) => Send("load_success", Unit(ad), (ParamDuration, RoundTime(seconds)), Source(ad));
        events.OnLoadedFailedEvent += (ad, seconds, error) =>
            Send("load_failed", Unit(ad), (ParamDuration, RoundTime(seconds)), (ParamMessage, error));
        events.OnDisplayEvent += ad => Send("show", Placement(ad), Unit(ad));
        events.OnDisplayedEvent += ad =>
        {
            // Counts first, so the user properties are already up to date when show_success is
            // sent.
            countImpression?.Invoke();
            Send("show_success", Placement(ad), Unit(ad), Source(ad));
            TiktokManager.LogAdImpression();
        };
        events.OnDisplayFailedEvent += (ad, error) => Send("show_failed", Placement(ad), Unit(ad), Source(ad), (ParamMessage, error));
        events.OnClickedEvent += _ => TiktokManager.LogAdClick();
        events.OnPaidEvent += RecordRevenue;
        if (isCompletionLogged)
        {
            // WhenCompleted lets rewarded ads, whose completion event has an extra argument, be
            // handled like the rest.
            events.WhenCompleted((ad, status) => Send("show_completed", Placement(ad), Unit(ad), (ParamStatus, status.ToString())));
        }

        // Format "inters" and kind "load_failed" give "ad_inters_load_failed". Each key may appear
        // only once in a call, because ToDictionary throws on a duplicate.
        void Send(string kind, params (string, object?)[] parameters) =>
            AnalyticsManager.LogAdEvent($"ad_{format}_{kind}", parameters.ToDictionary());
    }

    private static (string, object?) Unit(AdData ad) => (ParamAdUnitName, ad.AdUnitId);

    private static (string, object?) Placement(AdData ad) => (ParamAdPlacement, ad.Placement);

    private static (string, object?) Source(AdData ad) => (ParamAdSource, ad.AdSourceName);

    /// <summary>
    /// The stored counter is raised first and its new value is sent.
    /// </summary>
    private static void CountInterstitial() => Count(SdkKeys.UserProperty.AdInterstitial, ++DataSdkManager.UserData.AdInterstitial);

    private static void CountReward() => Count(SdkKeys.UserProperty.AdReward, ++DataSdkManager.UserData.AdReward);

    /// <summary>
    /// Sends the format's count and also raises the total shared by both formats. With
    /// AdInterstitial at 4 and AdTotal at 6, one more interstitial sends 5 and 7.
    /// </summary>
    private static void Count(string property, int count)
    {
        AnalyticsManager.SetFirebaseProperty(property, count.ToString(CultureInfo.InvariantCulture));
        int total = ++DataSdkManager.UserData.AdTotal;
        AnalyticsManager.SetFirebaseProperty(SdkKeys.UserProperty.AdTotal, total.ToString(CultureInfo.InvariantCulture));
    }

    private static void RecordRevenue(AdData ad, AdPaid paid)
    {
        // An implausible amount never reaches LogAdRevenue, so it can't distort the revenue
        // totals; it is logged as an error and sent as a separate event instead.
        if (IsPlausible(paid))
        {
            AnalyticsManager.LogAdRevenue(
                paid.Revenue, paid.CurrencyCode, paid.AdPlatform, ad.AdSourceName ?? "", ad.AdUnitId, ad.AdType.ToString(),
                ad.Placement ?? "", paid.CountryCode ?? "", DataSdkManager.Analytics.IsFirebaseLogAdRevenue, isLogAppsflyer: true);
            return;
        }

        // The invariant culture keeps the decimal point the same whatever the device's language.
        string revenue = paid.Revenue.ToString(CultureInfo.InvariantCulture);
        SdkLogger.LogError($"Paid {ad.AdUnitId}: Revenue is invalid {revenue}");
        AnalyticsManager.LogEvent(RevenueInvalid, new Dictionary<string, object?>
        {
            [ParamAdUnitName] = ad.AdUnitId,
            [ParamAdFormat] = ad.AdType.ToString(),
            [ParamAdSource] = ad.AdSourceName,
            [ParamMessage] = $"{revenue}|{paid.CurrencyCode}|{paid.CountryCode}",
        });
    }

    private static bool IsPlausible(AdPaid paid)
    {
        // Case and outer spaces are ignored, so " cn " counts as China; a missing country gets the
        // general limit.
        bool isChina = paid.CountryCode?.Trim().ToUpperInvariant() is "CN" or "CHN";
        // Both ends are included, so zero is valid. A revenue of 0.95 passes for "US" but not for
        // "CN", where the limit is 0.9.
        return paid.Revenue >= 0 && paid.Revenue <= (isChina ? GreatestRevenueInChina : GreatestRevenue);
    }
}
