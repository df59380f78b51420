namespace Engine;

/// <summary>A scene that a game can load: its name, and the code that creates its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int index)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>The place in the game's list of scenes; -1 for objects that are kept across loads or set aside.</summary>
    public int Index { get; }

    /// <summary>The scaled clock's reading when the scene was loaded.</summary>
    public double LoadedAt { get; } = Time.On(Clock.Scaled);

    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => [.. RootTransforms.Select(root => root.Object)];

    internal List<Transform> RootTransforms { get; } = [];

    public override string ToString() => Name;
}
