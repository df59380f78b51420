/// <summary>A developer's tool that lists, every frame, the colliders in a box or a circle of the world, and outlines them.</summary>
public sealed class Collider2DScannerDebug : Component, IDrawsGizmos
{
    public ScanMode scanMode;
    /// <summary>
    /// In world coordinates, like circleCenter: this object's own position plays no part in the
    /// scan.
    /// </summary>
    public Vector2 boxCenter;
    public Vector2 boxSize = new(5, 5);
    public float boxAngle;
    public Vector2 circleCenter;
    public float radius = 5;
    public LayerMask layerMask = LayerMask.All;

    /// <summary>
    /// One list, refilled each frame. GetResults hands out this same list, so a caller that wants
    /// to keep the finds has to copy them.
    /// </summary>
    private readonly List<Collider> results = [];

    public enum ScanMode
    {
        Box,
        Circle,
    }

    /// <summary>What the last frame found.</summary>
    public IReadOnlyList<Collider> GetResults() => results;

    public void DrawGizmos(Gizmos gizmos)
    {
        DrawScanZone(gizmos);
        // A collider can be destroyed between the scan and the drawing, so dead ones are skipped.
        foreach (var collider in results.Where(collider => collider.IsAlive()))
        {
            DrawCollider(gizmos, collider);
        }
    }

    protected override void OnFrame()
    {
        // Keeps the last frame's finds out of this frame's list, whichever shape is scanned.
        results.Clear();
        if (scanMode == ScanMode.Box)
        {
            Physics.OverlapBox(boxCenter, boxSize, boxAngle, results, layerMask);
        }
        else
        {
            Physics.OverlapCircle(circleCenter, radius, results, layerMask);
        }
    }

    private static void DrawCollider(Gizmos gizmos, Collider collider)
    {
        switch (collider)
        {
            case BoxCollider box:
                // The corners are taken around zero without rotation; InWorld then adds the
                // collider's offset, turn and scale.
                gizmos.Chain(Gizmos.Corners(Vector2.Zero, box.Size).Select(InWorld), Color.Red, closed: true);
                break;
            case CircleCollider circle:
                // Gizmos.Circle wants a world radius: 0.5 at an X scale of 2 is drawn as 1.
                gizmos.Circle(InWorld(Vector2.Zero), circle.Radius * circle.Transform.WorldScale.X, Color.Red);
                break;
            case ChainCollider chain:
                // Only an edge collider marked as not closed stays open; other chains get a line
                // from the last point to the first.
                gizmos.Chain(chain.Points.Select(InWorld), Color.Red, closed: chain is not EdgeCollider { Closed: false });
                break;
        }

        // The offset is added in local space, before the transform, so it turns and scales with
        // the object.
        Vector2 InWorld(Vector2 point) => collider.Transform.TransformPoint((collider.Offset + point).WithZ()).XY;
    }

    private void DrawScanZone(Gizmos gizmos)
    {
        if (scanMode == ScanMode.Box)
        {
            gizmos.Box(boxCenter, boxSize, Color.Green, boxAngle);
        }
        else
        {
            gizmos.Circle(circleCenter, radius, Color.Green);
        }
    }
}
