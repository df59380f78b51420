/*
 * Plays visits to friends' islands from start to finish: leaving home, gathering coins there,
 * coming back, and closing or killing the game on the way. Most tests seed a home, travel through
 * the ranking or directly through GameDataBase, wait with RunUntilLanded, and compare gold,
 * animals, eggs and the visit counter with what was there before. Calling StartGame again on the
 * same host acts as the next start and reads what was stored. Some tests make writing fail, and
 * errors they provoke have to be claimed through the host.
 */
namespace Tests.Game;

public class VisitTests
{
    private const int FirstAnimal = AnimalScriptableObjectData.FirstId;

    /// <summary>
    /// A fresh list each time, so a copy taken before a visit can be compared afterwards.
    /// </summary>
    private static List<int> Eggs => [.. AnimalEgeGenarate.Instance.AliveEggs.Select(egg => egg.posSpawn)];

    [Fact]
    public void ScenesThatWereLeftDoNotStayInMemory()
    {
        using var host = GameHost.Play(gold: 500, FirstAnimal);
        host.Run(10f);
        // Weak references, so that the list itself keeps no avatar alive. Each visit adds two, the
        // avatar at home and then the one on the island, which makes four.
        var left = new List<WeakReference>();
        for (int visit = 0; visit < 2; visit++)
        {
            VisitAndReturn();
        }

        host.WalkTo(new Vector2(-2, 1));
        host.Run(5f);
        GC.Collect();

        // The singletons of the last world visited still point at it, until the next visit.
        Assert.DoesNotContain(left.SkipLast(1), avatar => avatar.IsAlive);

        // Strong references to the avatars stay inside this local function; one left in the frame
        // of the test could survive the collection.
        void VisitAndReturn()
        {
            left.Add(new WeakReference(Player.Instance));
            Assert.True(GameDataBase.Instance.SetWold(GameDataBase.AnyNormalWorld));
            host.RunUntilLanded();
            GatherCoins(host);
            left.Add(new WeakReference(Player.Instance));
            host.GoHome();
        }
    }

    /// <summary>Two hours on the visit are time played: the next start lays no absence for them.</summary>
    [Fact]
    public void ClosingTheGameDuringAVisitKeepsWhatWasGathered()
    {
        using var host = GameHost.Play(gold: 500, FirstAnimal);
        host.Click(LikeSomeone(host, fromPodium: false)._seeBtn);
        host.RunUntilLanded();
        long gold = GatherCoins(host);
        // The clock moves while the visit is still on, so the next start finds a gap of two hours.
        host.UtcNow += TimeSpan.FromHours(2);

        host.StartGame();

        Assert.True(gold > 500);
        // The balance equals what was held on the island, and no coins lie on the ground as pay
        // for an absence.
        Assert.Equal((gold, 0), (host.Gold, GoldController.Instance.GetGroundGoldCount()));
        Assert.True(AnimalManager.Instance.IsAnimalCollected(FirstAnimal));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(120)]
    public void AKillSoonAfterComingHomeKeepsWhatWasGathered(int secondsAtHome)
    {
        using var host = GameHost.Play(gold: 500, FirstAnimal);
        host.OpenRanking();
        host.Click("Place1/Visit");
        host.RunUntilLanded();
        long gold = GatherCoins(host);
        host.GoHome();
        host.Run(secondsAtHome);
        // The gathered gold must already be on disk by now, after a short stay at home as well as
        // a long one.
        host.Kill();

        host.StartGame();
        Assert.True(gold > 500);
        Assert.Equal((gold, 2), (host.Gold, Preferences.GetInt(GAMEKEY.STEAL_COUNT_KEY)));
    }

    [Fact]
    public void AVisitCountsEvenWhenTheGameIsKilledThere()
    {
        using var host = GameHost.Play();
        host.OpenRanking();
        host.Click("Place1/Visit");
        host.RunUntilLanded();
        // Killed right after landing, so the counter must have gone from 3 to 2 by then.
        host.Kill();

        host.StartGame();
        Assert.Equal(2, Preferences.GetInt(GAMEKEY.STEAL_COUNT_KEY));
    }

