using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// The list of renames that ends a <see cref="StorageAction"/>. Once it is whole on the disk the action counts as done: a crash
/// after that is finished at the next start, before anything is read. Each line holds a file, relative to the data folder, and the
/// hash of its temporary file, then that file when it has another name than the usual one; the last holds the hash of the lines
/// before it, so that a journal cut short counts for nothing.
/// </summary>
internal static class Journal
{
    public const string FileName = "storage.journal";

    private const string EndMark = "end";

    /// <summary>The waits between the attempts at a held file while the game plays, short since the frame waits too.</summary>
    private static readonly TimeSpan[] WaitsWhilePlaying = [TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(50)];

    /// <summary>The waits between the attempts at the journal at the start, some three seconds in all.</summary>
    internal static readonly TimeSpan[] WaitsAtTheStart = [.. new[] { 50, 100, 200, 400, 800, 1600 }.Select(ms => TimeSpan.FromMilliseconds(ms))];

    private static string? s_folder;

    /// <summary>The journal on the disk, or the one written last; null for the usual name.</summary>
    private static string? s_journal;

    /// <summary>
    /// The temporary files of the journal on the disk, which nothing may delete while it waits; null while it could not be read,
    /// since it may list any.
    /// </summary>
    private static HashSet<string>? s_listed = [];

    /// <summary>A journal whose renames a file held by another program stopped; it must be finished before anything else is written.</summary>
    private static bool s_isPending;

    /// <summary>The start could not finish a journal: the files that were read are older than it, so nothing may be written.</summary>
    private static bool s_isBlocked;

    static Journal() =>
        ProcessState.OnReset(() => (s_folder, s_journal, s_isPending, s_isBlocked, s_listed) = (null, null, false, false, []));

    /// <summary>Renames that a held file stopped wait for the next write or start: until then the files are older than the game.</summary>
    public static bool IsWaiting => s_isPending || s_isBlocked;

    /// <summary>The start could not finish a journal, so that nothing is written until the game starts again.</summary>
    public static bool IsOffUntilRestart => s_isBlocked;

    private static string Folder => s_folder ?? Application.DataFolder;
    private static string PathOfJournal => s_journal ?? NameOfJournal(1);

    public static string HashOf(ReadOnlySpan<byte> content) => Convert.ToHexString(SHA256.HashData(content));

    /// <summary>
    /// Finishes a journal that a crash left in <paramref name="folder"/>, and deletes the temporary files that no journal lists.
    /// Runs at the start, before anything is read.
    /// </summary>
    public static void Recover(string folder)
    {
        (s_folder, s_journal, s_isPending, s_isBlocked, s_listed) = (folder, null, false, false, null);

        // A run leaves at most one; one at another name than the usual is there because something stood in the usual one.
        foreach (string journal in Enumerable.Range(1, SafeFile.FreeNamesTried).Select(NameOfJournal).Where(File.Exists))
        {
            s_journal = journal;
            if (!ReplayAtTheStart())
            {
                s_isBlocked = true;
                Log.Error($"An earlier save could not be finished, so nothing is saved until the game starts again: {FileName} waits.");
                break;
            }
        }

        DiscardStrayTemporaries();
    }

    /// <summary>The names that the journal tries in turn, the first the usual one, until one is free.</summary>
    private static string NameOfJournal(int number) =>
        Path.Combine(Folder, number == 1 ? FileName : $"{Path.GetFileNameWithoutExtension(FileName)}-{number}{Path.GetExtension(FileName)}");

    /// <summary>Whether a waiting journal lists <paramref name="temporary"/>, so that it must stay until the journal is finished.</summary>
    public static bool Lists(string temporary) => IsWaiting && (s_listed?.Contains(Path.GetFullPath(temporary)) ?? true);

    /// <summary>Throws while an earlier action is not on the disk whole; finishes it when it can.</summary>
    public static void FinishPending()
    {
        if (s_isPending && !s_isBlocked)
        {
            Replay(WaitsWhilePlaying, isAtTheStart: false);
        }

        if (s_isBlocked)
        {
            throw new IOException("An earlier save waits for the next start, so nothing can be saved now.");
        }

        if (s_isPending)
        {
            throw new IOException("An earlier save is not finished: one of its files is held by another program.");
        }
    }

    /// <summary>Renames the temporary files of <paramref name="writes"/> into place, as one step.</summary>
    /// <exception cref="IOException">The journal could not be written: nothing is done, and the caller discards the temporary files.</exception>
    public static void Commit(IReadOnlyList<Entry> writes)
    {
        if (writes.Count == 1)
        {
            SafeFile.RenameIntoPlace(writes[0].Path, writes[0].Temporary);
            return;
        }

        Write(writes);
        (s_isPending, s_listed) = (true, null);
        if (!Replay(WaitsWhilePlaying, isAtTheStart: false) && !s_isBlocked)
        {
            Log.Warning("A saved file is held by another program; it is replaced at the next save or start.");
        }
    }

