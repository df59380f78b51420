/// <summary>One cell of a grid, with what the latest search to reach it has learned.</summary>
public sealed class PathNode(int x, int y, int index, bool walkable, Vector2 worldPosition) : IHeapItem<PathNode>
{
    public readonly int x = x;
    public readonly int y = y;
    public readonly int index = index;
    public readonly bool walkable = walkable;
    public readonly Vector2 worldPosition = worldPosition;

    /// <summary>The cost from the start.</summary>
    public int gCost;

    /// <summary>The estimated cost to the target.</summary>
    public int hCost;

    public PathNode? parent;
    public int searchId;
    public OpenState openState;

    public enum OpenState : byte
    {
        Untouched,
        Open,
        Closed,
    }

    public int HeapIndex { get; set; }

    public int FCost => gCost + hCost;

    /// <summary>Forgets an earlier search, so that starting one needs no pass over the grid.</summary>
    public void PrepareForSearch(int currentSearchId)
    {
        if (searchId != currentSearchId)
        {
            searchId = currentSearchId;
            openState = OpenState.Untouched;
            HeapIndex = gCost = hCost = 0;
            parent = null;
        }
    }

    /// <summary>The cheaper node is the greater, and of two alike the one nearer to the target.</summary>
    public int CompareTo(PathNode? other) => other is null ? 1 : (other.FCost, other.hCost).CompareTo((FCost, hCost));
}
