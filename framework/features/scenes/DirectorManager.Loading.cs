namespace Velk;

public partial class DirectorManager
{
    private readonly List<SceneOperation> _heldLoads = [];

    /// <summary>The synchronous loads, by scene, that are recorded already and still wait for the end of the frame.</summary>
    private readonly Dictionary<string, SceneOperation> _arrivingLoads = [];

    private static IEnumerator AwaitAll(List<SceneOperation> ops)
    {
        while (!ops.TrueForAll(static load => load.IsDone))
        {
            yield return null;
        }
    }

    private IEnumerator LoadScenesCoroutine(DataScene[] scenes, bool async, float minLoadTime, Action? onStart, Action? onComplete)
    {
        _loadingProgress = 0f;
        onStart?.Invoke();
        List<SceneOperation> ops = [];
        yield return PrepareScenes(scenes, async, ops);
        if (_heldLoads.Count > 0)
        {
            yield return HandleAsyncLoading(minLoadTime);
        }

        yield return AwaitAll(ops);
        _loadingProgress = 1f;
        MyLogger.Log("[DirectorManager] Scenes loaded: " + string.Join(", ", scenes.Select(scene => scene.sceneName)));
        onComplete?.Invoke();
    }

    private IEnumerator PrepareScenes(DataScene[] scenes, bool async, List<SceneOperation> ops)
    {
        string[] kept = [.. scenes.Where(scene => !scene.autoRemove).Select(scene => scene.sceneName).Intersect(LoadedScenes)];
        if (Array.Exists(scenes, scene => scene.loadMode == ELoadMode.Single))
        {
            foreach (string name in LoadedScenes.Except(kept).ToList())
            {
                yield return UnloadRecorded(name);
            }
        }

        foreach (var scene in scenes)
        {
            yield return PrepareScene(scene, async, kept, ops);
        }
    }

    private IEnumerator PrepareScene(DataScene scene, bool async, string[] kept, List<SceneOperation> ops)
    {
        bool isRecorded = LoadedScenes.Contains(scene.sceneName);
        if (isRecorded && scene.loadMode == ELoadMode.Reload)
        {
            if (_arrivingLoads.TryGetValue(scene.sceneName, out var arriving))
            {
                // There is nothing to unload yet, and what arrives is as fresh as a reload would make it.
                ops.Add(arriving);
                yield break;
            }

            yield return UnloadRecorded(scene.sceneName);
        }
        else if (isRecorded && (scene.loadMode == ELoadMode.Additive || kept.Contains(scene.sceneName)))
        {
            yield break;
        }

        var loading = StartScene(scene, kept);
        ops.Add(loading);
        if (async)
        {
            loading.AllowActivation = false;
            _heldLoads.Add(loading);
        }
        else
        {
            // It arrives at the end of this frame whatever follows, so a request made before then must not load it again.
            LoadedScenes.Add(scene.sceneName);
            _arrivingLoads[scene.sceneName] = loading;
            loading.Completed += () => _arrivingLoads.Remove(scene.sceneName);
        }
    }

    private SceneOperation StartScene(DataScene scene, string[] kept)
    {
        bool replaces = scene.loadMode == ELoadMode.Single;
        var loading = Scenes.Load(scene.sceneName, replaces ? SceneLoadMode.Single : SceneLoadMode.Additive, kept)!;
        loading.Completed += () =>
        {
            // It may have replaced a scene of its own request.
            LoadedScenes.RemoveWhere(name => replaces && !IsLoaded(name));
            LoadedScenes.Add(scene.sceneName);
        };
        return loading;
    }

    /// <summary>The only loaded scene cannot be unloaded, but it leaves the record all the same.</summary>
    private IEnumerator UnloadRecorded(string sceneName)
    {
        yield return StartUnload(sceneName);
        LoadedScenes.Remove(sceneName);
    }

    /// <summary>With a minimum time the progress is the time's, and only that is waited for.</summary>
    private IEnumerator HandleAsyncLoading(float minLoadTime)
    {
        for (float timer = Time.Delta; ; timer += Time.Delta)
        {
            _loadingProgress = minLoadTime > 0f
                ? Maths.Clamp01(timer / minLoadTime)
                : _heldLoads.Average(load => Maths.Clamp01(load.Progress / SceneOperation.ReadyProgress));
            if (_loadingProgress >= 1f)
            {
                break;
            }

            yield return null;
        }

        _heldLoads.ForEach(static load => load.AllowActivation = true);
        _heldLoads.Clear();
    }

    private void DropHeldLoads()
    {
        _heldLoads.ForEach(static load => load.Cancel());
        _heldLoads.Clear();
    }
}