    /// <summary>
    /// Deletes the temporary files of an action that failed before its journal was whole. A journal that is there belongs to an
    /// earlier action that waits to be finished, and stays with its own.
    /// </summary>
    public static void Discard(IEnumerable<string> temporaries)
    {
        foreach (string temporary in temporaries)
        {
            DeleteUnlisted(temporary);
        }
    }

    /// <summary>A temporary file at its usual name is not written, so that the journal reads as those of earlier versions.</summary>
    private static void Write(IReadOnlyList<Entry> writes)
    {
        var text = new StringBuilder();
        foreach (var (file, hash, temporary) in writes)
        {
            text.Append(Relative(file)).Append('\t').Append(hash);
            if (!FilePaths.Comparer.Equals(temporary, SafeFile.UsualTemporaryOf(file)))
            {
                text.Append('\t').Append(Relative(temporary));
            }

            text.Append('\n');
        }

        string lines = text.ToString();
        byte[] content = Encoding.UTF8.GetBytes($"{lines}{EndMark}\t{HashOf(Encoding.UTF8.GetBytes(lines))}\n");
        SafeFile.BeforeStep?.Invoke(WriteStep.Create, NameOfJournal(1));
        var (journal, path) = SafeFile.CreateAtAFreeName("the journal of a save", NameOfJournal);
        s_journal = path;
        try
        {
            using (journal)
            {
                SafeFile.BeforeStep?.Invoke(WriteStep.Write, path);
                journal.Write(content);
                SafeFile.BeforeStep?.Invoke(WriteStep.Flush, path);
                journal.Flush(flushToDisk: true);
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            TryDelete(path);
            throw;
        }
    }

    private static string Relative(string path) => Path.GetRelativePath(Folder, path).Replace('\\', '/');

    /// <summary>
    /// Null for a journal that is not whole, which counts as none, and for one that names a file outside the data folder or twice,
    /// lacks a hash, or names a temporary file that is no such, which the game never writes: renaming a part of an action would
    /// leave it half done.
    /// </summary>
    private static List<Entry>? Read()
    {
        string[] lines = File.ReadAllText(PathOfJournal).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines is not [.., var last] || last.Split('\t') is not [EndMark, var hash])
        {
            return null;
        }

        string listed = string.Concat(lines[..^1].Select(line => line + '\n'));
        if (hash != HashOf(Encoding.UTF8.GetBytes(listed)))
        {
            return null;
        }

        var entries = lines[..^1].Select(EntryOf).ToList();
        var named = entries.OfType<Entry>().SelectMany(entry => new[] { entry.Path, entry.Temporary }).ToList();
        if (entries.Contains(null) || named.Distinct(FilePaths.Comparer).Count() < named.Count)
        {
            Log.Warning($"{FileName} names a file outside the data folder, a file twice or no hash, so it counts for nothing.");
            return null;
        }

        return [.. entries.OfType<Entry>()];
    }

