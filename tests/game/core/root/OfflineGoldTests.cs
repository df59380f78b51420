namespace Tests.Game;

public sealed class OfflineGoldTests
{
    /// <summary>Longer than an autosave's interval, which is all that a kill may count of the time played as time away.</summary>
    private const int MostSecondsOfPlayLost = 200;

    private static readonly Dictionary<string, (Action<GameHost> Play, int MinutesAway, int Gold)> VisitEndings = new()
    {
        ["killed after 40 minutes there"] = (host => Visit(host, 40).Kill(), 0, 0),
        ["killed after 8 hours there"] = (host => Visit(host, 8 * 60).Kill(), 0, 0),
        ["killed while the world is laid out"] = (host =>
        {
            GameDataBase.Instance.SetWold(3);
            host.Run(0.5f);
            host.Kill();
        }, 0, 0),
        ["killed 2 hours minimised there"] = (host =>
        {
            Minimise(Visit(host, 40), 120);
            host.Kill();
        }, 120, 144),
        ["killed after 40 minutes played on after 2 hours minimised there"] = (host =>
        {
            Minimise(Visit(host, 0), 120).Loop.SetMinimised(false);
            host.Run(40 * 60, frameSeconds: 2f);
            host.Kill();
        }, 0, 0),
        ["killed at once back home"] = (host =>
        {
            Visit(host, 40).GoHome();
            host.Kill();
        }, 0, 0),
        ["killed 2 minutes back home"] = (host =>
        {
            Visit(host, 40).GoHome();
            host.Run(120, frameSeconds: 2f);
            host.Kill();
        }, 2, 0),
        ["killed 40 minutes into a second visit"] = (host =>
        {
            Visit(host, 40).GoHome();
            Visit(host, 40).Kill();
        }, 0, 0),
        ["closed there"] = (host => Visit(host, 40).Quit(), 0, 0),
        ["closed there, then 2 hours away"] = (host =>
        {
            Visit(host, 40).Quit();
            host.UtcNow += TimeSpan.FromHours(2);
        }, 120, 144),
        ["killed there, then 10 hours away"] = (host =>
        {
            Visit(host, 40).Kill();
            host.UtcNow += TimeSpan.FromHours(10);
        }, 600, 576),
    };

    public static TheoryData<string> Visits => [.. VisitEndings.Keys];

    private static int PaidOut => TimePlayGame.Instance.CoinPlayerNoneCollect;

    /// <summary>The pig earns 16 every 8 seconds in its own land, which is 72 for each hour away.</summary>
    [Theory]
    [InlineData(-600, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 36)]
    [InlineData(120, 144)]
    [InlineData(3 * 24 * 60, 576)]
    public void AnAbsenceOfHalfAnHourToEightHoursLiesOnTheGround(int minutesAway, int gold)
    {
        using var host = AwayFor(minutesAway);
        host.StartGame();
        Assert.Equal(gold, PaidOut);

        GoldController.Instance.CollectCoinPlayer();
        host.Run(3f);
        Assert.Equal(gold, host.Gold);
    }

    /// <summary>
    /// The game is killed: a minute after the absence's coins were gathered and saved, while they still lie on the ground, after two
    /// hours played without a pause, or after two hours minimised. The next start holds the absence once, and pays no time played as
    /// time away; an absence after the last pause, or after the kill, is laid as ever.
    /// </summary>
    [Theory]
    [InlineData(120, true, false, 1, 0, 144, 0)]
    [InlineData(120, false, false, 0, 0, 144, 0)]
    [InlineData(0, false, false, 120, 0, 0, 0)]
    [InlineData(0, false, true, 120, 0, 0, 144)]
    [InlineData(120, false, false, 0, 120, 144, 144)]
    public void AKilledGameHoldsItsAbsenceOnceAndPaysNoTimePlayed(
        int minutesAway, bool isGathered, bool isMinimised, int minutesRun, int minutesAwayAfterKill, int gold, int goldLaid)
    {
        using var host = AwayFor(minutesAway);
        host.StartGame();
        if (isGathered)
        {
            GoldController.Instance.CollectCoinPlayer();
            host.Run(1f);
            host.Loop.SetFocused(false);
            host.Step();
        }

        host.Loop.SetMinimised(isMinimised);
        host.Run(minutesRun * 60, frameSeconds: 2f);
        host.Kill();
        host.UtcNow += TimeSpan.FromMinutes(minutesAwayAfterKill);
        host.StartGame();
        Assert.Equal(gold, host.Gold);

        GoldController.Instance.CollectCoinPlayer();
        Assert.Equal(goldLaid, host.Gold - gold);
    }

