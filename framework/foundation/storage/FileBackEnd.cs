namespace Velk;

/// <summary>
/// A back end that keeps one file per record. A save replaces the file whole or not at all; a file that cannot be loaded stays
/// where it is, with a copy beside it that outlasts the next save. A query only asks, so it leaves no copy; but a save over a
/// file that a query could not read first keeps the copy, unless the file reads in the save's own mode.
/// </summary>
public abstract class FileBackEnd(string extension) : IFile
{
    [ThreadStatic]
    private static bool t_isOnlyAsking;

    // The paths that a query could not read, or that could not be copied aside, until a save or a delete decides about them:
    // at most one entry per file of the store.
    private readonly HashSet<string> _unreadByQuery = [];

    /// <summary>A name that has an extension of its own is kept as it is.</summary>
    public static string EnsureExtension(string fileName, string ext) => Path.HasExtension(fileName) ? fileName : fileName + ext;

    /// <summary>Creates the storage directory when it is missing.</summary>
    public string ResolvePath(string fileName) => IOUtility.GetPath(EnsureExtension(fileName, extension));

    public abstract void Save<T>(string fileName, T data, bool isEncrypt);

    public abstract T? Load<T>(string fileName, bool isDecrypt);

    public void Delete(string fileName)
    {
        _unreadByQuery.Remove(ResolvePath(fileName));
        IOUtility.DeleteFile(EnsureExtension(fileName, extension));
    }

    public bool Exists(string fileName) => File.Exists(ResolvePath(fileName));

    public virtual void WriteAllLines(string fileName, string[] lines) => MyLogger.LogError("❌ WriteAllLines only SaveType.File");

    /// <summary>Loads, never decrypting, when the condition holds.</summary>
    public T? Query<T>(string fileName, bool condition) => condition ? OnlyAsking(() => Load<T>(fileName, false)) : default;

    /// <summary>Runs a read that only asks, and saves nothing over the file: one that it cannot read is not copied aside.</summary>
    internal static T? OnlyAsking<T>(Func<T?> read)
    {
        bool wasOnlyAsking = t_isOnlyAsking;
        t_isOnlyAsking = true;
        try
        {
            return read();
        }
        finally
        {
            t_isOnlyAsking = wasOnlyAsking;
        }
    }

    /// <summary>
    /// Copies a file that a load could not read, once for each content that it has had. After a query the file is only noted,
    /// for the next save over it to decide. A load whose copy fails leaves the next save free to write, as it always could: one
    /// file that can never be copied must not stop every later save.
    /// </summary>
    private protected void KeepAsideUnlessOnlyAsking(string path)
    {
        if (t_isOnlyAsking)
        {
            _unreadByQuery.Add(path);
        }
        else
        {
            SafeFile.KeepAside(path);
        }
    }

    /// <summary>
    /// Called before a save writes over <paramref name="path"/>; false, logged, when the file must not be overwritten. A query
    /// reads without decrypting, so its failure may only mean that the file is encrypted: the file is read again as this save
    /// would read it, and kept aside when that fails too.
    /// </summary>
    private protected bool KeepAsideWhatAQueryCouldNotRead(string fileName, string path, bool isEncrypted)
    {
        if (!_unreadByQuery.Remove(path) || !File.Exists(path))
        {
            return true;
        }

        OnlyAsking(() => Load<object>(fileName, isEncrypted));
        if (!_unreadByQuery.Remove(path) || SafeFile.KeepAside(path))
        {
            return true;
        }

        _unreadByQuery.Add(path);
        MyLogger.LogError($"❌ Save Error: {Path.GetFileName(path)} → the unreadable file could not be copied aside, so it stays");
        return false;
    }

    private protected static string DescribeFailure(string action, string path, Exception error) =>
        $"❌ {action} Error: {Path.GetFileName(path)} → {error.Message}";

    /// <summary>Logs the outcome. Only a path that cannot be resolved throws.</summary>
    private protected void WriteFile(string fileName, bool isEncrypted, Func<byte[]> encode)
    {
        string path = ResolvePath(fileName);
        if (!KeepAsideWhatAQueryCouldNotRead(fileName, path, isEncrypted))
        {
            return;
        }

        try
        {
            SafeFile.Write(path, encode());
            MyLogger.Log("✅ Saved: " + path);
        }
        catch (Exception error)
        {
            MyLogger.LogError(DescribeFailure("Save", path, error));
        }
    }

    /// <summary>A missing file, or a failure of <paramref name="readPath"/>, is logged and gives the default.</summary>
    private protected T? ReadFile<T>(string fileName, Func<string, T?> readPath)
    {
        string path = ResolvePath(fileName);
        if (!File.Exists(path))
        {
            MyLogger.LogError("❌ File not found: " + path);
            return default;
        }

        try
        {
            return readPath(path);
        }
        catch (Exception error)
        {
            MyLogger.LogError(DescribeFailure("Load", path, error));
            KeepAsideUnlessOnlyAsking(path);
            return default;
        }
    }
}
