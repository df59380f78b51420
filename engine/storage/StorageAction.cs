namespace Engine;

/// <summary>
/// The writes of one action, which reach the disk as one step: a crash between any two of them leaves them all done or none.
/// While an action is open, <see cref="SafeFile.Write"/> only writes and flushes each temporary file; the end of the outermost
/// action writes the changed preferences into it too, then the journal that lists the files, which is the commit point, renames
/// them into place and deletes the journal. Actions nest: an inner one joins the one around it.
/// An action that fails ties its files, which its writers keep in memory, to one another and to those of every failed action that
/// shares a file with it: from then on a write of some of one such group, in an action or alone, is kept in memory too, until one
/// step writes all of the group. Groups that share no file wait for nothing of each other.
/// </summary>
public sealed class StorageAction : IDisposable
{
    private static readonly List<Staged> Writes = [];
    private static readonly List<Action<bool>> Ended = [];

    /// <summary>
    /// The files of the actions that failed, a group for each set of them that share a file, no file in two groups. A file written
    /// at once, on another thread, asks too.
    /// </summary>
    private static readonly List<HashSet<string>> Tied = [];

    private static readonly Lock TiedLock = new();

    // Only the main thread writes in actions; a file written on another thread is written at once.
    [ThreadStatic]
    private static int s_depth;
    private static bool s_hasFailed;
    private static bool s_isOnItsOwn;

    private bool _isEnded;

    static StorageAction() => ProcessState.OnReset(Reset);

    private StorageAction() => Open();

    /// <summary>
    /// Raised when an action that had written something could not reach the disk. Each of its files stays as it was, and what
    /// was to be written stays with its writer for the next attempt.
    /// </summary>
    public static event Action? Failed;

    public static bool IsOpen => s_depth > 0;

    /// <summary>Whether the files of an action that failed wait to be written together, by a step that writes all of them.</summary>
    public static bool HasTiedFiles
    {
        get
        {
            lock (TiedLock)
            {
                return Tied.Count > 0;
            }
        }
    }

    /// <summary>False once the outermost action has ended without reaching the disk; an inner one stays true until then.</summary>
    public bool IsWritten { get; private set; } = true;

    public static StorageAction Begin() => new();

    /// <summary>
    /// Ends here, as one step, what the open actions have written so far, and lets them go on empty: for a caller that must know
    /// that its writes are on the disk before it goes on, and that it will read them back. True when they are in their files, or
    /// when no action is open; false also while a file held by another program keeps a journal waiting.
    /// </summary>
    public static bool Finish() => (!IsOpen || Commit()) && !Journal.IsWaiting;

