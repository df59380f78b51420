using static Polygons;

public static partial class IslandMap
{
    private const int CurveSteps = 8;
    private const float ShoreReach = 1.5f;

    /// <summary>How far the avatar may walk out onto the beach.</summary>
    private const float BeachWalk = 1.2f;

    /// <summary>A little more than the bridge between a gate's blocker and its area's shore.</summary>
    private const float GateToShore = 0.4f;

    /// <summary>Where the main island's grass meets its beach, clockwise from the north. Lands meet at the marked points.</summary>
    internal static Vector2[] Coast { get; } = Outline.Smooth(
        Points(
            (-23, 29), (-14, 30), (0, 31.5f), (16, 30), // 0: meadow
            (24, 29), (36, 32), (52, 31), (63, 22), (66, 8), // 4: volcano
            (62, -3), (67, -17), (62, -32), (48, -39), (33, -37), // 9: dune
            (23, -33), (11, -36), (2, -33), (-0.5f, -26), (-5, -19.5f), (-14, -19.5f), (-19, -26), // 14: meadow, round the bay
            (-23, -34), (-34, -39), (-50, -39), (-63, -31), (-67, -17), // 21: terra
            (-63, -4), (-66, 9), (-63, 23), (-52, 32), (-36, 32)), // 26: frost
        closed: true,
        CurveSteps);

    public static Vector2[] WindIslandOutline { get; } = Loop(
        (-14, 38.4f), (-24, 38.8f), (-36, 42), (-43, 52), (-38, 64), (-24, 69), (-10, 66), (-3, 56), (-3.5f, 46), (-7, 39.8f));

    public static Vector2[] DeepCaveOutline { get; } = Loop(
        (16, 38.4f), (9, 39.8f), (6, 47), (7, 57), (15, 66), (30, 69), (43, 63), (47, 51), (39, 42), (26, 38.8f));

    /// <summary>Reaches back over the short end of the bridge between the gate and the shore.</summary>
    private static Vector2[] WindIslandGround { get; } = Grown(WindIslandOutline, GateToShore);

    private static Vector2[] DeepCaveGround { get; } = Grown(DeepCaveOutline, GateToShore);

    /// <summary>From headland to headland across the fishing bay.</summary>
    internal static Vector2[] BayMouth { get; } = Curve((11, -36), (-10, -34), (-34, -39));

    internal static Rect WindIslandBridge { get; } = Rect.FromCenter(new(-14, 34.8f), new(3.2f, 8.6f));
    internal static Rect DeepCaveBridge { get; } = Rect.FromCenter(new(16, 34.8f), new(3.2f, 8.6f));
    internal static Rect Pier { get; } = Rect.FromCenter(new(-4.4f, -27), new(7.2f, 2.2f));

    /// <summary>Together, everything that the avatar can stand on.</summary>
    internal static Vector2[][] Walkable { get; } =
    [
        Grown(Coast, BeachWalk), WindIslandOutline, DeepCaveOutline, Corners(WindIslandBridge), Corners(DeepCaveBridge), Corners(Pier),
    ];

    internal static Vector2[][] Paths { get; } =
    [
        Curve((-53, 13), (-45, 12.5f), (-37, 10), (-29, 4), (-20, -1), (-10, -1.5f), (0, 0),
            (10, 0.5f), (21, -1), (29, 3), (37, 10), (45, 12), (51, 14)),
        Curve((-17, -1.6f), (-23, -3.5f), (-28, -9), (-35, -15), (-43, -21), (-53, -23)),
        Curve((19, -1.1f), (24, -4), (29, -11), (36, -17), (44, -22), (53, -23.5f)),
        Curve((0, 0), (-0.5f, 7), (-3, 13), (-11, 19), (-14, 25), (-14, 31)),
        Curve((-0.1f, 3), (0.2f, 8), (3.4f, 13.5f), (12, 19), (16, 25), (16, 31)),
        Curve((0, 0), (1, -7), (4, -15), (4.5f, -22), (3, -26), (-0.5f, -27)),
        Curve((-14, 39), (-15, 45), (-20, 50), (-23, 56)),
        Curve((16, 39), (17, 45), (23, 51), (28, 56)),
    ];

