/*
 * Turns a network's callback about one unit into a log line and, where there is one, an event of
 * the unit's format. The Report… methods word the line and hand a delegate to Report, which queues
 * it, so subscribers are looked up only when it runs. The Raise… methods invoke at once, for code
 * already on the main thread.
 */
using System.Globalization;
using Zembra.Data;

// The network's reports, as all formats share them: a log line on the calling thread, and the rest on the main thread.
public abstract partial class AbstractNetworkManager
{
    private const string ClickedText = "was clicked";
    private const string ImpressionText = "recorded an impression";

    private static void RaiseClicked(AdUnit ad) => ad.Format.Events.OnClickedEvent?.Invoke(ad.AdData);

    private static void RaiseDisplayed(AdUnit ad) => ad.Format.Events.OnDisplayedEvent?.Invoke(ad.AdData);

    private static void RaiseClosed(AdUnit ad) => ad.Format.Events.OnClosedEvent?.Invoke(ad.AdData);

    private static void RaiseDisplayFailed(AdUnit ad, string errMessage) =>
        ad.Format.Events.OnDisplayFailedEvent?.Invoke(ad.AdData, errMessage);

    /// <summary>
    /// The invariant culture keeps the revenue's decimal point, as in 0.5, whatever the device's
    /// language.
    /// </summary>
    private void ReportPaid(AdUnit ad, AdPaid adPaid) => Report(
        ad,
        string.Create(CultureInfo.InvariantCulture, $"paid {adPaid.Revenue} {adPaid.CurrencyCode}"),
        () => ad.Format.Events.OnPaidEvent?.Invoke(ad.AdData, adPaid));

    private void ReportImpression(AdUnit ad) => Report(ad, ImpressionText, step: null);

    private void ReportClicked(AdUnit ad) => Report(ad, ClickedText, () => RaiseClicked(ad));

    private void ReportOpened(AdUnit ad) => Report(ad, $"{ad.Format.ContentText} opened", () => RaiseDisplayed(ad));

    /// <summary>
    /// Raises no closed event itself: the caller's step does the rest, and may wait first.
    /// </summary>
    private void ReportClosed(AdUnit ad, Action step) => Report(ad, $"{ad.Format.ContentText} closed", step);

    private void Report(AdUnit ad, string what, Action? step, SdkLogLevel level = SdkLogLevel.Debug) =>
        Report(ad.Format, ad.Config.Name, what, step, level);

    private void Report(AdFormat format, string adName, string what, Action? step, SdkLogLevel level = SdkLogLevel.Debug)
    {
        AdsLog.Debug($"{NetworkName}Manager: {format.Name} '{adName}' {what}", level);
        // An impression comes here with a null step, so Execute has to accept one.
        MainThreadExecutor.Execute(step);
    }
}
