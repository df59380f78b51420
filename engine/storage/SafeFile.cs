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

    /// <summary>Called before each step with the path of the final file; a test throws here to fail the disk at that step.</summary>
    internal static Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>Whether an exception is the file system saying no, rather than a fault of the caller.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Creates the folder when needed. Throws what the file system throws, with the old file untouched. Inside a
    /// <see cref="StorageAction"/> the file is replaced when the action ends, with the others that it wrote; a file of an action
    /// that failed only with the other files of that action, and until then it is refused as by a full disk.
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
        Journal.FinishPending();
        WriteTemporary(path, content);
        try
        {
            RenameIntoPlace(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            File.Delete(path + TemporarySuffix);
            throw;
        }

        onWritten?.Invoke();
    }

    /// <summary>Finishes, before anything is read, what a crash left half written in the data folder.</summary>
    public static void Recover(string dataFolder) => Journal.Recover(dataFolder);

    /// <summary>Writes and flushes the temporary file beside <paramref name="path"/>, or deletes it and throws.</summary>
    internal static void WriteTemporary(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + TemporarySuffix;
        BeforeStep?.Invoke(WriteStep.Create, path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using var file = new FileStream(temporary, FileMode.Create, FileAccess.Write);
            BeforeStep?.Invoke(WriteStep.Write, path);
            file.Write(content);
            BeforeStep?.Invoke(WriteStep.Flush, path);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (IsFileError(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    internal static void RenameIntoPlace(string path)
    {
        BeforeStep?.Invoke(WriteStep.Rename, path);
        AudioClip.WritingOver(path);
        File.Move(path + TemporarySuffix, path, overwrite: true);
    }

    /// <summary>As <see cref="Write"/>, in UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text, Action? onWritten = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), onWritten);

    /// <summary>
    /// Copies a file that could not be used to a free name beside it, unless such a copy exists already. False, with a log line,
    /// means that there is no copy: do not overwrite the file then.
    /// </summary>
    public static bool KeepAside(string path)
    {
        try
        {
            byte[] content = File.ReadAllBytes(path);
            string copy = path + KeptSuffix;
            for (int number = 2; File.Exists(copy) && !File.ReadAllBytes(copy).AsSpan().SequenceEqual(content); number++)
            {
                copy = $"{path}{KeptSuffix}-{number}";
            }

            Write(copy, content);
            Log.Warning($"Kept a copy of \"{path}\" as \"{Path.GetFileName(copy)}\".");
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not keep a copy of \"{path}\": {exception.Message}");
            return false;
        }
    }
}
