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
