/*
 * Gives four ad formats fixed answers with no network behind them: interstitial, open ad and
 * rewarded units always report ready, while a banner depends on its state. Their DestroyAd methods
 * do nothing.
 */
using Zembra.Data;

// What the units of MaxNetworkManager would answer. It builds none while it is a placeholder.

public sealed class MaxBanner(AdUnitConfig config) : AbstractBanner(config)
{
    public bool IsInitialized { get; set; }
    /// <summary>
    /// A new banner is not ready, since IsInitialized starts as false and nothing in the class sets
    /// it.
    /// </summary>
    public override bool IsReadyToShow => IsInitialized && !IsNewAdViewRequired;

    public override void SetAutoRefresh(bool isActive) { }

    public override void DestroyAd() { }
}

public sealed class MaxInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

public sealed class MaxOpenAd(AdUnitConfig config) : AbstractOpenAd(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

public sealed class MaxRewarded(AdUnitConfig config) : AbstractRewarded(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}
