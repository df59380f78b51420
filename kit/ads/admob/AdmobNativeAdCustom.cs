using Zembra.Data;

/// <summary>A custom native ad. The plug-in holds it, under the unit's name.</summary>
public sealed class AdmobNativeAdCustom(AdUnitConfig config) : AbstractNativeAdCustom(config)
{
    public override bool IsReadyToShow => AdmobNativeAdBridge.Instance?.IsLoaded(Config.Name) ?? false;

    /// <summary>The game refreshes these ads by loading them again.</summary>
    public override void SetAutoRefresh(bool isActive) { }

    public override void DestroyAd() => AdmobNativeAdBridge.Instance?.Remove(Config.Name);
}
