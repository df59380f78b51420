namespace Velk;

/// <summary>Making children, and finding components by class or by interface.</summary>
public static class ComponentExtensions
{
    private const string DefaultChildName = "Game Object";

    public static T AddChild<T>(this SceneObject? parent) where T : Component, new() => AddChild<T>(parent, typeof(T).Name);

    public static T AddChild<T>(this SceneObject? parent, string name) where T : Component, new() =>
        AddChild(parent, name, typeof(T)).Get<T>()!;

    /// <summary>Returns the parent, so that calls can be chained.</summary>
    public static SceneObject AddChild(this SceneObject parent, SceneObject child, bool worldPositionStays = false)
    {
        child.Transform.SetParent(parent.Transform, worldPositionStays);
        return parent;
    }

    public static SceneObject AddChild(this SceneObject? parent, params Type[] components) =>
        AddChild(parent, DefaultChildName, components);

    /// <summary>A new object at the world's origin, wherever its parent is. It gets a rectangle when a component needs one.</summary>
    public static SceneObject AddChild(this SceneObject? parent, string name, params Type[] components)
    {
        var made = Array.ConvertAll(components, type => (Component)Activator.CreateInstance(type)!);
        bool needsRectangle = made.Any(component => component is UiComponent or Canvas or RectTransform);
        var child = new SceneObject(name, transform: needsRectangle ? new RectTransform() : null);
        foreach (var component in made.Where(component => component is not Transform))
        {
            child.Add(component);
        }

        child.Transform.SetParent(parent?.Transform);
        return child;
    }

    /// <inheritdoc cref="LoadChild(Transform, string)"/>
    public static SceneObject? LoadChild(this SceneObject? parent, string resourcePath) => LoadChild(parent?.Transform, resourcePath);

    /// <summary>
    /// A copy of the template at a resource path, which keeps its world pose under the parent; null when there is none.
    /// </summary>
    public static SceneObject? LoadChild(this Transform? parent, string resourcePath)
    {
        var copy = Resources.Find<Template>(resourcePath)?.Instantiate();
        if (parent.IsAlive())
        {
            copy?.Transform.SetParent(parent);
        }

        return copy;
    }

    public static void DestroyAllChildrenImmediately(this SceneObject obj) => DestroyAllChildrenImmediately(obj.Transform);

    public static void DestroyAllChildrenImmediately(this Transform obj)
    {
        // A child that is already being destroyed stays listed for now, so asking for the first child again and again could not end.
        var asked = new HashSet<Transform>();
        while (obj.Children.FirstOrDefault(asked.Add) is { } child)
        {
            child.Object.DestroyNow();
        }
    }

    public static void Deactivate(this Component component) => component.Object.SetActive(false);

    public static void Activate(this Component component) => component.Object.SetActive(true);

    /// <summary>An object is not its own ancestor.</summary>
    public static bool IsParentedBy(this SceneObject obj, SceneObject parent) =>
        obj.Transform.Parent?.IsChildOf(parent.Transform) ?? false;

    public static T[] GetAllComponentsOrInterfaces<T>(this SceneObject obj) where T : class =>
        [.. obj.Components.ToArray().Prepend(obj.Transform).OfType<T>()];

    public static T[] GetAllComponentsOrInterfaces<T>(this Component obj) where T : class =>
        GetAllComponentsOrInterfaces<T>(obj.Object);

    /// <summary>Over the object and its active descendants.</summary>
    public static T[] GetAllComponentsOrInterfacesInChildren<T>(this SceneObject obj) where T : class =>
        [.. obj.GetAllInChildren<T>()];

    public static T[] GetAllComponentsOrInterfacesInChildren<T>(this Component obj) where T : class =>
        GetAllComponentsOrInterfacesInChildren<T>(obj.Object);

    public static T? GetComponentOrInterface<T>(this SceneObject obj) where T : class => obj.Get<T>();

    public static T? GetComponentOrInterface<T>(this Component obj) where T : class => obj.Get<T>();

    public static bool HasComponentOrInterface<T>(this SceneObject obj) where T : class => obj.Get<T>() is not null;

    public static bool HasComponentOrInterface<T>(this Component obj) where T : class => obj.Get<T>() is not null;

    public static T GetOrAdd<T>(SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    public static T GetOrAdd<T>(this Component obj) where T : Component, new() => obj.Object.GetOrAdd<T>();
}
