/*
 * Looks for the value of a marked field in the scene or around one scene object. Each lookup
 * around an object ends in Search, which has a collector fill the shared list, takes the first
 * entry that fits the wanted type and empties the list. The order in which a collector adds
 * components thus decides which of several matches wins.
 */
namespace Velk.Bindings;

public static partial class Binder
{
    /// <summary>Every search collects into this one list and empties it again, so searches must not nest.</summary>
    private static readonly List<Component> _sharedComponentList = new(32);

    /// <summary>
    /// A missing FindMode, or an empty Tag or Name, falls through to null. Tag and Name look at one
    /// object only, so a hit without the wanted component gives null.
    /// </summary>
    private static object? FindInScene(BindAttribute mark, Type type) => mark switch
    {
        { FindMode: FindBy.Tag, Tag: { Length: > 0 } tag } => ExtractFromSceneObject(Scenes.FindObjectWithTag(tag), type),
        { FindMode: FindBy.Name, Name: { Length: > 0 } name } => ExtractFromSceneObject(Scenes.FindObject(name), type),
        { FindMode: FindBy.Type } when type == typeof(SceneObject) => Scenes.Find<Transform>()?.Object,
        { FindMode: FindBy.Type } => Scenes.FindAll<Component>().Find(type.IsInstanceOfType),
        _ => null,
    };

    private static object? ExtractFromSceneObject(SceneObject? go, Type desiredType) => GetComponentNonAlloc(go, desiredType);

    private static object? GetComponentNonAlloc(SceneObject? go, Type type) => Search(go, type, CollectOwn);

    private static object? GetComponentInChildrenNonAlloc(SceneObject? go, Type type, bool includeInactive) =>
        Search(go, type, includeInactive ? static root => CollectDownwards(root, true) : static root => CollectDownwards(root, false));

    private static object? GetComponentInParentNonAlloc(SceneObject? go, Type type) => Search(go, type, CollectUpwards);

    private static object? Search(SceneObject? go, Type type, Action<SceneObject> collect)
    {
        if (!go.IsAlive())
        {
            return null;
        }

        if (type == typeof(SceneObject))
        {
            return go;
        }

        collect(go);
        var found = _sharedComponentList.Find(type.IsInstanceOfType);
        _sharedComponentList.Clear();
        return found;
    }

    private static void CollectOwn(SceneObject go)
    {
        // The Transform goes in first, so a field of type Component receives it.
        _sharedComponentList.Add(go.Transform);
        _sharedComponentList.AddRange(go.Components);
    }

    private static void CollectDownwards(SceneObject go, bool includeInactive)
    {
        CollectOwn(go);
        for (int i = 0; i < go.Transform.ChildCount; i++)
        {
            var child = go.Transform.GetChild(i).Object;
            // An inactive child hides its whole subtree, while the root is collected whatever its
            // state.
            if (includeInactive || child.IsActiveSelf)
            {
                CollectDownwards(child, includeInactive);
            }
        }
    }

    private static void CollectUpwards(SceneObject go)
    {
        // Starts at the object itself, so its own match beats one on a parent.
        for (var current = go; current is not null; current = current.Parent)
        {
            CollectOwn(current);
        }
    }
}
