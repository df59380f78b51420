namespace Desktop;

/// <summary>Keeps two games from writing over each other's saves. The system lets go of it when the process dies.</summary>
internal sealed class InstanceLock(FileStream? file) : IDisposable
{
    private const string FileName = "instance.lock";

    /// <summary>None when another game holds the folder. A folder that cannot be written needs no guard, and is granted.</summary>
    public static InstanceLock? TryTake(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return exception is IOException && File.Exists(path) ? null : new InstanceLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
