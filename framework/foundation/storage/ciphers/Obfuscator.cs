using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Velk;

/// <summary>The cipher of ".json" files: a random IV, then the ciphertext. The key text must be 16, 24 or 32 bytes long.</summary>
public static class Obfuscator
{
    private static string TextKey => IOUtility.encryptKey[..AesCbc.BlockSize];

    public static byte[] Encrypt(byte[] data, string key) =>
        AesCbc.EncryptBehindIv(data, key, RandomNumberGenerator.GetBytes(AesCbc.BlockSize));

    /// <summary>Data that ends inside its IV holds nothing.</summary>
    public static byte[] Decrypt(byte[] data, string key) => data.Length < AesCbc.BlockSize ? [] : AesCbc.DecryptBehindIv(data, key);

    public static Task<byte[]> EncryptAsync(byte[] data, string key) => Task.Run(() => Encrypt(data, key));

    public static Task<byte[]> DecryptAsync(byte[] data, string key) => Task.Run(() => Decrypt(data, key));

    /// <summary>Base64 ciphertext; the first 16 characters of the storage key serve as both key and IV.</summary>
    public static string Encryption(string? plainText) =>
        string.IsNullOrEmpty(plainText) ? "" : AesCbc.EncryptToBase64(plainText, TextKey, Encoding.UTF8.GetBytes(TextKey));

    /// <summary>Undoes <see cref="Encryption"/>; a text that does not decrypt comes back unchanged.</summary>
    public static string Decryption(string? cipherText)
    {
        if (string.IsNullOrEmpty(cipherText))
        {
            return "";
        }

        try
        {
            return AesCbc.DecryptFromBase64(cipherText, TextKey, Encoding.UTF8.GetBytes(TextKey));
        }
        catch (Exception error) when (AesCbc.IsCipherError(error))
        {
            return cipherText;
        }
    }

    public static bool IsBase64String(string? s) => s is not null && Base64.IsValid(s);
}
