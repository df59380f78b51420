using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// The list of renames that ends a <see cref="StorageAction"/>. Once it is whole on the disk the action counts as done: a crash
/// after that is finished at the next start, before anything is read. Each line holds a file, relative to the data folder, and the
/// hash of its temporary file; the last holds the hash of the lines before it, so that a journal cut short counts for nothing.
/// </summary>
internal static class Journal
{
    public const string FileName = "storage.journal";

    private const string EndMark = "end";
    private const int RenameAttempts = 3;
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(50);

    private static string? s_folder;

    /// <summary>A journal whose renames a file held by another program stopped; it must be finished before anything else is written.</summary>
    private static bool s_isPending;

    /// <summary>The start could not finish a journal: the files that were read are older than it, so nothing may be written.</summary>
    private static bool s_isBlocked;

    static Journal() => ProcessState.OnReset(() => (s_folder, s_isPending, s_isBlocked) = (null, false, false));

    /// <summary>Renames that a held file stopped wait for the next write or start: until then the files are older than the game.</summary>
    public static bool IsWaiting => s_isPending || s_isBlocked;

    private static string Folder => s_folder ?? Application.DataFolder;
    private static string PathOfJournal => Path.Combine(Folder, FileName);

    public static string HashOf(ReadOnlySpan<byte> content) => Convert.ToHexString(SHA256.HashData(content));

    /// <summary>
    /// Finishes a journal that a crash left in <paramref name="folder"/>, and deletes the temporary files that no journal lists.
    /// Runs at the start, before anything is read.
    /// </summary>
    public static void Recover(string folder)
    {
        (s_folder, s_isPending, s_isBlocked) = (folder, false, false);
        if (File.Exists(PathOfJournal) && !Replay())
        {
            s_isBlocked = true;
            Log.Error($"An earlier save could not be finished, so nothing is saved until the game starts again: {FileName} waits.");
            return;
        }

        DiscardStrayTemporaries();
    }

    /// <summary>Throws while an earlier action is not on the disk whole; finishes it when it can.</summary>
    public static void FinishPending()
    {
        if (s_isBlocked)
        {
            throw new IOException("An earlier save waits for the next start, so nothing can be saved now.");
        }

        if (s_isPending && !Replay())
        {
            throw new IOException("An earlier save is not finished: one of its files is held by another program.");
        }
    }

    /// <summary>Renames the temporary files of <paramref name="writes"/> into place, as one step.</summary>
    /// <exception cref="IOException">The journal could not be written: nothing is done, and the caller discards the temporary files.</exception>
    public static void Commit(IReadOnlyList<(string Path, string Hash)> writes)
    {
        if (writes.Count == 1)
        {
            SafeFile.RenameIntoPlace(writes[0].Path);
            return;
        }

        Write(writes);
        s_isPending = true;
        if (!Replay())
        {
            Log.Warning("A saved file is held by another program; it is replaced at the next save or start.");
        }
    }

    /// <summary>
    /// Deletes the temporary files of an action that failed before its journal was whole. A journal that is there belongs to an
    /// earlier action that waits to be finished, and stays.
    /// </summary>
    public static void Discard(IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            TryDelete(path + SafeFile.TemporarySuffix);
        }
    }

    private static void Write(IReadOnlyList<(string Path, string Hash)> writes)
    {
        var text = new StringBuilder();
        foreach (var (file, hash) in writes)
        {
            text.Append(Path.GetRelativePath(Folder, file).Replace('\\', '/')).Append('\t').Append(hash).Append('\n');
        }

        string lines = text.ToString();
        byte[] content = Encoding.UTF8.GetBytes($"{lines}{EndMark}\t{HashOf(Encoding.UTF8.GetBytes(lines))}\n");
        string path = PathOfJournal;
        try
        {
            SafeFile.BeforeStep?.Invoke(WriteStep.Create, path);
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
            SafeFile.BeforeStep?.Invoke(WriteStep.Write, path);
            file.Write(content);
            SafeFile.BeforeStep?.Invoke(WriteStep.Flush, path);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            TryDelete(path);
            throw;
        }
    }

    /// <summary>
    /// Null for a journal that is not whole, which counts as none, and for one that names a file outside the data folder or
    /// lacks a hash, which the game never writes: renaming a part of an action would leave it half done.
    /// </summary>
    private static List<(string Path, string Hash)>? Read()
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

        var entries = lines[..^1].Select(line => line.Split('\t') is [var file, var fileHash] && InFolder(file) is { } path
            ? (path, fileHash)
            : ((string Path, string Hash)?)null).ToList();
        if (entries.Contains(null))
        {
            Log.Warning($"{FileName} names a file outside the data folder, or no hash, so it counts for nothing.");
            return null;
        }

        return [.. entries.OfType<(string Path, string Hash)>()];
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

    /// <returns>False when a file could not be replaced, so that the journal stays for another attempt.</returns>
    private static bool Replay()
    {
        bool isDone = true;
        try
        {
            foreach (var (path, hash) in File.Exists(PathOfJournal) ? Read() ?? [] : [])
            {
                isDone &= Finish(path, hash);
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning($"Could not read {FileName}: {exception.Message}");
            return false;
        }

        if (isDone)
        {
            TryDelete(PathOfJournal);
        }

        s_isPending = !isDone;
        return isDone;
    }

    /// <summary>A temporary file that is gone was renamed already; one whose content is not what was written is dropped.</summary>
    private static bool Finish(string path, string hash)
    {
        string temporary = path + SafeFile.TemporarySuffix;
        if (!File.Exists(temporary))
        {
            return true;
        }

        if (HashOf(File.ReadAllBytes(temporary)) != hash)
        {
            Log.Warning($"\"{temporary}\" is not what was written, so \"{Path.GetFileName(path)}\" stays as it was.");
            TryDelete(temporary);
            return true;
        }

        for (int attempt = 1; ; attempt++)
        {
            try
            {
                SafeFile.RenameIntoPlace(path);
                return true;
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                if (attempt == RenameAttempts)
                {
                    Log.Warning($"Could not replace \"{path}\" yet: {exception.Message}");
                    return false;
                }

                Thread.Sleep(RetryDelay);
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
}
