/// <summary>The attribution service, written to the journal. Every installation is its own doing.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal) : IAttributionService
{
    public const string Backend = "attribution";

    /// <summary>
    /// Null until Initialize; an answer to Start that finds it null is dropped.
    /// </summary>
    private IConversionListener? _listener;
    private bool _isDebug;

    public void SetDebug(bool isDebug) => _isDebug = isDebug;

    public void Initialize(string developerKey, string appId, IConversionListener listener) => _listener = listener;

    /// <summary>The local consent platform stores none.</summary>
    public void EnableConsentCollection() { }

    /// <summary>
    /// The listener is looked up when the answer runs, not when Start is called, so one set in
    /// between is the one that hears the data.
    /// </summary>
    public void Start() => LocalVendors.Answer(() => _listener?.OnConversionData("""{"source":"organic"}"""));

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => journal.Write(Backend, name, parameters);

    /// <summary>
    /// The extras stay nested under their own key, so an extra called currency cannot collide with
    /// the revenue's own field.
    /// </summary>
    public void LogAdRevenue(AttributedRevenue revenue, IReadOnlyDictionary<string, string> extras) => journal.Write(
        Backend,
        "ad_revenue",
        new
        {
            network = revenue.MonetizationNetwork,
            mediation = revenue.Mediation,
            currency = revenue.Currency,
            revenue = revenue.Revenue,
            extras,
        });

    /// <summary>
    /// Goes to the SDK log and not to the journal, and only after SetDebug(true).
    /// </summary>
    public void WriteLog(string topic, string text)
    {
        if (_isDebug)
        {
            SdkLogger.Log($"LocalAttribution: {topic} {text}");
        }
    }
}
