/*
 * Drives the analytics managers through a host that records what each local back end receives,
 * then compares those records. The cases cover events queued before readiness, the parameter form
 * per back end, ad revenue, repeated initialization, subscription from several threads and a
 * dependency check that throws. StartKit returns while the kit is still starting, so tests of that
 * phase act before they run the host; StartReadyKit serves the tests that begin afterwards.
 */
using System.Globalization;
using Zembra.Data;

namespace Tests.Kit;

public sealed class AnalyticsTests : IDisposable
{
    private readonly KitHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EventsLoggedBeforeReadinessArriveInOrderUpToTheLimit()
    {
        // 101 names against a limit of 100: event_0 to event_99 must arrive, and event_100 is
        // dropped with a log line.
        string[] names = [.. Enumerable.Range(0, 101).Select(number => $"event_{number}")];
        _host.StartKit();
        Array.ForEach(names, name => AnalyticsManager.LogEvent(name));

        _host.Run(1f);

        foreach (string backend in (string[])[LocalAnalytics.Backend, LocalAttribution.Backend])
        {
            // The back ends can also hold events the kit logs itself, so only names from this test
            // are kept before the order is compared.
            Assert.Equal(names[..100], _host.Events(backend).Select(sent => sent.Name).Where(names.Contains));
        }

        Assert.True(_host.HasLogged("QueuedEvents has reached the limit of 100"));
    }

    [Fact]
    public void EachBackEndGetsParametersInItsOwnForm()
    {
        _host.StartReadyKit();
        // Each value tries one conversion. Analytics keeps 5 as a number because isParamHasNumber
        // is set, drops the null and cuts the 80 characters to 64. Attribution turns them all into
        // text, the null into an empty string, and keeps all 80 characters.
        var parameters = new Dictionary<string, object?> { ["n"] = 5, ["none"] = null, ["on"] = true, ["long"] = new string('x', 80) };

        AnalyticsManager.LogEvent("both", parameters, isParamHasNumber: true);
        AnalyticsManager.LogEvent("one", "n", 1.5f, isLogAppsflyer: false);
        AnalyticsManager.LogEvent("neither", isLogAll: false);

        // Taking the last two events also proves that the one named "neither" left no record. 1.5
        // arrives as text because its call does not set isParamHasNumber.
        Assert.Equal(
            [("both", $$"""{"n":5,"on":"True","long":"{{new string('x', 64)}}"}"""), ("one", """{"n":"1.5"}""")],
            _host.Events()[^2..]);
        Assert.Equal(
            ("both", $$"""{"n":"5","none":"","on":"True","long":"{{new string('x', 80)}}"}"""),
            _host.Events(LocalAttribution.Backend)[^1]);
    }

    [Theory]
    [InlineData(0.02, true)]
    [InlineData(0.0, false)]
    public void OnlyPositiveRevenueReachesTheAppAndBusinessEventServices(double revenue, bool isSent)
    {
        _host.StartReadyKit();

        AnalyticsManager.LogAdRevenue(revenue, "USD", AdNetwork.Admob, "", "unit", "Reward", "spin", "", true, true);
        TiktokManager.LogAdRevenue(new() { ["revenue"] = revenue });

        // Zero revenue still counts as an impression for analytics and attribution; the two
        // services checked last want an amount above zero.
        Assert.Equal("ad_impression", _host.Events()[^1].Name);
        Assert.Contains("\"network\":\"None\"", _host.Events(LocalAttribution.Backend)[^1].Parameters);
        Assert.Equal(isSent, _host.Events(LocalAppEvents.Backend).Exists(sent => sent.Name == "AdImpression"));
        Assert.Equal(isSent, _host.Events(LocalBusinessEvents.Backend).Exists(sent => sent.Name == "ad_revenue"));
    }

    [Fact]
    public void ReadinessSetsTheSessionPropertiesOnceAndALaterStartOnlyAnswers()
    {
        _host.StartReadyKit();
        int answered = 0;

        AnalyticsManager.Instance.Initialize(() => answered++);
        AnalyticsManager.LogAdRevenue(0.5, "USD", AdNetwork.Admob, "local", "unit", "Banner", "", "", false, false);

        // No frame runs after the second Initialize, so the callback has to be answered within the
        // call itself.
        Assert.Equal(1, answered);
        Assert.Single(_host.Logged, line => line.Message.EndsWith("AnalyticsManager: Initializing", StringComparison.Ordinal));
        var properties = _host.Events().Where(sent => sent.Name == "user_property").Select(sent => sent.Parameters).ToList();
        Assert.Equal(3, properties.Count);
        Assert.Contains($$"""{"name":"first_open_date","value":"{{Time.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture)}}"}""", properties);
        Assert.Equal("""{"name":"session_count","value":"1"}""", properties[^1]);
        // With its last two flags false, the revenue skips analytics but still reaches the app
        // event service.
        Assert.DoesNotContain(_host.Events(), sent => sent.Name == "ad_impression");
        Assert.Contains(_host.Events(LocalAppEvents.Backend), sent => sent.Name == "AdImpression");
    }

    [Fact]
    public void ListenersMaySubscribeFromAnyThread()
    {
        _host.StartKit();
        var heard = (analytics: 0, ads: 0);

        // Four threads add 1000 handlers each to both events, hence the 4000 below. A plain,
        // unlocked delegate update could lose handlers when two threads write at once. The host
        // runs only afterwards, so the handlers are in place before readiness is raised.
        Parallel.For(0, 4, _ =>
        {
            for (int index = 0; index < 1000; index++)
            {
                AnalyticsManager.OnInitialized += () => heard.analytics++;
                AdsManager.OnInitialized += () => heard.ads++;
            }
        });
        _host.RunUntil(() => AnalyticsManager.IsInitialized == true && AdsManager.IsInitialized is not null);

        Assert.Equal((4000, 4000), heard);
    }

    [Fact]
    public void ADependencyCheckThatThrowsCountsAsUnavailableAndHoldsNobodyUp()
    {
        _host.ReplaceVendors = local => local with { Analytics = new BrokenAnalytics() };
        _host.StartReadyKit();

        // Analytics still reports ready, so callers waiting for it can go on, while remote config
        // reports failure.
        Assert.Equal((true, false), (AnalyticsManager.IsInitialized, RemoteConfigManager.IsInitialized));
        _host.ExpectError("no library");
        _host.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        _host.ExpectError("Unable to initialize Firebase");
        _host.ExpectError("Firebase is not Initialized");
    }

    /// <summary>
    /// Every member throws, so a call to the library after the failed check raises another
    /// exception and cannot pass as a silent no-op.
    /// </summary>
    private sealed class BrokenAnalytics : IAnalyticsService
    {
        public Task<DependencyStatus> CheckDependencies() => throw new DllNotFoundException("no library");

        public void ReportUncaughtExceptionsAsFatal() => throw new NotSupportedException();

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) => throw new NotSupportedException();

        public void LogScreenView(string screenClass, string screenName) => throw new NotSupportedException();

        public void SetUserProperty(string name, string value) => throw new NotSupportedException();
    }
}
