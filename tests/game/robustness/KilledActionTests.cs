using System.Text.RegularExpressions;
using Newtonsoft.Json;
using static AnimalEggConfig;

namespace Tests.Game;

/// <summary>
/// Every action that moves gold, eggs, claims, levels or animals is played once while the files are taken at each step of each
/// write, and the game is started again from each of those: it must hold what it held before the action or after it.
/// </summary>
public sealed class KilledActionTests
{
    private const string SpinButton = "Side/Spin";
    private const string OwedEggsKey = "OWED_ANIMALS";
    private const int Fox = 10003;
    private const float AutoSaveSeconds = 181f;
    private const string SaveFailedKey = "TOAST_SAVE_FAILED";
    private const string StayHome = "Your island could not be saved, so let's stay home for now.";

    /// <summary>Longer than the longest absence that pays, so that a kill's few seconds more change nothing.</summary>
    private const int LongAbsenceHours = 10;

    private static readonly Vector3 PigAtHome = new(IslandMap.LandTarget(AnimalLandType.Meadow), 0f);

    /// <summary>The preferences that hold progress; the others only remember when and how the game ran.</summary>
    private static readonly string[] ProgressKeys =
    [
        OwedEggsKey, "EggPrice_", "AdFree", "NumSpin", "NumMagicCollectCoin", "NumEditRecord", "HOUSE_", "SuccessCatchCount", GAMEKEY.TUTORIAL_KEY,
        GAMEKEY.IS_DONE_SPAWN_DEFAULT_KEY, GAMEKEY.STEAL_COUNT_KEY, GAMEKEY.IS_CHOOSE_CHARACTER, "Hat_", "Hip_", "Equip_", SaveLoadSystem.SAVE_KEY,
        GAMEKEY.OWED_PRIZE_GOLD,
    ];

