namespace Engine;

/// <summary>A graphic made of its own triangles, which are asked for again when its rectangle or colour changes.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly MeshBuilder _mesh = new();
    private (Rect, Color)? _builtFor;

    /// <summary>The triangles as they would be drawn now.</summary>
    public MeshBuilder Mesh
    {
        get
        {
            var state = (RectTransform.Rect, Color);
            if (_builtFor != state)
            {
                _builtFor = state;
                _mesh.Clear();
                PopulateMesh(_mesh);
            }

            return _mesh;
        }
    }

    public void SetVerticesDirty() => _builtFor = null;

    /// <summary>Fills an empty mesh. The vertices carry their own colours, usually <see cref="Graphic.Color"/>.</summary>
    protected abstract void PopulateMesh(MeshBuilder mesh);

    protected internal sealed override void Draw(Painter painter, Color color) =>
        painter.DrawMesh(Mesh.Vertices, Mesh.Indices, Transform.LocalToWorld2D, CanvasTree.TintOf(Transform));
}
