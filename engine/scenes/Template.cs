namespace Engine;

/// <summary>
/// A recipe for a tree of objects. The recipe makes a root object and wires everything below it; no hook runs until it has
/// returned and the tree has been placed. A recipe that throws leaves nothing in the scene.
/// </summary>
public class Template(string name, Func<SceneObject> recipe)
{
    /// <summary>Also the name of each instance.</summary>
    public string Name => name;

    /// <summary>Builds an instance. The pose that the recipe gave its root is taken relative to <paramref name="parent"/>.</summary>
    /// <param name="prepare">Changes the placed instance before any of its hooks runs.</param>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject root = null!;
        BuildScope.Run(() =>
        {
            root = recipe();
            root.Name = name;
            root.Template = this;
            root.Transform.SetParent(parent, keepWorldPose: false);
            prepare?.Invoke(root);
        });
        return root;
    }

    public override string ToString() => name;
}

/// <summary>A template whose instances are used through the component on their root.</summary>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name, () => recipe().Object) where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null) =>
        base.Instantiate(parent, prepare).Get<T>()!;

    /// <summary>Builds an instance at a world position.</summary>
    public T Instantiate(Vector3 position, Transform? parent = null) =>
        Instantiate(parent, root => root.Transform.Position = position);
}