    private static readonly Dictionary<string, PlayedAction> Actions = new()
    {
        ["a world egg bought with gold"] = new(Egg(Animal(Duck)), VisitTheEgg, host => host.Click("BuyEgg")),
        ["a world egg bought with an ad"] = new(
            Egg(Animal(Duck, EggSpawnSourceType.Ads)), VisitTheEgg, host =>
            {
                host.Run(3f);
                host.Click("WATCH");
                host.WatchAd();
            }),
        ["a gold egg bought"] = new(Egg(new CoinRewardData { CoinAmount = 120, TimeDisappear = 60 }), VisitTheEgg, host =>
        {
            host.Click("BuyEgg");
            host.RunUntil(() => !host.IsShown("EggOpening"), seconds: 6f);
            GatherThePrize(host);
            LoseFocus(host);
        }),
        ["the tutorial's egg bought"] = new(
            host => host.SeedPreferences(() =>
            {
                Preferences.SetInt(GAMEKEY.IS_SPAWN_DEFAULT_KEY, 0);
                Preferences.SetInt(GAMEKEY.IS_DONE_SPAWN_DEFAULT_KEY, 0);
            }),
            host => host.RunUntil(() => AnimalEgeGenarate.Instance.AliveEggs.Count == 1, seconds: 5f),
            host =>
            {
                host.WalkTo(AnimalEgeGenarate.Instance.AliveEggs[0], within: 1.2f);
                host.Run(0.5f);
                host.Click("BuyEgg");
            }),
        ["an egg owed since the last run opened"] = new(Owe(Duck), Nothing, host => host.Run(4f)),
        ["an owed egg opened as a duplicate"] = new(Owe(Pig), Nothing, host => host.Run(4f)),
        ["a duplicate paid after its reveal"] = new(Owe(Pig), host => host.Run(4f), FinishTheReveal, IsPaidAtAStart: true),
        ["a duplicate owed since the last run paid"] = new(
            host => host.SeedProgress(0, [Pig], save => save.OwedDuplicates = [Pig]), host => host.Kill(), host => host.StartGame(),
            IsPaidAtAStart: true),
        ["a shop egg bought"] = new(Nothing, OpenTheEggShop, host => host.Click("Normal/Buy")),
        ["a shop egg bought as a duplicate"] = new(
            host => host.SeedProgress(5000, [Pig, Duck]), OpenTheEggShop, host =>
            {
                TakeOutAllAnimalsBut(Pig);
                host.Click("Normal/Buy");
            }),
        ["a free spin of the wheel, the window left while it turns"] = new(Nothing, OpenTheWheel, host =>
        {
            host.Click(SpinButton);
            host.Run(1f);
            LoseFocus(host);
            host.RunUntil(() => host.Gold != 1000, seconds: 8f);
        }),
        ["an egg won on the wheel"] = new(
            host => host.SeedPreferences(() => GameData.NumSpin = 0),
            host =>
            {
                OpenTheWheel(host);
                var dialog = UIManager.Instance._spinDialog;
                dialog._spinData = dialog._spinData with { rewardChances = [0, 0, 0, 100] };
            },
            host =>
            {
                host.Click(SpinButton);
                host.WatchAd();
                host.RunUntil(() => !host.IsShown("SpinDialog"), seconds: 8f);
            }),
        ["an egg caught by fishing"] = new(
            host => host.SeedPreferences(() => Preferences.SetInt("SuccessCatchCount", 2)), Nothing, CatchAFish),
        ["an egg caught by fishing opened"] = new(
            host => host.SeedPreferences(() => Preferences.SetInt("SuccessCatchCount", 2)), CatchAFish, host => host.Run(4f)),
        ["gold caught by fishing"] = new(Nothing, Nothing, host =>
        {
            CatchAFish(host);
            LoseFocus(host);
        }),
        ["gold caught by fishing, a friend liked, then the window left"] = new(Nothing, SeeTheRanking, host =>
        {
            CatchAFish(host);
            LikeAFriend(host);
            LoseFocus(host);
        }),
        ["the magnet used, a friend liked, then the window left"] = new(Nothing, host =>
        {
            SeeTheRanking(host);
            LayCoins(host);
        }, host =>
        {
            host.Click(UIManager.Instance._mageticBtn._button);
            host.Run(2f);
            LikeAFriend(host);
            LoseFocus(host);
        }),
        ["the magnet refilled for an ad"] = new(
            host => host.SeedPreferences(() => GameData.NumMagicCollectCoin = 0), host => host.Run(3f), host =>
            {
                host.Click(UIManager.Instance._mageticBtn._button);
                host.WatchAd();
                host.Run(1f);
            }),
        ["re-recordings refilled for an ad"] = new(
            host =>
            {
                host.SeedProgress(1000, [Pig]);
                host.SeedPreferences(() => GameData.NumEditRecord = 0);
            },
            host =>
            {
                host.Run(3f);
                OpenTheCollection(host);
            },
            host =>
            {
                host.Click("RecordAgain");
                host.WatchAd();
                host.Run(1f);
            }),
        ["the free gift"] = new(Nothing, Nothing, host => host.Click("FreeGold")),
        ["a gift for an ad"] = new(Nothing, host =>
        {
            host.Click("FreeGold");
            host.ClickWhenReady("Reward/Panel/Claim");
            host.Run(1f);
        }, host =>
        {
            host.Click("FreeGold");
            host.WatchAd();
        }),
        ["a camp bought"] = new(Rich, host =>
        {
            UIManager.Instance.OnClickCampShopButton();
            host.Run(0.5f);
        }, host => host.Click("JungleCamp/Buy")),
        ["an area bought"] = new(Rich, host =>
        {
            UIManager.Instance.OnClickAreaShopButton();
            host.Run(0.5f);
        }, host => host.Click("WindIsland/Buy")),
        ["a costume bought"] = new(Rich, OpenTheWardrobe, host =>
        {
            host.Click("Content/Boy");
            host.Click("Costume/Buy");
        }),
        ["a hat bought"] = new(Rich, OpenTheWardrobe, host =>
        {
            host.Open("HatsTab/Face");
            host.Click("Hat1");
            host.Click("UseItem");
        }),
        ["a house level bought"] = new(Rich, host =>
        {
            host.WalkTo(IslandMap.House - new Vector2(0, 1));
            host.RunUntil(() => host.IsShown("HouseUpgrade"));
            host.Run(1);
        }, host => host.Click("Offer/Upgrade")),
        ["an animal adopted with gold"] = new(Nothing, OpenTheCollection, host => host.Click("Offer/Adopt")),
        ["the first costume chosen"] = new(
            host => host.SeedPreferences(() => Preferences.SetInt(GAMEKEY.IS_CHOOSE_CHARACTER, 0)),
            host =>
            {
                host.RunUntil(() => host.CanClick("Panel/Boy"));
                host.Click("Panel/Boy");
            },
            host => host.Click("Panel/Confirm")),
        ["a voice recording paid for"] = new(WithAVoice, OpenTheCollection, host => host.Click("RecordAgain")),
        ["a voice recorded again"] = new(WithAVoice, host =>
        {
            OpenTheCollection(host);
            host.Click("RecordAgain");
        }, host =>
        {
            host.NameAndRecord("Pip", 0.6f);
            host.ClickWhenReady("All done!");
        }),
        ["a visit"] = new(Nothing, host => host.OpenRanking(), host =>
        {
            host.Click("Place1/Visit");
            host.RunUntilLanded();
        }),
        ["the gold of a visit brought home"] = new(Nothing, host =>
        {
            host.OpenRanking();
            host.Click("Place1/Visit");
            host.RunUntilLanded();
        }, host =>
        {
            host.WalkTo(Scenes.FindAll<AnimalPrefab>().MinBy(animal => animal.Transform.Position.Length())!);
            host.Run(1);
            host.GoHome();
            LoseFocus(host);
        }),
        ["a visit as a whole, from its departure to its gold brought home, then 10 s at home"] = new(
            Nothing, host => host.OpenRanking(), host =>
            {
                host.Click("Place1/Visit");
                host.RunUntilLanded();
            },
            Then: host =>
            {
                host.WalkTo(Scenes.FindAll<AnimalPrefab>().MinBy(animal => animal.Transform.Position.Length())!);
                host.Run(1);
                host.GoHome();
                host.Run(10);
            }),
        ["the gold of an absence laid at the start, gathered and saved"] = new(
            host => host.SeedProgress(0, [Pig], save => save.AnimalPosSaveDataDict[Pig] = new(Pig, PigAtHome, 0)),
            host =>
            {
                host.Quit();
                host.UtcNow += TimeSpan.FromHours(LongAbsenceHours);
            },
            host =>
            {
                host.StartGame();
                GatherAll(host);
                host.Run(5);
            },
            IsPaidAtAStart: true,
            AfterRestart: GatherAll),
    };

    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void AKillAtAnyWriteLeavesTheActionDoneOrUndone(string name)
    {
        var action = Actions[name];
        using var host = new GameHost();
        host.SeedProgress();
        action.Seed(host);
        host.StartGame();
        action.Prepare(host);
        var crashes = host.FilesAtEveryWrite(() => action.Play(host));
        int between = crashes.Count - 1;
        if (action.Then is { } then)
        {
            crashes.AddRange(host.FilesAtEveryWrite(() => then(host)).Skip(1));
        }

        var held = crashes.Select(files =>
        {
            host.RestartFrom(files);
            action.AfterRestart?.Invoke(host);
            return Holdings();
        }).ToList();
        host.ExcuseErrors();

        var written = crashes[^1].Where(file => !crashes[0].TryGetValue(file.Key, out var old) || !old.SequenceEqual(file.Value));
        LongRun.Report($"{name}: {held.Count} kills, writing {string.Join(", ", written.Select(file => file.Key))}");
        var (before, after) = (held[0], held[^1]);
        Assert.Equal(action.IsPaidAtAStart, before == after);
        List<string> whole = [before, after];
        if (action.Then is not null)
        {
            // Each part holds something of its own.
            Assert.DoesNotContain(held[between], whole);
            whole.Add(held[between]);
        }

        var halfDone = Enumerable.Range(0, held.Count).Where(kill => !whole.Contains(held[kill])).ToList();
        Assert.True(
            halfDone.Count == 0,
            $"Half done at {halfDone.Count} of {held.Count} kills ({string.Join(", ", halfDone)}), for instance:\n"
            + Difference(before, held[halfDone.FirstOrDefault()], after));
    }

