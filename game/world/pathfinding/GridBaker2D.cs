/// <summary>Finds out which cells of an area the colliders leave free. Bake before the pathfinder is created.</summary>
public sealed class GridBaker2D : Component, IDrawsGizmos
{
    public Vector2 worldSize = new(20, 20);
    public float nodeRadius = 0.25f;
    public Vector2 centerOffset;
    public required LayerMask obstacleMask;

    /// <summary>The share of a cell that has to be free.</summary>
    public Vector2 checkBoxScale = new(0.9f, 0.9f);

    /// <summary>
    /// Filled in place, so whoever holds the same object sees the new grid; without one, Bake does
    /// nothing.
    /// </summary>
    public GridBakeData2D? bakeData;
    public bool drawPreview = true;

    public Vector2 Origin => Transform.Position.XY + centerOffset - (worldSize / 2);

    public void Bake()
    {
        float side = nodeRadius * 2;
        // An area of 20 with a radius of 0.25 gives 40 columns. A size that is no multiple of the
        // cell is rounded, so the grid may end short of the area or beyond it.
        int columns = Maths.RoundToInt(worldSize.X / side);
        int rows = Maths.RoundToInt(worldSize.Y / side);
        if (bakeData is not { } grid || side <= 0 || columns <= 0 || rows <= 0)
        {
            return;
        }

        // These fields have to be set before the map, since Cells and GetWorldPosition read them.
        grid.origin = Origin;
        grid.worldSize = worldSize;
        grid.nodeRadius = nodeRadius;
        grid.gridSizeX = columns;
        grid.gridSizeY = rows;
        // Cells runs in the order of GetIndex, so each byte lands at its cell's index. The box
        // tested is 0.45 wide for a cell of 0.5.
        grid.walkableMap = [.. grid.Cells().Select(cell => Probe(grid.GetWorldPosition(cell.X, cell.Y), checkBoxScale * side))];
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (drawPreview)
        {
            gizmos.Box(Origin + (worldSize / 2), worldSize, Color.White);
            bakeData?.DrawCells(gizmos, blocked: true, walkable: true);
        }
    }

    private byte Probe(Vector2 centre, Vector2 size) =>
        Physics.OverlapBox(centre, size, 0, obstacleMask) is null ? GridBakeData2D.Walkable : GridBakeData2D.Blocked;
}
