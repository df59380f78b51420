using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Velk;

/// <summary>Keeps each key of a blackboard in a file of its own, in the board's folder, apart from the game's files.</summary>
internal static partial class BlackboardFiles
{
    private const string Folder = "blackboards";
    private const int LongestStem = 40;
    private const int HashBytes = 16;
    private const string JsonExtension = ".json";
    private const string RetiredSuffix = ".retired";

    private static readonly MethodInfo LoadAsMethod =
        typeof(BlackboardFiles).GetMethod(nameof(LoadAs), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static void Save(DataManager storage, string boardName, Blackboard board, string key)
    {
        var record = board.GetAllValues()[key];
        var storable = IsEngineReference(record.value) ? new(null, record.priority, record.isReadOnly) : record;
        storage.Save(SaveType.Json, FileNameOf(boardName, key), storable);
    }

    /// <summary>
    /// The value that the key holds gives the type to read; a file never names one. A board that has no file of its own for
    /// the key yet reads the one that all boards shared before each had a folder, until <see cref="RetireSharedFiles"/> has
    /// kept those aside.
    /// </summary>
    public static void Load(DataManager storage, string boardName, Blackboard board, string key)
    {
        if (board.GetAllValues()[key].value is { } present && !IsEngineReference(present))
        {
            string own = FileNameOf(boardName, key);
            string fileName = storage.Resolve(SaveType.Json)?.Exists(own) == false ? SharedFileNameOf(key) : own;
            LoadAsMethod.MakeGenericMethod(present.GetType()).Invoke(null, [storage, board, key, fileName]);
        }
    }

    /// <summary>
    /// Keeps aside the files that all boards shared before each had a folder, once every key of every board has a file of its
    /// own: a run that ends before then, or a save that fails, leaves them to be read again. A board made after that starts
    /// from its defaults; the old values stay in the copies, whose names end in ".retired".
    /// </summary>
    public static void RetireSharedFiles(DataManager storage, IEnumerable<(string Name, Blackboard Board)> boards)
    {
        string[] shared = [.. IOUtility.GetAll(Folder).Where(name => Path.GetExtension(name) == JsonExtension)];
        if (shared.Length == 0 || storage.Resolve(SaveType.Json) is not { } files
            || !boards.All(pair => pair.Board.GetAllValues().Keys.All(key => files.Exists(FileNameOf(pair.Name, key)))))
        {
            return;
        }

        foreach (string name in shared)
        {
            Retire(IOUtility.GetPath(Path.Combine(Folder, name)));
        }
    }

    private static void Retire(string path)
    {
        try
        {
            string retired = path + RetiredSuffix;
            for (int number = 2; File.Exists(retired); number++)
            {
                retired = $"{path}{RetiredSuffix}-{number}";
            }

            File.Move(path, retired);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            MyLogger.LogWarning($"[BlackboardManager] {Path.GetFileName(path)} stays shared for now: {error.Message}");
        }
    }

    private static string FileNameOf(string boardName, string key) => Path.Combine(Folder, StemOf(boardName), $"{StemOf(key)}.json");

    private static string SharedFileNameOf(string key) => Path.Combine(Folder, $"{StemOf(key)}.json");

    /// <summary>
    /// A plain name is its own stem. Any other is cut down to its plain characters and told apart by a hash, which also
    /// separates names that differ only in case on a disk that does not.
    /// </summary>
    private static string StemOf(string name)
    {
        if (name.Length <= LongestStem && PlainKey().IsMatch(name))
        {
            return name;
        }

        string stem = string.Concat(name.Where(char.IsAsciiLetterOrDigit).Take(LongestStem));
        string hash = Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(name.AsSpan())), 0, HashBytes);
        return $"{stem}-{hash}";
    }

    /// <summary>Such a value means nothing in another run: it is stored as null and never loaded.</summary>
    private static bool IsEngineReference(object? value) => value is IDestroyable or Sprite or Texture or AudioClip or Template;

    private static void LoadAs<T>(DataManager storage, Blackboard board, string key, string fileName)
    {
        if (storage.Load<StoredValue<T>>(SaveType.Json, fileName) is { } stored)
        {
            board.SetValue(key, stored.Value, stored.Priority, stored.IsReadOnly);
        }
    }

    // The excluded names are devices on Windows, whatever their extension.
    [GeneratedRegex(@"\A(?!(con|prn|aux|nul|com[0-9]|lpt[0-9])\z)[a-z0-9_]+\z")]
    private static partial Regex PlainKey();

    [JsonObject(ItemRequired = Required.AllowNull)]
    private sealed record StoredValue<T>(T Value, int Priority, bool IsReadOnly);
}
