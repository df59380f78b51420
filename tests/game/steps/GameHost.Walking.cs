/*
 * Moves the avatar of the running game, either at once with Teleport or on foot with WalkTo.
 * WalkTo asks FindWay for a path over a square grid that keeps clear of obstacles, then steers
 * from cell to cell by holding the W, A, S and D keys while stepping the game. The constants
 * depend on one another: cell size sets both the grid and how near counts as arrived, and the key
 * dead zone has to fit inside that distance.
 */
namespace Tests.Game;

public sealed partial class GameHost
{
    private const float Cell = 0.5f;
    private const float Clearance = 0.75f;
    /// <summary>
    /// Must stay well below the arrival distance of Cell / 2. At 0.25 away on a diagonal each axis
    /// is still about 0.18 off, above 0.12, so a key is held until the cell is reached.
    /// </summary>
    private const float KeyDeadZone = 0.12f;
    private const float SecondsPerCell = 2f;
    /// <summary>
    /// Ends the search when the target cannot be reached on open ground, where the grid would
    /// otherwise go on without limit.
    /// </summary>
    private const int MostCells = 300_000;

    private static readonly Vector2[] Neighbours = [new(Cell, 0), new(-Cell, 0), new(0, Cell), new(0, -Cell)];

    public Vector2 AvatarPosition => new(Player.Instance.Transform.Position.X, Player.Instance.Transform.Position.Y);

    /// <summary>Puts the avatar somewhere, and lets the triggers and the camera catch up.</summary>
    public void Teleport(Vector2 point)
    {
        Player.Instance.Transform.Position = new Vector3(point, 0f);
        Run(1f);
    }

    /// <summary>Walks by the keys, round the obstacles, until the avatar is <paramref name="within"/> reach of the point.</summary>
    public void WalkTo(Vector2 point, float within = 0.6f)
    {
        var way = FindWay(AvatarPosition, point, within)
            ?? throw new InvalidOperationException($"No way leads from {AvatarPosition} to within {within} of {point}.");
        foreach (var cell in way)
        {
            // Counts simulated time, one frame per step, and starts anew for each cell, so a long
            // way does not use up the allowance.
            for (float walked = 0f; Vector2.Distance(AvatarPosition, cell) > Cell / 2f; walked += FrameSeconds)
            {
                Assert.True(walked < SecondsPerCell, $"The avatar is stuck at {AvatarPosition} on its way to {point}.");
                HoldKeysTowards(cell - AvatarPosition);
                Step();
            }
        }

        // Keys stay down until released, so without this the avatar would walk on after arriving.
        HoldKeysTowards(Vector2.Zero);
        Step(3);
    }

    /// <inheritdoc cref="WalkTo(Vector2, float)"/>
    public void WalkTo(Component thing, float within = 0.6f) =>
        WalkTo(new Vector2(thing.Transform.Position.X, thing.Transform.Position.Y), within);

    /// <summary>The cells to walk through, the first on top; null when obstacles bar every way.</summary>
    public static Stack<Vector2>? FindWay(Vector2 from, Vector2 to, float within)
    {
        // Snaps to the grid: 1.3 / 0.5 is 2.6, which rounds to 3 and gives 1.5. Multiples of 0.5
        // are exact as floats, so cells reached by different routes match as dictionary keys.
        var start = Vector2.Round(from / Cell) * Cell;
        var obstacles = LayerMask.Of(Layers.Obstacle);
        var cameFrom = new Dictionary<Vector2, Vector2> { [start] = start };
        // The priority is the distance walked plus the straight line left, as in A*, so cells
        // towards the target are tried first.
        var open = new PriorityQueue<(Vector2 Cell, float Walked), float>([((start, 0f), 0f)]);
        while (cameFrom.Count < MostCells && open.TryDequeue(out var at, out _))
        {
            if (Vector2.Distance(at.Cell, to) <= within)
            {
                var way = new Stack<Vector2>();
                // Walks back from the target, so the first cell ends on top. The start is left
                // out, and a start already within reach gives an empty stack, not null.
                for (var cell = at.Cell; cell != start; cell = cameFrom[cell])
                {
                    way.Push(cell);
                }

                return way;
            }

            foreach (var next in Neighbours.Select(step => at.Cell + step))
            {
                if (!cameFrom.ContainsKey(next) && Physics.OverlapCircle(next, Clearance, obstacles) is null)
                {
                    // Recorded when queued, not when visited, so a cell enters the queue once and
                    // keeps its first predecessor.
                    cameFrom[next] = at.Cell;
                    open.Enqueue((next, at.Walked + Cell), at.Walked + Cell + Vector2.Distance(next, to));
                }
            }
        }

        return null;
    }

    private void HoldKeysTowards(Vector2 direction)
    {
        // Sets all four keys on each call, so a change of direction releases the old ones and zero
        // releases them all. A direction of (0.5, 0.1) holds only D.
        SetKey(Key.D, direction.X > KeyDeadZone);
        SetKey(Key.A, direction.X < -KeyDeadZone);
        SetKey(Key.W, direction.Y > KeyDeadZone);
        SetKey(Key.S, direction.Y < -KeyDeadZone);
    }
}
