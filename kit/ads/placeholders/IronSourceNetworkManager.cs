/// <summary>Stands for the network of its name, and answers the start-up at once with a failure.</summary>
public sealed class IronSourceNetworkManager : PlaceholderNetworkManager
{
    public override string NetworkName => "ironSource";

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        IsInitialized = false;
        onInitialized?.Invoke();
    }

    public override float GetAdaptiveBannerHeight(int width) => 50f;
}
