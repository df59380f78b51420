namespace Engine;

/// <summary>
/// Finds the colliders near a place. Each is chained into the one cell that holds its centre, and the grid repeats over
/// the plane, so nothing is allocated however far things move. Those larger than a cell share one extra chain.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int CellsPerSide = 64;
    private const int LargeChain = CellsPerSide * CellsPerSide;

    private readonly LinkedList<Collider>[] _chains = [.. Enumerable.Range(0, LargeChain + 1).Select(_ => new LinkedList<Collider>())];

    public static void Remove(Collider collider) => collider.GridNode.List?.Remove(collider.GridNode);

    public void Place(Collider collider)
    {
        var (size, center) = (collider.Extent.Size, collider.Extent.Center);
        var chain = _chains[size.X > CellSize || size.Y > CellSize ? LargeChain : ChainAt(CellOf(center.X), CellOf(center.Y))];
        if (collider.GridNode.List != chain)
        {
            Remove(collider);
            chain.AddLast(collider.GridNode);
        }
    }

    /// <summary>Fills <paramref name="found"/> with the colliders on these layers whose extent touches an area.</summary>
    public void Collect(Extent area, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var centers = area.Grown(CellSize / 2);
        var (left, bottom) = (CellOf(centers.Min.X), CellOf(centers.Min.Y));
        var right = Math.Min(CellOf(centers.Max.X), left + CellsPerSide - 1);
        var top = Math.Min(CellOf(centers.Max.Y), bottom + CellsPerSide - 1);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                Collect(_chains[ChainAt(x, y)], area, layers, found);
            }
        }

        Collect(_chains[LargeChain], area, layers, found);
    }

    private static void Collect(LinkedList<Collider> chain, Extent area, LayerMask layers, List<Collider> found)
    {
        for (var node = chain.First; node is not null; node = node.Next)
        {
            if (node.Value.Extent.Touches(area) && node.Value.OwnLayer.Intersects(layers))
            {
                found.Add(node.Value);
            }
        }
    }

    private static long CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int ChainAt(long x, long y) => (int)(((y & (CellsPerSide - 1)) * CellsPerSide) + (x & (CellsPerSide - 1)));
}
