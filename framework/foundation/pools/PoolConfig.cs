/*
 * Walks the configured groups on creation, hands the pool manager a copy of each entry that has a
 * prefab, then warns about repeated keys. Preloading and clearing both draw on NamedEntries, so a
 * group with an empty name is skipped by both, while the duplicate check still reads it.
 */
namespace Velk;

/// <summary>Preloads pools when it is created, which must be after the framework root.</summary>
public class PoolConfig : Component
{
    public List<PoolGroupData> Groups = [];

    public void PreloadAll()
    {
        foreach (var (groupName, entry) in NamedEntries())
        {
            if (entry.Prefab is null)
            {
                MyLogger.LogWarning($"[PoolPreload] Pool '{entry.GroupName}' prefab is null", this);
                continue;
            }

            // The group's name goes onto a copy, so the configured entry keeps its own.
            var copy = entry.CopyInto(groupName);
            MyLogger.Log($"PoolPreload: {copy}");
            Main.Pool!.Preload(copy);
        }
    }

    /// <summary>Empty keys count too.</summary>
    public void CheckDuplicateKeys()
    {
        var seen = new HashSet<string>();
        foreach (var entry in Groups.SelectMany(group => group.Pools))
        {
            // Add returns false for a key already seen: keys a, b, a meet the condition once, at
            // the third entry.
            MyLogger.LogWarningIf(!seen.Add(entry.Key), "[PoolPreload] Duplicate key found: " + entry.Key, this);
        }
    }

    /// <summary>Destroys the pools that were preloaded under a key.</summary>
    public void ClearAll()
    {
        foreach (var (_, entry) in NamedEntries())
        {
            Main.Pool!.DestroyPoolByKey(entry.Key);
        }
    }

    protected override void OnCreated()
    {
        PreloadAll();
        CheckDuplicateKeys();
    }

    private IEnumerable<(string GroupName, PoolItemData Entry)> NamedEntries()
    {
        foreach (var group in Groups)
        {
            if (string.IsNullOrEmpty(group.GroupName))
            {
                MyLogger.LogWarning("[PoolPreload] GroupName is empty", this);
                continue;
            }

            foreach (var entry in group.Pools)
            {
                yield return (group.GroupName, entry);
            }
        }
    }
}
