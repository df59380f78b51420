namespace Engine;

/// <summary>
/// The writes of one action, which reach the disk as one step: a crash between any two of them leaves them all done or none.
/// While an action is open, <see cref="SafeFile.Write"/> only writes and flushes each temporary file; the end of the outermost
/// action writes the changed preferences into it too, then the journal that lists the files, which is the commit point, renames
/// them into place and deletes the journal. Actions nest: an inner one joins the one around it.
/// </summary>
public sealed class StorageAction : IDisposable
{
    private static readonly List<Staged> Writes = [];
    private static readonly List<Action<bool>> Ended = [];

    // Only the main thread writes in actions; a file written on another thread is written at once.
    [ThreadStatic]
    private static int s_depth;
    private static bool s_hasFailed;

    private bool _isEnded;

    static StorageAction() => ProcessState.OnReset(Reset);

    private StorageAction() => Open();

    /// <summary>
    /// Raised when an action that had written something could not reach the disk. Each of its files stays as it was, and what
    /// was to be written stays with its writer for the next attempt.
    /// </summary>
    public static event Action? Failed;

    public static bool IsOpen => s_depth > 0;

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
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            s_hasFailed = hadFailed;
            throw;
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

    /// <summary>Writes the temporary file now; the file itself is replaced when the action ends. A failure fails the action.</summary>
    internal static void Stage(string path, ReadOnlySpan<byte> content, Action? onWritten)
    {
        string fullPath = Path.GetFullPath(path);
        try
        {
            Journal.FinishPending();
            SafeFile.WriteTemporary(fullPath, content);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The temporary file of an earlier write of the same file may be gone with it: neither is written.
            if (Writes.RemoveAll(write => FilePaths.Comparer.Equals(write.Path, fullPath)) > 0)
            {
                Journal.Discard([fullPath]);
            }

            s_hasFailed = true;
            throw;
        }

        // A file written again moves to the end, so that the writers hear in the order of their last writes.
        int index = Writes.FindIndex(write => FilePaths.Comparer.Equals(write.Path, fullPath));
        var staged = new Staged(fullPath, Journal.HashOf(content), onWritten);
        if (index >= 0)
        {
            staged = staged with { OnWritten = Writes[index].OnWritten + onWritten };
            Writes.RemoveAt(index);
        }

        Writes.Add(staged);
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

        if (!s_hasFailed)
        {
            Preferences.Flush();
        }

        Staged[] writes = [.. Writes];
        bool hasFailed = s_hasFailed;
        Writes.Clear();
        s_hasFailed = false;
        string files = string.Join(", ", writes.Select(write => $"\"{Path.GetFileName(write.Path)}\""));
        try
        {
            if (hasFailed)
            {
                // The write that failed has told its caller.
                Log.Warning($"Kept {files} as they were, since another write of the same action failed.");
                return Discard(writes);
            }

            Journal.Commit([.. writes.Select(write => (write.Path, write.Hash))]);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not write {files}: {exception.Message}");
            return Discard(writes);
        }

        foreach (var write in writes)
        {
            Log.Guard(() => write.OnWritten?.Invoke());
        }

        return true;
    }

    /// <returns>False.</returns>
    private static bool Discard(Staged[] writes)
    {
        Journal.Discard(writes.Select(write => write.Path));
        Failed?.Invoke();
        return false;
    }

    private static void Reset()
    {
        Writes.Clear();
        Ended.Clear();
        s_depth = 0;
        s_hasFailed = false;
        Failed = null;
    }

    /// <summary>A file whose temporary file holds the content with this hash.</summary>
    private sealed record Staged(string Path, string Hash, Action? OnWritten);
}
