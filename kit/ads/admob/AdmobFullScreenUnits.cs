/*
 * Wraps the network's open, interstitial and rewarded ads in units of one shape. A setter stores a
 * loaded ad with its source name, IsReadyToShow checks it, and DestroyAd releases it. The setters
 * do not destroy an ad held before, so DestroyAd must come first.
 */
using Zembra.Data;

// Each holds the network's ad from a successful load until the unit is reset or loaded again.

public sealed class AdmobOpenAd(AdUnitConfig config) : AbstractOpenAd(config)
{
    public IFullScreenAd? OpenAd { get; private set; }
    /// <summary>
    /// Without an ad the comparison is null == true, which is false, so no separate null check is
    /// needed.
    /// </summary>
    public override bool IsReadyToShow => OpenAd?.CanShowAd() == true && !IsExpired;

    public void SetAppOpenAd(IFullScreenAd ad) => (OpenAd, AdSourceName) = (ad, AdmobResponses.GetAdSourceName(ad, Format));

    public override void DestroyAd()
    {
        OpenAd?.Destroy();
        OpenAd = null;
    }
}

public sealed class AdmobInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public IFullScreenAd? InterstitialAd { get; private set; }
    public override bool IsReadyToShow => InterstitialAd?.CanShowAd() == true && !IsExpired;

    public void SetInterstitialAd(IFullScreenAd ad) =>
        (InterstitialAd, AdSourceName) = (ad, AdmobResponses.GetAdSourceName(ad, Format));

    public override void DestroyAd()
    {
        // Clearing the field makes a second call harmless and IsReadyToShow false.
        InterstitialAd?.Destroy();
        InterstitialAd = null;
    }
}

public sealed class AdmobRewarded(AdUnitConfig config) : AbstractRewarded(config)
{
    public IRewardedAd? RewardedAd { get; private set; }
    /// <summary>
    /// An expired ad is refused even while the network would still show it.
    /// </summary>
    public override bool IsReadyToShow => RewardedAd?.CanShowAd() == true && !IsExpired;

    public void SetRewardedAd(IRewardedAd ad) => (RewardedAd, AdSourceName) = (ad, AdmobResponses.GetAdSourceName(ad, Format));

    public override void DestroyAd()
    {
        RewardedAd?.Destroy();
        RewardedAd = null;
    }
}
