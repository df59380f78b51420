/*
 * Loads the animal and costume tables from the resources and answers lookups by id. Init has to
 * run first: until then both dictionaries are empty, so the Try and Get lookups find nothing and
 * GetAnimalVoiceFileName throws. The instance is made on first use and dropped when the process
 * state is reset, after which the new one needs Init again.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The definitions of animals and costumes by id. The framework's storage module is <see cref="Velk.DataManager"/>.</summary>
public sealed class DataManager
{
    public const string ANIMAL_DATA_SO_PATH = "Data/Animal/AnimalData";
    public const string COSTUME_DATA_SO_PATH = "Data/Costume/CostumeData";

    private static DataManager? _instance;

    private Dictionary<int, AnimalScriptableObjectData> _animalDataDict = [];
    private Dictionary<CostumeID, CostumeData> _costumeDataDict = [];

    static DataManager() => ProcessState.OnReset(() => _instance = null);

    public static DataManager Instance => _instance ??= new DataManager();

    /// <summary>Throws when a table is missing or holds an id twice.</summary>
    public void Init()
    {
        // Each dictionary is replaced only once it is fully built. When the costumes fail, the
        // animals have already been replaced.
        _animalDataDict = Require<AnimalDataSO>(ANIMAL_DATA_SO_PATH).AnimalScriptableObjectList.ToDictionary(animal => animal.ID);
        _costumeDataDict = Require<CostumeDataSO>(COSTUME_DATA_SO_PATH).CostumeDataList.ToDictionary(costume => costume.CostumeID);
    }

    public bool TryGetAnimalData(int animalId, [NotNullWhen(true)] out AnimalScriptableObjectData? data) =>
        _animalDataDict.TryGetValue(animalId, out data);

    public bool IsAnimalIdValid(int animalId) => TryGetAnimalData(animalId, out _);

    public Dictionary<int, AnimalScriptableObjectData> GetAnimalDataDict() => _animalDataDict;

    /// <param name="animalID">An id of the catalogue.</param>
    public string GetAnimalVoiceFileName(int animalID) => _animalDataDict[animalID].VoiceFileName;

    /// <summary>
    /// An unknown id gives null here, whereas GetAnimalVoiceFileName throws for one.
    /// </summary>
    public CostumeData? GetCostumeData(CostumeID costumeID) => _costumeDataDict.GetValueOrDefault(costumeID);

    /// <summary>
    /// Turns a missing table into an exception that names its type and path, instead of a null that
    /// would fail later and say less.
    /// </summary>
    private static T Require<T>(string path) where T : class =>
        Resources.Find<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
