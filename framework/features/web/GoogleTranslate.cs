using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velk;

/// <summary>The client of a web translation service. Its requests run on the UI module, and outlive the scene.</summary>
public sealed class GoogleTranslate : Component
{
    private static readonly JsonSerializerSettings DatesAsText = new() { DateParseHandling = DateParseHandling.None };

    private static GoogleTranslate? _instance;

    static GoogleTranslate() => ProcessState.OnReset(() => (_instance, ServiceAddress) = (null, ""));

    public static GoogleTranslate Instance =>
        _instance.IsAlive() ? _instance : _instance = new SceneObject(nameof(GoogleTranslate)).Add(new GoogleTranslate());

    /// <summary>The service's scheme and host. While it is empty, as shipped, every translation fails.</summary>
    public static string ServiceAddress { get; set; } = "";

    /// <summary>Calls back once: with true and the first translated segment, or with false and an empty text.</summary>
    public void TranslateText(string sourceLanguage, string targetLanguage, string sourceText, Action<bool, string> callback)
    {
        if (!Main.UI.IsAlive() || !Main.UI.Object.IsActiveInHierarchy)
        {
            Fail("Translating needs the UIManager module.", callback);
            return;
        }

        string query = $"client=gtx&sl={Uri.EscapeDataString(sourceLanguage)}&tl={Uri.EscapeDataString(targetLanguage)}"
            + $"&dt=t&q={Uri.EscapeDataString(sourceText)}";
        Main.UI.StartRoutine(Translate($"{ServiceAddress.TrimEnd('/')}/translate_a/single?{query}", callback));
    }

    private static IEnumerator Translate(string url, Action<bool, string> callback)
    {
        var exchange = HttpRequest.Get(url).Send();
        yield return exchange;
        if (!exchange.Result.IsSuccess)
        {
            Fail(exchange.Result.Error, callback);
        }
        else if (FirstSegment(exchange.Result.Text) is { } text)
        {
            callback(true, text);
        }
        else
        {
            Fail("The service's answer holds no translation.", callback);
        }
    }

    private static string? FirstSegment(string json)
    {
        try
        {
            var answer = JsonConvert.DeserializeObject<JArray>(json, DatesAsText);
            return answer is [JArray and [JArray and [JValue { Value: string text }, ..], ..], ..] ? text : null;
        }
        catch (Exception error) when (error is JsonException or InvalidCastException)
        {
            return null;
        }
    }

    private static void Fail(string reason, Action<bool, string> callback)
    {
        MyLogger.LogError(reason);
        callback(false, "");
    }
}
