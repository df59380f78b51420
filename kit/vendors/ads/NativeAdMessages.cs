/// <summary>
/// The messages of the native-ad plug-in. A payload is the ad's name, followed by any other fields after a bar each.
/// </summary>
public static class NativeAdMessages
{
    /// <summary>The name of the scene object to which they are sent.</summary>
    public const string Receiver = "NativeAdReceiver";

    public const char Separator = '|';

    public const string UserClose = "OnNativeAdUserClose";
    public const string Loaded = "OnNativeAdLoaded";
    public const string Clicked = "OnNativeAdClicked";
    public const string Impression = "OnNativeAdImpression";
    public const string Opened = "OnNativeAdOpened";
    public const string Closed = "OnNativeAdClosed";

    /// <summary>With the error.</summary>
    public const string LoadFailed = "OnNativeAdLoadFailed";

    /// <summary>With the error.</summary>
    public const string ShowFailed = "OnNativeAdShowFailed";

    /// <summary>With the revenue in millionths, the currency and the precision.</summary>
    public const string Paid = "OnNativeAdPaid";
}

/// <summary>A component that takes the messages sent to its scene object.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string payload);
}
