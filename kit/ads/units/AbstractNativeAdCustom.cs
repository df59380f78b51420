using Zembra.Data;

/// <summary>A native ad that the kit's own plug-in draws, and that the player can close.</summary>
public abstract class AbstractNativeAdCustom(AdUnitConfig config) : NativeAdUnit(config)
{
    /// <summary>The caller of the present show, to be told once when the player closes the ad.</summary>
    public Action? OnUserClosed;

    public override bool IsCanDismiss => IsShowing && !Config.IsFullScreenAd;

    internal override AdFormat Format => AdFormat.NativeAdCustom;

    internal override void LoadThrough(AbstractNetworkManager network) => network.LoadNetworkNativeAdCustom(this);

    internal override void ShowThrough(AbstractNetworkManager network) => network.ShowNetworkNativeAdCustom(this);
}
