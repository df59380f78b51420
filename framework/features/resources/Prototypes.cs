namespace Velk;

/// <summary>
/// A prototype is an instance of a template that is never activated and lies in no scene. It stands for the template where
/// its settings must be read before any copy exists. Copies come from the recipe, so changing a prototype changes none of them.
/// </summary>
public static class Prototypes
{
    public static SceneObject CreatePrototype(this Template template) =>
        template.Instantiate(parent: null, static root => root.SetAside());

    public static T CreatePrototype<T>(this Template<T> template) where T : Component =>
        ((Template)template).CreatePrototype().Get<T>()!;

    internal static SceneObject InstantiateInactive(this Template template, Transform? parent) =>
        template.Instantiate(parent, static root => root.SetActive(false));

    /// <summary>The recipe of a prototype or any other instance, given as its root object or a component on that.</summary>
    internal static Template TemplateOf(object instance) => PooledObjects.ObjectOf(instance)?.Template
        ?? throw new InvalidCastException($"{instance} cannot be copied: it is no instance of a template.");
}
