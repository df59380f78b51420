/*
 * Follows open, interstitial and rewarded ads from the request to the callback: which status ends
 * it, in what order events come, what the policy refuses and when a return to the game brings an
 * ad. Tests set options before AdsHost.StartAds, make requests through AdsManager, then let time
 * pass and close the ad by WatchAd, Escape or a click. Callbacks land in _results through the two
 * Note overloads, in the order in which requests end, which need not be the order in which they
 * were made.
 */
using Zembra.Data;
using static Zembra.Data.AdShowStatus;

namespace Tests.Kit;

public sealed class FullScreenAdTests : IDisposable
{
    private readonly AdsHost _host = new();
    private readonly List<(AdShowStatus Status, bool IsEarned)> _results = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With ads removed only the rewarded ad still shows, because the test turns
    /// IS_NOAD_REMOVE_REWARD on. Offline, the open ad reports that it is not available where the
    /// other two report the missing connection.
    /// </summary>
    [Theory]
    [InlineData("watched", ShowOk, ShowOk, ShowOk)]
    [InlineData("no network chosen", NoMediation, NoMediation, NoMediation)]
    [InlineData("placeholder network", SdkNotInit, SdkNotInit, SdkNotInit)]
    [InlineData("ads removed", RemoveAd, RemoveAd, ShowOk)]
    [InlineData("no such unit", AdUnitNotExists, AdUnitNotExists, AdUnitNotExists)]
    [InlineData("not loaded", AdNotAvailable, AdNotAvailable, AdNotAvailable)]
    [InlineData("offline", AdNotAvailable, NoInternet, NoInternet)]
    [InlineData("show fails", ShowFailed, ShowFailed, ShowFailed)]
    public void EveryRequestEndsOnceWithItsStatus(
        string situation, AdShowStatus openAd, AdShowStatus interstitial, AdShowStatus rewarded)
    {
        var network = situation switch
        {
            "no network chosen" => AdNetwork.None,
            "placeholder network" => AdNetwork.AppLovin,
            _ => AdNetwork.Admob,
        };
        _host.Settings.OPENAD_NETWORK = _host.Settings.INTERS_NETWORK = _host.Settings.REWARD_NETWORK = network;
        _host.Settings.IS_NOAD_REMOVE_REWARD = true;
        _host.AdOptions.FailShows = situation == "show fails";
        // The offline case must not preload, or the ads would already be there when the connection
        // goes.
        _host.StartAds(preload: situation is not ("not loaded" or "offline"));
        DataSdkManager.SetRemoveAd(situation == "ads removed");
        Network.IsReachable = situation != "offline";
        // Null asks for the default unit, so only the "missing" case names one.
        string? name = situation == "no such unit" ? "missing" : null;

        // The backup is switched off, or a loaded interstitial could stand in for the rewarded ad
        // and hide its own status.
        Action[] requests =
        [
            () => AdsManager.ShowOpenAd("test", name, Note),
            () => AdsManager.ShowInterstitialImmediately("test", name, Note),
            () => AdsManager.ShowRewarded("test", name, Note, isUseInterBackup: false),
        ];
        foreach (var request in requests)
        {
            request();
            // Six seconds are enough to earn the reward; Escape then closes whatever ad is open.
            _host.Run(6f);
            _host.Press(Key.Escape);
            _host.Run(1f);
        }

        Assert.Equal([(openAd, false), (interstitial, false), (rewarded, rewarded == ShowOk)], _results);
    }

    /// <summary>
    /// 5.1 seconds of viewing earn the reward and 4.8 do not. A reward that arrives 0.3 seconds
    /// late is still waited for, one 0.7 late is given up, and the thread it arrives on makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(5.1f, 0f, false, true)]
    [InlineData(5.1f, 0f, true, true)]
    [InlineData(4.8f, 0f, false, false)]
    [InlineData(5.1f, 0.3f, true, true)]
    [InlineData(5.1f, 0.7f, false, false)]
    public void ARewardedAdTellsItsStoryInOrder(float watched, float rewardLateness, bool useOtherThread, bool isEarned)
    {
        (_host.AdOptions.RewardLateness, _host.AdOptions.UseOtherThread) = (rewardLateness, useOtherThread);
        _host.StartAds();
        _host.Listen(AdsManagerCallbacks.Rewarded);

        AdsManager.ShowRewarded("spin", (status, earned) => _host.Heard.Add($"callback {status} {earned}"));
        _host.WatchAd(watched);

        // The caller hears the result after "closed" but before "completed", and the reload starts
        // only after both. An unearned reward changes only the flag: the status is still ShowOk.
        Assert.Equal(
            [
                "display", "displaying", "pause", "resume", "displayed", "paid", "closed",
                $"callback ShowOk {isEarned}", "completed ShowOk", "load", "loaded",
            ],
            _host.Heard);
    }

