/// <summary>The popup that tells the player that the connection is gone.</summary>
public sealed class InternetCheckerObject : Component
{
    public Button? _openSettings;
    public Button? _closeButton;

    public void OnClose() => InternetChecker.ClosePopup();

    public void OpenSettings() => SdkAndroidPlugin.OpenWifiSetting();

    protected override void OnCreated()
    {
        _openSettings?.Clicked += OpenSettings;
        _closeButton?.Clicked += OnClose;
    }
}
