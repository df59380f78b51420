using Newtonsoft.Json;

/// <summary>The whole of "save.json". The fields of these records, by name and in order, are the file's format.</summary>
public sealed class GameSaveData(
    Dictionary<int, AnimalSaveData?> animalSaveDataDict,
    long currentGold,
    SettingSaveData? settingSaveData,
    bool isTutorialCompleted,
    Dictionary<int, AnimalPosSaveData?> animalPosSaveDataDict,
    AreaSaveData? areaSaveData,
    CampSaveData? campSaveData,
    CostumeSaveData? costumeSaveData)
{
    public Dictionary<int, AnimalSaveData?> AnimalSaveDataDict = animalSaveDataDict;
    public long CurrentGold = currentGold;
    public SettingSaveData? SettingSaveData = settingSaveData;
    public bool IsTutorialCompleted = isTutorialCompleted;
    public Dictionary<int, AnimalPosSaveData?> AnimalPosSaveDataDict = animalPosSaveDataDict;
    public AreaSaveData? AreaSaveData = areaSaveData;
    public CampSaveData? CampSaveData = campSaveData;
    public CostumeSaveData? CostumeSaveData = costumeSaveData;

    /// <summary>
    /// The ids of duplicates whose gold is owed, once for each; written with the gold so that a kill never pays one twice. Left
    /// out of the file when nothing is owed, and a file without it owes nothing.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<int>? OwedDuplicates;
}

public sealed class AnimalSaveData(int id, bool isCollected, string? name)
{
    public int ID = id;
    public bool IsCollected = isCollected;
    public string? Name = name;
}

/// <summary>Where an animal's slot stands in the world.</summary>
public sealed class AnimalPosSaveData(int id, Vector3 position, int sortingOrder)
{
    public int ID = id;
    public float X = position.X;
    public float Y = position.Y;
    public float Z = position.Z;
    public int SortingOrder = sortingOrder;

    public Vector3 GetVector3() => new(X, Y, Z);
}

/// <summary>A volume that the file does not hold, or holds as no number, is full.</summary>
public sealed class SettingSaveData(float bgmVolume = SettingSaveData.FullVolume, float sfxVolume = SettingSaveData.FullVolume)
{
    public const float FullVolume = 1f;

    public float BGMVolume = bgmVolume;
    public float SFXVolume = sfxVolume;

    /// <summary>Always written as null.</summary>
    public string? LanguageCode;
}

public sealed class AreaSaveData(bool isUnlock_WindIsland, bool isUnlock_DeepCave)
{
    public bool IsUnlock_WindIsland = isUnlock_WindIsland;
    public bool IsUnlock_DeepCave = isUnlock_DeepCave;
}

public sealed class CampSaveData(bool isBuy_Forest, bool isBuy_Snow, bool isBuy_Jungle, bool isBuy_Savannah)
{
    public bool IsBuy_Forest = isBuy_Forest;
    public bool IsBuy_Snow = isBuy_Snow;
    public bool IsBuy_Jungle = isBuy_Jungle;
    public bool IsBuy_Savannah = isBuy_Savannah;
}

public sealed class CostumeSaveData(Dictionary<CostumeID, bool>? costumeBuyStateDict, CostumeID equippedCostumeID)
{
    public Dictionary<CostumeID, bool>? CostumeBuyStateDict = costumeBuyStateDict;
    public CostumeID EquippedCostumeID = equippedCostumeID;

    /// <summary>Only the first costume is owned, and it is worn.</summary>
    public static CostumeSaveData ForNewGame() =>
        new(Enum.GetValues<CostumeID>().ToDictionary(id => id, id => id == CostumeID.Girl), CostumeID.Girl);
}
