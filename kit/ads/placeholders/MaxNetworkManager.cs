/// <summary>Stands for the network of its name, and answers the start-up at once with a failure.</summary>
public sealed class MaxNetworkManager : PlaceholderNetworkManager
{
    public override string NetworkName => "AppLovin";

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        if (IsInitialized != true)
        {
            OnInitializeCompleted(false);
        }
    }

    /// <summary>There is no network whose events could be subscribed to.</summary>
    public void InitializeCallbacks() { }

    public override float GetAdaptiveBannerHeight(int width) => 0.1f;

    protected internal override void ShowNetworkInterstitial(AbstractInterstitial ad) => OnInterstitialClosed(ad);

    protected internal override void ShowNetworkRewarded(AbstractRewarded ad)
    {
        ad.IsCanClaimReward = true;
        OnRewardedClosed(ad);
    }
}
