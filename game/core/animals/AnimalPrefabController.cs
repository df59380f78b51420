/// <summary>Gives each animal its slot in the main scene, and puts its object there when it is collected.</summary>
public sealed class AnimalPrefabController : MonoSingleton<AnimalPrefabController>
{
    public required Camera _previewCamera;

    /// <summary>In the order of the animals' ids.</summary>
    public required AnimalPos[] _animalPosList;

    /// <summary>
    /// The keys are animal ids. It is empty until Init has run, so before that GetAnimalPos gives
    /// null and SpawnAnimalPrefab does nothing.
    /// </summary>
    private Dictionary<int, AnimalPos> _animalPosDict = [];
    private Dictionary<int, AnimalPrefab> _spawnedAnimalPrefabDict = [];

    /// <summary>The slot of the animal that was spawned last.</summary>
    public AnimalPos? JustOpenedAnimalPos { get; private set; }

    public void Init()
    {
        // A slot's place in the array alone decides its animal: the first slot gets id 10001, the
        // fourth 10004. Reordering the array therefore moves animals to other slots.
        _animalPosDict = _animalPosList.Index()
            .ToDictionary(slot => AnimalScriptableObjectData.FirstId + slot.Index, slot => slot.Item);
        _spawnedAnimalPrefabDict = [];
    }

    /// <summary>Does nothing for an animal that has its object already, or has no slot or no template.</summary>
    public void SpawnAnimalPrefab(Animal? animal)
    {
        // The check for an existing object also keeps the Add below from throwing on an id that is
        // already a key. The template is looked up last, only once everything else allows a spawn.
        if (animal?.AnimalData is not { } data
            || GetAnimalPos(data.ID) is not { } slot
            || _spawnedAnimalPrefabDict.ContainsKey(data.ID)
            || Resources.Find<Template<AnimalPrefab>>(data.PrefabPath) is not { } template)
        {
            return;
        }

        var spawned = template.Instantiate(slot.Transform);
        spawned.Init(animal, isFake: false);
        _spawnedAnimalPrefabDict.Add(data.ID, spawned);
        slot.SetCurrentAnimalPrefab(spawned);
        // Only a completed spawn gets here, so a refused call leaves the slot of the previous one
        // in place.
        JustOpenedAnimalPos = slot;
    }

    public AnimalPrefab? GetAnimalPrefab(int animalId) => _spawnedAnimalPrefabDict.GetValueOrDefault(animalId);

    public AnimalPos? GetAnimalPos(int animalId) => _animalPosDict.GetValueOrDefault(animalId);

    /// <summary>
    /// This is the live dictionary, so a caller's changes would show in GetAnimalPos. Init replaces
    /// it, and a reference taken earlier then goes stale.
    /// </summary>
    public Dictionary<int, AnimalPos> GetAnimalPosDict() => _animalPosDict;

    /// <summary>
    /// A fresh list, so the caller may spawn animals while going through it. Entries are not
    /// removed when an object is destroyed, which is why GetCurrentActiveAnimalList asks IsAlive
    /// before it touches the object.
    /// </summary>
    public List<AnimalPrefab> GetSpawnedAnimalPrefabList() => [.. _spawnedAnimalPrefabDict.Values];

    public List<AnimalPrefab> GetCurrentActiveAnimalList() =>
        GetSpawnedAnimalPrefabList().FindAll(spawned => spawned.IsAlive() && spawned.Object.IsActiveInHierarchy);

    public List<Transform> GetCurrentActiveAnimalTransforms() => GetCurrentActiveAnimalList().ConvertAll(spawned => spawned.Transform);

    public void PreviewCameraFocus_ToAnimalSpawnPos(Animal animal)
    {
        if (GetAnimalPos(animal.AnimalData.ID) is { } slot)
        {
            // Keeps the slot's x and y and steps back one unit along z, so that the camera is not
            // in the very plane of the slot: (3, 2, 0) gives (3, 2, -1).
            _previewCamera.Transform.Position = slot.Transform.Position - Vector3.UnitZ;
        }
    }

    public void SetMute_AllAnimalPrefabs(Animal animal) =>
        GetSpawnedAnimalPrefabList().ForEach(spawned => spawned.ChangeMuteState(true));

    public void SetUnmute_AllAnimalPrefabs(Animal animal) =>
        GetSpawnedAnimalPrefabList().ForEach(spawned => spawned.ChangeMuteState(false));

    /// <summary>Lends one voice to all collected animals.</summary>
    public void SetAllCostumeVoice(AudioClip? voiceClip)
    {
        // Null leaves the voices as they are; taking a lent voice back is the work of
        // ResetAllCostumeVoice.
        if (voiceClip is null)
        {
            return;
        }

        foreach (var spawned in _spawnedAnimalPrefabDict.Values.Where(spawned => spawned.Animal is { IsCollected: true }))
        {
            spawned.SetCostumeVoice(voiceClip);
        }
    }

    public void ResetAllCostumeVoice() => GetSpawnedAnimalPrefabList().ForEach(spawned => spawned.ResetCostumeVoice());
}
