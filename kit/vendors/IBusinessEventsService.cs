/// <summary>The business-events service.</summary>
public interface IBusinessEventsService
{
    /// <param name="onAnswer">Gets the success flag, a code and a message, on any thread.</param>
    void Initialize(BusinessEventsConfig config, Action<bool, int, string> onAnswer);

    void Identify(string userId, string userName, string phone, string email);

    void LogEvent(BusinessEvent kind);

    void LogAdRevenue(IReadOnlyDictionary<string, object?> revenue);
}

/// <param name="serviceAppIds">Joined by commas.</param>
public sealed class BusinessEventsConfig(string appId, string serviceAppIds)
{
    public string AppId => appId;
    public string ServiceAppIds => serviceAppIds;
    public string? AccessToken { get; init; }
    public bool IsLowPerformance { get; init; }
    public bool IsDebugMode { get; init; }
    public LogLevel LogLevel { get; init; }
}

public enum BusinessEvent { InAppAdClick, InAppAdImpression, CompleteTutorial, SpendCredits, AchieveLevel, UnlockAchievement }
