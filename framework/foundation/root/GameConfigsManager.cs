namespace Velk;

/// <summary>The module that holds the start-up configuration and notices a new version of the application.</summary>
public class GameConfigsManager : GameFrameworkComponent
{
    private const string LastVersionKey = "lastVersion";

    public ConfigInit? Init { get; private set; }

    public string VersionApp => Application.Version;

    public override void OnInit()
    {
        Init = Main.Instance?.configInit;
        MyLogger.LogErrorIf(Init is null, "Not found ConfigInit in Main");
    }

    /// <summary>Calls back when an earlier run stored another version, then stores this one.</summary>
    public void CheckVersion(Action? onNewVersion)
    {
        if (!PrefData.HasKey(LastVersionKey))
        {
            MyLogger.Log("First time version");
        }
        else if (PrefData.GetString(LastVersionKey) == VersionApp)
        {
            MyLogger.Log("No new version");
        }
        else
        {
            onNewVersion?.Invoke();
        }

        PrefData.SetString(LastVersionKey, VersionApp);
        PrefData.Save();
    }
}
