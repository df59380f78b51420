/*
 * Holds, in one static table, the colours, hand-picked places and drifting particles of the seven
 * lands. Of finds a row by the numeric value of its enum member, so rows and enum must keep the
 * same order. IslandGround paints from the colours, borders and ponds, while IslandMap reads the
 * signs and homes. Outlines are not part of the table: Border asks IslandMap for one when it is
 * first read, so the two classes depend on each other only through calls made later.
 */
using static Polygons;

/// <summary>One land's colours and its fixed sights. The rest of its scenery is scattered.</summary>
internal sealed record LandPlan(AnimalLandType Land, uint Ground, uint LightPatch, uint DarkPatch, uint Edge)
{
    /// <summary>In the order of <see cref="AnimalLandType"/>.</summary>
    public static IReadOnlyList<LandPlan> All { get; } =
    [
        new(AnimalLandType.Meadow, 0x9ad860, 0xa8e070, 0x8ece56, 0x74b848)
        {
            // The order within Homes matters in each row. The first is where IslandMap.LandTarget
            // points, and IslandMap.Slot hands them out in turn, starting over when they run out:
            // with five homes, a land's sixth animal gets 5 % 5 = 0, the first again.
            Sign = new(-9.4f, -7),
            Landmark = new(15, -22),
            Ponds = Points((14.5f, -29.5f)),
            Homes = Points((7.4f, -3.8f), (12, -8), (9, -12.5f), (-3, -11.5f), (15.5f, -12)),
            Weather = new("effects/leaf", Color.Hex(0xc9f08a), Gravity: 0.25f),
        },
        new(AnimalLandType.Frost, 0xeef8ff, 0xffffff, 0xdceefa, 0xb9dcf0)
        {
            Sign = new(-29, 8.5f),
            Landmark = new(-35, 21),
            Ponds = Points((-55, 4)),
            Homes = Points((-38, 4.5f), (-45, 7), (-41, 15.5f), (-33, 13.5f), (-45, 0.5f)),
            Weather = new("effects/snowflake", Color.Hex(0xc4e4fa), Gravity: 0.4f),
        },
        new(AnimalLandType.Volcano, 0x8f787a, 0x9c8584, 0x826c70, 0x574850)
        {
            Sign = new(29.5f, 8),
            Landmark = new(52, 17.5f),
            Ponds = Points((55, 5), (37, 24)),
            Homes = Points((38, 4), (48, 7.5f), (41, 16), (34, 14), (50, 0.5f)),
            Weather = new("effects/ember", Color.White, Gravity: -0.35f),
        },
        new(AnimalLandType.Dune, 0xf5cf7c, 0xfadc96, 0xedc06a, 0xdba656)
        {
            Sign = new(31.5f, -9),
            Landmark = new(32, -30),
            Ponds = Points((52, -31.5f)),
            Homes = Points((38, -11), (43, -15.5f), (30, -18), (39, -24), (43.5f, -8)),
            Weather = new("effects/dot", Color.Hex(0xfff0c4), Gravity: 0f),
        },
        new(AnimalLandType.Terra, 0xd98a5a, 0xe29a68, 0xcc7b4e, 0x5fae52)
        {
            Sign = new(-27.5f, -14.5f),
            Landmark = new(-33, -32),
            Ponds = Points((-52, -31)),
            Homes = Points((-37, -10), (-43, -14.5f), (-33, -19.5f), (-42, -26.5f), (-43, -7.5f)),
            Weather = new("effects/leaf", Color.Hex(0x5fc860), Gravity: 0.3f),
        },
        new(AnimalLandType.Sanctum, 0xf3ecdf, 0xfcf8ef, 0xf5dfe2, 0xd9cbe0)
        {
            Sign = new(-20, 44),
            Landmark = new(-23, 58.5f),
            Ponds = Points((-33, 47.5f)),
            Homes = Points((-12, 50), (-26, 50.5f), (-16, 55.5f), (-25, 44), (-9, 46)),
            Weather = new("effects/petal", Color.Hex(0xffc4dc), Gravity: 0.2f),
        },
        new(AnimalLandType.Gloom, 0x7565ac, 0x8272ba, 0x69599e, 0x514484)
        {
            Sign = new(24.5f, 46),
            Landmark = new(29, 58.5f),
            Ponds = Points((37, 49.5f)),
            Homes = Points((15, 52), (29, 50.5f), (20.5f, 57), (30, 45), (37, 56)),
            Weather = new("effects/sparkle", Color.Hex(0xa8ffe8), Gravity: -0.1f),
        },
    ];

    public required Vector2 Sign { get; init; }
    public required Vector2 Landmark { get; init; }
    /// <summary>
    /// Drawn by IslandGround as flat decals, one for each point, after the strewn ones.
    /// </summary>
    public required Vector2[] Ponds { get; init; }

    /// <summary>Open places for the land's own animals.</summary>
    public required Vector2[] Homes { get; init; }

    /// <summary>
    /// Gravity is positive for leaves, petals and snow, zero for the dune's dots, and negative for
    /// embers and sparkles.
    /// </summary>
    public required Drift Weather { get; init; }
    /// <summary>
    /// Worked out on first read and then kept, so later reads return the same array. Treat it as
    /// read-only: for the two small islands it is the very array that IslandMap holds as their
    /// outline.
    /// </summary>
    public Vector2[] Border => field ??= IslandMap.Border(Land);

    /// <summary>
    /// A plain index, not a search. A row out of place would give a land its neighbour's plan
    /// without any error, and a value beyond the table throws.
    /// </summary>
    public static LandPlan Of(AnimalLandType land) => All[(int)land];

    /// <summary>The path of one of the land's pictures.</summary>
    public string Art(string name) => ArtPaths.InLand(Land, name);

    /// <summary>What floats in the land's air.</summary>
    public sealed record Drift(string Picture, Color Tint, float Gravity);
}
