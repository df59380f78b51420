namespace Velk;

/// <summary>
/// The storage module: saves and loads records by name. Failures are logged and end in nothing written or the default.
/// </summary>
public class DataManager : GameFrameworkComponent
{
    /// <summary>Encrypts every save and decrypts every load, under <see cref="IOUtility.encryptKey"/>.</summary>
    public bool isEncrypt;

    private readonly JsonSystem _json = new();
    private readonly FileSystem _file = new();
    private readonly XMLSystem _xml = new();
    private readonly Dictionary<SaveType, IFile> _typeMap = [];

    public override void OnInit()
    {
        Register(SaveType.Json, _json);
        Register(SaveType.File, _file);
        Register(SaveType.Xml, _xml);
    }

    public void Register(SaveType key, IFile impl)
    {
        ArgumentNullException.ThrowIfNull(impl);
        _typeMap[key] = impl;
    }

    public void Unregister(SaveType key) => _typeMap.Remove(key);

    public IFile? Resolve(SaveType type) => _typeMap.GetValueOrDefault(type);

    public void Save(SaveType type, string fileName, object? data)
    {
        Log.Info($"DataManager.Save: {fileName} ({type})");
        Log.Info($"DataManager.fs: {Resolve(type)?.GetType().FullName})");
        Run(nameof(Save), type, fileName, backEnd => backEnd.Save(fileName, data, isEncrypt));
    }

    /// <summary>Encodes a record as a save would, and writes nothing: see <see cref="IFile.Rehearse{T}"/>.</summary>
    public void Rehearse(SaveType type, string fileName, object? data) =>
        Run(nameof(Rehearse), type, fileName, backEnd => backEnd.Rehearse(data, isEncrypt));

    /// <summary>
    /// The default of <typeparamref name="T"/> for a file that is missing (silently) or unreadable (logged). A file held by another
    /// program is waited for on the calling thread, a few tenths of a second, or some seconds while <see cref="SafeFile.IsStarting"/>;
    /// one that stays held is waited for once, and after that tried once at each load, until it is read or written.
    /// </summary>
    public T? Load<T>(SaveType type, string fileName)
    {
        T? record = default;
        Run(nameof(Load), type, fileName,
            backEnd => record = backEnd.Exists(fileName) ? backEnd.Load<T>(fileName, isEncrypt) : default);
        return record;
    }

    /// <summary>As <see cref="Load{T}"/> when the condition holds; an unreadable file is copied aside by the next save.</summary>
    public T? Query<T>(SaveType type, string fileName, bool condition) =>
        condition ? FileBackEnd.OnlyAsking(() => Load<T>(type, fileName)) : default;

    public void Delete(SaveType type, string fileName) => Run(nameof(Delete), type, fileName, backEnd =>
    {
        if (backEnd.Exists(fileName))
        {
            backEnd.Delete(fileName);
        }
    });

    public void WriteAllLines(SaveType type, string fileName, string[] lines) =>
        Run(nameof(WriteAllLines), type, fileName, backEnd => backEnd.WriteAllLines(fileName, lines));

    /// <summary>Writes a ".txt" line file, whatever back ends are registered.</summary>
    public void WriteAllText(string fileName, string[] lines)
    {
        try
        {
            _file.WriteAllLines(fileName, lines);
        }
        catch (Exception error)
        {
            MyLogger.LogError($"DataManager.WriteAllText ERROR: {fileName}\n{error}");
        }
    }

    private void Run(string operation, SaveType type, string fileName, Action<IFile> work)
    {
        if (Resolve(type) is not { } backEnd)
        {
            MyLogger.LogError($"DataManager.{operation}: Unknown SaveType {type}");
            return;
        }

        try
        {
            work(backEnd);
        }
        catch (Exception error)
        {
            MyLogger.LogError($"DataManager.{operation} ERROR: {fileName} ({type})\n{error}");
        }
    }
}
