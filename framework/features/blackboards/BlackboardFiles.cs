using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Velk;

/// <summary>Keeps each blackboard key in a file of its own, in a folder apart from the game's files.</summary>
internal static partial class BlackboardFiles
{
    private const string Folder = "blackboards";
    private const int LongestStem = 40;
    private const int HashBytes = 16;

    private static readonly MethodInfo LoadAsMethod =
        typeof(BlackboardFiles).GetMethod(nameof(LoadAs), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static void Save(DataManager storage, Blackboard board, string key)
    {
        var record = board.GetAllValues()[key];
        var storable = IsEngineReference(record.value) ? new(null, record.priority, record.isReadOnly) : record;
        storage.Save(SaveType.Json, FileNameOf(key), storable);
    }

    /// <summary>The value that the key holds gives the type to read; a file never names one.</summary>
    public static void Load(DataManager storage, Blackboard board, string key)
    {
        if (board.GetAllValues()[key].value is { } present && !IsEngineReference(present))
        {
            LoadAsMethod.MakeGenericMethod(present.GetType()).Invoke(null, [storage, board, key]);
        }
    }

    /// <summary>
    /// A plain key is its own file name. Any other is cut down to its plain characters and told apart by a hash, which also
    /// separates keys that differ only in case on a disk that does not.
    /// </summary>
    private static string FileNameOf(string key)
    {
        if (key.Length <= LongestStem && PlainKey().IsMatch(key))
        {
            return Path.Combine(Folder, $"{key}.json");
        }

        string stem = string.Concat(key.Where(char.IsAsciiLetterOrDigit).Take(LongestStem));
        string hash = Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(key.AsSpan())), 0, HashBytes);
        return Path.Combine(Folder, $"{stem}-{hash}.json");
    }

    /// <summary>Such a value means nothing in another run: it is stored as null and never loaded.</summary>
    private static bool IsEngineReference(object? value) => value is IDestroyable or Sprite or Texture or AudioClip or Template;

    private static void LoadAs<T>(DataManager storage, Blackboard board, string key)
    {
        if (storage.Load<StoredValue<T>>(SaveType.Json, FileNameOf(key)) is { } stored)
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