    [Fact]
    public void ThreeVisitsLoseNothingAndLeaveAGameThatWorks()
    {
        using var host = GameHost.Play(gold: 500, FirstAnimal, FirstAnimal + 1);
        // Waits for an egg, so that the later comparison of eggs is not between two empty sets.
        host.RunUntil(() => Eggs.Count > 0, seconds: 300);
        // Taken before the first visit, as the baseline for handlers that are subscribed once more
        // on each return.
        var listenersAtFirst = Listeners.Lasting();
        for (int visit = 1; visit <= 3; visit++)
        {
            // Place and gold change in every round, so a return to the state of an earlier round
            // would be noticed.
            var place = new Vector3(10 + visit, -14, 0);
            Slot(FirstAnimal).Transform.Position = place;
            Wallet.Instance.AddGold(100);
            // The second visit starts from the podium, the others from the scrolled list.
            var row = LikeSomeone(host, fromPodium: visit == 2);
            // Read before the click, because the row and the home scene do not outlast the
            // journey.
            var (eggs, goldAtHome, friend) = (Eggs, host.Gold, row._name.Text);

            host.Click(row._seeBtn);
            host.RunUntilLanded();
            Assert.Contains($"{friend}'s island", host.VisibleTexts);
            // The counter falls to 2, 1 and 0 over the three rounds.
            Assert.Equal(3 - visit, Preferences.GetInt(GAMEKEY.STEAL_COUNT_KEY));
            Assert.True(IsMusicPlaying(host));
            host.Screenshot($"ranking/visit-{visit}");
            long goldAfterVisit = GatherCoins(host);
            Assert.True(goldAfterVisit > goldAtHome);

            host.GoHome();
            Assert.Equal(goldAfterVisit, host.Gold);
            Assert.Equal(0, GoldController.Instance.GetGroundGoldCount());
            Assert.Equal(2, Scenes.FindAll<AnimalPrefab>().Count);
            Assert.Equal(place, Slot(FirstAnimal).Transform.Position);
            // Compared as sets, since the order of the eggs may change on reloading.
            Assert.Equal(eggs.ToHashSet(), Eggs.ToHashSet());
            Assert.True(IsMusicPlaying(host));
            Assert.DoesNotContain(Listeners.Lasting(), listener => listener.IsDestroyed);
            Assert.Empty(Listeners.AddedAgain(listenersAtFirst));
            host.WalkTo(new Vector2(-2, 1));
        }

        Wallet.Instance.AddGold(7);
        // A little over three minutes, in 724 frames. The file must hold the new gold without the
        // game being closed, so a save has to happen while it runs.
        host.Run(181, frameSeconds: 0.25f);
        Assert.Equal(host.Gold, (long)host.SaveFile["CurrentGold"]!);

        AnimalManager.Instance.AddIncomePerSecond(5);
        // A view left over from an earlier scene would react too and give a second effect.
        Assert.Single(Scenes.FindAll<WalletViewIncomeFX>());
    }

    [Fact]
    public void TheVisitorBringsCostumeAndVolumesAndTheAbsenceIsNotPaidAgain()
    {
        using var host = new GameHost();
        host.SeedProgress(animals: [FirstAnimal], change: save =>
        {
            save.CostumeSaveData = new CostumeSaveData([], CostumeID.BeeBoy);
            save.SettingSaveData = new SettingSaveData(0.25f, 0.5f);
        });
        // The last exit is set five hours before the host's clock, so the start lays out coins for
        // the absence, as the next check confirms.
        host.SeedPreferences(() => Preferences.SetString(TimePlayGame.LAST_EXIT_TIME_KEY, StoredDate.Pack(host.UtcNow.AddHours(-5))));
        host.StartGame();
        Assert.NotEqual(0, GoldController.Instance.GetGroundGoldCount());

        Assert.Equal(CostumeID.BeeBoy, host.Visit(3).EquippedCostumeID);
        Assert.Equal((0.25f, 0.5f), (SoundManager.Instance.CurrentBGMVolume, SoundManager.Instance.CurrentSFXVolume));
        host.Click("Cheer");
        host.UtcNow += TimeSpan.FromHours(1);
        host.GoHome();
        // The five hours are not paid a second time, and the hour spent visiting does not count as
        // an absence.
        Assert.Equal(0, GoldController.Instance.GetGroundGoldCount());
    }

