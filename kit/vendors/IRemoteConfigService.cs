/// <summary>The remote configuration service. Fetched values take effect when they are activated.</summary>
public interface IRemoteConfigService
{
    /// <summary>Null when the service knows of no fetch.</summary>
    FetchStatus? LastFetchStatus { get; }

    /// <summary>The keys of the activated values; the in-app defaults are not among them.</summary>
    IEnumerable<string> Keys { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>False when there was nothing new.</summary>
    Task<bool> Activate();

    /// <summary>The activated value, else the default, else the empty text; null when the service cannot answer.</summary>
    string? GetValue(string key);
}

public enum FetchStatus { Success, Failure }
