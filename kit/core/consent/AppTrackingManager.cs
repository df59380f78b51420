/// <summary>The permission to track across apps. No platform that the game runs on asks for one, so it is always granted.</summary>
public sealed class AppTrackingManager : SdkMonoSingleton<AppTrackingManager>
{
    public static bool IsRequestAuthorized => true;
    public static bool IsAttAccepted => true;

    public void RequestAuthorization() { }
}
