namespace Velk;

/// <summary>A storage back end. File names come without a directory and, as a rule, without an extension.</summary>
public interface IFile
{
    void Save<T>(string fileName, T data, bool isEncrypt);

    /// <summary>The stored record, or the default of <typeparamref name="T"/> when there is none to be had.</summary>
    T? Load<T>(string fileName, bool isDecrypt);

    void Delete(string fileName);

    bool Exists(string fileName);

    void WriteAllLines(string fileName, string[] lines);
}
