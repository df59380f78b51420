using Newtonsoft.Json.Linq;

namespace Tests.Support;

/// <summary>A host whose game runs on the kit's local services. The kit's tests and the game's both compile it.</summary>
public class ServicesHost(int seed = 1, string folderName = "data") : TestHost(seed, folderName)
{
    public void WriteRemoteConfig(string json) => File.WriteAllText(DataPath(LocalRemoteConfig.FileName), json);

    /// <summary>Watches the full-screen ad that is about to open, closes it, and lets the game go on.</summary>
    public void WatchAd(float seconds = 5.1f)
    {
        RunUntil(() => IsShown("FullScreenAd"), 15f);
        Run(seconds);
        Press(Key.Escape);
        Run(1f);
    }

    /// <summary>What a back end has been sent so far, each event as its name and its parameters in JSON.</summary>
    public List<(string Name, string Parameters)> Events(string backend = LocalAnalytics.Backend)
    {
        string path = DataPath(AnalyticsJournal.FileName);
        return [.. (File.Exists(path) ? File.ReadLines(path) : []).Select(JObject.Parse)
            .Where(line => (string?)line["backend"] == backend)
            .Select(line => ((string)line["name"]!, line["parameters"]!.ToString(Newtonsoft.Json.Formatting.None)))];
    }
}
