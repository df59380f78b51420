using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Collects the triangles of a <see cref="MeshGraphic"/>, in the local space of its rectangle.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public void AddVertex(Vertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int first, int second, int third) =>
        _indices.AddRange(checked((ushort)first), checked((ushort)second), checked((ushort)third));

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }
}
