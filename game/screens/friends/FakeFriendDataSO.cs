/*
 * Keeps a friend's animals and their positions in two lists sorted by id, with a lookup map over
 * each. The Set methods change the lists and mark the maps stale; the next lookup then rebuilds
 * both maps together and warns of duplicate ids. The lists are public, so code that edits them or
 * their entries directly must call InvalidateCache, or lookups will go on answering from the old
 * maps. Null entries are tolerated in the lists but left out of the maps.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>One friend's world. The lists are the truth; the maps by id are a cache of them. Nothing here is ever stored.</summary>
public sealed class FakeFriendDataSO
{
    /// <summary>
    /// 12 to 96 hours, in seconds.
    /// </summary>
    private const float ShortestAbsence = 12 * 60 * 60;
    private const float LongestAbsence = 96 * 60 * 60;

    public string FriendName = "";
    public int coinAmount;

    /// <summary>In seconds.</summary>
    public float timeOffline;

    public List<AnimalSaveDataEntry?>? AnimalSaveDataList = [];
    public List<AnimalPosSaveDataEntry?>? AnimalPosSaveDataList = [];
    public FakeAreaSaveData? AreaSaveData;
    public FakeCampSaveData? CampSaveData;

    /// <summary>The scenery among which its animals stand.</summary>
    public FriendIsland Island = new();

    private Dictionary<int, AnimalSaveData> _animalSaveDataDict = [];
    private Dictionary<int, AnimalPosSaveData> _animalPosSaveDataDict = [];
    /// <summary>
    /// Covers both maps: they go stale and are rebuilt together.
    /// </summary>
    private bool _isCacheBuilt;

    /// <summary>
    /// Entries added to or removed from the returned map do not reach the list, and are lost at the
    /// next rebuild.
    /// </summary>
    public Dictionary<int, AnimalSaveData> AnimalSaveDataDict
    {
        get
        {
            RebuildCacheIfNeeded();
            return _animalSaveDataDict;
        }
    }

    public Dictionary<int, AnimalPosSaveData> AnimalPosSaveDataDict
    {
        get
        {
            RebuildCacheIfNeeded();
            return _animalPosSaveDataDict;
        }
    }

    /// <summary>
    /// OfType drops null entries, and a missing list counts as an empty one.
    /// </summary>
    private IEnumerable<AnimalSaveDataEntry> Animals => AnimalSaveDataList?.OfType<AnimalSaveDataEntry>() ?? [];

    private IEnumerable<AnimalPosSaveDataEntry> Positions => AnimalPosSaveDataList?.OfType<AnimalPosSaveDataEntry>() ?? [];

    /// <summary>Draws the seconds for which the friend has been away.</summary>
    public float CallOfflineTime() => Rng.Range(ShortestAbsence, LongestAbsence);

    public bool TryGetAnimalSaveData(int id, [NotNullWhen(true)] out AnimalSaveData? data) =>
        AnimalSaveDataDict.TryGetValue(id, out data);

    public bool TryGetAnimalPosSaveData(int id, [NotNullWhen(true)] out AnimalPosSaveData? data) =>
        AnimalPosSaveDataDict.TryGetValue(id, out data);

    public bool HasAnimalSaveData(int id) => AnimalSaveDataDict.ContainsKey(id);

    public bool HasAnimalPosSaveData(int id) => AnimalPosSaveDataDict.ContainsKey(id);

    /// <summary>
    /// An unknown id counts as not collected.
    /// </summary>
    public bool IsCollected(int id) => AnimalSaveDataDict.GetValueOrDefault(id) is { IsCollected: true };

    public void SetAnimalSaveData(int id, AnimalSaveData? data)
    {
        // Marks the maps stale before the list changes. That order is enough because nothing below
        // reads them.
        EnsureData();
        if (Animals.FirstOrDefault(animal => animal.Id == id) is not { } entry)
        {
            AnimalSaveDataList.Add(entry = new AnimalSaveDataEntry { Id = id });
            // Sorting puts a new list in place of the old one, but it holds the same entry object,
            // so filling the entry afterwards still takes effect.
            SortAnimalSaveList();
        }

        entry.FromRuntimeData(data);
        // The id asked for wins, even if the copied data carried another.
        entry.Id = id;
    }

    public void SetAnimalPosSaveData(int id, AnimalPosSaveData? data)
    {
        EnsureData();
        if (Positions.FirstOrDefault(position => position.Id == id) is not { } entry)
        {
            AnimalPosSaveDataList.Add(entry = new AnimalPosSaveDataEntry { Id = id });
            SortAnimalPosSaveList();
        }

        entry.FromRuntimeData(data);
        entry.Id = id;
    }

    public void SetAnimalSaveDataDict(Dictionary<int, AnimalSaveData>? source)
    {
        EnsureData();
        // Replaces the whole content, so a null source leaves the list empty.
        AnimalSaveDataList.Clear();
        foreach (var (id, data) in source ?? [])
        {
            SetAnimalSaveData(id, data);
        }
    }

    public void SetAnimalPosSaveDataDict(Dictionary<int, AnimalPosSaveData>? source)
    {
        EnsureData();
        AnimalPosSaveDataList.Clear();
        foreach (var (id, data) in source ?? [])
        {
            SetAnimalPosSaveData(id, data);
        }
    }

    public void SortAnimalSaveList() => AnimalSaveDataList = Sorted(AnimalSaveDataList, entry => entry.Id);

    public void SortAnimalPosSaveList() => AnimalPosSaveDataList = Sorted(AnimalPosSaveDataList, entry => entry.Id);

    /// <summary>Creates whatever is missing, and marks the cache stale.</summary>
    [MemberNotNull(nameof(AnimalSaveDataList), nameof(AnimalPosSaveDataList), nameof(AreaSaveData), nameof(CampSaveData))]
    public void EnsureData()
    {
        EnsureListsOnly();
        AreaSaveData ??= new FakeAreaSaveData();
        CampSaveData ??= new FakeCampSaveData();
        InvalidateCache();
    }

    /// <summary>
    /// Leaves the cache flag and the area and camp data alone, so a mere lookup does not create
    /// them.
    /// </summary>
    [MemberNotNull(nameof(AnimalSaveDataList), nameof(AnimalPosSaveDataList))]
    public void EnsureListsOnly()
    {
        AnimalSaveDataList ??= [];
        AnimalPosSaveDataList ??= [];
    }

    public void InvalidateCache() => _isCacheBuilt = false;

    /// <summary>The first entry of an id wins.</summary>
    public void RebuildCacheIfNeeded()
    {
        if (_isCacheBuilt)
        {
            return;
        }

        EnsureListsOnly();
        ReportDuplicates(message => Log.Warning($"[FakeFriendDataSO] {message}"));
        // ToDictionary throws on a repeated key, so duplicates are dropped first.
        _animalSaveDataDict = Animals.DistinctBy(entry => entry.Id).ToDictionary(entry => entry.Id, entry => entry.ToRuntimeData());
        _animalPosSaveDataDict = Positions.DistinctBy(entry => entry.Id)
            .ToDictionary(entry => entry.Id, entry => entry.ToRuntimeData());
        // Set last: if building a map throws, the cache stays stale and the next lookup tries
        // again.
        _isCacheBuilt = true;
    }

    public void ValidateIds() => ReportDuplicates(message => Log.Error(message));

    /// <summary>
    /// The key is a long so that null entries sort behind even an id of int.MaxValue. The sort is
    /// stable, so among duplicates the first stays first and still wins in the map.
    /// </summary>
    private static List<T?> Sorted<T>(List<T?>? entries, Func<T, int> idOf) where T : class =>
        [.. (entries ?? []).OrderBy(entry => entry is null ? long.MaxValue : idOf(entry))];

    private void ReportDuplicates(Action<string> report)
    {
        Check(nameof(AnimalSaveData), Animals.Select(entry => entry.Id));
        Check(nameof(AnimalPosSaveData), Positions.Select(entry => entry.Id));

        void Check(string kind, IEnumerable<int> ids)
        {
            var seen = new HashSet<int>();
            // Add returns false for an id seen before, so the ids 3, 5, 3, 3 report 3 twice.
            foreach (int id in ids.Where(id => !seen.Add(id)))
            {
                report($"Duplicate {kind} Id: {id}");
            }
        }
    }
}
