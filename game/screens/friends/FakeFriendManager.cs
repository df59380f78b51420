/*
 * Builds the visited world when the scene starts: it takes the selected friend, loads the animals
 * behind an overlay, then dresses the player and starts the sound. Loading is a chain of routines:
 * InitFakeFriend runs LoadAnimal, which hides what is spawned and places the collected animals
 * over several frames, and only then lays the gold. Spawned objects stay in a dictionary by animal
 * ID and are reused by later reloads. Methods that work on the friend's data get it from
 * TryGetWorld, which prepares it first.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The root of a friend's world: it dresses the avatar, places the friend's animals and lays their gold around them.
/// </summary>
public sealed partial class FakeFriendManager : MonoSingleton<FakeFriendManager>
{
    /// <summary>
    /// Caps the income before the visitor's percentage is taken, not after.
    /// </summary>
    private const int MostCountedGold = 999;
    private const int VisitorPercent = 15;
    private const string NoCatalogue = "AnimalDataSO đang null.";

    public Player? _player;
    public CameraController? _cameraController;
    public AnimalDataSO? _animalDataSO;
    public FakeFriendDatabaseSO? _fakeFriendDatabase;
    public FakeFriendDataSO? _selectedFakeFriendData;

    private readonly Dictionary<int, AnimalPrefab> _animalPrefabControllerDict = [];

    /// <summary>
    /// The result falls by StepsPerUnit for each unit of y: y = 2 gives -2 times the steps, y = -2
    /// gives +2 times.
    /// </summary>
    public static int GetSortingOrder(float y) => Maths.RoundToInt(-SortOrder.StepsPerUnit * y);

    /// <summary>
    /// Only completed intervals pay, rounded down for each animal by itself: 100 seconds at an
    /// interval of 30 and an income of 5 give 3 * 5 = 15. A null list or a time of zero or less
    /// gives 0.
    /// </summary>
    public static long CalGoldOffline(List<AnimalPrefab>? allAnimal, float offlineTime)
    {
        if (allAnimal is null || offlineTime <= 0)
        {
            return 0;
        }

        // IsAlive is tested before the animal is asked for anything, and the interval test keeps
        // zero out of the division below.
        return (long)Math.Floor(allAnimal
            .Where(animal => animal.IsAlive() && animal.GetInCome() > 0 && animal.InComeInterval > 0)
            .Sum(animal => (double)(MathF.Floor(offlineTime / animal.InComeInterval) * animal.GetInCome())));
    }

    public void ShowFakeFriendData()
    {
        var overlay = FakeFriendUIManager.Instance.loadingFakeUI;
        overlay.Show();
        // Hide is handed over as the callback, so the overlay also goes when there is no world to
        // load.
        StartRoutine(InitFakeFriend(overlay.Hide));
    }

    /// <param name="onDone">Runs when the animals stand, and also when they cannot be placed.</param>
    public IEnumerator InitFakeFriend(Action? onDone)
    {
        // The first normal friend is used only when none was selected. Without a database, or with
        // an empty list, this stays null and the next check reports it.
        _selectedFakeFriendData ??= _fakeFriendDatabase?.normalFakeFriend.FirstOrDefault();
        if (!TryGetWorld("Không có FakeFriendDataSO hợp lệ.", out var world))
        {
            onDone?.Invoke();
            yield break;
        }

        // The gold must wait for this, because LayGold counts the animals that are active by then.
        // The callback has already run when the gold is laid.
        yield return LoadAnimal(onDone);
        LayGold(world.CallOfflineTime());
    }

    /// <inheritdoc cref="InitFakeFriend"/>
    public IEnumerator LoadAnimal(Action? onDone)
    {
        if (TryGetWorld("Chưa có _selectedFakeFriendData để load animal.", out var world))
        {
            // Everything is hidden first, as PlaceAnimals activates only collected animals; one
            // that is no longer collected would otherwise stay in view.
            yield return HideAnimals();
            yield return PlaceAnimals(world);
        }

        onDone?.Invoke();
    }

    public void ReloadCurrentFakeFriendWorld(Action? onDone = null)
    {
        if (TryGetWorld("Chưa có fake friend được chọn.", out _))
        {
            StartRoutine(LoadAnimal(onDone));
        }
    }

    /// <summary>The animal's object, made at the first call; null, with an error, when it cannot be made.</summary>
    public AnimalPrefab? GetAnimalPrefab(int animalID, string? name)
    {
        // The name is used only when an object is made. A known animal comes back unchanged, and
        // Place renames it.
        if (Spawned(animalID) is { } known)
        {
            return known;
        }

        if (_animalDataSO?.GetAnimalDataByID(animalID) is not { } definition)
        {
            Log.Error(_animalDataSO is null ? NoCatalogue : $"Không tìm thấy dữ liệu động vật với ID: {animalID}");
            return null;
        }

        if (Resources.Find<Template<AnimalPrefab>>(definition.PrefabPath) is not { } template)
        {
            Log.Error($"Không load được prefab path: {definition.PrefabPath}");
            return null;
        }

        var spawned = template.Instantiate(Transform);
        spawned.Init(new Animal(definition, isCollected: true, name ?? ""), isFake: true);
        // Also replaces an entry whose object is no longer alive, which Spawned treats as missing.
        return _animalPrefabControllerDict[animalID] = spawned;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_cameraController.IsAlive() && _player.IsAlive())
        {
            _cameraController.Init(_player);
        }

        Application.TargetFrameRate = GameManager.FrameRate;
    }

    protected override void OnStarted()
    {
        // An animal at home may have paid once more in the frame of the departure.
        GoldController.Instance.RemoveAllCoin();
        // Must come before ShowFakeFriendData, as InitFakeFriend turns to the database when
        // nothing is selected.
        _selectedFakeFriendData = GameDataBase.Instance.CurrentFakeFriendSO;
        ShowFakeFriendData();

        // There may be no save; costume and volumes then fall back to their defaults.
        var saved = SaveLoadSystem.LoadGame();
        Init(saved?.CostumeSaveData);
        StartSound(saved?.SettingSaveData);
    }

    private static void StartSound(SettingSaveData? settings)
    {
        var sound = SoundManager.Instance;
        sound.Init();
        // Both volumes are set before the music starts, so it begins at the saved level, or at 1
        // without settings.
        sound.SetBGMVolume(settings?.BGMVolume ?? 1f);
        sound.SetSFXVolume(settings?.SFXVolume ?? 1f);
        sound.PlayBGM(BGMType.BGM_Main);
    }

    /// <summary>
    /// The way to the selected world. On success the data has been ensured and the cache checked,
    /// so callers can use the dictionaries at once; on failure the caller's message is logged and
    /// world is null.
    /// </summary>
    private bool TryGetWorld(string errorWithoutOne, [NotNullWhen(true)] out FakeFriendDataSO? world)
    {
        world = _selectedFakeFriendData;
        if (world is null)
        {
            Log.Error(errorWithoutOne);
            return false;
        }

        world.EnsureData();
        world.RebuildCacheIfNeeded();
        return true;
    }

    /// <summary>
    /// A dictionary entry alone is not enough: an animal whose object has been destroyed counts as
    /// not spawned.
    /// </summary>
    private AnimalPrefab? Spawned(int animalID) =>
        _animalPrefabControllerDict.TryGetValue(animalID, out var animal) && animal.IsAlive() ? animal : null;

    private IEnumerator HideAnimals()
    {
        // The keys are copied because the loop spans frames, and GetAnimalPrefab may add an entry
        // in between.
        foreach (int id in _animalPrefabControllerDict.Keys.ToList())
        {
            Spawned(id)?.Object.SetActive(false);
            yield return null;
        }

        yield return null;
    }

    private IEnumerator PlaceAnimals(FakeFriendDataSO world)
    {
        if (_animalDataSO?.AnimalScriptableObjectList is not { } catalogue)
        {
            Log.Error(NoCatalogue);
            yield break;
        }

        foreach (var definition in catalogue.OfType<AnimalScriptableObjectData>())
        {
            // An animal needs both a collected record and a stored place. Others are skipped
            // without costing a frame.
            if (world.TryGetAnimalSaveData(definition.ID, out var record) && record.IsCollected
                && world.TryGetAnimalPosSaveData(definition.ID, out var place))
            {
                Log.Guard(() => Place(definition.ID, record.Name ?? "", place.GetVector3()));
                yield return null;
            }
        }
    }

    private void Place(int animalID, string name, Vector3 position)
    {
        if (GetAnimalPrefab(animalID, name) is { } animal)
        {
            animal.Object.SetActive(true);
            animal.Transform.Position = position;

            // Its label only follows changes of the name.
            animal.Animal?.SetName(name);
        }
    }

    private void LayGold(float secondsAway)
    {
        // Hidden animals from an earlier load stay in the dictionary, so the active test keeps
        // them from paying.
        var animals = _animalPrefabControllerDict.Values.Where(animal => animal.IsAlive() && animal.Object.IsActiveInHierarchy)
            .ToList();
        // The cap is applied while the sum is still long, so the cast cannot overflow.
        int gold = (int)Math.Min(CalGoldOffline(animals, secondsAway), MostCountedGold);
        // Whole-number division: 2,000 is capped to 999 and gives 14,985 / 100 = 149, while an
        // income of 6 gives 90 / 100 = 0.
        GoldController.Instance.SpawnGroundGoldForSources(animals.Select(animal => animal.Transform), gold * VisitorPercent / 100, 1);
    }
}
