using System.Security.Cryptography;
using System.Text;

namespace Velk;

/// <summary>
/// The cipher of ".dat" and ".xml" files: an IV of zeros, then the ciphertext, under a key fitted to 32 characters.
/// </summary>
public static class FileSecurity
{
    private const int KeyLength = 32;

    private static byte[] ZeroIv => new byte[AesCbc.BlockSize];

    /// <summary>Refuses a blank key, which would be filled up into one that everybody knows.</summary>
    public static byte[] Encrypt(byte[] data, string key) => string.IsNullOrWhiteSpace(key)
        ? throw new CryptographicException("No storage key is set.")
        : AesCbc.EncryptBehindIv(data, FitKey(key), ZeroIv);

    /// <summary>Null after a logged failure.</summary>
    public static byte[]? Decrypt(byte[] encryptedData, string key)
    {
        try
        {
            return AesCbc.DecryptBehindIv(encryptedData, FitKey(key));
        }
        catch (Exception error) when (AesCbc.IsCipherError(error))
        {
            MyLogger.LogError("[Decryption Error]: " + error.Message);
            return null;
        }
    }

    /// <summary>Base64 ciphertext with no IV in front, under the key exactly as given.</summary>
    public static string Encrypt(string plainText, string Key) => AesCbc.EncryptToBase64(plainText, Key, ZeroIv);

    public static string Decrypt(string cipherText, string Key) => AesCbc.DecryptFromBase64(cipherText, Key, ZeroIv);

    /// <summary>A lower-case hexadecimal fingerprint of the text as ASCII.</summary>
    public static string CalculateMD5Hash(string input)
    {
        var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));
        MyLogger.Log("CalculateMD5Hash" + digest);
        return digest;
    }

    internal static byte[] ReadFile(string path, bool decrypt)
    {
        var bytes = SafeFile.ReadAllBytes(path);
        return decrypt
            ? Decrypt(bytes, IOUtility.encryptKey) ?? throw new InvalidDataException("The file could not be decrypted.")
            : bytes;
    }

    private static string FitKey(string key) => key.PadRight(KeyLength)[..KeyLength];
}
