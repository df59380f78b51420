using static AnimalEggConfig;

public sealed partial class AnimalEgeGenarate
{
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
        var animals = new AnimalEggSaveData { AnimalEggRewardData = [.. Gather<AnimalEgg, EggRewardData>()] };
        var gold = new CoinEggSaveData { CoinEggRewardData = [.. Gather<CoinEgg, CoinRewardData>()] };
        Velk.Main.Data?.Save(Velk.SaveType.Json, GAMEKEY.ANIMAL_EGG_SPAWN_SAVE, animals);
        Velk.Main.Data?.Save(Velk.SaveType.Json, GAMEKEY.COIN_EGG_SPAWN_SAVE, gold);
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
        RecycleAliveEggs();
        var animals = Velk.Main.Data?.Load<AnimalEggSaveData>(Velk.SaveType.Json, GAMEKEY.ANIMAL_EGG_SPAWN_SAVE);
        var gold = Velk.Main.Data?.Load<CoinEggSaveData>(Velk.SaveType.Json, GAMEKEY.COIN_EGG_SPAWN_SAVE);
        animals?.AnimalEggRewardData?.ForEach(Restore);
        gold?.CoinEggRewardData?.ForEach(Restore);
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

    private void Restore<TReward>(SavedEgg<TReward>? saved) where TReward : RewardData
    {
        if (saved?.rewardData is not { } reward)
        {
            return;
        }

        if (reward is EggRewardData animal && GameDataBase.Instance.GetAnimalData(animal.AnimalId) is null)
        {
            Log.Warning($"Dropped a saved egg: there is no animal {animal.AnimalId}.");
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