    private static Vector2[] FrostSide { get; } = Curve((-23, 29), (-26, 20), (-23.5f, 11), (-26, 3), (-25, -3));
    private static Vector2[] TerraSide { get; } = Curve((-25, -3), (-23.5f, -11), (-26, -20), (-24.5f, -28), (-23, -34));
    private static Vector2[] VolcanoSide { get; } = Curve((24, 29), (26.5f, 21), (24, 12), (26.5f, 4), (26, -3));
    private static Vector2[] DuneSide { get; } = Curve((26, -3), (23, -11), (25, -19), (22, -27), (23, -33));
    private static Vector2[] WestSide { get; } = Curve((-25, -3), (-34, -1.5f), (-44, -4), (-54, -2), (-63, -4));
    private static Vector2[] EastSide { get; } = Curve((26, -3), (35, -4.5f), (45, -2), (54, -4.5f), (62, -3));

    /// <summary>Where two lands of the main island meet, with the land whose edge is drawn there.</summary>
    internal static IEnumerable<(Vector2[] Line, AnimalLandType Land)> Seams =>
    [
        (FrostSide, AnimalLandType.Frost), (WestSide, AnimalLandType.Terra), (TerraSide, AnimalLandType.Terra),
        (DuneSide, AnimalLandType.Dune), (EastSide, AnimalLandType.Volcano), (VolcanoSide, AnimalLandType.Volcano),
    ];

    /// <summary>A land's outline. Neighbours share their common side exactly.</summary>
    public static Vector2[] Border(AnimalLandType land) => land switch
    {
        AnimalLandType.Meadow =>
            [.. Shore(0, 4), .. VolcanoSide, .. DuneSide, .. Shore(14, 21), .. Backwards(TerraSide), .. Backwards(FrostSide)],
        AnimalLandType.Volcano => [.. Shore(4, 9), .. Backwards(EastSide), .. Backwards(VolcanoSide)],
        AnimalLandType.Dune => [.. Shore(9, 14), .. Backwards(DuneSide), .. EastSide],
        AnimalLandType.Terra => [.. Shore(21, 26), .. Backwards(WestSide), .. TerraSide],
        AnimalLandType.Frost => [.. Coast[(26 * CurveSteps)..], .. FrostSide, .. WestSide],
        AnimalLandType.Sanctum => WindIslandOutline,
        _ => DeepCaveOutline,
    };

    /// <summary>Behind the gate: the island and the end of its bridge.</summary>
    public static bool IsOnWindIsland(Vector2 point) => Contains(WindIslandGround, point);

    /// <inheritdoc cref="IsOnWindIsland"/>
    public static bool IsInDeepCave(Vector2 point) => Contains(DeepCaveGround, point);

    /// <summary>On land, or so near that the avatar can reach it from the shore.</summary>
    public static bool IsWithinReach(Vector2 point) => IsAshore(point) || Walkable.Any(shape => Distance(shape, point) <= ShoreReach);

    /// <summary>Whether a point lies on this side of the shore. It may still be inside an obstacle.</summary>
    public static bool IsAshore(Vector2 point)
    {
        foreach (var shape in Walkable)
        {
            if (Contains(shape, point))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2[] Shore(int from, int to) => Coast[(from * CurveSteps)..(to * CurveSteps)];

    private static IEnumerable<Vector2> Backwards(IEnumerable<Vector2> line) => line.Reverse();

    private static Vector2[] Curve(params (float X, float Y)[] points) => Outline.Smooth(Points(points), closed: false, CurveSteps);

    private static Vector2[] Loop(params (float X, float Y)[] points) => Outline.Smooth(Points(points), closed: true, CurveSteps);
}
