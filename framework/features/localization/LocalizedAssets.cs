namespace Velk;

/// <summary>
/// The assets of one kind in the loaded language, each read on first use. A path names a registered resource or a shipped file.
/// </summary>
internal sealed class LocalizedAssets<T>(Func<string, bool> isShipped, Func<string, T?> loadShipped) where T : class
{
    private readonly Dictionary<string, string> _paths = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, T> _cache = new(StringComparer.OrdinalIgnoreCase);

    public int PathCount => _paths.Count;

    public void SetPath(string key, string? path)
    {
        if (!string.IsNullOrEmpty(path))
        {
            _paths[key] = path;
        }
    }

    /// <summary>A path that leads nowhere is logged, and tried again at the next call.</summary>
    public T? Get(string? key)
    {
        if (key is null || !_paths.TryGetValue(key, out string? path))
        {
            return null;
        }

        var asset = Load(key, path);
        if (asset is null)
        {
            MyLogger.LogWarning($"{typeof(T).Name} at Resources path '{path}' for key '{key}' not found.");
        }

        return asset;
    }

    public void Preload()
    {
        foreach (var (key, path) in _paths)
        {
            Load(key, path);
        }
    }

    public void Clear()
    {
        _paths.Clear();
        _cache.Clear();
    }

    private T? Load(string key, string path)
    {
        var asset = _cache.GetValueOrDefault(key) ?? Resources.Find<T>(path) ?? (isShipped(path) ? loadShipped(path) : null);
        return asset is null ? null : _cache[key] = asset;
    }
}
