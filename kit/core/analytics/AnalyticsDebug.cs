/// <summary>The lines that are written only while the analytics debug switch is on.</summary>
internal static class AnalyticsDebug
{
    public static void Log(string message, SdkLogLevel level = SdkLogLevel.Debug)
    {
        if (DataSdkManager.Analytics.IsDebugLogEnabled)
        {
            SdkLogger.Log(message, level);
        }
    }

    public static void LogOutcome(string step, bool? hasSucceeded) => Log($"{step} {(hasSucceeded == true ? "succeeded" : "failed")}");
}
