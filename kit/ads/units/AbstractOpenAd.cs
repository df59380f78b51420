using Zembra.Data;

/// <summary>An ad for the moment when the player opens the game or returns to it.</summary>
public abstract class AbstractOpenAd(AdUnitConfig config) : FullScreenAdUnit(config)
{
    public override float TimeExpiredSec => 14400f;

    internal override AdFormat Format => AdFormat.OpenAd;

    internal override void LoadThrough(AbstractNetworkManager network) => network.LoadNetworkOpenAd(this);

    internal override void ShowThrough(AbstractNetworkManager network) => network.ShowNetworkOpenAd(this);
}
