/// <summary>Owns the record of every animal, and is the one road to adoption.</summary>
public sealed partial class AnimalManager
{
    private const int CollectionSize = 30;

    private static AnimalManager? _instance;

    static AnimalManager() => ProcessState.OnReset(() => _instance = null);

    /// <summary>An animal has become collected, by adoption or by the restore.</summary>
    public event Action<Animal>? OnCollectAnimal;

    public event Action<long>? OnAddIncomePerSecond;

    public static AnimalManager Instance => _instance ??= new AnimalManager();

    /// <summary>By id, in the order of the catalogue.</summary>
    public Dictionary<int, Animal> AnimalDict { get; private set; } = [];

    /// <summary>Replaces all records by fresh ones, of which none is collected.</summary>
    public void Init()
    {
        AnimalDict = [];
        _owedDuplicates.Clear();
        foreach (var (id, definition) in DataManager.Instance.GetAnimalDataDict())
        {
            var animal = new Animal(definition, isCollected: false, name: "");
            animal.OnAddIncomePerSecond += AddIncomePerSecond;
            AnimalDict.Add(id, animal);
        }
    }

    /// <param name="id">An id of the catalogue.</param>
    public Animal GetAnimBaseOnID(int id) => AnimalDict[id];

    public List<Animal> GetAnimalList() => [.. AnimalDict.Values];

    public bool IsAnimalCollected(int animalID) => AnimalDict.GetValueOrDefault(animalID) is { IsCollected: true };

    public int NumAnimalsCollected() => AnimalDict.Values.Count(animal => animal.IsCollected);

    /// <summary>The base gold per second of the collected animals, wherever they stand and without the house bonus.</summary>
    public float CalculateTotalGPS() => AnimalDict.Values
        .Where(animal => animal.IsCollected && animal.GetIncomeInterval() > 0)
        .Aggregate(0f, (total, animal) => total + (float)animal.AnimalData.Income / animal.GetIncomeInterval());

    public void AnimalCollectStateChange(int animalID, bool collectState)
    {
        if (!AnimalDict.TryGetValue(animalID, out var animal))
        {
            return;
        }

        animal.SetIsCollected(collectState);
        if (collectState)
        {
            OnCollectAnimal?.Invoke(animal);
            GameManager.Instance.IsJustOpen = true;
            float totalGps = CalculateTotalGPS();
            Wallet.Instance.UpdateGPS(totalGps);
            Velk.MyLogger.Log(FormattableString.Invariant($"[Economy] New Animal Collected! Total GPS: {totalGps}"));
        }
    }

    public void SetAnimalName(int animalID, string name) => AnimalDict.GetValueOrDefault(animalID)?.SetName(name);

    /// <param name="markDirty">False for a voice read back from its own file, which needs no rewrite.</param>
    public void SetAnimalVoice(int animalID, AudioClip? voice, bool markDirty = true) =>
        AnimalDict.GetValueOrDefault(animalID)?.SetVoice(voice, markDirty);

    public void AddIncomePerSecond(long income)
    {
        Wallet.Instance.AddGold(income);
        OnAddIncomePerSecond?.Invoke(income);
    }

    /// <summary>Whether the wallet can pay for the first animal that has not been adopted through the collection screen.</summary>
    public bool isEnoughtMoneUnlockAnimal()
    {
        int index = Enumerable.Range(0, CollectionSize).Except(SaveLoadSystem.LoadIntList()).FirstOrDefault();
        return AnimalDict.TryGetValue(AnimalScriptableObjectData.FirstId + index, out var next)
            && Wallet.Instance.HasEnoughGold(next.AnimalData.AdoptCost);
    }

    public bool IsCorrectLand(AnimalLandType animalLandType, Vector2 point) =>
        Polygons.Contains(LandBorders.Of(animalLandType), point);
}
