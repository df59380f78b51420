using Velk;

/// <summary>
/// A ring, or the first part of one, drawn as a polygon band as wide across as its rectangle. For progress and cooldowns.
/// </summary>
public class UIShape : MeshGraphic
{
    private const int MinSegments = 3;
    private const int MaxSegments = 100;
    private const float MaxTriangleThickness = 50f;

    /// <summary>Of the full ring.</summary>
    public int segments = 6;

    public float fillPercent = 1f;
    public bool isClockwise = true;

    /// <summary>Measured inwards from the outer edge.</summary>
    public float thickness = 5f;

    /// <summary>Where the ring starts, in degrees counter-clockwise from the X axis.</summary>
    public float rotationAngle;

    public void SetSegments(int newSegments) => Change(ref segments, Math.Clamp(newSegments, MinSegments, MaxSegments));

    public void SetFillPercent(float amount) => Change(ref fillPercent, Maths.Clamp01(amount));

    public void SetThickness(float thick) => Change(ref thickness, thick > 0f ? thick : 0f);

    public void SetRotation(float angle) => Change(ref rotationAngle, angle % 360f);

    protected override void PopulateMesh(MeshBuilder mesh) => DrawCircle(mesh);

    /// <summary>An outer and an inner vertex per step; a full ring is closed by a last pair that repeats the first.</summary>
    protected void DrawCircle(MeshBuilder vh)
    {
        vh.Clear();
        int sides = Math.Max(segments, MinSegments);
        if (sides == MinSegments)
        {
            thickness = MathF.Min(thickness, MaxTriangleThickness);
        }

        float outerRadius = RectTransform.Rect.Width / 2f;
        float step = (isClockwise ? -MathF.Tau : MathF.Tau) / sides;
        int count = Maths.CeilToInt(fillPercent * sides);
        for (int i = 0; i <= count; i++)
        {
            var (sin, cos) = MathF.SinCos(step * i + rotationAngle * Maths.DegreesToRadians);
            vh.AddVertex(CreateVertex(new Vector2(cos, sin) * outerRadius, Color));
            vh.AddVertex(CreateVertex(new Vector2(cos, sin) * (outerRadius - thickness), Color));
        }

        for (int i = 0; i < 2 * count; i += 2)
        {
            vh.AddTriangle(i, i + 1, i + 3);
            vh.AddTriangle(i, i + 3, i + 2);
        }
    }

    protected Vertex CreateVertex(Vector2 position, Color color) =>
        new(position, Color32.From(color).ToColor(), position / RectTransform.Size);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        SetVerticesDirty();
    }
}