    /// <summary>Null for a line that the game does not write.</summary>
    private static Entry? EntryOf(string line)
    {
        string[] fields = line.Split('\t');
        if (fields is not ([_, _] or [_, _, _]) || InFolder(fields[0]) is not { } path)
        {
            return null;
        }

        if (fields is not [_, _, var named])
        {
            return new Entry(path, fields[1], SafeFile.UsualTemporaryOf(path));
        }

        return InFolder(named) is { } temporary && temporary.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal)
            ? new Entry(path, fields[1], temporary)
            : null;
    }

    /// <summary>The full path of a file that the journal names, or null when it is not inside the data folder.</summary>
    private static string? InFolder(string file)
    {
        try
        {
            string path = Path.GetFullPath(Path.Combine(Folder, file));
            string relative = Path.GetRelativePath(Path.GetFullPath(Folder), path);
            bool isOutside = Path.IsPathRooted(relative) || relative == "." || relative == ".."
                || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                || relative.StartsWith(".." + Path.AltDirectorySeparatorChar, StringComparison.Ordinal);
            return isOutside ? null : path;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    /// <summary>
    /// Checks every file that the journal lists before it renames any, then renames them in its order, and stops at the first
    /// that cannot be replaced. So the files replaced are always the first ones, and a temporary file that is gone or changed
    /// while its file does not hold what was written is a hand's doing (see <see cref="Abandon"/>).
    /// </summary>
    /// <param name="waits">The waits between the attempts at a held file.</param>
    /// <param name="isAtTheStart">Nothing has been read yet, so that an action that cannot be finished may stay undone.</param>
    /// <returns>False when the journal stays for another attempt.</returns>
    private static bool Replay(TimeSpan[] waits, bool isAtTheStart)
    {
        try
        {
            var entries = File.Exists(PathOfJournal) ? Read() ?? [] : [];
            s_listed = new HashSet<string>(entries.Select(entry => entry.Temporary), FilePaths.Comparer);
            var states = entries.Select(entry => (Entry: entry, State: StateOf(entry))).ToList();
            bool isDone = states.Exists(entry => entry.State == EntryState.Lost)
                ? Abandon(states, waits, isAtTheStart)
                : RenameInOrder(states, waits);
            if (isDone)
            {
                TryDelete(PathOfJournal);
            }

            s_isPending = !isDone && !s_isBlocked;
            return isDone;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning($"Could not read {FileName}, or a file that it lists: {exception.Message}");
            s_isPending = !s_isBlocked;
            return false;
        }
    }

    /// <summary>
    /// A scanner looks at a file for a moment, and once anything is read a journal left waiting keeps the whole run from the disk:
    /// so the start tries again, whether the journal, a file that it lists or a rename was refused.
    /// </summary>
    private static bool ReplayAtTheStart()
    {
        foreach (var wait in WaitsAtTheStart)
        {
            if (Replay([], isAtTheStart: true))
            {
                return true;
            }

            Thread.Sleep(wait);
        }

        return Replay([], isAtTheStart: true);
    }

    /// <summary>Whether a listed file waits to be renamed, was renamed already, or has lost what was written.</summary>
    private static EntryState StateOf(Entry entry)
    {
        var (path, hash, temporary) = entry;
        if (File.Exists(temporary) && HashOf(File.ReadAllBytes(temporary)) == hash)
        {
            return EntryState.Ready;
        }

        return File.Exists(path) && HashOf(File.ReadAllBytes(path)) == hash ? EntryState.Renamed : EntryState.Lost;
    }

    /// <summary>
    /// A journal that lists a temporary file deleted or changed by hand. While none of its files is replaced, the action stays
    /// undone, whole: at the start, before anything is read, the journal goes, and its temporary files with the stray ones;
    /// during a run, which holds the action done, nothing more is written until the next start. Once a file is replaced it
    /// cannot be put back, so the rest is finished, and each lost file stays as it was.
    /// </summary>
    /// <returns>Whether the journal is done with.</returns>
    private static bool Abandon(List<(Entry Entry, EntryState State)> states, TimeSpan[] waits, bool isAtTheStart)
    {
        string lost = string.Join(
            ", ", states.Where(entry => entry.State == EntryState.Lost).Select(entry => $"\"{Path.GetFileName(entry.Entry.Path)}\""));
        if (IsPartlyReplaced(states))
        {
            Log.Error($"{FileName} lists {lost}, whose new content is gone, after files that are replaced already: "
                + $"the rest is replaced too, and {lost} stays as it was.");
            return RenameInOrder(states, waits);
        }

        if (!isAtTheStart)
        {
            s_isBlocked = true;
            Log.Error($"{FileName} lists {lost}, whose new content is gone, so nothing is saved until the game starts again.");
            return false;
        }

        Log.Warning($"{FileName} lists {lost}, whose new content is gone or changed, so its action stays undone: no file is replaced.");
        return true;
    }

    /// <summary>
    /// Whether a file listed before the first that still waits holds what was written: renames go in the journal's order, so
    /// none after that one has been replaced, whatever its file holds.
    /// </summary>
    private static bool IsPartlyReplaced(List<(Entry Entry, EntryState State)> states)
    {
        int firstReady = states.FindIndex(entry => entry.State == EntryState.Ready);
        return states.Take(firstReady < 0 ? states.Count : firstReady).Any(entry => entry.State == EntryState.Renamed);
    }

    /// <returns>False when a file is still held by another program after every wait; those after it wait behind it.</returns>
    private static bool RenameInOrder(List<(Entry Entry, EntryState State)> states, TimeSpan[] waits) =>
        states.Where(entry => entry.State == EntryState.Ready).All(entry => Rename(entry.Entry, waits));

    /// <returns>False when the file is still held by another program after every wait.</returns>
    private static bool Rename(Entry entry, TimeSpan[] waits)
    {
        var (path, _, temporary) = entry;
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                SafeFile.RenameIntoPlace(path, temporary);
                return true;
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                if (attempt == waits.Length)
                {
                    Log.Warning($"Could not replace \"{path}\" yet: {exception.Message}");
                    return false;
                }

                Thread.Sleep(waits[attempt]);
            }
        }
    }

    private static void DiscardStrayTemporaries()
    {
        if (!Directory.Exists(Folder))
        {
            return;
        }

        foreach (string temporary in Directory.EnumerateFiles(Folder, "*" + SafeFile.TemporarySuffix, SearchOption.AllDirectories))
        {
            DeleteUnlisted(temporary);
        }
    }

    private static void DeleteUnlisted(string temporary)
    {
        if (!Lists(temporary))
        {
            TryDelete(temporary);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning($"Could not delete \"{path}\": {exception.Message}");
        }
    }

    /// <summary>A file that the journal lists, with the hash of its temporary file and that file.</summary>
    public readonly record struct Entry(string Path, string Hash, string Temporary);

    private enum EntryState
    {
        Ready,
        Renamed,
        Lost,
    }
}
