/*
 * Checks what showing and paying for ads leaves behind in the event log, the user's counters and
 * the business backend, and how messages from the native ad plug-in become bridge events. Each
 * test starts the ads on its own AdsHost, triggers one ad, payment or message, lets the host run
 * on, then compares the record. Handlers and counts are set up after the start, so start-up
 * traffic stays out of the results.
 */
using Zembra.Data;

namespace Tests.Kit;

public sealed class AdTrackingTests : IDisposable
{
    private readonly AdsHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARewardedAdLeavesItsEventsCountersAndRevenue()
    {
        _host.StartAds();
        int before = _host.Events().Count;

        AdsManager.ShowRewarded("spin", null);
        _host.WatchAd();

        var sent = _host.Events().Skip(before).ToList();
        Assert.Equal(
            "ad_reward_show user_property user_property ad_reward_show_success ad_impression "
            + "ad_reward_show_completed ad_reward_load ad_reward_load_success",
            string.Join(' ', sent.Select(line => line.Name)));
        // Index 3 is ad_reward_show_success, and the last entry is the load that follows the show.
        Assert.Equal("""{"ad_placement":"spin","ad_unit_name":"local-rewarded","ad_source":"Local"}""", sent[3].Parameters);
        Assert.Equal("""{"ad_unit_name":"local-rewarded","duration":"1","ad_source":"Local"}""", sent[^1].Parameters);
        Assert.Equal(
            (0, 1, 1), (DataSdkManager.UserData.AdInterstitial, DataSdkManager.UserData.AdReward, DataSdkManager.UserData.AdTotal));
        Assert.StartsWith(
            """{"device_ad_mediation_platform":"admob_sdk","value":1000,"currency_code":"USD","precision":1,"""
            + "\"ad_unit_id\":\"local-rewarded\",\"ad_source_name\":",
            _host.Events(LocalBusinessEvents.Backend).Single(line => line.Name == "ad_revenue").Parameters);
    }

    /// <summary>
    /// 10 passes and 10.01 does not, and a negative sum is refused. With " cn " even 0.95 is
    /// refused, so a country code in lower case with spaces around it still counts.
    /// </summary>
    [Theory]
    [InlineData(10, null, true)]
    [InlineData(10.01, "US", false)]
    [InlineData(-0.01, "", false)]
    [InlineData(0.95, " cn ", false)]
    [InlineData(0.9, "CHN", true)]
    public void ImplausibleRevenueIsReportedInsteadOfRecorded(double revenue, string? country, bool isRecorded)
    {
        _host.StartAds(preload: false);

        // Raises the paid callback directly, so no banner has to load or show first.
        AdsHost.Admob.OnBannerPaid(AdsManager.GetBannerByName()!, new AdPaid("Precise", revenue, "USD", AdNetwork.Admob, country));
        _host.Step(2);

        Assert.Equal(isRecorded ? "ad_impression" : "ad_revenue_invalid", _host.Events()[^1].Name);
        Assert.Equal(isRecorded ? 0 : 1, _host.ExcuseErrors("Revenue is invalid"));
    }

    /// <summary>
    /// Only the first bar parts name from error, so "no|fill" stays whole; with no bar, or one at
    /// the start, both are lost. Payments come in millionths: 1500000 reads as 1.5, and an
    /// unreadable sum as 0.
    /// </summary>
    [Theory]
    [InlineData(NativeAdMessages.LoadFailed, "native_popup|no|fill", "native_popup: no|fill")]
    [InlineData(NativeAdMessages.LoadFailed, "|no fill", ": Unknown error")]
    [InlineData(NativeAdMessages.ShowFailed, "native_popup", ": Unknown error")]
    [InlineData(NativeAdMessages.Paid, " native_popup|1500000|USD|ESTIMATED ", "local-native-popup 1.5 USD ESTIMATED")]
    [InlineData(NativeAdMessages.Paid, "native_popup|lots|EUR|", "local-native-popup 0 EUR ")]
    [InlineData(NativeAdMessages.Paid, "stranger|5|USD|PRECISE", "")]
    [InlineData(NativeAdMessages.Paid, "native_popup|5|USD", "")]
    public void TheBridgeReadsThePlugInsMessages(string message, string payload, string expected)
    {
        _host.StartAds(preload: false);
        var receiver = Scenes.FindObject("NativeAdReceiver")!;
        string heard = "";
        AdmobNativeAdBridge.Instance.OnAdFailed += (name, error) => heard += $"{name}: {error}";
        AdmobNativeAdBridge.Instance.OnAdShowFailed += (name, error) => heard += $"{name}: {error}";
        AdsManagerCallbacks.Native.OnPaidEvent += (ad, paid) =>
            heard += FormattableString.Invariant($"{ad.AdUnitId} {paid.Revenue} {paid.CurrencyCode} {paid.Precision}");

        receiver.Get<IMessageReceiver>()!.Receive(message, payload);
        _host.Step(2);

        Assert.Equal(expected, heard);
        // Three fields instead of four log an error, while an unknown unit is dropped without one.
        Assert.Equal(payload == "native_popup|5|USD" ? 1 : 0, _host.ExcuseErrors("Invalid payload"));
    }
}
