/// <summary>A shade over the whole screen, with a round hole the size of its rectangle.</summary>
public sealed class Spotlight : MeshGraphic
{
    private const int Sides = 64;
    private const float WidestEdge = 900f;
    private const float Reach = 12_000f;

    /// <summary>Near 0 the hole has a crisp edge; at 1 the shade has melted away.</summary>
    public float Smoothness
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = 1f;

    protected override void PopulateMesh(MeshBuilder mesh)
    {
        if (Smoothness >= 1f)
        {
            return;
        }

        float hole = Object.RectTransform.Size.X / 2f;
        float shade = 1f - Smoothness;
        (float Radius, float Alpha)[] rings = [(hole, 0f), (hole + Smoothness * WidestEdge, shade), (Reach, shade)];
        for (int side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            foreach (var (radius, alpha) in rings)
            {
                mesh.AddVertex(new Vertex(new Vector2(cos, sin) * radius, Color.WithAlpha(Color.A * alpha)));
            }

            for (int ring = 0; ring < rings.Length - 1; ring++)
            {
                int here = side * rings.Length + ring;
                int next = (side + 1) % Sides * rings.Length + ring;
                mesh.AddTriangle(here, here + 1, next + 1);
                mesh.AddTriangle(here, next + 1, next);
            }
        }
    }
}
