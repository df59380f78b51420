using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Remote configuration from an optional file: a flat JSON object of the keys to override.</summary>
public sealed class LocalRemoteConfig(string path) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public FetchStatus? LastFetchStatus { get; private set; }
    /// <summary>Only the file's keys: the in-app defaults are the build's own, and a later build may change them.</summary>
    public IEnumerable<string> Keys => _active.Keys;

    /// <summary>A key that neither the file nor the defaults give answers the empty text.</summary>
    public string? GetValue(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    public async Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        await Async.NextFrame();
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => SdkEventUtils.ToText(entry.Value));
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        await Async.NextFrame();
        try
        {
            _fetched = File.Exists(path) ? Parse(SafeFile.ReadAllText(path)) : [];
            LastFetchStatus = FetchStatus.Success;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            SdkLogger.LogError($"LocalRemoteConfig: could not read {FileName}: {exception.Message}");
            LastFetchStatus = FetchStatus.Failure;
        }
    }

    public async Task<bool> Activate()
    {
        await Async.NextFrame();
        bool isNew = _active.Count != _fetched.Count || _active.Except(_fetched).Any();
        _active = _fetched;
        return isNew;
    }

    /// <summary>A value that is not a string stands for its JSON text; null stands for no override.</summary>
    private static Dictionary<string, string> Parse(string json)
    {
        var file = JsonText.Parse(json);
        return (file as JObject ?? throw new JsonException("The file is not a JSON object.")).Properties()
            .Where(entry => entry.Value.Type != JTokenType.Null)
            .ToDictionary(entry => entry.Name, entry => TextOf(entry.Value));
    }

    private static string TextOf(JToken value) => value is JValue { Value: string text } ? text : value.ToString(Formatting.None);
}
