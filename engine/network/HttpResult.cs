using System.Text;

namespace Engine;

public enum HttpOutcome
{
    Success,

    /// <summary>No whole answer came: a bad address, no connection, a time-out or a cancellation.</summary>
    ConnectionError,

    /// <summary>The server answered with a status other than 2xx.</summary>
    ProtocolError,
}

/// <summary>How an <see cref="HttpRequest"/> ended.</summary>
public sealed record HttpResult(HttpOutcome Outcome)
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; init; }

    /// <summary>What went wrong; empty on success.</summary>
    public string Error { get; init; } = "";

    /// <summary>The answer's headers, by name in any case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[] Data { get; init; } = [];

    /// <summary>The body as UTF-8 text, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    internal static HttpResult NoAnswer(string error) => new(HttpOutcome.ConnectionError) { Error = error };
}
