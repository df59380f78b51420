using System.Text;

namespace Engine;

/// <summary>The steps of <see cref="SafeFile.Write"/>, in order.</summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    Rename,
}

/// <summary>Writes files so that an interruption at any point leaves either the old content or the new, whole.</summary>
public static class SafeFile
{
    public const string TemporarySuffix = ".tmp";
    public const string KeptSuffix = ".unreadable";

    /// <summary>The names that a temporary file or a journal tries in turn, the first of them the usual one, until one is free.</summary>
    internal const int FreeNamesTried = 8;

    /// <summary>The waits between the reads of a held file while the game plays, short since the frame waits too.</summary>
    private static readonly TimeSpan[] ReadWaitsWhilePlaying = [.. Enumerable.Repeat(TimeSpan.FromMilliseconds(100), 3)];

    // The files that another program held through every attempt of their last read, each with the time it was last written
    // then, until one of them is read again.
    private static readonly Dictionary<string, DateTime> s_held = new(FilePaths.SameFile);

    static SafeFile() => ProcessState.OnReset(() =>
    {
        IsStarting = false;
        lock (s_held)
        {
            s_held.Clear();
        }
    });

    /// <summary>
    /// Set while a game reads what it opens on and nothing is played yet: every read then waits for a held file as long as one
    /// made with <c>isAtTheStart</c>, since a file given up on then is missing for the whole run.
    /// </summary>
    public static bool IsStarting { get; set; }

    /// <summary>Called before each step with the path of the final file; a test throws here to fail the disk at that step.</summary>
    internal static Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>Called before each attempt of <see cref="ReadAllBytes"/>; a test throws here as a program that holds the file.</summary>
    internal static Action<string>? BeforeRead { get; set; }

    /// <summary>Whether an exception is the file system saying no, rather than a fault of the caller.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Creates the folder when needed. Throws what the file system throws, with the old file untouched. Inside a
    /// <see cref="StorageAction"/> the file is replaced when the action ends, with the others that it wrote; a file of an action
    /// that failed only with the other files of the failed actions that it shares a file with, and until then it is refused as by a
    /// full disk.
    /// </summary>
    /// <param name="onWritten">Runs once the content is in the file, and never when it could not be put there.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, Action? onWritten = null)
    {
        if (StorageAction.IsOpen)
        {
            StorageAction.Stage(path, content, onWritten);
            return;
        }

        StorageAction.RefuseAPartOfATie(path);
        WriteAtOnce(path, content);
        onWritten?.Invoke();
    }

    /// <summary>
    /// Reads the whole file. One that another program holds for a moment, as a virus scanner does, is tried again a few times
    /// before the error goes to the caller; a missing one is not. One that stayed held through all the attempts of its last
    /// read is tried only once, without waiting, until it is read or written: a caller that asks for it again and again waits once.
    /// </summary>
    /// <param name="isAtTheStart">
    /// Nothing is played yet, and a file given up on would cost the whole run: it is waited for as long as a held journal is.
    /// </param>
    public static byte[] ReadAllBytes(string path, bool isAtTheStart = false) =>
        ReadHeld(path, () => File.ReadAllBytes(path), isAtTheStart);

