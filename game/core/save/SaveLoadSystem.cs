using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Writes, reads and repairs "save.json", and keeps the list of collection cells that have been adopted from.</summary>
public static class SaveLoadSystem
{
    public const string FileName = "save.json";
    public const string SAVE_KEY = "SavedIntArray";

    private static readonly (string Old, CostumeID Now)[] RenamedCostumes =
    [
        ("Default", CostumeID.Girl), ("Duck", CostumeID.Boy), ("Reindeer", CostumeID.BeeGirl), ("Frog", CostumeID.BeeBoy),
        ("Cat", CostumeID.ChickenGirl),
    ];

    public static string PathFile => Path.Combine(Application.DataFolder, FileName);

    /// <summary>Replaces the file whole, or throws and leaves it as it was.</summary>
    /// <param name="onWritten">Runs once the file is on the disk.</param>
    public static void SaveGame(GameSaveData gameSaveData, Action? onWritten = null) =>
        SafeFile.WriteText(PathFile, JsonConvert.SerializeObject(gameSaveData, Formatting.Indented), onWritten);

    /// <summary>Null when there is no file, or when it cannot be used, which is logged. The file is not touched.</summary>
    public static GameSaveData? LoadGame() => LoadGame(out _);

    /// <inheritdoc cref="LoadGame()"/>
    /// <param name="isAllUsed">False when the file holds something that the record has no place for, such as a damaged name.</param>
    /// <param name="isAtTheStart">The game opens on what is read, so a file held by another program is waited for longer.</param>
    public static GameSaveData? LoadGame(out bool isAllUsed, bool isAtTheStart = false)
    {
        isAllUsed = false;
        if (!File.Exists(PathFile))
        {
            return null;
        }

        try
        {
            var root = JsonText.Parse(SafeFile.ReadAllText(PathFile, isAtTheStart)) as JObject
                ?? throw new JsonException("It holds no record.");
            bool isEveryCostumeKnown = PatchOldCostumeSave(root);
            var data = StoredRecord.Read<GameSaveData>(root, PathFile, out bool isWhole)
                ?? throw new JsonException("It holds no record.");
            bool isSane = SanitizeSaveData(data);
            isAllUsed = isEveryCostumeKnown && isWhole && isSane
                && !MemberPaths(root).Except(MemberPaths(JObject.FromObject(data))).Any();
            return data;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not read \"{PathFile}\": {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Copies the file aside, if there is one. False means that it must not be overwritten, as when it was held by another program
    /// through its read: it is whole, and left for the next start to read.
    /// </summary>
    public static bool KeepAside() => !File.Exists(PathFile) || !SafeFile.IsHeld(PathFile) && SafeFile.KeepAside(PathFile);

    public static void AddInt(int value) => SimplePrefsList.AddInt(SAVE_KEY, value);

    public static bool ContainsInt(int value) => SimplePrefsList.ContainsInt(SAVE_KEY, value);

    public static List<int> LoadIntList() => SimplePrefsList.GetInts(SAVE_KEY);

    public static void SaveIntList(List<int> list) => SimplePrefsList.SaveInts(SAVE_KEY, list);

    private static IEnumerable<string> MemberPaths(JObject root) =>
        root.Descendants().OfType<JProperty>().Select(member => member.Path);

    /// <summary>
    /// Renames the costumes of older files, and leaves out those that the game does not have or whose state is neither true nor
    /// false.
    /// </summary>
    /// <returns>False when a costume was left out.</returns>
    private static bool PatchOldCostumeSave(JObject root)
    {
        var record = root[nameof(GameSaveData.CostumeSaveData)];
        if (!IsNoneOrRecord(root, record)
            || !IsNoneOrRecord(root, (record as JObject)?[nameof(CostumeSaveData.CostumeBuyStateDict)]))
        {
            return false;
        }

        if (record is not JObject costumes || costumes[nameof(CostumeSaveData.CostumeBuyStateDict)] is not JObject bought)
        {
            return true;
        }

        foreach (var (old, now) in RenamedCostumes)
        {
            RenameCostumeKey(bought, old, now.ToString());
        }

        var unknown = bought.Properties().Where(costume => !IsCostumeName(costume.Name)).ToList();
        foreach (var costume in unknown)
        {
            Log.Warning($"\"{PathFile}\" names a costume \"{costume.Name}\" that the game does not have; it is left out.");
            costume.Remove();
        }

        // Read as a boolean, a number or a word would buy the costume or fail the whole file.
        var undecided = bought.Properties().Where(costume => costume.Value.Type != JTokenType.Boolean).ToList();
        foreach (var costume in undecided)
        {
            Log.Warning($"\"{PathFile}\" holds costume \"{costume.Name}\" as bought {costume.Value.ToString(Formatting.None)}, " +
                "neither true nor false; it is left out.");
            costume.Remove();
        }

        bool isWornKnown = RepairWornCostume(costumes);
        return unknown.Count == 0 && undecided.Count == 0 && isWornKnown;
    }

    /// <summary>
    /// Leaves the worn costume as the number of one that the game has. A number of none is the first costume; anything else
    /// that names none, such as a word or a fraction, is too, with a warning.
    /// </summary>
    /// <returns>False when the worn costume was left out with a warning.</returns>
    private static bool RepairWornCostume(JObject costumes)
    {
        if (!costumes.TryGetValue(nameof(CostumeSaveData.EquippedCostumeID), out var worn))
        {
            return true;
        }

        var named = worn switch
        {
            JValue { Type: JTokenType.Integer, Value: var number } =>
                Enum.GetValues<CostumeID>().FirstOrDefault(id => number is long value && value == (long)id),
            JValue { Value: string name } when IsCostumeName(name) => Enum.Parse<CostumeID>(name, ignoreCase: true),
            _ => (CostumeID?)null,
        };
        if (named is null)
        {
            Log.Warning($"\"{PathFile}\" holds a worn costume {worn.ToString(Formatting.None)} that the game does not have; " +
                $"{CostumeID.Girl} is worn instead.");
        }

        costumes[nameof(CostumeSaveData.EquippedCostumeID)] = (long)(named ?? CostumeID.Girl);
        return named is not null;
    }

    /// <summary>
    /// Leaves out the costumes, for a new game's to replace, when they or their map are not what a record holds, nothing included.
    /// </summary>
    /// <returns>False when they were left out.</returns>
    private static bool IsNoneOrRecord(JObject root, JToken? costumes)
    {
        if (costumes is null or JObject)
        {
            return true;
        }

        Log.Warning($"\"{PathFile}\" holds costumes {costumes.ToString(Formatting.None)}, which are no record; they are left out.");
        root.Remove(nameof(GameSaveData.CostumeSaveData));
        return false;
    }

    private static bool IsCostumeName(string key) =>
        Enum.TryParse(key, ignoreCase: true, out CostumeID id) && Enum.IsDefined(id);

    private static void RenameCostumeKey(JObject dict, string oldKey, string newKey)
    {
        if (dict.TryGetValue(oldKey, out var value))
        {
            dict.Remove(oldKey);
            dict.TryAdd(newKey, value);
        }
    }

    /// <returns>False when a value was read as the nearest one that the game can hold.</returns>
    private static bool SanitizeSaveData(GameSaveData data)
    {
        data.AnimalSaveDataDict = OfKnownAnimals(data.AnimalSaveDataDict, "animal", animal => animal.ID);
        data.AnimalPosSaveDataDict = OfKnownAnimals(data.AnimalPosSaveDataDict, "the place of animal", place => place.ID);
        bool isSane = IsWithin(nameof(GameSaveData.CurrentGold), ref data.CurrentGold, 0, Wallet.GOLD_LIMIT);
        if (data.SettingSaveData is { } settings)
        {
            string path = nameof(GameSaveData.SettingSaveData) + ".";
            isSane &= IsAudible(path + nameof(SettingSaveData.BGMVolume), ref settings.BGMVolume);
            isSane &= IsAudible(path + nameof(SettingSaveData.SFXVolume), ref settings.SFXVolume);
        }

        return isSane;
    }

    /// <summary>A volume that is no number is heard in full, as in a new game.</summary>
    private static bool IsAudible(string path, ref float volume)
    {
        if (!float.IsNaN(volume))
        {
            return IsWithin(path, ref volume, 0f, 1f);
        }

        volume = SettingSaveData.FullVolume;
        Log.Warning(string.Create(CultureInfo.InvariantCulture, $"\"{PathFile}\" holds {path} as NaN; it is read as {volume}."));
        return false;
    }

    private static bool IsWithin<T>(string path, ref T value, T min, T max) where T : struct, INumber<T>
    {
        var sane = T.Clamp(value, min, max);
        if (sane == value)
        {
            return true;
        }

        Log.Warning(string.Create(CultureInfo.InvariantCulture, $"\"{PathFile}\" holds {path} as {value}; it is read as {sane}."));
        value = sane;
        return false;
    }

    /// <summary>Keeps the entries of animals that the game has, and drops those that another animal's id would restore.</summary>
    private static Dictionary<int, T?> OfKnownAnimals<T>(Dictionary<int, T?>? entries, string what, Func<T, int> idOf)
        where T : class =>
        entries?.Where(entry => DataManager.Instance.TryGetAnimalData(entry.Key, out _) && IsUnderItsOwnId(entry, what, idOf))
            .ToDictionary() ?? [];

    private static bool IsUnderItsOwnId<T>(KeyValuePair<int, T?> entry, string what, Func<T, int> idOf) where T : class
    {
        if (entry.Value is not { } value || idOf(value) == entry.Key)
        {
            return true;
        }

        Log.Warning($"\"{PathFile}\" holds {what} {entry.Key} under the id {idOf(value)}; it is left out.");
        return false;
    }
}
