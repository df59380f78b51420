namespace Velk;

/// <summary>
/// The web module. A request leaves in the next frame, outlives scene loads, and ends in exactly one of its two callbacks, on
/// the main thread. Nothing is retried.
/// </summary>
public class WebRequestManager : GameFrameworkComponent
{
    private const string JsonType = "application/json";

    private readonly Dictionary<string, string> _defaultHeaders = [];

    public override void OnInit()
    {
    }

    /// <summary>Goes with every later request, in the place of the request's own header of that name.</summary>
    public void AddDefaultHeader(string key, string value) => _defaultHeaders[key] = value;

    public void RemoveDefaultHeader(string key) => _defaultHeaders.Remove(key);

    public void Get(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpRequest.Get(url), onSuccess, onError);

    public void Post(string url, IEnumerable<KeyValuePair<string, string>> formData,
        Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpRequest.PostForm(url, formData), onSuccess, onError);

    public void PostJson(string url, string jsonData, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpRequest.Post(url, jsonData, JsonType), onSuccess, onError);

    public void Put(string url, string jsonData, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpRequest.Put(url, jsonData, JsonType), onSuccess, onError);

    /// <summary>Its success text is empty, whatever the server answers.</summary>
    public void Delete(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Send(HttpRequest.Delete(url), onSuccess, onError);

    /// <summary>A plain download, without the default headers and the hooks. A failure is only logged.</summary>
    public void DownloadCSV(string url, Action<string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        DownloadRoutine(url, callback).Run();
    }

    internal static IEnumerator DownloadRoutine(string url, Action<string> callback)
    {
        var download = HttpRequest.Get(url).Send();
        yield return download;
        if (download.Result.IsSuccess)
        {
            Log.Guard(download.Result.Text, callback);
        }
        else
        {
            MyLogger.LogError("⚠️ Error downloading CSV: " + download.Result.Error);
        }
    }

    /// <summary>Logs the method, host and path: a query or the user part of an address may carry secrets.</summary>
    protected virtual void OnBeforeRequest(HttpRequest webRequest) =>
        MyLogger.Log($"[WebRequestManager] Sending request to: {webRequest.Method} {Describe(webRequest.Url)}");

    /// <summary>Logs the status and the size of the answer, never the answer itself.</summary>
    protected virtual void OnAfterRequest(HttpRequest webRequest, bool isSuccess)
    {
        if (isSuccess)
        {
            int length = webRequest.Method == HttpMethod.Delete ? 0 : webRequest.Result?.Data.Length ?? 0;
            MyLogger.Log(FormattableString.Invariant(
                $"[WebRequestManager] Request successful: HTTP {webRequest.Result?.StatusCode}, {length} bytes"));
        }
        else
        {
            MyLogger.LogError($"[WebRequestManager] Request failed: {webRequest.Result?.Error}");
        }
    }

    private static string Describe(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address)
        ? address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : "an address that is not absolute";

    private static string ResponseText(HttpRequest request) => request.Method == HttpMethod.Delete ? "" : request.Result?.Text ?? "";

    private void Send(HttpRequest request, Action<string>? onSuccess, Action<string>? onError)
    {
        foreach (var (name, value) in _defaultHeaders)
        {
            request.Headers[name] = value;
        }

        RequestRoutine(request, onSuccess, onError).Run();
    }

    // The hooks are guarded so that a subclass's fault cannot leave the caller without an answer.
    private IEnumerator RequestRoutine(HttpRequest request, Action<string>? onSuccess, Action<string>? onError)
    {
        Log.Guard(request, OnBeforeRequest);
        var exchange = request.Send();
        yield return exchange;
        Log.Guard(() => OnAfterRequest(request, exchange.Result.IsSuccess));
        if (exchange.Result.IsSuccess)
        {
            onSuccess?.Invoke(ResponseText(request));
        }
        else
        {
            onError?.Invoke(exchange.Result.Error);
        }
    }
}
