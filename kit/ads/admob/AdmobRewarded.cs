using Zembra.Data;

/// <summary>Holds the network's ad from a successful load until the unit is reset or loaded again.</summary>
public sealed class AdmobRewarded(AdUnitConfig config) : AbstractRewarded(config)
{
    public IRewardedAd? RewardedAd { get; private set; }
    public override bool IsReadyToShow => RewardedAd?.CanShowAd() == true && !IsExpired;

    public void SetRewardedAd(IRewardedAd ad) => (RewardedAd, AdSourceName) = (ad, AdmobResponses.GetAdSourceName(ad, Format));

    public override void DestroyAd()
    {
        RewardedAd?.Destroy();
        RewardedAd = null;
    }
}
