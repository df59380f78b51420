/// <summary>
/// Finds places for loose scenery: off the paths, clear of everything that the map names, and apart from each other.
/// </summary>
internal sealed class Scatter(int seed, IEnumerable<Vector2> keepClear)
{
    private const float PathRoom = 1.7f;

    private readonly Random _random = new(seed);
    private readonly List<(Vector2 Center, float Radius)> _placed = [];
    private readonly Rect[] _clearings = [.. Clearings(), .. keepClear.Select(foot => Around(foot, 5, 1.5f, 2.5f))];

    public bool Flip => _random.Next(2) == 0;

    /// <summary>1 to <paramref name="count"/>, as pictures are numbered.</summary>
    public int Variant(int count) => _random.Next(count) + 1;

    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    /// <summary>Random points inside an outline, one for about every <paramref name="areaEach"/> square units.</summary>
    public IEnumerable<Vector2> PointsIn(Vector2[] outline, float areaEach)
    {
        var bounds = Polygons.BoundsOf(outline);
        return Enumerable.Range(0, (int)(bounds.Width * bounds.Height / areaEach))
            .Select(_ => new Vector2(Between(bounds.Left, bounds.Right), Between(bounds.Bottom, bounds.Top)))
            .Where(point => Polygons.Contains(outline, point));
    }

    /// <summary>Takes a place for something that stands, if neither its foot nor its crown would hide anything that matters.</summary>
    public bool TryTake(Vector2 foot, float radius, float height)
    {
        var picture = new Rect(foot.X - radius * 0.7f, foot.Y, radius * 1.4f, height);
        bool isFree = !Array.Exists(_clearings, picture.Overlaps)
            && !_placed.Exists(other => Vector2.Distance(other.Center, foot) < other.Radius + radius)
            && IsOffPaths(foot, radius / 2f)
            && IsOffPaths(foot + new Vector2(0f, height * 0.6f), radius / 2f);
        if (isFree)
        {
            _placed.Add((foot, radius));
        }

        return isFree;
    }

    public static bool IsOffPaths(Vector2 point, float margin = 0f) =>
        Array.TrueForAll(IslandMap.Paths, path => Polygons.Distance(path, point) > PathRoom + margin);

    private static IEnumerable<Rect> Clearings() =>
    [
        Around(IslandMap.Start, 10, 3, 6),

        // What lies under the joystick and the buttons in the first view of the game.
        Around(IslandMap.Start - new Vector2(14.5f, 4.5f), 7, 3, 3),
        Around(IslandMap.Start + new Vector2(13.5f, -3), 9, 4, 4),
        Around(IslandMap.House, 11, 3, 8),
        Around(IslandMap.EggShop, 10, 3, 9),
        Around(IslandMap.RankingBoard, 6, 3, 7.5f),
        Around(IslandMap.Wheel, 6, 3, 7.5f),
        Around(IslandMap.Farm, 10, 3.5f, 4.5f),
        Around(IslandMap.FruitTree, 6, 2, 5),
        Around(IslandSights.Windmill, 7, 1.5f, 6),
        IslandMap.Pier.Grown(3),
        .. IslandSights.Lamps.Append(IslandSights.Bench).Select(foot => Around(foot, 4.5f, 1.5f, 4.5f)),
        .. Enum.GetValues<CampType>().Select(camp => Around(IslandMap.Camp(camp), 17, 5, 8)),
        .. IslandMap.EggPoints.Select(point => Around(point, 4, 3.5f, 2)),
        .. ((Gate[])[IslandMap.WindIslandGate, IslandMap.DeepCaveGate])
            .SelectMany(gate => (Rect[])[Around(gate.Position, 12, 9, 6), Around(gate.Sign, 6, 2, 4)]),
        .. LandPlan.All.SelectMany(plan => (Rect[])
        [
            Around(plan.Sign, 5, 1, 4),
            Around(plan.Landmark, 10, 1.5f, 6),
            .. plan.Ponds.Select(pond => Around(pond, 9, 3, 2.8f)),
            .. plan.Homes.Select(home => Around(home, 4, 1.5f, 2.5f)),
        ]),
    ];

    private static Rect Around(Vector2 foot, float width, float below, float above) =>
        new(foot.X - width / 2, foot.Y - below, width, below + above);
}
