namespace Engine;

/// <summary>A corner of a mesh. <paramref name="Uv"/> runs from 0 to 1 over the sprite, from its bottom left.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);