    /// <summary>
    /// Each file that the action writes is refused in turn by a full disk, so that the action fails and the player is told. The
    /// game then goes on with every write that it makes on its own, and is killed after each: while the disk stays full, and after
    /// it has room again but before a save, every restart must hold what the game held before the action. The save that follows
    /// takes the whole of what the game holds to the disk, so that a failed action never keeps the later ones from it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ActionNames))]
    public void AnActionThatAFullDiskRefusedReachesTheDiskWholeOrNotAtAll(string name)
    {
        var action = Actions[name];
        var (refusable, after) = PlayOnADiskWithRoom(action);
        int kills = refusable.Sum(file => KillsAfterARefusal(action, file, after: null));
        kills += refusable.Take(1).Sum(file => KillsAfterARefusal(action, file, after));
        LongRun.Report($"{name}: {kills} kills after a full disk refused {string.Join(", ", refusable)}");
    }

    /// <returns>
    /// The files of the action that a full disk can refuse, but for the voices, which may fail on their own; and what a restart
    /// after it holds, but for the voices.
    /// </returns>
    private static (string[] Refusable, string After) PlayOnADiskWithRoom(PlayedAction action)
    {
        using var host = new GameHost();
        host.SeedProgress();
        action.Seed(host);
        host.StartGame();
        action.Prepare(host);
        var written = new SortedSet<string>(StringComparer.Ordinal);
        host.InterceptWrites((_, path) => written.Add(Path.GetRelativePath(host.DataFolder, path)));
        action.Play(host);
        host.InterceptWrites(null);
        RestartFrom(host, action, host.ReadFiles());
        written.RemoveWhere(file => file.EndsWith(".wav", StringComparison.Ordinal));
        return ([.. written.OrderBy(file => file != SaveLoadSystem.FileName)], WithoutVoices(Holdings()));
    }

