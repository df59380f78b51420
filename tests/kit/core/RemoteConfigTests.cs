/*
 * Checks where a remote config value comes from and what outlives a restart. A test sets up the
 * table of defaults and the config file, starts the kit on its own host, runs frames until the
 * fetch has ended, and then reads RemoteConfigManager and the preferences, where a cached key
 * carries the prefix "rc_". A second start on the same host acts as the next launch, because the
 * stored preferences remain. The set-up has to come before the start that is to see it, and an
 * expected error is claimed after the start that logs it.
 */
namespace Tests.Kit;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own host
    /// and shares no kit state with another.
    /// </summary>
    private readonly KitHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The nearest source that has the key does not always answer. A fetched "maybe" reads neither
    /// as a flag nor as a number, and the cached "0" is then passed over too: the number is the
    /// table's 5 and the flag is the caller's true. A fetched "1,200" does read as a number, so it
    /// gives 1200 in spite of the cached "1" and the table's 5.
    /// </summary>
    [Theory]
    // fetched, cached, table, then the getters with the caller's defaults true, 7, 7.5 and "caller"
    [InlineData(null, null, null, true, 7, 7.5, "caller")]
    [InlineData(null, null, "Boolean:false", false, 7, 7.5, "False")]
    [InlineData(null, null, "Double:2.5", true, 2, 2.5, "2.5")]
    [InlineData(null, null, "Long:many", true, 7, 7.5, "caller")]
    [InlineData(null, "0", "Long:5", false, 0, 0.0, "0")]
    [InlineData("\"OFF\"", "1", null, false, 7, 7.5, "OFF")]
    [InlineData("\"1,200\"", "1", "Long:5", true, 1200, 1200.0, "1,200")]
    [InlineData("\"maybe\"", "0", "Long:5", true, 5, 5.0, "maybe")]
    [InlineData("false", null, null, false, 7, 7.5, "false")]
    public void AGetterFallsBackFromTheFetchToTheCacheTheTableAndTheCaller(
        string? fetched, string? cached, string? table, bool flag, long number, double real, string text)
    {
        // "Long:5" splits into a type and a value and becomes the only row for "key". A null table
        // fails the pattern and leaves no rows at all.
        _host.RemoteDefaults.remoteDefaults =
            table?.Split(':') is [var type, var value] ? [new("key", Enum.Parse<SdkRemoteParamType>(type), value)] : [];
        // The fetched text goes in as raw JSON, which is why the string cases bring their own
        // quotes. A null leaves nothing after the colon, so the file does not parse and supplies
        // no value.
        _host.WriteRemoteConfig($$"""{ "key": {{fetched}} }""");
        _host.StartKit();
        // Written only after the start, because rc_ entries that are already there when this build
        // first starts are taken for an earlier build's and ignored.
        if (cached is not null)
        {
            Preferences.SetString("rc_key", cached);
        }

        // IsInitialized has three states: null while the fetch is pending, false after a failure
        // and true after success. Without a fetched value there is no success to wait for, so the
        // condition holds at once.
        _host.RunUntil(() => fetched is null || RemoteConfigManager.IsInitialized == true);

        Assert.Equal(
            (flag, number, real, text),
            (RemoteConfigManager.GetBoolean("key", true), RemoteConfigManager.GetLong("key", 7),
                RemoteConfigManager.GetDouble("key", 7.5), RemoteConfigManager.GetString("key", "caller")));
    }

    [Fact]
    public void AnOverrideOutlivesAFailedFetchButNotItsRemoval()
    {
        _host.WriteRemoteConfig("""{ "ad_banner_active": false }""");
        _host.StartReadyKit();

        // The fetch now fails, so the banner's removal can only come from what the first start
        // cached.
        _host.WriteRemoteConfig("{ broken");
        _host.StartReadyKit();
        _host.ExpectError("could not read remote-config.json");
        _host.ExpectError("RemoteConfig: Initialization failed. Reason: Fetch Failure");
        Assert.Equal((false, true), (RemoteConfigManager.IsInitialized, DataSdkManager.IsRemoveBanner));

        // A missing file counts as a successful fetch without keys, unlike a broken one. That
        // success is what clears the cached override.
        File.Delete(_host.DataPath(LocalRemoteConfig.FileName));
        _host.StartReadyKit();
        Assert.Equal((true, false), (RemoteConfigManager.IsInitialized, DataSdkManager.IsRemoveBanner));
    }

    [Fact]
    public void OnlyTheFetchedKeysAreCachedSoANewBuildsDefaultsHold()
    {
        _host.RemoteDefaults.remoteDefaults = [new("interval", SdkRemoteParamType.Long, "300")];
        _host.WriteRemoteConfig("""{ "key": "fetched" }""");
        _host.StartReadyKit();
        Assert.Equal(("", "fetched"), (RemoteConfigManager.GetString("unknown", "caller"), Preferences.GetString("rc_key")));
        // The 300 comes from the table and not from the fetch. Had it been cached, it would hide
        // the 120 that the next start lists.
        Assert.False(Preferences.Has("rc_interval"));

        _host.RemoteDefaults.remoteDefaults = [new("interval", SdkRemoteParamType.Long, "120")];
        _host.WriteRemoteConfig("{ broken");
        _host.StartReadyKit();
        _host.ExpectError("could not read remote-config.json");
        _host.ExpectError("RemoteConfig: Initialization failed. Reason: Fetch Failure");
        // With the fetch failed, "interval" comes from the new table and "key" from the cache of
        // the first start.
        Assert.Equal((120L, "fetched"), (RemoteConfigManager.GetLong("interval"), RemoteConfigManager.GetString("key")));
    }

    [Theory]
    [InlineData("before the fetch ends")]
    [InlineData("after a failed fetch")]
    [InlineData("after a good fetch")]
    public void TheEntriesThatAnEarlierBuildCachedGiveWayToTheTableAndTheCallerUntilAFetchGivesThem(string when)
    {
        // As a build that cached every default as if fetched left the cache: its own defaults, one of a key that this build's
        // table no longer lists, and the file's key.
        File.WriteAllText(_host.DataPath(Preferences.FileName),
            """{ "Strings": { "rc_interval": "300", "rc_gone": "300", "rc_key": "fetched" } }""");
        _host.RemoteDefaults.remoteDefaults = [new("interval", SdkRemoteParamType.Long, "120")];
        _host.WriteRemoteConfig(when == "after a failed fetch" ? "{ broken" : """{ "key": "fetched" }""");
        _host.StartKit();
        // In the first case the getters are read straight after the start, before any frame has
        // let the fetch end.
        if (when != "before the fetch ends")
        {
            _host.RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);
            // The outcome is announced before the cache is rewritten, so one more frame lets the
            // work that follows the announcement finish.
            _host.Step();
        }

        if (when == "after a failed fetch")
        {
            _host.ExpectError("could not read remote-config.json");
            _host.ExpectError("RemoteConfig: Initialization failed. Reason: Fetch Failure");
        }

        // "interval" has a table row and "gone" has none, so its 120 is the caller's. Neither may
        // show the cached 300. "key" has no row either, so only a good fetch gives "fetched".
        Assert.Equal(
            (120L, 120L, when == "after a good fetch" ? "fetched" : ""),
            (RemoteConfigManager.GetLong("interval"), RemoteConfigManager.GetLong("gone", 120),
                RemoteConfigManager.GetString("key")));
    }

    [Fact]
    public void TheCleanUpOfAnEarlierBuildsCacheRunsOnceAndSparesWhatThisBuildCached()
    {
        File.WriteAllText(_host.DataPath(Preferences.FileName), """{ "Strings": { "rc_interval": "300" } }""");
        _host.RemoteDefaults.remoteDefaults = [new("interval", SdkRemoteParamType.Long, "120")];
        _host.WriteRemoteConfig("""{ "interval": 60 }""");
        // This first start drops the old 300 and caches the fetched 60.
        _host.StartReadyKit();
        _host.StartKit();
        // Empties the preferences while the kit runs, and the fetch then caches 60 again. If the
        // next start took these preferences for an earlier build's, it would drop the 60 and read
        // the table's 120.
        Preferences.DeleteAll();
        _host.RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);
        _host.Step();
        _host.Quit();

        _host.WriteRemoteConfig("{ broken");
        _host.StartKit();
        // Read before the fetch has ended, so the 60 can only come from the cache. The same check
        // after the failure shows that the failure does not remove it either.
        Assert.Equal(60L, RemoteConfigManager.GetLong("interval"));
        _host.RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);
        _host.ExpectError("could not read remote-config.json");
        _host.ExpectError("RemoteConfig: Initialization failed. Reason: Fetch Failure");
        Assert.Equal(60L, RemoteConfigManager.GetLong("interval"));
    }

    [Fact]
    public void TheCacheIsRewrittenAfterTheListenersHaveHeardOfTheFetch()
    {
        _host.WriteRemoteConfig("""{ "key": "fetched" }""");
        _host.StartKit();
        // Null is a real answer here, meaning nothing was cached, so a separate text marks that
        // the listener has not run yet.
        string? cachedWhenHeard = "not heard";
        RemoteConfigManager.OnInitialized += () => cachedWhenHeard = Cached();
        _host.RunUntil(() => cachedWhenHeard != "not heard");

        // The listener saw no cached entry, yet the entry is there once the wait returns, without
        // a further step.
        Assert.Equal((null, "fetched"), (cachedWhenHeard, Cached()));

        static string? Cached() => Preferences.Has("rc_key") ? Preferences.GetString("rc_key") : null;
    }

    /// <summary>
    /// Rows are counted from one over the whole table, so the second "twice" is row 3 because
    /// "once" lies between. The last row that parses wins: with "1" and "three", row 1 holds. If
    /// none parses, GetLong falls to its own default, 0.
    /// </summary>
    [Theory]
    [InlineData("1", "3", 3, "the default 'twice' is listed 2 times; row 3 ('3') holds, the last that reads as a Long")]
    [InlineData("1", "three", 1, "the default 'twice' is listed 2 times; row 1 ('1') holds, the last that reads as a Long")]
    [InlineData("one", "three", 0, "the default 'twice' is listed 2 times; none of its rows reads as its type, so it has no default")]
    public void AKeyListedTwiceAmongTheDefaultsIsNamedWithTheRowThatHolds(string first, string later, long holds, string warning)
    {
        _host.RemoteDefaults.remoteDefaults =
        [
            new("twice", SdkRemoteParamType.Long, first),
            new("once", SdkRemoteParamType.Long, "2"),
            new("twice", SdkRemoteParamType.Long, later),
        ];
        _host.StartKit();

        Assert.True(_host.HasLogged("RemoteConfig: " + warning));
        Assert.False(_host.HasLogged("'once'"));
        Assert.Equal(holds, RemoteConfigManager.GetLong("twice"));
    }

    [Fact]
    public void ARemoteTokenIsUsedWithTheFirstIdAndWrittenNowhere()
    {
        _host.WriteRemoteConfig("""{ "app_tiktok_app_ids": "first, second", "app_tiktok_access_token": "s3cret" }""");
        _host.StartReadyKit();
        // Quits first, so that the files read below include what the kit writes on its way out.
        _host.Quit();

        Assert.Contains(("start", """{"app_ids":"first","has_token":true}"""), _host.Events(LocalBusinessEvents.Backend));
        Assert.DoesNotContain(
            "s3cret",
            File.ReadAllText(_host.DataPath(Preferences.FileName)) + File.ReadAllText(_host.DataPath(AnalyticsJournal.FileName)));
        Assert.False(_host.HasLogged("s3cret"));
    }

    [Fact]
    public void AnActivationThatThrowsIsAFailure()
    {
        // Has to be set before the start, which is when the kit takes its vendors.
        _host.ReplaceVendors = local => local with { RemoteConfig = new BrokenActivation() };
        _host.StartReadyKit();

        // A null would fail this check too, so it also proves that the start-up did not stay
        // pending.
        Assert.False(RemoteConfigManager.IsInitialized);
        _host.ExpectError("cannot activate");
    }

    /// <summary>
    /// Fetches with success and then returns a faulted task from Activate, so the only thing that
    /// can fail the initialization is the activation.
    /// </summary>
    private sealed class BrokenActivation : IRemoteConfigService
    {
        public FetchStatus? LastFetchStatus => FetchStatus.Success;
        public IEnumerable<string> Keys => [];

        public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

        public Task<bool> Activate() => Task.FromException<bool>(new IOException("cannot activate"));

        public string? GetValue(string key) => null;
    }
}
