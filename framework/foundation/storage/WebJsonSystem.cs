using System.Text;

namespace Velk;

/// <summary>
/// Keeps a record as one preference entry under its file name. "Encrypting" here is only Base64, and errors go to the caller.
/// It serves only where someone registers it with <see cref="DataManager.Register"/>.
/// </summary>
public sealed class WebJsonSystem : IFile
{
    public void Save<T>(string fileName, T data, bool encrypt)
    {
        var json = RecordJson.Compact(data);
        Preferences.SetString(fileName, encrypt ? Convert.ToBase64String(Encoding.UTF8.GetBytes(json)) : json);
        Preferences.Flush();
    }

    public void Rehearse<T>(T data, bool isEncrypt) => RecordJson.Compact(data);

    public T? Load<T>(string fileName, bool isDecrypt)
    {
        if (!Exists(fileName))
        {
            return default;
        }

        var text = Preferences.GetString(fileName, "");
        return RecordJson.Read<T>(isDecrypt ? Encoding.UTF8.GetString(Convert.FromBase64String(text)) : text);
    }

    public void Delete(string fileName) => Preferences.Delete(fileName);

    public bool Exists(string fileName) => Preferences.Has(fileName);

    public void WriteAllLines(string fileName, string[] lines) => Preferences.SetString(fileName, RecordJson.Compact(lines));

    /// <summary>Loads, never decoding, when the condition holds.</summary>
    public T? Query<T>(string fileName, bool condition) => condition ? Load<T>(fileName, false) : default;
}
