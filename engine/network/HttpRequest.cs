/*
 * Builds an HTTP message, sends it through one shared client and turns whatever happens into an
 * HttpResult. Send decides on the calling side whether the request may go out and copies the
 * headers, then hands Exchange to Network.InBackground, which brings the result back in a later
 * frame. Exchange composes the message, sends it under a time limit and reads the answer. Body and
 * TimeoutSeconds are read only once that background work runs, so leave them alone until the
 * result is there.
 */
using System.Net;
using System.Text;

namespace Engine;

/// <summary>One HTTP request. Await <see cref="Send"/>, or yield its task from a routine and then read the task's result.</summary>
public sealed class HttpRequest(HttpMethod method, string url)
{
    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes. A longer answer makes SendAsync throw, which Exchange
    /// reports as no answer.
    /// </summary>
    private const int MaxBodyBytes = 64 << 20;

    /// <summary>
    /// One client serves all requests so that connections are reused; with cookies off, no answer
    /// can leave state behind for a later request.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, UseCookies = false })
        {
            // Exchange sets the limit per request; the client's own default would cut off requests
            // that allow longer.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        });

    public HttpMethod Method { get; } = method;
    public string Url { get; } = url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; set; }

    /// <summary>Real seconds for the whole exchange; 0 or less waits without limit.</summary>
    public float TimeoutSeconds { get; set; } = 60f;

    /// <summary>None until the request has ended.</summary>
    public HttpResult? Result { get; private set; }

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url);

    public static HttpRequest Head(string url) => new(HttpMethod.Head, url);

    public static HttpRequest Delete(string url) => new(HttpMethod.Delete, url);

    public static HttpRequest Post(string url, string body, string contentType) => WithText(HttpMethod.Post, url, body, contentType);

    public static HttpRequest Put(string url, string body, string contentType) => WithText(HttpMethod.Put, url, body, contentType);

    public static HttpRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        // Escaping keeps separators inside a value apart from those between fields: "a&b" is sent
        // as "a%26b".
        var pairs = fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        return Post(url, string.Join('&', pairs), "application/x-www-form-urlencoded");
    }

    /// <summary>Completes on the main thread, in a later frame. Every failure is a result; nothing is thrown or logged.</summary>
    public async Task<HttpResult> Send(CancellationToken cancellation = default)
    {
        // A refusal still goes through InBackground, so callers get it in a later frame like any
        // other result.
        string? refusal = !Application.IsWebAddress(Url) ? "Not an http or https address"
            : !Network.IsReachable ? "The network is unreachable"
            : null;
        // Copied before the background work starts, so that later changes to the dictionary cannot
        // disturb its enumeration.
        var headers = Headers.ToArray();
        return Result = await Network.InBackground(
            async () => refusal is null ? await Exchange(headers, cancellation) : HttpResult.NoAnswer(refusal));
    }

    /// <summary>
    /// The type is kept as an ordinary header, so a caller can still replace it before sending;
    /// Compose moves it to the content.
    /// </summary>
    private static HttpRequest WithText(HttpMethod method, string url, string body, string contentType) =>
        new(method, url) { Body = Encoding.UTF8.GetBytes(body), Headers = { ["Content-Type"] = contentType } };

    /// <summary>
    /// An error status keeps its headers and body too. Repeated headers are joined with commas, and
    /// the body has already been buffered by SendAsync.
    /// </summary>
    private static async Task<HttpResult> Read(HttpResponseMessage response) =>
        new(response.IsSuccessStatusCode ? HttpOutcome.Success : HttpOutcome.ProtocolError)
        {
            StatusCode = (int)response.StatusCode,
            Error = response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
            Headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
            Data = await response.Content.ReadAsByteArrayAsync(),
        };

    private async Task<HttpResult> Exchange(KeyValuePair<string, string>[] headers, CancellationToken cancellation)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        try
        {
            // Set inside the try, so that a number of seconds too large for a TimeSpan also ends
            // as a result.
            limit.CancelAfter(TimeoutSeconds > 0f ? TimeSpan.FromSeconds(TimeoutSeconds) : Timeout.InfiniteTimeSpan);
            using var message = Compose(headers);
            using var response = await Client.Value.SendAsync(message, limit.Token);
            return await Read(response);
        }
        catch (OperationCanceledException)
        {
            // Both causes raise the same exception; only the caller's own token tells them apart,
            // and it wins if both have fired.
            return HttpResult.NoAnswer(cancellation.IsCancellationRequested ? "The request was cancelled" : "The request timed out");
        }
        catch (Exception exception)
        {
            return HttpResult.NoAnswer(exception.Message);
        }
    }

    private HttpRequestMessage Compose(KeyValuePair<string, string>[] headers)
    {
        var message = new HttpRequestMessage(Method, Url) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in headers)
        {
            // The calls below skip validation, so the value is checked here. Exchange catches the
            // exception and returns its message as the error.
            if (value.AsSpan().ContainsAny('\r', '\n'))
            {
                throw new FormatException($"The header \"{name}\" holds a line break");
            }

            // The request refuses the headers that describe a body; without a body they have nothing to say.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }
}
