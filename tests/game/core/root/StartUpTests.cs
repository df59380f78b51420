/*
 * Checks how the game comes up: through the splash, past an ad, or straight from another scene,
 * and what it logs and pays once running. Tests of the splash call StartWithSplash and wait in two
 * stages, first for GameManager to exist behind the splash and then for RunUntilReady, when the
 * game is handed over. The others begin from GameHost.Play, which is already past that point.
 */
namespace Tests.Game;

public sealed class StartUpTests
{
    private static readonly int[] AllAnimals = [.. Enumerable.Range(10001, 30)];

    [Fact]
    public void TheFrameworkStartsWithOnlyWhatTheGameUsesAndRemembersTheVersion()
    {
        using var host = new GameHost();
        host.StartWithSplash();

        Assert.Equal("======= [Velk SingletonManager] ==========", Velk.SingletonManager.Instance.Object.Name);
        Assert.Equal([Velk.Main.Data!, Velk.Main.Configs!], Velk.Main.SGameFrameworkComponents.ToArray());
        Assert.Equal(Application.Version, Preferences.GetString("lastVersion"));
    }

    [Fact]
    public void TheSplashKeepsTheGameSilentAndStillUntilThirtyVoicesAreBackAndItHandsOver()
    {
        // A first run stores the animals and their voices, so that the start under test has thirty
        // recordings to read back.
        using var host = GameHost.Play(1000, AllAnimals);
        Array.ForEach(AllAnimals, id => AnimalManager.Instance.SetAnimalVoice(id, Sounds.Tone(5f)));
        host.SeedPreferences(() => Preferences.SetInt("app_age_consent_submited", 1));
        host.StartWithSplash();

        host.RunUntil(() => GameManager.HasInstance);
        // The key stays down for the rest of the test: behind the splash it must not move the
        // avatar, and after the hand-over it is what makes the avatar leave its start.
        host.SetKey(Key.D, true);
        // Listening also lets 2.9 seconds pass, so the checks below look at a splash that has been
        // up for a while.
        var behindTheSplash = host.Listen(2.9f);
        Assert.True(host.IsShown("Splash/Progress"));
        Assert.Equal(0f, behindTheSplash.Peak());
        Assert.Equal(IslandMap.Start, host.AvatarPosition);
        Assert.False(AdsManager.IsCanShowBackOpenAd);
        Assert.All(AnimalManager.Instance.AnimalDict.Values, animal => Assert.NotNull(animal.Voice));

        host.RunUntilReady();
        Assert.True(host.Listen(1f).Peak() > 0f);
        Assert.NotEqual(IslandMap.Start, host.AvatarPosition);
        Assert.False(SplashCtrl.HasInstance);
        Assert.True(AdsManager.IsCanShowBackOpenAd);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Single(host.Events(), logged => logged.Name == "splash_loading_end");
        Assert.Single(host.Events(), logged => logged.Name == "screen_view" && logged.Parameters.Contains("Splash"));
    }

    [Fact]
    public void ASplashAdThatIsDueShowsAtAHundredPercentAndTheGameOpensWhenItIsClosed()
    {
        using var host = new GameHost(withAds: true);
        // Session 0 makes the ad due at the very first start, and the age consent is switched off.
        host.WriteRemoteConfig("""{ "ad_splash_show_from_session": 0, "app_age_consent_active": false }""");
        host.StartWithSplash();

        // The open ad suspends the application, which is how the test knows that it is showing.
        host.RunUntil(() => Application.IsSuspended);
        Assert.Contains("100%", host.VisibleTexts);
        // Time passing does not open the game while the ad is up; only closing it does.
        host.Run(4f);
        Assert.False(GameManager.Instance.IsReady);
        host.WatchAd();
        host.RunUntilReady();
        Assert.False(Application.IsSuspended);
    }

    [Fact]
    public void ComingBackFromAnotherSceneOpensTheGameWithoutASplashAndWiresEachEventOnce()
    {
        using var host = GameHost.Play(1000, 10001);
        var first = GameManager.Instance;
        Scenes.Load(ChattervaleGame.PlaySceneName);
        // Waits for the old manager to go first, since it is still ready and could end the next
        // wait before the new scene is up.
        host.RunUntil(() => !first.IsAlive());
        host.RunUntilReady();
        // Subscribes a second time on purpose: a doubled handler would show two income effects
        // below instead of one.
        GameManager.Instance.SubscribeEvents();

        host.WalkTo(IslandMap.Start + new Vector2(2, 0));
        Assert.True(host.Listen(1f).Peak() > 0f);
        AnimalManager.Instance.AddIncomePerSecond(200);
        Assert.Single(Scenes.FindAll<WalletViewIncomeFX>());
    }

    [Fact]
    public void TheCheatPaysFromTheThirtyFirstTap()
    {
        using var host = GameHost.Play(0);
        var gold = Enumerable.Range(1, 32).Select(_ =>
        {
            GameManager.Instance.CheatGame();
            return host.Gold;
        }).ToList();

        // The last three of 32 taps are the 30th, 31st and 32nd: the 30th still pays nothing, and
        // each one after it adds 100,000.
        Assert.Equal([0, 100_000, 200_000], gold[^3..]);
    }

    [Fact]
    public void EachPauseReportsAllTheMarksOfPlayTimeReached()
    {
        using var host = GameHost.Play();
        foreach (float seconds in new[] { 50f, 260f })
        {
            // One long frame each time. Together they make 310 seconds, past the marks of 60 and
            // 300, and each mark is logged once, in rising order, over the two pauses.
            host.Step(1, seconds);
            host.Loop.SetMinimised(true);
            host.Loop.SetMinimised(false);
        }

        Assert.Equal(
            ["""{"play_time":"60"}""", """{"play_time":"300"}"""],
            host.Events().Where(logged => logged.Name == "play_section").Select(logged => logged.Parameters));
    }
}
