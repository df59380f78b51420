using System.Security.Cryptography;
using System.Text;

public static class SdkEncryptionUtils
{
    /// <summary>In lower-case hexadecimal. It names cache files; it protects nothing.</summary>
    public static string GenerateMD5(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
