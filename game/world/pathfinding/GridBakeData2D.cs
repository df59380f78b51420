/// <summary>A rectangle of the world cut into square cells, each walkable or blocked.</summary>
public sealed class GridBakeData2D
{
    public const byte Blocked = 0, Walkable = 1;

    /// <summary>The lower left corner.</summary>
    public Vector2 origin;

    public Vector2 worldSize;
    public float nodeRadius;
    public int gridSizeX;
    public int gridSizeY;

    /// <summary>A byte for each cell, row by row from the bottom.</summary>
    public byte[]? walkableMap;

    public float NodeDiameter => nodeRadius * 2;

    public bool IsValid() => walkableMap?.Length == gridSizeX * gridSizeY;

    public bool Contains(int x, int y) => x >= 0 && x < gridSizeX && y >= 0 && y < gridSizeY;

    public int GetIndex(int x, int y) => x + (y * gridSizeX);

    /// <summary>The middle of a cell.</summary>
    public Vector2 GetWorldPosition(int x, int y) => origin + (new Vector2(x, y) * NodeDiameter) + new Vector2(nodeRadius);

    public bool IsWalkable(int x, int y) => walkableMap?[GetIndex(x, y)] == Walkable;

    /// <summary>Every cell, in the order of the map.</summary>
    public IEnumerable<(int X, int Y)> Cells() =>
        Enumerable.Range(0, gridSizeX * gridSizeY).Select(index => (index % gridSizeX, index / gridSizeX));

    public void DrawCells(Gizmos gizmos, bool blocked, bool walkable)
    {
        foreach (var (x, y) in IsValid() ? Cells() : [])
        {
            if (IsWalkable(x, y) ? walkable : blocked)
            {
                gizmos.Box(
                    GetWorldPosition(x, y), new Vector2(NodeDiameter), IsWalkable(x, y) ? Color.Green.WithAlpha(0.15f) : Color.Red);
            }
        }
    }
}
