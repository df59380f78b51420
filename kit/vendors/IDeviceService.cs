/// <summary>What the kit asks of the device itself.</summary>
public interface IDeviceService
{
    string UniqueId { get; }

    /// <summary>In dp.</summary>
    float GetAdaptiveBannerHeight(int widthDp, bool isPortrait);

    void OpenWifiSettings();
}
