namespace Engine;

/// <summary>Holds hooks back while a scene or a template is being built, so that the first one to run finds everything wired.</summary>
internal static class BuildScope
{
    private static List<Component>? _deferred;

    /// <summary>A build inside another one leaves its hooks to the outer one.</summary>
    public static void Run(Action build)
    {
        if (_deferred is not null)
        {
            build();
            return;
        }

        var built = _deferred = [];
        try
        {
            build();
        }
        finally
        {
            _deferred = null;
        }

        foreach (var component in built.OrderBy(component => component.CreationOrder))
        {
            component.Sync();
        }
    }

    /// <summary>True when a build is running; it then creates the component when it ends.</summary>
    public static bool Defer(Component component)
    {
        _deferred?.Add(component);
        return _deferred is not null;
    }
}
