/// <summary>The main analytics service, written to the journal.</summary>
public sealed class LocalAnalytics(AnalyticsJournal journal) : IAnalyticsService
{
    public const string Backend = "analytics";

    public async Task<DependencyStatus> CheckDependencies()
    {
        await Async.NextFrame();
        return DependencyStatus.Available;
    }

    /// <summary>There is nobody to report to: exceptions are in the game's own log already.</summary>
    public void ReportUncaughtExceptionsAsFatal() { }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) => journal.Write(Backend, name, parameters);

    public void LogScreenView(string screenClass, string screenName) =>
        journal.Write(Backend, "screen_view", new { screen_class = screenClass, screen_name = screenName });

    public void SetUserProperty(string name, string value) => journal.Write(Backend, "user_property", new { name, value });
}
