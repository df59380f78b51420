/*
 * Commands go down to the plug-in by ad name, and its answers come back as text through Receive.
 * Receive picks a handler by message name, and the handler logs, parses the payload where it has
 * several fields, and raises the matching event. Listeners tell ads apart by the name that each
 * event carries first.
 */
using System.Globalization;
using Zembra.Data;

/// <summary>
/// The one component that talks to the native-ad plug-in: it forwards the calls and turns the messages into events.
/// </summary>
public sealed class AdmobNativeAdBridge : SdkMonoSingleton<AdmobNativeAdBridge>, IMessageReceiver
{
    /// <summary>
    /// Null until OnInstanceCreated succeeds and again after OnDestroyed; meanwhile commands do
    /// nothing and IsLoaded answers false.
    /// </summary>
    private INativeAdPlugin? _plugin;

    public event Action<string>? OnAdUserClose;
    public event Action<string>? OnAdLoaded;
    public event Action<string, string>? OnAdFailed;
    public event Action<string>? OnAdClicked;
    public event Action<string>? OnAdImpression;
    public event Action<string, string>? OnAdShowFailed;
    public event Action<string>? OnAdOpened;
    public event Action<string>? OnAdClosed;

    /// <summary>The revenue is still in millionths.</summary>
    public event Action<string, AdPaid>? OnAdPaid;

    public void Load(string adName, string adUnitId, bool isMute) => _plugin?.loadNativeAd(adName, adUnitId, isMute);

    public void Show(string adName, int widthInDp, int heightInDp, AdUnitPosition adPostion, bool isFullScreenAd)
    {
        // A full-screen ad ignores the size and position arguments.
        if (isFullScreenAd)
        {
            _plugin?.showFullNativeAd(adName);
        }
        else
        {
            // The position crosses as its number, so renumbering AdUnitPosition would change where
            // ads appear.
            _plugin?.showNativeAd(adName, widthInDp, heightInDp, (int)adPostion);
        }
    }

    public void Hide(string adName, bool isDestroy) => _plugin?.hideNativeAd(adName, isDestroy);

    public void Remove(string adName) => _plugin?.removeNativeAd(adName);

    public void RemoveAll() => _plugin?.removeAllNativeAds();

    public bool IsLoaded(string adName) => _plugin?.isAdLoaded(adName) ?? false;

    public void OnNativeAdUserClose(string adName) => Relay("UserClose", adName, OnAdUserClose);

    public void OnNativeAdLoaded(string adName) => Relay("Loaded", adName, OnAdLoaded);

    public void OnNativeAdClicked(string adName) => Relay("Clicked", adName, OnAdClicked);

    public void OnNativeAdImpression(string adName) => Relay("Impression", adName, OnAdImpression);

    public void OnNativeAdOpened(string adName) => Relay("Opened", adName, OnAdOpened);

    public void OnNativeAdClosed(string adName) => Relay("Closed", adName, OnAdClosed);

    public void OnNativeAdLoadFailed(string payload)
    {
        // Logs the raw payload before parsing, so that a malformed one can still be read in the
        // log.
        LogMessage("LoadFailed", payload);
        var (name, error) = ParseError(payload);
        OnAdFailed?.Invoke(name, error);
    }

    public void OnNativeAdShowFailed(string payload)
    {
        var (name, error) = ParseError(payload);
        LogMessage("ShowFailed", $"{name} — {error}");
        OnAdShowFailed?.Invoke(name, error);
    }

    public void OnNativeAdPaid(string payload)
    {
        LogMessage("AdPaid", payload);
        // Needs exactly four fields; with any other count the payment is logged as an error and no
        // event is raised.
        if (payload.Trim().Split(NativeAdMessages.Separator) is not [var name, var value, var currency, var precision])
        {
            SdkLogger.LogError($"AdmobNativeAd:OnNativeAdPaid - Invalid payload: {payload}");
            return;
        }

        // An amount that is not a whole number counts as 0 and the event is still raised. 1250000
        // means 1.25 of the currency.
        long micros = long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number) ? number : 0;
        OnAdPaid?.Invoke(name, new AdPaid(precision, micros, currency, AdNetwork.Admob, CountryCode: null));
    }

    void IMessageReceiver.Receive(string message, string payload)
    {
        // Each handler takes one string, so a single call below serves them all. An unknown
        // message only logs a warning, and its payload is dropped.
        Action<string> handle = message switch
        {
            NativeAdMessages.UserClose => OnNativeAdUserClose,
            NativeAdMessages.Loaded => OnNativeAdLoaded,
            NativeAdMessages.LoadFailed => OnNativeAdLoadFailed,
            NativeAdMessages.Clicked => OnNativeAdClicked,
            NativeAdMessages.Impression => OnNativeAdImpression,
            NativeAdMessages.ShowFailed => OnNativeAdShowFailed,
            NativeAdMessages.Opened => OnNativeAdOpened,
            NativeAdMessages.Closed => OnNativeAdClosed,
            NativeAdMessages.Paid => OnNativeAdPaid,
            _ => _ => SdkLogger.LogWarning($"AdmobNativeAdBridge: Unknown message {message}"),
        };
        handle(payload);
    }

    protected override void OnInstanceCreated()
    {
        // Takes the receiver's name before the plug-in is created, so the name is in place for its
        // first message.
        Object.Name = NativeAdMessages.Receiver;
        try
        {
            _plugin = KitVendors.Current.CreateNativeAdPlugin();
        }
        catch (Exception exception)
        {
            // A failed creation leaves _plugin null, so the app runs on without native ads. The
            // warning is written only while debug logging is enabled.
            AdsLog.Debug($"AdmobNativeAdBridge: {exception.Message}", SdkLogLevel.Warning);
        }
    }

    protected override void OnDestroyed()
    {
        _plugin?.destroy();
        _plugin = null;
    }

    private static void LogMessage(string kind, string text) => AdsLog.Debug($"[AdmobNativeAdBridge] {kind}: {text}");

    private static void Relay(string kind, string adName, Action<string>? listeners)
    {
        // Logged before the listeners run, so the line is there even if one of them throws.
        LogMessage(kind, adName);
        listeners?.Invoke(adName);
    }

    /// <summary>
    /// Splitting into at most two parts keeps separators inside the error text. A payload with no
    /// separator or an empty name gives an empty name and "Unknown error", so listeners of the
    /// failure events must expect "".
    /// </summary>
    private static (string Name, string Error) ParseError(string payload) =>
        payload.Split(NativeAdMessages.Separator, 2) is [{ Length: > 0 } name, var error] ? (name, error) : ("", "Unknown error");
}
