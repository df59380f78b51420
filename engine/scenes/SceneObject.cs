using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A named node of a scene: a transform, components and children.</summary>
public sealed class SceneObject : IDestroyable
{
    public const string DefaultLayer = "Default";

    private Component[] _components = [];
    private bool _isDying;

    /// <summary>An active object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    /// <param name="transform">A special kind of transform; a plain one when omitted.</param>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Name = name;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
        Transform.Place(parent?.Transform);
        BuildScope.NoteNew(this);
    }

    public string Name { get; set; }

    /// <summary>A word by which <see cref="Scenes.FindObjectWithTag"/> finds the object.</summary>
    public string? Tag { get; set; }

    /// <summary>The physics layer.</summary>
    public string Layer
    {
        get;
        set
        {
            field = value;
            Notify(Hooks.Reconfigured);
        }
    } = DefaultLayer;

    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Object;
    public Scene Scene => Transform.Root.RootOf!;
    public bool IsActiveSelf { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The recipe that built this object, when it is the root of a template's instance.</summary>
    public Template? Template { get; internal set; }

    /// <summary>In the order added, without the transform. A snapshot: hooks may add and remove while it is walked.</summary>
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>The names from the scene's root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDying => _isDying;

    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>Sets the local position.</summary>
    public SceneObject Place(float x, float y, float z = 0f)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Place(Vector2 point) => Place(point.X, point.Y);

    /// <summary>Attaches a component. On an active object, and outside a build, it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        Notify(Hooks.Reconfigured);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type or an interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return Transform as T;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this object or above it, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and below it, depth first. Inactive children are skipped unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Runs the hooks that are due, on this object and below it, inside the call.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive != IsActiveSelf && !_isDying)
        {
            IsActiveSelf = isActive;
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the root of the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => Transform.MoveToRootOf(Scenes.Persistent);

    /// <summary>
    /// Deactivates the object and takes it out of the game's scenes. No search finds it and no load destroys it: it lasts for as
    /// long as something refers to it.
    /// </summary>
    public void SetAside()
    {
        SetActive(false);
        Transform.MoveToRootOf(new Scene(Name, -1));
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (!_isDying)
        {
            DestroyTogether([this]);
        }
    }

    public override string ToString() => Name;

    /// <summary>
    /// Disables every component of the trees before it destroys any, so that those hooks still find each other alive.
    /// </summary>
    internal static void DestroyTogether(IReadOnlyList<SceneObject> roots)
    {
        List<SceneObject> objects;
        List<Component> components;

        // The hooks may put new objects and components into the trees, which have to go too.
        do
        {
            objects = [.. roots.SelectMany(root => root.GetAllInChildren<Transform>(includeInactive: true)).Select(t => t.Object)];
            components = [.. objects.SelectMany(sceneObject => sceneObject._components).Where(component => component.IsAlive())];
            objects.ForEach(static sceneObject => sceneObject._isDying = true);
            components.ForEach(static component => component.Disable());
            components.ForEach(static component => component.Finish());
        }
        while (components.Count > 0);

        foreach (var sceneObject in objects)
        {
            sceneObject.IsDestroyed = true;
            sceneObject.IsActiveInHierarchy = false;
            sceneObject.Transform.Finish();
        }

        foreach (var root in roots)
        {
            root.Transform.LeaveSiblings();
        }
    }

    internal void Remove(Component component)
    {
        _components = [.. _components.Where(other => other != component)];
        Notify(Hooks.Reconfigured);
    }

    internal void RefreshActivity()
    {
        if (IsActiveInHierarchy != (IsActiveSelf && (Parent?.IsActiveInHierarchy ?? true)))
        {
            Transform.HierarchyVersion++;
            MarkActivity();
            SyncComponents();
        }
    }

    internal void Notify(Hooks hook)
    {
        foreach (var component in _components)
        {
            if ((component.Overrides & hook) != 0 && component.IsActiveAndEnabled)
            {
                component.Run(hook);
            }
        }
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (Transform is T transform)
        {
            found.Add(transform);
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void MarkActivity()
    {
        IsActiveInHierarchy = IsActiveSelf && (Parent?.IsActiveInHierarchy ?? true);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.MarkActivity();
        }
    }

    private void SyncComponents()
    {
        foreach (var component in _components)
        {
            component.Sync();
        }

        foreach (var child in Transform.ChildSnapshot)
        {
            child.Object.SyncComponents();
        }
    }
}
