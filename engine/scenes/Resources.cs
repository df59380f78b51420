namespace Engine;

/// <summary>
/// Templates, tables and other assets by path. A game registers them before its first scene; each is made on first use.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, (Func<object> Make, Lazy<object> Made)> Registered = [];

    public static void Register(string path, Func<object> make) => Registered[path] = (make, new Lazy<object>(make));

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
    public static T? Find<T>(string path) where T : class => Registered.GetValueOrDefault(path).Made?.Value as T;

    /// <summary>The resources of a type. To learn their types, it makes all that it passes.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Registered.Keys.ToList().Select(Find<T>).OfType<T>();

    /// <summary>Lets go of a resource; its next use makes it anew.</summary>
    public static void Unload(string path)
    {
        if (Registered.TryGetValue(path, out var resource))
        {
            Register(path, resource.Make);
        }
    }

    /// <summary>Frees the pixels of the pictures before the next frame; those that are still shown are rasterised again.</summary>
    public static void UnloadUnused() => SpriteAtlas.RequestPurge();

    internal static void Reset() => Registered.Clear();
}