    [Fact]
    public void EveryWorldHasNamedAnimalsOnFreeGroundAndIsTheSameInEveryRun()
    {
        using var host = GameHost.Play();
        var worlds = GameDataBase.Instance._fakeFriendDatabaseSO;
        // Taken before any world is shown, so the second one has to match freshly made worlds.
        string fingerprint = Fingerprint();
        Assert.True(worlds is { proFakeFriend.Count: >= 10, normalFakeFriend.Count: >= 5 });
        foreach (var world in worlds.proFakeFriend.Concat(worlds.normalFakeFriend))
        {
            GameDataBase.Instance.CurrentFakeFriendSO = world;
            // Loads the scene directly, without SetWold, and so without spending visits.
            Scenes.Load(ChattervaleGame.FriendSceneIndex);
            host.Step();
            host.RunUntilLanded();

            if (world == worlds.proFakeFriend[0])
            {
                host.Teleport(IslandMap.Camp(CampType.Snow) + new Vector2(6, -5));
                host.Screenshot("ranking/camp");
            }

            var animals = Scenes.FindAll<AnimalPrefab>();
            Assert.InRange(animals.Count, world.Island.Herd, 30);
            Assert.Distinct(animals.Select(animal => animal.Animal!.Name));
            // No obstacle may lie within 0.3 of an animal.
            Assert.All(animals, animal =>
                Assert.Null(Physics.OverlapCircle(animal.Transform.Position.XY, 0.3f, LayerMask.Of(Layers.Obstacle))));
            // One animal on the wrong land is tolerated, no more.
            Assert.True(animals.Count(animal => !animal.IsCorrectLand()) <= 1);
            // The coins belonging to each animal add up to 149, however they are split.
            Assert.All(animals, animal =>
                Assert.Equal(149, GoldController.Instance.GetGroundGoldsBySource(animal.Transform).Sum(coin => coin.value)));
        }

        // Another host seed must not change the worlds.
        host.Seed = 2;
        host.StartGame();
        Assert.Equal(fingerprint, Fingerprint());

        static string Fingerprint() => Newtonsoft.Json.JsonConvert.SerializeObject(GameDataBase.Instance._fakeFriendDatabaseSO);
    }

    [Fact]
    public void AWorldThatCannotBePlacedStillLetsTheVisitorGoHome()
    {
        using var host = GameHost.Play();
        // Without the animal data the world cannot be filled. The journey still has to land, log
        // the error and allow the way home.
        GameDataBase.Instance._animalDataSO = null;
        GameDataBase.Instance.SetWold(0);
        host.RunUntil(() => host.IsShown("Crossing"));
        host.Screenshot("ranking/crossing");
        host.RunUntilLanded();
        host.ExpectError("AnimalDataSO đang null.");
        host.GoHome();
    }

    [Fact]
    public void ThePlayerStaysHomeWhenTheGameCannotBeSavedOrTheWorldIsUnknown()
    {
        using var host = GameHost.Play();
        Assert.False(GameDataBase.Instance.SetWold(99));
        host.ExpectError("no friend's world 99");

        host.OpenRanking();
        // Every write fails from here until the handler is removed, so the departure cannot save.
        // The player must stay at home and keep all three visits.
        host.InterceptWrites((_, _) => throw new IOException("The disk is full."));
        host.Click("Place1/Visit");
        host.InterceptWrites(null);
        host.Run(0.5f);
        host.ExpectError("The disk is full.");
        Assert.False(FakeFriendManager.HasInstance);
        Assert.Equal(3, Preferences.GetInt(GAMEKEY.STEAL_COUNT_KEY));
    }

    /// <summary>As a virus scanner does on Windows, which holds the save file while it looks at it.</summary>
    [Fact]
    public void AVisitWhoseSaveIsHeldByAnotherProgramComesBackToWhatWasLeft()
    {
        using var host = GameHost.Play(gold: 500, FirstAnimal);
        var place = new Vector3(11, -14, 0);
        Slot(FirstAnimal).Transform.Position = place;
        Wallet.Instance.AddGold(100);
        host.OpenRanking();
        host.InterceptWrites((step, path) =>
        {
            // Only the final rename onto the save file fails; the steps before it, and other
            // files, are written as usual.
            if (step == WriteStep.Rename && path == host.DataPath(SaveLoadSystem.FileName))
            {
                throw new IOException("The process cannot access the file because it is being used by another process.");
            }
        });
        host.Click("Place1/Visit");
        host.Run(0.5f);
        // The game may travel or refuse to. Both are accepted, as long as the final state is the
        // same.
        if (FakeFriendManager.HasInstance)
        {
            host.RunUntilLanded();
            host.GoHome();
        }

        host.InterceptWrites(null);
        host.Loop.SetFocused(false);
        host.Step();
        // Excused and not expected, because the error depends on which way was taken.
        host.ExcuseErrors("held by another program");
        // 500 seeded and 100 added make 600, and the moved animal must still be in its new place.
        Assert.Equal((600, place), (host.Gold, Slot(FirstAnimal).Transform.Position));
    }

