namespace Tests.Kit;

/// <summary>
/// The kit alone in a scene, on its shipped tables and local services. Change those, then call <see cref="StartKit"/>.
/// </summary>
public class KitHost : ServicesHost
{
    public SdkSettings Settings { get; } = AssetFiles.ReadTable<SdkSettings>("kit-settings");
    public RemoteConfigDefaultSettings RemoteDefaults { get; } = AssetFiles.ReadTable<RemoteConfigDefaultSettings>("remote-defaults");
    public LocalAdOptions AdOptions { get; } = new();
    public Func<KitVendors, KitVendors> ReplaceVendors { get; set; } = vendors => vendors;

    public void StartKit(Action? buildRest = null) => StartScene(() =>
    {
        KitRoot.Create(Settings, RemoteDefaults, ReplaceVendors(LocalVendors.Create(AdOptions)));
        buildRest?.Invoke();
    });

    /// <summary>Starts the kit and runs until its services have reported.</summary>
    public void StartReadyKit(Action? buildRest = null)
    {
        StartKit(buildRest);
        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue && TiktokManager.Instance.IsInitSuccess.HasValue);
        Step();
    }
}
