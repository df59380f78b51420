namespace Engine;

/// <summary>Templates, tables and other assets by path. A game registers them before its first scene; each is made on first use.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Registered = [];

    public static void Register(string path, Func<object> make) => Registered[path] = new Lazy<object>(make);

    /// <summary>The resource at a path; a missing one, or one of another type, is logged and gives null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var resource = Find<T>(path);
        if (resource is null)
        {
            Log.Error($"There is no {typeof(T).Name} at the resource path \"{path}\".");
        }

        return resource;
    }

    /// <summary>As <see cref="Load{T}"/>, for callers to whom a missing resource is no error.</summary>
    public static T? Find<T>(string path) where T : class => Registered.GetValueOrDefault(path)?.Value as T;

    /// <summary>Frees the pixels of the pictures before the next frame; those that are still shown are rasterised again.</summary>
    public static void UnloadUnused() => SpriteAtlas.RequestPurge();

    internal static void Reset() => Registered.Clear();
}