    [Fact]
    public void EditsReachTheWorldThatIsShown()
    {
        using var host = GameHost.Play();
        var manager = host.Visit(GameDataBase.AnyNormalWorld);
        var world = manager._selectedFakeFriendData!;
        var animal = Scenes.Find<AnimalPrefab>()!;
        int id = animal.Animal!.AnimalData.ID;

        manager.SetAnimalPosition(id, new Vector3(1, 2, 0));
        manager.AddAnimalPositionOffset(id, Vector3.UnitY);
        // (1, 2) raised by 1 gives (1, 3), and the sorting order follows from the height: 3
        // becomes -300, so lower animals are drawn in front.
        Assert.Equal((new Vector3(1, 3, 0), -300), (animal.Transform.Position, world.AnimalPosSaveDataDict[id].SortingOrder));
        manager.RandomMoveCollectedAnimals(2, 0.1f);
        Assert.Equal(2, Vector3.Distance(new Vector3(1, 3, 0), animal.Transform.Position), 0.001f);
        // The balance stops at zero however much is taken away.
        manager.AddCoinAmount(int.MinValue);
        Assert.Equal(0, world.coinAmount);

        manager.ProgressCurrentFakeFriendLight();
        manager.SetAnimalName(id, "Waffle", reloadWorld: true);
        host.Run(1);
        Assert.Equal("Waffle", animal.Animal.Name);
        // The progress step adds one to three animals to the herd.
        Assert.InRange(Scenes.FindAll<AnimalPrefab>().Count - world.Island.Herd, 1, 3);
        // Animal ids start at FirstId, so 1 is unknown and only logs an error.
        manager.SetAnimalCollected(1, true);
        host.ExpectError("Không tìm thấy AnimalSaveData với ID: 1");
    }

    /// <summary>
    /// Opens the ranking, likes one entry and returns its row, ready for the visit button. The list
    /// is scrolled first, and a different name at the top proves that its rows were filled anew.
    /// </summary>
    private static FakeFriendItem LikeSomeone(GameHost host, bool fromPodium)
    {
        var popup = host.OpenRanking();
        string firstShown = host.ListedRows()[0]._name.Text;
        host.Scroll("Ranking/Panel/List", -10);
        host.Run(1);
        Assert.NotEqual(firstShown, host.ListedRows()[0]._name.Text);

        // A listed row must be active and not yet liked. The first two after scrolling are passed
        // over.
        var row = fromPodium
            ? popup._top3Items[0]
            : host.ListedRows().Skip(2).First(listed => listed._likeBtn is { IsActiveAndEnabled: true, Interactable: true });
        // Cuts the number out of the text: "Hearts: 41" gives 41, and after the like the row must
        // say 42 and lock its button.
        int hearts = int.Parse(row._score.Text["Hearts: ".Length..]);
        host.Click(row._likeBtn);
        Assert.Equal($"Hearts: {hearts + 1}", row._score.Text);
        Assert.False(row._likeBtn.Interactable);
        return row;
    }

    /// <summary>
    /// Walks to the animal nearest the origin, where its coins are picked up, and returns the whole
    /// balance, not the gain. The scene needs at least one animal.
    /// </summary>
    private static long GatherCoins(GameHost host)
    {
        host.WalkTo(Scenes.FindAll<AnimalPrefab>().MinBy(animal => animal.Transform.Position.Length())!);
        host.Run(1);
        return host.Gold;
    }

    /// <summary>
    /// A source can claim to play while nothing is heard, so the mixed output is measured as well.
    /// </summary>
    private static bool IsMusicPlaying(GameHost host) =>
        SoundManager.Instance._bgmSource.IsPlaying && host.Listen(0.3f).Peak() > 0.001f;
}
