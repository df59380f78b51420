/// <summary>The app-events service.</summary>
public interface IAppEventsService
{
    /// <summary>
    /// LocalAppEvents turns it true just before it calls onDone, not when Initialize is called.
    /// </summary>
    bool IsInitialized { get; }

    void Initialize(Action onDone);

    void ActivateApp();

    void SetAdvertiserIdCollection(bool isEnabled);

    void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?> parameters);
}