    /// <returns>The number of kills.</returns>
    /// <param name="after">Null for a disk that stays full until the game closes; otherwise, the disk has room again before the
    /// last writes, and the save among them must bring the game to this.</param>
    private static int KillsAfterARefusal(PlayedAction action, string refused, string? after)
    {
        bool isRoomMadeAtTheEnd = after is not null;
        using var host = new GameHost();
        host.SeedProgress();
        action.Seed(host);
        host.StartGame();
        action.Prepare(host);
        var before = host.ReadFiles();
        host.InterceptWrites((step, path) =>
        {
            if (step == WriteStep.Write && Path.GetRelativePath(host.DataFolder, path) == refused)
            {
                throw new IOException("No space left on device");
            }
        });

        bool isPlayedThrough = PlayAsFarAsItGoes(host, action);
        string told = UIManager.Instance.NotiUI._notiText.Text;
        bool isTold = told == GameManager.Instance.GetLocaleText(SaveFailedKey) || told == StayHome;

        // The world stands still, so that only the writes change what the game holds.
        Time.Scale = 0f;
        var crashes = WritesOfTheGameOnItsOwn(isClosedAtTheEnd: !isRoomMadeAtTheEnd).Select(write =>
        {
            write(host);
            return host.ReadFiles();
        }).ToList();
        host.InterceptWrites(null);
        List<SortedDictionary<string, byte[]>> saving = [];
        if (isRoomMadeAtTheEnd)
        {
            LikeSomeone("a friend liked once there is room");
            crashes.Add(host.ReadFiles());
            saving = host.FilesAtEveryWrite(() => LoseFocus(host))[1..];
        }

        var restarted = crashes.Select(files =>
        {
            RestartFrom(host, action, files);
            return Holdings();
        }).ToList();

        // The voices may reach the disk on their own, with the next full save.
        var restartedWhileSaving = saving.Select(files =>
        {
            RestartFrom(host, action, files);
            return WithoutVoices(Holdings());
        }).ToList();
        RestartFrom(host, action, before);
        string expected = Holdings();
        host.ExcuseErrors();

        Assert.True(isTold, $"Refusing {refused} told the player \"{told}\".");
        var ahead = Enumerable.Range(0, restarted.Count).Where(kill => restarted[kill] != expected).ToList();
        Assert.True(
            ahead.Count == 0,
            $"With {refused} refused, {ahead.Count} of {restarted.Count} kills ({string.Join(", ", ahead)}) hold more than before:\n"
            + Difference(expected, restarted[ahead.FirstOrDefault()], expected));
        if (isRoomMadeAtTheEnd)
        {
            string unsaved = WithoutVoices(expected), saved = restartedWhileSaving[^1];
            Assert.True(
                saved == after || (!isPlayedThrough && saved == unsaved),
                $"The save after a refusal of {refused} holds:\n" + Difference(unsaved, saved, after!));
            var halfDone = restartedWhileSaving.FindIndex(held => held != unsaved && held != saved);
            Assert.True(
                halfDone < 0,
                $"A kill {halfDone} steps into the save after a refusal of {refused} holds:\n"
                + Difference(unsaved, restartedWhileSaving[Math.Max(halfDone, 0)], saved));
        }

        return restarted.Count + restartedWhileSaving.Count;
    }

