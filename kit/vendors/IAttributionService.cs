/// <summary>The attribution service. It sends nothing before <see cref="Start"/>.</summary>
public interface IAttributionService
{
    void SetDebug(bool isDebug);

    void Initialize(string developerKey, string appId, IConversionListener listener);

    /// <summary>Lets the service read the consent that the consent platform has stored.</summary>
    void EnableConsentCollection();

    void Start();

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AttributedRevenue revenue, IReadOnlyDictionary<string, string> extras);

    void WriteLog(string topic, string text);
}

/// <summary>Hears how the game came to be installed or opened.</summary>
public interface IConversionListener
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailed(string error);
}

public sealed record AttributedRevenue(string MonetizationNetwork, MediationNetwork Mediation, string Currency, double Revenue);

public enum MediationNetwork { Admob = 1, IronSource = 2, AppLovin = 3, Custom = 13 }
