using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Finds the shortest way over a baked grid, in eight directions and cutting corners. It reads the grid once, when it is
/// created, and a search allocates nothing.
/// </summary>
public sealed class AStarPathfinder2D : Component, IDrawsGizmos
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    public required GridBakeData2D _bakeData;
    public bool _drawGrid = true;
    public bool _drawBlocked = true;
    public bool _drawPath = true;

    private readonly PathNode[] _neighborsBuffer = new PathNode[8];
    private readonly List<Vector3> _debugPath = [];
    private PathNode[] _nodes = [];
    private BinaryHeap<PathNode> _openSet = new(0);
    private Vector3[] _worldPathBuffer = [];
    private int _searchId;

    public GridBakeData2D BakeData => _bakeData;

    /// <summary>The most waypoints that a path can have; 0 without a usable grid.</summary>
    public int MaxPathLength => _worldPathBuffer.Length;

    public static int GetDistance(PathNode a, PathNode b)
    {
        int dx = Math.Abs(a.x - b.x);
        int dy = Math.Abs(a.y - b.y);
        return (DiagonalCost * Math.Min(dx, dy)) + (StraightCost * Math.Abs(dx - dy));
    }

    /// <summary>
    /// Writes the middles of the cells to walk through, without the start's own. An array that is too short gets the end of the
    /// path. Fails when there is no way, and when start and target share a cell.
    /// </summary>
    public bool TryFindPath(Vector3 startWorld, Vector3 targetWorld, Vector3[] outPath, out int outLength)
    {
        outLength = 0;
        if (!TryGetNearestWalkableNode(startWorld, out var start) || !TryGetNearestWalkableNode(targetWorld, out var target))
        {
            return false;
        }

        outLength = Search(start, target) ? RetracePath(start, target, outPath) : 0;
        _debugPath.Clear();
        _debugPath.AddRange(outPath.AsSpan(0, outLength));
        return outLength > 0;
    }

    /// <summary>The same into the pathfinder's own array, which the next such query overwrites.</summary>
    public bool TryFindPath(Vector3 startWorld, Vector3 targetWorld, ref Vector3[] pathBuffer, out int pathLength)
    {
        pathBuffer = _worldPathBuffer;
        return TryFindPath(startWorld, targetWorld, pathBuffer, out pathLength);
    }

    /// <returns>False for a point outside the grid.</returns>
    public bool WorldToGrid(Vector3 worldPos, out int x, out int y)
    {
        var cell = (worldPos.XY - _bakeData.origin) / _bakeData.NodeDiameter;
        x = Maths.FloorToInt(cell.X);
        y = Maths.FloorToInt(cell.Y);
        return _bakeData.Contains(x, y);
    }

    /// <summary>Looks in growing squares about the point's cell; in each, the lowest row and then the lowest column wins.</summary>
    public bool TryGetNearestWalkableNode(Vector3 worldPos, [NotNullWhen(true)] out PathNode? result)
    {
        result = null;
        if (_nodes.Length == 0 || !WorldToGrid(worldPos, out int x, out int y))
        {
            return false;
        }

        int widest = Math.Max(_bakeData.gridSizeX, _bakeData.gridSizeY);
        for (int reach = 0; reach < widest && result is null; reach++)
        {
            result = FirstWalkableAround(x, y, reach);
        }

        return result is not null;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        _bakeData.DrawCells(gizmos, _drawGrid && _drawBlocked, _drawGrid);
        if (_drawPath)
        {
            gizmos.Chain(_debugPath.Select(point => point.XY), Gizmos.Cyan);
        }
    }

    protected override void OnCreated()
    {
        if (!_bakeData.IsValid())
        {
            return;
        }

        _nodes = [.. _bakeData.Cells().Select((cell, index) =>
            new PathNode(cell.X, cell.Y, index, _bakeData.IsWalkable(cell.X, cell.Y), _bakeData.GetWorldPosition(cell.X, cell.Y)))];
        _openSet = new BinaryHeap<PathNode>(_nodes.Length);
        _worldPathBuffer = new Vector3[_nodes.Length];
    }

    /// <summary>The way back from the end, without the start; 0 when the chain of parents breaks before the start.</summary>
    internal static int RetracePath(PathNode start, PathNode end, Vector3[] outPath)
    {
        int length = 0;
        for (PathNode? node = end; node != start && length < outPath.Length; node = node.parent)
        {
            if (node is null)
            {
                return 0;
            }

            outPath[length++] = node.worldPosition.WithZ();
        }

        ReverseArray(outPath, length);
        return length;
    }

    private static void ReverseArray(Vector3[] path, int length) => path.AsSpan(0, length).Reverse();

    private PathNode? NodeAt(int x, int y) => _bakeData.Contains(x, y) ? _nodes[_bakeData.GetIndex(x, y)] : null;

    private PathNode? FirstWalkableAround(int centreX, int centreY, int reach)
    {
        for (int y = centreY - reach; y <= centreY + reach; y++)
        {
            // The smaller squares have been looked through, which leaves only the two ends of a middle row.
            int step = Math.Abs(y - centreY) == reach ? 1 : 2 * reach;
            for (int x = centreX - reach; x <= centreX + reach; x += step)
            {
                if (NodeAt(x, y) is { walkable: true } node)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private bool Search(PathNode start, PathNode target)
    {
        _searchId++;
        _openSet.Clear();
        start.PrepareForSearch(_searchId);
        Reach(start, parent: null, cost: 0, target);
        while (_openSet.Count > 0)
        {
            var node = _openSet.RemoveFirst();
            node.openState = PathNode.OpenState.Closed;
            if (node == target)
            {
                return true;
            }

            Expand(node, target);
        }

        return false;
    }

    private void Expand(PathNode node, PathNode target)
    {
        foreach (var next in GetNeighborsNonAlloc(node))
        {
            if (!next.walkable)
            {
                continue;
            }

            next.PrepareForSearch(_searchId);
            int cost = node.gCost + GetDistance(node, next);
            if (next.openState == PathNode.OpenState.Untouched || (next.openState == PathNode.OpenState.Open && cost < next.gCost))
            {
                Reach(next, node, cost, target);
            }
        }
    }

    private void Reach(PathNode node, PathNode? parent, int cost, PathNode target)
    {
        node.gCost = cost;
        node.hCost = GetDistance(node, target);
        node.parent = parent;
        if (node.openState == PathNode.OpenState.Open)
        {
            _openSet.UpdateItem(node);
        }
        else
        {
            node.openState = PathNode.OpenState.Open;
            _openSet.Add(node);
        }
    }

    private ReadOnlySpan<PathNode> GetNeighborsNonAlloc(PathNode node)
    {
        int count = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (NodeAt(node.x + dx, node.y + dy) is { } next && next != node)
                {
                    _neighborsBuffer[count++] = next;
                }
            }
        }

        return _neighborsBuffer.AsSpan(0, count);
    }
}