    /// <summary>Runs <paramref name="read"/> of the file at <paramref name="path"/> as <see cref="ReadAllBytes"/> reads it.</summary>
    internal static T ReadHeld<T>(string path, Func<T> read, bool isAtTheStart = false)
    {
        var waits = IsHeld(path) ? [] : isAtTheStart || IsStarting ? Journal.WaitsAtTheStart : ReadWaitsWhilePlaying;
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                BeforeRead?.Invoke(path);
                var content = read();
                Remember(path, isHeld: false);
                return content;
            }
            catch (IOException) when (File.Exists(path))
            {
                if (attempt >= waits.Length)
                {
                    Remember(path, isHeld: true);
                    throw;
                }

                Thread.Sleep(waits[attempt]);
            }
        }
    }

    /// <summary>
    /// Whether another program held the file through every attempt of its last read, and nothing has written it since. Such a
    /// file is not damaged, and its caller has not seen it: rather than copy it aside and write over it, leave it for a read that
    /// can see it.
    /// </summary>
    public static bool IsHeld(string path)
    {
        lock (s_held)
        {
            return s_held.TryGetValue(path, out var written) && File.GetLastWriteTimeUtc(path) == written;
        }
    }

    private static void Remember(string path, bool isHeld)
    {
        lock (s_held)
        {
            if (isHeld)
            {
                s_held[path] = File.GetLastWriteTimeUtc(path);
            }
            else
            {
                s_held.Remove(path);
            }
        }
    }

    /// <summary>As <see cref="ReadAllBytes"/>, as text in UTF-8 or in the encoding that its byte-order mark names.</summary>
    public static string ReadAllText(string path, bool isAtTheStart = false)
    {
        using var reader = new StreamReader(
            new MemoryStream(ReadAllBytes(path, isAtTheStart)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Finishes, before anything is read, what a crash left half written in the data folder.</summary>
    public static void Recover(string dataFolder) => Journal.Recover(dataFolder);

    /// <summary>
    /// True when the start found an earlier action that a file held by another program kept from the disk: what was read is older
    /// than it, so nothing is written until the game starts again.
    /// </summary>
    public static bool IsOffUntilRestart => Journal.IsOffUntilRestart;

    /// <summary>The name that the temporary file of <paramref name="path"/> takes when nothing stands in its way.</summary>
    internal static string UsualTemporaryOf(string path) => FilePaths.Beside(path, TemporarySuffix);

    /// <summary>
    /// Writes and flushes the temporary file beside <paramref name="path"/>, or deletes it and throws. It takes the first of its
    /// names that nothing stands in: a folder, a file that cannot be written over, or one that <paramref name="isTaken"/> holds
    /// for another file. Each of those names ends in <see cref="TemporarySuffix"/>, so that the start's clean-up finds it.
    /// </summary>
    /// <returns>The temporary file.</returns>
    internal static string WriteTemporary(string path, ReadOnlySpan<byte> content, Func<string, bool>? isTaken = null)
    {
        BeforeStep?.Invoke(WriteStep.Create, path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var (file, temporary) = CreateTemporary(path, isTaken);
        try
        {
            using (file)
            {
                BeforeStep?.Invoke(WriteStep.Write, path);
                file.Write(content);
                BeforeStep?.Invoke(WriteStep.Flush, path);
                file.Flush(flushToDisk: true);
            }
        }
        catch (Exception exception) when (IsFileError(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }

        return temporary;
    }

    private static (FileStream File, string Temporary) CreateTemporary(string path, Func<string, bool>? isTaken) => CreateAtAFreeName(
        $"the temporary file of \"{Path.GetFileName(path)}\"",
        number => number == 1 ? UsualTemporaryOf(path) : FilePaths.Beside(path, $"-{number}{TemporarySuffix}"),
        isTaken);

    /// <summary>
    /// Creates the file at the first of its names, from <paramref name="nameAt"/> 1 on, that nothing stands in: a folder, a file
    /// that cannot be written over, or one that <paramref name="isTaken"/> holds for another file. Throws what the file system
    /// throws where nothing stood, and once every name is taken.
    /// </summary>
    internal static (FileStream File, string Path) CreateAtAFreeName(
        string what, Func<int, string> nameAt, Func<string, bool>? isTaken = null)
    {
        for (int number = 1; ; number++)
        {
            string path = nameAt(number);
            if (!Directory.Exists(path) && isTaken?.Invoke(path) != true)
            {
                try
                {
                    return (new FileStream(path, FileMode.Create, FileAccess.Write), path);
                }
                catch (Exception exception) when (IsFileError(exception) && Path.Exists(path) && number < FreeNamesTried)
                {
                    // A file that cannot be written over, as one that another program holds: the next name is tried.
                }
            }
            else if (number == FreeNamesTried)
            {
                throw new IOException($"Every name for {what} is taken.");
            }

            Log.Warning($"\"{Path.GetFileName(path)}\" stands in the way of {what}, which takes another name.");
        }
    }

    internal static void RenameIntoPlace(string path, string temporary)
    {
        BeforeStep?.Invoke(WriteStep.Rename, path);
        AudioClip.WritingOver(path);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>As <see cref="Write"/>, in UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text, Action? onWritten = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), onWritten);

    /// <summary>
    /// Copies a file that could not be used to a free name beside it, unless such a copy exists already. True means that the
    /// copy is on the disk: even inside a <see cref="StorageAction"/> it is written at once, since it holds nothing of the action
    /// and must not go with it should the action fail. False, with a log line, means that there is no copy: do not overwrite the
    /// file then.
    /// </summary>
    public static bool KeepAside(string path)
    {
        try
        {
            // Not waited for while held: the copy would let a caller write over a file that it could read a moment later.
            byte[] content = File.ReadAllBytes(path);
            string copy = FilePaths.Beside(path, KeptSuffix);
            for (int number = 2; Path.Exists(copy) && !IsCopy(copy, content); number++)
            {
                copy = FilePaths.Beside(path, $"{KeptSuffix}-{number}");
            }

            WriteAtOnce(copy, content);
            Log.Warning($"Kept a copy of \"{path}\" as \"{Path.GetFileName(copy)}\".");
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not keep a copy of \"{path}\": {exception.Message}");
            return false;
        }
    }

    /// <summary>Whether the file at <paramref name="copy"/> holds the content; not a folder, nor a file that cannot be read.</summary>
    private static bool IsCopy(string copy, byte[] content)
    {
        try
        {
            return File.Exists(copy) && File.ReadAllBytes(copy).AsSpan().SequenceEqual(content);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return false;
        }
    }

    /// <summary>Writes the file whole and in place, inside an action or not, once an earlier action is finished.</summary>
    private static void WriteAtOnce(string path, ReadOnlySpan<byte> content)
    {
        Journal.FinishPending();
        string temporary = WriteTemporary(path, content);
        try
        {
            RenameIntoPlace(path, temporary);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
