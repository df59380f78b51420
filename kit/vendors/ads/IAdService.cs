/// <summary>The ad network. Its callbacks and its ads' events may come on any thread, but never inside the call that asked.</summary>
public interface IAdService
{
    /// <summary>Screen pixels to one of the network's dp; 0 or less when it does not know.</summary>
    float GetDeviceScale();

    /// <param name="onComplete">Gets the state of each mediated source, or null when the network did not start.</param>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>?> onComplete);

    void OpenAdInspector(Action onClosed);

    void LoadAppOpenAd(string adUnitId, AdRequest request, AdLoadCallback<IFullScreenAd> onLoaded);

    void LoadInterstitialAd(string adUnitId, AdRequest request, AdLoadCallback<IFullScreenAd> onLoaded);

    void LoadRewardedAd(string adUnitId, AdRequest request, AdLoadCallback<IRewardedAd> onLoaded);

    void LoadNativeOverlayAd(string adUnitId, AdRequest request, NativeAdOptions options, AdLoadCallback<INativeOverlayAd> onLoaded);

    IBannerView CreateBannerView(string adUnitId, AdSize adSize, AdPlace place);
}

/// <summary>The answer to a load: an ad, or the reason why there is none.</summary>
public delegate void AdLoadCallback<in TAd>(TAd? ad, string? error) where TAd : class, INetworkAd;

public enum AdapterState
{
    NotReady,
    Ready,
}
