namespace Velk;

/// <summary>Where the storage files lie, and the key that encrypts them.</summary>
public static class IOUtility
{
    private const string CacheFolderName = "cache";

    static IOUtility() => ProcessState.OnReset(() => (directorySave, customPath, encryptKey) = (default, "", ""));

    public enum StorageDirectory
    {
        /// <summary>The player's data folder.</summary>
        PersistentData = 0,

        /// <summary>The shipped assets, for reading.</summary>
        StreamingAssets = 1,

        /// <summary>The folder of the executable.</summary>
        DataPath = 2,

        /// <summary>A folder inside the data folder for what may be thrown away.</summary>
        TemporaryCache = 3,

        Custom = 4,
    }

    public static StorageDirectory directorySave { get; set; }

    /// <summary>The directory of <see cref="StorageDirectory.Custom"/>; the data folder while it is empty.</summary>
    public static string customPath { get; set; } = "";

    /// <summary>32 characters that the application supplies before the first encrypted save or load. None is built in.</summary>
    public static string encryptKey { get; set; } = "";

    public static string GetDirectoryPath(StorageDirectory dir, string? customDir) => dir switch
    {
        StorageDirectory.StreamingAssets => AssetFiles.Root,
        StorageDirectory.DataPath => AppContext.BaseDirectory,
        StorageDirectory.TemporaryCache => Path.Combine(Application.DataFolder, CacheFolderName),
        StorageDirectory.Custom when !string.IsNullOrEmpty(customDir) => customDir,
        _ => Application.DataFolder,
    };

    public static string GetDirectory() => GetDirectoryPath(directorySave, customPath);

    /// <summary>Creates the storage directory when it is missing. An absolute name stands for itself.</summary>
    public static string GetPath(string fileName) => Path.Combine(Directory.CreateDirectory(GetDirectory()).FullName, fileName);

    /// <inheritdoc cref="GetPath"/>
    public static string FilePath(string fileName) => GetPath(fileName);

    /// <inheritdoc cref="GetPath"/>
    public static string CreateFilePath(string fileName) => GetPath(fileName);

    /// <summary>Makes sure of a folder inside the storage directory and gives its path.</summary>
    public static string CreateDirectory(string folderName) => Directory.CreateDirectory(GetPath(folderName)).FullName;

    public static void DeleteFile(string fileName)
    {
        string path = GetPath(fileName);
        if (File.Exists(path))
        {
            File.Delete(path);
            MyLogger.Log("🗑 Deleted file: " + path);
        }
    }

    /// <summary>The names of the files directly inside a folder of the storage directory; none when it does not exist.</summary>
    public static List<string> GetAll(string folderName)
    {
        var folder = new DirectoryInfo(GetPath(folderName));
        return folder.Exists ? [.. folder.EnumerateFiles().Select(file => file.Name)] : [];
    }
}
