/*
 * Writes and reads records directly through SafeFile and FileSecurity, catching errors itself: a
 * failed Save is logged, and a failed Load returns the default. The base class's bookkeeping of
 * unreadable files runs around both.
 */
using System.Text;

namespace Velk;

/// <summary>Stores a record in an ".xml" file. The content is indented JSON with reference loops left out, not XML.</summary>
public sealed class XMLSystem() : FileBackEnd(".xml")
{
    public override void Save<T>(string fileName, T data, bool encrypt)
    {
        var path = ResolvePath(fileName);
        // A false result ends the save before anything is serialised or written.
        if (!KeepAsideWhatCouldNotBeRead(path, encrypt))
        {
            return;
        }

        try
        {
            // The full text is built before the write starts, so a serialisation error leaves the
            // file untouched.
            var bytes = Encoding.UTF8.GetBytes(RecordJson.Indented(data, skipLoops: true));
            SafeFile.Write(path, encrypt ? FileSecurity.Encrypt(bytes, IOUtility.encryptKey) : bytes);
        }
        catch (Exception error)
        {
            MyLogger.LogError(DescribeFailure("Save JSON", path, error));
        }
    }

    public override T? Load<T>(string fileName, bool isEncrypted) where T : default
    {
        var path = ResolvePath(fileName);
        if (!File.Exists(path))
        {
            MyLogger.LogWarning("File not found: " + path);
            return default;
        }

        // Sampled before the read, so IsNews judges the error by the state before this attempt.
        bool wasHeld = SafeFile.IsHeld(path);
        try
        {
            var record = RecordJson.Read<T>(Encoding.UTF8.GetString(FileSecurity.ReadFile(path, isEncrypted)));
            // Reached only after decryption and parsing succeed; a JSON null counts as success.
            Forget<T>(path);
            return record;
        }
        catch (Exception error)
        {
            if (IsNews(error, wasHeld))
            {
                MyLogger.LogError($"❌ Load JSON Error: {path}\n{error.Message}");
            }

            KeepAsideUnlessOnlyAsking<T>(fileName, path, error);
            return default;
        }
    }
}
