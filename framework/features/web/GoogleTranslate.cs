using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velk;

/// <summary>The client of a web translation service. Its requests outlive the scene, and fail if the UI module goes.</summary>
public sealed class GoogleTranslate : Component
{
    private static GoogleTranslate? _instance;

    static GoogleTranslate() => ProcessState.OnReset(() => (_instance, ServiceAddress) = (null, ""));

    public static GoogleTranslate Instance =>
        _instance.IsAlive() ? _instance : _instance = new SceneObject(nameof(GoogleTranslate)).Add(new GoogleTranslate());

    /// <summary>The service's scheme and host. While it is empty, as shipped, every translation fails.</summary>
    public static string ServiceAddress { get; set; } = "";

    /// <summary>Calls back once: with true and the first translated segment, or with false and an empty text.</summary>
    public void TranslateText(string sourceLanguage, string targetLanguage, string sourceText, Action<bool, string> callback)
    {
        if (!Main.UI.IsAlive())
        {
            Fail("Translating needs the UIManager module.", callback);
            return;
        }

        string query = $"client=gtx&sl={Uri.EscapeDataString(sourceLanguage)}&tl={Uri.EscapeDataString(targetLanguage)}"
            + $"&dt=t&q={Uri.EscapeDataString(sourceText)}";
        Translate($"{ServiceAddress.TrimEnd('/')}/translate_a/single?{query}", Main.UI, callback).Forget();
    }

    // Not a routine of the host, which would stop without a word when that is deactivated or destroyed.
    private static async Task Translate(string url, Component host, Action<bool, string> callback)
    {
        var exchange = HttpRequest.Get(url).Send();
        await Async.Until(() => exchange.IsCompleted || !host.IsAlive());
        if (!host.IsAlive())
        {
            Fail("The UIManager module was destroyed during a translation.", callback);
        }
        else if (!exchange.Result.IsSuccess)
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
            var answer = JsonText.Parse(json);
            return answer is JArray and [JArray and [JArray and [JValue { Value: string text }, ..], ..], ..] ? text : null;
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
