/// <summary>The main analytics and crash-reporting service.</summary>
public interface IAnalyticsService
{
    Task<DependencyStatus> CheckDependencies();

    void ReportUncaughtExceptionsAsFatal();

    /// <param name="parameters">In order; each value is a string, a long or a double.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void LogScreenView(string screenClass, string screenName);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus { Available, Unavailable }
