using Zembra.Data;

/// <summary>What a unit of <see cref="MaxNetworkManager"/> would answer. It builds none while it is a placeholder.</summary>
public sealed class MaxBanner(AdUnitConfig config) : AbstractBanner(config)
{
    public bool IsInitialized { get; set; }
    public override bool IsReadyToShow => IsInitialized && !IsNewAdViewRequired;

    public override void SetAutoRefresh(bool isActive) { }

    public override void DestroyAd() { }
}
