namespace Velk;

/// <summary>A storage back end. File names come without a directory and, as a rule, without an extension.</summary>
public interface IFile
{
    void Save<T>(string fileName, T data, bool isEncrypt);

    /// <summary>
    /// Encodes a record as <see cref="Save{T}"/> would, and writes nothing. The first encoding of a record's type learns its
    /// members, which costs about a frame's time; a store that is loaded behind a loading screen pays for that there, and not
    /// in its first save during play.
    /// </summary>
    void Rehearse<T>(T data, bool isEncrypt);

    /// <summary>The stored record, or the default of <typeparamref name="T"/> when there is none to be had.</summary>
    T? Load<T>(string fileName, bool isDecrypt);

    void Delete(string fileName);

    bool Exists(string fileName);

    void WriteAllLines(string fileName, string[] lines);
}
