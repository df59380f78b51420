/// <summary>The outside services beneath the kit, one small interface each.</summary>
public sealed record KitVendors
{
    private static KitVendors? _current;

    static KitVendors() => ProcessState.OnReset(() => _current = null);

    /// <summary>The services that <see cref="KitRoot"/> was given.</summary>
    public static KitVendors Current
    {
        get => _current ?? throw new InvalidOperationException("The kit has not been created.");
        internal set => _current = value;
    }

    public required IConsentService Consent { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IRemoteConfigService RemoteConfig { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required IAppEventsService AppEvents { get; init; }
    public required IBusinessEventsService BusinessEvents { get; init; }
    public required IDeviceService Device { get; init; }
    public required IAdService Ads { get; init; }

    /// <summary>May throw, on a device without the plug-in.</summary>
    public required Func<INativeAdPlugin> CreateNativeAdPlugin { get; init; }
}
