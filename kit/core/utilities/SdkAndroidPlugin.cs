using Zembra.Data;

/// <summary>The calls that a phone would answer natively; <see cref="IDeviceService"/> answers them here.</summary>
public static class SdkAndroidPlugin
{
    private const float LeastBannerHeight = 50f;

    /// <summary>The height in dp of an adaptive banner. A width below 1 means the whole screen.</summary>
    public static float GetAdmobAdaptiveBannerHeight(int widthInDp)
    {
        int width = widthInDp < 1 ? SdkScreenUtils.ConvertPixelToDp(Screen.Width) : widthInDp;
        float greatest = SdkScreenUtils.ConvertPixelToDp(Screen.Height) * AdSizeConst.GreatestShareOfScreen;
        return MathF.Max(LeastBannerHeight, MathF.Min(AskDevice(width), greatest));
    }

    public static void OpenWifiSetting() => KitVendors.Current.Device.OpenWifiSettings();

    private static float AskDevice(int widthInDp)
    {
        try
        {
            return KitVendors.Current.Device.GetAdaptiveBannerHeight(widthInDp, SdkScreenUtils.IsPortrait());
        }
        catch (Exception)
        {
            return LeastBannerHeight;
        }
    }
}
