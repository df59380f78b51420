/// <summary>The state of the connection.</summary>
public static class SdkUtils
{
    public static bool IsNetworkReachable => Network.IsReachable;

    /// <summary>A desktop's connection counts as a local network, never as "Carrier".</summary>
    public static string GetInternetString() => IsNetworkReachable ? "Wifi" : "NotConnect";
}
