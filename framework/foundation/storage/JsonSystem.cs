/*
 * Turns a record into JSON bytes and back, leaving the file handling to the base class's WriteFile
 * and ReadFile. Save and Rehearse share Encode, which serialises, rounds decimals while
 * FormatDecimals is on, and encrypts last; Load decrypts first, then parses. Load must get the
 * flag the file was saved with, since nothing here detects encryption.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velk;

/// <summary>Stores a record as indented JSON in a ".json" file, its decimals printed to a fixed number of places.</summary>
public sealed partial class JsonSystem() : FileBackEnd(".json")
{
    private const int DefaultDecimalPlaces = 4;

    static JsonSystem() => ProcessState.OnReset(() => (FormatDecimals, DecimalPlaces) = (true, DefaultDecimalPlaces));

    public static bool FormatDecimals { get; set; } = true;

    public static int DecimalPlaces { get; set; } = DefaultDecimalPlaces;

    /// <summary>Re-prints every decimal number outside strings with exactly that many places, ties away from zero.</summary>
    public static string FormatJsonDecimals(string json, int places) => StringOrDecimal().Replace(json, match =>
        match.Groups["whole"].Success ? Reprint(match.Groups["whole"].Value, match.Groups["fraction"].Value, places) : match.Value);

    public override void Save<T>(string fileName, T data, bool encrypt) => WriteFile(fileName, encrypt, () => Encode(data, encrypt));

    /// <summary>
    /// Runs the whole encoding and drops the bytes, so a record that cannot be serialised or
    /// encrypted throws here with nothing written.
    /// </summary>
    public override void Rehearse<T>(T data, bool isEncrypt) => Encode(data, isEncrypt);

    public override T? Load<T>(string fileName, bool isDecrypt) where T : default => ReadFile(fileName, path =>
    {
        byte[] bytes = SafeFile.ReadAllBytes(path);
        // StreamReader drops a leading byte order mark, which GetString would leave in the text.
        string text = isDecrypt
            ? Encoding.UTF8.GetString(Obfuscator.Decrypt(bytes, IOUtility.encryptKey))
            : new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd();
        object record = RecordJson.Read(text, typeof(T)) ?? throw new InvalidDataException("Deserialize returned null");
        MyLogger.Log("✅ Loaded: " + path);
        return (T)record;
    });

    private static byte[] Encode<T>(T data, bool encrypt)
    {
        string json = RecordJson.Indented(data);
        byte[] bytes = Encoding.UTF8.GetBytes(FormatDecimals ? FormatJsonDecimals(json, DecimalPlaces) : json);
        return encrypt ? Obfuscator.Encrypt(bytes, IOUtility.encryptKey) : bytes;
    }

    // Rounds the digits themselves: a double would miss ties, and a decimal cannot hold every number.
    private static string Reprint(string whole, string fraction, int places)
    {
        var padded = fraction.PadRight(places + 1, '0');
        // With 4 places, 2.34565 gives 23456 and the next digit 5 adds one: 23457, printed as
        // 2.3457. A minus sign stays outside the match, so ties move away from zero.
        var scaled = BigInteger.Parse(whole + padded[..places], CultureInfo.InvariantCulture) + (padded[places] >= '5' ? 1 : 0);
        // Parsing loses leading zeros: 0.5 becomes 5000, and padding to 05000 restores the digit
        // before the point.
        var digits = scaled.ToString(CultureInfo.InvariantCulture).PadLeft(places + 1, '0');
        return places == 0 ? digits : digits.Insert(digits.Length - places, ".");
    }

    /// <summary>
    /// Strings are tried first and consumed whole, escapes included, so the digits in "v1.25" never
    /// reach the decimal branch.
    /// </summary>
    [GeneratedRegex("""
        "(?>[^"\\]+|\\.)*"|(?<whole>[0-9]+)\.(?<fraction>[0-9]+)
        """, RegexOptions.Singleline)]
    private static partial Regex StringOrDecimal();
}
