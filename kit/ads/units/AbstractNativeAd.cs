using Zembra.Data;

/// <summary>A native ad that the network draws from one of its templates.</summary>
public abstract class AbstractNativeAd(AdUnitConfig config) : NativeAdUnit(config)
{
    internal override AdFormat Format => AdFormat.NativeAd;

    internal override void LoadThrough(AbstractNetworkManager network) => network.LoadNetworkNativeAd(this);

    internal override void ShowThrough(AbstractNetworkManager network) => network.ShowNetworkNativeAd(this);
}
