using Zembra.Data;

/// <summary>An ad that the player chooses to watch for a reward.</summary>
public abstract class AbstractRewarded(AdUnitConfig config) : FullScreenAdUnit(config)
{
    /// <summary>The network has granted the reward of the present show. It is written on the network's thread.</summary>
    public volatile bool IsCanClaimReward;

    internal override AdFormat Format => AdFormat.Rewarded;
    internal override bool IsRewardEarned => IsCanClaimReward;

    public override void Reset()
    {
        IsCanClaimReward = false;
        AdSourceName = "";
        base.Reset();
    }

    internal override void LoadThrough(AbstractNetworkManager network) => network.LoadNetworkRewarded(this);

    internal override void ShowThrough(AbstractNetworkManager network)
    {
        IsCanClaimReward = false;
        network.ShowNetworkRewarded(this);
    }
}