    [Fact]
    public void TheGameStandsStillUnderAnAdAndMinimisingAddsNeitherAPauseNorViewingTime()
    {
        _host.StartAds();
        AdsManager.ShowRewarded("spin", Note);
        _host.Step(2);
        int frames = _host.GameFrames;

        // The 60 seconds away would be far more than enough for the reward, yet the result below
        // is not earned.
        _host.LeaveAndReturn(60f);
        _host.Run(1f);
        Assert.Equal(frames, _host.GameFrames);
        _host.Click("CloseAd");
        _host.Run(1f);

        Assert.Equal(["pause", "resume"], _host.Heard);
        Assert.Equal([(ShowOk, false)], _results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADoublePressIsPaidOnceByTheRewardedAdOrByItsBackup(bool isRewardedLoaded)
    {
        // Without a loaded rewarded ad the request falls back to the interstitial, which must pay
        // the reward as well.
        _host.Unit("rewarded").IsPreload = isRewardedLoaded;
        _host.StartAds();

        AdsManager.ShowRewarded("buy_egg", Note);
        AdsManager.ShowRewarded("buy_egg", Note);
        _host.WatchAd();

        // The second press is refused while the first is still running, so its result comes first.
        Assert.Equal([(AdBusyShowing, false), (ShowOk, true)], _results);
        Assert.False(_host.IsShown("FullScreenAd"));
    }

    /// <summary>
    /// The request waits up to 3 seconds: a load of 2 seconds is shown, one of 9 ends in
    /// LoadTimeOut.
    /// </summary>
    [Theory]
    [InlineData(2f, ShowOk)]
    [InlineData(9f, LoadTimeOut)]
    public void ARequestCanWaitForALoadAndKeepsOthersOutMeanwhile(float loadSeconds, AdShowStatus expected)
    {
        _host.AdOptions.LoadSeconds = loadSeconds;
        _host.StartAds(preload: false);

        AdsManager.ShowInterstitial("first", 3f, onAdShowDone: Note);
        // Refused although no ad is on screen yet: waiting for a load already counts as busy.
        AdsManager.ShowInterstitial("second", 3f, onAdShowDone: Note);
        _host.Run(5f);
        _host.Press(Key.Escape);
        _host.Step(2);

        Assert.Equal([(AdBusyShowing, false), (expected, false)], _results);
    }

    [Theory]
    [InlineData(false, ShowOk)]
    [InlineData(true, AdNotAvailable)]
    public void ADelayedInterstitialReservesItsUnitAndTestsItAgain(bool expiresMeanwhile, AdShowStatus expected)
    {
        _host.StartAds();
        // With the time scale at zero the delay of 1.1 seconds must still elapse, so it cannot
        // depend on game time.
        Time.Scale = 0f;
        AdsManager.ShowInterstitial("adbreak", () => _host.Heard.Add("start"), 1.1f, Note);
        _host.Run(1f);
        Assert.Equal(["start"], _host.Heard);

        AdsManager.ShowInterstitialImmediately("other", onAdShowDone: Note);
        // One second has passed, so 0.2 more reaches 1.2 and the ad shows. A jump of 3600 outlives
        // the loaded ad instead, and the second test of the unit turns the request down.
        _host.Step(1, expiresMeanwhile ? 3600f : 0.2f);
        _host.Step(2);
        _host.Press(Key.Escape);
        _host.Run(1f);

        Assert.Equal([(AdBusyShowing, false), (expected, false)], _results);
        // The unit is loaded again in both cases, also when the ad expired without being shown.
        Assert.True(AdsManager.GetInterstitialByName()!.IsReadyToShow);
    }

    [Fact]
    public void ACallbackThatThrowsStillLeavesTheUnitReloaded()
    {
        _host.StartAds();

        AdsManager.ShowRewarded("spin", (_, _) => throw new InvalidOperationException("careless caller"));
        _host.WatchAd();

        _host.ExpectError("careless caller");
        Assert.True(AdsManager.GetRewardedByName()!.IsReadyToShow);
    }

    [Fact]
    public void ThePolicyListsEveryRuleThatRefusesAnInterstitial()
    {
        _host.StartAds("""
            "ad_inter_active_upgrade": false, "ad_inters_time_play_to_show": 0, "ad_inters_time_first_open_to_show": 90,
            "ad_inters_step": 2, "ad_inters_player_level_to_show": 3
            """);
        // Three ads are watched one after another so that each interval in the list has a
        // different age: about 13, 7 and 1 seconds.
        AdsManager.ShowRewarded("spin", Note);
        _host.WatchAd();
        AdsManager.ShowOpenAd("test");
        _host.WatchAd();
        AdsManager.ShowInterstitialImmediately("test");
        _host.WatchAd();

        Assert.False(AdsManager.IsCanShowInterstitial("upgrade", out string checkList));
        Assert.Matches(
            @"^\[Active: False\] \[Reward: 13[.\d]*\] \[OpenAd Interval: 7[.\d]*\] \[Interval: [01][.\d]*\] \[TimePlay: [.\d]+\] "
            + @"\[Step: 0\] \[PlayerLevel: 0 <  3\] $",
            checkList);
        // A refused request must not call its start action, which would fail the test here.
        AdsManager.ShowInterstitial("upgrade", () => Assert.Fail(), onAdShowDone: Note);
        Assert.Equal(NotPassRequire, _results[^1].Status);

        _host.Step(1, 300f);
        AdsManager.IncreaseStepInterstitial(2);
        DataSdkManager.UserData.PlayerLevel = 3;
        // Another placement is used because "upgrade" stays switched off; time, steps and level
        // now pass.
        AdsManager.ShowInterstitial("adopt_view", onAdShowDone: Note);
        _host.WatchAd();
        // A shown interstitial sets the step count back to 0.
        Assert.Equal((ShowOk, 0), (_results[^1].Status, DataSdkManager.UserData.StepInterstitial));
    }

    [Fact]
    public void AsShippedThereIsNoSplashAdAndNoInterstitialForTenMinutes()
    {
        _host.StartAds(remote: "");

        Assert.False(AdsManager.IsShowSplashAd(out _, out _));
        // 590 seconds are still too few, and the 10 after them make up the ten minutes.
        _host.Step(1, 590f);
        Assert.False(AdsManager.IsCanShowInterstitial("adbreak", out _));
        _host.Step(1, 10f);
        Assert.True(AdsManager.IsCanShowInterstitial("adbreak", out _));
    }

    [Fact]
    public void OnlyALongAbsenceBringsAReturnAdAndNeverTheEndOfAnotherAd()
    {
        _host.Settings.AD_DEBUG_LOG_ENABLE = true;
        _host.StartAds(remote: "");
        AdsManager.ShowNativeAdCustom("home", "native_banner");
        _host.Listen(AdsManagerCallbacks.OpenAd);

        _host.LeaveAndReturn(5f);
        AdsManager.ShowInterstitialImmediately("test");
        _host.Step(2);
        // A long time under an interstitial must not count as an absence when that ad ends.
        _host.Step(1, 700f);
        _host.WatchAd(0f);
        Assert.DoesNotContain("display", _host.Heard);
        Assert.True(_host.HasLogged("TimeAppPaused 5.00 < 600") && _host.HasLogged("ShowingFullAd True"));

        _host.LeaveAndReturn(700f);
        // While the return ad is up, the game's time stands still and the strip is out of the way;
        // both come back after it.
        Assert.Equal((0f, false), (Time.Scale, _host.IsShown("native_banner")));
        _host.WatchAd(10f);

        Assert.Single(_host.Heard, "completed ShowOk");
        Assert.Equal((1f, true, false), (Time.Scale, _host.IsShown("native_banner"), _host.IsShown("LoadingOverlay")));
    }

    private void Note(AdShowStatus status) => Note(status, false);

    private void Note(AdShowStatus status, bool isEarned) => _results.Add((status, isEarned));
}
