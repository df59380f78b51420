using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Engine;

/// <summary>
/// A log on disk, written line by line so that a crash loses nothing. When it is full it becomes "name.old", replacing the one
/// before, so the two never take more than about twice <paramref name="maxBytes"/>. The line breaks inside an entry, such as a
/// stack trace or a player's words, go on in indented lines: only an entry starts a line, and none can pass for another.
/// </summary>
public sealed class LineFile(string path, long maxBytes = 1 << 20)
{
    private const string Continuation = "\n    ";

    public bool TryAppend(string line, [NotNullWhen(false)] out string? failure)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line.ReplaceLineEndings(Continuation) + '\n');
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                file.Directory!.Create();
            }
            else if (file.Length + bytes.Length > maxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            stream.Write(bytes);
            failure = null;
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            failure = exception.Message;
            return false;
        }
    }
}
