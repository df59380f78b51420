using System.Runtime;

namespace Engine;

/// <summary>Loads and unloads the game's scenes, and finds objects in them.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneOperation> Pending = [];
    private static Scene? _building;

    /// <summary>After the scene's creation hooks, before its start hooks.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    /// <summary>After the scene's objects have been destroyed.</summary>
    public static event Action<Scene>? SceneUnloaded;

    public static IReadOnlyList<SceneDefinition> Definitions { get; private set; } = [];
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The oldest loaded scene. New objects without a parent go there.</summary>
    public static Scene Active => LoadedScenes.Count > 0 ? LoadedScenes[0] : Persistent;

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Persistent { get; private set; } = new(nameof(Persistent), -1);

    internal static Scene ForNewObjects => _building ?? Active;

    /// <summary>
    /// Loads a scene at the end of this frame, unless the operation is held back. An unknown scene is logged and gives null.
    /// </summary>
    /// <param name="spared">The names of scenes that a single load leaves loaded.</param>
    public static SceneOperation? Load(int index, SceneLoadMode mode = SceneLoadMode.Single, string[]? spared = null) =>
        index >= 0 && index < Definitions.Count ? Enqueue(() => LoadNow(index, mode, spared ?? [])) : Unknown(index);

    /// <inheritdoc cref="Load(int, SceneLoadMode, string[])"/>
    public static SceneOperation? Load(string name, SceneLoadMode mode = SceneLoadMode.Single, string[]? spared = null) =>
        Definitions.Select(scene => scene.Name).ToList().IndexOf(name) is >= 0 and var index
            ? Load(index, mode, spared) : Unknown(name);

    /// <summary>Unloads a scene at the end of this frame. Gives null when it is not loaded or is the only one.</summary>
    public static SceneOperation? Unload(string name) =>
        GetLoaded(name) is { } scene && LoadedScenes.Count > 1 ? Enqueue(() => UnloadNow(scene)) : null;

    public static Scene? GetLoaded(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Every component of a type in all scenes. It walks every object: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in LoadedScenes.Prepend(Persistent).SelectMany(scene => scene.RootTransforms))
        {
            if (includeInactive || root.Object.IsActiveSelf)
            {
                root.Object.Collect(found, includeInactive);
            }
        }

        return found;
    }

    /// <inheritdoc cref="FindAll{T}"/>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first active object of a name.</summary>
    public static SceneObject? FindObject(string name) => FindAll<Transform>().Find(found => found.Object.Name == name)?.Object;

    /// <summary>The first active object with a tag.</summary>
    public static SceneObject? FindObjectWithTag(string tag) => FindAll<Transform>().Find(found => found.Object.Tag == tag)?.Object;

    internal static void Start(IReadOnlyList<SceneDefinition> definitions)
    {
        Definitions = definitions;
        LoadNow(0, SceneLoadMode.Single, spared: []);
    }

    internal static void RunPending()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            Pending[i].Advance();
        }

        Pending.RemoveAll(static operation => operation.IsDone);
    }

    internal static void DestroyEverything() =>
        SceneObject.DestroyTogether([.. LoadedScenes.Append(Persistent).SelectMany(scene => scene.Roots)]);

    internal static void Reset()
    {
        LoadedScenes.Clear();
        Pending.Clear();
        Definitions = [];
        Persistent = new Scene(nameof(Persistent), -1);
        SceneLoaded = null;
        SceneUnloaded = null;
    }

    private static SceneOperation Enqueue(Action perform)
    {
        Pending.Add(new SceneOperation(perform));
        return Pending[^1];
    }

    private static SceneOperation? Unknown(object scene)
    {
        Log.Error($"The game has no scene \"{scene}\".");
        return null;
    }

    private static void LoadNow(int index, SceneLoadMode mode, string[] spared)
    {
        var leaving = mode == SceneLoadMode.Single ? LoadedScenes.FindAll(loaded => !spared.Contains(loaded.Name)) : [];
        leaving.ForEach(UnloadNow);

        var scene = new Scene(Definitions[index].Name, index);
        LoadedScenes.Add(scene);
        BuildScope.Run(() =>
        {
            _building = scene;
            Log.Guard(Definitions[index].Build);
            _building = null;
        });
        Log.GuardEach(SceneLoaded, listener => listener(scene, mode));
        if (leaving.Count > 0)
        {
            LetGoOfTheLastScene();
        }
    }

    /// <summary>
    /// A load is a pause the player expects: the pictures that only the scenes left behind had shown lately go, and the collector
    /// gives back the room that their objects took, which otherwise stays in the heap until a full collection comes by itself.
    /// </summary>
    private static void LetGoOfTheLastScene()
    {
        SpriteAtlas.LetGoOfUnseen();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static void UnloadNow(Scene scene)
    {
        // A destruction hook may create new objects in the scene that is going.
        while (scene.RootTransforms.Count > 0)
        {
            SceneObject.DestroyTogether(scene.Roots);
        }

        if (LoadedScenes.Remove(scene))
        {
            scene.IsLoaded = false;
            Log.GuardEach(SceneUnloaded, listener => listener(scene));
        }
    }
}
