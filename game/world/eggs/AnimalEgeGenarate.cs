using System.Diagnostics.CodeAnalysis;
using static AnimalEggConfig;

/// <summary>
/// The egg spawner. It places the tutorial's egg and, once that has been opened, keeps a few eggs standing about the island.
/// It must be created after the rest of the scene.
/// </summary>
public sealed partial class AnimalEgeGenarate : MonoSingleton<AnimalEgeGenarate>
{
    private const int TutorialPoint = 0;
    private const int PlaySecondsPerInterval = 200;

    /// <summary>Eggs come more slowly the longer the game has been played.</summary>
    private static readonly (float Least, float Most)[] Intervals = [(30, 50), (40, 60), (50, 80), (60, 90), (70, 100), (80, 120)];

    public required AnimalEggConfig _animalEggConfig;
    public bool _autoSpawn = true;
    public int _maxEggOnMap = 5;

    private readonly List<EgePrefab> _aliveEggs = new(16);
    private float _spawnCd;

    /// <summary>The eggs of the last run have been restored.</summary>
    public bool initDone { get; private set; }

    /// <summary>The last interval drawn.</summary>
    public float eggSpawnInterval { get; private set; } = 5f;

    /// <summary>In the order in which they were placed.</summary>
    public IReadOnlyList<EgePrefab> AliveEggs => _aliveEggs;

    /// <summary>The tutorial's egg has been placed.</summary>
    public bool IsSpawnDefaultEgg
    {
        get => Preferences.GetInt(GAMEKEY.IS_SPAWN_DEFAULT_KEY) == 1;
        private set => Preferences.SetInt(GAMEKEY.IS_SPAWN_DEFAULT_KEY, value ? 1 : 0);
    }

    /// <summary>The first egg has been opened.</summary>
    public bool IsDoneSpawnDefaultEgg
    {
        get => Preferences.GetInt(GAMEKEY.IS_DONE_SPAWN_DEFAULT_KEY) == 1;
        set => Preferences.SetInt(GAMEKEY.IS_DONE_SPAWN_DEFAULT_KEY, value ? 1 : 0);
    }

    private bool HasRoom => GetAliveEggCount() < _maxEggOnMap;

    /// <summary>An animal in an egg of that type, for the shop, fishing and the wheel. False when no animal is left.</summary>
    public bool TryGetEggByRarity(EggType eggType, [NotNullWhen(true)] out EggRewardData? rewardData) =>
        _animalEggConfig.TryGetEggByRarity(EggSpawnSourceType.Shop, eggType, out rewardData);

    /// <summary>Takes back a bought or expired egg, once, and restarts the wait for the next.</summary>
    public void NotifyEggRemoved(EgePrefab egg)
    {
        if (!_aliveEggs.Remove(egg))
        {
            return;
        }

        RecycleEgg(egg);
        if (initDone && IsSpawnDefaultEgg && HasRoom)
        {
            _spawnCd = GetTimeSpawnEgg();
        }

        Save();
    }

    /// <summary>Places an egg away from the spawn points and beyond the limit. It does not survive a restart.</summary>
    public SceneObject? SpawnEggAt(Vector3 worldPos, EggType type)
    {
        if (!_animalEggConfig.TryGetRewardByEggType(type, out var reward) || GetFromPool(type) is not { } egg)
        {
            return null;
        }

        egg.Transform.Position = worldPos;
        return Release(egg, reward, posSpawn: -1, EggClock.Now);
    }

    public int GetAliveEggCount()
    {
        CleanupAliveEggs();
        return _aliveEggs.Count;
    }

    public void ClearAllAliveEgg()
    {
        RecycleAliveEggs();
        _spawnCd = GetTimeSpawnEgg();
        Save();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuildPools();
        _spawnCd = GetTimeSpawnEgg();
    }

    protected override void OnStarted()
    {
        Init();
        GameManager.Instance.OnReady += OwedAnimals.HatchLeftovers;
    }

    protected override void OnFrame()
    {
        if (_autoSpawn && initDone && TutorialGameManager.Instance.DoneTutorialMoveToArea())
        {
            TickSpawn();
        }
    }

    protected override void OnQuit() => Save();

    private float GetTimeSpawnEgg()
    {
        int played = TimePlayGame.HasInstance ? TimePlayGame.Instance.GetTimePlayedInSeconds() : 0;
        var (least, most) = Intervals[Math.Clamp(played / PlaySecondsPerInterval, 0, Intervals.Length - 1)];
        return eggSpawnInterval = Rng.Range(least, most);
    }

    private void TickSpawn()
    {
        if (!IsSpawnDefaultEgg || !IsDoneSpawnDefaultEgg)
        {
            KeepTutorialEgg();
        }
        else if (HasRoom)
        {
            _spawnCd -= Time.Delta;
            if (_spawnCd <= 0f && SpawnEgg())
            {
                _spawnCd = GetTimeSpawnEgg();
            }
        }
    }

    /// <summary>Goes by what stands on the point and not by the flag: a game that was killed has the flag but no egg.</summary>
    private void KeepTutorialEgg()
    {
        if (!IsValidSpawnIndex(TutorialPoint) || IsSpawnIndexOccupied(TutorialPoint))
        {
            return;
        }

        var reward = new EggRewardData
        {
            EggType = EggType.Rare,
            AnimalId = AnimalScriptableObjectData.FirstId,
            SpawnSourceType = EggSpawnSourceType.Coin,
            TimeDisappear = NeverExpires,
        };
        PlaceTutorialEgg(reward, TutorialPoint, EggClock.LocalNow);
    }

    private void PlaceTutorialEgg(RewardData reward, int posSpawn, string? initTime)
    {
        IsSpawnDefaultEgg = true;
        TutorialGameManager.Instance.TargetEgg = SpawnEgg(reward, posSpawn, initTime);
    }

    /// <summary>The timed spawn. It fails for the egg types that have no pool, which therefore never stand in the world.</summary>
    private bool SpawnEgg()
    {
        if (GetRandomAvailableSpawnPoint(out int index) is null
            || !_animalEggConfig.TryGenerateReward(_animalEggConfig.GetRandomSpawnSource(), out var reward)
            || SpawnEgg((RewardData)reward, index, EggClock.Now) is null)
        {
            return false;
        }

        MarkSpawnPointUsed(index);
        TickSpawnPointCooldown();
        return true;
    }

    private SceneObject? SpawnEgg(RewardData reward, int posSpawn, string? initTime)
    {
        if (!IsValidSpawnIndex(posSpawn) || GetFromPool(reward.EggType) is not { } egg)
        {
            return null;
        }

        var point = spawnPoint[posSpawn]!;
        egg.Transform.SetParent(point.Object.Parent?.Transform ?? Transform);
        egg.Transform.Position = point.Position;
        egg.Transform.Rotation = point.Rotation;
        return Release(egg, reward, posSpawn, initTime);
    }

    private SceneObject Release(EgePrefab egg, IEggRewardData reward, int posSpawn, string? initTime)
    {
        egg.Object.SetActive(true);
        _aliveEggs.Add(egg);
        egg.Init(reward, posSpawn, initTime);
        Save();
        return egg.Object;
    }

    private void CleanupAliveEggs() => _aliveEggs.RemoveAll(static egg => !egg.IsAlive() || !egg.Object.IsActiveSelf);

    private void RecycleAliveEggs()
    {
        CleanupAliveEggs();
        _aliveEggs.ForEach(RecycleEgg);
        _aliveEggs.Clear();
    }
}
