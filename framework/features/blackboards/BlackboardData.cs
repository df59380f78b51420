namespace Velk;

/// <summary>The default values of a blackboard.</summary>
public sealed partial class BlackboardData(params IEnumerable<BlackboardData.BlackboardEntry> entries)
{
    public List<BlackboardEntry> entries = [.. entries.Order()];

    public enum BlackboardValueType
    {
        Int = 0,
        Float = 1,
        Bool = 2,
        String = 3,
        Vector3 = 4,
        Color = 5,
        Object = 6,
    }

    /// <summary>Entries that compare equal keep their order, which decides the one whose value stays.</summary>
    public void SortEntries() => entries = [.. entries.Order()];

    public BlackboardEntry? GetEntry(string key) => entries.Find(entry => entry.key == key);

    public bool HasKey(string key) => GetEntry(key) is not null;

    public List<BlackboardEntry> GetEntriesByCategory(string category) => entries.FindAll(entry => entry.category == category);

    public List<BlackboardEntry> GetEntriesByPriority(int priority) => entries.FindAll(entry => entry.priority == priority);

    /// <summary>Writes the entries, highest priority first. A read-only entry never replaces a value that is there.</summary>
    public void SetDefaultValues(Blackboard blackboard)
    {
        SortEntries();
        foreach (var entry in entries)
        {
            if (Enum.IsDefined(entry.valueType) && !(entry.isReadOnly && blackboard.HasKey(entry.key)))
            {
                blackboard.SetValue(entry.key, entry.Value, entry.priority, entry.isReadOnly);
            }
        }
    }
}
