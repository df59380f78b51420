using Zembra.Data;

/// <summary>Holds the network's ad from a successful load until the unit is reset or loaded again.</summary>
public sealed class AdmobOpenAd(AdUnitConfig config) : AbstractOpenAd(config)
{
    public IFullScreenAd? OpenAd { get; private set; }
    public override bool IsReadyToShow => OpenAd?.CanShowAd() == true && !IsExpired;

    public void SetAppOpenAd(IFullScreenAd ad) => (OpenAd, AdSourceName) = (ad, AdmobResponses.GetAdSourceName(ad, Format));

    public override void DestroyAd()
    {
        OpenAd?.Destroy();
        OpenAd = null;
    }
}
