namespace Velk;

/// <summary>
/// A back end that keeps one file per record. A save replaces the file whole or not at all; a file that cannot be loaded stays
/// where it is, and nothing overwrites it before a copy of it is kept beside it. A query only asks, so it makes no copy itself;
/// the next save over the file makes it. A file held by another program for a moment is read again; one held through every
/// attempt is not damaged, so it is not copied but left as it is, and no save writes over it until a load or a query has read it.
/// </summary>
public abstract class FileBackEnd(string extension) : IFile
{
    [ThreadStatic]
    private static bool t_isOnlyAsking;

    // The files that a read could not use and that have no copy aside yet, each with the record types that it failed as, until
    // a save or a delete decides about them: at most one entry per file of the store, however its name is spelt. A name with an
    // extension of its own is the same file to every back end, so all of them share what they know of it.
    private static readonly Dictionary<string, Dictionary<Type, Func<bool, bool>>> s_uncopied = new(FilePaths.SameFile);

    // What a read that the file system refused, as when another program held the file, leaves for the save: its caller went on
    // without the content, so no save writes over the file, however well it reads by then, until a read has seen it.
    private static readonly Func<bool, bool> Unseen = _ => false;

    // The held files of which a refused save has been told, so that a caller that saves again and again is told once.
    private static readonly HashSet<string> s_toldHeld = new(FilePaths.SameFile);

    static FileBackEnd() => ProcessState.OnReset(() =>
    {
        s_uncopied.Clear();
        s_toldHeld.Clear();
    });

    /// <summary>A name that has an extension of its own is kept as it is.</summary>
    public static string EnsureExtension(string fileName, string ext) => Path.HasExtension(fileName) ? fileName : fileName + ext;

    /// <summary>Creates the storage directory when it is missing.</summary>
    public string ResolvePath(string fileName) => IOUtility.GetPath(EnsureExtension(fileName, extension));

    public abstract void Save<T>(string fileName, T data, bool isEncrypt);

    public abstract T? Load<T>(string fileName, bool isDecrypt);

    /// <summary>Does nothing where the first encoding costs little.</summary>
    public virtual void Rehearse<T>(T data, bool isEncrypt)
    {
    }

    public void Delete(string fileName)
    {
        Forget(ResolvePath(fileName));
        IOUtility.DeleteFile(EnsureExtension(fileName, extension));
    }

    public bool Exists(string fileName) => File.Exists(ResolvePath(fileName));

    public virtual void WriteAllLines(string fileName, string[] lines) => MyLogger.LogError("❌ WriteAllLines only SaveType.File");

    /// <summary>Loads, never decrypting, when the condition holds.</summary>
    public T? Query<T>(string fileName, bool condition) => condition ? OnlyAsking(() => Load<T>(fileName, false)) : default;

    /// <summary>Runs a read that only asks: a file that it cannot read is copied aside only before a save overwrites it.</summary>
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
    /// Copies a file that a load could not read as a <typeparamref name="T"/>, once for each content that it has had. After a
    /// query, or when the copy fails, the file and the type are noted, so that the next save over the file tries again. A file
    /// that the file system refused is noted and never copied: it is whole, and will be read once it is free.
    /// </summary>
    private protected void KeepAsideUnlessOnlyAsking<T>(string fileName, string path, Exception error)
    {
        if (t_isOnlyAsking || SafeFile.IsFileError(error) || !SafeFile.KeepAside(path))
        {
            var failed = s_uncopied.TryGetValue(path, out var types) ? types : s_uncopied[path] = [];
            failed[typeof(T)] = SafeFile.IsFileError(error) || failed.GetValueOrDefault(typeof(T)) == Unseen
                ? Unseen
                : isEncrypted => Reads<T>(fileName, path, isEncrypted);
        }
    }

    /// <summary>
    /// Called before a save writes over <paramref name="path"/>; false, logged, when the file must not be overwritten. A query
    /// reads without decrypting, so its failure may only mean that the file is encrypted: the file is read again, as each type
    /// that it failed as and in this save's mode, and copied aside when any of those reads fails. A file that cannot be copied stays,
    /// and every later save over it tries the copy again; so does one that a read was refused outright, until a read sees it.
    /// </summary>
    private protected bool KeepAsideWhatCouldNotBeRead(string path, bool isEncrypted)
    {
        if (!s_uncopied.Remove(path, out var failed) || !File.Exists(path))
        {
            return true;
        }

        bool isUnseen = failed.ContainsValue(Unseen);
        if (!isUnseen && (failed.Values.All(reads => reads(isEncrypted)) || !SafeFile.IsHeld(path) && SafeFile.KeepAside(path)))
        {
            return true;
        }

        s_uncopied[path] = failed;
        if (!isUnseen)
        {
            MyLogger.LogError($"❌ Save Error: {Path.GetFileName(path)} → the unreadable file could not be copied aside, so it stays");
        }
        else if (s_toldHeld.Add(path))
        {
            MyLogger.LogError($"❌ Save Error: {Path.GetFileName(path)} → it could not be read, as when another program holds it, " +
                "so it stays as it is until it is read");
        }

        return false;
    }

    /// <summary>A read of the file as a <typeparamref name="T"/> has seen it whole: nothing of it is left to copy or to read.</summary>
    private protected static void Forget<T>(string path)
    {
        if (s_uncopied.TryGetValue(path, out var failed) && failed.Remove(typeof(T)) && failed.Count == 0)
        {
            Forget(path);
        }
    }

    /// <summary>
    /// Whether a failed read of the file should be logged: a file that stays held is told at the first read that it refused,
    /// not at each.
    /// </summary>
    private protected static bool IsNews(Exception error, bool wasHeld) => !(wasHeld && SafeFile.IsFileError(error));

    private static void Forget(string path)
    {
        s_uncopied.Remove(path);
        s_toldHeld.Remove(path);
    }

    private bool Reads<T>(string fileName, string path, bool isEncrypted)
    {
        OnlyAsking(() => Load<T>(fileName, isEncrypted));
        return !s_uncopied.Remove(path);
    }

    private protected static string DescribeFailure(string action, string path, Exception error) =>
        $"❌ {action} Error: {Path.GetFileName(path)} → {error.Message}";

    /// <summary>Logs the outcome. Only a path that cannot be resolved throws.</summary>
    private protected void WriteFile(string fileName, bool isEncrypted, Func<byte[]> encode)
    {
        string path = ResolvePath(fileName);
        if (!KeepAsideWhatCouldNotBeRead(path, isEncrypted))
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

        bool wasHeld = SafeFile.IsHeld(path);
        try
        {
            var record = readPath(path);
            Forget<T>(path);
            return record;
        }
        catch (Exception error)
        {
            if (IsNews(error, wasHeld))
            {
                MyLogger.LogError(DescribeFailure("Load", path, error));
            }

            KeepAsideUnlessOnlyAsking<T>(fileName, path, error);
            return default;
        }
    }
}
