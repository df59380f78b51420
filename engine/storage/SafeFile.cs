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

    /// <summary>Creates the folder when needed. Throws what the file system throws, with the old file untouched.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + TemporarySuffix;
        BeforeStep?.Invoke(WriteStep.Create, path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                BeforeStep?.Invoke(WriteStep.Write, path);
                file.Write(content);
                BeforeStep?.Invoke(WriteStep.Flush, path);
                file.Flush(flushToDisk: true);
            }

            BeforeStep?.Invoke(WriteStep.Rename, path);
            AudioClip.WritingOver(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>As <see cref="Write"/>, in UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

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
