using static AnimalEggConfig;

public sealed partial class AnimalEgeGenarate
{
    // The live-egg files of which something could not be used and that have no copy aside yet: none is written over until it has.
    private readonly HashSet<string> _unkeptFiles = [];

    // Whether a live-egg file could not be read at all, when the storage module has kept it aside itself.
    private bool _isAnyUnread;

    /// <summary>
    /// Writes the live eggs. Once the restore is over it runs after every egg that is placed or taken away, so that a crash
    /// neither brings back a gone egg nor loses a new one; also on quit, and whoever leaves the scene in another way calls it first.
    /// </summary>
    public void Save()
    {
        // The eggs go to the disk with the preferences, which a run that cannot save keeps from it.
        if (!initDone || !Preferences.IsWritable)
        {
            return;
        }

        CleanupAliveEggs();
        Write(GAMEKEY.ANIMAL_EGG_SPAWN_SAVE, new AnimalEggSaveData { AnimalEggRewardData = [.. Gather<AnimalEgg, EggRewardData>()] });
        Write(GAMEKEY.COIN_EGG_SPAWN_SAVE, new CoinEggSaveData { CoinEggRewardData = [.. Gather<CoinEgg, CoinRewardData>()] });
    }

    private static string PathOf(string file) =>
        (Velk.Main.Data?.Resolve(Velk.SaveType.Json) as Velk.FileBackEnd)?.ResolvePath(file) ?? file;

    private void Write(string file, object eggs)
    {
        if (IsKeptAside(file))
        {
            Velk.Main.Data?.Save(Velk.SaveType.Json, file, eggs);
        }
    }

    private IEnumerable<TEgg> Gather<TEgg, TReward>() where TEgg : SavedEgg<TReward>, new() where TReward : RewardData => _aliveEggs
        .Where(egg => egg.rewardData is TReward)
        .Select(egg => new TEgg
        {
            rewardData = egg.rewardData as TReward,
            posSpawn = egg.posSpawn,
            cost = egg.cost,
            initTime = egg.initTime,
        });

    private void Init()
    {
        initDone = false;
        _unkeptFiles.Clear();
        _isAnyUnread = false;
        RecycleAliveEggs();
        var animals = Read<AnimalEggSaveData>(GAMEKEY.ANIMAL_EGG_SPAWN_SAVE);
        var gold = Read<CoinEggSaveData>(GAMEKEY.COIN_EGG_SPAWN_SAVE);
        animals?.AnimalEggRewardData?.ForEach(Restore);
        gold?.CoinEggRewardData?.ForEach(Restore);
        if (_isAnyUnread || _unkeptFiles.Count > 0)
        {
            GameManager.Instance.TellOnceReadyThatSomeProgressIsKeptAside();
        }

        foreach (string file in _unkeptFiles.ToList())
        {
            IsKeptAside(file);
        }

        CleanupAliveEggs();
        _spawnCd = GetTimeSpawnEgg();
        initDone = true;
        RehearseSave();
    }

    /// <summary>
    /// The first save otherwise comes with the first timed egg, in play, where encoding these records for the first time took
    /// most of a frame; the island's load pays for it instead. An egg of each kind stands in for what the eggs hold.
    /// </summary>
    private static void RehearseSave()
    {
        Velk.Main.Data?.Rehearse(Velk.SaveType.Json, GAMEKEY.ANIMAL_EGG_SPAWN_SAVE,
            new AnimalEggSaveData { AnimalEggRewardData = [new AnimalEgg { rewardData = new EggRewardData() }] });
        Velk.Main.Data?.Rehearse(Velk.SaveType.Json, GAMEKEY.COIN_EGG_SPAWN_SAVE,
            new CoinEggSaveData { CoinEggRewardData = [new CoinEgg { rewardData = new CoinRewardData() }] });
    }

    /// <summary>
    /// Null when there is no file or it cannot be read at all; the storage module logs that and keeps such a file aside itself, or
    /// leaves one that another program held through the read as it is, to be read at the next start. What it hands over is read here entry by entry: an entry
    /// that cannot be used is warned and left out, and the file noted to be copied aside.
    /// </summary>
    private T? Read<T>(string file) where T : class
    {
        string path = PathOf(file);
        if (Velk.Main.Data is not { } storage)
        {
            return null;
        }

        if (storage.Load<StoredEggFile>(Velk.SaveType.Json, file) is not { } stored)
        {
            if (File.Exists(path) && !SafeFile.IsHeld(path))
            {
                Log.Error($"Could not read \"{path}\": it holds no eggs that can be read.");
                _isAnyUnread = true;
            }

            return null;
        }

        try
        {
            var eggs = StoredRecord.Read<T>(stored.Root, path, out bool isWhole)
                ?? throw new InvalidDataException("It holds no record.");
            if (!isWhole)
            {
                _unkeptFiles.Add(file);
            }

            return eggs;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not read \"{path}\": {exception.Message}");
            _unkeptFiles.Add(file);
            return null;
        }
    }

    /// <summary>Copies a noted file aside, once; false, logged, while it cannot be copied, when it must not be written over.</summary>
    private bool IsKeptAside(string file)
    {
        string path = PathOf(file);
        bool isKept = !_unkeptFiles.Contains(file) || !File.Exists(path) || !SafeFile.IsHeld(path) && SafeFile.KeepAside(path);
        if (isKept)
        {
            _unkeptFiles.Remove(file);
        }

        return isKept;
    }

    private void Restore<TReward>(SavedEgg<TReward>? saved) where TReward : RewardData
    {
        if (saved?.rewardData is not { } reward)
        {
            return;
        }

        if (reward is EggRewardData animal && GameDataBase.Instance.GetAnimalData(animal.AnimalId) is null)
        {
            const string file = GAMEKEY.ANIMAL_EGG_SPAWN_SAVE;
            Log.Warning($"\"{PathOf(file)}\" holds an egg of animal {animal.AnimalId}, which the game does not have; it is left out.");
            _unkeptFiles.Add(file);
        }
        else if (!EggClock.IsEndless(reward.TimeDisappear))
        {
            SpawnEgg(reward, saved.posSpawn, saved.initTime);
        }
        else if (!IsDoneSpawnDefaultEgg)
        {
            // A run that opened the tutorial's egg and was then killed leaves it in the file; that one must not come back.
            PlaceTutorialEgg(reward, saved.posSpawn, saved.initTime);
        }
    }
}
