using Zembra.Data;

/// <summary>What a unit of <see cref="MaxNetworkManager"/> would answer. It builds none while it is a placeholder.</summary>
public sealed class MaxInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}
