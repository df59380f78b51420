/// <summary>The business-events service, written to the journal. The access token is never written.</summary>
public sealed class LocalBusinessEvents(AnalyticsJournal journal) : IBusinessEventsService
{
    public const string Backend = "business_events";

    public void Initialize(BusinessEventsConfig config, Action<bool, int, string> onAnswer)
    {
        // Written before the answer is asked for, so it precedes whatever onAnswer logs. Only a
        // null token counts as none; an empty one gives has_token = true.
        journal.Write(Backend, "start", new { app_ids = config.ServiceAppIds, has_token = config.AccessToken is not null });
        LocalVendors.Answer(() => onAnswer(true, 0, ""));
    }

    /// <summary>
    /// Only the user id reaches the journal; the name, phone and email are dropped.
    /// </summary>
    public void Identify(string userId, string userName, string phone, string email) =>
        journal.Write(Backend, "identify", new { user_id = userId });

    /// <summary>
    /// The member's name is the entry's name, so renaming an enum member changes the journal.
    /// </summary>
    public void LogEvent(BusinessEvent kind) => journal.Write(Backend, kind.ToString());

    public void LogAdRevenue(IReadOnlyDictionary<string, object?> revenue) => journal.Write(Backend, "ad_revenue", revenue);
}
