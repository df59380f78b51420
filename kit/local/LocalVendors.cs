/// <summary>Every outside service, served locally with no network. Each answers once, promptly, and never inside the call.</summary>
public static class LocalVendors
{
    public static KitVendors Create(LocalAdOptions? adOptions = null)
    {
        var adStage = new LocalAdStage(adOptions ?? new LocalAdOptions());
        var journal = new AnalyticsJournal(Path.Combine(Application.DataFolder, AnalyticsJournal.FileName));
        return new KitVendors
        {
            Consent = new LocalConsent(),
            Analytics = new LocalAnalytics(journal),
            RemoteConfig = new LocalRemoteConfig(Path.Combine(Application.DataFolder, LocalRemoteConfig.FileName)),
            Attribution = new LocalAttribution(journal),
            AppEvents = new LocalAppEvents(journal),
            BusinessEvents = new LocalBusinessEvents(journal),
            Device = new LocalDevice(),
            Ads = new LocalAdNetwork(adStage),
            CreateNativeAdPlugin = () => new LocalNativeAdPlugin(adStage),
        };
    }

    /// <summary>Gives an answer in the next frame.</summary>
    internal static async void Answer(Action answer)
    {
        await Async.NextFrame();
        Log.Guard(answer);
    }
}
