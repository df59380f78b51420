namespace Velk;

/// <summary>Making a child whose name is not taken yet.</summary>
public static class Extensions
{
    /// <summary>
    /// A new, empty child named like <paramref name="gameObject"/>; one that has the name already is an error, and is returned.
    /// </summary>
    public static SceneObject? CreateGO(this SceneObject gameObject, Transform? parent)
    {
        if (!parent.IsAlive())
        {
            Log.Error("Parent is null");
            return null;
        }

        if (parent.Children.FirstOrDefault(child => child.Object.Name == gameObject.Name) is { } existing)
        {
            Log.Error($"The object {gameObject.Name} already exists in parent {parent.Object.Name}");
            return existing.Object;
        }

        return ComponentExtensions.AddChild(parent.Object, gameObject.Name);
    }
}
