/// <summary>A network that this build leaves out: it holds no units, and loads and shows nothing.</summary>
public abstract class PlaceholderNetworkManager : AbstractNetworkManager
{
    /// <summary>
    /// Sealed so that no placeholder can switch itself on. InitializeAdUnit returns at once when
    /// this is false, and the start-up log lines are skipped.
    /// </summary>
    public sealed override bool IsActive => false;

    public override void OpenDebuggerMenu() { }

    /// <summary>
    /// The empty network calls send no report back, neither success nor failure; a placeholder that
    /// should answer has to override the call.
    /// </summary>
    protected internal override void LoadNetworkOpenAd(AbstractOpenAd ad) { }

    protected internal override void ShowNetworkOpenAd(AbstractOpenAd ad) { }

    protected internal override void LoadNetworkBanner(AbstractBanner ad) { }

    protected internal override void ShowNetworkBanner(AbstractBanner ad) { }

    protected internal override void HideNetworkBanner(AbstractBanner ad) { }

    protected internal override void LoadNetworkInterstitial(AbstractInterstitial ad) { }

    /// <summary>
    /// MaxNetworkManager overrides this to report a close at once.
    /// </summary>
    protected internal override void ShowNetworkInterstitial(AbstractInterstitial ad) { }

    protected internal override void LoadNetworkRewarded(AbstractRewarded ad) { }

    /// <summary>
    /// MaxNetworkManager overrides this too, setting the reward flag before it reports the close,
    /// so the wait that follows finds the reward already granted.
    /// </summary>
    protected internal override void ShowNetworkRewarded(AbstractRewarded ad) { }

    protected internal override void LoadNetworkNativeAd(AbstractNativeAd ad) { }

    protected internal override void ShowNetworkNativeAd(AbstractNativeAd ad) { }

    protected internal override void HideNetworkNativeAd(AbstractNativeAd ad) { }

    protected internal override void LoadNetworkNativeAdCustom(AbstractNativeAdCustom ad) { }

    protected internal override void ShowNetworkNativeAdCustom(AbstractNativeAdCustom ad) { }

    protected internal override void HideNetworkNativeAdCustom(AbstractNativeAdCustom ad, bool isDestroy) { }
}
