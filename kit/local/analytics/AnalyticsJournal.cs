using Newtonsoft.Json;

/// <summary>Where the local back ends put their events: one JSON object a line.</summary>
public sealed class AnalyticsJournal(string path)
{
    public const string FileName = "logs/analytics.jsonl";

    private readonly LineFile _file = new(path);
    private bool _hasFailed;

    /// <param name="parameters">A map or an object, written in its own order.</param>
    public void Write(string backend, string name, object? parameters = null)
    {
        string line = JsonConvert.SerializeObject(new { backend, name, parameters = parameters ?? new { } });
        if (!_file.TryAppend(line, out string? failure) && !_hasFailed)
        {
            _hasFailed = true;
            SdkLogger.LogWarning($"AnalyticsJournal: events are not being written: {failure}");
        }
    }
}
