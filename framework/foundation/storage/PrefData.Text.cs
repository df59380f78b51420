using System.Globalization;
using System.Text;

namespace Velk;

public static partial class PrefData
{
    private static string _encryptionKey = "";
    private static string _initializationVector = "";

    static PrefData() => ProcessState.OnReset(() => (IsEncrypt, _encryptionKey, _initializationVector) = (false, "", ""));

    public static bool IsEncrypt { get; set; }

    private static byte[] Iv => Encoding.UTF8.GetBytes(_initializationVector);

    /// <summary>Hands over the two 16-character texts of the cipher. None is built in.</summary>
    public static void SetCipher(string encryptionKey, string initializationVector) =>
        (_encryptionKey, _initializationVector) = (encryptionKey, initializationVector);

    /// <summary>Base64 ciphertext, or null after a logged failure.</summary>
    public static string? Encrypt(string? plainText)
    {
        try
        {
            return string.IsNullOrEmpty(plainText) ? "" : AesCbc.EncryptToBase64(plainText, _encryptionKey, Iv);
        }
        catch (Exception error) when (AesCbc.IsCipherError(error))
        {
            MyLogger.LogError("A preference could not be encrypted and is not stored: " + error.Message);
            return null;
        }
    }

    /// <summary>Empty for a text that does not decrypt.</summary>
    public static string Decrypt(string? encryptedText)
    {
        try
        {
            return string.IsNullOrEmpty(encryptedText) ? "" : AesCbc.DecryptFromBase64(encryptedText, _encryptionKey, Iv);
        }
        catch (Exception error) when (AesCbc.IsCipherError(error))
        {
            return "";
        }
    }

    /// <summary>Strings, ints, floats, flags and enumerations as invariant text; anything else as JSON in a wrapper.</summary>
    public static string Serialize<T>(T value) => IsPlainText(typeof(T))
        ? value is Enum member ? EnumUtils.InvariantText(member) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
        : RecordJson.StateOf(new Wrapper<T> { data = value });

    /// <summary>Undoes <see cref="Serialize"/>. A text that does not read is a warning and gives the default.</summary>
    public static T? Deserialize<T>(string? content, T? defaultValue = default)
    {
        if (string.IsNullOrEmpty(content))
        {
            return defaultValue;
        }

        try
        {
            if (IsPlainText(typeof(T)))
            {
                return (T)ParsePlainText(content, typeof(T));
            }

            return RecordJson.Read<Wrapper<T>>(content) is { } wrapper ? wrapper.data : defaultValue;
        }
        catch (Exception error)
        {
            Log.Warning($"[PrefData] Parse error for key type {typeof(T).Name}: {error.Message}. Returning default.");
            return defaultValue;
        }
    }

    private static bool IsPlainText(Type type) =>
        type.IsEnum || type == typeof(string) || type == typeof(int) || type == typeof(float) || type == typeof(bool);

    /// <summary>A number in the invariant form only: a conversion would take a decimal comma as a separator of thousands.</summary>
    private static object ParsePlainText(string content, Type type) =>
        type.IsEnum ? Enum.Parse(type, content)
        : type == typeof(float) ? float.Parse(content, NumberStyles.Float, CultureInfo.InvariantCulture)
        : type == typeof(int) ? int.Parse(content, NumberStyles.Integer, CultureInfo.InvariantCulture)
        : Convert.ChangeType(content, type, CultureInfo.InvariantCulture);

    internal sealed class Wrapper<T>
    {
        public T? data;
    }

    internal sealed class ListWrapper<T>
    {
        public List<T>? list;
    }

    internal sealed class DictWrapper
    {
        public List<string> keys = [];
        public List<int> values = [];
    }
}
