/*
 * Sends HttpRequests to a loopback server and checks what arrives there and what comes back as an
 * HttpResult. The server echoes the request body with status 200 until a test replaces its Answer.
 * Requests finish only while the host runs, so Send starts one and steps the host until its task
 * completes. AssertNoAnswer builds on Send for requests that get no reply.
 */
namespace Tests.Engine;

public sealed class HttpTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly LoopbackServer _server = new(request => new Reply(200, request.Body));

    /// <summary>
    /// FailuresAreResults has already disposed the server by the time this runs, so a second
    /// disposal must do no harm.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void VerbsHeadersAndBodiesReachTheServer()
    {
        var put = HttpRequest.Put(_server.Url("/pets?id=1"), "m\u00e8o", "application/json");
        put.Headers["X-Token"] = "abc";
        // Differs only in case from the header Put sets, and must replace application/json rather
        // than be sent beside it.
        put.Headers["content-type"] = "text/plain";

        Assert.Equal("m\u00e8o", Send(put).Text);
        Assert.Equal("a%26b=1%3D2", Send(HttpRequest.PostForm(_server.Url(), [new("a&b", "1=2")])).Text);
        // The lambda's type is spelled out to give the method groups a delegate type. HEAD returns
        // no body, so only the status is compared.
        Assert.All([HttpRequest.Get, HttpRequest.Head, HttpRequest.Delete], (Func<string, HttpRequest> make) =>
            Assert.Equal(200, Send(make(_server.Url())).StatusCode));

        Assert.Equal(["PUT", "POST", "GET", "HEAD", "DELETE"], _server.Requests.Select(request => request.Method));
        var first = _server.Requests[0];
        Assert.Equal(("/pets?id=1", "abc", "text/plain"), (first.Target, first.Headers["X-Token"], first.Headers["Content-Type"]));
    }

    [Fact]
    public void FailuresAreResults()
    {
        _server.Answer = request => request.Target == "/slow" ? Reply.Never : new Reply(404, "gone");
        // An answer with an error status keeps its code and text, unlike the failures below, which
        // have status 0.
        var missing = Send(HttpRequest.Get(_server.Url()));
        Assert.Equal((HttpOutcome.ProtocolError, 404, "gone"), (missing.Outcome, missing.StatusCode, missing.Text));

        AssertNoAnswer(new HttpRequest(HttpMethod.Get, _server.Url("/slow")) { TimeoutSeconds = 0.2f }, "timed out");
        AssertNoAnswer(new HttpRequest(HttpMethod.Get, _server.Url()) { Headers = { ["A"] = "1\r\nB: 2" } }, "line break");
        AssertNoAnswer(HttpRequest.Get("file:///etc/passwd"), "Not an http");
        Network.IsReachable = false;
        AssertNoAnswer(HttpRequest.Get(_server.Url()), "unreachable");
        // Reachability is static and has to be restored, or the last request would fail as
        // unreachable instead of at the closed server.
        Network.IsReachable = true;
        _server.Dispose();
        AssertNoAnswer(HttpRequest.Get(_server.Url()), "127.0.0.1");
    }

    [Fact]
    public void AnAwaitResumesOnTheMainThread()
    {
        var thread = ThreadAfterRequest();
        // Blocking on the task here would hang, as this thread has to run the host for the await
        // to resume.
        _host.RunUntil(() => thread.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, thread.Result);
    }

    private async Task<int> ThreadAfterRequest()
    {
        await HttpRequest.Get(_server.Url()).Send();
        return Environment.CurrentManagedThreadId;
    }

    private HttpResult Send(HttpRequest request)
    {
        var task = request.Send();
        _host.RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    private void AssertNoAnswer(HttpRequest request, string reason)
    {
        var result = Send(request);
        Assert.Equal((HttpOutcome.ConnectionError, 0), (result.Outcome, result.StatusCode));
        Assert.Contains(reason, result.Error);
    }
}
