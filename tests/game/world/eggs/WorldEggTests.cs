/*
 * Plays the life of eggs in the world from end to end: timed spawning, saving, restoring, buying,
 * opening and expiry. Most tests write the two egg files first, start the game, walk to the single
 * egg and buy it, then end the run with Quit or Kill and start again to see what the disk kept.
 * The eggs are read at the start, so files must be in place before StartGame. Animal eggs and gold
 * eggs live in separate files, and the spawner is reached through its static instance, which the
 * tests read afresh after a restart.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static AnimalEggConfig;

namespace Tests.Game;

public sealed class WorldEggTests
{
    private const string AnimalFile = GAMEKEY.ANIMAL_EGG_SPAWN_SAVE + ".json";
    private const string GoldFile = GAMEKEY.COIN_EGG_SPAWN_SAVE + ".json";

    private static AnimalEgeGenarate Spawner => AnimalEgeGenarate.Instance;

    [Fact]
    public void TimedEggsSpreadOutUpToTheLimitAndComeBackAfterARestart()
    {
        using var host = GameHost.Play();
        // With 1000 seconds as both ends of each range, no egg expires during the 400 seconds of
        // play or the 100 seconds away.
        EggResources.Rewards._timeDisappear = [.. Enumerable.Repeat(new Vector2(1000f), 5)];
        host.Run(29f, 0.1f);
        Assert.Empty(Spawner.AliveEggs);
        host.Run(400f, 0.1f);
        var eggs = Spawner.AliveEggs;
        Assert.Equal(5, eggs.Count);
        // Each egg finds just itself within 8 units, which proves that any two stand at least 8
        // apart.
        Assert.All(eggs, egg => Assert.Single(eggs, other => Vector3.Distance(egg.Transform.Position, other.Transform.Position) < 8f));
        // ToDictionary throws on a repeated key, so this also proves that no two eggs share a
        // spawn point.
        var before = eggs.ToDictionary(
            egg => egg.posSpawn, egg => (Log: EggResources.Rewards.GetRewardLog(egg.rewardData), egg.remainingTime));

        host.Quit();
        host.UtcNow += TimeSpan.FromSeconds(100);
        host.StartGame();

        Assert.Equal(5, Spawner.GetAliveEggCount());
        Assert.All(Spawner.AliveEggs, egg =>
        {
            Assert.Equal(before[egg.posSpawn].Log, EggResources.Rewards.GetRewardLog(egg.rewardData));
            // Time away counts against an egg's life: 100 seconds on the clock, with slack for the
            // time that play itself takes.
            Assert.InRange(before[egg.posSpawn].remainingTime - egg.remainingTime, 99f, 110f);
        });
    }

    /// <summary>As a virus scanner does on Windows, which holds a file open while it looks at it.</summary>
    [Fact]
    public void EggFilesHeldWhileTheGameStartsKeepTheirEggs()
    {
        using var host = GameHost.Play();
        EggResources.Rewards._timeDisappear = [.. Enumerable.Repeat(new Vector2(1000f), 5)];
        host.Run(400f, 0.1f);
        Assert.Equal(5, Spawner.AliveEggs.Count);
        host.Quit();
        var refused = new HashSet<string>();
        host.InterceptReads(path =>
        {
            // Add returns true once for each path, so the first read of a file fails and a
            // repeated read succeeds. The start must therefore try again to get its five eggs.
            if (path.Contains("EGG_SPAWN") && refused.Add(path))
            {
                throw new IOException("The process cannot access the file because it is being used by another process.");
            }
        });
        host.StartGame();
        Assert.Equal((2, 5), (refused.Count, Spawner.AliveEggs.Count));
        host.InterceptReads(null);
        host.Quit();
        var saved = new[] { AnimalFile, GoldFile }.ToDictionary(name => name, name => File.ReadAllBytes(host.DataPath(name)));

        // FileShare.None shuts out other opens until the stream is disposed, so here no retry
        // during the start can succeed.
        using (Hold(AnimalFile))
        using (Hold(GoldFile))
        {
            host.StartGame();
        }

        Assert.Empty(Spawner.AliveEggs);
        // The files are free again, but this run never read them. Had it saved its own eggs in
        // these 60 seconds or on quitting, the five on disk would be lost.
        host.Run(60f, 0.1f);
        host.Quit();
        Assert.All(saved, file => Assert.Equal(file.Value, File.ReadAllBytes(host.DataPath(file.Key))));
        // A file that was merely held must not be set aside under the kept suffix either.
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*" + SafeFile.KeptSuffix + "*"));
        host.StartGame();
        Assert.Equal(5, Spawner.AliveEggs.Count);

        FileStream Hold(string name) => new(host.DataPath(name), FileMode.Open, FileAccess.Read, FileShare.None);
    }

    /// <summary>The start encodes both files ahead of their first save in play, which must leave them as they were.</summary>
    [Fact]
    public void TheStartWritesNeitherEggFileWhileItEncodesThemAhead()
    {
        using var host = GameHost.Play();
        EggResources.Rewards._timeDisappear = [.. Enumerable.Repeat(new Vector2(1000f), 5)];
        host.Run(400f, 0.1f);
        host.Quit();
        var saved = new[] { AnimalFile, GoldFile }.ToDictionary(name => name, name => File.ReadAllBytes(host.DataPath(name)));
        var written = new List<string>();
        // Installed after Quit, so the list holds the writes of the start alone and not those of
        // the closing run.
        host.InterceptWrites((_, path) => written.Add(Path.GetFileName(path)));

        host.StartGame();
        host.InterceptWrites(null);

        // A search within the name also catches a file that carries the key with something added,
        // which an exact comparison would miss.
        Assert.DoesNotContain(written, name => name.Contains("EGG_SPAWN", StringComparison.Ordinal));
        Assert.All(saved, file => Assert.Equal(file.Value, File.ReadAllBytes(host.DataPath(file.Key))));
        Assert.Equal(5, Spawner.AliveEggs.Count);
    }

    [Fact]
    public void RestoringDropsWhatCannotStandAndSavingKeepsTheFormat()
    {
        // The first egg is sound although its time, "some day", is no date. The others each spoil
        // one thing and, where they can, use a point of their own, so none is dropped merely
        // because its place is taken.
        using var host = Start(
            Saved(Animal()),
            Saved(Animal(), point: 1, time: "2001-01-01T00:00:00.0000000Z"),
            Saved(Animal(), point: 99),
            Saved(Animal(type: EggType.Mythic), point: 2),
            Saved(Animal(id: 7), point: 3),
            Saved(Animal(lifetime: NeverExpires), point: 4),
            null);
        Assert.Equal(0, Assert.Single(Spawner.AliveEggs).posSpawn);

        Spawner.Save();
        var egg = (JObject)Assert.Single(JObject.Parse(File.ReadAllText(host.DataPath(AnimalFile)))["AnimalEggRewardData"]!);
        // Names and order are both compared. The seeded entry had no cost, so saving must add it.
        Assert.Equal(["rewardData", "posSpawn", "cost", "initTime"], egg.Properties().Select(key => key.Name));
        Assert.Equal(
            """{"EggType":0,"AnimalId":10002,"AnimalRarity":0,"RewardType":1,"SpawnSourceType":0,"TimeDisappear":60.0,"IsSaleOff":false}""",
            egg["rewardData"]!.ToString(Formatting.None));
        // The gold file is written even without gold eggs, and its key holds an empty array: a
        // missing key would give null and fail here.
        Assert.Empty(JObject.Parse(File.ReadAllText(host.DataPath(GoldFile)))["CoinEggRewardData"]!);
    }

    [Fact]
    public void TheFilesFollowEveryTimedSpawnAndExpiryThroughACrash()
    {
        using var host = GameHost.Play();
        EggResources.Rewards._timeDisappear = [.. Enumerable.Repeat(new Vector2(200f), 5)];
        host.RunUntil(() => Spawner.AliveEggs.Count == 1, seconds: 60f);
        var spawned = Spawner.AliveEggs[0];
        var before = (spawned.posSpawn, Log: EggResources.Rewards.GetRewardLog(spawned.rewardData));

        // Kill stands for a crash, so the egg can come back only if the files were written when it
        // spawned.
        host.Kill();
        host.StartGame();
        var restored = Assert.Single(Spawner.AliveEggs);
        Assert.Equal(before, (restored.posSpawn, EggResources.Rewards.GetRewardLog(restored.rewardData)));

        // Without this a new egg could take the expired one's place during the wait, and the list
        // would not be empty.
        Spawner._autoSpawn = false;
        host.Run(restored.remainingTime + 1f, 0.1f);
        Assert.Empty(Spawner.AliveEggs);
        // Nothing asked for a save here, so the expiry itself must have taken the egg out of the
        // file.
        Assert.Empty(JObject.Parse(File.ReadAllText(host.DataPath(AnimalFile)))["AnimalEggRewardData"]!);
        Assert.Empty(JObject.Parse(File.ReadAllText(host.DataPath(GoldFile)))["CoinEggRewardData"]!);
    }

    [Fact]
    public void AGoldEggCostsLessThanItPaysAndCountsItsGoldOut()
    {
        using var host = Start(Saved(new CoinRewardData { CoinAmount = 120, TimeDisappear = 60 }));
        int price = VisitEgg(host).cost;
        host.Click("BuyEgg");
        host.RunUntil(() => host.VisibleTexts.Contains("x120"), seconds: 4f);
        host.RunUntil(() => !host.IsShown("EggOpening"), seconds: 2f);
        GoldController.Instance.CollectCoinPlayer();
        host.Run(3f);

        // The price stays below the prize of 120, so the buyer gains between 2 and 44 gold.
        Assert.InRange(price, 76, 118);
        Assert.Equal(1000 - price + 120, host.Gold);
        // The ad break runs again once the opening has closed.
        Assert.True(UIManager.Instance.IsAdBreakRunning);
    }

    [Fact]
    public void AGoldEggsPrizeIsPaidOnceWhetherTheGameClosesBeforeItsCoinsAreGatheredOrAfter()
    {
        var prize = Saved(new CoinRewardData { CoinAmount = 120, TimeDisappear = 60 });
        using var host = Start(prize);
        int price = VisitEgg(host).cost;
        host.Click("BuyEgg");
        host.Run(0.2f);
        // Just after the purchase the price is gone and the prize lies out as 8 coins that have
        // not yet been added to the gold.
        Assert.Equal((1000 - price, 8), (host.Gold, GoldController.Instance.ActiveGoldCount));
        host.Quit();

        host.StartGame();
        // The next start pays the 120 straight into the gold, 1000 - price + 120, and lays out no
        // coins.
        Assert.Equal((1120 - price, 0), (host.Gold, GoldController.Instance.ActiveGoldCount));
        host.Quit();
        host.StartGame();
        // A further restart adds nothing, so the debt was cleared when it was paid.
        Assert.Equal(1120 - price, host.Gold);

        host.Quit();
        // The same prize is sold again while the game is closed. This time the coins are gathered,
        // and the restart after that must not pay them a second time: 1000 + 2 × 120 less both
        // prices.
        WriteEggs(host, prize);
        host.StartGame();
        int secondPrice = VisitEgg(host).cost;
        host.Click("BuyEgg");
        host.RunUntil(() => !host.IsShown("EggOpening"), seconds: 6f);
        GoldController.Instance.CollectCoinPlayer();
        host.Run(1.5f);
        Assert.Equal((1240 - price - secondPrice, 0), (host.Gold, GoldController.Instance.ActiveGoldCount));
        host.Quit();
        host.StartGame();
        Assert.Equal(1240 - price - secondPrice, host.Gold);
    }

    [Fact]
    public void APrizeGatheredStaysOwedWhileTheSaveThatWouldTakeItOffFails()
    {
        using var host = Start(Saved(new CoinRewardData { CoinAmount = 120, TimeDisappear = 60 }));
        int price = VisitEgg(host).cost;
        host.Click("BuyEgg");
        host.RunUntil(() => !host.IsShown("EggOpening"), seconds: 6f);
        GoldController.Instance.CollectCoinPlayer();
        host.Run(1.5f);

        // Only writes to the main save fail; the preferences could still reach the disk.
        host.InterceptWrites((_, path) =>
        {
            if (path.EndsWith(SaveLoadSystem.FileName, StringComparison.Ordinal))
            {
                throw new IOException("No space left on device");
            }
        });
        Assert.False(GameManager.Instance.SaveGame());
        // The disk works again before the flush, so what holds the preferences back is the unsaved
        // game and not a failing write.
        host.InterceptWrites(null);
        Preferences.SetInt("LikedToday", 1);
        Preferences.Flush();
        host.ExpectError("\"preferences.json\" waits for \"save.json\"");
        host.Kill();
        host.ExcuseErrors("No space left on device");

        host.StartGame();
        // Neither file moved on alone, so the next start still finds the prize owed and pays it
        // once.
        Assert.Equal(1120 - price, host.Gold);
    }

    [Fact]
    public void AnEggRefusesThePoorAndOnceItHasExpired()
    {
        using var host = Start(Saved(Animal(lifetime: 8)));
        var egg = VisitEgg(host);
        Wallet.Instance.Init(5);
        host.Click("Use");
        Assert.Contains("Not enough coin to buy this egg!", host.VisibleTexts);

        // With 5000 gold, a refusal from here on can only come from the expiry.
        Wallet.Instance.Init(5000);
        host.RunUntil(() => egg.eggDead);
        // Tried at the moment of expiry and again a second later, when the egg has left the list.
        egg.Buy();
        host.Run(1f);
        egg.Buy();

        Assert.Equal(5000, host.Gold);
        Assert.Empty(Spawner.AliveEggs);
        // The egg has been removed already. If a second notice made the same object available
        // twice, two of the eight spawns below would share it.
        Spawner.NotifyEggRemoved(egg);
        Assert.Distinct(Enumerable.Range(0, 8).Select(i => Spawner.SpawnEggAt(new Vector3(i, 9, 0), EggType.Normal)));
    }

    [Fact]
    public void AnEpicAdEggOpensAfterItsSecondAd()
    {
        using var host = Start(Saved(Animal(type: EggType.Epic, source: EggSpawnSourceType.Ads)));
        VisitEgg(host);
        // The caption counts finished ads, so the second click finds its button only if the first
        // ad was credited.
        foreach (string caption in (string[])["WATCH 0/2", "WATCH 1/2"])
        {
            host.Run(3f);
            host.Click(caption);
            host.WatchAd();
        }

        host.RunUntil(() => AnimalManager.Instance.IsAnimalCollected(Duck), seconds: 4f);
        Assert.Equal(1000, host.Gold);
    }

    [Fact]
    public void AnEggOutlivesItsOwnAd()
    {
        using var host = Start(Saved(Animal(source: EggSpawnSourceType.Ads, lifetime: 8)));
        var egg = VisitEgg(host);
        // Under a tenth of a second is left when the ad starts, so the egg would run out during
        // the ad if its time were not held for the purchase.
        host.RunUntil(() => egg.remainingTime < 0.1f);
        egg.Buy();
        host.WatchAd();

        host.RunUntil(() => AnimalManager.Instance.IsAnimalCollected(Duck), seconds: 4f);
    }

    [Fact]
    public void EveryOpeningPaysOnceEvenOnTopOfAnotherOrWithoutAPicture()
    {
        using var host = GameHost.Play();
        var screen = UIManager.Instance._openEggUI;
        var paid = new List<EggType>();
        // All three are requested in the same moment, and type 9 has no picture of its own.
        foreach (var type in (EggType[])[EggType.Rare, (EggType)9, EggType.Mythic])
        {
            screen.Set(type, () =>
            {
                paid.Add(type);
                screen.ShowCoin(1);
            });
        }

        host.Run(6f);
        // Six seconds in, the first alone has paid, so openings wait for one another. Whatever
        // still waits must be paid by the time Quit returns, in the order of the requests.
        Assert.Equal([EggType.Rare], paid);
        host.Run(3f);
        host.Quit();
        Assert.Equal([EggType.Rare, (EggType)9, EggType.Mythic], paid);
    }

    [Theory]
    [InlineData(EggType.Normal)]
    [InlineData(EggType.Rare)]
    [InlineData(EggType.Epic)]
    public void AnEggPaidForJustBeforeACrashOpensOnceAtTheNextStartAndStandsNoMore(EggType type)
    {
        using var host = Start(Saved(Animal(type: type)));
        VisitEgg(host);
        // Enough gold for each of the three types.
        Wallet.Instance.Init(100_000);
        host.Click("BuyEgg");
        // No time passes between the click and the crash, so the payment and the egg still owed
        // must already be on disk.
        host.Kill();

        host.StartGame();
        Assert.Empty(Spawner.AliveEggs);
        var screen = UIManager.Instance._openEggUI;
        Assert.Same(screen.EggConfigs.Single(config => config.EggType == type)._idleSprite, screen._img.Sprite);
        host.RunUntil(() => AnimalManager.Instance.IsAnimalCollected(Duck), seconds: 4f);
        // A second crash after the animal arrived shows that its opening was struck off at once,
        // without a regular quit.
        host.Kill();
        host.StartGame();
        Assert.False(host.IsShown("EggOpening"));
    }

    /// <summary>A run whose save was held through the start cannot save, so the egg that it opened stands again after it.</summary>
    [Fact]
    public void AnEggBoughtInARunThatCannotSaveStandsAgainAtTheNextStart()
    {
        using var host = Start(Saved(Animal()));
        host.Kill();
        // The save stays held until after Quit, so the run neither reads nor writes it.
        using (new FileStream(host.DataPath(SaveLoadSystem.FileName), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            host.StartGame();
            host.ExpectError("Saving is off");
            host.ExcuseErrors("save.json");
            Assert.Single(Spawner.AliveEggs).Buy();
            host.Run(1f);
            Assert.Empty(Spawner.AliveEggs);
            host.Quit();
        }

        host.StartGame();
        // The animal was lost with the unsaved run, so the egg must return. Had the egg files
        // dropped it, the player would have neither.
        Assert.Single(Spawner.AliveEggs);
        Assert.False(AnimalManager.Instance.IsAnimalCollected(Duck));
    }

    /// <summary>
    /// The defaults make an egg that can be restored and bought; a test names only the trait it is
    /// about.
    /// </summary>
    private static EggRewardData Animal(
        int id = Duck, EggType type = EggType.Normal, EggSpawnSourceType source = EggSpawnSourceType.Coin, float lifetime = 60) =>
        new() { AnimalId = id, EggType = type, SpawnSourceType = source, TimeDisappear = lifetime };

    /// <summary>
    /// The default time cannot be read as a date, and such an egg counts as not yet expired, so
    /// tests need no clock value.
    /// </summary>
    private static Entry Saved(RewardData reward, int point = 0, string time = "some day") => new(reward, point, time);

    private static GameHost Start(params Entry?[] eggs)
    {
        var host = new GameHost();
        host.SeedProgress();
        WriteEggs(host, eggs);
        host.StartGame();
        return host;
    }

    /// <summary>
    /// Replaces both files. A lookup gives an empty sequence for a missing key, so each file gets
    /// its array even without eggs of its kind, and a null entry goes to the animal file.
    /// </summary>
    private static void WriteEggs(GameHost host, params Entry?[] eggs)
    {
        var holdsGold = eggs.ToLookup(egg => egg?.rewardData is CoinRewardData);
        File.WriteAllText(host.DataPath(AnimalFile), JsonConvert.SerializeObject(new { AnimalEggRewardData = holdsGold[false] }));
        File.WriteAllText(host.DataPath(GoldFile), JsonConvert.SerializeObject(new { CoinEggRewardData = holdsGold[true] }));
    }

    /// <summary>
    /// Needs exactly one living egg. The half second after the walk gives its buying panel time to
    /// appear.
    /// </summary>
    private static EgePrefab VisitEgg(GameHost host)
    {
        var egg = Assert.Single(Spawner.AliveEggs);
        host.WalkTo(egg, within: 1.2f);
        host.Run(0.5f);
        return egg;
    }

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one breaks the seeded files.
    /// </summary>
    private sealed record Entry(RewardData rewardData, int posSpawn, string initTime);
}
