using System.Globalization;

/// <summary>The ad lines that are written only while the settings ask for them.</summary>
internal static class AdsLog
{
    public static void Debug(FormattableString line, SdkLogLevel level = SdkLogLevel.Debug)
    {
        if (DataSdkManager.IaaSettings.IsDebugLogEnabled)
        {
            SdkLogger.Log(line.ToString(CultureInfo.InvariantCulture), level);
        }
    }
}
