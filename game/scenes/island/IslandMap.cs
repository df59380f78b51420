using static Polygons;

/// <summary>The way into a closed area.</summary>
/// <param name="Position">The foot of the blocker's picture.</param>
/// <param name="BlockSize">The box at that point that seals the way.</param>
/// <param name="Focus">What the camera shows when the area opens.</param>
public sealed record Gate(Vector2 Position, Vector2 BlockSize, Vector2 Sign, Vector2 Focus)
{
    /// <summary>Clear of the blocker, for the avatar and for the coins that it picks up.</summary>
    private const float DoorstepRoom = 1f;

    /// <summary>Where the avatar stands before the gate. Both ways run north from the main island.</summary>
    public Vector2 Doorstep => Position - new Vector2(0f, (BlockSize.Y / 2f) + DoorstepRoom);
}

/// <summary>
/// Where everything is, in world units. The village in the meadow lies round the origin, with a land in each corner of the main
/// island; two bridges lead north to Wind Island (Sanctum) and the Deep Cave (Gloom).
/// </summary>
public static partial class IslandMap
{
    public static Vector2 Start => Vector2.Zero;
    public static Vector2 EggShop => new(-9.4f, 3.4f);
    public static Vector2 House => new(10, 3.2f);
    public static Vector2 RankingBoard => new(19.5f, 3.4f);
    public static Vector2 Wheel => new(-19.5f, 3.4f);
    public static Vector2 Farm => new(-11.2f, -12.6f);

    /// <summary>So far from the farm that the avatar is never within reach of both.</summary>
    public static Vector2 FruitTree => new(-20.2f, -13);

    /// <summary>The end of the pier, with water on its left.</summary>
    public static Vector2 FishingSpot => new(-6.6f, -27.2f);

    public static Gate WindIslandGate { get; } = new(new(-14, 37.8f), new(5, 1), Sign: new(-19.5f, 27.5f), Focus: new(-14, 41));
    public static Gate DeepCaveGate { get; } = new(new(16, 37.8f), new(5, 1), Sign: new(21, 27), Focus: new(16, 41));

    /// <summary>All on the main island; the first is in sight of the start.</summary>
    public static Vector2[] EggPoints { get; } = Points(
        (-4.2f, -5.2f), (-5, -15.5f), (17, -8), (9, -27), (-17, 17), (18, 14), (-33, 1.5f), (-43, 26), (-32, -6), (-42, -34),
        (44, 4), (42, -30));

    public static Vector2 Camp(CampType camp) => camp switch
    {
        CampType.Forest => new(0.5f, 22),
        CampType.Snow => new(-53, 19.5f),
        CampType.Jungle => new(-54, -16.5f),
        _ => new(54, -17),
    };

    /// <summary>The open ground that the guide arrow leads to.</summary>
    public static Vector2 LandTarget(AnimalLandType land) => LandPlan.Of(land).Homes[0];

    public static Vector2 LandSign(AnimalLandType land) => LandPlan.Of(land).Sign;

    /// <summary>Where the catalogue's animal at an index stands until it is moved: the next free home in its own land.</summary>
    public static Vector2 Slot(int index)
    {
        var lands = Resources.Load<AnimalDataSO>(DataManager.ANIMAL_DATA_SO_PATH)!.AnimalScriptableObjectList
            .ConvertAll(animal => animal.Land);
        var homes = LandPlan.Of(lands[index]).Homes;
        return homes[lands.Take(index).Count(land => land == lands[index]) % homes.Length];
    }
}
