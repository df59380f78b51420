namespace Engine;

/// <summary>What a host needs to run a game. The first scene is loaded at start-up.</summary>
public sealed record GameDefinition(string Name, IReadOnlyList<SceneDefinition> Scenes)
{
    public string Version { get; init; } = "1.0.0";
    public string Identifier { get; init; } = "";

    /// <summary>Runs before the first scene: the place to register resources and services.</summary>
    public Action? Prepare { get; init; }
}