    /// <summary>Starts the game again from the files, and does what the player does after a restart of this action.</summary>
    private static void RestartFrom(GameHost host, PlayedAction action, SortedDictionary<string, byte[]> files)
    {
        host.RestartFrom(files);
        action.AfterRestart?.Invoke(host);
    }

    /// <summary>Every write that the game makes without the player, or with a player who does not buy or win anything.</summary>
    private static IEnumerable<Action<GameHost>> WritesOfTheGameOnItsOwn(bool isClosedAtTheEnd)
    {
        yield return host =>
        {
            LoseFocus(host);
            host.Loop.SetFocused(true);
            host.Step();
        };
        yield return host =>
        {
            host.Loop.SetMinimised(true);
            host.Step();
            host.Loop.SetMinimised(false);
            host.Step();
        };
        yield return host => host.Run(AutoSaveSeconds, frameSeconds: 1f);
        yield return _ => LikeSomeone("a friend liked on a full disk");
        yield return _ =>
        {
            if (TutorialGameManager.HasInstance)
            {
                TutorialGameManager.Instance.SetTutorial(TutorialGameManager.Instance.CurrentTutorialStep);
            }
        };
        if (isClosedAtTheEnd)
        {
            yield return host => host.Quit();
        }
    }

    /// <summary>As the ranking's like button stores it, on its own.</summary>
    private static void LikeSomeone(string name) => SimplePrefsList.AddString(GAMEKEY.TODAY_LIKE_NAME_KEY, name);

