/*
 * Checks how ad units of several formats load: one answer per request, retries, time-outs, expiry
 * and the order of the preload. Most tests change the settings or ad options, then call Start,
 * which starts the kit without a preload and returns the unit with its load call. From then on the
 * unit's events are written in order to the host's Heard list, which the tests compare whole, so
 * an extra or missing load fails them. The last two tests start the ads directly and read the
 * events sent to the back ends instead.
 */
using Zembra.Data;

namespace Tests.Kit;

public sealed class AdLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of a theory has its own host and
    /// no settings leak between rows.
    /// </summary>
    private readonly AdsHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Units =>
        ["open_ad", "interstitial", "rewarded", "banner", "mrec_left", "native_overlay", "native_popup"];

    [Theory]
    [MemberData(nameof(Units))]
    public void ALoadIsAnsweredOnceAndASecondRequestDuringItIsIgnored(string name)
    {
        _host.AdOptions.UseOtherThread = true;
        var (ad, load) = Start(name);

        load();
        load();
        _host.Run(0.1f);
        // The second request has to fall within the load, so this makes sure that the unit is
        // still loading after both calls.
        Assert.Equal(AdStatus.Loading, ad.State);
        _host.Run(3f);

        Assert.Equal(["load", "loaded"], _host.Heard);
        Assert.Equal((AdStatus.Loaded, true), (ad.State, ad.IsReadyToShow));
        Assert.Empty(_host.VisibleTexts);
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void FailedLoadsAreRetriedAfterWaitsThatDoubleUpToTheCap(string name)
    {
        // The cap limits the exponent of the wait and not the number of tries: waits are 2, 4, 8
        // and again 8 seconds, so a fifth request still comes.
        _host.Unit(name).MaxRetryAttempts = 3;
        var (ad, load) = Start(name);
        List<float> requests = [];
        ad.Format.Events.OnLoadEvent += _ => requests.Add(Time.Now);
        Network.IsReachable = false;

        load();
        // Requests go out at about 0, 2, 6 and 14 seconds, so at 15 the fourth has failed and the
        // unit waits. The network is back before the fifth, at about 22, which succeeds and sets
        // the retry count back to 0.
        _host.Run(15f);
        Assert.Equal((AdStatus.WaitedToRetryLoad, "load failed: No internet connection"), (ad.State, _host.Heard[^1]));
        Network.IsReachable = true;
        _host.Run(30f);

        // Each request is paired with the next, so five requests give four waits; rounding absorbs
        // the frames and the time that a failure takes.
        Assert.Equal([2, 4, 8, 8], requests.Zip(requests.Skip(1), (earlier, later) => Maths.RoundToInt(later - earlier)));
        Assert.Equal((AdStatus.Loaded, 0), (ad.State, ad.LoadedRetryAttempts));
    }

    [Theory]
    [InlineData("rewarded", false, AdStatus.NotLoaded)]
    [InlineData("rewarded", true, AdStatus.WaitedToRetryLoad)]
    [InlineData("native_popup", false, AdStatus.NotLoaded)]
    [InlineData("banner", true, AdStatus.WaitedToRetryLoad)]
    public void AfterNoFillARequestLoadsAtOnceAndCancelsTheRetry(string name, bool isReloadIfFail, AdStatus expected)
    {
        _host.Unit(name).IsReloadIfFail = isReloadIfFail;
        _host.AdOptions.NoFill = true;
        var (ad, load) = Start(name);
        load();
        _host.Run(1f);
        Assert.Equal(expected, ad.State);

        _host.AdOptions.NoFill = false;
        load();
        // Five seconds is longer than the first retry wait of 2, so a retry left running would add
        // another load to the list.
        _host.Run(5f);

        Assert.Equal(["load", "load failed: No fill", "load", "loaded"], _host.Heard);
    }

    [Theory]
    [InlineData("open_ad", 120)]
    [InlineData("interstitial", 120)]
    [InlineData("rewarded", 120)]
    [InlineData("banner", 60)]
    [InlineData("native_overlay", 60)]
    [InlineData("native_popup", 60)]
    public void TheNextRequestGivesUpAnOverdueLoad(string name, float timeOut)
    {
        _host.AdOptions.LoadSeconds = 1000f;
        var (_, load) = Start(name);

        // Loads are requested at 0, at one second before the time-out and at one second after it.
        // With 120 that is 0, 119 and 121: the second is ignored, the third reports the time-out
        // and loads anew.
        foreach (float wait in (float[])[timeOut - 1, 2, 0])
        {
            load();
            _host.Step(1, wait);
        }

        Assert.Equal(["load", "load failed: Load ad time out", "load"], _host.Heard);
    }

    [Theory]
    [InlineData("open_ad", 14400)]
    [InlineData("interstitial", 3600)]
    [InlineData("rewarded", 3600)]
    public void AFullScreenAdIsLoadedAgainOnlyOnceItHasExpired(string name, float lifetime)
    {
        var (ad, load) = Start(name);
        load();
        _host.RunUntil(() => ad.State == AdStatus.Loaded);

        // One second before expiry a request changes nothing; two seconds later the ad is one
        // second too old, is no longer ready, and the same request starts a load.
        _host.Step(1, lifetime - 1);
        load();
        Assert.Equal(["load", "loaded"], _host.Heard);
        _host.Step(1, 2);
        Assert.False(ad.IsReadyToShow);
        load();

        Assert.Equal(AdStatus.Loading, ad.State);
    }

    /// <summary>
    /// With no splash ad due, the open ad comes last. When one is due it moves to the front: the
    /// open ad, or with type 1 the interstitial. If the interstitial is switched off, it drops out
    /// and the usual order stays. A second run of the preload would repeat names.
    /// </summary>
    [Theory]
    [InlineData(""" "ad_native_active": true """, "native-banner interstitial rewarded open-ad")]
    [InlineData(""" "ad_native_active": false, "ad_splash_show_from_session": 1 """, "open-ad interstitial rewarded")]
    [InlineData(""" "ad_splash_show_from_session": 1, "ad_splash_type": 1 """, "interstitial native-banner rewarded open-ad")]
    [InlineData(""" "ad_splash_show_from_session": 1, "ad_splash_type": 1, "ad_inters_active": false """,
        "native-banner rewarded open-ad")]
    public void ThePreloadRunsOnceAndTakesADueSplashAdFirst(string remote, string expected)
    {
        _host.Settings.AD_AUTO_PRELOAD_ENABLE = true;
        _host.StartAds(remote);

        var loads = _host.Events().Where(sent => sent.Name.EndsWith("_load", StringComparison.Ordinal));

        Assert.Equal(
            expected.Split(' ').Select(id => $$"""{"ad_unit_name":"local-{{id}}"}"""), loads.Select(sent => sent.Parameters));
    }

    [Fact]
    public void ASlowNetworkIsNotWaitedForAndStartingItAgainDoublesNoRevenue()
    {
        // Twelve seconds is longer than the start waits, which is about ten, so the network is
        // still starting when Initialize is called a second time below.
        _host.AdOptions.StartSeconds = 12f;
        _host.StartAds(preload: false);
        Assert.False(AdsManager.IsInitialized);
        Assert.InRange(Time.Real, 10f, 10.6f);

        AdsManager.Instance.Initialize();
        _host.RunUntil(() => AdsManager.IsInitialized == true);
        AdsManager.ShowNativeAdCustom("home", "native_banner");
        _host.Run(1f);

        Assert.True(_host.HasLogged("AdsManager: Initialized - True False False"));
        // One shown ad must give one impression and one revenue event; handlers attached twice by
        // the two starts would double them.
        Assert.Single(_host.Events(), sent => sent.Name == "ad_impression");
        Assert.Single(_host.Events(LocalBusinessEvents.Backend), sent => sent.Name == "ad_revenue");
    }

    /// <summary>
    /// Starts the ads and pairs the named unit with the load call of its format; a name not listed
    /// is looked up among the custom native ads.
    /// </summary>
    private (AdUnit Ad, Action Load) Start(string name)
    {
        _host.StartAds(preload: false);
        (AdUnit? ad, Action<string> load) = name switch
        {
            "open_ad" => ((AdUnit?)AdsManager.GetOpenAdByName(name), (Action<string>)AdsManager.LoadOpenAd),
            "interstitial" => (AdsManager.GetInterstitialByName(name), AdsManager.LoadInterstitial),
            "rewarded" => (AdsManager.GetRewardedByName(name), AdsManager.LoadRewarded),
            "banner" => (AdsManager.GetBannerByName(name), AdsManager.LoadBanner),
            "mrec_left" => (AdsManager.GetMRecByName(name), AdsManager.LoadMRec),
            "native_overlay" => (AdsManager.GetNativeAdByName(name), AdsManager.LoadNativeAd),
            _ => (AdsManager.GetNativeAdCustomByName(name), AdsManager.LoadNativeAdCustom),
        };
        // Listening begins before the caller's first load, so Heard holds that load too.
        _host.Listen(ad!.Format.Events);
        return (ad, () => load(name));
    }
}
