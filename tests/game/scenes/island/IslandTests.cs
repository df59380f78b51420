/*
 * Checks the island's layout by flooding a grid of half-unit cells from the start, as far as a
 * body of the avatar's size can go. The flood is run with the gates open and again with them
 * blocked, and the reached cells are compared with the places that matter. A second test checks
 * the land borders by geometry alone.
 */
namespace Tests.Game;

public class IslandTests
{
    private const float Cell = 0.5f;
    private const float AvatarRadius = 0.6f;

    [Theory]
    [InlineData(7)]
    [InlineData(1234)]
    public void EveryPlaceCanBeWalkedToAndTheSeaCannot(int seed)
    {
        using var host = TestHost.WithScene(() => Island.Build(seed));
        var gates = (Gate[])[IslandMap.WindIslandGate, IslandMap.DeepCaveGate];
        Vector2[] mainland = [IslandMap.FishingSpot, .. IslandMap.EggPoints, .. Enum.GetValues<CampType>().Select(IslandMap.Camp)];

        var reached = Flood();
        Assert.All([.. mainland, .. LandPlan.All.SelectMany(plan => plan.Homes)], place => Assert.Contains(CellOf(place), reached));
        // The opposite check: a cell reached outside the walkable shapes would mean a gap in the
        // obstacles along the shore.
        Assert.All(reached, cell =>
            Assert.Contains(IslandMap.Walkable, shape => Polygons.Contains(shape, new Vector2(cell.X, cell.Y) * Cell)));

        // Stands in for closed gates. The mainland must stay connected, while the far side of each
        // gate must be cut off.
        Array.ForEach(gates, gate => new SceneObject("Blocker").Place(gate.Position).OnLayer(Layers.Obstacle)
            .Add(new BoxCollider { Size = gate.BlockSize }));
        reached = Flood();
        Assert.All(mainland, place => Assert.Contains(CellOf(place), reached));
        Assert.All(gates, gate => Assert.DoesNotContain(CellOf(gate.Focus), reached));
    }

    [Fact]
    public void EachLandsHomesLieInThatLandAlone()
    {
        foreach (var plan in LandPlan.All)
        {
            // Single fails when a home lies in no border or in two, and Same when the one border
            // belongs to another land.
            Assert.All(plan.Homes, home =>
                Assert.Same(plan, Assert.Single(LandPlan.All, other => Polygons.Contains(other.Border, home))));
        }
    }

    /// <summary>
    /// Rounds to the nearest cell: 1.3 / 0.5 is 2.6, so cell 3, whose centre is at 1.5.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) => (Maths.RoundToInt(point.X / Cell), Maths.RoundToInt(point.Y / Cell));

    /// <summary>The cells that a body can reach from the start.</summary>
    private static HashSet<(int X, int Y)> Flood()
    {
        var reached = new HashSet<(int X, int Y)>();
        var open = new Stack<(int X, int Y)>([CellOf(IslandMap.Start)]);
        while (open.TryPop(out var cell))
        {
            var point = new Vector2(cell.X, cell.Y) * Cell;
            // The bound on the area makes the search end even where no obstacle stops it. A cell
            // may be pushed by several neighbours, so it is tested when popped.
            if (!reached.Contains(cell) && IslandGround.Sea.Contains(point)
                && Physics.OverlapCircle(point, AvatarRadius, LayerMask.Of(Layers.Obstacle)) is null)
            {
                reached.Add(cell);
                Array.ForEach([(1, 0), (-1, 0), (0, 1), (0, -1)], ((int X, int Y) step) =>
                    open.Push((cell.X + step.X, cell.Y + step.Y)));
            }
        }

        return reached;
    }
}
