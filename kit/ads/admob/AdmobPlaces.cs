using Zembra.Data;

/// <summary>Says where a view goes in the network's terms.</summary>
internal static class AdmobPlaces
{
    /// <summary>The network has no anchors at the middle of the sides: those become the top corners.</summary>
    public static AdPosition GetAdPosition(AdUnitPosition position) => position switch
    {
        AdUnitPosition.Top => AdPosition.Top,
        AdUnitPosition.TopLeft or AdUnitPosition.LeftCenter => AdPosition.TopLeft,
        AdUnitPosition.TopRight or AdUnitPosition.RightCenter => AdPosition.TopRight,
        AdUnitPosition.BottomLeft => AdPosition.BottomLeft,
        AdUnitPosition.BottomRight => AdPosition.BottomRight,
        AdUnitPosition.Center => AdPosition.Center,
        _ => AdPosition.Bottom,
    };

    public static Vector2 ToNetworkDp(Vector2 pixels)
    {
        float scale = KitVendors.Current.Ads.GetDeviceScale();
        return pixels / (scale > 0 ? scale : SdkScreenUtils.PixelsPerDp);
    }
}
