/*
 * Checks path search over small grids, the baking of grids from colliders, the agent that follows
 * paths and the scanner that lists colliders in a zone. Search tests draw their grid as text:
 * FinderFor turns it into a map, Find and Middle give points at cell centres, and Cells turns a
 * path back into text. Rows must be equally long, since the width comes from the first. Random
 * mazes are checked against CheapestCosts, a separate search with the same step costs.
 */
namespace Tests.Game;

public sealed class PathfindingTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    /// <summary>
    /// Longer than the 81 cells of the largest maze, so it cuts no path short. Searches reuse it,
    /// so only entries before the returned length belong to the latest path.
    /// </summary>
    private readonly Vector3[] _path = new Vector3[200];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second case steps diagonally between two walls. With no way through, as in the last, the
    /// search must return false and a length of 0.
    /// </summary>
    [Theory]
    [InlineData("S..T", "1,0 2,0 3,0")]
    [InlineData("S#|#T", "1,1")]
    [InlineData("S#T|.#.|...", "0,1 1,2 2,1 2,0")]
    [InlineData("S#T|.#.", "")]
    public void APathLeavesOutItsStartAndMayCutCorners(string rows, string expected)
    {
        var finder = FinderFor(rows);

        bool isFound = finder.TryFindPath(Find(rows, 'S'), Find(rows, 'T'), _path, out int length);

        Assert.Equal(expected != "", isFound);
        Assert.Equal(expected, Cells(_path[..length]));
    }

    [Fact]
    public void RetracingAChainThatBreaksBeforeItsStartGivesNoPath()
    {
        var (start, middle, end) = (Node(0), Node(1), Node(2));
        end.parent = middle;
        middle.parent = start;
        Assert.Equal(2, AStarPathfinder2D.RetracePath(start, end, _path));

        // Without this link the walk back from the end stops at the middle node, and the result
        // must be 0, not a partial path.
        middle.parent = null;
        Assert.Equal(0, AStarPathfinder2D.RetracePath(start, end, _path));

        static PathNode Node(int x) => new(x, 0, x, walkable: true, new Vector2(x, 0));
    }

    /// <summary>
    /// The search widens ring by ring around cell (1, 1). In the last case the whole first ring is
    /// wall, so the answer lies in the second.
    /// </summary>
    [Theory]
    [InlineData("#..|.#.|...", 1, 0)]
    [InlineData("###|.#.|...", 0, 1)]
    [InlineData("####|####|###.", 3, 2)]
    public void APointInAWallSnapsToTheLowestRowAndColumnOfTheNearestRing(string rows, int x, int y)
    {
        Assert.True(FinderFor(rows).TryGetNearestWalkableNode(Middle(1, 1), out var node));
        Assert.Equal((x, y), (node.x, node.y));
    }

    [Fact]
    public void AQueryFailsWithinOneCellOutsideTheGridAndOnADamagedGrid()
    {
        var finder = FinderFor("....");
        var damaged = new SceneObject("Damaged")
            .Add(new AStarPathfinder2D { _bakeData = new() { gridSizeX = 4, gridSizeY = 1, walkableMap = [1] } });

        Assert.False(finder.TryFindPath(new(0.1f, 0.1f, 0), new(0.9f, 0.9f, 0), _path, out _));
        Assert.False(finder.TryFindPath(new(-0.1f, 0.5f, 0), Middle(3, 0), _path, out _));
        Assert.False(damaged.TryFindPath(Middle(0, 0), Middle(3, 0), _path, out _));
    }

    [Fact]
    public void AShortArrayGetsTheEndOfThePathAndASearchAllocatesNothing()
    {
        var finder = FinderFor(".....");
        var two = new Vector3[2];
        // Runs once unmeasured, so that one-time allocations do not count against the second
        // search.
        finder.TryFindPath(Middle(0, 0), Middle(4, 0), two, out _);

        long before = GC.GetAllocatedBytesForCurrentThread();
        finder.TryFindPath(Middle(0, 0), Middle(4, 0), two, out _);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("3,0 4,0", Cells(two));
    }

    [Fact]
    public void EveryPathIsAsCheapAsAnExhaustiveSearchFinds()
    {
        const int Side = 9;
        var random = new Random(7);
        for (int maze = 0; maze < 20; maze++)
        {
            // The first cell is kept open because every search starts there.
            char[] cells = ['.', .. random.GetItems<char>("...##", (Side * Side) - 1)];
            var finder = FinderFor(string.Join('|', cells.Chunk(Side).Select(row => new string(row))));
            var cheapest = CheapestCosts(finder.BakeData);
            foreach (var (x, y) in finder.BakeData.Cells().Skip(1).Where(cell => finder.BakeData.IsWalkable(cell.X, cell.Y)))
            {
                finder.TryFindPath(Middle(0, 0), Middle(x, y), _path, out int length);
                // Pairs each point with the one before it, beginning at the start that the path
                // leaves out. An unreachable cell has an empty path costing 0, which equals the
                // default for a missing entry.
                int cost = _path.Prepend(Middle(0, 0)).Zip(_path[..length], (a, b) => a.X == b.X || a.Y == b.Y ? 10 : 14).Sum();
                Assert.Equal(cheapest.GetValueOrDefault((x, y)), cost);
            }
        }
    }

    /// <summary>
    /// A height of 2 gives four rows, so cells are half a unit wide. Halves round to the even
    /// number: 10.25 gives 20.5, then 20; 10.75 gives 21.5, then 22.
    /// </summary>
    [Theory]
    [InlineData(20, 40)]
    [InlineData(10.25f, 20)]
    [InlineData(10.75f, 22)]
    public void ABakeRoundsItsSizeAndBlocksWhatTheChosenLayersCover(float width, int columns)
    {
        var grid = new GridBakeData2D();
        var baker = new SceneObject("Grid")
            .Add(new GridBaker2D { worldSize = new(width, 2), obstacleMask = LayerMask.Of(Layers.Obstacle), bakeData = grid });
        new SceneObject("Rock").OnLayer(Layers.Obstacle).Place(baker.Origin.X + 0.5f, -0.5f).Add(new BoxCollider { IsTrigger = true });
        new SceneObject("Coin").OnLayer(Layers.Coin).Add(new BoxCollider());

        baker.Bake();

        Assert.Equal((columns, 4), (grid.gridSizeX, grid.gridSizeY));
        Assert.Equal([(0, 0), (1, 0), (0, 1), (1, 1)], grid.Cells().Where(cell => !grid.IsWalkable(cell.X, cell.Y)));
    }

    [Fact]
    public void AnAgentPlansAnewOnlyForATargetThatHasMovedEnough()
    {
        var agent = new SceneObject("Agent").Place(0.5f, 0.5f).With(new Body())
            .Add(new AStarAgent2D { _pathfinder = FinderFor("......") });
        agent.MoveTo(new(2.95f, 0.5f, 0));
        // This point lies in the next cell, but the target moved by only 0.15, so the agent keeps
        // its plan and stops at 2.5.
        agent.SetTarget(new(3.1f, 0.5f, 0));
        _host.RunUntil(() => !agent.IsMoving);
        Assert.Equal(2.5f, agent.Transform.Position.X, tolerance: 0.15f);

        agent.MoveTo(Middle(0, 0));
        agent.SetTarget(Middle(5, 0));
        _host.RunUntil(() => !agent.IsMoving);
        _host.Run(1);
        Assert.Equal(5.5f, agent.Transform.Position.X, tolerance: 0.15f);
    }

    [Fact]
    public void TheScannerListsWhatLiesInItsZoneOnItsLayers()
    {
        var near = new SceneObject("Near").Place(2, 2).OnLayer(Layers.Obstacle).Add(new CircleCollider { Radius = 0.2f });
        new SceneObject("Far").Place(4, 0).OnLayer(Layers.Obstacle).Add(new BoxCollider());
        new SceneObject("Coin").OnLayer(Layers.Coin).Add(new BoxCollider());
        var scanner = new SceneObject("Scanner").Add(new Collider2DScannerDebug { layerMask = LayerMask.Of(Layers.Obstacle) });

        _host.Step();
        Assert.Equal([near], scanner.GetResults());
        // Seen along the turned box's axes, (2, 2) lies about 2.83 straight out from the centre,
        // beyond its side.
        scanner.boxAngle = 45;
        _host.Step();
        Assert.DoesNotContain(near, scanner.GetResults());
        scanner.scanMode = Collider2DScannerDebug.ScanMode.Circle;
        _host.Step();
        Assert.Equivalent(new[] { "Near", "Far" }, scanner.GetResults().Select(collider => collider.Object.Name), strict: true);
    }

    private static Vector3 Middle(int x, int y) => new(x + 0.5f, y + 0.5f, 0);

    /// <summary>
    /// A row without the mark gives an index of -1 and so an X of -0.5, which the filter skips.
    /// </summary>
    private static Vector3 Find(string rows, char mark) =>
        rows.Split('|').Select((row, y) => Middle(row.IndexOf(mark), y)).First(point => point.X > 0);

    private static string Cells(Vector3[] path) => string.Join(' ', path.Select(point => $"{(int)point.X},{(int)point.Y}"));

    /// <param name="rows">From the bottom, with '|' between them and '#' for a wall.</param>
    private static AStarPathfinder2D FinderFor(string rows) => new SceneObject("Grid").Add(new AStarPathfinder2D
    {
        _bakeData = new GridBakeData2D
        {
            nodeRadius = 0.5f,
            gridSizeX = rows.Split('|')[0].Length,
            gridSizeY = rows.Split('|').Length,
            walkableMap = [.. rows.Replace("|", "").Select(cell => cell == '#' ? GridBakeData2D.Blocked : GridBakeData2D.Walkable)],
        },
    });

    private static Dictionary<(int X, int Y), int> CheapestCosts(GridBakeData2D grid)
    {
        var costs = new Dictionary<(int X, int Y), int>();
        var open = new PriorityQueue<(int X, int Y), int>([((0, 0), 0)]);
        while (open.TryDequeue(out var at, out int cost))
        {
            // Entries leave the queue cheapest first, so the first cost stored for a cell is its
            // least and TryAdd refuses later ones: (1, 1) keeps 14 over the 20 by way of (1, 0).
            if (grid.IsWalkable(at.X, at.Y) && costs.TryAdd(at, cost))
            {
                open.EnqueueRange(grid.Cells().Where(to => Math.Abs(to.X - at.X) <= 1 && Math.Abs(to.Y - at.Y) <= 1)
                    .Select(to => (to, cost + (to.X == at.X || to.Y == at.Y ? 10 : 14))));
            }
        }

        return costs;
    }
}
