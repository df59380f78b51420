namespace Engine;

/// <summary>Holds hooks back while a scene or a template is built, so that the first one to run finds everything wired.</summary>
internal static class BuildScope
{
    private static readonly List<SceneObject> NewObjects = [];
    private static List<Component>? _deferred;

    /// <summary>A build inside another one leaves its hooks to the outer one. One that throws takes its objects with it.</summary>
    public static void Run(Action build)
    {
        if (_deferred is not null)
        {
            BuildOrUndo(build);
            return;
        }

        var built = _deferred = [];
        try
        {
            BuildOrUndo(build);
        }
        finally
        {
            _deferred = null;
            NewObjects.Clear();
            foreach (var component in built.OrderBy(component => component.CreationOrder))
            {
                component.Sync();
            }
        }
    }

    /// <summary>True when a build is running; it then creates the component when it ends.</summary>
    public static bool Defer(Component component)
    {
        _deferred?.Add(component);
        return _deferred is not null;
    }

    public static void NoteNew(SceneObject sceneObject)
    {
        if (_deferred is not null)
        {
            NewObjects.Add(sceneObject);
        }
    }

    private static void BuildOrUndo(Action build)
    {
        int first = NewObjects.Count;
        try
        {
            build();
        }
        catch
        {
            // What was set aside is in no scene, and may be a prototype that others share.
            var halfBuilt = NewObjects[first..].FindAll(made => made.Scene == Scenes.Persistent || Scenes.Loaded.Contains(made.Scene));
            halfBuilt.ForEach(static made => made.DestroyNow());
            throw;
        }
    }
}
