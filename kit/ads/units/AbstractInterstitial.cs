/*
 * Ties the shared full-screen life cycle to interstitials: Format supplies their events and
 * switch, and the two overrides pick the network's matching load and show calls.
 */
using Zembra.Data;

/// <summary>An ad for a break in the game.</summary>
public abstract class AbstractInterstitial(AdUnitConfig config) : FullScreenAdUnit(config)
{
    internal override AdFormat Format => AdFormat.Interstitial;

    internal override void LoadThrough(AbstractNetworkManager network) => network.LoadNetworkInterstitial(this);

    internal override void ShowThrough(AbstractNetworkManager network) => network.ShowNetworkInterstitial(this);
}
