using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests.Support;

/// <summary>A request as the server received it. The target is the path with its query, still escaped.</summary>
public sealed record ServedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

public sealed record Reply(int Status, byte[] Body)
{
    public Reply(int status = 200, string body = "") : this(status, Encoding.UTF8.GetBytes(body))
    {
    }

    /// <summary>Leaves the client waiting.</summary>
    public static Reply Never { get; } = new(0);

    /// <summary>What the reply claims about its body, which is sent as it is.</summary>
    public string ContentEncoding { get; init; } = "identity";
}

/// <summary>A real HTTP server on a free loopback port. <see cref="Answer"/> runs on another thread.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<ServedRequest> _requests = new();
    private readonly int _port;

    public LoopbackServer(Func<ServedRequest, Reply>? answer = null)
    {
        Answer = answer ?? (_ => new Reply());
        _listener.Start();
        _port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        Task.Run(AcceptClients);
    }

    public Func<ServedRequest, Reply> Answer { get; set; }
    public IReadOnlyList<ServedRequest> Requests => [.. _requests];

    /// <summary>After disposal, an address that refuses connections.</summary>
    public string Url(string target = "/") => $"http://127.0.0.1:{_port}{target}";

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    // Latin-1 maps each byte to one character, so the body can be counted off the same reader as the headers.
    private static async Task<ServedRequest> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new ServedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task AcceptClients()
    {
        while (!_closing.IsCancellationRequested)
        {
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        _requests.Enqueue(request);
        var reply = Answer(request);
        if (reply == Reply.Never)
        {
            await Task.Delay(Timeout.Infinite, _closing.Token);
        }

        string head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Length: {reply.Body.Length}\r\n";
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"{head}Content-Encoding: {reply.ContentEncoding}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(request.Method == "HEAD" ? [] : reply.Body);
    }
}
