/// <summary>A desktop in the place of a phone.</summary>
public sealed class LocalDevice : IDeviceService
{
    private const float BannerAspect = 8f;
    private const float TallestBanner = 90f;

    /// <summary>Random, so that nothing identifies the machine.</summary>
    public string UniqueId { get; } = Guid.NewGuid().ToString("N");

    public float GetAdaptiveBannerHeight(int widthDp, bool isPortrait) => MathF.Min(widthDp / BannerAspect, TallestBanner);

    public void OpenWifiSettings() => SdkLogger.Log("LocalDevice: the Wi-Fi settings are not opened on the desktop");
}
