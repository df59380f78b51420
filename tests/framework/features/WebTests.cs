/*
 * Sends real requests to a local loopback server and checks what arrives there and which callbacks
 * follow, for the request manager, the CSV downloader and the translator. It also tests the
 * network checker, whose pings are scripted. Callbacks write their outcome into one shared list of
 * endings, and the Ending helper sends a request, waits for the outcome and insists on a single
 * one.
 */
using Velk;

namespace Tests.Framework;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// The UI module is needed as well because translations depend on it, as the tests that destroy
    /// it or leave it out show.
    /// </summary>
    private readonly FrameworkHost _host = FrameworkHost.With(ModuleType.WebRequestManager | ModuleType.UIManager);
    /// <summary>
    /// The reply has three letters but four bytes in UTF-8, since è takes two. The byte count in
    /// the log and the decoded text can therefore both be checked.
    /// </summary>
    private readonly LoopbackServer _server = new(_ => new Reply(200, "mèo"));
    private readonly List<string> _endings = [];

    private static WebRequestManager Web => Main.WebRequest!;

    public void Dispose()
    {
        // The connection test has already disposed the server by this point, so disposing it twice
        // must be harmless.
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void EachVerbSendsItsBodyAndTheDefaultHeadersOverrideItsOwn()
    {
        string url = _server.Url();
        Web.AddDefaultHeader("X-Game", "vale");
        string[] endings =
        [
            Ending(() => Web.Get(url, OnSuccess, OnError)),
            Ending(() => Web.Post(url, [new("a&b", "c d")], OnSuccess, OnError)),
            Ending(() => Web.PostJson(url, "\"é\"", OnSuccess, OnError)),
            Ending(() => Web.Delete(url, OnSuccess, OnError)),
        ];
        Web.RemoveDefaultHeader("X-Game");
        // From here on the default header competes with the content type that Put sets itself, and
        // the default wins.
        Web.AddDefaultHeader("Content-Type", "text/plain");
        Ending(() => Web.Put(url, "1", OnSuccess, OnError));
        Ending(() => Web.DownloadCSV(url, OnSuccess));

        // The server sends the same body to each verb, but Delete reports success with an empty
        // text.
        Assert.Equal(["ok:mèo", "ok:mèo", "ok:mèo", "ok:"], endings);
        // Each row is method, game header, content type and body. The form escapes its keys and
        // values, so a&b becomes a%26b and cannot be read as two fields.
        Assert.Equal(
            [
                "GET|vale||", "POST|vale|application/x-www-form-urlencoded|a%26b=c%20d", "POST|vale|application/json|\"é\"",
                "DELETE|vale||", "PUT||text/plain|1", "GET|||",
            ],
            _server.Requests.Select(sent =>
                $"{sent.Method}|{Header(sent, "X-Game")}|{Header(sent, "Content-Type")}|{sent.Body}"));
        _host.AssertLogged($"[WebRequestManager] Sending request to: GET {url}", "[WebRequestManager] Request successful: HTTP 200, 4 bytes");
    }

    [Theory]
    [InlineData("status")]
    [InlineData("body")]
    [InlineData("connection")]
    public void AFailedRequestEndsInTheErrorCallbackAlone(string fault)
    {
        // The body fault is a 200 whose text claims to be gzip and is not, so it fails in decoding
        // and not by its status.
        _server.Answer = _ => fault == "body" ? new Reply(200, "not compressed") { ContentEncoding = "gzip" } : new Reply(503);
        if (fault == "connection")
        {
            _server.Dispose();
        }

        // Ending accepts one outcome only, so a success reported next to the error would fail
        // here.
        Assert.Matches("^error:.+", Ending(() => Web.Get(_server.Url(), OnSuccess, OnError)));
        _host.AssertLogged("[WebRequestManager] Request failed: ");
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public void ADownloaderCallsBackOnSuccessOnlyAndAlwaysLeaves(int status)
    {
        _server.Answer = _ => new Reply(status, "key,é");
        var downloader = new SceneObject("Download").Add<CSVDownloader>();
        downloader.DownloadCSV(_server.Url(), OnSuccess);
        // Waiting for the object's destruction works for both statuses, as a failure brings no
        // callback to wait for.
        _host.RunUntil(() => downloader.Object.IsDestroyed);

        Assert.Equal(status == 200 ? ["ok:key,é"] : [], _endings);
        Assert.Equal(status != 200, _host.HasLogged("⚠️ Error downloading CSV: HTTP 404"));
    }

    [Theory]
    [InlineData(200, """[[["Một.","One."],["Hai.","Two."]],null,"en"]""", "True:Một.")]
    [InlineData(200, """[[["2026-01-01T00:00:00Z"]]]""", "True:2026-01-01T00:00:00Z")]
    [InlineData(200, "[[[null]]]", "False:")]
    [InlineData(200, "[[]]", "False:")]
    [InlineData(200, "{}", "False:")]
    [InlineData(200, "<html>", "False:")]
    [InlineData(200, "", "False:")]
    [InlineData(429, """[[["Một."]]]""", "False:")]
    public void ATranslationEscapesEveryParameterAndCallsBackOnce(int status, string answer, string ending)
    {
        // The result is the first string of the first sentence, so Hai. is not part of it. Text
        // that looks like a timestamp must come back unchanged. Answers of another shape, and a
        // good body with status 429, end in failure.
        _server.Answer = _ => new Reply(status, answer);
        GoogleTranslate.ServiceAddress = _server.Url();

        Assert.Equal(ending, Ending(() => Translate("en&q=x", "vi#", "a b&c")));
        // Escaping keeps the inputs from adding parameters of their own: & becomes %26, = becomes
        // %3D and # becomes %23.
        Assert.Equal("/translate_a/single?client=gtx&sl=en%26q%3Dx&tl=vi%23&dt=t&q=a%20b%26c", _server.Requests.Single().Target);
    }

    [Fact]
    public void ATranslationFailsWithoutAnAddressOrTheUiModule()
    {
        Assert.Equal("False:", Ending(() => Translate("en", "vi", "pig")));

        // The new scene runs without the UI module. The address is now set, so its absence cannot
        // be the cause of the second failure, and no request reaches the server.
        _host.StartScene();
        GoogleTranslate.ServiceAddress = _server.Url();
        Assert.Equal("False:", Ending(() => Translate("en", "vi", "pig")));
        Assert.Empty(_server.Requests);
    }

    [Theory]
    [InlineData(true, "False:")]
    [InlineData(false, "True:lợn")]
    public void ATranslationStillEndsWhenItsHostIsDestroyedOrDeactivated(bool isDestroyed, string ending)
    {
        _server.Answer = _ => new Reply(200, """[[["lợn"]]]""");
        GoogleTranslate.ServiceAddress = _server.Url();
        Assert.Equal(ending, Ending(() =>
        {
            Translate("en", "vi", "pig");
            // The object is switched off before the reply can be handled. Deactivation alone still
            // lets the result through; destruction has to end in a failure callback and not in
            // silence.
            Main.UI!.Object.SetActive(false);
            if (isDestroyed)
            {
                Main.UI.DestroyNow();
            }
        }));
    }

    [Theory]
    [InlineData("slow", 1f, true, 0.3f)]
    [InlineData("dead slow", 1f, true, 0.3f)]
    [InlineData("silent slow", 1f, false, 1f)]
    [InlineData("slow slow", 0f, false, 0f)]
    [InlineData("", 1f, false, 0f)]
    public void EveryProbeHasTheWholeTimeBudget(string targets, float timeout, bool isConnected, float seconds)
    {
        string[] list = targets.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Targets are tried in order within one budget. In silent slow the first uses up the whole
        // second, so the second cannot help; in dead slow the first fails at once and leaves time
        // for the next. An empty list or a zero timeout answers false at once.
        var checker = new SceneObject("Checker").Add(new ScriptedChecker { _theListOfIPs = list, Timeout = timeout });
        // Repeating on the same checker shows that each check starts with a full budget, whatever
        // the one before used up.
        for (int round = 0; round < 5; round++)
        {
            float start = Time.Now;
            Assert.Equal(isConnected, Answer(checker.CheckNetwork()));
            Assert.InRange(Time.Now - start, seconds, seconds + 0.05f);
        }

        Network.IsReachable = false;
        Assert.False(Answer(checker.CheckNetwork()));
    }

    [Fact]
    public void AProbeEndsOnTimeWhileTheGameIsPaused()
    {
        var checker = new SceneObject("Checker").Add(new ScriptedChecker { _theListOfIPs = ["silent", "dead"], Timeout = 1f });
        Time.Scale = 0f;
        var probe = checker.CheckNetwork();
        // With the game paused, the one second limit must run on unscaled time: still open at 0.9
        // s, ended with false by 1.1 s.
        _host.Run(0.9f);
        Assert.False(probe.IsCompleted);
        _host.Run(0.2f);
        Assert.True(probe.IsCompleted);
        Assert.False(probe.Result);
    }

    private static string? Header(ServedRequest request, string name) => request.Headers.GetValueOrDefault(name);

    private bool Answer(Task<bool> probe)
    {
        _host.RunUntil(() => probe.IsCompleted);
        return probe.Result;
    }

    private void OnSuccess(string text) => _endings.Add($"ok:{text}");

    private void OnError(string text) => _endings.Add($"error:{text}");

    /// <summary>
    /// A null result is written as empty text, so a failure reads False: with nothing after it.
    /// </summary>
    private void Translate(string from, string to, string text) =>
        GoogleTranslate.Instance.TranslateText(from, to, text, (isDone, result) => _endings.Add($"{isDone}:{result}"));

    private string Ending(Action send)
    {
        // The list is cleared before sending because a callback may come during the call itself,
        // as when no address is set.
        _endings.Clear();
        send();
        _host.RunUntil(() => _endings.Count > 0);
        // The extra frames give a second callback the chance to arrive, which the single check
        // would then catch.
        _host.Step(5);
        return Assert.Single(_endings);
    }

    /// <summary>A real ping needs rights that a test cannot count on.</summary>
    private sealed class ScriptedChecker : InternetChecker
    {
        protected override async Task<bool> Ping(string target)
        {
            if (target != "dead")
            {
                // A slow target answers after 0.25 s, within the one second timeouts used above.
                // Other names that get here take 100 s, far beyond them, and a dead one skips the
                // wait.
                await Async.Delay(target == "slow" ? 0.25f : 100f);
            }

            return target == "slow";
        }
    }
}
