/// <summary>The app-events service, written to the journal.</summary>
public sealed class LocalAppEvents(AnalyticsJournal journal) : IAppEventsService
{
    /// <summary>
    /// Keys this service's entries in the journal, apart from those of the other backends.
    /// </summary>
    public const string Backend = "app_events";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before onDone runs, so a callback that reads IsInitialized sees true.
    /// </summary>
    public void Initialize(Action onDone) => LocalVendors.Answer(() =>
    {
        IsInitialized = true;
        onDone();
    });

    public void ActivateApp() => journal.Write(Backend, "activate_app");

    public void SetAdvertiserIdCollection(bool isEnabled) =>
        journal.Write(Backend, "advertiser_id_collection", new { enabled = isEnabled });

    /// <summary>
    /// Copies the parameters, so the caller's dictionary is not changed. A parameter already called
    /// value_to_sum is overwritten by valueToSum.
    /// </summary>
    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?> parameters) =>
        journal.Write(Backend, name, new Dictionary<string, object?>(parameters) { ["value_to_sum"] = valueToSum });
}
