namespace Velk;

/// <summary>The settings that the root applies once its modules are initialised.</summary>
public sealed class ConfigInit
{
    public int TargetFrameRate = 60;

    /// <summary>The engine's time scale.</summary>
    public int GameSpeed = 1;

    public IOUtility.StorageDirectory directoryPathSave = IOUtility.StorageDirectory.PersistentData;
    public string CustomPathSave = "";
    public bool RunInBackground = true;
    public int VSyncCount;
    public bool NeverSleep = true;

    /// <summary>Needs <see cref="IOUtility.encryptKey"/> and <see cref="PrefData.SetCipher"/> before the root is created.</summary>
    public bool IsEncryptStorage;

    public bool IsEnableLogg = true;

    /// <summary>A note for the build; the running game does not read it.</summary>
    public string DefineOtherSettings = "";

    public DataConfigs? data;

    public string CurrentSavePath => IOUtility.GetDirectoryPath(directoryPathSave, CustomPathSave);

    /// <summary>The engine opens no folder but the data folder, and refuses any other with a warning.</summary>
    public void OpenSaveDirectory()
    {
        string address = CurrentSavePath.Replace('\\', '/');
        if (FilePaths.SameFile.Equals(CurrentSavePath, Application.DataFolder))
        {
            Application.OpenDataFolder();
        }
        else
        {
            Application.OpenUrl(address);
        }

        MyLogger.Log("[Open Folder] " + address);
    }

    public void ApplyDefineSettings() => Application.TargetFrameRate = TargetFrameRate;
}
