/// <summary>What the HUD loads by path.</summary>
public static class HudResources
{
    public static void Register() => Resources.Register(UIManager.NotiPath, () => new Template<NotiUI>("NotiUI", Toasts.BuildNotice));
}
