using System.Security.Cryptography;
using System.Text;

namespace Velk;

/// <summary>AES in CBC mode with PKCS#7 padding, under a key whose text is taken as UTF-8, in the two stored shapes.</summary>
internal static class AesCbc
{
    public const int BlockSize = 16;

    public static byte[] EncryptBehindIv(byte[] plain, string key, byte[] iv)
    {
        using var aes = Create(key);
        return [.. iv, .. aes.EncryptCbc(plain, iv)];
    }

    public static byte[] DecryptBehindIv(byte[] stored, string key)
    {
        if (stored.Length < BlockSize)
        {
            throw new CryptographicException("The data ends inside its IV.");
        }

        using var aes = Create(key);
        return aes.DecryptCbc(stored.AsSpan(BlockSize), stored.AsSpan(0, BlockSize));
    }

    public static string EncryptToBase64(string plain, string key, byte[] iv)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), iv));
    }

    public static string DecryptFromBase64(string stored, string key, byte[] iv)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(stored), iv));
    }

    /// <summary>Whether the error comes from a bad key, IV or text.</summary>
    public static bool IsCipherError(Exception error) => error is CryptographicException or FormatException or ArgumentException;

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
