namespace Engine;

/// <summary>Keeps its object, such as a background or a badge, out of the parent's layout.</summary>
public sealed class IgnoreLayout : Component;