    /// <summary>
    /// Runs a write that may fail on its own: should the disk refuse it, it throws as ever, and what it would have written stays
    /// with its writer, but the action's other files still reach the disk.
    /// </summary>
    public static void MayFail(Action write)
    {
        bool hadFailed = s_hasFailed;
        s_isOnItsOwn = true;
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            s_hasFailed = hadFailed;
            throw;
        }
        finally
        {
            s_isOnItsOwn = false;
        }
    }

    /// <summary>
    /// Runs <paramref name="ended"/> once the outermost action has ended, with whether its files reached the disk; at once, with
    /// true, when none is open.
    /// </summary>
    public static void WhenEnded(Action<bool> ended)
    {
        if (IsOpen)
        {
            Ended.Add(ended);
        }
        else
        {
            ended(true);
        }
    }

    /// <summary>Ends the action, and gives <see cref="IsWritten"/>.</summary>
    public bool End()
    {
        Dispose();
        return IsWritten;
    }

    public void Dispose()
    {
        if (!_isEnded)
        {
            _isEnded = true;
            IsWritten = Close();
        }
    }

    private static void Open() => s_depth++;

    /// <returns>False when this ended the outermost action, and it did not reach the disk.</returns>
    private static bool Close()
    {
        bool isWritten = s_depth != 1 || Commit();
        s_depth = Math.Max(0, s_depth - 1);
        if (s_depth == 0 && Ended.Count > 0)
        {
            Action<bool>[] ended = [.. Ended];
            Ended.Clear();
            Array.ForEach(ended, hook => Log.Guard(isWritten, hook));
        }

        return isWritten;
    }

    /// <summary>
    /// Throws, for a file written outside an action, when it is tied to others that an action could not write: it would take a
    /// part of that action to the disk. A file tied to none but itself is written, and its tie ends.
    /// </summary>
    internal static void RefuseAPartOfATie(string path)
    {
        string fullPath = Path.GetFullPath(path);
        lock (TiedLock)
        {
            if (Tied.Find(group => group.Contains(fullPath)) is not { } group)
            {
                return;
            }

            if (group.Count > 1)
            {
                string others = Names(group.Where(tied => !FilePaths.Comparer.Equals(tied, fullPath)));
                throw new IOException($"\"{Path.GetFileName(fullPath)}\" waits for {others}, which a save could not write with it.");
            }

            Tied.Remove(group);
        }
    }

    /// <summary>
    /// Writes the temporary file now; the file itself is replaced when the action ends. A failure fails the action; what it writes
    /// after that is only noted, as a file that it would have changed.
    /// </summary>
    internal static void Stage(string path, ReadOnlySpan<byte> content, Action? onWritten)
    {
        string fullPath = Path.GetFullPath(path);
        var staged = new Staged(
            fullPath, Journal.HashOf(content), SafeFile.UsualTemporaryOf(fullPath), onWritten, IsOnDisk: !s_hasFailed, s_isOnItsOwn);
        try
        {
            if (staged.IsOnDisk)
            {
                Journal.FinishPending();
                staged = staged with { Temporary = SafeFile.WriteTemporary(fullPath, content, IsTakenByAnotherFile) };
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The temporary file of an earlier write of the same file may be gone with it: neither is written.
            var earlier = Writes.FindAll(write => FilePaths.Comparer.Equals(write.Path, fullPath));
            Writes.RemoveAll(earlier.Contains);
            Journal.Discard(earlier.Where(write => write.IsOnDisk).Select(write => write.Temporary));

            s_hasFailed = true;
            if (!s_isOnItsOwn)
            {
                Writes.Add(staged with { IsOnDisk = false });
            }

            throw;
        }

        // A file written again moves to the end, so that the writers hear in the order of their last writes.
        int index = Writes.FindIndex(write => FilePaths.Comparer.Equals(write.Path, fullPath));
        if (index >= 0)
        {
            var earlier = Writes[index];
            if (earlier.IsOnDisk && staged.IsOnDisk && !FilePaths.Comparer.Equals(earlier.Temporary, staged.Temporary))
            {
                Journal.Discard([earlier.Temporary]);
            }

            staged = staged with
            {
                OnWritten = earlier.OnWritten + onWritten,
                IsOnDisk = earlier.IsOnDisk || staged.IsOnDisk,
                Temporary = staged.IsOnDisk ? staged.Temporary : earlier.Temporary,
            };
            Writes.RemoveAt(index);
        }

        Writes.Add(staged);

        bool IsTakenByAnotherFile(string temporary) => Writes.Exists(write =>
            write.IsOnDisk && FilePaths.Comparer.Equals(write.Temporary, temporary) && !FilePaths.Comparer.Equals(write.Path, fullPath));
    }

    /// <returns>Whether what was staged reached the disk; true when nothing was.</returns>
    private static bool Commit()
    {
        if (Writes.Count == 0)
        {
            bool isWritten = !s_hasFailed;
            s_hasFailed = false;
            return isWritten;
        }

        // After a failure too, so that the preferences that the action changed are tied to its files.
        Preferences.Flush();
        Staged[] writes = [.. Writes];
        bool hasFailed = s_hasFailed;
        Writes.Clear();
        s_hasFailed = false;
        string files = Names(writes.Select(write => write.Path));
        try
        {
            if (hasFailed)
            {
                // The write that failed has told its caller.
                Log.Warning($"Kept {files} as they were, since another write of the same action failed.");
                return Fail(writes);
            }

            if (TiedFilesLeftOut(writes) is { } left)
            {
                Log.Warning($"Kept {files} in memory: they wait for {left}, which an earlier save could not write with them.");
                return Fail(writes);
            }

            Journal.Commit([.. writes.Select(write => new Journal.Entry(write.Path, write.Hash, write.Temporary))]);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not write {files}: {exception.Message}");
            return Fail(writes);
        }

        lock (TiedLock)
        {
            // Each group was written whole, or not at all.
            Tied.RemoveAll(group => writes.Any(write => group.Contains(write.Path)));
        }

        foreach (var write in writes)
        {
            Log.Guard(() => write.OnWritten?.Invoke());
        }

        return true;
    }

    /// <summary>
    /// The names of the tied files that these writes leave out of the groups that they write some of; null when they leave out
    /// none.
    /// </summary>
    private static string? TiedFilesLeftOut(Staged[] writes)
    {
        var written = new HashSet<string>(writes.Select(write => write.Path), FilePaths.Comparer);
        lock (TiedLock)
        {
            var left = Tied.Where(group => group.Overlaps(written)).SelectMany(group => group.Except(written, FilePaths.Comparer)).ToList();
            return left.Count > 0 ? Names(left) : null;
        }
    }

    /// <summary>Ties the files of an action that failed, but for those that may fail on their own, and tells the player.</summary>
    /// <returns>False.</returns>
    private static bool Fail(Staged[] writes)
    {
        // Only its own: a temporary file that it did not write may be one that a waiting journal lists.
        Journal.Discard(writes.Where(write => write.IsOnDisk).Select(write => write.Temporary));
        var tied = new HashSet<string>(writes.Where(write => !write.MayFailAlone).Select(write => write.Path), FilePaths.Comparer);
        lock (TiedLock)
        {
            // One group with every group that shares a file with it, which so join through it.
            foreach (var group in Tied.Where(group => group.Overlaps(tied)).ToList())
            {
                tied.UnionWith(group);
                Tied.Remove(group);
            }

            if (tied.Count > 0)
            {
                Tied.Add(tied);
            }
        }

        Failed?.Invoke();
        return false;
    }

    private static string Names(IEnumerable<string> paths) =>
        string.Join(", ", paths.Select(path => $"\"{Path.GetFileName(path)}\""));

    private static void Reset()
    {
        Writes.Clear();
        Ended.Clear();
        s_depth = 0;
        (s_hasFailed, s_isOnItsOwn) = (false, false);
        Failed = null;
        lock (TiedLock)
        {
            Tied.Clear();
        }
    }

    /// <summary>A file whose temporary file holds the content with this hash, when it is on the disk.</summary>
    /// <param name="IsOnDisk">False for a write that failed, or that came after a failure of its action.</param>
    /// <param name="MayFailAlone">Written by <see cref="MayFail"/>, so never tied to the others.</param>
    private sealed record Staged(string Path, string Hash, string Temporary, Action? OnWritten, bool IsOnDisk, bool MayFailAlone);
}