    /// <summary>A full disk refuses the step that owes the absence and every save after it: a kill then loses nothing of it.</summary>
    [Fact]
    public void AnAbsenceThatCouldNotBeOwedIsPaidAtTheNextStart()
    {
        using var host = AwayFor(120);
        host.InterceptWrites((_, _) => throw new IOException("No space left on device"));
        host.StartGame();
        GoldController.Instance.CollectCoinPlayer();
        host.Loop.SetFocused(false);
        host.Step();
        Assert.Equal(144, host.Gold);
        host.ExpectError("\"preferences.json\" waits for \"save.json\"");
        host.Kill();

        host.InterceptWrites(null);
        host.ExcuseErrors("No space left on device");
        host.StartGame();
        GoldController.Instance.CollectCoinPlayer();
        Assert.Equal(144, host.Gold);
    }

    /// <summary>The coins of an absence that were left lying for a visit are gone at the return, which pays them, once.</summary>
    [Fact]
    public void AnAbsenceLeftOnTheGroundForAVisitIsPaidAtTheReturn()
    {
        using var host = AwayFor(120);
        host.StartGame();
        host.Visit(3);
        host.GoHome();
        Assert.Equal((144, 0), (host.Gold, GoldController.Instance.ActiveGoldCount));

        host.Kill();
        host.StartGame();
        Assert.Equal((144, 0), (host.Gold, GoldController.Instance.ActiveGoldCount));
    }

    /// <summary>
    /// Time in a friend's world is time played, as at home: a kill there, while the world is still being laid out, or soon after
    /// coming home counts no more of it as time away than a kill at home would, and a close counts none. Time minimised there is
    /// away until it is played on, as at home; and an absence that follows the visit is paid once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Visits))]
    public void TimeOnAVisitIsTimePlayed(string ending)
    {
        var (play, minutesAway, gold) = VisitEndings[ending];
        using var host = AwayFor(0);
        host.StartGame();
        play(host);

        host.StartGame();
        Assert.Equal(gold, PaidOut);
        Assert.InRange(TimePlayGame.Instance.OfflineSeconds, minutesAway * 60, (minutesAway * 60) + MostSecondsOfPlayLost);
        long held = host.Gold;
        GoldController.Instance.CollectCoinPlayer();
        host.Run(3f);
        Assert.Equal(gold, host.Gold - held);
    }

    private static GameHost Visit(GameHost host, int minutes)
    {
        host.Visit(3);
        host.Run(minutes * 60, frameSeconds: 2f);
        return host;
    }

    private static GameHost Minimise(GameHost host, int minutes)
    {
        host.Loop.SetMinimised(true);
        host.Run(minutes * 60, frameSeconds: 2f);
        return host;
    }

    [Fact]
    public void AnAbsenceSurvivesAPauseAndAQuitBehindTheSplashAndIsPaidOnceARun()
    {
        using var host = AwayFor(120);
        host.SeedPreferences(() => Preferences.SetInt("app_age_consent_submited", 1));
        for (int run = 0; run < 2; run++)
        {
            host.StartWithSplash();
            host.RunUntil(() => GameManager.HasInstance);
            host.Loop.SetMinimised(true);
            host.Loop.SetMinimised(false);
        }

        host.RunUntilReady();
        Assert.Equal(144, PaidOut);

        TimePlayGame.Instance.SaveExitTime();
        host.UtcNow += TimeSpan.FromHours(2);
        TimePlayGame.Instance.CalculateOfflineTime();
        TimePlayGame.Instance.CallOfflineTime();
        Assert.Equal(144, PaidOut);

        TimePlayGame.Instance.CountPaidOut(long.MaxValue);
        Assert.Equal(int.MaxValue, PaidOut);
    }

    private static GameHost AwayFor(int minutes)
    {
        var host = new GameHost();
        var home = new Vector3(IslandMap.LandTarget(AnimalLandType.Meadow), 0f);
        host.SeedProgress(0, [Pig], save => save.AnimalPosSaveDataDict[Pig] = new AnimalPosSaveData(Pig, home, 0));
        host.StartGame();
        host.Quit();
        host.UtcNow += TimeSpan.FromMinutes(minutes);
        return host;
    }
}
