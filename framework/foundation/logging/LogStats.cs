namespace Velk;

/// <summary>The switch, the recent messages and the counts of one logging method.</summary>
public sealed class LogStats
{
    private const int MaxEntries = 100;

    public bool Enabled { get; set; } = true;

    public string FileName { get; set; } = "";

    public int LineNumber { get; set; }

    /// <summary>Oldest first.</summary>
    public List<LogEntry> Entries { get; } = [];

    public int LogCount { get; private set; }

    public int WarningCount { get; private set; }

    public int ErrorCount { get; private set; }

    /// <summary>A message that repeats the newest one takes its place and is not counted again.</summary>
    public void AddEntry(LogEntry entry)
    {
        if (Entries is [.., var newest] && newest.Message == entry.Message)
        {
            Entries[^1] = entry;
            return;
        }

        Entries.Add(entry);
        Count(entry.Level);
        if (Entries.Count > MaxEntries)
        {
            Entries.RemoveAt(0);
        }
    }

    private void Count(string level)
    {
        switch (level)
        {
            case LogLevels.Log:
                LogCount++;
                break;
            case LogLevels.Warning:
                WarningCount++;
                break;
            default:
                ErrorCount++;
                break;
        }
    }
}
