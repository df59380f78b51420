using Zembra.Data;

/// <summary>Holds the network's ad from a successful load until the unit is reset or loaded again.</summary>
public sealed class AdmobInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public IFullScreenAd? InterstitialAd { get; private set; }
    public override bool IsReadyToShow => InterstitialAd?.CanShowAd() == true && !IsExpired;

    public void SetInterstitialAd(IFullScreenAd ad) =>
        (InterstitialAd, AdSourceName) = (ad, AdmobResponses.GetAdSourceName(ad, Format));

    public override void DestroyAd()
    {
        InterstitialAd?.Destroy();
        InterstitialAd = null;
    }
}
