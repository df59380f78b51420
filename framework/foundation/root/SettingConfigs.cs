namespace Velk;

/// <summary>The settings that a new player starts with.</summary>
public sealed class SettingConfigs
{
    public bool isMusicOnDefault = true;
    public bool isSoundOnDefault = true;
    public bool isVibrationOnDefault = true;
    public bool isCheckInternetDefault = true;
    public SystemLanguage languageDefault = SystemLanguage.English;
}
