namespace Velk;

public partial class ResourceManager
{
    private readonly Dictionary<string, AssetBundle> k_AssetBundleCache = [];

    /// <summary>
    /// A routine, for the caller to start, that calls back with the asset or with null. The asset counts as a load of
    /// "<paramref name="bundlePath"/>/<paramref name="assetName"/>".
    /// </summary>
    public IEnumerator LoadAssetFromBundle<T>(string bundlePath, string assetName, Action<T?>? onLoaded) where T : class
    {
        if (!k_AssetBundleCache.TryGetValue(bundlePath, out var bundle))
        {
            var opening = AssetBundle.LoadAsync(bundlePath);
            yield return opening;
            if (opening.Result is not { } opened)
            {
                MyLogger.LogError("[ResourceManager] Không load được AssetBundle: " + bundlePath);
                onLoaded?.Invoke(null);
                yield break;
            }

            // Another routine may have opened the same file meanwhile.
            k_AssetBundleCache.TryAdd(bundlePath, opened);
            bundle = k_AssetBundleCache[bundlePath];
        }

        var loading = bundle.LoadAssetAsync<T>(assetName);
        yield return loading;
        var asset = bundle.IsUnloaded ? null : loading.Result;
        if (asset is not null)
        {
            Keep(KeyOf(bundlePath, assetName), asset, () => bundle.Release(assetName));
        }

        onLoaded?.Invoke(asset);
    }

    /// <param name="unloadAllLoadedObjects">
    /// Also releases the bundle's assets, whatever their counts; otherwise they stay cached.
    /// </param>
    public void UnloadAssetBundle(string bundlePath, bool unloadAllLoadedObjects = false)
    {
        if (!k_AssetBundleCache.Remove(bundlePath, out var bundle))
        {
            return;
        }

        if (unloadAllLoadedObjects)
        {
            bundle.LoadedNames.ForEach(name => Evict(KeyOf(bundlePath, name)));
        }

        bundle.Unload(unloadAllLoadedObjects);
    }

    private static string KeyOf(string bundlePath, string assetName) => $"{bundlePath}/{assetName}";
}
