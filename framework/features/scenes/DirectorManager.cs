namespace Velk;

/// <summary>The scene module: it runs one request at a time, and keeps a record of the scenes that it has loaded.</summary>
public partial class DirectorManager : GameFrameworkComponent
{
    private float _loadingProgress;

    /// <summary>Scenes that were loaded or unloaded by other means, the first one included, are not tracked.</summary>
    public HashSet<string> LoadedScenes { get; set; } = [];

    /// <summary>Of the latest request, from 0 to 1.</summary>
    public float LoadingProgress => _loadingProgress;

    public override void OnInit()
    {
    }

    public SceneLoadBuilder LoadScene(params DataScene[] sceneNames) => new(this, sceneNames);

    /// <summary>
    /// Takes the place of whatever the module is doing: the scenes that an earlier request holds back are dropped, and its
    /// callbacks are not called. A request with an unknown scene changes nothing and calls <paramref name="onComplete"/> at once.
    /// </summary>
    public void StartLoad(DataScene[] scenes, bool async, float fakeDuration, Action? onStart, Action? onComplete)
    {
        if (!ValidateScenes(scenes))
        {
            onComplete?.Invoke();
            return;
        }

        StopAllRoutines();
        DropHeldLoads();
        StartRoutine(LoadScenesCoroutine(scenes, async, fakeDuration, onStart, onComplete));
    }

    /// <summary>Calls back also when the scene is not loaded, or is the only one and stays.</summary>
    public void UnloadScene(string sceneName, Action? onComplete = null)
    {
        if (IsLoaded(sceneName))
        {
            StartRoutine(UnloadSceneCoroutine(sceneName, onComplete));
        }
        else
        {
            MyLogger.LogWarning($"[DirectorManager] Scene '{sceneName}' chưa được load hoặc đã unload.");
            onComplete?.Invoke();
        }
    }

    /// <summary>Unloads a scene, recorded or not, and adds it again, unless it is just arriving. The record is not changed.</summary>
    public void ReloadSceneForce(string sceneName) => StartRoutine(ReloadSceneForceRoutine(sceneName));

    public bool ValidateScenes(DataScene[] scenes)
    {
        var unknown = Array.Find(scenes, scene => !SceneExists(scene.sceneName));
        MyLogger.LogErrorIf(unknown is not null, $"[DirectorManager] Scene '{unknown?.sceneName}' does not exist in Build Settings.");
        return unknown is null;
    }

    public bool SceneExists(string sceneName) => Scenes.Definitions.Any(scene => scene.Name == sceneName);

    protected override void OnDestroyed()
    {
        DropHeldLoads();
        base.OnDestroyed();
    }

    private static bool IsLoaded(string sceneName) => Scenes.GetLoaded(sceneName) is not null;

    private IEnumerator ReloadSceneForceRoutine(string sceneName)
    {
        if (_arrivingLoads.ContainsKey(sceneName))
        {
            yield break;
        }

        if (Scenes.Unload(sceneName) is { } unloading)
        {
            yield return unloading;
        }

        yield return null;
        if (Scenes.Load(sceneName, SceneLoadMode.Additive) is { } loading)
        {
            yield return loading;
            MyLogger.Log("[DirectorManager] Reloaded scene: " + sceneName);
        }
    }

    private IEnumerator UnloadSceneCoroutine(string sceneName, Action? onComplete)
    {
        if (StartUnload(sceneName) is { } unloading)
        {
            yield return unloading;
            MyLogger.Log($"[DirectorManager] Đã unload scene '{sceneName}' thành công.");
        }
        else
        {
            MyLogger.LogError($"[DirectorManager] Không thể unload scene '{sceneName}'");
        }

        onComplete?.Invoke();
    }

    // The record follows the operation and not the routine, which a newer request may stop first.
    private SceneOperation? StartUnload(string sceneName)
    {
        var unloading = Scenes.Unload(sceneName);
        unloading?.Completed += () => LoadedScenes.Remove(sceneName);
        return unloading;
    }
}
