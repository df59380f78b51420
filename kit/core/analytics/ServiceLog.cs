/// <summary>
/// A back end's log lines: prefixed with its name, and written only while its debug switch is on unless they say otherwise.
/// </summary>
internal sealed class ServiceLog(string name, Func<bool> isDebugOn)
{
    public void Log(string message, SdkLogLevel logLevel, bool isAlwaysLog)
    {
        if (isAlwaysLog || (DataSdkManager.HasInstance && isDebugOn()))
        {
            SdkLogger.Log($"{name}: {message}", logLevel);
        }
    }

    public void LogDebug(string message, bool isAlwaysLog = false) => Log(message, SdkLogLevel.Debug, isAlwaysLog);

    public void LogWarning(string message, bool isAlwaysLog = false) => Log(message, SdkLogLevel.Warning, isAlwaysLog);

    public void LogError(string message, bool isAlwaysLog = false) => Log(message, SdkLogLevel.Error, isAlwaysLog);

    /// <summary>Makes a vendor call whose failure must not reach the caller.</summary>
    public void Swallow(Action vendorCall)
    {
        try
        {
            vendorCall();
        }
        catch (Exception exception)
        {
            LogWarning(exception.Message);
        }
    }
}