    /// <summary>The player goes on as far as a full disk lets the action go: a visit, for one, stays home.</summary>
    /// <returns>False when the action stopped.</returns>
    private static bool PlayAsFarAsItGoes(GameHost host, PlayedAction action)
    {
        try
        {
            action.Play(host);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    private static string WithoutVoices(string holdings) => Regex.Replace(holdings, " voice [0-9]+", "");

    /// <summary>What the restarted game holds, one line for each thing.</summary>
    private static string Holdings()
    {
        var animals = AnimalManager.Instance.AnimalDict.Values.Where(animal => animal.IsCollected)
            .Select(animal => $"animal {animal.AnimalData.ID} voice {animal.Voice?.Frames ?? 0}");
        var eggs = AnimalEgeGenarate.Instance.AliveEggs.Select(egg =>
            $"egg at {egg.posSpawn}: {JsonConvert.SerializeObject(egg.rewardData)}").Order(StringComparer.Ordinal);
        var preferences = Preferences.Keys.Where(key => ProgressKeys.Any(key.Contains)).Order(StringComparer.Ordinal)
            .Select(key => $"{key} = {Preferences.GetInt(key)} {Preferences.GetFloat(key)} {Preferences.GetString(key)}");
        var costumes = CostumeManager.Instance;
        string[] lines =
        [
            $"gold {Wallet.Instance.CurrentGold}",
            $"owed duplicates {string.Join(',', AnimalManager.Instance.OwedDuplicates)}",
            $"camps {string.Join(',', Enum.GetValues<CampType>().Where(CampManager.Instance.GetCampState))}",
            $"areas {GameManager.Instance.AreaManager.IsUnlock_WindIsland} {GameManager.Instance.AreaManager.IsUnlock_DeepCave}",
            $"costumes {string.Join(',', costumes.CostumeBuyStateDict.Where(entry => entry.Value).Select(entry => entry.Key))}",
            $"worn {costumes.EquippedCostumeID}",
            $"house {HouseManager.Instance.runtime.currentLevel} bonus {GameData.HouseBonus}",
            .. animals, .. eggs, .. preferences,
        ];
        return string.Join('\n', lines);
    }

    private static string Difference(string before, string left, string after)
    {
        string[] beforeLines = before.Split('\n'), afterLines = after.Split('\n');
        return string.Join('\n', left.Split('\n').Select(line =>
            (beforeLines.Contains(line), afterLines.Contains(line)) switch
            {
                (true, true) => null,
                (true, false) => $"  as before: {line}",
                (false, true) => $"  as after:  {line}",
                _ => $"  neither:   {line}",
            }).OfType<string>());
    }

    private static void WithAVoice(GameHost host)
    {
        host.SeedProgress(1000, [Pig]);
        host.StartGame();
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        host.Quit();
    }

    private static void OpenTheCollection(GameHost host)
    {
        UIManager.Instance.OnClickCollectionButton();
        host.Run(0.5f);
    }

    private static void Nothing(GameHost host)
    {
    }

    private static void Rich(GameHost host) => host.SeedProgress(gold: 100_000, [Pig]);

    private static Action<GameHost> Owe(int animal) => host =>
    {
        host.SeedProgress(0, [Pig]);
        host.SeedPreferences(() => SimplePrefsList.SaveInts(OwedEggsKey, [animal]));
    };

    private static EggRewardData Animal(int id, EggSpawnSourceType source = EggSpawnSourceType.Coin) =>
        new() { AnimalId = id, EggType = EggType.Normal, SpawnSourceType = source, TimeDisappear = 60 };

    /// <summary>One egg stands on the first spawn point.</summary>
    private static Action<GameHost> Egg(RewardData reward) => host =>
    {
        var entry = new { rewardData = reward, posSpawn = 0, initTime = "some day" };
        bool holdsGold = reward is CoinRewardData;
        File.WriteAllText(
            host.DataPath(GAMEKEY.ANIMAL_EGG_SPAWN_SAVE + ".json"),
            JsonConvert.SerializeObject(new { AnimalEggRewardData = holdsGold ? [] : new[] { entry } }));
        File.WriteAllText(
            host.DataPath(GAMEKEY.COIN_EGG_SPAWN_SAVE + ".json"),
            JsonConvert.SerializeObject(new { CoinEggRewardData = holdsGold ? new[] { entry } : [] }));
    };

    private static void VisitTheEgg(GameHost host)
    {
        host.WalkTo(Assert.Single(AnimalEgeGenarate.Instance.AliveEggs), within: 1.2f);
        host.Run(0.5f);
    }

    private static void FinishTheReveal(GameHost host)
    {
        host.ClickWhenReady("Hooray!");
        host.Run(0.5f);
    }

    private static void OpenTheEggShop(GameHost host)
    {
        host.Run(3f);
        host.ClickInWorld(IslandMap.EggShop + Vector2.UnitY * 2f);
        host.Run(1.5f);
    }

    /// <summary>Leaves only one animal that an egg can give, so that a purchase gives it.</summary>
    private static void TakeOutAllAnimalsBut(int animal) => SimplePrefsList.SaveInts(
        GAMEKEY.ALL_ANIMAL_ADOPT_KEY, [.. AnimalManager.Instance.AnimalDict.Keys.Where(id => id != animal)]);

    private static void OpenTheWheel(GameHost host)
    {
        host.WalkTo(IslandMap.Wheel - new Vector2(0, 1.5f));
        host.RunUntil(() => host.IsShown("SpinDialog"));
        host.Run(1);
    }

    private static void OpenTheWardrobe(GameHost host)
    {
        UIManager.Instance.OnClickCostumeButton();
        host.Run(0.5f);
    }

    /// <summary>The player turns to another window, which saves.</summary>
    private static void LoseFocus(GameHost host)
    {
        host.Loop.SetFocused(false);
        host.Step();
    }

    /// <summary>The first look of the day gives the day's visits.</summary>
    private static void SeeTheRanking(GameHost host)
    {
        host.OpenRanking();
        host.Close("Ranking");
    }

    /// <summary>Which the preferences keep on their own, at once.</summary>
    private static void LikeAFriend(GameHost host)
    {
        host.OpenRanking();
        host.Click("Place1/Liking/Like");
        host.Close("Ranking");
    }

    /// <summary>Coins on the ground away from the avatar, as an animal lays them.</summary>
    private static void LayCoins(GameHost host)
    {
        var animal = new SceneObject("Animal").Place(Player.Instance.Transform.Position.XY + new Vector2(6, -3)).Transform;
        GoldController.Instance.SpawnGroundGoldDirect(animal, animal.Position, count: 5, valuePerCoin: 20);
    }

    /// <summary>The magnet's pull, as the player gathers everything on the ground, then the window left, which saves.</summary>
    private static void GatherAll(GameHost host)
    {
        GoldController.Instance.CollectCoinPlayer();
        LoseFocus(host);
    }

    /// <summary>Walks over each coin that burst out at the avatar, as the player gathers a prize.</summary>
    private static void GatherThePrize(GameHost host)
    {
        var coins = GoldController.Instance;
        var avatar = Player.Instance.Transform;
        host.RunUntil(() => coins.ActiveGoldCount == coins.GetGroundGoldCountBySource(avatar), seconds: 3f);
        Assert.NotEqual(0, coins.ActiveGoldCount);
        for (int walks = 0; coins.GetGroundGoldsBySource(avatar) is [var coin, ..]; walks++)
        {
            Assert.True(walks < 20, "The avatar cannot gather the prize.");
            host.WalkTo(coin.view, within: 0.4f);
            host.Run(0.5f);
        }
    }

    private static void CatchAFish(GameHost host)
    {
        var zone = Scenes.FindAll<FishingZone>().First();
        host.WalkTo(IslandMap.FishingSpot);
        host.RunUntil(() => zone.State == FishingZone.FishingState.Biting, seconds: 10f);
        host.Run(0.5f);
        host.PressUse();
        host.RunUntil(() => zone.State == FishingZone.FishingState.None, seconds: 10f);
    }

    /// <param name="Seed">Alters the files of a player who has finished both tutorials, before the game starts.</param>
    /// <param name="Prepare">What the player does before the action, which is not killed.</param>
    /// <param name="Play">The action, as the player's steps.</param>
    /// <param name="IsPaidAtAStart">What the action pays is owed before it, and a start pays it: the game must then hold the same
    /// after every kill, paid once.</param>
    /// <param name="Then">A second action that follows the first, and which a kill may leave undone alone: the game must hold what
    /// it held before both, between them or after both.</param>
    /// <param name="AfterRestart">What the player does after each restart, before the game is looked at.</param>
    private sealed record PlayedAction(
        Action<GameHost> Seed,
        Action<GameHost> Prepare,
        Action<GameHost> Play,
        bool IsPaidAtAStart = false,
        Action<GameHost>? Then = null,
        Action<GameHost>? AfterRestart = null);
}
