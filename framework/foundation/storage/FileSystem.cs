using System.Buffers.Binary;
using System.Text;

namespace Velk;

/// <summary>
/// Stores a record in a ".dat" file as compact JSON behind its 4-byte little-endian length. Also writes line files.
/// </summary>
public sealed class FileSystem() : FileBackEnd(".dat")
{
    private const int LengthSize = sizeof(int);

    public override void Save<T>(string fileName, T data, bool encrypt) => WriteFile(fileName, encrypt, () =>
    {
        byte[] bytes = PrefixLength(RecordJson.Compact(data));
        return encrypt ? FileSecurity.Encrypt(bytes, IOUtility.encryptKey) : bytes;
    });

    public override T? Load<T>(string fileName, bool isDecrypt) where T : default => ReadFile(fileName, path =>
    {
        string json = ReadPrefixed(FileSecurity.ReadFile(path, isDecrypt));
        MyLogger.Log("✅ Loaded: " + path);
        return RecordJson.Read<T>(json);
    });

    /// <summary>
    /// Writes a ".txt" file, each line ended by a line feed. Errors go to the caller. A name of its own may be that of a record
    /// that could not be read: it is copied aside first, as before a save.
    /// </summary>
    public override void WriteAllLines(string fileName, string[] lines)
    {
        var path = IOUtility.GetPath(EnsureExtension(fileName, ".txt"));
        if (!KeepAsideWhatCouldNotBeRead(path, isEncrypted: false))
        {
            return;
        }

        SafeFile.WriteText(path, string.Concat(lines.Select(line => line + "\n")));
        MyLogger.Log("📝 Wrote lines to: " + path);
    }

    private static byte[] PrefixLength(string json)
    {
        var bytes = new byte[LengthSize + Encoding.UTF8.GetByteCount(json)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, bytes.Length - LengthSize);
        Encoding.UTF8.GetBytes(json, bytes.AsSpan(LengthSize));
        return bytes;
    }

    private static string ReadPrefixed(byte[] bytes)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(bytes, out var length))
        {
            throw new InvalidDataException("The file ends before its length field does.");
        }

        if (length < 0)
        {
            throw new InvalidDataException("The length field is negative.");
        }

        return Encoding.UTF8.GetString(bytes, LengthSize, Math.Min(length, bytes.Length - LengthSize));
    }
}
