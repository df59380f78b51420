namespace Tests.Game;

public sealed class OfflineGoldTests
{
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
